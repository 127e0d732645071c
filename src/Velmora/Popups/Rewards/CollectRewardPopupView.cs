using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Rewards;

/// <summary>
/// The collect-reward screen: the "Wonderful" headline, the gift box while it waits, a grid of slots
/// for the reward cards (the cards themselves are effects placed over the slots), a large place for
/// the coins card, the customer who joined, and a full-screen tap that closes it once the box is open.
/// </summary>
public sealed class CollectRewardPopupView : BaseWindowViewWithModel<CollectRewardModel, WelcomeBackInput>
{
    public const string kTitleKey = "Wonderful";
    public const string kDefaultAnimation = "box Idle jumping";
    public const string kOpenAnimation = "box Open";
    public const float kDuration = 0.4f;
    public const float kBoxJump = 24f;

    private readonly List<GiftPlaceView> _slots = new();
    private int _slotsTaken;

    /// <summary>Raised when the box has opened and the rewards should be laid out.</summary>
    public event Action? GET_GIFT;

    public WonderfulTitle? Title { get; set; }
    public Text? TapToContinueText { get; set; }
    public Text? WelcomeBackText { get; set; }
    public SceneObject? BoxGo { get; set; }
    public Button? CollectRewardButton { get; set; }
    public SceneObject? Effect { get; set; }
    public CanvasGroup? CanvasGroup { get; set; }
    public Transform? MainRewardPlacement { get; set; }
    public SceneObject? RewardsParentTop { get; set; }
    public SceneObject? RewardsParentBottom { get; set; }
    public SceneObject? SlotParking { get; set; }
    public Transform? CustomersTransform { get; set; }
    public Image? CustomerImage { get; set; }
    public SceneObject[] GoDefaultRewards { get; set; } = Array.Empty<SceneObject>();
    public SceneObject[] GoWelcomeBackGift { get; set; } = Array.Empty<SceneObject>();
    public Vector2 SlotSize { get; set; } = new(220f, 240f);

    /// <summary>The animation the gift box plays now (its skeleton's clip name).</summary>
    public string BoxAnimation { get; private set; } = "";

    /// <summary>The look of this opening; it picks the grid the slots go into.</summary>
    public RewardScreenType ScreenType { get; set; }

    public GridLayoutGroup? RewardsGridLayoutGroup =>
        (ScreenType == RewardScreenType.WelcomeBack ? RewardsParentBottom : RewardsParentTop)?.GetComponent<GridLayoutGroup>();

    public IReadOnlyList<GiftPlaceView> TakenSlots => _slots.GetRange(0, _slotsTaken);

    protected override void OnEnabled()
    {
        Title?.Restart();
        base.OnEnabled();
        if (CollectRewardButton != null) AddListener(CollectRewardButton, WelcomeBackInput.GetGiftInput);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        SceneObject.Runtime?.Tweens.Kill(this);
        if (CollectRewardButton != null)
        {
            RemoveListener(CollectRewardButton);
            CollectRewardButton.OnClick.RemoveListener(OnGetGiftClicked);
        }
    }

    protected override void OnModelChanged(CollectRewardModel model)
    {
        Title?.Restart();
        if (Title != null) Title.Word = model.LocalizationTitle;
        BoxGo?.SetActive(model.State != GiftState.None);
        if (TapToContinueText != null) TapToContinueText.Value = model.LocalizationTapToContinue;
        if (WelcomeBackText != null) WelcomeBackText.Value = model.LocalizationWelcomeBackText;
        bool waiting = model.State is GiftState.GetGift or GiftState.InProgress;
        CollectRewardButton?.SceneObject.SetActive(waiting);
        CloseButton?.SceneObject.SetActive(!waiting);
        PlayBox(model.State == GiftState.GetGift ? kDefaultAnimation : kOpenAnimation, waiting);
        Effect?.SetActive(model.State == GiftState.GetGift);
        if (model.State == GiftState.InProgress && CollectRewardButton != null)
        {
            RemoveListener(CollectRewardButton);
            CollectRewardButton.OnClick.AddListener(OnGetGiftClicked);
        }
        if (!waiting && model.RewardIndex == 0) GET_GIFT?.Invoke();
    }

