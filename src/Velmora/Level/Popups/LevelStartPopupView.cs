using System.Globalization;
using System.Numerics;
using Velmora.Core;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Level.Goals;
using Velmora.Popups.Boosters;
using Velmora.Store.Deals.Purchase;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>
/// Before a level: its number under a header that says its difficulty (plain, hard, or the two chefs
/// of a duel), the restaurant's progress towards its gift, the goal, what limits the level and its
/// extra rule, the boosters to take along with their counts, play and the kitchen shop's upgrade button.
/// </summary>
public sealed class LevelStartPopupView : BaseWindowView<LevelStartInput>, IObserver
{
    public const float kTime = 0.3f;
    public const float kTimeDivider = 10f;

    /// <summary>The boosters a level can start with, in the order the popup shows them.</summary>
    public static readonly BoosterType[] kBoosters =
        { BoosterType.BurnProofer, BoosterType.DoubleCoins, BoosterType.EasyCombo, BoosterType.InstantCook, BoosterType.HelpingHand };

    // The frame's tint per difficulty, in enum order, as the pause popup has it: plain, warm for hard, hot for very hard, dusk for the duel.
    public static readonly Color[] kDifficultyBackgrounds =
    {
        Color.White, new(1f, 0.86f, 0.7f, 1f), new(1f, 0.72f, 0.68f, 1f), new(0.82f, 0.76f, 0.95f, 1f),
    };

    // The hard header's ribbon is darker than the plain one, the duel's darker still.
    private static readonly Color kHardRibbon = new(0.72f, 0.36f, 0.62f, 1f);
    private static readonly Color kChefRibbon = new(0.42f, 0.3f, 0.62f, 1f);

    private LevelStartModel? _model;

    public Image? Background { get; set; }
    public SceneObject? StandardHeader { get; set; }
    public SceneObject? HardHeader { get; set; }
    public SceneObject? ChefHeader { get; set; }
    /// <summary>The plain header's title.</summary>
    public Text? TitleText { get; set; }
    public Text? LevelTextHard { get; set; }
    /// <summary>The difficulty in words under the hard header.</summary>
    public Text? LevelSubtitle { get; set; }
    public Text? ChefLevelText { get; set; }
    public Text? ChefDifficultText { get; set; }
    /// <summary>The two chefs that square up on a duel level.</summary>
    public SceneObject? DuelContainer { get; set; }
    public LevelStartDuelIntro? DuelIntro { get; set; }
    public LevelStartProgressWithPrizesView? ProgressWithPrizes { get; set; }
    public Text? GoalText { get; set; }
    public Image? GoalIcon { get; set; }
    /// <summary>The goal icon's picture for each main goal kind, by the kind's value.</summary>
    public GoalPictures<MainGoalType> MainGoalSprites { get; set; } = GoalPictures<MainGoalType>.None;
    /// <summary>What limits the level: the customers to serve, or the time of a timed level.</summary>
    public Text? DurationText { get; set; }
    public Image? DurationIcon { get; set; }
    /// <summary>The limit's picture for each limit kind, by the kind's value.</summary>
    public GoalPictures<DurationObjectiveType> DurationSprites { get; set; } = GoalPictures<DurationObjectiveType>.None;
    /// <summary>The level's extra rule, whose first break fails the level; hidden on a level without one.</summary>
    public SceneObject? SecondaryGoalRoot { get; set; }
    public Text? SecondaryGoalText { get; set; }
    public Image? SecondaryGoalIcon { get; set; }
    /// <summary>The rule's picture for each rule kind, by the kind's value (none for no rule).</summary>
    public GoalPictures<SecondaryGoalType> SecondaryGoalSprites { get; set; } = GoalPictures<SecondaryGoalType>.None;
    public Text? BoostersTitle { get; set; }
    public Button? PlayButton { get; set; }
    public Button? InfoButton { get; set; }
    /// <summary>Opens the restaurant's kitchen shop; shown once the shop is open for the player.</summary>
    public Button? UpgradeButton { get; set; }
    /// <summary>The count of upgrades the shop recommends, on the upgrade button's corner.</summary>
    public SceneObject? UpgradeBadge { get; set; }
    public Text? UpgradeBadgeText { get; set; }
    /// <summary>The glow behind the badge that blinks while the shop recommends upgrades.</summary>
    public Image? BadgeNotification { get; set; }
    public TimeToUpgradeView? TimeToUpgrade { get; set; }
    /// <summary>The purchase deal's offer card under the frame; it shows only while a deal can be bought.</summary>
    public PurchaseDealOfferBaseView? PurchaseDealOffer { get; set; }
    /// <summary>The booster slots, in the order of <see cref="kBoosters"/>.</summary>
    public SelectBoosterView[] Boosters { get; set; } = Array.Empty<SelectBoosterView>();

