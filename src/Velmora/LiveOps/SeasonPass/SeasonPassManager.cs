using System.Globalization;
using Velmora.Content;
using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Contracts;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.Effects;
using Velmora.Services.Analytics;
using Velmora.Services.RemoteConfig;
using Velmora.UI.Windows;

namespace Velmora.LiveOps.SeasonPass;

/// <summary>
/// The monthly season pass: loads and validates its document, keeps the saved progress, decides
/// whether the feature runs today, turns won levels into keys and steps, grants free and golden
/// claims, holds the premium pass (raised lives maximum, every customer) and hands out what was
/// left unclaimed when a season ends.
/// </summary>
public sealed partial class SeasonPassManager : Manager, ISeasonPassAccess
{
    public const string kVantorPassAnalyticPlacement = "vantor_pass";
    public const string kWindowPrefabPath = "Windows/SeasonPass";
    public const string kRemoteConfigKey = "qx_season_pass";

    /// <summary>The store product of the premium pass.</summary>
    public const string kPremiumProductId = "vantorpass";

    /// <summary>Seconds between a chest claim and its reward popup, while the window shows its counters.</summary>
    public const float kChestPopupDelaySeconds = 1f;

    /// <summary>Seconds after a reward's flight before the window hides its counters.</summary>
    public const float kHideCurrencyDelaySeconds = 0.5f;

    [Inject] private DataManager _dataManager = null!;
    [Inject] private PrefabManager _prefabManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private SessionManager _sessionManager = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private AnalyticManager _analyticManager = null!;
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private EffectManager _effectManager = null!;
    [Inject] private RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private ActionManager _actionManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private IStorePurchases _storePurchases = null!;

    private readonly ConfigSources _sources;
    private SeasonPassConfigLoader? _loader;
    private SeasonPassConfigRoot? _config;
    private SeasonPassSaveData? _data;
    private bool _isConfigLoaded;
    private string _lastRequestedConfigToken = "";
    private bool _fallbackLoadRequested;
    private PrefabResult? _windowPrefabResult;
    private bool _windowPrefabRetained;
    private TimerDelayer? _delayer;

    public SeasonPassManager(ConfigSources sources)
    {
        _sources = sources;
    }

    /// <summary>Raised whenever what the season pass views show has changed.</summary>
    public Action? EVENT_STATE_CHANGED;

    event Action? ISeasonPassAccess.STATE_CHANGED
    {
        add => EVENT_STATE_CHANGED += value;
        remove => EVENT_STATE_CHANGED -= value;
    }

    /// <summary>Fill of the active step just before the last won level's key (for the lobby's key flight).</summary>
    public float LastProgressFillBeforeKeyAdd { get; set; }

    /// <summary>Active step index just before that key.</summary>
    public int LastActiveStepIndexBeforeKeyAdd { get; set; }

    /// <summary>A key was added (or the track left its first step) and the lobby has not shown the key flight yet.</summary>
    public bool HasPendingKeyFlyAnimation { get; set; }

    /// <summary>The write of the record that the last claim started.</summary>
    public Task LastClaimSave { get; private set; } = Task.CompletedTask;

    /// <summary>The load of the document started at initialization; tests await it.</summary>
    public Task ConfigLoad { get; private set; } = Task.CompletedTask;

    public bool IsConfigLoaded => _isConfigLoaded && _config != null;

    public bool IsContentBundleReady => _windowPrefabResult is { IsCompleted: true, IsError: false };

    public SeasonPassConfigRoot? Config => _config;

    public SeasonPassSaveData? Save => _data;

    public int UnlockLevel => _config!.MinLevelOfActivation;

    public bool IsCalendarWindowActiveNow => _config != null && IsWithinCalendarWindow(Now(), _config);

    public bool IsCalendarWindowEndedNow
    {
        get
        {
            if (_config == null || !SeasonPassConfigValidation.TryParseEndDay(_config.EndDate, out int endDay)) return false;
            DateTime now = Now();
            return now.Day > Math.Min(endDay, DateTime.DaysInMonth(now.Year, now.Month));
        }
    }

    public bool MeetsActivationConditions =>
        _config != null && _userManager.Level >= _config.MinLevelOfActivation
        && _sessionManager.UniqDatesPlayerEnterGameCount >= _config.MinGameDayOfActivation;

    public bool IsSeasonPassFeatureActive => _isConfigLoaded && _config != null && IsCalendarWindowActiveNow && MeetsActivationConditions;

    public bool HasPremiumAccess => _data is { HasPremiumThisWindow: true } && IsCalendarWindowActiveNow;

    public bool HasPermanentCustomersUnlock => _data is { HasPermanentCustomersUnlock: true };

    public int ActiveStepIndex => _data?.ActiveStepIndex ?? 0;

    public int KeysInCurrentStep => _data?.KeysInCurrentStep ?? 0;

