/*
 * Presents the configuration's tables as the small row types the economy managers read. Each
 * property passes its source table, the row count and a builder to its own Cached instance, which
 * returns the rows from last time unless one of these keys changed. A table that is still null
 * reads as an empty list, and the first read after loading rebuilds it. The rows are new objects,
 * but a level's Rewards list is shared with the configuration, so callers must not modify it.
 */
namespace Velmora.Data.Economy;

/// <summary>
/// The economy's view of the configuration tables. It reads through to the configuration and
/// rebuilds a table only when the configuration replaced it, so it can be installed before the
/// configuration has loaded.
/// </summary>
public sealed class GameConfigEconomyTables : IEconomyTables
{
    private readonly GameConfig _config;
    private readonly Cached<LevelRow> _levels = new();
    private readonly Cached<Entity> _startCurrency = new();
    private readonly Cached<BankBoosterRow> _bankBoosters = new();
    private readonly Cached<CustomerRow> _customers = new();
    private readonly Cached<ShopUpgradeRow> _shopUpgrades = new();

    public GameConfigEconomyTables(GameConfig config) => _config = config;

    // The level list is refilled in place, so its version (not its identity) tells a reload.
    public IReadOnlyList<LevelRow> Levels => _levels.Get(_config.Levels, _config.Levels.Count, () => _config.Levels.Select(l => new LevelRow
    {
        Index = l.Index, Type = l.Type, NumberInRestaurant = l.NumberInRestaurant,
        Rewards = l.Rewards ?? new List<Entity>(), RecommendedBoost = l.RecommendedBoost,
    }), _config.LevelsVersion);

    public IReadOnlyList<Entity> StartCurrency => _startCurrency.Get(_config.StartCurrency, _config.StartCurrency?.Length ?? 0,
        () => (_config.StartCurrency ?? []).Select(s => s.Entity));

    public IReadOnlyList<BankBoosterRow> BankBoosters => _bankBoosters.Get(_config.BankBoosters, _config.BankBoosters?.Length ?? 0,
        () => (_config.BankBoosters ?? []).Select(b => new BankBoosterRow
        {
            Type = b.Type, Count = b.Count, Price = b.Price, OpenLevel = b.OpenLevel, PriceInGame = b.PriceInGame,
        }));

    public IReadOnlyList<CustomerRow> Customers => _customers.Get(_config.Customers, _config.Customers?.Length ?? 0,
        () => (_config.Customers ?? []).Select(c => new CustomerRow
        {
            Type = c.Type, IsStartBought = c.IsStartBought, Price = c.Price, CustomerOpenLevel = c.CustomerOpenLevel,
        }));

    /// <summary>
    /// Enum columns become plain integers here, and an upgrade without levels gets an empty array
    /// rather than null.
    /// </summary>
    public IReadOnlyList<ShopUpgradeRow> ShopUpgrades => _shopUpgrades.Get(_config.ShopUpgrades, _config.ShopUpgrades?.Length ?? 0,
        () => (_config.ShopUpgrades ?? []).Select(s => new ShopUpgradeRow
        {
            Id = s.Id, RestaurantType = s.RestaurantType, ItemType = (int)s.ItemType, ParentUpgrade = (int)s.ParentUpgrade, UnlockLevel = s.UnlockLevel,
            Levels = (s.Levels ?? []).Select(v => new ShopUpgradeLevelRow
            {
                Time = v.Time, Amount = v.Amount, Price = v.Price, UpgradePrice = v.UpgradePrice, RecommendedFromLevel = v.RecommendedFromLevel,
            }).ToArray(),
        }));

    public int GetRestaurantNumber(RestaurantType restaurantType) => _config.GetRestaurantNumber(restaurantType);

    private sealed class Cached<T>
    {
        private object? _source;
        /// <summary>
        /// No table has -1 rows, so the first Get builds even when the source is null and the count
        /// is 0.
        /// </summary>
        private int _count = -1;
        private int _version;
        private IReadOnlyList<T> _rows = Array.Empty<T>();

        /// <summary>
        /// Arrays are compared by identity and length, so replacing an array triggers a rebuild but
        /// overwriting an element inside it does not. The levels pass a version as well, for
        /// refills that keep both list and count.
        /// </summary>
        public IReadOnlyList<T> Get(object? source, int count, Func<IEnumerable<T>> build, int version = 0)
        {
            if (!ReferenceEquals(source, _source) || count != _count || version != _version)
            {
                // ToList runs the query at once. The keys are stored afterwards, so if the builder
                // throws, the old rows and keys remain and the next call tries again.
                _rows = build().ToList();
                _source = source;
                _count = count;
                _version = version;
            }
            return _rows;
        }
    }
}
