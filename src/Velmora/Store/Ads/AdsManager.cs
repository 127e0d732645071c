/*
 * Holds the advertising state and its life cycle: settings, saved counters, placement rules and
 * the events features listen to. Initialize loads the counters, registers the rules, gives each
 * rule a counter record and then starts the network if the level allows it. After that the timer's
 * TICK drives time-outs and queued callbacks. Showing an ad sets the placement's CapTime, but the
 * daily and per-level counts rise only when SetCap is called. Dispose detaches from the timer, the
 * user manager and the network.
 */
using Velmora.Core;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.Engine.Platform.Ads;
using Velmora.Services.RemoteConfig;
using Velmora.Services.RemoteConfig.Records;
using Velmora.Store.Payments;

namespace Velmora.Store.Ads;

/// <summary>
/// The one gate for advertising: starts the ad network once the player passes the first level,
/// keeps one loader per format, decides by each placement's caps whether an ad may be offered,
/// shows interstitial and rewarded ads behind the loading popup and turns the network's
/// callbacks into game events. Features grant the rewards themselves and then call <see cref="SetCap"/>.
/// </summary>
public sealed partial class AdsManager : Manager, IInterstitialAds
{
    /// <summary>
    /// Placement names also serve as keys of the saved counters, so changing a value leaves the old
    /// counters behind under the old name.
    /// </summary>
    public const string kMoreCoins = "more_coins";
    public const string kMoreDiamonds = "bank_exit_lobby_but";
    /// <summary>
    /// The value does not follow the constant's name; rules and saves go by the value.
    /// </summary>
    public const string kFailedSeconds = "10_seconds_ad";
    public const string kFailedCustomers = "1_customer_ad";
    public const string kDoubleCoins = "double_coins";
    public const string kDailyBonus = "daily_bonus";
    public const string kRefreshDailyTask = "refresh_daily_task";
    public const string kFreeLives = "free_lives";
    public const string kIntersititial = "interstitial";
    /// <summary>
    /// ShowRewarded compares this placement and the two ad deals with literal text, so a changed
    /// value has to be changed there as well.
    /// </summary>
    public const string kWinSpinner = "coins_win_spinner";
    public const string kAdditionalCustomers = "extra_customers_ads";
    public const string kSmallAdDeal = "ad_deal_small";
    public const string kBigAdDeal = "ad_deal_big";
    /// <summary>
    /// Filled with a booster's name in lower case: a booster called Shield would give
    /// inrest_shield.
    /// </summary>
    public const string kRestAdPlacementFormat = "inrest_{0}";
    /// <summary>
    /// This and kNoAdsPack are store ids, which Initialize looks up among the configured offers,
    /// not ad placements.
    /// </summary>
    public const string kNoAds = "no_ads";
    public const string kNoAdsPack = "no_ads_pack";
    public const int kAdSdkInitLevel = 2;
    /// <summary>
    /// Shortest gap between rewarded shows; a request at exactly one second is still refused.
    /// </summary>
    public const float kMaxSecondsDelay = 1f;
    /// <summary>
    /// Seconds a rewarded request waits for a load before it ends as no inventory.
    /// </summary>
    public const float kRerawardedAdMaxPendingTime = 5f;
    public const string kLoadingWindow = "AdsLoading";
    public const string kNoInventoryWindow = "AdsNoInventory";

    /// <summary>
    /// The injected fields are filled after construction, so the constructor must not use them.
    /// </summary>
    [Inject] private DataManager _dataManager = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private PaymentManager _paymentManager = null!;
    [Inject] private IWindowService _windowManager = null!;
    [Inject] private SessionManager _sessionManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private Velmora.Services.Analytics.AnalyticManager _analyticManager = null!;

