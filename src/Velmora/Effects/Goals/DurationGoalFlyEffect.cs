using System.Numerics;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Goals;

/// <summary>A served customer (or won time) flying to the level's duration counter, growing a little on the way.</summary>
public sealed class DurationGoalFlyEffect : BaseGoalEffect
{
    public const float kFlyDuration = 0.2f;
    public const float kPathTime = 0.8f;

    private const float kStartScale = 0.36f;
    private const float kEndScale = 0.57f;

    public override void Move(Vector3[] path, float time, Ease ease)
    {
        Transform.LocalScale = new Vector3(kStartScale);
        Transform.DOScale(kEndScale, kFlyDuration).SetId(Transform);
        Transform.DOPath(path, kPathTime, PathType.Linear).SetEase(Ease.Linear).SetId(Transform);
        After(kPathTime, FlyEnd);
    }

    public override void FlyEnd() => FireComplete();
}
