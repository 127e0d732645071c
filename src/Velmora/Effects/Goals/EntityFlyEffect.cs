using System.Numerics;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Goals;

/// <summary>A reward entity's icon: it grows a little, flies its path in one second and bounces on arrival.</summary>
public sealed class EntityFlyEffect : BaseGoalEffect
{
    public const float kFlyDuration = 0.2f;

    private const float kStartScale = 0.36f;
    private const float kEndScale = 0.5f;

    public override void Move(Vector3[] path, float time, Ease ease)
    {
        Transform.LocalScale = new Vector3(kStartScale);
        Transform.DOScale(kEndScale, kFlyDuration).SetId(Transform);
        Transform.DOPath(path, kTime, PathType.Linear).SetEase(Ease.Linear).SetId(Transform);
        After(kTime, FlyEnd);
    }
}
