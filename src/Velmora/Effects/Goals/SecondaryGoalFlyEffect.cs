using System.Numerics;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Goals;

/// <summary>A level's extra rule (don't burn, don't throw away, don't lose an order) flying to its place on the top bar, growing a little on the way.</summary>
public sealed class SecondaryGoalFlyEffect : BaseGoalEffect
{
    public const float kFlyDuration = 0.2f;
    public const float kPathTime = 1f;

    private const float kStartScale = 0.36f;
    private const float kEndScale = 0.5f;

    public override void Move(Vector3[] path, float time, Ease ease)
    {
        Transform.LocalScale = new Vector3(kStartScale);
        Transform.DOScale(kEndScale, kFlyDuration).SetId(Transform);
        Transform.DOPath(path, kPathTime, PathType.Linear).SetEase(Ease.Linear).SetId(Transform);
        After(kPathTime, FlyEnd);
    }

    public override void FlyEnd() => FireComplete();
}
