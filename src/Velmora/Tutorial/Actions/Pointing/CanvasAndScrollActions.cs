using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Links;

namespace Velmora.Tutorial.Actions.Pointing;

/// <summary>Lifts the canvas of a linked element above the mask and points the hand at it.</summary>
public sealed class HighlightCanvasAction : WaitForKeyAction<Component>
{
    protected override UILinkKey Key => UIAnchor.Key(Args, 0, ignoreCase: true);

    protected override void OnKeyAdded(Component? component)
    {
        var canvas = component?.SceneObject.GetComponentInParent<Canvas>() ?? throw new FormatException(Key + " has no canvas");
        _tutorialManager.HighlightCanvas(canvas);
        _tutorialManager.ShowHand(canvas, TutorialCells.Float(Args, 1));
        Complete(true);
    }
}

/// <summary>Pops a linked element (up to 1.2 and back) and moves on without waiting for it.</summary>
public sealed class PopAnimationAction : WaitForKeyAction<Component>
{
    public const float kScaleUp = 1.2f;
    public const float kAnimationDuration = 0.3f;

    protected override UILinkKey Key => UIAnchor.Key(Args, 0, ignoreCase: true);

    protected override void OnKeyAdded(Component? component)
    {
        if (component?.SceneObject is { Runtime: { } runtime } obj)
        {
            var t = obj.Transform;
            runtime.Tweens.Sequence()
                .Append(t.DOScale(kScaleUp, kAnimationDuration / 2f))
                .Append(t.DOScale(1f, kAnimationDuration / 2f).SetEase(Ease.InOutQuad));
        }
        Complete(true);
    }
}

/// <summary>Turns vertical scrolling of a linked scroll view on or off until the lesson resets it.</summary>
public sealed class SetScrollTutorialAction : WaitForKeyAction<Component>
{
    protected override UILinkKey Key => UIAnchor.Key(Args, 0, ignoreCase: true);

    protected override void OnKeyAdded(Component? component)
    {
        var scroll = component as ScrollRect ?? component?.SceneObject.GetComponent<ScrollRect>() ?? throw new FormatException(Key + " is no scroll view");
        _tutorialManager.SetScroll(scroll, TutorialCells.Flag(Args, 1));
        Complete(true);
    }
}

/// <summary>Gives a scroll view locked by the lesson its own setting back.</summary>
public sealed class ResetScrollTutorialAction : TutorialAction
{
    protected override bool InternalDo()
    {
        _tutorialManager.TryResetScroll();
        return true;
    }
}
