using System.Numerics;
using Velmora.Data;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Level.Goals;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>
/// The goal-missed offer: why the level is lost, how far the goal got, play on for coins (free
/// the first time) or for a rewarded ad, and a confirmation before giving up.
/// </summary>
public sealed class LevelGoalFailedPopupView : BaseWindowView<LevelGoalFailedPopupView.Input>
{
    public enum Input { PlayOnInput = 0, AdsInput = 1 }

    public Text? TitleText { get; set; }
    public Text? ReasonText { get; set; }
    public Text? CoinsText { get; set; }
    public Image? GoalIcon { get; set; }
    /// <summary>The goal icon's picture for each main goal kind, by the kind's value.</summary>
    public GoalPictures<MainGoalType> MainGoalSprites { get; set; } = GoalPictures<MainGoalType>.None;
    public Text? DescriptionText { get; set; }
    public Text? ConfirmText { get; set; }
    public Button? PlayOnButton { get; set; }
    public Text? PlayOnText { get; set; }
    public Button? AdsButton { get; set; }
    public Text? AdsText { get; set; }
    public SceneObject? MainContainer { get; set; }
    public SceneObject? ConfirmContainer { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnButton != null) AddSpendingListener(PlayOnButton, Input.PlayOnInput);
        if (AdsButton != null) AddListener(AdsButton, Input.AdsInput);
        MainContainer?.SetActive(true);
        ConfirmContainer?.SetActive(false);
    }

    /// <summary>One offer sits in the middle; with the ad beside it the two share the row.</summary>
    public void SetAdOfferShown(bool shown)
    {
        AdsButton?.SceneObject.SetActive(shown);
        if (PlayOnButton?.Transform is not RectTransform rect) return;
        rect.AnchorMin = shown ? new Vector2(0.08f, 0.06f) : new Vector2(0.25f, 0.06f);
        rect.AnchorMax = shown ? new Vector2(0.54f, 0.22f) : new Vector2(0.75f, 0.22f);
    }

    /// <summary>Shows the picture of the level's main goal kind beside the goal reached.</summary>
    public void SetGoalIcon(MainGoalType goal)
    {
        MainGoalSprites.ShowOn(GoalIcon, goal);
    }

    /// <summary>The first close asks the player to confirm giving up.</summary>
    public void AskForClose()
    {
        MainContainer?.SetActive(false);
        ConfirmContainer?.SetActive(true);
        AdsButton?.SceneObject.SetActive(false);
    }

    /// <summary>The frame's lower edge, as a fraction of the screen's height: above every kitchen, so the offer's buttons never stand where the level is tapped.</summary>
    public const float kFrameBottom = 0.44f;

    public const float kFrameTop = 0.97f;

    public static void Build(SceneObject root, PopupKit kit)
    {
        var frame = kit.Frame(root, kFrameBottom, kFrameTop).SceneObject;
        var view = root.AddComponent<LevelGoalFailedPopupView>();
        view.TitleText = kit.Title(frame, kit.Text("level_failed_title"));
        view.ReasonText = kit.Label(frame, "Reason", new Vector2(0.06f, 0.72f), new Vector2(0.94f, 0.84f), 44);
        view.GoalIcon = kit.Icon(frame, "GoalIcon", new Vector2(0.18f, 0.58f), new Vector2(0.32f, 0.7f), GoalIcons.kCoins);
        view.MainGoalSprites = new(g => GoalIcons.For(g), kit.Sprite);
        view.CoinsText = kit.Display(frame, "Goal", new Vector2(0.34f, 0.58f), new Vector2(0.84f, 0.7f), 72);
        view.CoinsText.RichText = true;

        view.MainContainer = frame.AddChild("Main");
        view.MainContainer.UseTransform<RectTransform>().Stretch();
        kit.Icon(view.MainContainer, "BoosterIcon", new Vector2(0.38f, 0.4f), new Vector2(0.62f, 0.56f), "Sprites/Icons/ThreeCustomer");
        view.DescriptionText = kit.Label(view.MainContainer, "Description", new Vector2(0.06f, 0.3f), new Vector2(0.94f, 0.4f), 40);

        view.ConfirmContainer = frame.AddChild("Confirm");
        view.ConfirmContainer.UseTransform<RectTransform>().Stretch();
        view.ConfirmText = kit.Label(view.ConfirmContainer, "ConfirmTitle", new Vector2(0.06f, 0.3f), new Vector2(0.94f, 0.56f), 52);

        view.PlayOnButton = kit.Button(frame, "PlayOnButton", new Vector2(0.08f, 0.06f), new Vector2(0.54f, 0.22f), kit.Text("level_failed_play_on"), Velmora.UI.Kit.ButtonColor.Orange);
        view.PlayOnText = view.PlayOnButton.SceneObject.FindChild("Label")!.GetComponent<Text>();
        view.AdsButton = kit.Button(frame, "AdsButton", new Vector2(0.58f, 0.06f), new Vector2(0.92f, 0.22f), kit.Text("free_big"), Velmora.UI.Kit.ButtonColor.Blue);
        view.AdsText = view.AdsButton.SceneObject.FindChild("Label")!.GetComponent<Text>();
        view.CloseButton = kit.Close(frame);
    }
}
