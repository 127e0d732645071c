using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>The paused level: continue, or leave for the map.</summary>
public sealed class LevelPausePopupView : BaseWindowView<LevelPausePopupView.Input>
{
    public enum Input { Continue, Lobby, Restart }

    public Text? TitleText { get; set; }
    public Button? ContinueButton { get; set; }
    public Button? LobbyButton { get; set; }
    public Button? RestartButton { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (ContinueButton != null) AddListener(ContinueButton, Input.Continue);
        if (LobbyButton != null) AddListener(LobbyButton, Input.Lobby);
        if (RestartButton != null) AddListener(RestartButton, Input.Restart);
    }

    public static void Build(SceneObject root, PopupKit kit)
    {
        var frame = kit.Frame(root, 0.27f, 0.73f).SceneObject;
        var view = root.AddComponent<LevelPausePopupView>();
        view.TitleText = kit.Title(frame, kit.Text("pause_title"), 0.83f, 0.97f);
        kit.Icon(frame, "PauseIcon", new Vector2(0.42f, 0.66f), new Vector2(0.58f, 0.81f), "Sprites/UI/Pause");
        view.ContinueButton = kit.Button(frame, "ContinueButton", new Vector2(0.18f, 0.46f), new Vector2(0.82f, 0.63f), kit.Text("button_continue"));
        view.RestartButton = kit.Button(frame, "RestartButton", new Vector2(0.18f, 0.26f), new Vector2(0.82f, 0.43f), kit.Text("button_restart"), Velmora.UI.Kit.ButtonColor.Orange);
        view.LobbyButton = kit.Button(frame, "LobbyButton", new Vector2(0.18f, 0.06f), new Vector2(0.82f, 0.23f), kit.Text("button_quit_level"), Velmora.UI.Kit.ButtonColor.Blue);
        view.CloseButton = kit.Close(frame);
    }
}
