using Velmora.Core.Audio;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Contracts;
using Velmora.Data.Levels;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.LiveOps;
using Velmora.Services.RemoteConfig;
using Velmora.Store;
using Velmora.UI.Huds;
using Velmora.UI.Windows;
using Module = Velmora.Core.States.Module;

namespace Velmora.Level.Play;

/// <summary>
/// A level in the player's game: runs the level (<see cref="LevelRun"/>) and around it the
/// player's side, each in its own part: the start of play (<see cref="LevelOpening"/>), the end and
/// its result (<see cref="LevelEnd"/>), the payment of a win (<see cref="LevelPayment"/>), the pause
/// (<see cref="LevelPause"/>), the ads (<see cref="LevelAds"/>) and the popups
/// (<see cref="LevelPopups"/>). The state itself routes the decision taken at the end: play on,
/// go to the lobby, or start the same level again as a restart request.
/// </summary>
public sealed class RestaurantGamePlayState : CoreModule
{
    public const string kWinCoinsKey = "win_coins_amount";

    [Inject] private AudioManager _audioManager = null!;
    [Inject] private GameStateManager _states = null!;
    [Inject] private ILevelStarter _starter = null!;
    [Inject] private ILobbyReturn _lobby = null!;
    [Inject] private IWindowService _windows = null!;
    // The same object as the window service in the game, which closes every window at the end.
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private HudManager _hudManager = null!;
    [Inject] private ABTestConditionsManager _abTests = null!;
    [Inject] private Velmora.Services.Analytics.AnalyticManager _analytics = null!;
    [Inject] private GameLifecycleManager _lifecycle = null!;
    [Inject] private Velmora.Content.PrefabManager _prefabManager = null!;
    [Inject] private Velmora.Data.Economy.UserManager _user = null!;
    [Inject] private Velmora.Content.IScreenPictures _screenPictures = null!;

    private readonly IReadOnlyList<LiveOpsModel?> _liveOps;
    private readonly LevelRun _run;
    private LiveOpsGameManager? _liveOpsGameManager;
    private GameRestartManager? _gameRestartManager;
    private GameAudioBehaviour? _gameAudioBehaviour;
    private LevelPopups? _popups;
    private LevelPause? _pause;
    private LevelAds? _ads;
    private LevelPayment? _payment;
    private LiveOpsLevelPoints? _liveOpsPoints;
    private LevelEnd? _end;
    private LevelOpening? _opening;

    /// <param name="request">The level to play and the boosters taken into it.</param>
    /// <param name="liveOps">The live-op events the level counts for; none when not given.</param>
    public RestaurantGamePlayState(LevelRequest request, IReadOnlyList<LiveOpsModel?>? liveOps = null)
    {
        _liveOps = liveOps ?? Array.Empty<LiveOpsModel?>();
        _run = new LevelRun(request, () => _hudManager.Single as Velmora.Level.Hud.LevelHudMediator);
    }

    /// <summary>The request this level was started with.</summary>
    public LevelRequest Request => _run.Request;

    /// <summary>True from the start of play until the level is torn down.</summary>
    public bool IsPlaying => _run.IsPlaying;

    public GameManager? GameManager => _run.GameManager;

    /// <summary>The level's own context and what it was composed from, once initialized.</summary>
    public LevelScope Level => _run.Level;

    public int Seed => _run.Seed;

    /// <summary>The modules of the level in the order they were added.</summary>
    public IReadOnlyList<Module> LevelModules => _run.LevelModules;

    /// <summary>The tool modules this level created from its scene and steps; none before the level starts.</summary>
    public Velmora.Level.Tools.Base.LevelToolModules? ToolModules => _run.ToolModules;

    /// <summary>True while a bought extra is flying to the HUD.</summary>
    public bool IsExtraFlying => _run.IsExtraFlying;

    /// <summary>Extras bought while another flew, still to fly.</summary>
    public int WaitingExtras => _run.WaitingExtras;

    /// <summary>The state the level leaves to, once a decision chose one.</summary>
    public GameState? NextGameState { get; private set; }

    /// <summary>Raised when the result of the level is shown, with the level paused.</summary>
    public event Action<GameEndReason>? RESULT_SHOWN;

    public override void Initialize()
    {
        // The ad counts are settled before the level is composed, as its offers read them.
        _popups = Inject(new LevelPopups(), _injector);
        _ads = Inject(new LevelAds(_popups), _injector);
        _ads.OnLevelStart();
        _run.COMPOSED += OnComposed;
        _run.MODULES_READY += OnModulesReady;
        _run.PLAYING += OnPlaying;
        _run.STEPPED += OnStepped;
        AddModule(_run);
    }

    /// <summary>The timed boosters this level starts with: chosen before it and with seconds granted.</summary>
    public List<BoosterType> GetActiveTemporaryBoosters() => _opening!.ActiveTemporaryBoosters();

