using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.UI.Input;

namespace Velmora.Lobby;

/// <summary>
/// The world map: the "Lobby" scene loaded beside the main one, touches locked in the input
/// manager while a window is open, and the back key returning to the lobby with the exit popup.
/// </summary>
public sealed class GlobalMapState : ModuleGameState
{
    public const string kExitPopup = "ExitPopup";

    [Inject] private AudioManager _audioManager = null!;
    [Inject] private GameStateManager _gameStateManager = null!;
    [Inject] private Context _context = null!;
    [Inject] private InputManager _inputManager = null!;

    private IWindowService? _windows;
    private Scene? _lobbyScene;

    /// <summary>Whether this state holds a touch lock in the input manager (while at least one window is open).</summary>
    public bool IsTouchLocked => _inputManager.IsLocked(this);

    public Scene? LobbyScene => _lobbyScene;

    public override void Initialize()
    {
        _windows = _context.TryGet<IWindowService>();
        var scenes = _gameHost.Runtime.Scenes;
        var name = SceneName.Lobby.ToString();
        if (scenes.IsRegistered(name))
        {
            scenes.SceneLoaded += OnSceneLoaded;
            scenes.Load(name, SceneLoadMode.Additive);
        }
        else Log.Warning(Channel.Map, "The scene Lobby is not registered; the map stays empty");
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
        _inputManager.BACK_BUTTON_CLICKED -= OnBackButton;
        if (IsTouchLocked) _inputManager.UnlockTouches(this);
        DisposeLevelModules();
        var scenes = _gameHost.Runtime.Scenes;
        scenes.SceneLoaded -= OnSceneLoaded;
        if (_lobbyScene != null) scenes.Unload(_lobbyScene);
        _lobbyScene = null;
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
    }

    private void OnBackButton() => OnBackButtonClicked();

    private void OnWindowChanged(string window)
    {
        bool anyOpen = (_windows?.CountOpened ?? 0) > 0;
        if (anyOpen == IsTouchLocked) return;
        if (anyOpen) _inputManager.LockTouches(this);
        else _inputManager.UnlockTouches(this);
    }
}
