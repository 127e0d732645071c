using System.Numerics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Tweens;

/// <summary>
/// One transform's scale shake, played again and again (a glass popping up at every batch of a kitchen machine):
/// the tween, its delegates and its jolt points are made with it (at load) and reused by every play once the
/// last shake is over, so a level's steady frames allocate nothing for it. Each play is what
/// <see cref="TransformEffectTweenExtensions.DOShakeScale"/> makes with the same arguments: from the scale at the
/// call back to it, linear, its jolts drawn from the manager's random source when it first plays.
/// </summary>
public sealed class ReusableScaleShake
{
    private readonly Transform _transform;
    private readonly float _duration;
    private readonly Vector3 _strength;
    private readonly int _vibrato;
    private readonly float _randomness;
    private readonly bool _fadeOut;
    private Shake _last;

    public ReusableScaleShake(Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
    {
        _transform = transform;
        _duration = duration;
        _strength = strength;
        _vibrato = vibrato;
        _randomness = randomness;
        _fadeOut = fadeOut;
        // Made now, while the caller loads, so the first play allocates no more than the later ones.
        _last = new Shake(this, transform.Tweens());
    }

    /// <summary>Starts a shake; one still running is left to run beside it, as a second DOShakeScale call would leave it.</summary>
    public Tweener<Vector3> Play()
    {
        var tweens = _transform.Tweens();
        var end = _transform.LocalScale;
        // A shake still running or ended this frame keeps its tween: a new one is made beside it.
        if (!tweens.Reuse(_last.Tween, end, _duration))
        {
            _last = new Shake(this, tweens);
            if (!tweens.Reuse(_last.Tween, end, _duration)) throw new InvalidOperationException("a new shake's tween could not be played");
        }
        _last.Random = tweens.Random;
        return _last.Tween.SetTarget(_transform).SetEase(Ease.Linear);
    }

    // One tween with its own jolt points: a shake still running when the next is asked for keeps its own.
    private sealed class Shake
    {
        public readonly Tweener<Vector3> Tween;
        public Random Random;
        private readonly Vector3[] _offsets;

        public Shake(ReusableScaleShake owner, TweenManager tweens)
        {
            var t = owner._transform;
            Random = tweens.Random;
            _offsets = new Vector3[Shapes.ShakePointCount(owner._duration, owner._vibrato)];
            Tween = tweens.CreateIdle(() => t.LocalScale, v => t.LocalScale = v);
            Tween.Captured = _ => Shapes.FillShakeOffsets(_offsets, Random, owner._strength, owner._randomness, owner._fadeOut);
            Tween.Evaluator = (start, _, p) => start + Shapes.Sample(_offsets, p);
        }
    }
}
