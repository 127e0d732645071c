using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>A kitchen shop item of a restaurant with its upgrade levels.</summary>
public record struct ShopUpgradeInfo
{
    public int Id { get; set; }
    public RestaurantType RestaurantType { get; set; }
    public ItemUpgradeType ItemType { get; set; }
    public ItemUpgradeType ParentUpgrade { get; set; }
    public ShopUpgradeLevelInfo[] Levels { get; set; }
    public int UnlockLevel { get; set; }

    public readonly int LevelsUpgrade => Levels?.Length ?? 0;

    /// <summary>Adjacent rows of one item form one record; an item's first row also carries its restaurant, unlock level and parent.</summary>
    public static ShopUpgradeInfo[] ReadTable(IReadOnlyList<IReadOnlyList<string>> rows)
    {
        var result = new List<ShopUpgradeInfo>();
        var levels = new List<ShopUpgradeLevelInfo>();
        ShopUpgradeInfo? current = null;
        var previous = ItemUpgradeType.None;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var item = Cells.StrictEnum<ItemUpgradeType>(row[1]);
            if (item != previous || current == null)
            {
                if (current is { } done) Keep(done with { Levels = levels.ToArray() });
                if (item == ItemUpgradeType.None && current == null)
                    throw new FormatException("The first kitchen shop row names no item");
                levels.Clear();
                current = new ShopUpgradeInfo
                {
                    Id = i,
                    RestaurantType = Cells.StrictEnum<RestaurantType>(row[0]),
                    ItemType = item,
                    UnlockLevel = Cells.Int(row[8]),
                    ParentUpgrade = Cells.StrictEnum<ItemUpgradeType>(row[9]),
                };
                previous = item;
            }
            levels.Add(new ShopUpgradeLevelInfo(Cells.Float(row[3]), Cells.Int(row[4]), Cells.Int(row[5]), Cells.Int(row[6]), Cells.Int(row[7])));
        }
        if (current is { } last) Keep(last with { Levels = levels.ToArray() });
        return result.ToArray();

        // An item of no restaurant is read (its rows still have to be valid) but not kept.
        void Keep(ShopUpgradeInfo info)
        {
            if (info.RestaurantType != RestaurantType.None) result.Add(info);
        }
    }
}
