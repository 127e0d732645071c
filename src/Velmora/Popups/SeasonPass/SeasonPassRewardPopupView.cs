/*
 * Builds the reward popup, plays its chest and fade animations and lends out the grid's slots.
 * Taps go to the mediator as inputs, and it answers by calling PlayChestOpen or HideChest. When
 * the chest is done, CHEST_OPEN_ANIMATION_COMPLETE tells the mediator to take a slot per card
 * through CreateRewardPlace. OnDisabled gives the slots back but keeps their objects for the next
 * opening. The chest sequence and the closing fade both have this view as their tween target, so
 * one Kill reaches both.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.Popups.Rewards;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.SeasonPass;

/// <summary>
/// The season pass reward popup: the title and a second title, a chest that waits for a tap (the bonus
/// bank) or is gone at once (the season's end), a grid of reward cards, the collect button and the tap
/// hint. It fades out when it closes.
/// </summary>
public sealed class SeasonPassRewardPopupView : BaseWindowViewWithModel<SeasonPassRewardPopupModel, SeasonPassRewardPopupInput>
{
    public const string kTemplatePath = "Popups/BonusBankReward";
    public const float kDuration = 0.4f;
    public const string kCollectKey = "collect";
    public static readonly Vector2 kSlotSize = new(220f, 240f);

    /// <summary>
    /// A pool in which the first _slotsTaken slots are in use and the others are inactive.
    /// </summary>
    private readonly List<GiftPlaceView> _slots = new();
    private int _slotsTaken;

    public event Action? CHEST_OPEN_ANIMATION_COMPLETE;

    public Text? TitleText { get; private set; }
    public Text? AdditionalTitleText { get; private set; }
    public Text? TapToActionText { get; private set; }
    public SceneObject? Chest { get; private set; }
    public Button? ChestButton { get; private set; }
    public KitButton? CollectButton { get; private set; }
    public SceneObject? RewardsSpawnRoot { get; private set; }
    public GridLayoutGroup? RewardsGridLayoutGroup { get; private set; }
    public CanvasGroup? CanvasGroup { get; private set; }

    /// <summary>
    /// Copies the range on each read, so the result does not follow slots taken later.
    /// </summary>
    public IReadOnlyList<GiftPlaceView> TakenSlots => _slots.GetRange(0, _slotsTaken);

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<SeasonPassRewardPopupView>();
        var rect = root.UseTransform<RectTransform>();
        // Anchors at both corners with no extra size stretch the root over its whole parent.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        view.CanvasGroup = root.AddComponent<CanvasGroup>();
        // The whole screen is the chest's tap: the chest first, the flight of the cards after.
        view.ChestButton = RewardScreenLayout.TapArea(root);
        RewardScreenLayout.Glow(root, assets, new Vector2(0.5f, 0.58f), 1100);
        view.TitleText = RewardScreenLayout.Line(root, assets, "Title", new Vector2(0.5f, 0.86f), new Vector2(960f, 140f), 80);
        view.AdditionalTitleText = RewardScreenLayout.Line(root, assets, "AdditionalTitle", new Vector2(0.5f, 0.79f), new Vector2(960f, 90f), 48, KitColors.kGold);
        var chest = KitAssets.Fixed(root, "Chest", new Vector2(0.5f, 0.52f), new Vector2(460f, 460f)).SceneObject;
        assets.Image(chest, CollectRewardPopupTemplate.kChestSprite).PreserveAspect = true;
        view.Chest = chest;
        var grid = KitAssets.Fixed(root, "Rewards", new Vector2(0.5f, 0.55f), new Vector2(960f, 780f)).SceneObject;
        var layout = grid.AddComponent<GridLayoutGroup>();
        // Three columns take 3 * 220 + 2 * 24 = 708 of the grid's 960 width, and three rows take 3
        // * 240 + 2 * 24 = 768 of its 780 height, so nine cards fit.
        layout.CellSize = kSlotSize;
        layout.Spacing = new Vector2(24f, 24f);
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.Constraint = GridLayoutGroup.ConstraintKind.FixedColumnCount;
        // A starting value only; the mediator sets the columns by the number of rewards when it
        // makes the cards.
        layout.ConstraintCount = 2;
        view.RewardsSpawnRoot = grid;
        view.RewardsGridLayoutGroup = layout;
        var collect = KitButton.Build(root.AddChild("Collect"), assets, ButtonSize.Large);
        var collectRect = collect.SceneObject.UseTransform<RectTransform>();
        collectRect.AnchorMin = collectRect.AnchorMax = new Vector2(0.5f, 0.22f);
        collect.Color = ButtonColor.Green;
        collect.Text = assets.Text(kCollectKey);
        view.CollectButton = collect;
        view.TapToActionText = RewardScreenLayout.TapToContinue(root, assets);
        // Closing early leaves a season's hand-out owed: the lobby offers it again.
        var close = KitAssets.Fixed(root, "Close", new Vector2(0.92f, 0.95f), new Vector2(110f, 110f));
        view.CloseButton = KitRoundButton.Build(close.SceneObject, assets, KitSprites.kClose, KitSprites.kClosePressed).Button;
        // Set again after the button is built on this object, so the place and size hold whatever
        // the build did to them.
        close.AnchorMin = close.AnchorMax = new Vector2(0.92f, 0.95f);
        close.SizeDelta = new Vector2(110f, 110f);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (ChestButton != null) AddListener(ChestButton, SeasonPassRewardPopupInput.ChestClick);
        if (CollectButton?.Button != null) AddListener(CollectButton.Button, SeasonPassRewardPopupInput.CollectClick);
        // The last opening may have left the chest hidden at scale 0 and the group faded to alpha
        // 0, so both are put back before the popup is seen again.
        SetChestIdle();
        if (CanvasGroup != null) CanvasGroup.Alpha = 1f;
    }

    protected override void OnDisabled()
    {
        // Ends a chest sequence or fade still running, so neither goes on working on a closed
        // popup.
        SceneObject.Runtime?.Tweens.Kill(this);
        if (ChestButton != null) RemoveListener(ChestButton);
        if (CollectButton?.Button != null) RemoveListener(CollectButton.Button);
        ReleaseAllSlots();
        base.OnDisabled();
    }

    protected override void OnModelChanged(SeasonPassRewardPopupModel model)
    {
        if (TitleText != null) TitleText.Value = model.Title;
        if (AdditionalTitleText != null)
        {
            AdditionalTitleText.Value = model.AdditionalTitle;
            AdditionalTitleText.SceneObject.SetActive(model.ShowAdditionalTitle);
        }
        if (TapToActionText != null) TapToActionText.Value = model.TapToActionText;
        // Every model change switches the tap area on again, also after HideChest, so a tap
        // anywhere can collect the cards. The chest itself is not drawn from IsChestOpened; the
        // chest methods below move it.
        if (ChestButton != null) ChestButton.Interactable = true;
        CollectButton?.SceneObject.SetActive(model.ShowCollectButton);
    }

    /// <summary>The chest stands closed, bobbing, until it is tapped.</summary>
    public void SetChestIdle()
    {
        if (Chest == null) return;
        Chest.SetActive(true);
        // PlayChestOpen ends by shrinking the chest to 0, so making it active alone would leave it
        // invisible.
        Chest.Transform.LocalScale = Vector3.One;
        Chest.Transform.LocalRotation = 0f;
    }

    /// <summary>Shakes the chest open and puts it away; the cards come when it is done.</summary>
    public void PlayChestOpen()
    {
        // With nothing to animate the completion is reported at once; otherwise the mediator would
        // wait for the cards' cue for good.
        if (Chest == null || SceneObject.Runtime is not { } runtime)
        {
            OnChestAnimationComplete();
            return;
        }
        // The punch takes 0.4 and the shrink 0.2, so the cards come 0.6 after the tap.
        runtime.Tweens.Sequence()
            .Append(Chest.Transform.DOPunchScale(new Vector3(0.25f), kDuration, 8))
            .Append(Chest.Transform.DOScale(0f, kDuration * 0.5f).SetEase(Ease.InBack))
            .AppendCallback(OnChestAnimationComplete)
            .SetTarget(this);
    }

    public void HideChest()
    {
        Chest?.SetActive(false);
        if (ChestButton != null) ChestButton.Interactable = false;
    }

    private void OnChestAnimationComplete()
    {
        // The chest is put away before the event, so it no longer stands in the grid's place when
        // the handler makes the cards.
        Chest?.SetActive(false);
        CHEST_OPEN_ANIMATION_COMPLETE?.Invoke();
    }

    /// <summary>A free slot of the grid, made on first need and reused by later openings.</summary>
    public GiftPlaceView? CreateRewardPlace()
    {
        if (RewardsSpawnRoot == null) return null;
        // The pool grows only when every slot is taken: with three made and three taken, "Slot3"
        // is added; after a release the first three are handed out again.
        if (_slotsTaken == _slots.Count)
        {
            var obj = RewardsSpawnRoot.AddChild("Slot" + _slots.Count);
            obj.UseTransform<RectTransform>().SizeDelta = kSlotSize;
            _slots.Add(obj.AddComponent<GiftPlaceView>());
        }
        var slot = _slots[_slotsTaken++];
        slot.SceneObject.SetActive(true);
        return slot;
    }

    public void ReleaseAllSlots()
    {
        // Runs over the whole pool, and the objects stay so that later openings can reuse them.
        foreach (var slot in _slots) slot.SceneObject.SetActive(false);
        _slotsTaken = 0;
    }

    public override void DoScale(Vector3 source, Vector3 target)
    {
        // A scale that starts from full size is taken as closing, and only that is replaced by the
        // fade; any other start, or a missing group or runtime, keeps the base animation.
        bool hiding = source == Vector3.One;
        if (!hiding || CanvasGroup == null || SceneObject.Runtime is not { } runtime)
        {
            base.DoScale(source, target);
            return;
        }
        // Clears a chest sequence or an earlier fade first, so nothing else with this target runs
        // beside the new fade.
        runtime.Tweens.Kill(this);
        CanvasGroup.Alpha = 1f;
        // base.DoScale is not called on this path, so the fade has to report its own end through
        // FireScaleAnimationCompleted.
        CanvasGroup.DOFade(0f, kDuration).SetEase(Ease.Linear).SetTarget(this).OnComplete(FireScaleAnimationCompleted);
    }
}
