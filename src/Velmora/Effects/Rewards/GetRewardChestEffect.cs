using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Rewards;

/// <summary>
/// The reward chest dropping onto the map: it falls in from above, wobbles, squashes and
/// stretches, and at 1.6 s hides itself and raises <see cref="COMPLETE"/>.
/// </summary>
public sealed class GetRewardChestEffect : BaseEffectView
{
    public const float kScaleDuration = 0.3f;
    public const float kDurationPunchRotation = 1.0f;
    public const float kMaxUpPosition = 425f;
    public const float kMoveDuration = 0.6f;
    public const float kPowerRotation = 60f;
    public const int kVibrato = 5;
    public const float kMinScaleY = 0.6f;
    public const float kMaxScaleY = 1.4f;
    public const float kMinScaleX = 0.8f;

    public event Action? COMPLETE;

    /// <summary>The chest picture that moves, turns and scales inside the view.</summary>
    public Transform ChestEffect { get; set; } = null!;

    public void PlayAnimation()
    {
        SceneObject.SetActive(true);
        ChestEffect.LocalScale = Vector3.One;
        ChestEffect.LocalPosition = new Vector3(0f, kMaxUpPosition, 0f);
        ChestEffect.Rotation = 0f;
        if (Tweens is not { } tweens)
        {
            FireComplete();
            return;
        }
        ChestEffect.DOLocalMove(Vector3.Zero, kMoveDuration).SetEase(Ease.OutBack).SetId(this);
        ChestEffect.DOPunchRotation(kPowerRotation, kDurationPunchRotation, kVibrato, 1f).SetEase(Ease.OutBack).SetId(this);
        ChestEffect.DOScaleY(kMinScaleY, kScaleDuration).SetDelay(1f).SetEase(Ease.InOutBack).SetId(this);
        ChestEffect.DOScaleY(kMaxScaleY, kScaleDuration).SetDelay(1.3f).SetEase(Ease.InOutBack).SetId(this);
        ChestEffect.DOScaleX(kMinScaleX, kScaleDuration).SetDelay(1.3f).SetEase(Ease.InOutBack).SetId(this).OnComplete(FireComplete);
    }

    public void FireComplete()
    {
        Tweens?.Kill(this);
        SceneObject.SetActive(false);
        COMPLETE?.Invoke();
    }
}
