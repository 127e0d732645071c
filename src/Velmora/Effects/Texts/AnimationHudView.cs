using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Texts;

/// <summary>An endless attention wiggle of a HUD button: a squash pulse, a short shake, a pause (1.86 s a round).</summary>
public sealed class AnimationHudView : Component
{
    private float _scaleDuration = 0.5f;
    private float _rotationDuration = 0.12f;
    private float _maxScale = 1.1f;
    private float _minScale = 0.9f;
    private float _maxRotate = 5f;
    private float _delay = 0.5f;

    /// <summary>One half of the squash pulse.</summary>
    public float ScaleDuration { get => _scaleDuration; set => _scaleDuration = value; }

    /// <summary>Each step of the shake.</summary>
    public float RotationDuration { get => _rotationDuration; set => _rotationDuration = value; }

    /// <summary>The x scale at the top of the pulse.</summary>
    public float MaxScale { get => _maxScale; set => _maxScale = value; }

    /// <summary>The y scale at the top of the pulse.</summary>
    public float MinScale { get => _minScale; set => _minScale = value; }

    /// <summary>The shake's angle, in degrees.</summary>
    public float MaxRotate { get => _maxRotate; set => _maxRotate = value; }

    /// <summary>The pause at the end of each round.</summary>
    public float Delay { get => _delay; set => _delay = value; }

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