    private readonly IAdMediation? _sdk;
    /// <summary>
    /// Keyed by placement name, with the alias already applied by those who look up; the rows are
    /// changed in place by ApplyCustomSettings.
    /// </summary>
    private readonly Dictionary<string, ADSInfo> _rules = new();
    /// <summary>
    /// Holds just the interstitial's full record, the source of its settings by session and day.
    /// </summary>
    private readonly Dictionary<string, FullAdsInfo> _fullRules = new();
    private AdsSettingsModel _model = new();
    private TimerDelayer? _fallbackDelayer;
    private RewardedAdsProxy? _rewarded;
    private IntersititialAdsProxy? _interstitial;
    private bool _isAdSdkInitialized;
    /// <summary>
    /// Set from the request to start the network on, while _isAdSdkInitialized waits for its
    /// callback.
    /// </summary>
    private bool _isAdSdkStarting;
    private bool _cpmSaved;
    /// <summary>
    /// Time of the last rewarded show, or of Initialize before the first one.
    /// </summary>
    private DateTime _timeRewards;
    /// <summary>
    /// Shared by both formats, as one ad is on screen at a time; read when the ad is hidden.
    /// </summary>
    private DateTime _startAdTime;
    private string? _pendingShowRewardedKey;
    /// <summary>
    /// Raised for each request that has to wait; tells a current time-out from an outdated one.
    /// </summary>
    private int _pendingRequest;
    /// <summary>
    /// Kept in memory only, so the remote caps start from PreviousCap again in each run.
    /// </summary>
    private int _interstitialSessionCount;
    /// <summary>
    /// Null when the rules could not be read, which holds interstitials back.
    /// </summary>
    private InterstitialRemoteConfig? _interstitialRemoteConfig;
    /// <summary>
    /// True while the loading popup is open; a pending ad may be shown only then.
    /// </summary>
    private bool _isLoadingShown;

    /// <param name="sdk">The ad network; without one no ad is ever shown and every rewarded request ends as no inventory.</param>
    /// <param name="unitIds">The ad unit of each format, from the platform settings.</param>
    public AdsManager(IAdMediation? sdk, AdUnits? unitIds = null)
    {
        _sdk = sdk;
        Units = unitIds ?? new AdUnits();
    }

    public event Action? AD_SDK_INITIALIZED;
    public event Action<string>? REWARDED_ADS_WATCHED;
    public event Action<string>? REWARDED_ADS_HIDDEN;
    public event Action<string>? REWARDED_ADS_NO_INVENTORY;
    /// <summary>
    /// Raised through FireNoInventoryClosed, since an event can be invoked only from inside its own
    /// class.
    /// </summary>
    public event Action<string>? REWARDED_ADS_NO_INVENTORY_CLOSED;
    public event Action? REWARDED_ADS_CLICK;
    public event Action<string>? INTERSTITAL_ADS_WATCHED;
    public event Action<string>? INTERSTITAL_ADS_FAILED;
    public event Action? INTERSTITAL_ADS_CLICK;

    /// <summary>The network paid revenue for a rewarded ad (ad unit, ad information); the analytic modules report it.</summary>
    public event Action<string, Velmora.Engine.Platform.Ads.AdInfo>? REWARDED_ADS_REVENUE_PAID;

    /// <summary>The network paid revenue for an interstitial ad.</summary>
    public event Action<string, Velmora.Engine.Platform.Ads.AdInfo>? INTERSTITIAL_ADS_REVENUE_PAID;

    /// <summary>Raised once the first interstitial's revenue is kept.</summary>
    public event Action<FirstAdCpmModel>? FIRST_CPM_SAVED;

    public AdUnits Units { get; }

    /// <summary>Where the interstitial rules come from; by default the remote configuration, else its defaults.</summary>
    public Func<InterstitialRemoteConfig?>? RemoteRules { get; set; }

    public bool IsAdSdkInitialized => _isAdSdkInitialized;

    /// <summary>Ads run until the player first pays for anything.</summary>
    public bool AdsEnabled => !_paymentManager.IsFirstPurchasedOccurred;

    /// <summary>
    /// Without rules the level is one no player reaches, so comparisons against it simply fail.
    /// </summary>
    public int InterstitialActivationLevel => _interstitialRemoteConfig?.ActivationLevel ?? int.MaxValue;

    public NoAdsPackInfo? NoAds { get; private set; }

    public NoAdsPackInfo? NoAdsPack { get; private set; }

    public NewNoAdsPackInfo? NewNoAdsPack { get; private set; }

    /// <summary>
    /// Not part of the saved record; Initialize resets it for each run.
    /// </summary>
    public DateTime NewNoAdsLastTimeShowed { get; set; }

