/*
 * Decides how many coins to add to a restaurant's prices, using a configured table of coin
 * brackets. Initialize reads the stored prices, attaches its handlers and starts the configuration
 * load. Until OnConfigLoaded accepts an enabled configuration, GetAdjustment answers with
 * DEAAdjustment.Empty and stores nothing. After that, a price comes from the dictionary if the
 * restaurant is there, otherwise from the first matching bracket or a fallback of 0. Each new
 * decision passes through CacheAndReturnAdjustment, which updates the dictionary and the save
 * record together.
 */
using System.Globalization;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Engine.Platform.Cloud;
using Velmora.Services.RemoteConfig;

namespace Velmora.Services.Difficulty;

/// <summary>
/// Adds coins to the kitchen-shop upgrade prices of a restaurant by the player's coin inventory. The
/// first answer for a restaurant (fallbacks included) is kept in the save record and returned from
/// then on, whatever the player's coins.
/// </summary>
public sealed class DEAManager : Manager, IDynamicEconomy
{
    private readonly ConfigSources _sources;
    /// <summary>
    /// Keyed by restaurant id. A stored 0 is a decision like any other, so it is the key's presence
    /// that counts, not the value.
    /// </summary>
    private readonly Dictionary<int, int> _cachedAddPricePerRestaurant = new();
    [Inject] private RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private DataManager _dataManager = null!;
    private DEAConfigLoader? _loader;
    private DEAConfigRoot? _config;
    private bool _isConfigLoaded;
    private bool _isInitialized;

    public DEAManager(ConfigSources sources) => _sources = sources;

    public bool IsConfigLoaded => _isConfigLoaded;

    public bool IsEnabled => _isConfigLoaded && _config?.Enabled == true;

    public int ConfigVersion => _config?.Version ?? 0;

    /// <summary>The load under way, for callers that must wait for the configuration (tests, tools).</summary>
    public Task? Loading { get; private set; }

