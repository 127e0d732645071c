using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>The lost level's popup: the goal reached, a heart lost, try again or back to the map.</summary>
public sealed class LevelFailedPopupView : BaseWindowView<LevelFailedPopupView.Input>
{
    public enum Input { Retry }

    public Text? TitleText { get; set; }
    public Text? GoalText { get; set; }
    public Text? HeartText { get; set; }
    public Button? RetryButton { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (RetryButton != null) AddListener(RetryButton, Input.Retry);
    }

    public static void Build(SceneObject root, LevelPopupKit kit)
    {
        var frame = kit.Frame(root, 0.26f, 0.74f).SceneObject;
        var view = root.AddComponent<LevelFailedPopupView>();
        view.TitleText = kit.Title(frame, "Level failed");
        kit.Icon(frame, "Heart", new Vector2(0.38f, 0.56f), new Vector2(0.62f, 0.8f), "Sprites/UI/Heart");
        view.HeartText = kit.Display(frame, "HeartLost", new Vector2(0.38f, 0.56f), new Vector2(0.62f, 0.8f), 64, "-1");
        view.GoalText = kit.Display(frame, "Goal", new Vector2(0.1f, 0.38f), new Vector2(0.9f, 0.52f), 64);
        view.RetryButton = kit.Button(frame, "RetryButton", new Vector2(0.2f, 0.08f), new Vector2(0.8f, 0.28f), "Try again");
        view.CloseButton = kit.Close(frame);
    }

}
