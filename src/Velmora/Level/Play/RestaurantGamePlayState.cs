using System.Collections;
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Engine.Scenes;
using Velmora.Engine.Storage;
using Velmora.Level.Boosters;
using Velmora.Level.Customers;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Objectives;
using Velmora.Level.Orders;
using Velmora.UI.Loading;

namespace Velmora.Level.Play;

/// <summary>
/// Runs one level from the scene's loading to its end: seeds the level, builds the hub and the
/// level modules in their fixed order, starts play, turns bought extras into objective changes,
/// decides what follows the end and tears everything down.
/// </summary>
public sealed partial class RestaurantGamePlayState : CoreModule
{
    public const float kDelayBeforeGameEnd = 1.0f;
    public const int kAdditionalSeconds = 30;
    public const int kAdditionalADSSeconds = 10;
    public const int kAdditionalCustomers = 3;
    public const int kAdditionalADSCustomer = 1;
    public const string kWinCoinsKey = "win_coins_amount";
    public const string kLevelWinPrefabPath = "Popups/LevelWin";

    [Inject] private Context _context = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private LevelComposition _composition = null!;
    // The player's session: the preview, the benchmarks and level tests play without some of it.
    [Inject(Optional = true)] private UserManager? _user = null;
    [Inject(Optional = true)] private LivesManager? _lives = null;
    [Inject(Optional = true)] private StorageManager? _storage = null;
    [Inject(Optional = true)] private DataManager? _data = null;
    [Inject(Optional = true)] private IPreferences? _preferences = null;
    [Inject(Optional = true)] private GameStateManager? _states = null;
    [Inject(Optional = true)] private IWindowService? _windows = null;
    [Inject(Optional = true)] private LoadingManager? _loadingManager = null;
    // Restarts need the start request; compositions without it simply cannot restart from a popup.
    [Inject(Optional = true)] private StartGameProvider? _startGame = null;
    // The end of a level locks touches, closes windows, hides the HUDs and counts losses where the game has them.
    [Inject(Optional = true)] private Velmora.UI.Input.InputManager? _input = null;
    [Inject(Optional = true)] private Velmora.UI.Windows.WindowManager? _windowManager = null;
    [Inject(Optional = true)] private Velmora.UI.Huds.HudManager? _hudManager = null;
    [Inject(Optional = true)] private SessionManager? _sessions = null;
    [Inject(Optional = true)] private Velmora.Content.PrefabManager? _prefabManager = null;
    [Inject(Optional = true)] private Velmora.Store.Deals.FlashDealManager? _flashDeals = null;
    [Inject(Optional = true)] private Velmora.Store.ChefsGold.ChefsGoldManager? _chefsGold = null;
    [Inject(Optional = true)] private Velmora.Store.Ads.AdsManager? _ads = null;
    [Inject(Optional = true)] private Velmora.Store.Ads.CustomersForAdsManager? _customersForAds = null;
    [Inject(Optional = true)] private Velmora.Services.RemoteConfig.ABTestConditionsManager? _abTests = null;
    [Inject(Optional = true)] private Velmora.Services.Analytics.AnalyticManager? _analytics = null;

    private readonly int? _levelIndex;
    private readonly BoosterType _selectedBoosters;
    private string _bundleName;
    private readonly object[]? _executedLiveOps;

    private LevelScope _level = null!;
    private int _playedLevelIndex;
    private GameManager? _gameManager;
    private Velmora.LiveOps.LiveOpsGameManager? _liveOpsGameManager;
    private GameRestartManager? _gameRestartManager;
    private GameAudioBehaviour? _gameAudiBehavior;
    private Velmora.Level.Tools.Base.LevelToolModules? _toolModules;
    private LevelView? _levelView;
    private SceneObject? _sceneInstance;
    private TimerDelayer? _timerDelayer;
    private TimerDelayer? _comboTimerDelayer;
    private int _spinnerCoins;
    private bool _isRewardedWatched;
    private bool _isEndSubscribed;
    private bool _isPlaying;

    /// <summary>True from the start of play until the level is torn down.</summary>
    public bool IsPlaying => _isPlaying;

    public RestaurantGamePlayState()
    {
        _bundleName = "";
    }

    public RestaurantGamePlayState(int levelIndex, ISelectedBoosterModel? selectedBoosters, string? bundleName, object[]? executedLiveOps)
    {
        _levelIndex = levelIndex;
        _selectedBoosters = selectedBoosters?.UsedBoosters ?? BoosterType.None;
        _bundleName = bundleName ?? "";
        _executedLiveOps = executedLiveOps;
    }

    public GameManager? GameManager => _gameManager;

    /// <summary>The level's own context and what it was composed from, once initialized.</summary>
    public LevelScope Level => _level;

    public int Seed { get; private set; }

    /// <summary>The state the level leaves to, once a decision chose one.</summary>
    public GameState? NextGameState { get; private set; }

