using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Rewards;

namespace Velmora.Effects.Popups;

/// <summary>
/// One covered dish of the daily bonus: its cover lifts to show a reward ("CoveredDishOpenWithParticles"),
/// the chosen one flies its reward to the popup's target, and "CoveredDishReset" covers it again.
/// </summary>
public sealed class CoveredDishEffect : BaseParticleEffectView
{
    public const string kOpenState = "CoveredDishOpenWithParticles";
    public const string kResetState = "CoveredDishReset";
    public const float kLiftDuration = 0.25f;
    public const float kOpenDuration = 0.6f;
    public const float kCoverLift = 120f;

    private bool _withParticles;

    public event Action<CoveredDishEffect>? FIRST_DISH_OPENED;

    public event Action<CoveredDishEffect>? OPEN_ANIMATION_END;

    public event Action<CoveredDishEffect>? ANIMATION_END;

    /// <summary>The reward under the cover.</summary>
    public RewardEntityView View { get; set; } = null!;

    /// <summary>The cover that lifts; played as the two named states.</summary>
    public Transform Cover { get; set; } = null!;

    public CanvasGroup CoverGroup { get; set; } = null!;

    public RectTransform FlyObject { get; set; } = null!;

    public SceneObject ParticlesParent { get; set; } = null!;

    /// <summary>
    /// Alpha of the prize: nothing of it shows under a closed dome (the dome is lower than the prize is tall),
    /// and it appears as the dome lifts.
    /// </summary>
    public CanvasGroup? RewardGroup { get; set; }

    /// <summary>The state last played, for the popup and tests.</summary>
    public string State { get; private set; } = kResetState;

    protected override void OnEnabled() => Transform.LocalScale = Vector3.One;

    public void SetRewardEntityViewModel(RewardEntityModel model) => View.Model = model;

    public void SetParent(Transform parent)
    {
        SceneObject.SetParent(parent.SceneObject, keepWorldPosition: false);
        Transform.LocalPosition = Vector3.Zero;
    }

    public void StartOpenAnimation(bool withParticles)
    {
        _withParticles = withParticles;
        State = kOpenState;
        if (RewardGroup != null) RewardGroup.Alpha = 1f;
        if (Tweens is not { } tweens)
        {
            OnFadeInStart();
            OnAnimationEnd();
            return;
        }
        tweens.Sequence()
            .AppendCallback(OnFadeInStart)
            .Append(Cover.DOLocalMoveY(kCoverLift, kLiftDuration).SetEase(Ease.OutBack))
            .Append(CoverGroup.DOFade(0f, kOpenDuration - kLiftDuration).SetEase(Ease.InQuad))
            .AppendCallback(OnAnimationEnd)
            .SetId(this);
    }

    public void OnFadeInStart() => FIRST_DISH_OPENED?.Invoke(this);

    public void OnAnimationEnd()
    {
        ParticlesParent.SetActive(_withParticles);
        if (_withParticles) PlayWithChildren();
        OPEN_ANIMATION_END?.Invoke(this);
    }

    public void StartFlyAnimation(Vector3 enPos)
    {
        ParticlesParent.SetActive(false);
        if (Tweens is not { } tweens)
        {
            Complete();
            return;
        }
        tweens.Kill(FlyObject);
        var rise = FlyObject.AnchoredPosition + new Vector2(0f, 30f);
        FlyObject.LocalScale = Vector3.One;
        tweens.Sequence()
            .Append(FlyObject.DOAnchorPos(rise, 0.2f).SetEase(Ease.OutQuad))
            .Append(FlyObject.DOMove(enPos, 0.4f).SetEase(Ease.InQuad))
            .Join(FlyObject.DOScale(1.3f, 0.6f).SetEase(Ease.InQuad))
            .AppendInterval(0.15f)
            .AppendCallback(Complete)
            .SetId(this);
    }

    public void Complete()
    {
        ANIMATION_END?.Invoke(this);
        Dispose();
    }

    public override void Dispose()
    {
        Tweens?.Kill(this);
        State = kResetState;
        Cover.LocalPosition = Vector3.Zero;
        CoverGroup.Alpha = 1f;
        if (RewardGroup != null) RewardGroup.Alpha = 0f;
        FlyObject.AnchoredPosition = Vector2.Zero;
        FlyObject.LocalScale = Vector3.One;
        ParticlesParent.SetActive(false);
        base.Dispose();
    }
}
