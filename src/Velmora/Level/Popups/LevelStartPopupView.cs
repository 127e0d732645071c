using System.Numerics;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Level.Goals;
using Velmora.Popups.Boosters;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>Before a level: its number and goal, the boosters to take along with their counts, and play.</summary>
public sealed class LevelStartPopupView : BaseWindowView<LevelStartPopupView.Input>
{
    public enum Input { Play, Booster, Info, Upgrade }

    public const float kTime = 0.3f;
    public const float kTimeDivider = 10f;

    /// <summary>The boosters a level can start with, in the order the popup shows them.</summary>
    public static readonly BoosterType[] kBoosters =
        { BoosterType.BurnProofer, BoosterType.DoubleCoins, BoosterType.EasyCombo, BoosterType.InstantCook, BoosterType.HelpingHand };

    public Text? TitleText { get; set; }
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
    public Text? DuelText { get; set; }
    /// <summary>The booster slots, in the order of <see cref="kBoosters"/>.</summary>
    public SelectBoosterView[] Boosters { get; set; } = Array.Empty<SelectBoosterView>();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayButton != null) AddListener(PlayButton, Input.Play);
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
        for (int i = 0; i < Boosters.Length; i++) Boosters[i].PopIn((i + 1) / kTimeDivider, kTime);
    }

    /// <summary>The goal with its kind's picture, and under it what limits the level with its own.</summary>
    public void SetGoal(MainGoalType goal, string goalText, DurationObjectiveType objective, string durationText)
    {
        if (GoalText != null) GoalText.Value = goalText;
        MainGoalSprites.ShowOn(GoalIcon, goal);
        if (DurationText != null) DurationText.Value = durationText;
        DurationSprites.ShowOn(DurationIcon, objective);
    }

    /// <summary>The extra rule's line with its picture, or no line when the level has no rule.</summary>
    public void SetSecondaryGoal(SecondaryGoalType goal, string text)
    {
        bool shown = goal != SecondaryGoalType.None;
        SecondaryGoalRoot?.SetActive(shown);
        if (!shown) return;
        if (SecondaryGoalText != null) SecondaryGoalText.Value = text;
        SecondaryGoalSprites.ShowOn(SecondaryGoalIcon, goal);
    }

    /// <summary>The dark chef's header over the goal on a duel level; none on the others.</summary>
    public void SetDuel(bool duel, string title)
    {
        if (DuelText == null) return;
        DuelText.SceneObject.SetActive(duel);
        DuelText.Value = title;
    }

    /// <summary>The upgrade button beside play while the shop is open; play alone in the middle otherwise.</summary>
    public void SetShopOpen(bool open)
    {
        UpgradeButton?.SceneObject.SetActive(open);
        if (PlayButton?.Transform is not RectTransform rect) return;
        rect.AnchorMin = open ? new Vector2(0.52f, 0.06f) : new Vector2(0.2f, 0.06f);
        rect.AnchorMax = open ? new Vector2(0.92f, 0.24f) : new Vector2(0.8f, 0.24f);
    }

    /// <summary>The recommended upgrades' count on the upgrade button; no badge without one.</summary>
    public void SetUpgradeBadge(int count)
    {
        UpgradeBadge?.SetActive(count > 0);
        if (UpgradeBadgeText != null) UpgradeBadgeText.Value = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public static void Build(SceneObject root, PopupKit kit)
    {
        var frame = kit.Frame(root, 0.24f, 0.76f).SceneObject;
        var view = root.AddComponent<LevelStartPopupView>();
        view.TitleText = kit.Title(frame, kit.Text("level"));
        view.GoalIcon = kit.Icon(frame, "GoalIcon", new Vector2(0.08f, 0.745f), new Vector2(0.2f, 0.845f), GoalIcons.kCoins);
        view.MainGoalSprites = new(g => GoalIcons.For(g), kit.Sprite);
        view.GoalText = kit.Display(frame, "Goal", new Vector2(0.21f, 0.745f), new Vector2(0.92f, 0.845f), 52);
        view.GoalText.Alignment = TextAnchor.MiddleLeft;
        view.DurationIcon = kit.Icon(frame, "DurationIcon", new Vector2(0.1f, 0.675f), new Vector2(0.18f, 0.735f), GoalIcons.kCustomers);
        view.DurationSprites = new(o => GoalIcons.For(o), kit.Sprite);
        view.DurationText = kit.Label(frame, "Duration", new Vector2(0.21f, 0.675f), new Vector2(0.92f, 0.735f), 40);
        view.DurationText.Alignment = TextAnchor.MiddleLeft;
        view.SecondaryGoalRoot = frame.AddChild("SecondaryGoal");
        view.SecondaryGoalRoot.UseTransform<RectTransform>().Stretch();
        view.SecondaryGoalIcon = kit.Icon(view.SecondaryGoalRoot, "SecondaryGoalIcon", new Vector2(0.1f, 0.605f), new Vector2(0.18f, 0.665f), GoalIcons.kDontBurn);
        view.SecondaryGoalSprites = new(GoalIcons.For, kit.Sprite);
        view.SecondaryGoalText = kit.Label(view.SecondaryGoalRoot, "SecondaryGoalText", new Vector2(0.21f, 0.605f), new Vector2(0.92f, 0.665f), 40);
        view.SecondaryGoalText.Alignment = TextAnchor.MiddleLeft;
        view.SecondaryGoalRoot.SetActive(false);
        view.BoostersTitle = kit.Label(frame, "BoostersTitle", new Vector2(0.08f, 0.535f), new Vector2(0.92f, 0.6f), 40, kit.Text("level_start_boosters_title"));
        view.Boosters = new SelectBoosterView[kBoosters.Length];
        for (int i = 0; i < kBoosters.Length; i++)
        {
            float x0 = 0.05f + i * 0.182f;
            view.Boosters[i] = SelectBoosterView.Build(frame, kBoosters[i], new Vector2(x0, 0.3f), new Vector2(x0 + 0.17f, 0.52f), kit);
        }
        view.DuelText = kit.Display(frame, "DuelTitle", new Vector2(0.1f, 0.82f), new Vector2(0.9f, 0.88f), 40, "", new Velmora.Engine.Graphics.Color(1f, 0.55f, 0.5f, 1f));
        view.DuelText.SceneObject.SetActive(false);
        var info = kit.Icon(frame, "InfoButton", new Vector2(0.86f, 0.53f), new Vector2(0.95f, 0.605f), Velmora.UI.Kit.KitSprites.kBadge);
        info.RaycastTarget = true;
        view.InfoButton = info.SceneObject.AddComponent<Button>();
        kit.Display(info.SceneObject, "Label", Vector2.Zero, Vector2.One, 40, "i");
        view.PlayButton = kit.Button(frame, "PlayButton", new Vector2(0.52f, 0.06f), new Vector2(0.92f, 0.24f), kit.Text("button_play"));
        view.UpgradeButton = kit.Button(frame, "UpgradeButton", new Vector2(0.08f, 0.06f), new Vector2(0.48f, 0.24f), kit.Text("upgrade"), ButtonColor.Blue);
        var badge = kit.Icon(view.UpgradeButton.SceneObject, "UpgradeBadge", new Vector2(0.82f, 0.62f), new Vector2(1.04f, 1.08f), KitSprites.kBadge);
        view.UpgradeBadge = badge.SceneObject;
        view.UpgradeBadgeText = kit.Display(badge.SceneObject, "Count", Vector2.Zero, Vector2.One, 36, "0");
        view.UpgradeBadge.SetActive(false);
        view.CloseButton = kit.Close(frame);
    }
}