    public override void Initialize()
    {
        _spinnerCoins = 0;
        _isRewardedWatched = false;
        _playedLevelIndex = _levelIndex ?? _user?.LevelInfo.Index ?? 0;
        // Another try at the level just lost keeps its per-level ad counts; any other start begins them afresh.
        if (_sessions == null || _sessions.CountLosesTheSameLevel == 0) _ads?.ResetPerLevel();
        // Every start, replays included, opens a new level session for the extra-customers ad.
        _customersForAds?.OnLevelStart();
        var level = _gameConfig.GetLevel(_playedLevelIndex);
        _level = _composition.Build(_context, level);
        Seed = _level.Seed;
        Log.Info(Channel.Start, "Play seed " + Seed);
        // The level's modules see the level's context, the game's services included.
        _injector = _level.Injector;
        _gameManager = _level.Hub;
        // The live-op events running at level start decide the level's end windows; popups find the manager in the level's context.
        _liveOpsGameManager = new Velmora.LiveOps.LiveOpsGameManager(_executedLiveOps?.Select(o => o as Velmora.LiveOps.LiveOpsModel).ToArray());
        _level.Context.Install(_liveOpsGameManager);
        _liveOpsGameManager.Initialize(_windows, () => _abTests?.HasLevelWinBanner() ?? false);

        _gameManager.BOOSTER_SELECTED += OnBoosterSelected;
        _gameManager.ADDITIONAL_SECONDS_SELECTED += OnAdditionalSeconds;
        _gameManager.ADDITIONAL_CUSTOMERS_SELECTED += OnAdditionalCustomers;
        _gameManager.SPINNER_COINS += OnSpinnerCoins;

        if (_levelIndex == null) _bundleName = level.Type.ToString();

        _gameManager.Model.LevelIndex = _playedLevelIndex;
        _gameManager.Model.UsedBoosters = _selectedBoosters;
        _gameManager.COMPLETE_LEVEL_AND_ORDERS += OnCompleteLevelAndOrders;
        if (_loadingManager != null) _loadingManager.LOADING_COMPLETED += OnLoadingCompleted;

        // The level's only subscription to the fixed step: the whole level advances through it.
        _timer.FIXED_TICK += OnFixedTick;
        Load();
    }

    /// <summary>The timed boosters this level starts with: chosen before it and with seconds granted.</summary>
    public List<BoosterType> GetActiveTemporaryBoosters()
    {
        var model = _gameManager!.Model;
        return TemporaryBoosters.kTypes.Where(t => BoosterBits.IsUsed(t, model) && !model.IsTemporaryBoosterFinished(t)).ToList();
    }

    private void OnLoadingCompleted()
    {
        if (_loadingManager != null) _loadingManager.LOADING_COMPLETED -= OnLoadingCompleted;
        var timed = GetActiveTemporaryBoosters();
        if (timed.Count > 0) OpenPopup(LevelPopup.TemporaryBoosterShowUp, timed, _gameManager!.Model.TemporaryBoosterDurations);
    }

    /// <summary>A rewarded ad was watched during the level; a won level then skips the interstitial.</summary>
    public void RewardedAdWatched(string placement) => _isRewardedWatched = true;

    private void Load()
    {
        AddEffectsModule();
        AddModule<LoseDetectorModule>();
        AddModule<TapEffectRestaurantModule>();
        _gameAudiBehavior = new GameAudioBehaviour(_audioManager, _windows, _gameManager!);
        _gameAudiBehavior.Initialize();
        if (_startGame != null)
        {
            _gameRestartManager = new GameRestartManager();
            _level.Context.Install(_gameRestartManager);
            _injector.Inject(_gameRestartManager);
        }
        _gameManager!.Model.BundleName = _bundleName;
        var scene = _composition.LoadScene(_level, _bundleName);
        if (scene == null)
        {
            Log.Error(Channel.Restaurant, "Scene template not found: " + _bundleName);
            return;
        }
        PreloadLevelWin();
        OnSceneReady(scene);
    }

    // The win popup is built once now, so the end of the level does not wait on its first build.
    private void PreloadLevelWin()
    {
        if (_prefabManager == null || _level.Context.TryGet<Velmora.UI.GameViews.GameView>() is not { } gameView) return;
        var result = _prefabManager.Get(kLevelWinPrefabPath, sync: true);
        if (result.IsError)
        {
            Log.Warning(Channel.Restaurant, "Preload of " + kLevelWinPrefabPath + " failed: " + result.Error);
            return;
        }
        result.Instantiate(gameView.WindowsLayer)?.Destroy();
    }

    private void OnSceneReady(SceneObject scene)
    {
        _timerDelayer = new TimerDelayer(() => _gameManager!.Clock.Now);
        _comboTimerDelayer = new TimerDelayer(() => _gameManager!.Clock.GameNow);
        _sceneInstance = scene;
        _levelView = scene.GetComponent<LevelView>()
            ?? scene.Children.Select(c => c.GetComponent<LevelView>()).FirstOrDefault(v => v != null);
        if (_levelView == null)
        {
            Log.Error(Channel.Restaurant, "The scene " + _bundleName + " has no level view");
            return;
        }
        _level.Context.Install(_levelView);
        _levelView.SetPerformanceObjects(false);
        _levelView.SceneObject.SetActive(true);
        var start = LevelStartRoutine(_level.Context.TryGet<Velmora.UI.GameViews.GameView>());
        // In a running game the start spans frames, so the fitted cameras are seen before the
        // modules read the places; a level built without an engine runs it through at once.
        if (_levelView.SceneObject.Runtime != null) _levelView.StartRoutine(start);
        else RunToEnd(start);
    }

    private IEnumerator LevelStartRoutine(Velmora.UI.GameViews.GameView? gameView)
    {
        yield return _levelView!.ApplyResolutionScaleFactor(gameView);
        StartLevel();
    }

    private static void RunToEnd(IEnumerator routine)
    {
        var stack = new Stack<IEnumerator>();
        stack.Push(routine);
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            if (!top.MoveNext()) stack.Pop();
            else if (top.Current is IEnumerator nested) stack.Push(nested);
        }
    }
}
