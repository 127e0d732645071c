using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Tutorial.UI;
using Velmora.UI.Input;
using Velmora.UI.Links;

namespace Velmora.Tutorial.Actions.Pointing;

/// <summary>
/// Frames a linked button with the mask's hole, a circle and the hand, lets clicks through the hole
/// only, and completes on the button's click. A fourth and fifth cell put a second hole on another
/// linked element.
/// </summary>
public class PointOnButtonTutorialAction : WaitForKeyAction<Component>
{
    [Inject] protected Timer _timer = null!;
    [Inject] protected InputManager _inputManager = null!;

    protected TutorialMaskView? _mask;
    protected Button? _button;
    private bool _isTouched;
    private bool _polling;
    private bool _following;
    private System.Numerics.Vector2 _framedAt;

    /// <summary>The first of the cells: anchor, mask size, hand angle, second anchor, its size.</summary>
    protected virtual int FirstCell => 0;

    protected virtual bool WithCircle => true;

    /// <summary>Whether any ended touch also completes the action, wherever it was.</summary>
    protected virtual bool CompletesOnAnyTouch => false;

    protected override UILinkKey Key => UIAnchor.Key(Args, FirstCell, ignoreCase: true);

    protected override bool InternalDo()
    {
        _tutorialManager.SetUITarget(null);
        if (CompletesOnAnyTouch)
        {
            _isTouched = _inputManager.IsContainsTouches;
            _polling = true;
            _timer.POST_TICK += OnPostTick;
        }
        return base.InternalDo();
    }

    protected override void OnKeyAdded(Component? component)
    {
        var button = UIAnchor.ButtonOf(component) ?? throw new FormatException(Key + " is no button");
        _button = button;
        Frame(button);
        button.OnClick.AddListener(OnClicked);
        // A button that slides in with its bar (or scrolls) is followed, so the hole stays on it.
        _following = true;
        _timer.POST_TICK += FollowButton;
    }

    private void FollowButton()
    {
        if (_button == null || _button.SceneObject.IsDestroyed) return;
        if (System.Numerics.Vector2.Distance(ScreenCentre(_button), _framedAt) > 1f) RunGuarded(() => Frame(_button));
    }

    private static System.Numerics.Vector2 ScreenCentre(Component c) =>
        c.SceneObject.Transform is RectTransform rect ? UIGeometry.LocalToScreenPoint(c.SceneObject, rect.Rect.Center) : default;

    private void Frame(Button button)
    {
        _framedAt = ScreenCentre(button);
        var rect = UIAnchor.RectOf(button);
        var size = TutorialCells.Enum<MaskSize>(Args, FirstCell + 1);
        _tutorialManager.ShowMask(button, true, size);
        if (WithCircle) _tutorialManager.ShowCircle(button, size);
        _mask = _tutorialManager.SetUITarget(rect);
        if (_mask != null) _mask.Target = rect;
        _tutorialManager.ShowHand(button, TutorialCells.Float(Args, FirstCell + 2));
        if (Args.Count > FirstCell + 3)
        {
            var second = _uiLinkManager.Get<Component>(UIAnchor.Key(Args, FirstCell + 3, ignoreCase: false));
            if (second != null) _tutorialManager.ShowSecondMask(Center(second), TutorialCells.Enum<MaskSize>(Args, FirstCell + 4));
        }
    }

    private static System.Numerics.Vector2 Center(Component c) => new(c.SceneObject.Transform.Position.X, c.SceneObject.Transform.Position.Y);

    private void OnClicked()
    {
        _button?.OnClick.RemoveListener(OnClicked);
        if (!IsComplete) Complete(true);
    }

    private void OnPostTick()
    {
        bool touched = _inputManager.IsContainsTouches;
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
        _button?.OnClick.RemoveListener(OnClicked);
        _button = null;
        if (_polling) _timer.POST_TICK -= OnPostTick;
        _polling = false;
        if (_following) _timer.POST_TICK -= FollowButton;
        _following = false;
        _tutorialManager.TryToHideMask();
        if (WithCircle) _tutorialManager.TryToHideCircle();
        _tutorialManager.TryToHideHand();
    }
}

/// <summary>Frames a linked button like <see cref="PointOnButtonTutorialAction"/>, without the circle.</summary>
public sealed class PointOnButtonNoCircleTutorialAction : PointOnButtonTutorialAction
{
    protected override bool WithCircle => false;
}

/// <summary>Frames a linked button; its click or any ended touch completes the lesson's step, so the player is not held.</summary>
public sealed class NotForcedPointOnButtonTutorialAction : PointOnButtonTutorialAction
{
    protected override bool CompletesOnAnyTouch => true;
}
