/*
 * Reads its three cells, unpauses the restaurant, clears hand, mask and circle, and waits through
 * the base class for the key to be linked. OnKeyAdded then leads to Frame, at once or after a
 * short delay that POST_TICK drives; Frame pauses the level, draws mask and circle at the element
 * and completes. Until disposal, OnWindowOpened can lay a clear cover over the screen when the
 * named window opens.
 */
using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Engine.Scenes;
using Velmora.UI.GameViews;
using Velmora.UI.Links;
using Velmora.UI.Windows;

namespace Velmora.Tutorial.Actions;

/// <summary>
/// Lets the level run until a UI element is linked, then pauses it and frames the element; while
/// waiting, the named window opening puts a clear cover over the screen.
/// </summary>
public sealed class WaitForTutorialAction : WaitForKeyAction<Transform>
{
    public const float kDuration = 0.2f;

    [Inject] private GameView _gameView = null!;
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private Timer _timer = null!;

    private TimerDelayer? _timerDelayer;
    private WindowPopUp _currentWindow;
    private UILinkKey _key;

    protected override UILinkKey Key => _key;

    protected override bool InternalDo()
    {
        // Key returns this field, so it has to be filled before base.InternalDo starts the wait.
        _key = TutorialCells.Enum<UILinkKey>(Args, 0, ignoreCase: true);
        // The result is dropped: this only runs the parse before the wait starts, and Frame parses
        // the same cell again.
        TutorialCells.Enum<MaskSize>(Args, 1);
        _currentWindow = TutorialCells.Enum<WindowPopUp>(Args, 2);
        // Must exist before base.InternalDo: OnKeyAdded calls it with a null check, so without it
        // a ComboParticle would never be framed and the step would not complete.
        _timerDelayer = new TimerDelayer(() => _timer.Time);
        _tutorialManager.TryToSetRestaurantPause(false);
        _tutorialManager.TryToHideHand();
        _tutorialManager.TryToHideMask();
        _tutorialManager.TryToHideCircle();
        _windowManager.WINDOW_POPUP_OPEN += OnWindowOpened;
        _timer.POST_TICK += OnPostTick;
        if (_key == UILinkKey.Combo) _tutorialManager.HideSkipButton();
        return base.InternalDo();
    }

    protected override void OnKeyAdded(Transform? component)
    {
        // Linked at Timer.Time 10.0, a ComboParticle is framed at about 10.2. Frame reads the
        // position only then, so movement in between is taken into account.
        if (_key == UILinkKey.ComboParticle) _timerDelayer?.DelayAction(kDuration, () => Frame(component));
        else Frame(component);
    }

    private void Frame(Transform? component)
    {
        var size = TutorialCells.Enum<MaskSize>(Args, 1);
        _tutorialManager.TryToSetRestaurantPause(true);
        _gameView.EffectCameraIsActive = true;
        // A null component is framed at (0, 0), and the step still completes.
        var position = component == null ? Vector2.Zero : new Vector2(component.Position.X, component.Position.Y);
        _tutorialManager.ShowMask(position, size, true);
        _tutorialManager.ShowCircle(position, size);
        Complete(true);
    }

    private void OnWindowOpened(WindowPopUp window)
    {
        // None in the third cell switches the cover off for every window.
        if (_currentWindow == WindowPopUp.None || window != _currentWindow) return;
        _tutorialManager.ShowMask(null, true, MaskSize.Big);
        _tutorialManager.SetMaskAlpha(0f);
    }

    private void OnPostTick() => _timerDelayer?.Tick();

    protected override void InternalDispose()
    {
        base.InternalDispose();
        _timerDelayer?.Reset();
        _windowManager.WINDOW_POPUP_OPEN -= OnWindowOpened;
        // With the tick gone, a delayed Frame cannot run after disposal and pause the level again.
        _timer.POST_TICK -= OnPostTick;
    }
}
