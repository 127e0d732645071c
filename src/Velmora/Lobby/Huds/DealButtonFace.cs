using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Lobby.Huds;

/// <summary>
/// The look every deal button of the lobby's floor row shares: a small kit button with a coins picture
/// on the left, the deal's name above and its time left below.
/// </summary>
public static class DealButtonFace
{
    public static readonly Vector2 kSize = new(280f, 132f);

    public static (KitButton Button, Image Icon, Text Name, Text Time) Build(SceneObject root, KitAssets assets, string name, ButtonColor color)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = kSize;
        var button = LobbyHudParts.Body(root, assets, color);
        var icon = assets.Image(KitAssets.Fixed(button.SceneObject, "Icon", new Vector2(0.17f, 0.5f), new Vector2(96f, 96f)).SceneObject, "Sprites/Icons/CoinsStack");
        var nameText = assets.DisplayText(KitAssets.Rect(button.SceneObject, "Name", new Vector2(0.3f, 0.45f), new Vector2(1f, 0.95f)).SceneObject, 36, outline: 4f);
        nameText.Value = name;
        var time = assets.DisplayText(KitAssets.Rect(button.SceneObject, "Time", new Vector2(0.3f, 0.08f), new Vector2(1f, 0.5f)).SceneObject, 32, KitColors.kGold, 4f);
        return (button, icon, nameText, time);
    }
}
