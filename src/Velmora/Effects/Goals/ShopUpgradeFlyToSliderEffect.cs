/*
 * Flies a view along a smooth curve with a particle trail, in a fixed order: StartMove,
 * END_ANIMATION on landing, then RELEASE_EFFECT after 0.25 s. Without a tween runner the same
 * events fire at once, so listeners still get both. The flight and the release delay share this
 * view as tween id.
 */
using Velmora.Engine.Particles;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Goals;

/// <summary>A kitchen-shop upgrade flying with its trail to the gift slider; released a quarter second after it lands.</summary>
public sealed class ShopUpgradeFlyToSliderEffect : BaseEffectView
{
    public const float kMoveTime = 0.5f;
    public const float kEasyPower = 1.5f;
    public const float kTimeToRelease = 0.25f;

    public event Action<ShopUpgradeFlyToSliderEffect>? RELEASE_EFFECT;

    public event Action<ShopUpgradeFlyToSliderEffect>? END_ANIMATION;

    public ParticleEmitter? TailEffect { get; set; }

    public void StartMove(System.Numerics.Vector3[] path)
    {
        TailEffect?.Play();
        // An empty path leaves the view where it stands.
        if (path.Length > 0) Transform.Position = path[0];
        if (Tweens is not { } tweens)
        {
            FireEndAnimation();
            return;
        }
        tweens.Sequence()
            .Append(Transform.DOPath(path, kMoveTime, PathType.CatmullRom).SetEase(Ease.InQuart, kEasyPower).SetId(this))
            .SetId(this)
            .OnComplete(FireEndAnimation);
    }

    public void FireEndAnimation()
    {
        END_ANIMATION?.Invoke(this);
        if (TailEffect != null)
            foreach (var emitter in TailEffect.SceneObject.GetComponentsInChildren<ParticleEmitter>(true)) emitter.Stop();
        if (Tweens is { } tweens) tweens.DelayedCall(kTimeToRelease, ReleaseEffect).SetId(this);
        else ReleaseEffect();
    }

    public void ReleaseEffect() => RELEASE_EFFECT?.Invoke(this);

    protected override void OnDisabled()
    {
        // Killing by the shared id also cancels a pending release call, so a disabled view doesn't
        // raise RELEASE_EFFECT from it later.
        Tweens?.Kill(this);
        Dispose();
    }
}
