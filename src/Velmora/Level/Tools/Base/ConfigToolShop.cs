/*
 * Answers a tool's shop queries from upgrade rows held in memory. A query finds its row by item
 * and restaurant through Find, and Stored fits the level given to SetLevel into that row. GetLevel
 * and IsUpgraded also compare the level's number with the row's unlock level; time, amount and
 * price do not.
 */
using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.Level.Tools.Base;

/// <summary>
/// Shop values straight from the configuration's upgrade table, with the bought level of each
/// item given by the caller (0 when not given). Serves headless play and tests; the game
/// composition uses <see cref="ShopManagerToolShop"/>.
/// </summary>
public sealed class ConfigToolShop : IToolShop
{
    private readonly ShopUpgradeInfo[] _rows;
    /// <summary>
    /// Keyed by item alone, so one level serves the item in every restaurant; each row clamps it on
    /// reading.
    /// </summary>
    private readonly Dictionary<ItemUpgradeType, int> _levels = new();
    private readonly HashSet<ItemUpgradeType> _unlockedTools = new();

    /// <summary>
    /// A configuration without the table acts as an empty one: values read 0 and GetLevel gives -1.
    /// </summary>
    public ConfigToolShop(GameConfig config) : this(config.ShopUpgrades ?? Array.Empty<ShopUpgradeInfo>())
    {
    }

    public ConfigToolShop(ShopUpgradeInfo[] rows)
    {
        _rows = rows;
    }

    public void SetLevel(ItemUpgradeType type, int level) => _levels[type] = level;

    public float GetTime(ItemUpgradeType type, RestaurantType restaurant) => Info(type, restaurant).Time;

    public int GetAmount(ItemUpgradeType type, RestaurantType restaurant) => Info(type, restaurant).Amount;

    public int GetPrice(ItemUpgradeType type, RestaurantType restaurant) => Info(type, restaurant).Price;

    public int GetLevel(ItemUpgradeType type, LevelInfo level)
    {
        var row = Find(type, level.Type);
        if (row == null || level.NumberInRestaurant < row.Value.UnlockLevel) return -1;
        return Stored(type, row.Value);
    }

    public bool IsUpgraded(ItemUpgradeType type, LevelInfo level)
    {
        // Levels count from 0, so the top one is LevelsUpgrade - 1: with 3 levels, a stored 2
        // gives 2 + 1 >= 3, true.
        var row = Find(type, level.Type);
        return row != null && level.NumberInRestaurant >= row.Value.UnlockLevel && Stored(type, row.Value) + 1 >= row.Value.LevelsUpgrade;
    }

    /// <summary>The items whose unlock sparkle was shown.</summary>
    public IReadOnlyCollection<ItemUpgradeType> UnlockedTools => _unlockedTools;

    public bool IsShowUnlockParticles(ItemUpgradeType type, LevelInfo level)
    {
        if (_unlockedTools.Contains(type)) return false;
        // An item the restaurant does not have never unlocks.
        var row = Find(type, level.Type);
        return row != null && row.Value.UnlockLevel == level.NumberInRestaurant;
    }

    public void MarkUnlockAnimationAsShown(ItemUpgradeType type) => _unlockedTools.Add(type);

    /// <summary>
    /// A missing row or one without levels yields the default record, so callers read zeros instead
    /// of failing.
    /// </summary>
    private ShopUpgradeLevelInfo Info(ItemUpgradeType type, RestaurantType restaurant)
    {
        var row = Find(type, restaurant);
        if (row == null || row.Value.LevelsUpgrade == 0) return default;
        return row.Value.Levels[Stored(type, row.Value)];
    }

    /// <summary>
    /// Keeps the index inside the row: with 3 levels, a set 5 reads as 2 and a set -1 as 0.
    /// </summary>
    private int Stored(ItemUpgradeType type, ShopUpgradeInfo row) =>
        Math.Clamp(_levels.GetValueOrDefault(type), 0, Math.Max(0, row.LevelsUpgrade - 1));

    private ShopUpgradeInfo? Find(ItemUpgradeType type, RestaurantType restaurant)
    {
        foreach (var row in _rows)
            if (row.ItemType == type && row.RestaurantType == restaurant) return row;
        return null;
    }
}
