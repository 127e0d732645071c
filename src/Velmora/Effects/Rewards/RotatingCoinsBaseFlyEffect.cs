/*
 * Drives one coin as a tween sequence that shares its id with the endless spin, so one Kill in
 * Dispose stops both. RotatingCoinsAction subscribes to the events and sets the start position
 * before calling RunEntity. The sequence then reaches OnFlyComplete at landing and
 * OnParticleComplete at the end. Disabling the coin disposes it and drops a landing callback that
 * has not run.
 */
using System.Numerics;
using Velmora.Core.Settings;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Rewards;

/// <summary>
/// One spinning coin of the rotating-coins reward: it pops up, flies its path, bursts on the
/// counter (<see cref="OnFlyEnded"/>) and ends 0.3 s later (<see cref="OnEffectEnded"/>, then COMPLETE).
/// </summary>
public sealed class RotatingCoinsBaseFlyEffect : BaseParticleEffectView
{
    public const float kRandomRange = 1.0f;
    public const float kArcHeight = 2.5f;
    public const float kSpinPeriod = 0.5f;

    private Action? _onFlyComplete;

    public event Action<RotatingCoinsBaseFlyEffect>? OnFlyEnded;

    public event Action<RotatingCoinsBaseFlyEffect>? OnEffectEnded;

    public SceneObject Graphics { get; set; } = null!;

    /// <summary>The coin picture that spins (its width swings, seen edge-on at the turn).</summary>
    public Transform Spinner { get; set; } = null!;

    public HapticManager? Haptics { get; set; }

    public override void Init()
    {
    }

    public void RunEntity(Vector3[] path, float duration, float delay, float flyDelay, Action? onFlyCompleteCallback)
    {
        Graphics.SetActive(true);
        _onFlyComplete = onFlyCompleteCallback;
        // With no tween manager, landing and end both happen inside this call, so handlers must be
        // attached beforehand.
        if (Tweens is not { } tweens)
        {
            OnFlyComplete();
            OnParticleComplete();
            return;
        }
        Transform.LocalScale = Vector3.Zero;
        CoinSpin.Start(Spinner, tweens, (float)tweens.Random.NextDouble(), kSpinPeriod, this);
        // The pop comes before the path: with a duration of 1.1 it takes 0.308 s, so landing is
        // about 1.41 s after the delay.
        var pop = tweens.Sequence()
            .Append(Transform.DOScale(1.45f, duration * 0.28f).SetEase(Ease.InOutSine))
            .AppendInterval(flyDelay);
        tweens.Sequence()
            .Append(pop)
            .Append(Transform.DOPath(path, duration, PathType.CatmullRom).SetEase(Ease.InSine))
            .AppendCallback(OnFlyComplete)
            .AppendInterval(0.3f)
            .AppendCallback(OnParticleComplete)
            .SetDelay(delay)
            .SetId(this);
    }

    public void OnFlyComplete()
    {
        OnFlyEnded?.Invoke(this);
        // Cleared before the call, so one run invokes its callback at most once.
        var callback = _onFlyComplete;
        _onFlyComplete = null;
        callback?.Invoke();
        Haptics?.PerformCoinReceiveVibration();
        Graphics.SetActive(false);
        if (ParticleSystem == null) return;
        ParticleSystem.SceneObject.SetActive(true);
        PlayWithChildren();
    }

    public void OnParticleComplete()
    {
        // The last coin's handler releases the action's coins here, so OnComplete runs after that
        // release.
        OnEffectEnded?.Invoke(this);
        OnComplete();
    }

    protected override void OnDisabled() => Dispose();

    public override void Dispose()
    {
        Tweens?.Kill(this);
        _onFlyComplete = null;
        // Landing hid the picture; this shows it again.
        Graphics.SetActive(true);
        base.Dispose();
    }
}
