using System.Numerics;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Effects.Rewards;

/// <summary>
/// A reward card of the collect-reward screens: it floats in its slot, then pulls back, flies to
/// the HUD counter, bursts there and reports <see cref="BaseParticleEffectView.COMPLETE"/> 0.3 s later.
/// </summary>
public sealed class RewardEntityEffect : RewardEntityEffectBase
{
    public const float kFloatHeight = 50f;
    public const float kFloatDuration = 1f;

    protected override void Float(TweenManager tweens)
    {
        var rect = (RectTransform)Transform;
        rect.DOAnchorPosY(rect.AnchoredPosition.Y + kFloatHeight, kFloatDuration).SetEase(Ease.InOutSine)
            .SetLoops(-1, LoopType.Yoyo).SetId(this);
    }

    // Arrival 0.82 s after the start, completion 1.12 s after it.
    protected override Sequence Fly(TweenManager tweens, Vector3 start, Vector3 direction, Vector3 destination) => tweens.Sequence()
        .Append(Pop(tweens, Ease.InOutSine))
        .Append(Transform.DOMove(start - direction * 0.1f * EffectUnits.kScreenUnitsPerWorldUnit, 0.2f).SetEase(Ease.InSine))
        .Append(Transform.DOMove(destination, 0.3f).SetEase(Ease.InOutSine))
        .Join(Transform.DOScale(0.7f, 0.3f).SetEase(Ease.OutSine))
        .AppendCallback(PlayParticles)
        .AppendCallback(OnFlyComplete)
        .AppendInterval(0.3f)
        .AppendCallback(OnComplete);
}
