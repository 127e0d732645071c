using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Popups;

/// <summary>The chef logo shown while a store purchase waits for its answer: its ring turns once every 2 s.</summary>
public sealed class ChefLogoEffect : BaseParticleEffectView
{
    public const float kRotationDuration = 2.0f;
    public const float kRotationAngle = -360f;

    public Transform CircleBackground { get; set; } = null!;

    protected override void OnEnabled()
    {
        if (Tweens is not { } tweens) return;
        float from = CircleBackground.LocalRotation;
        tweens.To(() => CircleBackground.LocalRotation, v => CircleBackground.LocalRotation = v, from + kRotationAngle, kRotationDuration)
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart).SetId(CircleBackground);
    }

    protected override void OnDisabled() => Tweens?.Kill(CircleBackground);

    public override void Init() => Transform.Position = System.Numerics.Vector3.Zero;
}
