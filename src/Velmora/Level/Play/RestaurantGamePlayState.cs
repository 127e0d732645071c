using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Core.Timing;
using Velmora.Core.Util;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Engine.Scenes;
using Velmora.Level.Boosters;
using Velmora.Level.Customers;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Objectives;
using Velmora.Level.Orders;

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

    private readonly int? _levelIndex;
    private readonly BoosterType _selectedBoosters;
    private string _bundleName;
    private readonly object[]? _executedLiveOps;

    private LevelServices _services = null!;
    private Velmora.UI.Loading.LoadingManager? _loadingManager;
    private int _playedLevelIndex;
    private GameManager? _gameManager;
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

    public int Seed { get; private set; }

    /// <summary>The state the level leaves to, once a decision chose one.</summary>
    public GameState? NextGameState { get; private set; }

    public override void Initialize()
    {
        _services = _context.TryGet<LevelServices>() ?? LevelServices.FromContext(_context);
        Seed = _services.SeedSource();
        _spinnerCoins = 0;
        _isRewardedWatched = false;
        Log.Info(Channel.Start, "Play seed " + Seed);
        MathUtil.InitSeed(Seed);

        _playedLevelIndex = _levelIndex ?? _services.User?.LevelInfo.Index ?? 0;
        var level = _gameConfig.GetLevel(_playedLevelIndex);
        var adjustment = _services.Adjustment(level);
        float combo = _services.ComboTimer
            ?? (_gameConfig.HasValue(GameParam.ComboTimer) ? _gameConfig.GetValue(GameParam.ComboTimer) : 0f);
        var clock = new LevelClock(_services.FixedDeltaTime, _services.TimeScale);
        _gameManager = new GameManager(level, _gameConfig, adjustment, combo, _services.IsDifferentFirstRestaurant, clock, _audioManager) { Seed = Seed };
        if (_services.Data is { } data)
        {
            _gameManager.HasCompletedMegaCombo = () => data.Load<bool>(Velmora.Data.Save.DataType.HasCompletedMegaCombo);
            _gameManager.CompleteFirstMegaCombo = () =>
            {
                _services.UnlockFirstMegaComboAchievement?.Invoke();
                data.Save(Velmora.Data.Save.DataType.HasCompletedMegaCombo, true);
            };
        }
        _gameManager.TweensPause = _services.PauseTweens;
        _services.HubCreated?.Invoke(_gameManager);

        _gameManager.BOOSTER_SELECTED += OnBoosterSelected;
        _gameManager.ADDITIONAL_SECONDS_SELECTED += OnAdditionalSeconds;
        _gameManager.ADDITIONAL_CUSTOMERS_SELECTED += OnAdditionalCustomers;
        _gameManager.SPINNER_COINS += OnSpinnerCoins;

        if (_levelIndex == null) _bundleName = level.Type.ToString();

        _context.Install(_gameManager);
        _context.InstallByType(_gameManager, typeof(IGameManager));
        _context.InstallByType(_services.Customers, typeof(ICustomerSelection));
        _context.InstallByType(_services.ExtraCoins, typeof(IOrderExtraCoinsSource));
        if (!_context.HasKey<LoseCounters>()) _context.Install(_services.LoseCounters);
        _injector.Inject(_gameManager);

        _gameManager.Model.LevelIndex = _playedLevelIndex;
        _gameManager.Model.UsedBoosters = _selectedBoosters;
        _gameManager.COMPLETE_LEVEL_AND_ORDERS += OnCompleteLevelAndOrders;
        _loadingManager = _context.TryGet<Velmora.UI.Loading.LoadingManager>();
        if (_loadingManager != null) _loadingManager.LOADING_COMPLETED += OnLoadingCompleted;

        // The level clock steps first on every fixed step, before any module reads it.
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

    private void OnFixedTick() => _gameManager?.Clock.Step(_gameManager.IsPaused);

    private void Load()
    {
        AddEffectsModule();
        AddModule<LoseDetectorModule>();
        AddModule<TapEffectRestaurantModule>();
        _gameAudiBehavior = new GameAudioBehaviour(_audioManager, _services.Windows, _gameManager!);
        _gameAudiBehavior.Initialize();
        // Restarts need the start request; compositions without it simply cannot restart from a popup.
        if (_context.TryGet<Velmora.Level.Play.StartGameProvider>() != null)
        {
            _gameRestartManager = new GameRestartManager();
            _context.Install(_gameRestartManager);
            _injector.Inject(_gameRestartManager);
        }
        _gameManager!.Model.BundleName = _bundleName;
        var scene = _services.LoadScene?.Invoke(_bundleName);
        if (scene == null)
        {
            Log.Error(Channel.Restaurant, "Scene template not found: " + _bundleName);
            return;
        }
        OnSceneReady(scene);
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
        _context.Install(_levelView);
        _levelView.SetPerformanceObjects(false);
        _levelView.SceneObject.SetActive(true);
        StartLevel();
    }
}
