using Velmora.Data;
using Velmora.Data.Economy;

namespace Velmora.Lobby.KitchenShop;

/// <summary>
/// The kitchen shop of one restaurant: a card per tool, a group per card (the card's tools bought
/// together), the recommendations and the purchase of one upgrade level at the first item's price.
/// </summary>
public sealed class ShopModel
{
    private readonly ShopManager _shopManager;
    private readonly UserManager _userManager;
    private readonly StorageManager _storageManager;
    private readonly List<ShopCardModel> _items = new();

    public ShopModel(ShopManager shopManager, UserManager userManager, StorageManager storageManager, IEconomyTables tables,
        GameConfig config, RestaurantType restaurant)
    {
        _shopManager = shopManager;
        _userManager = userManager;
        _storageManager = storageManager;
        Restaurant = restaurant;
        var rows = tables.ShopUpgrades.Where(r => r.RestaurantType == restaurant).ToList();
        // A restaurant the player has already left (or not reached) shows its tools as at its last level.
        int numberInRestaurant = userManager.LevelInfo.Type == restaurant
            ? userManager.LevelInfo.NumberInRestaurant
            : userManager.GetMaxLevelInfoByRestaurant(restaurant).NumberInRestaurant;
        int first = config.LevelsCount > 0 ? config.GetFirstLevelIndexForRestaurantType(restaurant) : 0;
        foreach (var row in rows)
        {
            var item = new ShopItemModel { Id = row.Id, MaxLevels = row.LevelsUpgrade, Level = Math.Max(0, shopManager.GetLevel(row.Id)) };
            shopManager.UpdateModel(item);
            _items.Add(new ShopCardModel(row, item)
            {
                IsUnlock = row.UnlockLevel <= numberInRestaurant,
                UnlockLevel = first + row.UnlockLevel,
            });
        }
        Refresh();
    }

    public RestaurantType Restaurant { get; }

    public IReadOnlyList<ShopCardModel> Items => _items;

    public int Coins => _storageManager.GetCoins(EntityType.CoinsUSA);

    /// <summary>The tools bought with one payment; each card carries one tool.</summary>
    public IReadOnlyList<ShopCardModel> GroupOf(ShopCardModel card) => new[] { card };

    public void Refresh()
    {
        var firstLevel = _userManager.GetMinLevelInfoByRestaurant(Restaurant).Index;
        foreach (var item in _items)
        {
            int level = item.Item.Level;
            var levels = item.Info.Levels;
            bool recommended = item.IsUnlock && level >= 0 && level < levels.Length - 1
                && _userManager.Level >= firstLevel + levels[Math.Clamp(level, 0, levels.Length - 1)].RecommendedFromLevel;
            int price = _shopManager.GetEffectiveUpgradePrice(item.Info.ItemType, Restaurant);
            if (recommended == item.IsRecommended && price == item.EffectiveUpgradePrice) continue;
            item.IsRecommended = recommended;
            item.EffectiveUpgradePrice = price;
            item.SetChanged();
        }
    }

    /// <summary>
    /// Charges the first tool's price and raises every tool of the group by one level; tools already
    /// at their last level stay there. False, with nothing charged, when the coins are short or nothing can rise.
    /// </summary>
    public bool TryUpgrade(ShopCardModel card)
    {
        var group = GroupOf(card).Where(i => i.IsUnlock && !i.IsMaxLevel).ToList();
        if (group.Count == 0) return false;
        int price = _shopManager.GetEffectiveUpgradePrice(group[0].Info.ItemType, Restaurant);
        group[0].EffectiveUpgradePrice = price;
        if (!_storageManager.SpendCoins(EntityType.CoinsUSA, price)) return false;
        _shopManager.FireUpgradeBought();
        foreach (var item in group) _shopManager.UpgradeItem(item.Item);
        Refresh();
        return true;
    }
}
