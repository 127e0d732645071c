/*
 * Works out upgrade prices and recommendations from the table rows and the player's stored levels.
 * Levels count from 0 and the price to pay sits on the level being bought, so price lookups read
 * Levels[level + 1]; a missing row or a last level gives 0. The plain price comes straight from
 * the table, while the effective one also adds GetDEAAdditionalPrice. The recommendation methods
 * turn a row's RecommendedFromLevel into a game level by adding the restaurant's first level
 * index.
 */
namespace Velmora.Data.Economy;

public sealed partial class ShopManager
{
    public int GetUpgradePrice(int type, RestaurantType restaurantType)
    {
        ShopUpgradeRow? row = Find(type, restaurantType);
        return row == null ? 0 : UpgradePriceAt(row, StoredLevel(row.Id));
    }

    public int GetUpgradePrice(int type, RestaurantType restaurantType, int level)
    {
        ShopUpgradeRow? row = Find(type, restaurantType);
        return row == null ? 0 : UpgradePriceAt(row, level);
    }

    /// <summary>What the shop shows and charges: the next level's price plus any economy surcharge, never below 0.</summary>
    public int GetEffectiveUpgradePrice(int type, RestaurantType restaurantType)
    {
        ShopUpgradeRow? row = Find(type, restaurantType);
        return row == null ? 0 : GetEffectiveUpgradePriceInternal(row, StoredLevel(row.Id), restaurantType);
    }

    public int GetEffectiveUpgradePrice(int type, RestaurantType restaurantType, int level)
    {
        ShopUpgradeRow? row = Find(type, restaurantType);
        return row == null ? 0 : GetEffectiveUpgradePriceInternal(row, level, restaurantType);
    }

    /// <summary>
    /// The manager is asked only when it is enabled and the row passes IsTier1AmountUpgrade; other
    /// upgrades carry no surcharge.
    /// </summary>
    public int GetDEAAdditionalPrice(ShopUpgradeRow info, RestaurantType restaurantType)
    {
        if (!_deaManager.IsEnabled || !IsTier1AmountUpgrade(info)) return 0;
        return _deaManager.GetAdditionalPrice(_tables.GetRestaurantNumber(restaurantType), _storageManager.GetEntityCount(EntityType.CoinsUSA));
    }

    public static bool IsTier1AmountUpgrade(ShopUpgradeRow info)
    {
        if (info.LevelsUpgrade < 2) return false;
        ShopUpgradeLevelRow first = info.Levels[0], second = info.Levels[1];
        // Time going from 10 to 8 at an equal Price of 20 gives true; a Price of 25 on the second
        // level gives false. The 0.01 margin absorbs float noise.
        bool changes = Math.Abs(second.Time - first.Time) > 0.01f || second.Amount != first.Amount;
        return changes && second.Price == first.Price;
    }

    public bool IsRecommendedShowed(RestaurantType restaurant)
    {
        int first = _userManager.GetMinLevelInfoByRestaurant(restaurant).Index;
        foreach (ShopUpgradeRow row in RowsOf(restaurant))
        {
            int level = GetLevel(row.ItemType, restaurant);
            // With a first index of 40 and RecommendedFromLevel 5, this holds from level 45 on.
            if (level >= 0 && level < row.LevelsUpgrade && _userManager.Level >= first + row.Levels[level].RecommendedFromLevel) return true;
        }
        return false;
    }

    public int RecommendedUpgradesCount(RestaurantType restaurant)
    {
        int first = _userManager.GetMinLevelInfoByRestaurant(restaurant).Index;
        int count = 0;
        foreach (ShopUpgradeRow row in RowsOf(restaurant))
        {
            int level = GetLevel(row.ItemType, restaurant);
            // The last level is left out, since nothing remains to buy.
            if (level >= 0 && level < row.LevelsUpgrade - 1 && _userManager.Level >= first + row.Levels[level].RecommendedFromLevel) count++;
        }
        return count;
    }

    /// <summary>
    /// Takes the dearest next upgrade whose threshold is completed, or else the dearest among those
    /// with the lowest threshold. For (12, 300), (12, 200) and (15, 500), it gives 300 with neither
    /// threshold completed and 500 with both.
    /// </summary>
    public int GetMostExpensiveRecommendedItemPrice(RestaurantType restaurant)
    {
        int first = _userManager.GetMinLevelInfoByRestaurant(restaurant).Index;
        var candidates = new List<(int threshold, int price)>();
        foreach (ShopUpgradeRow row in RowsOf(restaurant))
        {
            int level = GetLevel(row.Id);
            if (level >= row.LevelsUpgrade - 1) continue;
            int price = row.Levels[level + 1].UpgradePrice;
            if (price == 0) continue;
            candidates.Add((first + row.Levels[level].RecommendedFromLevel, price));
        }
        if (candidates.Count == 0) return 0;
        // DefaultIfEmpty is needed because Max throws on an empty sequence of integers.
        int best = candidates.Where(c => _userManager.IsSubLevelCompleted(c.threshold)).Select(c => c.price).DefaultIfEmpty(0).Max();
        if (best >= 1) return best;
        int lowest = candidates.Min(c => c.threshold);
        return candidates.Where(c => c.threshold == lowest).Max(c => c.price);
    }

    private int GetEffectiveUpgradePriceInternal(ShopUpgradeRow info, int level, RestaurantType restaurantType)
    {
        // Checked before the surcharge, so a finished upgrade stays at 0, and before the index,
        // which would run past the last level.
        if (level >= info.LevelsUpgrade - 1) return 0;
        int price = info.Levels[level + 1].UpgradePrice + GetDEAAdditionalPrice(info, restaurantType);
        return Math.Max(0, price);
    }

    private static int UpgradePriceAt(ShopUpgradeRow row, int level) =>
        level + 1 >= row.LevelsUpgrade ? 0 : row.Levels[level + 1].UpgradePrice;

    private IEnumerable<ShopUpgradeRow> RowsOf(RestaurantType restaurant) => _tables.ShopUpgrades.Where(r => r.RestaurantType == restaurant);
}
