using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Content.Bundles;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Maps;
using Velmora.Data.Records;
using Velmora.Data.Timing;
using Velmora.Engine.Storage;
using Velmora.Lobby.Actions;
using Velmora.Lobby.AutoOpen;
using Velmora.Lobby.Badges;
using Velmora.Lobby.Modules;
using Velmora.Lobby.Window;
using Velmora.Store.ChefsGold;
using Velmora.UI.GameViews;
using Velmora.UI.Huds;
using Velmora.UI.Input;
using Velmora.UI.Loading;
using Velmora.UI.Windows;

namespace Velmora.Lobby;

/// <summary>
/// The lobby for one visit: moves the player on after a completed level, installs the visit's action
/// queue, opens the lobby window and, once loading has finished, queues the visit's windows.
/// </summary>
public sealed partial class LobbyState : CoreModule
{
    public const float kAutoOpenDelay = 0.5f;
    public const string kWinCoinsKey = "win_coins_amount";

    [Inject] private HudManager _hudManager = null!;
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private LoadingManager _loadingManager = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private Context _context = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private Velmora.Data.Maps.MapManager _chestMapManager = null!;
    [Inject] private Velmora.Services.Analytics.AnalyticManager _analyticManager = null!;
    [Inject] private InputManager _inputManager = null!;
    [Inject] private AutoOpenManager _autoOpenManager = null!;
    [Inject] private IPreferences _preferences = null!;
    [Inject] private LobbyOffers _offers = null!;
    [Inject] private BadgeNotificationManager _badges = null!;
    [Inject] private ChefsGoldManager _chefsGold = null!;
    [Inject] private Velmora.LiveOps.LiveOpsManager _liveOpsManager = null!;
    [Inject] private GameView _gameView = null!;
    [Inject] private AsyncResourceFromBundleLoader _asyncResourceFromBundleLoader = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private SessionManager _sessionManager = null!;
    [Inject] private Velmora.LiveOps.Gifts.Journey.JourneyManager _journeyManager = null!;
    [Inject] private Velmora.LiveOps.Gifts.WelcomeBack.WelcomeBackGiftManager _welcomeBackGiftManager = null!;
    [Inject] private Velmora.LiveOps.Tournament.TournamentManager _tournamentManager = null!;

    private readonly LobbyManager _lobbyManager = new();
    private readonly LobbyOpenState _lobbyOpenState;
    private readonly LevelInfo? _info;
    private readonly List<Entity> _entities = new();
    private bool _isProgressLevelChanged;
    private bool _listensForActions;
    private MapType? _mapType;

    public LobbyState() { }

    public LobbyState(LobbyOpenState state)
    {
        _lobbyOpenState = state;
    }

    public LobbyState(MapType mapType)
    {
        _mapType = mapType;
    }

    public LobbyState(List<Entity> rewards, int lobbyWindow, LobbyOpenState state, bool openedFromGameplayState, LevelInfo info, RestaurantType mapType)
        : this(rewards, state, info) { }

    public LobbyState(List<Entity> rewards, WindowPopUp lobbyWindow, LobbyOpenState state, bool openedFromGameplayState, LevelInfo info, MapType mapType)
        : this(rewards, state, info)
    {
        _mapType = mapType;
    }

    public LobbyState(LobbyVisit visit) : this(visit.Rewards, visit.Why, visit.Level) { }

    private LobbyState(IEnumerable<Entity> rewards, LobbyOpenState state, LevelInfo info)
    {
        _entities.AddRange(rewards);
        _lobbyOpenState = state;
        _info = info;
    }

    public LobbyOpenState OpenState => _lobbyOpenState;

    public LobbyManager LobbyManager => _lobbyManager;

    /// <summary>The modules of this visit, in the order they were added.</summary>
    public IReadOnlyList<Velmora.Core.States.Module> Modules => _levelModules.Items;

    /// <summary>The country map the visit was opened for, when one was chosen or handed over.</summary>
    public MapType? Map => _mapType;

