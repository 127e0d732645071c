using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Tweens;

namespace Velmora.Hints.UI;

/// <summary>Shows a hint's speech bubble with a small pop, fills its message and places it.</summary>
public sealed class TutorialHintDialogMediator : Mediator<TutorialHintDialogView>
{
    public const float kMinScale = 0.9f;
    public const float kMaxScale = 1.1f;
    public const float kDuration = 0.18f;

    public TutorialHintDialogView? DialogView => View;

    protected override void Show()
    {
        _isShowed = true;
        if (View == null) return;
        var t = View.Transform;
        t.LocalScale = new Vector3(kMinScale);
        var tweens = View.SceneObject.Runtime?.Tweens;
        if (tweens == null)
        {
            t.LocalScale = Vector3.One;
            return;
        }
        t.DOScale(kMaxScale, kDuration).SetId(this);
        t.DOScale(1f, kDuration).SetDelay(kDuration).SetId(this);
    }

    protected override void Hide()
    {
        _isShowed = false;
        View?.SceneObject.Runtime?.Tweens.Kill(this);
    }

    public void SetMassage(string message)
    {
        if (View == null) return;
        View.Message = message;
        View.SceneObject.SetAsLastSibling();
    }

    public void SetLocalPosition(float x, float y)
    {
        if (View != null) View.Transform.LocalPosition = new Vector3(x, y, 0f);
    }
}
