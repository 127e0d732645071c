using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;

namespace Velmora.UI.Loading;

/// <summary>
/// What a hosting state shows when no feature fills it (the returning player's lobby before the lobby has a
/// screen of its own): the lobby backdrop with the logo, drawn behind every HUD.
/// </summary>
public sealed class EmptyStateView : Component
{
    public const string kObjectName = "EmptyState";
    public const string kBackground = "Sprites/Backgrounds/Lobby";

    /// <summary>Builds the screen in <paramref name="scene"/> (the active one; none when nothing is loaded).</summary>
    public static EmptyStateView? Show(Scene? scene)
    {
        if (scene == null) return null;
        var obj = scene.CreateObject(kObjectName);
        var root = UiBuild.Canvas(obj, "EmptyStateCanvas", SortingLayers.kBackground, -100).SceneObject;
        var assets = UiKit.Assets(root);
        assets.Image(KitAssets.Rect(root, "Background", Vector2.Zero, Vector2.One).SceneObject, kBackground);
        assets.Image(KitAssets.Fixed(root, "Logo", new Vector2(0.5f, 0.62f), new Vector2(760, 420)).SceneObject, KitSprites.kLogo);
        var title = assets.DisplayText(KitAssets.Rect(root, "Title", new(0.14f, 0.53f), new(0.86f, 0.615f)).SceneObject, 104, outline: 8f);
        title.Value = "Velmora";
        return obj.AddComponent<EmptyStateView>();
    }
}
