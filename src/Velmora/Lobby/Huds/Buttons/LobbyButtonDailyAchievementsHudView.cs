using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.GameViews;
using Velmora.UI.Huds;
using Velmora.UI.Kit;

namespace Velmora.Lobby.Huds.Buttons;

/// <summary>The lobby's daily achievements button, with a badge for a reached goal whose prize waits.</summary>
public sealed class LobbyButtonDailyAchievementsHudView : BehaviourComponent, IBaseLobbyHudView
{
    public const string kLabel = "daily_achievements_title";

    /// <summary>A tap on the button.</summary>
    public event Action? CLICK;

    public MoveableBehaviour[] MoveableObjects { get; private set; } = [];

    public KitButton? Face { get; private set; }

    public Button? LobbyAchievementsHudButton => Face?.Button;

    /// <summary>The ring the badge's attention loop runs on; its parent is the badge.</summary>
    public Image? NotificationIcon { get; private set; }

    public static void Build(SceneObject root, KitAssets assets)
    {
        var view = root.AddComponent<LobbyButtonDailyAchievementsHudView>();
        view.Face = LobbyButtonFace.Build(root, assets, assets.Text(kLabel), ButtonColor.Orange, MoveableDirection.Right, out var moveable);
        view.MoveableObjects = [moveable];
        view.NotificationIcon = LobbyButtonFace.Badge(view.Face.SceneObject, assets, out _);
    }

    protected override void OnEnabled() => LobbyAchievementsHudButton?.OnClick.AddListener(OnClick);

    protected override void OnDisabled() => LobbyAchievementsHudButton?.OnClick.RemoveListener(OnClick);

    private void OnClick() => CLICK?.Invoke();
}
