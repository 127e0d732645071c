/*
 * Flies a cupcake along a curve built from the first two points of Path and completes on landing;
 * Dispose kills the tween by the view's id.
 */
using System.Numerics;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Boosters;

/// <summary>A cupcake swinging from the first point of its path to the second in 0.7 s.</summary>
public sealed class CupcakeFlyEffect : BaseParticleEffectView
{
    public const float kTime = 0.7f;

    public override bool CompletesItself => true;

    public override void Init()
    {
        base.Init();
        // With fewer than two points or no tweens it completes at once, without moving.
        if (Path.Length < 2 || Tweens is not { } tweens)
        {
            OnComplete();
            return;
        }
        // One unit right of and below the start, so the curve dips before heading for the target.
        var swing = Path[0] + new Vector3(1f, -1f, 0f) * EffectUnits.kScreenUnitsPerWorldUnit;
        Transform.DOPath(new[] { Path[0], swing, Path[1] }, kTime, PathType.CatmullRom).SetEase(Ease.InQuart).SetId(this).OnComplete(OnComplete);
    }

    protected override void OnDisabled() => Dispose();

    public override void Dispose()
    {
        base.Dispose();
        Tweens?.Kill(this);
    }
}
