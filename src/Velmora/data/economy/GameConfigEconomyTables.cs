/*
 * Copies the configuration's tables into row lists once, in the constructor, so the configuration
 * must be filled before this object is built. Rows added to or removed from those tables later
 * don't show here; only the restaurant number is still asked of the configuration on each call.
 */
namespace Velmora.Data.Economy;

/// <summary>The economy's view of the loaded configuration tables, taken when the configuration is ready.</summary>
public sealed class GameConfigEconomyTables : IEconomyTables
{
    private readonly GameConfig _config;

    public GameConfigEconomyTables(GameConfig config)
    {
        _config = config;
        // Levels must be present, as a null list throws here, while the optional tables below turn
        // null into an empty list. A level without rewards gets an empty list, so readers can loop
        // over it without a null check.
        Levels = config.Levels.Select(l => new LevelRow
        {
            Index = l.Index, Type = l.Type, NumberInRestaurant = l.NumberInRestaurant,
            Rewards = l.Rewards ?? new List<Entity>(), RecommendedBoost = l.RecommendedBoost,
        }).ToList();
        StartCurrency = (config.StartCurrency ?? []).Select(s => s.Entity).ToList();
        BankBoosters = (config.BankBoosters ?? []).Select(b => new BankBoosterRow
        {
            Type = b.Type, Count = b.Count, Price = b.Price, OpenLevel = b.OpenLevel, PriceInGame = b.PriceInGame,
        }).ToList();
        Customers = (config.Customers ?? []).Select(c => new CustomerRow
        {
            Type = c.Type, IsStartBought = c.IsStartBought, Price = c.Price, CustomerOpenLevel = c.CustomerOpenLevel,
        }).ToList();
        // Item type and parent upgrade become plain ints, so compare them with cast enum values.
        // Null levels give an empty array.
        ShopUpgrades = (config.ShopUpgrades ?? []).Select(s => new ShopUpgradeRow
        {
            Id = s.Id, RestaurantType = s.RestaurantType, ItemType = (int)s.ItemType, ParentUpgrade = (int)s.ParentUpgrade, UnlockLevel = s.UnlockLevel,
            Levels = (s.Levels ?? []).Select(v => new ShopUpgradeLevelRow
            {
                Time = v.Time, Amount = v.Amount, Price = v.Price, UpgradePrice = v.UpgradePrice, RecommendedFromLevel = v.RecommendedFromLevel,
            }).ToArray(),
        }).ToList();
    }

    public IReadOnlyList<LevelRow> Levels { get; }
    public IReadOnlyList<Entity> StartCurrency { get; }
    public IReadOnlyList<BankBoosterRow> BankBoosters { get; }
    public IReadOnlyList<CustomerRow> Customers { get; }
    public IReadOnlyList<ShopUpgradeRow> ShopUpgrades { get; }

    public int GetRestaurantNumber(RestaurantType restaurantType) => _config.GetRestaurantNumber(restaurantType);
}
