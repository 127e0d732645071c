using System.Numerics;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Goals;

/// <summary>A like earned by a happy customer: it pops up big where it was earned, settles, then flies to the likes counter.</summary>
public sealed class LikeGoalFlyEffect : BaseGoalEffect
{
    public const float kFlyDuration = 0.2f;
    public const float kScale = 2.5f;
    public const float kTimeScaleLike = 0.5f;
    public const Ease kAnimationType = Ease.OutBack;
    public const float kPathTime = 0.8f;

    public override void Move(Vector3[] path, float time, Ease ease)
    {
        Transform.DOPath(path, kTime, PathType.Linear).SetEase(Ease.InQuad).SetId(Transform);
        After(kTime, PlaySound);
    }

    public override void MoveWithAnimation(Vector3[] path)
    {
        KillTweens();
        float scale = Transform.LocalScale.X;
        Transform.LocalScale = Vector3.Zero;
        CompleteSize();
        if (Tweens is { } tweens)
        {
            tweens.Sequence()
                .Append(Transform.DOScale(kScale * scale, kTimeScaleLike).SetEase(Ease.InOutBounce))
                .Append(Transform.DOScale(scale, kTimeScaleLike).SetEase(kAnimationType))
                .Append(Transform.DOPath(path, kPathTime, PathType.Linear).SetEase(Ease.Linear))
                .SetId(Transform);
        }
        After(2f * kTimeScaleLike + kPathTime, PlaySound);
    }

    public override void FlyEnd() => FireComplete();

    /// <summary>The like has its size back: the sound of its start is asked for.</summary>
    public void CompleteSize() => OnPlaySoundStart(SoundTypeStart);
}
