using System.Numerics;
using Velmora.Core.Settings;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Rewards;

/// <summary>What one coin of the lobby's win pour needs: its path, how long it flies, when it starts,
/// how long it waits swollen before it leaves, and whom it tells on landing.</summary>
public sealed record LobbyRotatingCoinsFlyArgs(Vector3[] Path, float Duration, float Delay, float Pause, Action? Landed,
    HapticManager? Haptics = null);

/// <summary>
/// One spinning coin of a win pouring into the lobby's coin counter along the arc the lobby drew: it
/// swells where it appears, spins a little faster than the reward coins, speeds up along its arc,
/// bursts on the counter and completes 0.3 s after landing.
/// </summary>
public sealed class LobbyRotatingCoinsFlyEffect : SpinningCoinFlyEffect<LobbyRotatingCoinsFlyArgs>
{
    public const float kSwellScale = 1.45f;
    public const float kSwellShare = 0.28f;
    // The lobby's coins turn faster than the reward pour's, as they fly a shorter way.
    public const float kSpinTimeScale = 1.4f;

    public bool HasLanded { get; private set; }

    public override void Init(LobbyRotatingCoinsFlyArgs args)
    {
        Args = args;
        HasLanded = false;
        Graphics.SetActive(true);
        if (ParticleSystem != null)
        {
            ParticleSystem.Stop();
            ParticleSystem.Clear();
            ParticleSystem.SceneObject.SetActive(false);
        }
        if (Tweens is not { } tweens)
        {
            OnFlyComplete();
            OnComplete();
            return;
        }
        float t = args.Duration;
        Transform.LocalScale = Vector3.Zero;
        StartSpinning(tweens, (float)tweens.Random.NextDouble(), RotatingCoinsBaseFlyEffect.kSpinPeriod / kSpinTimeScale);
        var swell = tweens.Sequence()
            .Append(Transform.DOScale(kSwellScale, t * kSwellShare).SetEase(Ease.InOutSine))
            .AppendInterval(args.Pause);
        tweens.Sequence()
            .Append(swell)
            .Append(Transform.DOPath(args.Path, t, PathType.CatmullRom).SetEase(Ease.InSine))
            .AppendCallback(OnFlyComplete)
            .AppendInterval(0.3f)
            .OnComplete(OnComplete)
            .SetDelay(args.Delay)
            .SetId(this);
    }

    public void OnFlyComplete()
    {
        if (HasLanded) return;
        HasLanded = true;
        Args?.Haptics?.PerformCoinReceiveVibration();
        Graphics.SetActive(false);
        var landed = Args?.Landed;
        if (ParticleSystem != null)
        {
            ParticleSystem.SceneObject.SetActive(true);
            PlayWithChildren();
        }
        landed?.Invoke();
    }
}
