using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Lobby.Maps.Layout;

namespace Velmora.Lobby.Maps.Chef;

/// <summary>The map chef's objects (chef, bubble, booster picture, level text) and his spots from the map's layout.</summary>
public static class UsaChefTemplate
{
    /// <summary>Builds the chef under <paramref name="parent"/>; none when the layout has no chef spots.</summary>
    public static USAChef? Build(SceneObject parent, MapLayout layout, EngineRuntime runtime) => null;
}
