using System.Numerics;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Goals;

/// <summary>
/// An icon that flies its path to a counter at a steady pace, growing a little in the first moment,
/// and completes on landing without the bounce: the counter it lands on answers by itself.
/// </summary>
public abstract class GrowingGoalFlyEffect : BaseGoalEffect
{
    private const float kStartScale = 0.36f;

    private readonly float _growTime;
    private readonly float _pathTime;
    private readonly float _endScale;

    protected GrowingGoalFlyEffect(float growTime, float pathTime, float endScale)
    {
        _growTime = growTime;
        _pathTime = pathTime;
        _endScale = endScale;
    }

    // The caller's time and ease are for the bouncing icons; these keep their own steady flight.
    public sealed override void Move(Vector3[] path, float time, Ease ease)
    {
        Transform.LocalScale = new Vector3(kStartScale);
        Transform.DOScale(_endScale, _growTime).SetId(Transform);
        Transform.DOPath(path, _pathTime, PathType.Linear).SetEase(Ease.Linear).SetId(Transform);
        After(_pathTime, FlyEnd);
    }

    public sealed override void FlyEnd() => FireComplete();
}
