/*
 * Shows one offer of the chain and keeps it in line with the model bound to it. Build creates the
 * parts; Bind then observes a model and draws it, and OnObjectChanged redraws on its
 * notifications. OnModelChanged sets the resting look at once, while SetPurchaseAnimation plays
 * the way to the bought look. Both write the mask's fill and the check's scale, so each stops the
 * running mark tweens first. A press ends in a shaken lock, in BUY_CLICKED or in nothing,
 * depending on the model.
 */
using System.Numerics;
using Velmora.Core;
using Velmora.Core.Views;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Store.BigPrize;

/// <summary>
/// One offer of the big prize chain: its discount ribbon, its prizes, the buy button with the price,
/// a lock over steps still behind, and a filled green card with a check once bought.
/// </summary>
public sealed class BigPrizeStepItemView : BehaviourComponent, IObserver
{
    public const float kUnlockFillDuration = 0.24f;
    public const float kCheckAppearDuration = 0.22f;
    public const int kRewardSlots = 4;
    public static readonly Vector2 kSize = new(900f, 330f);

    private readonly List<RewardSlotView> _rewardSlots = new();
    private BigPrizeStepItemModel? _model;
    private Text? _discountText;
    private Text? _priceText;
    private KitButton? _buyButton;
    private SceneObject? _lockIcon;
    private SceneObject? _checkIcon;
    private Image? _unlockedMask;
    private SceneObject? _arrow;

    /// <summary>Raised with the step when the current step's buy button is pressed.</summary>
    public event Action<int>? BUY_CLICKED;

    /// <summary>
    /// Gives -1 while nothing is bound, so the popup's search for a step from 1 up passes over an
    /// empty item.
    /// </summary>
    public int BoundStepIndex => _model?.StepIndex ?? -1;

    public BigPrizeStepItemModel? Model => _model;

    public KitButton? BuyButton => _buyButton;

    public SceneObject? LockIcon => _lockIcon;

    public SceneObject? CheckIcon => _checkIcon;

    public Image? UnlockedMask => _unlockedMask;

    public SceneObject? Arrow => _arrow;

    public IReadOnlyList<RewardSlotView> RewardSlots => _rewardSlots;

    public static BigPrizeStepItemView Build(SceneObject root, KitAssets assets)
    {
        var view = root.AddComponent<BigPrizeStepItemView>();
        assets.Image(root, KitSprites.kCard);
        var mask = assets.Image(KitAssets.Rect(root, "UnlockedMask", Vector2.Zero, Vector2.One, new Vector2(-24f, -24f), Vector2.Zero).SceneObject, KitSprites.kCardWhite);
        mask.Color = new Color(0.55f, 0.86f, 0.45f, 0.55f);
        // With the filled type, FillAmount sets how much of the green card shows, from 0 for none
        // to 1 for the whole width.
        mask.Type = ImageType.Filled;
        mask.FillMethod = FillMethod.Horizontal;
        mask.FillAmount = 0f;
        view._unlockedMask = mask;

        var ribbon = KitAssets.Fixed(root, "Discount", new Vector2(0f, 1f), new Vector2(220f, 86f), new Vector2(120f, -20f)).SceneObject;
        assets.Image(ribbon, KitSprites.kRibbon);
        view._discountText = assets.DisplayText(KitAssets.Rect(ribbon, "Text", Vector2.Zero, Vector2.One, new Vector2(-20f, -14f), new Vector2(0f, 4f)).SceneObject, 40);

        var rewards = KitAssets.Rect(root, "Rewards", new Vector2(0.02f, 0.06f), new Vector2(0.66f, 0.8f)).SceneObject;
        for (int i = 0; i < kRewardSlots; i++)
        {
            // Four slots get centres at 0.125, 0.375, 0.625 and 0.875. The 0.125 on each side
            // below is half of one slot's share, so it has to change together with kRewardSlots.
            float x = (i + 0.5f) / kRewardSlots;
            var slot = KitAssets.Rect(rewards, "Slot" + i, new Vector2(x - 0.125f, 0f), new Vector2(x + 0.125f, 1f)).SceneObject;
            var icon = assets.Image(KitAssets.Fixed(slot, "Icon", new Vector2(0.5f, 0.62f), new Vector2(118f, 118f)).SceneObject, KitSprites.kStar);
            icon.PreserveAspect = true;
            var count = assets.DisplayText(KitAssets.Rect(slot, "Count", new Vector2(0f, 0f), new Vector2(1f, 0.3f)).SceneObject, 34, outline: 4f);
            view._rewardSlots.Add(new RewardSlotView(slot, icon, count));
        }

        var buy = KitButton.Build(root.AddChild("Buy"), assets, ButtonSize.Small);
        var buyRect = buy.SceneObject.UseTransform<RectTransform>();
        buyRect.AnchorMin = buyRect.AnchorMax = new Vector2(0.83f, 0.45f);
        buyRect.SizeDelta = new Vector2(250f, 120f);
        buy.Color = ButtonColor.Orange;
        view._buyButton = buy;
        view._priceText = buy.Label;
        // The lock is a child of the buy button, so hiding the button hides the lock too;
        // PlayLockAnimation relies on this by testing ActiveInHierarchy.
        var lockIcon = KitAssets.Fixed(buy.SceneObject, "Lock", new Vector2(0f, 1f), new Vector2(78f, 78f), new Vector2(10f, -6f)).SceneObject;
        assets.Image(lockIcon, KitSprites.kLock);
        view._lockIcon = lockIcon;
        // Shares the buy button's anchor, so the check appears where the button stood.
        var check = KitAssets.Fixed(root, "Check", new Vector2(0.83f, 0.45f), new Vector2(140f, 140f)).SceneObject;
        assets.Image(check, KitSprites.kCheck);
        view._checkIcon = check;
        var arrow = KitAssets.Fixed(root, "Arrow", new Vector2(0.5f, 1f), new Vector2(70f, 70f), new Vector2(0f, 16f)).SceneObject;
        assets.Image(arrow, KitSprites.kBack);
        arrow.Transform.LocalRotation = 90f;
        view._arrow = arrow;
        return view;
    }