    public bool HasUnseenCompletedSteps =>
        _data != null && Steps.Count > 0 && _data.ActiveStepIndex > 0
        && _data.StripFillAnimShownThroughLastCompletedIndex < _data.ActiveStepIndex - 1;

    /// <summary>Whether the month window is open on <paramref name="now"/>'s day; a month shorter than the start day has none.</summary>
    public static bool IsWithinCalendarWindow(DateTime now, SeasonPassConfigRoot config)
    {
        if (!SeasonPassConfigValidation.TryParseDayOfMonth(config.DayOfMonthStartDate, out int start)
            || !SeasonPassConfigValidation.TryParseEndDay(config.EndDate, out int end)) return false;
        int days = DateTime.DaysInMonth(now.Year, now.Month);
        int last = Math.Min(end, days);
        if (days < start || last < start) return false;
        return start <= now.Day && now.Day <= last;
    }

    /// <summary>The end of the window's last day this month (the time-left countdown's target), or null when closed.</summary>
    public DateTime? CurrentWindowEnd()
    {
        if (_config == null || !IsCalendarWindowActiveNow || !SeasonPassConfigValidation.TryParseEndDay(_config.EndDate, out int end)) return null;
        DateTime now = Now();
        int last = Math.Min(end, DateTime.DaysInMonth(now.Year, now.Month));
        return new DateTime(now.Year, now.Month, last).AddDays(1);
    }

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        LoadSave();
        _delayer = new TimerDelayer(() => _timer.Time);
        _timer.TICK += OnTick;
        _loader = new SeasonPassConfigLoader(_sources);
        _loader.CONFIG_LOADED += OnConfigLoaded;
        _loader.LOAD_ERROR += OnLoadError;
        _storePurchases.PURCHASE_PAID += OnPurchasePaid;
        _effectManager.FLY_TO_HUD_ENDED += OnRewardsFlyEnded;
        Log.Info(Channel.Config, "[SeasonPass] RemoteConfig already fetched before SeasonPass init. Loading configuration now.");
        LoadLocalNow();
        ConfigLoad = RefreshThenLoadAsync();
    }

    // The lobby's first visit asks whether a season has ended with rewards to hand out, and its button whether the
    // pass runs: a document on the disk (the cache of the current token, or the fallback when there is none) is read
    // here and now, so the answer never depends on when a worker hands it back. The refresh after it loads again only
    // for a token that changed meanwhile (a download).
    private void LoadLocalNow()
    {
        string token = _remoteConfigManager.GetValue(kRemoteConfigKey);
        if (string.IsNullOrEmpty(token)) _fallbackLoadRequested = _loader!.TryLoadLocal(null);
        else if (_loader!.TryLoadLocal(token)) _lastRequestedConfigToken = token;
    }

    public override void Dispose()
    {
        if (_loader != null)
        {
            _loader.CONFIG_LOADED -= OnConfigLoaded;
            _loader.LOAD_ERROR -= OnLoadError;
        }
        if (_windowPrefabResult != null) _windowPrefabResult.COMPLETE -= OnWindowPrefabReady;
        if (_effectManager != null) _effectManager.FLY_TO_HUD_ENDED -= OnRewardsFlyEnded;
        if (_storePurchases != null) _storePurchases.PURCHASE_PAID -= OnPurchasePaid;
        if (_timer != null) _timer.TICK -= OnTick;
        _delayer?.Dispose();
    }

    /// <summary>Asks the loader for the document of the remote version token; one request per token and one fallback per start.</summary>
    public void LoadConfiguration()
    {
        if (StartLoad() is { } load) ConfigLoad = load;
    }

    // The load asked for, or null when it is one already asked for.
    private Task? StartLoad()
    {
        string token = _remoteConfigManager.GetValue(kRemoteConfigKey);
        if (!string.IsNullOrEmpty(token))
        {
            if (string.Equals(token, _lastRequestedConfigToken, StringComparison.Ordinal))
            {
                Log.Info(Channel.Config, "[SeasonPass] Skip duplicate load for token '" + token + "'.");
                return null;
            }
            _lastRequestedConfigToken = token;
            return _loader!.LoadFromRemoteAsync(token);
        }
        Log.Warning(Channel.Config, "[SeasonPass] Remote config qx_season_pass empty; using cache or StreamingAssets fallback.");
        if (_fallbackLoadRequested)
        {
            Log.Info(Channel.Config, "[SeasonPass] Skip duplicate fallback load request (token is empty and fallback already requested).");
            return null;
        }
        _fallbackLoadRequested = true;
        return _loader!.LoadFromRemoteAsync(null);
    }

    /// <summary>Starts loading the window's template while the feature runs; a finished or running load is kept.</summary>
    public void TryPreloadContentBundle()
    {
        if (_prefabManager == null || !IsSeasonPassFeatureActive) return;
        if (_windowPrefabResult is { IsError: false } and ({ IsCompleted: true } or { IsLoading: true })) return;
        Log.Info(Channel.Bundle, "[SeasonPass] Start preloading content bundle via " + kWindowPrefabPath);
        if (_windowPrefabResult != null) _windowPrefabResult.COMPLETE -= OnWindowPrefabReady;
        _windowPrefabResult = _prefabManager.Get(kWindowPrefabPath, false, PrefabPriority.Normal);
        _windowPrefabResult.COMPLETE += OnWindowPrefabReady;
        if (!_windowPrefabResult.IsLoading) OnWindowPrefabReady(_windowPrefabResult);
    }

    public bool ShouldAutoOpenSeasonPassInfoIntro() => _data is { HasDismissedSeasonPassInfoIntroOnce: false };

    public void MarkSeasonPassInfoIntroDismissedOnce()
    {
        if (_data == null || _data.HasDismissedSeasonPassInfoIntroOnce) return;
        _data.HasDismissedSeasonPassInfoIntroOnce = true;
        SaveData();
    }

    public void MarkStripFillAnimShownForLastCompletedRow(int lastCompletedConfigIndex)
    {
        if (lastCompletedConfigIndex < 0 || _data == null || HasPendingKeyFlyAnimation) return;
        if (_data.StripFillAnimShownThroughLastCompletedIndex >= lastCompletedConfigIndex) return;
        _data.StripFillAnimShownThroughLastCompletedIndex = lastCompletedConfigIndex;
        SaveData();
    }

    private async Task RefreshThenLoadAsync()
    {
        await _remoteConfigManager.ForceRefreshRemoteConfig();
        // Not through ConfigLoad: this task may already stand there, and would wait for itself.
        if (StartLoad() is { } load) await load;
    }

    private void LoadSave()
    {
        _data = _dataManager.Load<SeasonPassSaveData>(DataType.SeasonPass, out bool exists);
        if (!exists || _data == null)
        {
            _data = new SeasonPassSaveData();
            SaveData();
            return;
        }
        _data.CompletedStepNumbers ??= new List<int>();
        _data.ClaimedFreeStepNumbers ??= new List<int>();
        _data.ClaimedGoldenStepNumbers ??= new List<int>();
        _data.PendingSeasonEndRewards ??= new List<SeasonPassPendingRewardEntry>();
        if (_data is { StripFillAnimShownThroughLastCompletedIndex: 0, ActiveStepIndex: 0, KeysInCurrentStep: 0, CompletedStepNumbers.Count: 0 })
        {
            _data.StripFillAnimShownThroughLastCompletedIndex = -1;
            SaveData();
        }
    }

    private void OnConfigLoaded(bool success, SeasonPassConfigRoot? config)
    {
        string error = "";
        if (success && config != null && SeasonPassConfigValidation.TryValidate(config, out error))
        {
            _config = config;
            _isConfigLoaded = true;
            ApplyWindowTransition();
            EnsureFirstStepAutoCompleted();
            Log.Info(Channel.Config, "[SeasonPass] Loaded season=" + config.Season + ", window day " + config.DayOfMonthStartDate + "-" + config.EndDate);
            TryPreloadContentBundle();
        }
        else
        {
            _config = null;
            _isConfigLoaded = false;
            Log.Warning(Channel.Config, "[SeasonPass] Config invalid or missing: " + (error.Length > 0 ? error : "load failed"));
        }
        RaiseStateChanged();
    }

    private void OnLoadError(string error) => Log.Error(Channel.Config, "[SeasonPass] " + error);

    private void OnWindowPrefabReady(PrefabResult result)
    {
        if (!ReferenceEquals(result, _windowPrefabResult)) return;
        result.COMPLETE -= OnWindowPrefabReady;
        if (result.IsError || !result.IsCompleted)
        {
            Log.Warning(Channel.Bundle, "[SeasonPass] Failed to preload content bundle: " + (result.IsError ? result.Error : "not loaded"));
            return;
        }
        if (!_windowPrefabRetained && result.Asset != null)
        {
            result.RetainAsset();
            _windowPrefabRetained = true;
            Log.Info(Channel.Bundle, "[SeasonPass] Content bundle ready.");
            RaiseStateChanged();
        }
    }

    private void OnTick() => _delayer?.Tick();

    private IReadOnlyList<SeasonPassStep?> Steps => (IReadOnlyList<SeasonPassStep?>?)_config?.Steps ?? Array.Empty<SeasonPassStep?>();

    private DateTime Now() => _dateTimeManager.Now();

    private static string MonthKey(DateTime now) => string.Format(CultureInfo.InvariantCulture, "{0}-{1:00}", now.Year, now.Month);

    private void SaveData() => _dataManager.Save(DataType.SeasonPass, _data);

    // A claim moves rewards into the inventory (or into the pending rewards of a popup still to come):
    // the record goes to the disk at once rather than after the save's usual delay, so a game killed
    // right after the claim neither loses the rewards nor offers them again.
    private void WriteClaimNow() => LastClaimSave = _dataManager.ForceSaveAsync();

    private void RaiseStateChanged() => EVENT_STATE_CHANGED?.Invoke();
}