    public LevelStartModel? Model => _model;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayButton != null) AddListener(PlayButton, LevelStartInput.PlayClicked);
        if (InfoButton != null) AddListener(InfoButton, LevelStartInput.InfoClicked);
        if (UpgradeButton != null) AddListener(UpgradeButton, LevelStartInput.UpgradeShopClicked);
        foreach (var slot in Boosters)
        {
            if (slot.ChooseButton != null) AddListener(slot.ChooseButton, LevelStartInput.BoosterClicked, slot);
            if (slot.BuyButton != null) AddListener(slot.BuyButton, LevelStartInput.BoosterClicked, slot);
        }
    }

    protected override void OnDisabled()
    {
        if (PlayButton != null) RemoveListener(PlayButton);
        if (InfoButton != null) RemoveListener(InfoButton);
        if (UpgradeButton != null) RemoveListener(UpgradeButton);
        foreach (var slot in Boosters)
        {
            if (slot.ChooseButton != null) RemoveListener(slot.ChooseButton);
            if (slot.BuyButton != null) RemoveListener(slot.BuyButton);
        }
        base.OnDisabled();
    }

    public void Bind(LevelStartModel? model)
    {
        _model?.RemoveObserver(this);
        _model = model;
        model?.AddObserver(this);
    }

    public void OnObjectChanged(Observable observable)
    {
        if (observable is LevelStartModel model) Draw(model);
    }

    /// <summary>Pops the slots in one after another.</summary>
    public void PopBoosters()
    {
        for (int i = 0; i < Boosters.Length; i++) Boosters[i].PopIn((i + 1) / kTimeDivider, kTime);
    }

    /// <summary>The chefs slide in and the duel's header pops; completes when the clip has played.</summary>
    public Task PlayChefDuelAnimation()
    {
        if (DuelContainer == null || DuelIntro == null) return Task.CompletedTask;
        DuelContainer.SetActive(true);
        return DuelIntro.Play();
    }

    private void Draw(LevelStartModel model)
    {
        bool duel = model.Difficulty == DifficultyType.Darkchef;
        if (Background != null) Background.Color = kDifficultyBackgrounds[Math.Clamp((int)model.Difficulty, 0, kDifficultyBackgrounds.Length - 1)];
        StandardHeader?.SetActive(!duel && model.Difficulty < DifficultyType.Hard);
        HardHeader?.SetActive(!duel && model.Difficulty > DifficultyType.Normal);
        ChefHeader?.SetActive(duel);
        DuelContainer?.SetActive(duel);
        if (TitleText != null) TitleText.Value = model.Title;
        if (LevelTextHard != null) LevelTextHard.Value = model.Title;
        if (LevelSubtitle != null) LevelSubtitle.Value = model.LocalizationHardText;
        if (ChefLevelText != null) ChefLevelText.Value = model.Title;
        if (ChefDifficultText != null) ChefDifficultText.Value = model.LocalizationHardText;

        if (GoalText != null) GoalText.Value = model.MainObjectiveText;
        // A coins goal shows the coin of the map the player is on.
        MainGoalSprites.ShowOn(GoalIcon, model.IsMainGoalCoins ? MainGoalType.Coins : model.IconMainGoal);
        if (DurationText != null) DurationText.Value = model.SecondaryObjectiveText;
        DurationSprites.ShowOn(DurationIcon, model.DurationObjective);
        bool rule = model.SecondaryGoal != SecondaryGoalType.None;
        SecondaryGoalRoot?.SetActive(rule);
        if (rule)
        {
            if (SecondaryGoalText != null) SecondaryGoalText.Value = model.SecondaryGoalText;
            SecondaryGoalSprites.ShowOn(SecondaryGoalIcon, model.SecondaryGoal);
        }

        if (BoostersTitle != null) BoostersTitle.Value = model.LocalizationSelect;
        Caption(PlayButton, model.IsRestart ? model.LocalizationContinue : model.LocalizationPlay);
        Caption(UpgradeButton, model.LocalizationUpgrade);
        SetShopOpen(model.IsShopOpen);
        UpgradeBadge?.SetActive(model.RecommendedUpgadesCount > 0);
        if (UpgradeBadgeText != null) UpgradeBadgeText.Value = model.RecommendedUpgadesCount.ToString(CultureInfo.InvariantCulture);
        BadgeNotification?.SceneObject.SetActive(model.IsShopRecommends);
        TimeToUpgrade?.SceneObject.SetActive(model.IsShopRecommends);
    }

    private static void Caption(Button? button, string text)
    {
        if (button?.SceneObject.GetComponent<KitButton>() is { } kit) kit.Text = text;
    }

    /// <summary>The upgrade button beside play while the shop is open; play alone in the middle otherwise.</summary>
    private void SetShopOpen(bool open)
    {
        UpgradeButton?.SceneObject.SetActive(open);
        if (PlayButton?.Transform is not RectTransform rect) return;
        rect.AnchorMin = open ? new Vector2(0.52f, 0.05f) : new Vector2(0.2f, 0.05f);
        rect.AnchorMax = open ? new Vector2(0.92f, 0.2f) : new Vector2(0.8f, 0.2f);
    }

    public static void Build(SceneObject root, PopupKit kit)
    {
        var background = kit.Frame(root, 0.2f, 0.8f);
        var frame = background.SceneObject;
        var view = root.AddComponent<LevelStartPopupView>();
        view.Background = background;

        view.StandardHeader = frame.AddChild("StandardHeader");
        view.StandardHeader.UseTransform<RectTransform>().Stretch();
        view.TitleText = kit.Title(view.StandardHeader, kit.Text("level"), 0.875f, 0.99f);

        view.HardHeader = frame.AddChild("HardHeader");
        view.HardHeader.UseTransform<RectTransform>().Stretch();
        view.LevelTextHard = kit.Title(view.HardHeader, kit.Text("level"), 0.875f, 0.99f);
        Tint(view.LevelTextHard, kHardRibbon);
        view.LevelSubtitle = kit.Display(view.HardHeader, "Subtitle", new Vector2(0.1f, 0.825f), new Vector2(0.9f, 0.875f), 40, "", new Color(1f, 0.55f, 0.5f, 1f));
        view.HardHeader.SetActive(false);

        view.ChefHeader = frame.AddChild("ChefHeader");
        view.ChefHeader.UseTransform<RectTransform>().Stretch();
        view.DuelContainer = view.ChefHeader.AddChild("DuelContainer");
        view.DuelContainer.UseTransform<RectTransform>().Stretch();
        var chefRibbon = KitAssets.Rect(view.DuelContainer, "Header", Vector2.Zero, Vector2.One).SceneObject;
        view.ChefLevelText = kit.Title(chefRibbon, kit.Text("level"), 0.875f, 0.99f);
        Tint(view.ChefLevelText, kChefRibbon);
        view.ChefDifficultText = kit.Display(chefRibbon, "Subtitle", new Vector2(0.26f, 0.825f), new Vector2(0.74f, 0.875f), 40, "", new Color(0.8f, 0.7f, 1f, 1f));
        view.DuelIntro = LevelStartDuelIntro.Build(view.DuelContainer, kit, "Header");
        view.ChefHeader.SetActive(false);

        view.ProgressWithPrizes = LevelStartProgressWithPrizesView.Build(frame, kit, new Vector2(0.06f, 0.76f), new Vector2(0.94f, 0.82f));

        view.GoalIcon = kit.Icon(frame, "GoalIcon", new Vector2(0.08f, 0.655f), new Vector2(0.2f, 0.745f), GoalIcons.kCoins);
        view.MainGoalSprites = new(g => GoalIcons.For(g), kit.Sprite);
        view.GoalText = kit.Display(frame, "Goal", new Vector2(0.21f, 0.655f), new Vector2(0.92f, 0.745f), 52);
        view.GoalText.Alignment = TextAnchor.MiddleLeft;
        view.DurationIcon = kit.Icon(frame, "DurationIcon", new Vector2(0.1f, 0.595f), new Vector2(0.18f, 0.65f), GoalIcons.kCustomers);
        view.DurationSprites = new(o => GoalIcons.For(o), kit.Sprite);
        view.DurationText = kit.Label(frame, "Duration", new Vector2(0.21f, 0.595f), new Vector2(0.92f, 0.65f), 40);
        view.DurationText.Alignment = TextAnchor.MiddleLeft;
        view.SecondaryGoalRoot = frame.AddChild("SecondaryGoal");
        view.SecondaryGoalRoot.UseTransform<RectTransform>().Stretch();
        view.SecondaryGoalIcon = kit.Icon(view.SecondaryGoalRoot, "SecondaryGoalIcon", new Vector2(0.1f, 0.535f), new Vector2(0.18f, 0.59f), GoalIcons.kDontBurn);
        view.SecondaryGoalSprites = new(GoalIcons.For, kit.Sprite);
        view.SecondaryGoalText = kit.Label(view.SecondaryGoalRoot, "SecondaryGoalText", new Vector2(0.21f, 0.535f), new Vector2(0.92f, 0.59f), 40);
        view.SecondaryGoalText.Alignment = TextAnchor.MiddleLeft;
        view.SecondaryGoalRoot.SetActive(false);

        view.BoostersTitle = kit.Label(frame, "BoostersTitle", new Vector2(0.08f, 0.47f), new Vector2(0.84f, 0.525f), 40, kit.Text("select_boosters"));
        view.Boosters = new SelectBoosterView[kBoosters.Length];
        for (int i = 0; i < kBoosters.Length; i++)
        {
            float x0 = 0.05f + i * 0.182f;
            view.Boosters[i] = SelectBoosterView.Build(frame, kBoosters[i], new Vector2(x0, 0.255f), new Vector2(x0 + 0.17f, 0.46f), kit);
        }
        var info = kit.Icon(frame, "InfoButton", new Vector2(0.86f, 0.465f), new Vector2(0.95f, 0.53f), KitSprites.kBadge);
        info.RaycastTarget = true;
        view.InfoButton = info.SceneObject.AddComponent<Button>();
        kit.Display(info.SceneObject, "Label", Vector2.Zero, Vector2.One, 40, "i");

        view.PlayButton = kit.Button(frame, "PlayButton", new Vector2(0.52f, 0.05f), new Vector2(0.92f, 0.2f), kit.Text("button_play"));
        view.UpgradeButton = kit.Button(frame, "UpgradeButton", new Vector2(0.08f, 0.05f), new Vector2(0.48f, 0.2f), kit.Text("upgrade"), ButtonColor.Blue);
        view.TimeToUpgrade = TimeToUpgradeView.Build(view.UpgradeButton.SceneObject, kit, new Vector2(0.02f, 0.9f));
        view.TimeToUpgrade.SceneObject.SetActive(false);
        view.BadgeNotification = kit.Icon(view.UpgradeButton.SceneObject, "BadgeNotification", new Vector2(0.74f, 0.48f), new Vector2(1.12f, 1.22f), KitSprites.kGlow);
        view.BadgeNotification.SceneObject.SetActive(false);
        var badge = kit.Icon(view.UpgradeButton.SceneObject, "UpgradeBadge", new Vector2(0.82f, 0.62f), new Vector2(1.04f, 1.08f), KitSprites.kBadge);
        view.UpgradeBadge = badge.SceneObject;
        view.UpgradeBadgeText = kit.Display(badge.SceneObject, "Count", Vector2.Zero, Vector2.One, 36, "0");
        view.UpgradeBadge.SetActive(false);

        // The purchase deal's offer card hangs under the frame.
        view.PurchaseDealOffer = PurchaseDealOfferBaseView.Build(frame, kit, new Vector2(0.04f, -0.2f), new Vector2(0.96f, -0.02f));

        view.CloseButton = kit.Close(frame);
    }

    // A header ribbon in its own colour: the kit's red ribbon tinted.
    private static void Tint(Text title, Color color)
    {
        if (title.SceneObject.Transform.Parent?.SceneObject.GetComponent<Image>() is { } ribbon) ribbon.Color = color;
    }
}
