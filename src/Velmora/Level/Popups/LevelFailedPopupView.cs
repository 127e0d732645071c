using System.Numerics;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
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
    public Text? GoalText { get; set; }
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

    public static void Build(SceneObject root, PopupKit kit)
    {
        var background = kit.Frame(root, 0.22f, 0.78f);
        var frame = background.SceneObject;
        var view = root.AddComponent<LevelFailedPopupView>();
        view.Background = background;
        view.TitleText = kit.Title(frame, kit.Text("level_failed_title"), 0.88f, 0.99f);
        view.HardHeader = frame.AddChild("HardHeader");
        view.HardHeader.UseTransform<RectTransform>().Stretch();
        view.DifficultyText = kit.Display(view.HardHeader, "Difficulty", new Vector2(0.2f, 0.83f), new Vector2(0.8f, 0.88f), 40, "", new Color(1f, 0.55f, 0.5f, 1f));
        view.HardHeader.SetActive(false);
        var heart = kit.Icon(frame, "Heart", new Vector2(0.4f, 0.68f), new Vector2(0.6f, 0.82f), "Sprites/UI/Heart");
        view.HeartBadge = heart.SceneObject;
        view.HeartText = kit.Display(heart.SceneObject, "HeartLost", Vector2.Zero, Vector2.One, 60, "-1");
        view.GoalText = kit.Display(frame, "Goal", new Vector2(0.1f, 0.56f), new Vector2(0.9f, 0.67f), 60);
        view.GoalText.RichText = true;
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
}
