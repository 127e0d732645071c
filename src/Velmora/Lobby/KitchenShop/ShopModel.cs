using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;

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

    /// <param name="cardTypes">The tool lists of the template's cards; tools on one card unlock with the earliest of them.
    /// Without it every tool stands alone.</param>
    public ShopModel(ShopManager shopManager, UserManager userManager, StorageManager storageManager, IEconomyTables tables,
        GameConfig config, RestaurantType restaurant, IReadOnlyList<IReadOnlyList<ItemUpgradeType>>? cardTypes = null)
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
            var type = (ItemUpgradeType)row.ItemType;
            var group = cardTypes == null
                ? new List<ShopUpgradeRow> { row }
                : cardTypes.Where(c => c.Contains(type)).SelectMany(c => rows.Where(r => c.Contains((ItemUpgradeType)r.ItemType))).ToList();
            _items.Add(new ShopCardModel(row, item)
            {
                IsUnlock = group.Any(r => r.UnlockLevel <= numberInRestaurant),
                UnlockLevel = first + row.UnlockLevel,
            });
        }
        Refresh();
    }

    public RestaurantType Restaurant { get; }

    public IReadOnlyList<ShopCardModel> Items => _items;

    public int Coins => _storageManager.GetCoins(EntityType.CoinsUSA);

    /// <summary>The tools bought with one payment: for each type of the card's list, the first tool of that type.</summary>
    public IReadOnlyList<ShopCardModel> GroupOf(ShopCardModel card, IReadOnlyList<ItemUpgradeType>? types = null)
    {
        if (types == null || types.Count == 0) return new[] { card };
        return types.Select(t => _items.FirstOrDefault(i => i.Type == t)).OfType<ShopCardModel>().ToList();
    }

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
    public bool TryUpgrade(ShopCardModel card, IReadOnlyList<ItemUpgradeType>? types = null)
    {
        var group = GroupOf(card, types).Where(i => i.IsUnlock && !i.IsMaxLevel).ToList();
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
