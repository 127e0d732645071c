using System.Numerics;
using Velmora.Content.Localization;
using Velmora.Core.Views;
using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Effects.Rewards;

/// <summary>
/// One granted item inside a reward card: picture, amount and, for a time-limited booster, its badge.
/// Every model it is given hides it and pops it in over 0.2 s (OutBack) once the model's wait and
/// a further 0.2 s have passed; the arrival effect lights when it has reached full size. It has no
/// mediator: the cards and popups that hold it give it its model.
/// </summary>
public sealed class PurchaseCompleteView : BehaviourWithModel<PurchaseCompleteModel>
{
    public const float kTime = 0.2f;
    public const string kLimitedKey = "limited";

    /// <summary>The pause before the pop-in on top of the model's own wait.</summary>
    public const float kShowDelay = 0.2f;

    private float _timeToShow;

    /// <summary>The pop-in has started; the cards play their show sound and start floating on it.</summary>
    public event Action? START_ANIMATION;

    public Image ImageIcon { get; set; } = null!;

    public Text TextCount { get; set; } = null!;

    /// <summary>Lit once the item has arrived; a template may have none.</summary>
    public SceneObject? Effect { get; set; }

    /// <summary>The "limited" badge; a template may have none.</summary>
    public SceneObject? LimitedBadge { get; set; }

    /// <summary>The badge's word, written in the language in use whenever the badge shows.</summary>
    public Text? LimitedBadgeText { get; set; }

    public float TimeToShow => _timeToShow;

    protected override void OnEnabled()
    {
        Transform.LocalScale = Vector3.Zero;
        Effect?.SetActive(false);
    }

    protected override void OnModelChanged(PurchaseCompleteModel model)
    {
        TextCount.Value = model.CountText;
        ImageIcon.Sprite = model.Icon ?? RewardIcons.Load(SceneObject.Runtime?.Resources, model.Type);
        _timeToShow = model.TimeToShow;
        LimitedBadge?.SetActive(model.IsShowBadge);
        if (model.IsShowBadge && LimitedBadgeText != null) LimitedBadgeText.Value = ScreenTexts.Get(SceneObject.Runtime, kLimitedKey);
        StartAnimation();
    }

    public void StartAnimation()
    {
        Transform.LocalScale = Vector3.Zero;
        var tweens = SceneObject.Runtime?.Tweens;
        if (tweens == null)
        {
            // Off the scene nothing would ever run the tween: show the item at once.
            Transform.LocalScale = Vector3.One;
            OnStartAnimation();
            ShowCompleteEffect();
            return;
        }
        tweens.Kill(this);
        Transform.DOScale(1f, kTime).SetDelay(_timeToShow + kShowDelay).SetEase(Ease.OutBack).SetId(this)
            .OnStart(OnStartAnimation)
            .OnComplete(ShowCompleteEffect);
    }

    public void OnStartAnimation() => START_ANIMATION?.Invoke();

    public void ShowCompleteEffect() => Effect?.SetActive(true);

    public bool IsEntityType(EntityType entityType) => Model != null && Model.Type == entityType;

    protected override void OnDisabled() => Dispose();

    /// <summary>Stops a pending or running pop-in.</summary>
    public void Dispose() => SceneObject.Runtime?.Tweens.Kill(this);
}
