using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Texts;

/// <summary>An endless attention wiggle of a HUD button: a squash pulse, a short shake, a pause (1.86 s a round).</summary>
public sealed class AnimationHudView : Component
{
    public float ScaleDuration { get; set; } = 0.5f;
    public float RotationDuration { get; set; } = 0.12f;
    public float MaxScale { get; set; } = 1.1f;
    public float MinScale { get; set; } = 0.9f;
    public float MaxRotate { get; set; } = 5f;
    public float Delay { get; set; } = 0.5f;

    /// <summary>The animated object; the view's own when unset.</summary>
    public Transform? Container { get; set; }

    private Transform Target => Container ?? Transform;

    protected override void OnEnable() => Play();

    protected override void OnDisable() => Stop();

    public void Play()
    {
        if (SceneObject.Runtime?.Tweens is not { } tweens) return;
        var target = Target;
        var pulse = target.DOScale(new Vector3(MaxScale, MinScale, 1f), ScaleDuration).SetLoops(2, LoopType.Yoyo).SetEase(Ease.OutBack)
            .SetId(this).OnStart(() => target.LocalScale = Vector3.One);
        tweens.Sequence()
            .Append(pulse)
            .Append(target.DOLocalRotate(MaxRotate, RotationDuration).SetEase(Ease.OutBack).SetId(target))
            .Append(target.DOLocalRotate(-MaxRotate, RotationDuration).SetEase(Ease.OutBack).SetId(target))
            .Append(target.DOLocalRotate(0f, RotationDuration).SetEase(Ease.OutBack).SetId(target))
            .AppendInterval(Delay)
            .SetLoops(-1, LoopType.Restart)
            .SetId(target);
    }

    public void Stop()
    {
        var target = Target;
        SceneObject.Runtime?.Tweens.Kill(target);
        SceneObject.Runtime?.Tweens.Kill(this);
        target.LocalRotation = 0f;
        target.LocalScale = Vector3.One;
    }
}
