using Velmora.Data;
using Velmora.Engine;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Lobby.Window;

/// <summary>
/// A restaurant's lobby background, "{R}/Background": the restaurant's still picture over the whole
/// window. Registered only for the restaurants whose picture is in the content, so a missing
/// picture reads as a missing background and the lobby steps back to an earlier restaurant.
/// </summary>
public static class LobbyBackgroundTemplate
{
    public const string kRestaurantBackground = "{0}/Background";
    public const string kRestaurantBackgroundSprite = "{0}/Sprites/Background";

    public static string PathOf(RestaurantType type) => string.Format(kRestaurantBackground, type);

    public static string SpritePathOf(RestaurantType type) => string.Format(kRestaurantBackgroundSprite, type);

    public static void Register(EngineRuntime runtime)
    {
        foreach (var type in GameConfig.RestaurantOrder)
        {
            string path = PathOf(type), sprite = SpritePathOf(type);
            if (runtime.Templates.Contains(path) || !runtime.Resources.Exists(sprite, ResourceKind.Image)) continue;
            runtime.Templates.Register(path, root => Build(root, runtime, sprite));
        }
    }

    private static void Build(SceneObject root, EngineRuntime runtime, string sprite)
    {
        root.UseTransform<RectTransform>().Stretch();
        var image = root.AddComponent<Image>();
        image.Sprite = runtime.Resources.TryLoadSprite(sprite, out var picture) ? picture : null;
        image.RaycastTarget = false;
    }
}
