using Velmora.Core;
using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>One customer of a restaurant's level and the up to three dishes it orders.</summary>
public record struct CustomerRestaurantInfo
{
    public const int kMaxDishes = 3;

    public int Level { get; set; }

    public DishInfo[] Dishes { get; set; }

    public readonly int FoodCount() => Dishes?.Count(d => d.IsFood) ?? 0;

    public readonly int DrinkCount() => Dishes?.Count(d => !d.IsFood) ?? 0;

    /// <summary>Cell 0 the level number, cells 2-4 dish names looked up in <paramref name="dishes"/>.</summary>
    public static CustomerRestaurantInfo Parse(IReadOnlyList<string> row, IReadOnlyList<DishInfo> dishes, RestaurantType type) =>
        Parse(row, DishInfo.IndexByName(dishes), type);

    /// <summary>The same with the dishes already indexed by name (a whole sheet shares one index).</summary>
    public static CustomerRestaurantInfo Parse(IReadOnlyList<string> row, IReadOnlyDictionary<string, DishInfo> dishesByName, RestaurantType type)
    {
        var level = Cells.Int(row[0]);
        var count = Math.Clamp(row.Count - 2, 0, kMaxDishes);
        var result = new DishInfo[count];
        for (var i = 0; i < count; i++)
        {
            var name = row[2 + i];
            if (dishesByName.TryGetValue(name, out var dish))
            {
                result[i] = dish;
            }
            else
            {
                result[i] = new DishInfo { Name = "", Ingredients = [], IsFood = false };
                Log.Warning(Channel.Config, "Not found dish with name " + name);
            }
        }
        if (count == 0) Log.Warning(Channel.Config, $"Found customer with empty dishes {type} {level}");
        return new CustomerRestaurantInfo { Level = level, Dishes = result };
    }

    /// <summary>A restaurant's customer sheet; an empty row keeps an all-zero slot that no level selects.</summary>
    public static CustomerRestaurantInfo[] ReadTable(IReadOnlyList<IReadOnlyList<string>> rows, IReadOnlyList<DishInfo> dishes, RestaurantType type) =>
        ReadTable(rows, DishInfo.IndexByName(dishes), type);

    public static CustomerRestaurantInfo[] ReadTable(IReadOnlyList<IReadOnlyList<string>> rows, IReadOnlyDictionary<string, DishInfo> dishesByName, RestaurantType type)
    {
        var table = new CustomerRestaurantInfo[rows.Count];
        for (var i = 0; i < rows.Count; i++)
        {
            table[i] = rows[i].Count == 0 ? new CustomerRestaurantInfo { Dishes = [] } : Parse(rows[i], dishesByName, type);
        }
        return table;
    }
}
