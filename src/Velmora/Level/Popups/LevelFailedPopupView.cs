using System.Numerics;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Resources;
using Velmora.Engine.UI;
using Velmora.Level.Goals;
using Velmora.Level.Hud;
using Velmora.Popups.Boosters;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>The lost level's popup: the goal reached, a heart lost, boosters for the next try, try again or back to the map.</summary>
public sealed class LevelFailedPopupView : BaseWindowView<LevelFailedPopupView.Input>
{
    public enum Input { Retry, Booster, Info, Upgrade }

    /// <summary>The frame's tint for each difficulty, by the difficulty's value: plain, hard, very hard, dark chef.</summary>
    public static readonly Color[] kDifficultyBackgrounds =
    {
        Color.White, new(1f, 0.88f, 0.84f, 1f), new(1f, 0.78f, 0.76f, 1f), new(0.78f, 0.72f, 0.86f, 1f),
    };

    public const float kPopDuration = 0.3f;
    public const float kDelayDivider = 10f;

    /// <summary>The boosters offered for another try, in slot order.</summary>
    public static readonly BoosterType[] kBoosters = { BoosterType.BurnProofer, BoosterType.DoubleCoins, BoosterType.InstantCook };

    public Text? TitleText { get; set; }
    /// <summary>"Level N" under the title.</summary>
    public Text? LevelText { get; set; }
    public Text? GoalText { get; set; }
    /// <summary>The picture of what the level asked for: coins, dishes or likes.</summary>
    public Image? GoalImage { get; set; }
    public GoalPictures<MainGoalType> MainGoalSprites { get; set; } = GoalPictures<MainGoalType>.None;
    /// <summary>The goal picture and the goal reached, on every level but a duel.</summary>
    public SceneObject? BaseGoalContainer { get; set; }
    /// <summary>The duel's bar instead, on a dark chef level.</summary>
    public SceneObject? ChefGoalContainer { get; set; }
    /// <summary>The dark chef's share of the duel bar, filled from the right.</summary>
    public Image? ChefGoalSlider { get; set; }
    public Image? PlayerBar { get; set; }
    public Text? PlayerProgressText { get; set; }
    public Text? ChefProgressText { get; set; }
    public Image? PlayerProgressImage { get; set; }
    public Image? DarkchefProgressImage { get; set; }
    /// <summary>Each rival's portrait plain (0) and ringed in gold (1): the ring goes to the side ahead, so the ends swap it.</summary>
    public Sprite?[] PlayerProgressSprites { get; set; } = new Sprite?[2];
    public Sprite?[] ChefProgressSprites { get; set; } = new Sprite?[2];
    /// <summary>Where the duel slider stands, 0 (player far ahead) to 1 (chef far ahead).</summary>
    public float ChefSliderValue => ChefGoalSlider?.FillAmount ?? 0f;
    /// <summary>The portraits show the player behind.</summary>
    public bool ShowsPlayerBehind { get; private set; }
    public Text? HeartText { get; set; }
    public Text? BoostersTitle { get; set; }
    public Button? RetryButton { get; set; }
    public Button? InfoButton { get; set; }
    /// <summary>Opens the restaurant's kitchen shop; shown once the shop is open for the player.</summary>
    public Button? UpgradeButton { get; set; }
    /// <summary>The count of upgrades the shop recommends, on the upgrade button's corner.</summary>
    public SceneObject? UpgradeBadge { get; set; }
    public Text? UpgradeBadgeText { get; set; }
    /// <summary>The heart lost with the level, popped in after the popup opens.</summary>
    public SceneObject? HeartBadge { get; set; }
    /// <summary>The header of a hard level: its difficulty under the title.</summary>
    public SceneObject? HardHeader { get; set; }
    public Text? DifficultyText { get; set; }
    public Image? Background { get; set; }
    /// <summary>The booster slots, in the order of <see cref="kBoosters"/>.</summary>
    public SelectBoosterView[] Boosters { get; set; } = Array.Empty<SelectBoosterView>();

    /// <summary>The purchase deal's card under the frame.</summary>
    public Velmora.Store.Deals.Purchase.PurchaseDealOfferBaseView? PurchaseDealOffer { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (RetryButton != null) AddListener(RetryButton, Input.Retry);
        if (InfoButton != null) AddListener(InfoButton, Input.Info);
        if (UpgradeButton != null) AddListener(UpgradeButton, Input.Upgrade);
        foreach (var slot in Boosters)
        {
            if (slot.ChooseButton != null) AddListener(slot.ChooseButton, Input.Booster, slot);
            if (slot.BuyButton != null) AddListener(slot.BuyButton, Input.Booster, slot);
        }
    }

    /// <summary>Pops the slots in one after another.</summary>
    public void PopBoosters()
    {
        for (int i = 0; i < Boosters.Length; i++) Boosters[i].PopIn((i + 1) / kDelayDivider, kPopDuration);
    }