    /// <summary>
    /// Empty when the configuration has no such placement, and likewise for LevelSecondChance.
    /// </summary>
    public string KitchenShopAds { get; private set; } = "";

    public string LevelSecondChance { get; private set; } = "";

    /// <summary>The saved counters, for the features that show them.</summary>
    public AdsSettingsModel Settings => _model;

    public override void Initialize(GameConfig gameConfig)
    {
        // Uses unscaled time, so a paused or sped-up game does not change how long a rewarded
        // request waits.
        _fallbackDelayer = new TimerDelayer(() => _timer.UnscaladeTime);
        _timer.TICK += OnTick;
        // isExists tells a returning player from a first run, which CreateModels treats
        // differently.
        _model = _dataManager.Load<AdsSettingsModel>(DataType.AdsSettings, out bool isExists);
        // A saved record may come back without its map, and the code below relies on having one.
        _model.AdsModelMap ??= new();
        _cpmSaved = _dataManager.HasData(DataType.FirstAdCpm);
        NoAds = gameConfig.NoAds?.FirstOrDefault(p => p.StoreId == kNoAds);
        NoAdsPack = gameConfig.NoAds?.FirstOrDefault(p => p.StoreId == kNoAdsPack);
        NewNoAdsPack = gameConfig.NewNoAds;
        _timeRewards = Now();
        _interstitialRemoteConfig = ReadRemoteRules();
        // Must precede CreateModels, which makes one counter record for each registered rule.
        RegisterRules(gameConfig);
        CreateModels(isExists);
        NewNoAdsLastTimeShowed = DateTime.MinValue;
        // A new day clears the counts but leaves CapTime, so a time cap runs on across midnight.
        if (_sessionManager.IsNewDay)
        {
            foreach (var model in _model.AdsModelMap.Values)
            {
                model.CountPerDay = 0;
                model.CountPerLevel = 0;
            }
            Save();
        }
        // Subscribed before the direct check, because the network's completion removes this
        // handler; in the other order an immediate completion would leave it attached.
        _userManager.NEXT_LEVEL += TryInitializeAdSdkOnLevelRequirement;
        TryInitializeAdSdkOnLevelRequirement();
        base.Initialize(gameConfig);
    }

    public override void Dispose()
    {
        // The null checks allow disposal of a manager whose dependencies were not injected.
        if (_timer != null) _timer.TICK -= OnTick;
        _rewarded?.Dispose();
        _interstitial?.Dispose();
        _fallbackDelayer?.Dispose();
        // Queued callbacks are dropped rather than run, so they do not reach listeners after
        // disposal.
        _deferred.Clear();
        if (_userManager != null) _userManager.NEXT_LEVEL -= TryInitializeAdSdkOnLevelRequirement;
        UnsubscribeSdk();
    }

    /// <summary>
    /// Replaces the interstitial rules after a configuration update; the next availability check
    /// uses them, and a failed read leaves none.
    /// </summary>
    public void OnAdsConfigUpdated() => _interstitialRemoteConfig = ReadRemoteRules();

    /// <summary>
    /// Counts one use of a placement. The time cap is not touched here, as it already started when
    /// the ad was shown.
    /// </summary>
    public void SetCap(string name)
    {
        var model = GetOrAddModel(name);
        model.CountPerDay++;
        model.CountPerLevel++;
        Save();
    }

    /// <summary>
    /// Clears the level's counts of all placements, leaving daily counts and time caps as they are.
    /// </summary>
    public void ResetPerLevel()
    {
        foreach (var model in _model.AdsModelMap.Values) model.CountPerLevel = 0;
        Save();
    }

    public void FireNoInventoryClosed(string key) => REWARDED_ADS_NO_INVENTORY_CLOSED?.Invoke(key);

    /// <summary>The counters of a placement (the alias applied); a zeroed one when it has none yet.</summary>
    public ADSModel GetModel(string name) =>
        _model.AdsModelMap.TryGetValue(Alias(name), out var model) ? model : new ADSModel();

    private DateTime Now() => _dateTimeManager.Now();

    private void Save() => _dataManager.Save(DataType.AdsSettings, _model);

