using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Level.Tools.Cookers;

/// <summary>
/// The short grow-and-back of food that has just burnt, shared by the pan food views. A new
/// pulse completes the previous one first, so the picture never keeps a half-grown size.
/// </summary>
public sealed class BurnPulse
{
    public const float kScale = 1.2f;

    private Sequence? _sequence;

    public bool IsPlaying => _sequence != null && !_sequence.IsComplete;

    public void Play(SceneObject target, float stepTime)
    {
        Release();
        // Outside a running engine (a bare view) there is nothing to animate with.
        var tweens = target.Runtime?.Tweens;
        if (tweens == null) return;
        var t = target.Transform;
        _sequence = tweens.Sequence()
            .Append(t.DOScale(new Vector3(kScale), stepTime))
            .Append(t.DOScale(Vector3.One, stepTime))
            .SetId(target);
    }

    /// <summary>Ends a running pulse at its rest size.</summary>
    public void Release()
    {
        _sequence?.Kill(complete: true);
        _sequence = null;
    }
}
