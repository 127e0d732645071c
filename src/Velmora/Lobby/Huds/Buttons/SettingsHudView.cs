/*
 * Builds the gear button on a given root and turns its taps into CLICK_SETTINGS. Build attaches
 * the view, takes the shared lobby key, resizes it and centres the icon; enabling and disabling
 * the view then adds and removes the click listener.
 */
using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.GameViews;
using Velmora.UI.Huds;
using Velmora.UI.Kit;

namespace Velmora.Lobby.Huds.Buttons;

/// <summary>The round gear of the lobby: its one way to the settings.</summary>
public sealed class SettingsHudView : BehaviourComponent, IBaseLobbyHudView
{
    public const string kGear = "Sprites/UI/Gear";
    public static readonly Vector2 kSize = new(128f, 112f);

    /// <summary>A tap on the gear.</summary>
    public event Action? CLICK_SETTINGS;

    public MoveableBehaviour[] MoveableObjects { get; private set; } = [];

    public KitButton? Face { get; private set; }

    public Button? SettingsButton => Face?.Button;

    public static void Build(SceneObject root, KitAssets assets)
    {
        var view = root.AddComponent<SettingsHudView>();
        var face = LobbyButtonFace.Build(root, assets, "", ButtonColor.Blue, MoveableDirection.Right, out var moveable);
        // Must follow the shared Build, which sets the root to 280 by 112; set earlier, the 128
        // width would be overwritten.
        root.UseTransform<RectTransform>().SizeDelta = kSize;
        face.SetIcon(kGear);
        if (face.Icon is { } icon)
        {
            // With both anchors at the centre, the position below is an offset from the parent's
            // middle, 6 on the y axis.
            icon.RectTransform.AnchorMin = icon.RectTransform.AnchorMax = new Vector2(0.5f, 0.5f);
            icon.RectTransform.AnchoredPosition = new Vector2(0f, 6f);
        }
        view.Face = face;
        view.MoveableObjects = [moveable];
    }

    protected override void OnEnabled() => SettingsButton?.OnClick.AddListener(OnClick);

    protected override void OnDisabled() => SettingsButton?.OnClick.RemoveListener(OnClick);

    private void OnClick() => CLICK_SETTINGS?.Invoke();
}
