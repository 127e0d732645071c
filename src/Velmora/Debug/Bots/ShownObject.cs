using Velmora.Engine;
using Velmora.Engine.Scenes;

namespace Velmora.Debug.Bots;

/// <summary>
/// Finds an object by path among what is on screen. A restaurant's scene stays loaded, hidden,
/// after its level ends, and the counter kitchens share their object paths, so the first loaded
/// match may belong to a kitchen the player left long ago.
/// </summary>
public static class ShownObject
{
    /// <summary>The first object at <paramref name="path"/> that is active in its hierarchy, or null.</summary>
    public static SceneObject? Find(EngineRuntime runtime, string path)
    {
        foreach (var scene in runtime.Scenes.LoadedScenes)
            if (scene.Find(path) is { ActiveInHierarchy: true } found) return found;
        return null;
    }
}