    /// <summary>
    /// The handlers are attached before LoadConfiguration because a local document is read during
    /// that call, and its result would otherwise go unheard. The stored prices are read first, so a
    /// restaurant that already has one is not decided anew.
    /// </summary>
    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        LoadCachedRules();
        _loader = new DEAConfigLoader(_sources);
        _loader.CONFIG_LOADED += OnConfigLoaded;
        _loader.LOAD_ERROR += OnLoadError;
        _isInitialized = true;
        _remoteConfigManager.OnFetchComplete += OnRemoteConfigReady;
        LoadConfiguration();
    }

    public override void Dispose()
    {
        // Null when Initialize never ran, and then no loader handler was attached.
        if (_loader != null)
        {
            _loader.CONFIG_LOADED -= OnConfigLoaded;
            _loader.LOAD_ERROR -= OnLoadError;
        }
        if (_remoteConfigManager != null) _remoteConfigManager.OnFetchComplete -= OnRemoteConfigReady;
    }

    public int GetAdditionalPrice(int restaurantId, int coinInventory) => GetAdjustment(restaurantId, coinInventory).AddPrice;

    public int GetAdditionalPrice(RestaurantType restaurant, int coinInventory) => GetAdditionalPrice((int)restaurant, coinInventory);

    public DEAAdjustment GetAdjustment(RestaurantType restaurant, int coinInventory) => GetAdjustment((int)restaurant, coinInventory);

    public DEAAdjustment GetAdjustment(int restaurantId, int coinInventory)
    {
        // Nothing is stored on this path, so a restaurant queried too early can still get its
        // bracket once the configuration arrives.
        if (!IsEnabled || _config == null) return DEAAdjustment.Empty;
        // Only the price is frozen: the returned adjustment carries the coins of this call beside
        // the stored price.
        if (_cachedAddPricePerRestaurant.TryGetValue(restaurantId, out int stored))
            return CreateAdjustment(restaurantId, coinInventory, stored);
        var restaurants = _config.Restaurants;
        // The configuration's keys are strings, so id 3 is looked up as "3", written the same way
        // under every culture. A key whose value is null counts as missing.
        if (restaurants == null || !restaurants.TryGetValue(restaurantId.ToString(CultureInfo.InvariantCulture), out var restaurant) || restaurant == null)
            return ApplyRestaurantFallback(restaurantId, coinInventory);
        if (restaurant.CoinInventoryBrackets is not { Count: > 0 } brackets) return ApplyBracketFallback(restaurantId, coinInventory);
        // Both ends are inclusive and the first match in list order wins. With brackets 0 to 999
        // adding 0 and 1000 to 4999 adding 50, a first query at 1200 coins gives 50; a later one
        // at 200 coins still gives 50, from the dictionary.
        var bracket = brackets.FirstOrDefault(b => b != null && b.MinInclusive <= coinInventory && coinInventory <= b.MaxInclusive);
        return bracket == null
            ? ApplyBracketFallback(restaurantId, coinInventory)
            : CacheAndReturnAdjustment(CreateAdjustment(restaurantId, coinInventory, bracket.AddPrice));
    }

    private static DEAAdjustment CreateAdjustment(int restaurantId, int coinInventory, int addPrice) =>
        new(addPrice, addPrice > 0, restaurantId, coinInventory);

    private DEAAdjustment CacheAndReturnAdjustment(DEAAdjustment adjustment)
    {
        _cachedAddPricePerRestaurant[adjustment.RestaurantId] = adjustment.AddPrice;
        SaveCachedRules();
        return adjustment;
    }

    private DEAAdjustment ApplyRestaurantFallback(int restaurantId, int coinInventory) =>
        Fallback(_config?.Fallback?.IfRestaurantMissing, "Unknown DEA restaurant fallback '", restaurantId, coinInventory);

    private DEAAdjustment ApplyBracketFallback(int restaurantId, int coinInventory) =>
        Fallback(_config?.Fallback?.IfNoBracketMatch, "Unknown DEA bracket fallback '", restaurantId, coinInventory);

    /// <summary>
    /// A missing word means no_change and passes silently; an unknown one is logged first. Either
    /// way 0 is stored, so a bracket or restaurant added to the configuration later does not change
    /// the price of a restaurant that came through here.
    /// </summary>
    private DEAAdjustment Fallback(string? word, string warning, int restaurantId, int coinInventory)
    {
        word ??= DEAFallback.kNoChange;
        if (word != DEAFallback.kNoChange)
            Log.Warning(Channel.DynamicDifficultyAdjustment, warning + word + "', defaulting to no_change.");
        return CacheAndReturnAdjustment(CreateAdjustment(restaurantId, coinInventory, 0));
    }

    private void LoadConfiguration()
    {
        string token = _remoteConfigManager.GetValue(RemoteConfigManager.kEconomyKey) ?? "";
        // A document on the disk is read here and now, so the shop's first prices always have it; only a download is left to a worker.
        string? name = token.Length == 0 ? null : token;
        Loading = _loader!.TryLoadLocal(name) ? Task.CompletedTask : _loader.LoadFromRemoteAsync(name);
    }

    /// <summary>
    /// The fetch status is not examined. A finished fetch only starts another load while no
    /// configuration is in place, so one already loaded stays for the rest of the run.
    /// </summary>
    private void OnRemoteConfigReady(LastFetchStatus status)
    {
        if (_isInitialized && !_isConfigLoaded) LoadConfiguration();
    }

    private void OnConfigLoaded(bool success, DEAConfigRoot? config)
    {
        if (success && config != null)
        {
            _config = config;
            _isConfigLoaded = true;
            Log.Info(Channel.DynamicDifficultyAdjustment, $"DEA initialized successfully. Version: {config.Version}, Enabled: {config.Enabled}");
            return;
        }
        // With the flag down IsEnabled is false, so GetAdjustment returns the empty adjustment,
        // even for restaurants with a stored price.
        _isConfigLoaded = false;
        Log.Warning(Channel.DynamicDifficultyAdjustment, "DEA failed to initialize. Game will run without DEA adjustments.");
    }

    private void OnLoadError(string error) => Log.Error(Channel.DynamicDifficultyAdjustment, "DEA load error: " + error);

    private void LoadCachedRules()
    {
        _cachedAddPricePerRestaurant.Clear();
        foreach (var (restaurant, price) in _dataManager.Load<Dictionary<int, int>>(DataType.DynamicEconomyAdjustment))
            _cachedAddPricePerRestaurant[restaurant] = price;
    }

    /// <summary>
    /// Hands over a copy, so later decisions do not alter the dictionary given to the data manager.
    /// </summary>
    private void SaveCachedRules() => _dataManager.Save(DataType.DynamicEconomyAdjustment, new Dictionary<int, int>(_cachedAddPricePerRestaurant));
}