    /// <summary>A rewarded ad was watched during the level; a won level then skips the interstitial.</summary>
    public void RewardedAdWatched(string placement) => _ads?.RewardedAdWatched();

    /// <summary>The device back button: opens the pause popup, except over another popup or on the very first level.</summary>
    public void OnBackButtonClicked() => _pause?.OnBackButton(_run.IsPlaying);

    /// <summary>The level's rewards, then the coins the level earned (with the spinner's) in the map's currency.</summary>
    public List<Velmora.Data.Entity> BuildRewards() => _payment!.BuildRewards();

    private static T Inject<T>(T part, Injector injector)
    {
        injector.Inject(part);
        return part;
    }

    // The level is composed: the player's side joins it before its scene loads.
    private void OnComposed()
    {
        // What the lobby or the last level held and nobody references any more goes before this level's scene loads.
        _prefabManager.CollectAndUnloadUnusedAssets();
        // The level's own pictures decode while its scene loads; the lobby's are let go.
        _ = _screenPictures.LevelScreen(Request.Restaurant);
        var level = _run.Level;
        var hub = _run.GameManager!;
        // The live-op events decide the level's end windows; popups find the manager in the level's context.
        _liveOpsGameManager = new LiveOpsGameManager(_liveOps.ToArray());
        level.Context.Install(_liveOpsGameManager);
        _liveOpsGameManager.Initialize(_windows, _abTests.HasLevelWinBanner);
        // The parts that act on the level are injected from its context, its hub included.
        var levelInjector = level.Injector;
        _pause = Inject(new LevelPause(_popups!), levelInjector);
        _liveOpsPoints = Inject(new LiveOpsLevelPoints(_liveOpsGameManager), levelInjector);
        _liveOpsPoints.Initialize();
        _payment = Inject(new LevelPayment(_liveOpsGameManager, _liveOpsPoints), levelInjector);
        _end = Inject(new LevelEnd(_popups!, _pause, _payment, _ads!, _liveOpsGameManager, _run.ActiveDuel), levelInjector);
        _opening = Inject(new LevelOpening(_popups!), levelInjector);
        _end.Initialize();
        _end.RESULT_SHOWN += OnResultShown;
        _opening.Initialize();
        hub.GAME_END_DECISION += OnGameDecision;
        hub.SPINNER_COINS += _payment.OnSpinnerCoins;
        hub.MEGA_COMBO_COMPLETED += _analytics.RegisterMegaCombo;
        _gameAudioBehaviour = new GameAudioBehaviour(_audioManager, _windows, hub);
        _gameAudioBehaviour.Initialize();
        _gameRestartManager = new GameRestartManager();
        level.Context.Install(_gameRestartManager);
        levelInjector.Inject(_gameRestartManager);
        // The day's tasks count in the level: its own side on the hub, then the coins and boosters spent in it.
        _levelModules.Add(new Velmora.Level.DailyTasks.DailyTasksRestaurantTrackModule(), levelInjector);
        _levelModules.Add(new Velmora.LiveOps.DailyTasks.Tracking.DailyTasksLobbyTrackModule(), levelInjector);
        _opening.PreloadWinPopup(_run.GameView());
        // The level's analytics live with the level; the first level has a funnel of its own.
        AddModule(new Velmora.Level.Analytics.GameAnalyticModule(hub));
        if (_user.Level == 1) AddModule(new Velmora.Level.Analytics.Level1StaticsticsAnalyticModule(hub));
        // Offline, the pill shows over the level's loading screen and then in the level.
        AddModule(new Velmora.UI.Offline.GameOfflineModule(true));
    }

    // The modules exist: a play pressed in the level is now a restart, the end is awaited, the HUDs show.
    private void OnModulesReady()
    {
        _gameRestartManager!.Initialize();
        _end!.WaitForEnd();
        _opening!.ShowHuds(_run.LevelModules, _run.Level.Context.TryGet<Velmora.Store.RestaurantAds.RestaurantAdsManager>());
    }

    // Play has begun: the attempt is counted and reported with the level start, which others may hear of.
    private void OnPlaying()
    {
        // The loading screen has gone: the pill goes back among the level's HUDs, under its popups.
        DisposeModule<Velmora.UI.Offline.GameOfflineModule>();
        AddModule(new Velmora.UI.Offline.GameOfflineModule(false));
        PreloadBoosterDealCard();
        _opening!.Begin();
        _analytics.ResetAttemptCounters();
        _analytics.EventLevelStart();
        _lifecycle.FireLevelStartEvent();
    }

