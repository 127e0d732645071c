using Velmora.Core.Injection;
using Velmora.Core.Settings;
using Velmora.Core.Views;
using Velmora.Data.Save;
using Velmora.Level.Hub;
using Velmora.Level.Popups;
using Velmora.UI.GameViews;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Level.Hud;

/// <summary>
/// The pause button, and the rule that the level stands still under every window: any window opened over
/// the running level pauses it (patience, cookers, arrivals, timers) and the level resumes when the last
/// one closes. Losing the application's focus opens the pause popup, so a player who comes back finds the
/// level waiting rather than lost.
/// </summary>
public sealed class PauseHudMediator : Mediator<PauseHudView>, ILevelPlayHud
{
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private GameView _gameView = null!;
    [Inject] private IApplicationEvents _applicationEvents = null!;
    [Inject] private HudManager _hudManager = null!;
    [Inject] private HapticManager _haptics = null!;

    private readonly GameManager _gameManager;

    public PauseHudMediator(GameManager gameManager)
    {
        _gameManager = gameManager;
    }

    public PauseHudView? HudView => _view;

    private bool _listening;

    protected override void Show()
    {
        if (_view != null)
        {
            _view.Haptics = _haptics;
            _view.OPEN_WINDOW += OnOpenWindow;
            _view.SetParent(_gameView.WindowsLayer);
        }
        SetPlayControlsVisible(true);
    }

    protected override void Hide()
    {
        Listen(false);
        if (_view != null) _view.OPEN_WINDOW -= OnOpenWindow;
    }

    /// <summary>
    /// While the level ends the button leaves and the windows of the end (results, offers) pause and resume
    /// the level themselves; on a continue both come back.
    /// </summary>
    public void SetPlayControlsVisible(bool visible)
    {
        Listen(visible);
        // The very first level teaches play and has no pause button; its windows still hold it still.
        if (visible && _gameManager.Model.LevelIndex != 0) _view?.ShowButton();
        else _view?.HideButton();
    }

    private void Listen(bool on)
    {
        if (on == _listening) return;
        _listening = on;
        if (on)
        {
            _windowManager.WINDOW_POPUP_OPEN += OnWindowOpened;
            _windowManager.WINDOW_POPUP_CLOSE += OnWindowClosed;
            _applicationEvents.APPLICATION_PAUSED += OnApplicationPaused;
        }
        else
        {
            _windowManager.WINDOW_POPUP_OPEN -= OnWindowOpened;
            _windowManager.WINDOW_POPUP_CLOSE -= OnWindowClosed;
            _applicationEvents.APPLICATION_PAUSED -= OnApplicationPaused;
        }
    }

    // The button's transition names the window: the pause popup.
    private void OnOpenWindow(WindowPopUp window) => _windowManager.Open(window);

    private void OnWindowOpened(WindowPopUp window)
    {
        // The bar and the button go under the window even when something else paused the level first
        // (the pause popup pauses it as it shows).
        Chef()?.SetCanvasOrderValueForChefTopBar(0, overrideSorting: false);
        _view?.SetOnTop(false);
        if (!_gameManager.IsPaused) _gameManager.SetPause(true);
    }

    private void OnWindowClosed(WindowPopUp window)
    {
        if (_windowManager.CountOpened >= 1) return;
        Chef()?.SetCanvasOrderValueForChefTopBar(1, overrideSorting: true);
        _view?.SetOnTop(true);
        _gameManager.SetPause(false);
    }

    private void OnApplicationPaused(bool isPaused)
    {
        if (isPaused && !_gameManager.IsPaused) _windowManager.Open(WindowPopUp.LevelPausePopUp);
    }

    private LevelHudMediator? Chef() => _hudManager.Single as LevelHudMediator;
}
