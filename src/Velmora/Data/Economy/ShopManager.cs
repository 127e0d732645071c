/*
 * Keeps the bought level of each kitchen item and turns it, with the upgrade tables, into values,
 * prices and lock states. Initialize loads the level list and two id sets, and must run before the
 * lookups. Reads find a row by id or by item type and restaurant, test the lock against the
 * current level in UserManager, then take the stored level, which is 0 for an item never bought.
 * UpgradeItem is the write path for levels: it replaces the stored entry, refreshes the shop
 * model, saves and raises events. The id sets are changed apart from the levels and saved by their
 * own methods.
 */
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data.Save;

namespace Velmora.Data.Economy;

/// <summary>
/// Kitchen upgrades: the level bought per item, its values and next price, the lock of tools
/// not yet reached in the current restaurant, recommendations and the shown-animation sets.
/// The shop window charges the price before it calls <see cref="UpgradeItem"/>.
/// </summary>
public sealed partial class ShopManager : Manager
{
    public const string kFiveUpgradesAchievement = "kitchen_upgrades_5";
    public const string kFiftyUpgradesAchievement = "kitchen_upgrades_50";

    [Inject] private UserManager _userManager = null!;
    [Inject] private DataManager _dataManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private IDynamicEconomy _deaManager = null!;
    [Inject] private IEconomyTables _tables = null!;

    private List<ShopUpgradeItem> _shopUpgradeItems = new();

    public ShopManager()
    {
    }

    public ShopManager(UserManager userManager, DataManager dataManager, StorageManager storageManager, IEconomyTables tables, IDynamicEconomy dea)
    {
        _userManager = userManager;
        _dataManager = dataManager;
        _storageManager = storageManager;
        _tables = tables;
        _deaManager = dea;
    }

    public event Action? SHOP_CHANGED;
    public event Action? TOOLS_UPGRADED;
    public event Action? UPGRADE_BOUGHT;

    /// <summary>Games-service achievement unlock, by identifier (absent: nothing is reported).</summary>
    public Action<string>? UnlockAchievement { get; set; }

    /// <summary>
    /// Only loaded and saved here, so code that changes the set has to call SaveNewUpgradedIds for
    /// the change to last.
    /// </summary>
    public HashSet<int> NewUpgradedIds { get; set; } = new();