    /// <summary>
    /// Both offers after a failed goal share one rule and one set of counters: using 10_seconds_ad
    /// also uses up 1_customer_ad.
    /// </summary>
    private static string Alias(string name) => name == kFailedSeconds ? kFailedCustomers : name;

    /// <summary>
    /// Unlike GetModel, stores the new record in the map, so changes to it are saved; a missing
    /// record from GetModel is detached.
    /// </summary>
    private ADSModel GetOrAddModel(string name)
    {
        string key = Alias(name);
        if (!_model.AdsModelMap.TryGetValue(key, out var model)) _model.AdsModelMap[key] = model = new ADSModel();
        return model;
    }

    /// <summary>
    /// RemoteRules is asked first, and a null from it falls through to the remote configuration. A
    /// failure gives null, so interstitials stay off instead of breaking Initialize.
    /// </summary>
    private InterstitialRemoteConfig? ReadRemoteRules()
    {
        try
        {
            return RemoteRules?.Invoke() ?? _remoteConfigManager.GetInterstitialAdConfig();
        }
        catch (Exception e)
        {
            Log.Error(Channel.Ads, "Can`t read the interstitial rules: " + e.Message);
            return null;
        }
    }

    /// <summary>
    /// Rebuilds both tables from the configuration; missing rows are skipped, and HasRule then
    /// answers no for them.
    /// </summary>
    private void RegisterRules(GameConfig config)
    {
        _rules.Clear();
        _fullRules.Clear();
        void Add(ADSInfo? row)
        {
            // The first row of a name wins; a later duplicate is ignored instead of throwing.
            if (row != null && !string.IsNullOrEmpty(row.Name)) _rules.TryAdd(row.Name, row);
        }
        Add(config.WantMoreCoinsInfo);
        Add(config.WantMoreDiamondsInfo);
        Add(config.GoalFailedSecondsInfo);
        Add(config.GoalFailedCustomersInfo);
        Add(config.LevelWinDoubleCoinsInfo);
        Add(config.LevelStartAdsInfo);
        Add(Unlimited(kDailyBonus));
        Add(Unlimited(kRefreshDailyTask));
        Add(Unlimited(kFreeLives));
        // Registered under the fixed key whatever name the row carries, because the checks look it
        // up by that key.
        if (config.InterstitialInfo is { } interstitial) _rules.TryAdd(kIntersititial, interstitial);
        Add(config.KitchenShopRewardedAdsInfo);
        Add(config.LevelSecondChanceAdsInfo);
        Add(config.ExtraCustomersAdsInfo);
        Add(config.WinSpinnerAdsInfo);
        if (config.InterstitialInfoFull is { } full) _fullRules[kIntersititial] = full;
        KitchenShopAds = config.KitchenShopRewardedAdsInfo?.Name ?? "";
        LevelSecondChance = config.LevelSecondChanceAdsInfo?.Name ?? "";
    }

    /// <summary>
    /// A level limit of 0 switches that check off, and the daily limit is too high to be reached,
    /// so these placements always have a rule without being held back by counts.
    /// </summary>
    private static ADSInfo Unlimited(string name) => new() { Name = name, LimitPerLevel = 0, DailyLimit = int.MaxValue };

    private void CreateModels(bool isExists)
    {
        if (isExists)
        {
            foreach (var name in _rules.Keys)
            {
                // Existing counters are kept; only placements added to the configuration since the
                // save get a fresh record.
                if (_model.AdsModelMap.ContainsKey(name)) continue;
                _model.AdsModelMap[name] = new ADSModel();
                Log.Info(Channel.Ads, "Add new ads: " + name);
            }
            return;
        }
        // Set on the first run; NoAdsOfferAvailable counts its days from here.
        _model.FirstStart = Now();
        foreach (var name in _rules.Keys) _model.AdsModelMap[name] = new ADSModel();
        // Boosters get counters without a rule of their own; TryAdd leaves a record alone if a
        // rule has already created one under that name.
        foreach (var booster in Enum.GetNames<BoosterType>())
            _model.AdsModelMap.TryAdd(string.Format(GameConfig.Culture, kRestAdPlacementFormat, booster.ToLowerInvariant()), new ADSModel());
        Save();
    }
}
