using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Rewards;

/// <summary>The spin every flying coin shows: its picture's width swings, seen edge-on at the turn.</summary>
internal static class CoinSpin
{
    /// <summary>Loops the spin of <paramref name="spinner"/> for the coin's whole life, one turn each
    /// <paramref name="period"/>, started at <paramref name="phase"/> of a turn so a burst never turns in step.</summary>
    public static void Start(Transform spinner, TweenManager tweens, float phase, float period, object id)
    {
        spinner.LocalScale = Vector3.One;
        var spin = spinner.DOScaleX(-1f, period / 2f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetId(id);
        spin.Goto(phase * period, andPlay: true);
    }
}

/// <summary>
/// A spinning coin that flies with its <typeparamref name="TArgs"/>, bursts where it lands and
/// completes by itself; a release puts its picture back and stops the burst.
/// </summary>
public abstract class SpinningCoinFlyEffect<TArgs> : BaseParticleEffectView<TArgs> where TArgs : class
{
    public SceneObject Graphics { get; set; } = null!;

    /// <summary>The coin picture that spins (its width swings, seen edge-on at the turn).</summary>
    public Transform Spinner { get; set; } = null!;

    public override bool CompletesItself => true;

    /// <summary>What the running flight was started with; forgotten on release.</summary>
    protected TArgs? Args { get; set; }

    protected void StartSpinning(TweenManager tweens, float phase, float period) =>
        CoinSpin.Start(Spinner, tweens, phase, period, this);

    protected override void OnDisabled() => Dispose();

    public override void Dispose()
    {
        base.Dispose();
        Graphics.SetActive(true);
        if (ParticleSystem != null)
        {
            ParticleSystem.Stop();
            ParticleSystem.Clear();
        }
        Tweens?.Kill(this);
        Args = null;
    }
}
