using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.GameViews;
using Velmora.UI.Kit;

namespace Velmora.Lobby.Huds;

/// <summary>The pieces every lobby HUD button is made of, so they all look and slide alike.</summary>
public static class LobbyHudParts
{
    /// <summary>A small kit button filling <paramref name="root"/>, with no label of its own: each HUD lays out its own face on it.</summary>
    public static KitButton Body(SceneObject root, KitAssets assets, ButtonColor color)
    {
        var button = KitButton.Build(root.AddChild("Button"), assets, ButtonSize.Small);
        button.SceneObject.UseTransform<RectTransform>().Stretch();
        button.Color = color;
        button.Text = "";
        return button;
    }

    /// <summary>Makes <paramref name="part"/> slide off towards <paramref name="direction"/> while a window covers the lobby.</summary>
    public static MoveableBehaviour Slide(SceneObject part, MoveableDirection direction)
    {
        var moveable = part.AddComponent<MoveableBehaviour>();
        moveable.SetOverrideDirection(direction);
        return moveable;
    }
}
