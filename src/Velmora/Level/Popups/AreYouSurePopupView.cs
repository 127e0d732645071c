using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>
/// Asks before leaving a level: the level's title, the row of what is lost (the life, then what each running
/// event would lose), the question and the button that leaves.
/// </summary>
public sealed class AreYouSurePopupView : BaseWindowView<AreYouSurePopupInput>
{
    public Text? TitleText { get; set; }
    public Text? YouWillLoseText { get; set; }
    public Text? QuestionText { get; set; }
    public Text? ExitText { get; set; }
    public Button? ExitButton { get; set; }

    /// <summary>The heart's own count, "-1": a life is spent by leaving.</summary>
    public Text? HeartText { get; set; }

    /// <summary>The loss row: the heart first, then the events' items.</summary>
    public HorizontalLayoutGroup? LossRow { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (ExitButton != null) AddListener(ExitButton, AreYouSurePopupInput.Exit);
    }

    public void Apply(AreYouSurePopupModel model)
    {
        if (LossRow != null) LossRow.Padding = LossRow.Padding with { Right = 0 };
        if (TitleText != null) TitleText.Value = model.LocalizationTitle;
        if (YouWillLoseText != null) YouWillLoseText.Value = model.LocalizationYouWillLose;
        if (QuestionText != null) QuestionText.Value = model.LocalizationQuestion;
        if (ExitText != null) ExitText.Value = model.LocalizationExit;
    }

    /// <summary>Sizes the heart's text and every item after it by how many the row shows.</summary>
    public void SizeLossItems(int fontSize, float itemSize)
    {
        if (HeartText != null) HeartText.FontSize = fontSize;
        if (LossRow == null) return;
        var children = LossRow.SceneObject.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var element = children[i].GetComponent<LayoutElement>() ?? children[i].AddComponent<LayoutElement>();
            if (i == 0) continue;
            element.PreferredWidth = itemSize;
            element.PreferredHeight = itemSize;
        }
    }

    public int ActiveLossItems => LossRow?.SceneObject.Children.Count(c => c.ActiveSelf) ?? 0;

    public static void Build(SceneObject root, PopupKit kit)
    {
        var frame = kit.Frame(root, 0.3f, 0.7f).SceneObject;
        var view = root.AddComponent<AreYouSurePopupView>();
        view.TitleText = kit.Title(frame, kit.Text("level"), 0.82f, 0.97f);
        view.YouWillLoseText = kit.Label(frame, "YouWillLose", new Vector2(0.08f, 0.7f), new Vector2(0.92f, 0.8f), 44, kit.Text("you_will_lose"));
        var row = KitAssets.Rect(frame, "LossRow", new Vector2(0.08f, 0.42f), new Vector2(0.92f, 0.7f)).SceneObject;
        view.LossRow = row.AddComponent<HorizontalLayoutGroup>();
        view.LossRow.Spacing = 24f;
        view.LossRow.ChildAlignment = TextAnchor.MiddleCenter;
        // The items take the sizes the crowding rule gives them, the heart among them.
        view.LossRow.ControlChildWidth = view.LossRow.ControlChildHeight = true;
        var heart = kit.Icon(row, "Heart", Vector2.Zero, Vector2.One, "Sprites/UI/Heart");
        var heartSize = heart.SceneObject.AddComponent<LayoutElement>();
        heartSize.PreferredWidth = heartSize.PreferredHeight = 160f;
        view.HeartText = kit.Display(heart.SceneObject, "Count", new Vector2(0f, 0.1f), new Vector2(1f, 0.9f), 86, "-1");
        // On a near-square screen the frame is short and the row goes up towards its heading.
        var scaler = row.AddComponent<Velmora.UI.Behaviours.HorizontalLayoutAdaptiveScalerView>();
        scaler.HorizontalLayout = view.LossRow;
        scaler.AdaptivePoint = KitAssets.Rect(frame, "LossRowAdaptivePoint", new Vector2(0.08f, 0.5f), new Vector2(0.92f, 0.78f));
        view.QuestionText = kit.Label(frame, "Question", new Vector2(0.08f, 0.28f), new Vector2(0.92f, 0.4f), 44, kit.Text("are_you_sure?"));
        view.ExitButton = kit.Button(frame, "ExitButton", new Vector2(0.2f, 0.06f), new Vector2(0.8f, 0.25f), kit.Text("exit"), ButtonColor.Orange);
        view.ExitText = view.ExitButton.SceneObject.GetComponent<KitButton>()?.Label;
        view.CloseButton = kit.Close(frame);
    }
}