    public void Bind(BigPrizeStepItemModel? model)
    {
        // The old model is let go before the field changes; otherwise its later changes would
        // still redraw this item. Binding the same model again removes and re-adds the observer.
        // Null hides the item and leaves its last content undrawn over.
        _model?.RemoveObserver(this);
        _model = model;
        model?.AddObserver(this);
        SceneObject.SetActive(model != null);
        if (model != null) OnModelChanged(model);
    }

    public void OnObjectChanged(Observable observable)
    {
        if (observable is BigPrizeStepItemModel model) OnModelChanged(model);
    }

    public void OnModelChanged(BigPrizeStepItemModel? model)
    {
        if (model == null) return;
        if (_discountText != null) _discountText.Value = model.DiscountText;
        if (_buyButton != null)
        {
            _buyButton.Text = model.PriceText;
            _buyButton.Interactable = model.IsBuyButtonInteractable;
            _buyButton.SceneObject.SetActive(model.IsBuyButtonVisible);
            // The locked look is the quiet blue button; the step to buy now is the orange one.
            _buyButton.Color = model.IsLockedBySequence ? ButtonColor.Blue : ButtonColor.Orange;
        }
        _arrow?.SetActive(model.IsArrowVisible);
        _lockIcon?.SetActive(model.IsLockedBySequence);
        // Must run before the fill and scale are written, or a running tween would overwrite them
        // on its next step. A model change during the purchase animation therefore cuts it short
        // at the look of the new state.
        KillMarkTweens();
        bool bought = model.State == BigPrizeStepItemState.Purchased;
        if (_unlockedMask != null) _unlockedMask.FillAmount = bought ? 1f : 0f;
        if (_checkIcon != null)
        {
            _checkIcon.SetActive(bought);
            _checkIcon.Transform.LocalScale = new Vector3(bought ? 1f : 0f);
        }
        // Slots past the end of the list get null, and rewards beyond the fourth are not shown.
        for (int i = 0; i < _rewardSlots.Count; i++) _rewardSlots[i].Show(i < model.Rewards.Count ? model.Rewards[i] : null);
    }

