using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>The paused level: continue, or leave for the map.</summary>
public sealed class LevelPausePopupView : BaseWindowView<LevelPausePopupView.Input>
{
    public enum Input { Continue, Lobby }

    public Text? TitleText { get; set; }
    public Button? ContinueButton { get; set; }
    public Button? LobbyButton { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (ContinueButton != null) AddListener(ContinueButton, Input.Continue);
        if (LobbyButton != null) AddListener(LobbyButton, Input.Lobby);
    }

    public static void Build(SceneObject root, LevelPopupKit kit)
    {
        var frame = kit.Frame(root, 0.3f, 0.7f).SceneObject;
        var view = root.AddComponent<LevelPausePopupView>();
        view.TitleText = kit.Title(frame, "Paused", 0.8f, 0.97f);
        kit.Icon(frame, "PauseIcon", new Vector2(0.4f, 0.58f), new Vector2(0.6f, 0.78f), "Sprites/UI/Pause");
        view.ContinueButton = kit.Button(frame, "ContinueButton", new Vector2(0.18f, 0.32f), new Vector2(0.82f, 0.52f), "Continue");
        view.LobbyButton = kit.Button(frame, "LobbyButton", new Vector2(0.18f, 0.08f), new Vector2(0.82f, 0.28f), "Quit level", Velmora.UI.Kit.ButtonColor.Blue);
        view.CloseButton = kit.Close(frame);
    }
}