    /// <summary>
    /// Holds item types, not row ids, whose unlock animation has been shown.
    /// </summary>
    public HashSet<int> UnlockedTools { get; set; } = new();

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _shopUpgradeItems = _dataManager.Load<List<ShopUpgradeItem>>(DataType.Shop);
        NewUpgradedIds = _dataManager.Load<HashSet<int>>(DataType.NewUpgradeIds);
        UnlockedTools = _dataManager.Load<HashSet<int>>(DataType.UnlockToolsIds);
    }

    public override void Dispose()
    {
    }

    /// <summary>
    /// Gives 0 both for a locked item and for one never bought. An id without a table row skips the
    /// lock test and gives its stored level.
    /// </summary>
    public int GetLevel(int itemId)
    {
        ShopUpgradeRow? row = FindById(itemId);
        if (row != null && IsLocked(row)) return 0;
        return StoredLevel(itemId);
    }

    /// <summary>
    /// Unlike the lookup by id, this one tells a missing or locked item (-1) from one at its base
    /// level (0).
    /// </summary>
    public int GetLevel(int type, RestaurantType restaurantType)
    {
        ShopUpgradeRow? row = Find(type, restaurantType);
        if (row == null || IsLocked(row)) return -1;
        return StoredLevel(row.Id);
    }

    /// <summary>
    /// Level 0 is the base, so an item's level equals its number of bought upgrades and the sum
    /// covers all restaurants.
    /// </summary>
    public int TotalUpgradesCount() => _shopUpgradeItems.Sum(i => i.Level);

    public int GetRemainUpgradesCount()
    {
        RestaurantType current = _userManager.LevelInfo.Type;
        // An item with 4 levels at stored level 1 has 4 - 1 - 1 = 2 upgrades left. Math.Max keeps
        // an empty ladder, or one shorter than the stored level, from lowering the sum. Locked
        // items count too.
        return _tables.ShopUpgrades.Where(r => r.RestaurantType == current)
            .Sum(r => Math.Max(0, r.LevelsUpgrade - 1 - StoredLevel(r.Id)));
    }

    public bool IsUpgraded(int type, LevelRow level)
    {
        ShopUpgradeRow? row = Find(type, level.Type);
        // Levels count from 0, so an item with 4 levels is complete at stored level 3. The
        // comparison is >= because the stored level may lie above a shortened ladder.
        return row != null && !IsLocked(row) && StoredLevel(row.Id) + 1 >= row.LevelsUpgrade;
    }

    /// <summary>
    /// True means that the restaurant has no such item or that it is still locked; an item that can
    /// be used gives false.
    /// </summary>
    public bool IsExistItem(int type, LevelRow level)
    {
        ShopUpgradeRow? row = Find(type, level.Type);
        return row == null || IsLocked(row);
    }

    public bool IsUnlocked(ShopUpgradeRow info) => !IsLocked(info);

    /// <summary>
    /// Does not look at the lock: a locked item yields the values of its stored level. A missing
    /// row or an empty ladder yields a new row of zeros, so time, amount and price read 0 rather
    /// than failing.
    /// </summary>
    public ShopUpgradeLevelRow GetUpgradeInfo(int type, RestaurantType restaurantType)
    {
        ShopUpgradeRow? row = Find(type, restaurantType);
        if (row == null || row.LevelsUpgrade == 0) return new ShopUpgradeLevelRow();
        // A configuration update may shorten a ladder below the stored level: the top level then applies.
        return row.Levels[Math.Clamp(StoredLevel(row.Id), 0, row.LevelsUpgrade - 1)];
    }

    public float GetTime(int type, RestaurantType restaurantType) => GetUpgradeInfo(type, restaurantType).Time;

    public int GetAmount(int type, RestaurantType restaurantType) => GetUpgradeInfo(type, restaurantType).Amount;

    public int GetPrice(int type, RestaurantType restaurantType) => GetUpgradeInfo(type, restaurantType).Price;

    /// <summary>
    /// Raises the level by one without checking MaxLevels or the price, so the caller must have
    /// settled both.
    /// </summary>
    public void UpgradeItem(ShopItemModel model)
    {
        model.Level++;
        // Removing before adding keeps one entry per id, which StoredLevel and the total rely on.
        _shopUpgradeItems.RemoveAll(i => i.Id == model.Id);
        _shopUpgradeItems.Add(new ShopUpgradeItem { Id = model.Id, Level = model.Level });
        // The list already holds the new level here, so SHOP_CHANGED listeners that ask for it get
        // the new value. TOOLS_UPGRADED follows only after the save.
        UpdateModel(model);
        SaveModel();
        TOOLS_UPGRADED?.Invoke();
        int total = TotalUpgradesCount();
        // Equality reports the achievement on the purchase that brings the total to exactly 5 or
        // 50; a total of 6 reports nothing.
        if (total == 5) UnlockAchievement?.Invoke(kFiveUpgradesAchievement);
        else if (total == 50) UnlockAchievement?.Invoke(kFiftyUpgradesAchievement);
    }

    public void UpdateModel(ShopItemModel model)
    {
        model.NextLevel = GetNextLevel(model.Level, model.MaxLevels);
        model.SetChanged();
        SHOP_CHANGED?.Invoke();
    }

    /// <summary>
    /// Returns 0 when there is no further level. With 4 levels, level 2 gives 3 and level 3 gives
    /// 0.
    /// </summary>
    public static int GetNextLevel(int level, int maxLevel) => level + 1 > maxLevel - 1 ? 0 : level + 1;

    public void FireUpgradeBought() => UPGRADE_BOUGHT?.Invoke();

    public bool IsShowUnlockParticles(int type, LevelRow level)
    {
        // A type marked as shown stays silent. Otherwise the particles appear only while the
        // current level number equals the unlock level, not on later levels.
        if (UnlockedTools.Contains(type)) return false;
        int unlockLevel = Find(type, level.Type)?.UnlockLevel ?? 0;
        return unlockLevel == _userManager.LevelInfo.NumberInRestaurant;
    }

    public void MarkUnlockAnimationAsShown(int type)
    {
        UnlockedTools.Add(type);
        SaveUnlockedTools();
    }

    public void SaveModel() => _dataManager.Save(DataType.Shop, _shopUpgradeItems);

    public void SaveNewUpgradedIds() => _dataManager.Save(DataType.NewUpgradeIds, NewUpgradedIds);

    public void SaveUnlockedTools() => _dataManager.Save(DataType.UnlockToolsIds, UnlockedTools);

    /// <summary>
    /// The lock applies only to the restaurant being played; items of other restaurants count as
    /// unlocked whatever their unlock level.
    /// </summary>
    private bool IsLocked(ShopUpgradeRow row) =>
        row.RestaurantType == _userManager.LevelInfo.Type && _userManager.LevelInfo.NumberInRestaurant < row.UnlockLevel;

    private int StoredLevel(int itemId)
    {
        foreach (ShopUpgradeItem item in _shopUpgradeItems)
            if (item.Id == itemId) return item.Level;
        return 0;
    }

    private ShopUpgradeRow? FindById(int id) => _tables.ShopUpgrades.FirstOrDefault(r => r.Id == id);

    private ShopUpgradeRow? Find(int type, RestaurantType restaurantType) =>
        _tables.ShopUpgrades.FirstOrDefault(r => r.ItemType == type && r.RestaurantType == restaurantType);
}
