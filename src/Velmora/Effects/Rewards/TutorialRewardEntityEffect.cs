using System.Numerics;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Rewards;

/// <summary>
/// The reward card a lesson hands over: it bobs gently where it stands, and its copies take a
/// slower, longer way to the button the lesson points at, shrinking as they go, so the player can
/// follow them with the eye. Arrival comes 1.82 s after the start, completion 0.3 s later.
/// </summary>
public sealed class TutorialRewardEntityEffect : RewardEntityEffectBase
{
    /// <summary>The bob, in world units.</summary>
    public const float kFloatHeight = 0.05f;
    public const float kFloatDuration = 1f;
    public const float kPullBackDuration = 0.5f;
    public const float kMoveDuration = 1f;
    public const float kEndScale = 0.3f;
    /// <summary>The short hop of <see cref="StartFlyAnimation(Vector3)"/>.</summary>
    public const float kHopDuration = 0.5f;

    protected override void Float(TweenManager tweens)
    {
        float y = Transform.Position.Y + kFloatHeight * EffectUnits.kScreenUnitsPerWorldUnit;
        Transform.DOMoveY(y, kFloatDuration).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetId(this);
    }

    protected override Sequence Fly(TweenManager tweens, Vector3 start, Vector3 direction, Vector3 destination) => tweens.Sequence()
        .Append(Pop(tweens, Ease.InSine))
        .Append(Transform.DOMove(start - direction * 0.1f * EffectUnits.kScreenUnitsPerWorldUnit, kPullBackDuration).SetEase(Ease.InSine))
        .Append(Transform.DOMove(destination, kMoveDuration).SetEase(Ease.InSine))
        .Join(Transform.DOScale(kEndScale, kMoveDuration).SetEase(Ease.OutSine))
        .AppendCallback(OnFlyComplete)
        .AppendInterval(0.3f)
        .AppendCallback(OnComplete);

    /// <summary>Moves straight to <paramref name="destination"/> in half a second and bursts there; no completion is reported.</summary>
    public void StartFlyAnimation(Vector3 destination)
    {
        if (Tweens is not { } tweens)
        {
            Transform.Position = destination;
            PlayParticles();
            OnFlyComplete();
            return;
        }
        tweens.Sequence()
            .Append(Transform.DOMove(destination, kHopDuration).SetEase(Ease.InOutSine))
            .AppendCallback(PlayParticles)
            .AppendCallback(OnFlyComplete)
            .SetId(this);
    }
}
