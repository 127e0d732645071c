using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.GameViews;
using Velmora.UI.Kit;

namespace Velmora.Lobby.Huds.Buttons;

/// <summary>
/// The face the lobby's side buttons share: a small kit key of a fixed size, so a slot or a holder's row
/// can take it as it is, with an optional attention badge on its corner.
/// </summary>
public static class LobbyButtonFace
{
    public static readonly Vector2 kSize = new(280f, 112f);
    public const string kButtonName = "Button";
    public const string kBadgeName = "Badge";

    /// <summary>Makes the root a side button of the lobby's size; its key is the part that slides away.</summary>
    public static KitButton Build(SceneObject root, KitAssets assets, string label, ButtonColor color, MoveableDirection slide,
        out MoveableBehaviour moveable)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = kSize;
        var button = LobbyHudParts.Body(root, assets, color);
        button.Text = label;
        // Measured where it sits in its own root, which moves with the root into any slot.
        moveable = LobbyHudParts.Slide(button.SceneObject, slide);
        return button;
    }

    /// <summary>
    /// A "!" badge on the owner's top-right corner, hidden until asked; the returned ring behind it is what the badge's
    /// attention loop pops and blinks, so the badge itself stays readable.
    /// </summary>
    public static Image Badge(SceneObject owner, KitAssets assets, out KitBadge badge)
    {
        badge = KitBadge.Build(owner.AddChild(kBadgeName), assets);
        badge.SetCount(1);
        if (badge.Count != null) badge.Count.Value = "!";
        badge.SceneObject.UseTransform<RectTransform>().AnchoredPosition = new Vector2(-14f, -14f);
        var ring = KitAssets.Rect(badge.SceneObject, "Pulse", new Vector2(-0.35f, -0.35f), new Vector2(1.35f, 1.35f)).SceneObject;
        ring.SetAsFirstSibling();
        var image = assets.Image(ring, KitSprites.kGlow);
        image.RaycastTarget = false;
        badge.SceneObject.SetActive(false);
        return image;
    }
}
