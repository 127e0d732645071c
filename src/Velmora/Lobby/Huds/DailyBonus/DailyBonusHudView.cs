using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Lobby.Huds.Buttons;
using Velmora.UI.GameViews;
using Velmora.UI.Huds;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Huds.DailyBonus;

/// <summary>
/// The lobby's daily bonus button: a purple key with the covered dish on it and a badge while a dish
/// waits to be picked; while the bonus waits for its next day the key counts the time down instead.
/// </summary>
public sealed class DailyBonusHudView : BaseHud, IBaseLobbyHudView
{
    public const string kLabel = "daily_bonus";
    public const string kCloche = "Sprites/Effects/Cloche";
    public static readonly Vector2 kClocheSize = new(92f, 80f);

    /// <summary>A tap on the button, with the window it leads to.</summary>
    public event Action<WindowPopUp>? WINDOW_OPEN;

    public MoveableBehaviour[] MoveableObjects { get; private set; } = [];

    public KitButton? Face { get; private set; }

    public Button? OpenWindowBtn => Face?.Button;

    /// <summary>The "!" badge, up while the bonus can be claimed.</summary>
    public KitBadge? Badge { get; private set; }

    public static void Build(SceneObject root, KitAssets assets)
    {
        var view = root.AddComponent<DailyBonusHudView>();
        // It rides in the bottom-left holder, whose row slides down off the screen under a window.
        var face = LobbyButtonFace.Build(root, assets, assets.Text(kLabel), ButtonColor.Purple, MoveableDirection.Up, out var moveable);
        if (face.Icon is { } icon) icon.RectTransform.SizeDelta = kClocheSize;
        face.SetIcon(kCloche);
        view.Face = face;
        view.MoveableObjects = [moveable];
        LobbyButtonFace.Badge(face.SceneObject, assets, out var badge);
        view.Badge = badge;
    }

    /// <summary>The key's line: the name while a dish waits, else the time to the next one.</summary>
    public void SetState(bool available, string text)
    {
        if (Face != null) Face.Text = text;
        Badge?.SceneObject.SetActive(available);
    }

    protected override void OnActivated() => OpenWindowBtn?.OnClick.AddListener(OnClick);

    protected override void OnDeactivated() => OpenWindowBtn?.OnClick.RemoveListener(OnClick);

    private void OnClick() => WINDOW_OPEN?.Invoke(WindowPopUp.DailyBonus);
}
