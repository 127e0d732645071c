/*
 * Moves a dish icon along a straight-segment path while its scale drops to 0.4, through one of two
 * entry points that GoalFlyAction picks by MoveType. Tweens carry the view's Transform as their
 * id, and a separate After timer, set to the flight's full length, triggers PlaySound. FlyEnd only
 * reports completion.
 */
using System.Numerics;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Goals;

/// <summary>A served dish's mark: it shrinks as it flies to the dishes counter and ends with the landing sound.</summary>
public sealed class DishGoalFlyEffect : BaseGoalEffect
{
    public const float kFlyDuration = 0.2f;
    public const float kSize = 1.5f;
    public const float kTimeScaleDish = 0.6f;
    public const float kPathTime = 0.8f;

    private const float kStartScale = 0.6f;
    private const float kEndScale = 0.4f;

    public override void Move(Vector3[] path, float time, Ease ease)
    {
        Transform.LocalScale = new Vector3(kStartScale);
        Transform.DOScale(kEndScale, kFlyDuration).SetDelay(kFlyDuration).SetId(Transform);
        Transform.DOPath(path, kPathTime, PathType.Linear).SetEase(Ease.Linear).SetId(Transform);
        After(kPathTime, PlaySound);
    }

    public override void MoveWithAnimation(Vector3[] path)
    {
        Transform.LocalScale = new Vector3(kStartScale);
        if (Tweens is { } tweens)
        {
            // The two steps add up to 0.2 + 0.2 + 0.6 = 1 s, matching the delayed flight's 0.2 +
            // 0.8, so retiming one side means retiming the other.
            tweens.Sequence()
                .Append(Transform.DOScale(kSize * kEndScale, kFlyDuration).SetDelay(kFlyDuration))
                .Append(Transform.DOScale(kEndScale, kTimeScaleDish))
                .SetId(Transform);
        }
        Transform.DOPath(path, kPathTime, PathType.Linear).SetEase(Ease.Linear).SetDelay(kFlyDuration).SetId(Transform);
        After(kPathTime + kFlyDuration, PlaySound);
    }

    public override void FlyEnd() => FireComplete();
}