    public override void Initialize()
    {
        Log.Info(Channel.Map, "LobbyLobbyState Initialize");
        base.Initialize();
        if (_lobbyOpenState is LobbyOpenState.Win or LobbyOpenState.FirstOpen) TryToOpenNextLevel();
        // Walking the sequence is what adds the won level's cup; it yields nothing while no tournament takes cups.
        if (_lobbyOpenState == LobbyOpenState.Win) _entities.AddRange(_tournamentManager.AddPlayerCup(1f).ToList());
        Velmora.Engine.Diagnostics.StartTrace.Mark("lobby: next level, cups");
        _userManager.RemoveNewestSublevels(_userManager.GetLevelIndex());
        // The journey sees the level the visit starts on, so its button and the win's list agree.
        _journeyManager.Process();
        _loadingManager.LOADING_COMPLETED += OnLoadingCompleted;
        _loadingManager.TotalProgress = 20;
        // Ended events pay out and close before the lobby window shows their state.
        _liveOpsManager.TryToStartOfflineLiveOpsAndUnlockCategory();
        _liveOpsManager.TryToStartOnlineLiveOps();
        Velmora.Engine.Diagnostics.StartTrace.Mark("lobby: journey, live ops");
        _context.Install(_lobbyManager);
        // A window of the visit's queue may end the whole queue without knowing the lobby.
        _context.InstallByType(_lobbyManager, typeof(IWindowSequence));
        _context.Get<Injector>().Inject(_lobbyManager);
        _lobbyManager.Initialize();
        // Tutorial and hint overlays shown during the visit go to the lobby's own layer.
        _gameView.TutorialHintLayer = _gameView.TutorialHintLobbyLayer;
        Velmora.Engine.Diagnostics.StartTrace.Mark("lobby: lobby manager");
        AddModule<MoreCoinsModule>();
        AddModule<TapEffectLobbyModule>();
        AddModule<LobbyAnalyticModule>();
        AddModule<NotificationLivesModule>();
        AddModule<Velmora.LiveOps.DailyTasks.Tracking.DailyTasksLobbyTrackModule>();
        AddModule(new ReloadGameModule(_lobbyOpenState));
        // A level may have faded the music or the sounds; the lobby always starts at full volume.
        _audioManager.VolumeMusic = 1f;
        _audioManager.VolumeSounds = 1f;
        Velmora.Engine.Diagnostics.StartTrace.Mark("lobby: modules");
        PreloadBundles();
        Velmora.Engine.Diagnostics.StartTrace.Mark("lobby: bundles");
        OpenCountryMap();
        Velmora.Engine.Diagnostics.StartTrace.Mark("lobby: country map");
        _windowManager.Open<LobbyWindowMediator>();
        Velmora.Engine.Diagnostics.StartTrace.Mark("lobby: lobby window");
        OpenCloudsOverMap();
        _audioManager.PlayMusic(SoundType.BackgroundMusic);
        Velmora.Engine.Diagnostics.StartTrace.Mark("lobby: clouds, music");
        _lobbyManager.LOBBY_ACTIONS_IS_AVAILABLE += OnLobbyActionsIsAvailable;
        _listensForActions = true;
        _loadingManager.TotalProgress = 100;
        _inputManager.BACK_BUTTON_CLICKED += OnBackButtonClick;
    }

    public override void Dispose()
    {
        base.Dispose();
        if (_listensForActions) _lobbyManager.LOBBY_ACTIONS_IS_AVAILABLE -= OnLobbyActionsIsAvailable;
        _listensForActions = false;
        _loadingManager.LOADING_COMPLETED -= OnLoadingCompleted;
        _context.Uninstall(_lobbyManager);
        _context.UninstallByType(typeof(IWindowSequence));
        _lobbyManager.Dispose();
        _windowManager.CloseAll();
        DisposeLevelModules();
        CloseCountryMap();
        _hudManager.HideAllAdditionals();
        _inputManager.BACK_BUTTON_CLICKED -= OnBackButtonClick;
    }

    // The downloads worth starting early depend on the player's level and on how long ago the game was first played.
    private void PreloadBundles()
    {
        double days = (_dateTimeManager.Now() - _sessionManager.FirstEnterGame).TotalDays;
        _asyncResourceFromBundleLoader.PreloadBundles(_userManager.Level, days);
    }

    /// <summary>Moves the player to the next level when the current one is completed and is not the last.</summary>
    public void TryToOpenNextLevel()
    {
        int index = _userManager.GetLevelIndex();
        if (!_userManager.IsSubLevelCompleted(index) || _userManager.IsLastLevel) return;
        // A chest in front of the next level keeps the player where they are: the tap that opens it moves them on.
        _chestMapManager.IsChestOpened(index + 1, out bool chest);
        if (chest) return;
        Log.Info(Channel.Map, "NextLevel " + index);
        _userManager.NextLevel();
    }

    public void OnLoadingCompleted()
    {
        _loadingManager.SetFirstLoading();
        _loadingManager.LOADING_COMPLETED -= OnLoadingCompleted;
        _journeyManager.Process();
        _analyticManager.EventLobbyOpeningInTutorialJourney();
        OnLobbyActionsIsAvailable();
    }

    public void OnLobbyActionsIsAvailable()
    {
        if (!_lobbyManager.IsAvailableAddActions) return;
        if (!_listensForActions) return;
        _lobbyManager.LOBBY_ACTIONS_IS_AVAILABLE -= OnLobbyActionsIsAvailable;
        _listensForActions = false;
        AddLobbyActions();
    }

    public void OnBackButtonClick()
    {
        if (!_windowManager.IsOpen(WindowPopUp.LobbyWindow) || _windowManager.IsOpen(WindowPopUp.ExitPopup)) return;
        if (_windowManager.CountOpened < 2) _windowManager.Open(WindowPopUp.ExitPopup);
    }
}
