using Velmora.Content;
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Maps;
using Velmora.Engine.Scenes;
using Velmora.Lobby.Actions;
using Velmora.Lobby.Clouds;
using Velmora.Lobby.Maps;
using Velmora.Lobby.Maps.World;
using Velmora.UI.Huds;
using Velmora.UI.Input;

namespace Velmora.Lobby;

/// <summary>
/// The world map: the "Lobby" scene loaded beside the main one with the world map in it, its own
/// lobby action queue, touches locked in the input manager while a window is open, and the back
/// key returning to the lobby with the exit popup. The clouds that covered the switch open once
/// the map stands.
/// </summary>
public sealed class GlobalMapState : ModuleGameState
{
    public const string kExitPopup = "ExitPopup";

    [Inject] private AudioManager _audioManager = null!;
    [Inject] private GameStateManager _gameStateManager = null!;
    [Inject] private Context _context = null!;
    [Inject] private InputManager _inputManager = null!;
    [Inject] private HudManager _hudManager = null!;
    [Inject] private CloudManager _cloudManager = null!;
    [Inject] private MapManager _mapManager = null!;
    [Inject] private PrefabManager _prefabManager = null!;

    // Kept across visits, as the state itself is.
    private readonly LobbyManager _lobbyManager = new();
    private IWindowService? _windows;
    private Scene? _lobbyScene;
    private LobbyView? _lobbyView;

    /// <summary>Whether this state holds a touch lock in the input manager (while at least one window is open).</summary>
    public bool IsTouchLocked => _inputManager.IsLocked(this);

    public Scene? LobbyScene => _lobbyScene;

    public LobbyView? LobbyView => _lobbyView;

    public LobbyManager LobbyManager => _lobbyManager;

    public override void Initialize()
    {
        // The country map opened from here starts at its left end, not where the last visit left it.
        _mapManager.LastCameraPosition = 0f;
        // A country is chosen again from here; the lobby no longer returns to the one left.
        _context.Get<Velmora.Lobby.Maps.Country.MapObjects>().ReturnMap = null;
        _context.Install(_lobbyManager);
        _injector.Inject(_lobbyManager);
        _lobbyManager.Initialize();
        _windows = _context.TryGet<IWindowService>();
        var scenes = _gameHost.Runtime.Scenes;
        var name = SceneName.Lobby.ToString();
        if (scenes.IsRegistered(name))
        {
            scenes.SceneLoaded += OnSceneLoaded;
            scenes.Load(name, SceneLoadMode.Additive);
        }
        else Log.Warning(Channel.Map, "The scene Lobby is not registered; the map stays empty");
        _cloudManager.END_OPEN_CLOUDS += OnEndOpenClouds;
        if (_windows != null)
        {
            _windows.WINDOW_POPUP_OPEN += OnWindowChanged;
            _windows.WINDOW_POPUP_CLOSE += OnWindowChanged;
        }
        _audioManager.PlayMusic(SoundType.WorldMapsBackgroundMusic);
        _inputManager.BACK_BUTTON_CLICKED += OnBackButton;
    }

    public override void Dispose()
    {
        _audioManager.Stop(SoundType.WorldMapsBackgroundMusic);
        if (_windows != null)
        {
            _windows.WINDOW_POPUP_OPEN -= OnWindowChanged;
            _windows.WINDOW_POPUP_CLOSE -= OnWindowChanged;
        }
        _cloudManager.END_OPEN_CLOUDS -= OnEndOpenClouds;
        _inputManager.BACK_BUTTON_CLICKED -= OnBackButton;
        if (IsTouchLocked) _inputManager.UnlockTouches(this);
        CloseAllWindows();
        if (_lobbyView != null) _context.Uninstall(_lobbyView);
        _lobbyView = null;
        _context.Uninstall(_lobbyManager);
        _lobbyManager.Dispose();
        DisposeLevelModules();
        var scenes = _gameHost.Runtime.Scenes;
        scenes.SceneLoaded -= OnSceneLoaded;
        _hudManager.HideAllAdditionals();
        if (_lobbyScene != null) scenes.Unload(_lobbyScene);
        _lobbyScene = null;
        // The map and its hints were pooled inside the scene just unloaded: none of them can be reused.
        _prefabManager.CollectAndUnloadUnusedAssets();
    }

    /// <summary>
    /// The back key. It acts only while the window manager allows the back button (the tutorial
    /// clears that flag during its steps), never over the exit popup or a stack of windows.
    /// </summary>
    public bool OnBackButtonClicked()
    {
        if (_windows != null)
        {
            if (!_windows.IsActiveBackButton) return false;
            if (_windows.IsOpen(kExitPopup) || _windows.CountOpened > 1) return false;
        }
        _gameStateManager.SwitchToState(new GameLobbyState(LobbyOpenState.None));
        _windows?.Open(kExitPopup);
        return true;
    }

    private void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        if (scene.Name != SceneName.Lobby.ToString()) return;
        _gameHost.Runtime.Scenes.SceneLoaded -= OnSceneLoaded;
        _lobbyScene = scene;
        foreach (var root in scene.RootObjects)
        {
            _lobbyView = root.GetComponent<LobbyView>();
            if (_lobbyView != null) break;
        }
        if (_lobbyView == null)
        {
            Log.Error(Channel.Map, "The scene Lobby has no lobby view; the world map is not shown");
            return;
        }
        _context.Install(_lobbyView);
        // The game's effects host already runs the effects outside a level on the game view's
        // layer; a second effects module here would start every requested effect twice.
        AddModule(new GlobalMapModule());
        _cloudManager.SetCloudToOpenMap(typeof(GlobalMapState), null);
    }

    private void OnEndOpenClouds()
    {
        if (IsTouchLocked) _inputManager.UnlockTouches(this);
    }

    private void OnBackButton() => OnBackButtonClicked();

    private void OnWindowChanged(string window)
    {
        bool anyOpen = (_windows?.CountOpened ?? 0) > 0;
        if (anyOpen == IsTouchLocked) return;
        if (anyOpen) _inputManager.LockTouches(this);
        else _inputManager.UnlockTouches(this);
    }

    // Bounded by the windows open now, so a window that reopens itself cannot hold the state here.
    private void CloseAllWindows()
    {
        if (_windows == null) return;
        for (int i = _windows.CountOpened; i > 0 && _windows.CountOpened > 0; i--) _windows.CloseLast();
    }
}
