/*
 * Waits through the base class until the element named in the first cell is linked, then
 * OnKeyAdded points the mask, circle and hand at it and hooks its button. From there two routes
 * lead to Complete: the button's click, or a poll on POST_TICK that sees a touch end. Both check
 * IsComplete first, since a single tap on the button can raise both. InternalDispose takes back
 * the listener, the mask target and the tick subscription.
 */
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Tutorial.UI;
using Velmora.UI.Input;
using Velmora.UI.Links;

namespace Velmora.Tutorial.Actions.Pointing;

/// <summary>
/// Frames a linked element and waits for the click of its button through the hole; the fourth cell
/// adds circle and hand, a fifth true cell lifts the mask and lets any ended touch complete it too.
/// </summary>
public sealed class SelectButtonAndClickTutorialAction : WaitForKeyAction<Component>
{
    [Inject] private Timer _timer = null!;
    [Inject] private InputManager _inputManager = null!;

    private Button? _btn;
    private bool _isTouched;
    private bool _polling;
    private TutorialMaskView? _mask;

    protected override UILinkKey Key => UIAnchor.Key(Args, 0, ignoreCase: true);

    protected override void OnKeyAdded(Component? component)
    {
        _btn = UIAnchor.ButtonOf(component);
        _btn?.OnClick.AddListener(OnClicked);
        var rect = UIAnchor.RectOf(component);
        var size = TutorialCells.Enum<MaskSize>(Args, 1);
        _tutorialManager.ShowMask(component, true, size);
        _mask = _tutorialManager.SetUITarget(rect);
        _tutorialManager.TryToHideCircle();
        _tutorialManager.TryToHideHand();
        bool lift = Args.Count > 4 && TutorialCells.Flag(Args, 4);
        if (TutorialCells.Flag(Args, 3))
        {
            _tutorialManager.ShowCircle(component, size);
            _tutorialManager.ShowHand(component, TutorialCells.Float(Args, 2));
            if (lift) _tutorialManager.TryToHideMask();
        }
        // The view was fetched before the mask could be hidden above, so it is checked for
        // destruction before its target is written.
        if (_mask != null && !_mask.SceneObject.IsDestroyed) _mask.Target = rect;
        if (Args.Count == 5 && lift)
        {
            // Starts from the present touch state, so a finger already down when the element
            // appears counts: lifting it completes the action.
            _isTouched = _inputManager.IsContainsTouches;
            _polling = true;
            _timer.POST_TICK += OnPostTick;
        }
    }

    private void OnClicked()
    {
        if (!IsComplete) Complete(true);
    }

    private void OnPostTick()
    {
        bool touched = _inputManager.IsContainsTouches;
        // Completes when a touch was there on the last tick and is gone now: false, true, true,
        // false completes on the fourth tick.
        if (_isTouched && !touched)
        {
            if (!IsComplete) Complete(true);
            return;
        }
        _isTouched = touched;
    }

    protected override void InternalDispose()
    {
        base.InternalDispose();
        if (_mask != null) _mask.Target = null;
        _tutorialManager.TryToHideMask();
        _tutorialManager.TryToHideCircle();
        _tutorialManager.TryToHideHand();
        _btn?.OnClick.RemoveListener(OnClicked);
        _btn = null;
        _tutorialManager.SetUITarget(null);
        if (_polling) _timer.POST_TICK -= OnPostTick;
        _polling = false;
    }
}
