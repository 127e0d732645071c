using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>Asks before leaving a level: what is lost, and the button that leaves.</summary>
public sealed class AreYouSurePopupView : BaseWindowView<AreYouSurePopupView.Input>
{
    public enum Input { Exit }

    public Text? TitleText { get; set; }
    public Text? LossText { get; set; }
    public Button? ExitButton { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (ExitButton != null) AddListener(ExitButton, Input.Exit);
    }

    public static void Build(SceneObject root, PopupKit kit)
    {
        var frame = kit.Frame(root, 0.32f, 0.68f).SceneObject;
        var view = root.AddComponent<AreYouSurePopupView>();
        view.TitleText = kit.Title(frame, kit.Text("are_you_sure_title"), 0.78f, 0.97f);
        kit.Icon(frame, "Heart", new Vector2(0.4f, 0.46f), new Vector2(0.6f, 0.72f), "Sprites/UI/Heart");
        view.LossText = kit.Label(frame, "Loss", new Vector2(0.08f, 0.3f), new Vector2(0.92f, 0.46f), 44);
        view.ExitButton = kit.Button(frame, "ExitButton", new Vector2(0.2f, 0.06f), new Vector2(0.8f, 0.26f), kit.Text("button_quit"), Velmora.UI.Kit.ButtonColor.Orange);
        view.CloseButton = kit.Close(frame);
    }
}
