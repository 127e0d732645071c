using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Core.Settings;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Rewards;

/// <summary>
/// What one coin of the level-win spinner needs: where it leaves and lands, how long it flies, when
/// it starts, and whom it tells on landing (the popup counts the coins up coin by coin).
/// </summary>
public sealed record RotatingCoinsFlyeArgs(Vector3 Start, Vector3 End, float Duration, float Delay, Action? Landed,
    AudioManager? Audio = null, HapticManager? Haptics = null);

/// <summary>
/// One spinning coin from the level-win spinner to the popup's coin counter: it swells out of the
/// spinner, arcs to the right of its way with a little random swing of its own, bursts on the counter
/// and completes 0.3 s after landing.
/// </summary>
public sealed class RotatingCoinsFlyeEffect : SpinningCoinFlyEffect<RotatingCoinsFlyeArgs>
{
    public const float kRandomRange = 1.0f;
    public const float kArcHeight = 2.5f;

    /// <summary>The arc of one coin: start, the middle pushed to the right of the way and swung by (rx, ry), end.</summary>
    public static Vector3[] ArcPath(Vector3 start, Vector3 end, float rx, float ry)
    {
        var d = end - start;
        var direction = d.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(d);
        var cross = Vector3.Cross(direction, Vector3.UnitZ);
        var side = cross.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(cross);
        float unit = EffectUnits.kScreenUnitsPerWorldUnit;
        var middle = (start + end) / 2f + side * kArcHeight * unit + new Vector3(rx, ry, 0f) * unit;
        return new[] { start, middle, end };
    }

    public override void Init(RotatingCoinsFlyeArgs args)
    {
        Args = args;
        Graphics.SetActive(true);
        if (Tweens is not { } tweens)
        {
            OnFlyComplete();
            args.Landed?.Invoke();
            OnComplete();
            return;
        }
        float rx = NextSigned(tweens) * kRandomRange, ry = NextSigned(tweens) * kRandomRange;
        var path = ArcPath(args.Start, args.End, rx, ry);
        Transform.Position = args.Start;
        Transform.LocalScale = Vector3.Zero;
        StartSpinning(tweens, (float)tweens.Random.NextDouble(), RotatingCoinsBaseFlyEffect.kSpinPeriod);
        float t = args.Duration;
        var swell = tweens.Sequence()
            .Append(Transform.DOScale(1.7f, t * 0.18f).SetEase(Ease.InOutSine))
            .Append(Transform.DOScale(1f, t * 0.23f).SetEase(Ease.InOutSine));
        tweens.Sequence()
            .Append(Transform.DOPath(path, t, PathType.CatmullRom).SetEase(Ease.Linear))
            .Join(swell)
            .AppendCallback(OnFlyComplete)
            .AppendCallback(() => args.Landed?.Invoke())
            .AppendInterval(0.3f)
            .OnComplete(OnComplete)
            .SetDelay(args.Delay)
            .SetId(this);
    }

    private static float NextSigned(TweenManager tweens) => (float)(tweens.Random.NextDouble() * 2.0 - 1.0);

    public void OnFlyComplete()
    {
        Args?.Haptics?.PerformCoinReceiveVibration();
        Args?.Audio?.PlaySound(SoundType.CoinDistribution);
        Graphics.SetActive(false);
        if (ParticleSystem == null) return;
        ParticleSystem.SceneObject.SetActive(true);
        PlayWithChildren();
    }
}
