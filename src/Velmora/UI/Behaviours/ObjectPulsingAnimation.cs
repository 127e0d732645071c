/*
 * Starts an endless scale tween when enabled and kills it on disable, using this component as the
 * tween's id.
 */
using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Tweens;

namespace Velmora.UI.Behaviours;

/// <summary>Pulses between 120 % and full size while shown, to draw the eye.</summary>
public sealed class ObjectPulsingAnimation : BehaviourComponent
{
    public const float kStartSize = 1.2f;
    public const float kTimeRecommended = 1.0f;

    protected override void OnEnabled()
    {
        Transform.LocalScale = new Vector3(kStartSize);
        if (SceneObject.Runtime == null) return;
        // Yoyo plays every second leg backwards: 1.2 to 1 in one second, then back to 1.2 in the
        // next.
        Transform.DOScale(1f, kTimeRecommended).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetId(this);
    }

    protected override void OnDisabled() => SceneObject.Runtime?.Tweens.Kill(this);
}
