using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Views;

/// <summary>
/// Kitchen scenery: a knife that chops back and forth between two marker transforms for as long
/// as the view is enabled, one stroke every <see cref="Speed"/> seconds.
/// </summary>
public sealed class KnifeAnimationEffectView : BehaviourComponent
{
    public const float kDefaultSpeed = 0.15f;

    public Transform? Knife { get; set; }
    public Transform? KnifeStart { get; set; }
    public Transform? KnifeEnd { get; set; }

    /// <summary>Seconds per stroke.</summary>
    public float Speed { get; set; } = kDefaultSpeed;

    protected override void OnEnabled() => Stroke(towardsEnd: true);

    protected override void OnDisabled()
    {
        if (Knife != null) Knife.SceneObject.Runtime?.Tweens.Kill(Knife);
    }

    private void Stroke(bool towardsEnd)
    {
        var knife = Knife;
        var to = towardsEnd ? KnifeEnd : KnifeStart;
        if (knife == null || to == null || knife.SceneObject.Runtime == null || !IsActiveAndEnabled) return;
        // The shortest way round to the marker's angle.
        float turn = (to.LocalRotation - knife.LocalRotation) % 360f;
        if (turn > 180f) turn -= 360f;
        else if (turn < -180f) turn += 360f;
        knife.DOLocalRotate(knife.LocalRotation + turn, Speed);
        knife.DOLocalMove(to.LocalPosition, Speed).OnComplete(() => Stroke(!towardsEnd));
    }
}