    /// <summary>The upgrade button beside retry while the shop is open; retry alone in the middle otherwise.</summary>
    public void SetShopOpen(bool open, bool canRetry)
    {
        UpgradeButton?.SceneObject.SetActive(open);
        RetryButton?.SceneObject.SetActive(canRetry);
        Place(RetryButton, open ? new Vector2(0.52f, 0.06f) : new Vector2(0.2f, 0.06f), open ? new Vector2(0.92f, 0.22f) : new Vector2(0.8f, 0.22f));
        Place(UpgradeButton, canRetry ? new Vector2(0.08f, 0.06f) : new Vector2(0.2f, 0.06f), canRetry ? new Vector2(0.48f, 0.22f) : new Vector2(0.8f, 0.22f));
    }

    private static void Place(Button? button, Vector2 min, Vector2 max)
    {
        if (button?.Transform is not RectTransform rect) return;
        rect.AnchorMin = min;
        rect.AnchorMax = max;
    }

    /// <summary>The recommended upgrades' count on the upgrade button; no badge without one.</summary>
    public void SetUpgradeBadge(int count)
    {
        UpgradeBadge?.SetActive(count > 0);
        if (UpgradeBadgeText != null) UpgradeBadgeText.Value = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>A hard level names its difficulty under the title and tints the frame.</summary>
    public void SetDifficulty(DifficultyType difficulty, string text)
    {
        HardHeader?.SetActive(difficulty != DifficultyType.Normal);
        if (DifficultyText != null) DifficultyText.Value = text;
        int index = (int)difficulty is >= 0 and < 4 ? (int)difficulty : 0;
        if (Background != null) Background.Color = kDifficultyBackgrounds[index];
    }

    /// <summary>The goal row: its picture and the goal reached on most levels, the duel's bar on a dark chef level.</summary>
    public void SetGoal(MainGoalType goal, bool duel, int collected, int target, int player, int chef)
    {
        BaseGoalContainer?.SetActive(!duel);
        ChefGoalContainer?.SetActive(duel);
        MainGoalSprites.ShowOn(GoalImage, goal);
        bool behind = duel ? player < chef : collected < target;
        ShowsPlayerBehind = behind;
        if (duel)
        {
            if (PlayerProgressText != null) PlayerProgressText.Value = player.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (ChefProgressText != null) ChefProgressText.Value = chef.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (ChefGoalSlider != null)
            {
                ChefGoalSlider.FillAmount = new DarkchefDuelTopBarModel(player, chef, target).Slider;
                ChefGoalSlider.Color = behind ? LevelHudView.kLeadColor : LevelHudView.kBehindColor;
            }
            if (PlayerBar != null) PlayerBar.Color = behind ? LevelHudView.kBehindColor : LevelHudView.kLeadColor;
        }
        // The ring goes to the chef while the player is behind, to the player otherwise.
        if (PlayerProgressImage != null && PlayerProgressSprites[behind ? 0 : 1] is { } mine) PlayerProgressImage.Sprite = mine;
        if (DarkchefProgressImage != null && ChefProgressSprites[behind ? 1 : 0] is { } his) DarkchefProgressImage.Sprite = his;
    }

    public static void Build(SceneObject root, PopupKit kit)
    {
        var background = kit.Frame(root, 0.22f, 0.78f);
        var frame = background.SceneObject;
        var view = root.AddComponent<LevelFailedPopupView>();
        view.Background = background;
        view.TitleText = kit.Title(frame, kit.Text("level_failed_title"), 0.88f, 0.99f);
        view.LevelText = kit.Display(frame, "Level", new Vector2(0.2f, 0.835f), new Vector2(0.8f, 0.885f), 44, "");
        view.HardHeader = frame.AddChild("HardHeader");
        view.HardHeader.UseTransform<RectTransform>().Stretch();
        view.DifficultyText = kit.Display(view.HardHeader, "Difficulty", new Vector2(0.2f, 0.79f), new Vector2(0.8f, 0.835f), 38, "", new Color(1f, 0.55f, 0.5f, 1f));
        view.HardHeader.SetActive(false);
        var heart = kit.Icon(frame, "Heart", new Vector2(0.42f, 0.67f), new Vector2(0.58f, 0.79f), "Sprites/UI/Heart");
        view.HeartBadge = heart.SceneObject;
        view.HeartText = kit.Display(heart.SceneObject, "HeartLost", Vector2.Zero, Vector2.One, 60, "-1");
        view.BaseGoalContainer = frame.AddChild("BaseGoal");
        view.BaseGoalContainer.UseTransform<RectTransform>().Stretch();
        view.GoalImage = kit.Icon(view.BaseGoalContainer, "GoalIcon", new Vector2(0.3f, 0.565f), new Vector2(0.42f, 0.655f), GoalIcons.kCoins);
        view.MainGoalSprites = new(g => GoalIcons.For(g), kit.Sprite);
        view.GoalText = kit.Display(view.BaseGoalContainer, "Goal", new Vector2(0.42f, 0.56f), new Vector2(0.74f, 0.66f), 60);
        view.GoalText.RichText = true;
        BuildDuelBar(frame, kit, view);
        view.BoostersTitle = kit.Label(frame, "BoostersTitle", new Vector2(0.1f, 0.48f), new Vector2(0.84f, 0.55f), 40, kit.Text("select_boosters"));
        var info = kit.Icon(frame, "InfoButton", new Vector2(0.84f, 0.475f), new Vector2(0.93f, 0.555f), Velmora.UI.Kit.KitSprites.kBadge);
        info.RaycastTarget = true;
        view.InfoButton = info.SceneObject.AddComponent<Button>();
        kit.Display(info.SceneObject, "Label", Vector2.Zero, Vector2.One, 40, "i");
        view.Boosters = new SelectBoosterView[kBoosters.Length];
        for (int i = 0; i < kBoosters.Length; i++)
        {
            float x0 = 0.14f + i * 0.25f;
            view.Boosters[i] = SelectBoosterView.Build(frame, kBoosters[i], new Vector2(x0, 0.27f), new Vector2(x0 + 0.22f, 0.46f), kit);
        }
        view.RetryButton = kit.Button(frame, "RetryButton", new Vector2(0.52f, 0.06f), new Vector2(0.92f, 0.22f), kit.Text("button_try_again"));
        view.UpgradeButton = kit.Button(frame, "UpgradeButton", new Vector2(0.08f, 0.06f), new Vector2(0.48f, 0.22f), kit.Text("upgrade"), ButtonColor.Blue);
        var badge = kit.Icon(view.UpgradeButton.SceneObject, "UpgradeBadge", new Vector2(0.82f, 0.62f), new Vector2(1.04f, 1.08f), KitSprites.kBadge);
        view.UpgradeBadge = badge.SceneObject;
        view.UpgradeBadgeText = kit.Display(badge.SceneObject, "Count", Vector2.Zero, Vector2.One, 36, "0");
        view.UpgradeBadge.SetActive(false);
        view.CloseButton = kit.Close(frame);
        view.PurchaseDealOffer = Velmora.Store.Deals.Purchase.PurchaseDealOfferBaseView.Build(root, kit, new Vector2(0.05f, 0.025f), new Vector2(0.95f, 0.205f));
    }

    // The duel's bar, as the level's top bar draws it: the player's share in green from the left, the
    // chef's in red from the right, the two rivals at the ends and their scores on the bar.
    private static void BuildDuelBar(SceneObject frame, PopupKit kit, LevelFailedPopupView view)
    {
        view.ChefGoalContainer = frame.AddChild("ChefGoal");
        view.ChefGoalContainer.UseTransform<RectTransform>().Stretch();
        var bar = Velmora.Core.Views.UiBuild.Panel(view.ChefGoalContainer, "DuelBar", new Vector2(0.16f, 0.585f), new Vector2(0.84f, 0.635f), LevelHudView.kLeadColor);
        bar.Sprite = kit.Sprite(KitSprites.kBarFill);
        view.PlayerBar = bar;
        view.ChefGoalSlider = Velmora.Core.Views.UiBuild.Panel(bar.SceneObject, "ChefFill", Vector2.Zero, Vector2.One, LevelHudView.kBehindColor);
        view.ChefGoalSlider.Type = ImageType.Filled;
        view.ChefGoalSlider.FillMethod = FillMethod.Horizontal;
        view.ChefGoalSlider.FillOrigin = 1;
        view.ChefGoalSlider.FillAmount = 0.5f;
        view.ChefGoalSlider.Sprite = kit.Sprite(KitSprites.kBarFill);
        view.PlayerProgressText = kit.Display(bar.SceneObject, "PlayerProgress", new Vector2(0.1f, 0f), new Vector2(0.4f, 1f), 40, "0");
        view.ChefProgressText = kit.Display(bar.SceneObject, "ChefProgress", new Vector2(0.6f, 0f), new Vector2(0.9f, 1f), 40, "0");
        view.PlayerProgressSprites = new[] { kit.Sprite("Sprites/Level/ChefPortrait"), kit.Sprite("Sprites/Level/ChefPortraitLead") };
        view.ChefProgressSprites = new[] { kit.Sprite("Sprites/Level/DarkChefPortrait"), kit.Sprite("Sprites/Level/DarkChefPortraitLead") };
        view.PlayerProgressImage = kit.Icon(bar.SceneObject, "PlayerImage", new Vector2(-0.14f, -0.9f), new Vector2(0.04f, 1.9f), "Sprites/Level/ChefPortrait");
        view.DarkchefProgressImage = kit.Icon(bar.SceneObject, "DarkchefImage", new Vector2(0.96f, -0.9f), new Vector2(1.14f, 1.9f), "Sprites/Level/DarkChefPortraitLead");
        view.ChefGoalContainer.SetActive(false);
    }
}
