using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Lobby.Huds.Buttons;
using Velmora.UI.GameViews;
using Velmora.UI.Huds;
using Velmora.UI.Kit;

namespace Velmora.Lobby.Huds.GlobalMaps;

/// <summary>The lobby's way to the world map: a green key with the globe and "Map" on it.</summary>
public sealed class GlobalMapsHudView : BaseHud, IBaseLobbyHudView
{
    public const string kLabel = "map_button";
    public const string kGlobe = "Sprites/MapButton/Globe";
    public static readonly Vector2 kGlobeSize = new(84f, 84f);

    /// <summary>A tap on the button.</summary>
    public event Action? OPEN_GLOBAL_MAP;

    public MoveableBehaviour[] MoveableObjects { get; private set; } = [];

    public KitButton? Face { get; private set; }

    public Button? OpenGlobalMapBtn => Face?.Button;

    public static void Build(SceneObject root, KitAssets assets)
    {
        var view = root.AddComponent<GlobalMapsHudView>();
        // Like the deal buttons of the left column, it leaves to the left while a window covers the lobby.
        var face = LobbyButtonFace.Build(root, assets, assets.Text(kLabel), ButtonColor.Green, MoveableDirection.Left, out var moveable);
        if (face.Icon is { } icon) icon.RectTransform.SizeDelta = kGlobeSize;
        face.SetIcon(kGlobe);
        view.Face = face;
        view.MoveableObjects = [moveable];
    }

    protected override void OnActivated() => OpenGlobalMapBtn?.OnClick.AddListener(OnClick);

    protected override void OnDeactivated() => OpenGlobalMapBtn?.OnClick.RemoveListener(OnClick);

    private void OnClick() => OPEN_GLOBAL_MAP?.Invoke();
}