    /// <summary>Fills the card and pops the check in, then calls <paramref name="onComplete"/>.</summary>
    public void SetPurchaseAnimation(Action onComplete)
    {
        // Without the parts or a runtime there is nothing to animate, so the bought look is set
        // directly and onComplete runs before this method returns.
        if (_unlockedMask == null || _checkIcon == null || SceneObject.Runtime is not { } runtime)
        {
            if (_unlockedMask != null) _unlockedMask.FillAmount = 1f;
            _checkIcon?.SetActive(true);
            if (_checkIcon != null) _checkIcon.Transform.LocalScale = Vector3.One;
            onComplete();
            return;
        }
        KillMarkTweens();
        // Goes back to the unbought look, so the animation starts the same way even if the model
        // has already drawn the step as purchased.
        _unlockedMask.FillAmount = 0f;
        _checkIcon.SetActive(false);
        _checkIcon.Transform.LocalScale = Vector3.Zero;
        var check = _checkIcon;
        var mask = _unlockedMask;
        // The fill takes 0.24 s, then the check is switched on and grows for 0.22 s, so onComplete
        // comes about 0.46 s after the start. The check stays off until then.
        runtime.Tweens.Sequence()
            .Append(mask.DOFillAmount(1f, kUnlockFillDuration).SetEase(Ease.OutSine))
            .AppendCallback(() => check.SetActive(true))
            .Append(check.Transform.DOScale(1f, kCheckAppearDuration).SetEase(Ease.OutBack))
            .AppendCallback(() =>
            {
                mask.FillAmount = 1f;
                check.Transform.LocalScale = Vector3.One;
                onComplete();
            })
            .SetTarget(this);
    }

    /// <summary>Shakes the lock of a step still behind the current one.</summary>
    public void PlayLockAnimation()
    {
        if (_lockIcon is not { ActiveInHierarchy: true } || SceneObject.Runtime is not { } runtime) return;
        // Finishing the earlier shake first brings the lock back to its resting place; otherwise
        // quick repeated presses would start each shake from a shifted position.
        runtime.Tweens.Kill(_lockIcon.Transform, complete: true);
        _lockIcon.Transform.DOShakePosition(0.4f, new Vector3(6f, 0f, 0f), 20, 0f, fadeOut: true);
    }

    public void SetLockedAnimation()
    {
    }

    /// <summary>Stops the running tweens of the item and its parts.</summary>
    public void KillTweens()
    {
        KillMarkTweens();
        if (SceneObject.Runtime is not { } runtime) return;
        // The shake is completed rather than just stopped, so the lock does not stay off its
        // place.
        if (_lockIcon != null) runtime.Tweens.Kill(_lockIcon.Transform, complete: true);
        // Covers the opening scale that BigPrizeDealPopupView starts on this transform. The scale
        // is left where it stood; the popup sets it again afterwards.
        runtime.Tweens.Kill(Transform);
    }

    protected override void OnEnabled()
    {
        if (_buyButton?.Button != null) _buyButton.Button.OnClick.AddListener(OnBuyPressed);
    }

    /// <summary>
    /// Removes the listener added in OnEnabled, so switching the item off and on does not make one
    /// press count twice, and leaves no tween running on a disabled item.
    /// </summary>
    protected override void OnDisabled()
    {
        if (_buyButton?.Button != null) _buyButton.Button.OnClick.RemoveListener(OnBuyPressed);
        KillTweens();
    }

    /// <summary>
    /// Killing by this item reaches the purchase sequence, which SetTarget ties to it; the other
    /// two calls reach tweens aimed at the mask and the check. Completion is not requested, so
    /// callers set the values they need afterwards.
    /// </summary>
    private void KillMarkTweens()
    {
        if (SceneObject.Runtime is not { } runtime) return;
        runtime.Tweens.Kill(this);
        if (_unlockedMask != null) runtime.Tweens.Kill(_unlockedMask);
        if (_checkIcon != null) runtime.Tweens.Kill(_checkIcon.Transform);
    }

    private void OnBuyPressed()
    {
        if (_model == null) return;
        // The lock is tested first, so a locked step only shakes and never raises the event. A
        // step that is neither locked nor purchasable ignores the press.
        if (_model.IsLockedBySequence) PlayLockAnimation();
        else if (_model.IsCurrentStepPurchasable) BUY_CLICKED?.Invoke(_model.StepIndex);
    }
}