    // The booster deal's corner card of the level-failed popup is warmed while the level plays; the result is not kept.
    private void PreloadBoosterDealCard()
    {
        if (_run.GameView()?.SceneObject.Runtime is not { } runtime) return;
        Velmora.Popups.Rewards.PurchaseDealBottomRightMediator.RegisterTemplate(runtime);
        _prefabManager.Get(Velmora.Store.Deals.PurchaseDealBoostersManager.kViewPath, false, Velmora.Content.PrefabPriority.Normal);
    }

    private void OnStepped(bool paused) => _end?.Tick(paused);

    private void OnResultShown(GameEndReason reason) => RESULT_SHOWN?.Invoke(reason);

    // What follows the end of the level: each decision goes to the part it belongs to; leaving the
    // level goes to the lobby (through an interstitial where one is due) or, for a restart, to the
    // starter with a request of its own.
    private void OnGameDecision(GameEndDecision decision)
    {
        var hub = _run.GameManager!;
        var end = _end!;
        end.CountLoss(decision);
        ReportEnd(decision, hub);
        switch (decision)
        {
            case GameEndDecision.Win:
                GoTo(_lobby.AfterWin(_payment!.Rewards(), hub.Model.Info), viaInterstitial: !_ads!.IsRewardedWatched);
                break;
            case GameEndDecision.Continue:
                end.Continue();
                _run.ResetSecondaryGoalModules();
                hub.FireContinue();
                break;
            case GameEndDecision.Restart:
                NextGameState = _starter.Start(Request.Restart(hub.Model.UsedBoosters, TimedSecondsLeft(hub.Model)));
                break;
            case GameEndDecision.Fail:
                end.Fail();
                break;
            case GameEndDecision.GoToLobby:
                GoTo(_lobby.AfterLoss(hub.Model.Info), viaInterstitial: true);
                break;
            case GameEndDecision.GoToLobbyFailed:
                GoTo(_lobby.AfterLoss(hub.Model.Info), viaInterstitial: false);
                break;
            case GameEndDecision.ShowRestart:
                hub.Model.UsedBoosters = BoosterType.None;
                _popups!.Restart(hub.Model.LevelIndex);
                break;
        }
    }

    // The seconds each timed booster of the try has left: a retry keeps them.
    private static Dictionary<BoosterType, float> TimedSecondsLeft(GameModel model) =>
        model.TemporaryBoosterDurations.Where(e => e.Value.X > 0f).ToDictionary(e => e.Key, e => e.Value.X);

    // The level's end for analytics: a loss is reported when the player gives up, and the level's end
    // (won with its rewards, or left) goes to the level's analytic module as an item action and an end.
    private void ReportEnd(GameEndDecision decision, GameManager hub)
    {
        if (decision == GameEndDecision.Fail) _analytics.EventLevelFail(hub.Model.MainGoalValue, hub.Model.TargetMainGoalValue);
        if (decision is not (GameEndDecision.Win or GameEndDecision.GoToLobby or GameEndDecision.GoToLobbyFailed)) return;
        var rewards = decision == GameEndDecision.Win ? _payment!.Rewards().ToList() : new List<Velmora.Data.Entity>();
        _analytics.FireItemAction(Velmora.Services.Analytics.AnalyticItemEventType.Reward_Ingame,
            decision == GameEndDecision.Win ? Velmora.Services.Analytics.AnalyticItemEventName.LEVEL_WIN : Velmora.Services.Analytics.AnalyticItemEventName.LEVEL_FAIL, rewards);
        _analytics.FireLevelEndAction(decision, rewards);
    }

    private void GoTo(GameState next, bool viaInterstitial)
    {
        NextGameState = viaInterstitial ? new GameInterstitialState(next) : next;
        _states.SwitchToState(NextGameState);
    }

    public override void Dispose()
    {
        var hub = _run.GameManager;
        _windowManager.CloseAll();
        if (hub != null)
        {
            hub.GAME_END_DECISION -= OnGameDecision;
            if (_payment != null) hub.SPINNER_COINS -= _payment.OnSpinnerCoins;
            hub.MEGA_COMBO_COMPLETED -= _analytics.RegisterMegaCombo;
        }
        _end?.Dispose();
        _ads?.Dispose();
        _pause?.ReleaseTouches();
        _opening?.Dispose();
        _gameAudioBehaviour?.Dispose();
        _liveOpsPoints?.Dispose();
        _liveOpsGameManager?.Dispose();
        _liveOpsGameManager = null;
        if (_gameRestartManager != null)
        {
            _run.Level.Context.UninstallByType(typeof(GameRestartManager));
            _gameRestartManager.Dispose();
        }
        _run.COMPOSED -= OnComposed;
        _run.MODULES_READY -= OnModulesReady;
        _run.PLAYING -= OnPlaying;
        _run.STEPPED -= OnStepped;
        // The level itself goes last: its hub is disposed with it.
        DisposeLevelModules();
    }
}
