using Velmora.Engine;
using Velmora.Engine.Scenes;

namespace Velmora.Level.Play;

/// <summary>
/// Loads a restaurant's level scene for the running game: the scene file named by the level's
/// bundle, added next to the main scene, with its crowd built when the scene brings none. The
/// previous level's scene is unloaded first.
/// </summary>
public static class LevelSceneLoader
{
    public const string kLevelRoot = "Level";

    public static SceneObject? Load(EngineRuntime runtime, string bundleName)
    {
        if (string.IsNullOrEmpty(bundleName) || !runtime.Scenes.IsRegistered(bundleName)) return null;
        foreach (var old in runtime.Scenes.LoadedScenes.Where(s => s.Name == bundleName).ToArray())
            runtime.Scenes.Unload(old);

        var scene = runtime.Scenes.Load(bundleName, SceneLoadMode.Additive);
        var root = scene.Find(kLevelRoot);
        if (root == null)
        {
            runtime.Scenes.Unload(scene);
            return null;
        }
        // The scene's links have filled the view's places on load; the crowd is built for them.
        if (root.GetComponent<LevelView>() is { } view) LevelCrowdViews.Ensure(view, root, runtime.Resources, bundleName);
        return root;
    }
}
