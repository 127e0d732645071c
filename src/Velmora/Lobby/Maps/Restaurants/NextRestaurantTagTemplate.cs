using Velmora.Engine;
using Velmora.Engine.Scenes;

namespace Velmora.Lobby.Maps.Restaurants;

/// <summary>One new-restaurant tag: a title and a key count on a small sign.</summary>
public static class NextRestaurantTagTemplate
{
    public static NextRestaurantTagView Build(SceneObject parent, EngineRuntime runtime) =>
        parent.AddComponent<NextRestaurantTagView>();
}
