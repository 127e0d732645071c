using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.GameViews;
using Velmora.UI.Huds;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Huds.Buttons;

/// <summary>The lobby's guests button: a blue key that opens the customers window, with the new-customers badge on its corner.</summary>
public sealed class LobbyCustomersButtonHudView : BehaviourComponent, IBaseLobbyHudView
{
    public const string kLabel = "lobby_guests";

    /// <summary>A tap: the window the button opens.</summary>
    public event Action<WindowPopUp>? WINDOW_OPEN;

    public MoveableBehaviour[] MoveableObjects { get; private set; } = [];

    public KitButton? Face { get; private set; }

    /// <summary>The button tutorials point at.</summary>
    public Button? LobbyCustomersHudButton => Face?.Button;

    /// <summary>The ring the badge's attention loop runs on; its parent is the badge.</summary>
    public Image? ImgBadgeNotification { get; private set; }

    public KitBadge? Badge { get; private set; }

    public static void Build(SceneObject root, KitAssets assets)
    {
        var view = root.AddComponent<LobbyCustomersButtonHudView>();
        view.Face = LobbyButtonFace.Build(root, assets, assets.Text(kLabel), ButtonColor.Blue, MoveableDirection.Left, out var moveable);
        view.MoveableObjects = [moveable];
        view.ImgBadgeNotification = LobbyButtonFace.Badge(view.Face.SceneObject, assets, out var badge);
        view.Badge = badge;
    }

    protected override void OnEnabled() => LobbyCustomersHudButton?.OnClick.AddListener(OnClick);

    protected override void OnDisabled() => LobbyCustomersHudButton?.OnClick.RemoveListener(OnClick);

    private void OnClick() => WINDOW_OPEN?.Invoke(WindowPopUp.CustomersWindow);
}
