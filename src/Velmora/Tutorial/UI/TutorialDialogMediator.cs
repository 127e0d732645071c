/*
 * Drives a TutorialDialogView: Show runs a two-step scale pop tagged with this mediator as tween
 * id, Hide kills it by that id, and the setters push text, position and detail level into the
 * view, doing nothing while there is none.
 */
using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Tweens;

namespace Velmora.Tutorial.UI;

/// <summary>Shows a tutorial dialog with a small pop, fills its message and places it.</summary>
public class TutorialDialogMediator : Mediator<TutorialDialogView>
{
    public const float kMinScale = 0.9f;
    public const float kMaxScale = 1.1f;
    public const float kDuration = 0.18f;

    public TutorialDialogView? DialogView => View;

    protected override void Show()
    {
        _isShowed = true;
        if (View == null) return;
        var t = View.Transform;
        t.LocalScale = new Vector3(kMinScale);
        var tweens = View.SceneObject.Runtime?.Tweens;
        // With no tween runner nothing would grow the box back from 0.9, so it goes straight to
        // full size.
        if (tweens == null)
        {
            t.LocalScale = Vector3.One;
            return;
        }
        t.DOScale(kMaxScale, kDuration).SetId(this);
        // Delayed by the first tween's length: the scale reaches 1.1 at 0.18 s and settles at 1 by
        // 0.36 s.
        t.DOScale(1f, kDuration).SetDelay(kDuration).SetId(this);
    }

    protected override void Hide()
    {
        _isShowed = false;
        View?.SceneObject.Runtime?.Tweens.Kill(this);
    }

    public void SetMessage(string message)
    {
        if (View == null) return;
        View.Message = message;
        View.SceneObject.SetAsLastSibling();
    }

    public void SetLocalPosition(Vector2 position)
    {
        if (View != null) View.Transform.LocalPosition = new Vector3(position, 0f);
    }

    public void SetPerfomarmanceObjects(bool isLowPerformance)
    {
        if (View == null) return;
        foreach (var o in View.HighPerformanceObjects) o.SetActive(!isLowPerformance);
        foreach (var o in View.LowPerformanceObjects) o.SetActive(isLowPerformance);
    }
}