    public void OnGetGiftClicked() => GET_GIFT?.Invoke();

    /// <summary>A free slot of the grid, made on first need and reused by later openings.</summary>
    public GiftPlaceView TakeSlot()
    {
        if (_slotsTaken == _slots.Count)
        {
            var obj = (SlotParking ?? SceneObject).AddChild("Slot" + _slots.Count);
            obj.UseTransform<RectTransform>().SizeDelta = SlotSize;
            _slots.Add(obj.AddComponent<GiftPlaceView>());
        }
        var slot = _slots[_slotsTaken++];
        slot.SceneObject.SetActive(true);
        return slot;
    }

    /// <summary>Gives every slot back: hidden and parked until the next opening.</summary>
    public void ReleaseAllSlots()
    {
        foreach (var slot in _slots)
        {
            slot.SceneObject.SetActive(false);
            if (SlotParking != null) slot.SceneObject.SetParent(SlotParking);
        }
        _slotsTaken = 0;
    }

    /// <summary>Moves the taken slots into the grid of the opening's look, in order, and lays them out at once.</summary>
    public void SetRewardPlacements(IReadOnlyList<GiftPlaceView> slots, RewardScreenType screenType)
    {
        ScreenType = screenType;
        var parent = screenType == RewardScreenType.WelcomeBack ? RewardsParentBottom : RewardsParentTop;
        foreach (var obj in GoDefaultRewards) obj.SetActive(screenType == RewardScreenType.Default);
        foreach (var obj in GoWelcomeBackGift) obj.SetActive(screenType == RewardScreenType.WelcomeBack);
        if (parent == null) return;
        foreach (var slot in slots) slot.SceneObject.SetParent(parent);
        LayoutRebuilder.Rebuild(parent);
    }

    public void ShowCustomer(Velmora.Engine.Resources.Sprite? sprite)
    {
        if (CustomerImage == null) return;
        CustomerImage.Sprite = sprite;
        CustomerImage.SceneObject.SetActive(sprite != null);
    }

    public override void DoScale(Vector3 source, Vector3 target)
    {
        base.DoScale(source, target);
        PlayAnimation(source == Vector3.One);
    }

    /// <summary>In: the screen unfolds sideways and the tap line pops in after it; out: everything fades.</summary>
    public void PlayAnimation(bool isReverse)
    {
        var tweens = SceneObject.Runtime?.Tweens;
        if (tweens == null) return;
        tweens.Kill(this);
        if (isReverse)
        {
            if (CanvasGroup != null)
            {
                CanvasGroup.Alpha = 1f;
                tweens.To(() => CanvasGroup.Alpha, a => CanvasGroup.Alpha = a, 0f, kDuration).SetEase(Ease.Linear).SetId(this);
            }
            TapToContinueText?.SceneObject.SetActive(false);
            return;
        }
        Transform.LocalScale = new Vector3(0f, 1f, 0f);
        Transform.DOScale(Vector3.One, kDuration).SetEase(Ease.OutBack).SetId(this);
        if (TapToContinueText == null) return;
        var tap = TapToContinueText.SceneObject;
        tap.Transform.LocalScale = Vector3.Zero;
        tap.SetActive(true);
        tap.Transform.DOScale(Vector3.One, kDuration).SetDelay(kDuration).SetEase(Ease.OutBack).SetId(this);
    }

    private void PlayBox(string animation, bool loop)
    {
        BoxAnimation = animation;
        if (BoxGo == null || !BoxGo.ActiveSelf || SceneObject.Runtime == null) return;
        var box = BoxGo.Transform;
        SceneObject.Runtime.Tweens.Kill(box);
        if (!loop) return;
        box.DOLocalMoveY(box.LocalPosition.Y + kBoxJump, kDuration).SetEase(Ease.OutQuad).SetLoops(-1, LoopType.Yoyo).SetId(box);
    }
}
