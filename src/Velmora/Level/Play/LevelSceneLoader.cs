using Velmora.Content.Bundles;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;

namespace Velmora.Level.Play;

/// <summary>
/// Loads a restaurant's level scene for the running game: the scene file named by the level's
/// bundle, added next to the main scene, with its crowd built when the scene brings none. The
/// previous level's scene is unloaded first. A restaurant whose downloaded bundle is in the cache
/// plays the bundle's scene; otherwise the copy built into the app plays.
/// </summary>
public static class LevelSceneLoader
{
    public const string kLevelRoot = "Level";

    public static SceneObject? Load(EngineRuntime runtime, string bundleName, AsyncResourceFromBundleLoader? bundles = null)
    {
        if (string.IsNullOrEmpty(bundleName)) return null;
        TemplateDocument? downloaded = null;
        if (bundles != null && bundles.TryGetScene(bundleName, out var document)) downloaded = document;
        if (downloaded == null && !runtime.Scenes.IsRegistered(bundleName)) return null;
        foreach (var old in runtime.Scenes.LoadedScenes.Where(s => s.Name == bundleName).ToArray())
            runtime.Scenes.Unload(old);

        Scene scene;
        if (downloaded != null)
        {
            scene = runtime.Scenes.CreateScene(bundleName);
            downloaded.BuildInto(scene);
        }
        else scene = runtime.Scenes.Load(bundleName, SceneLoadMode.Additive);
        var root = scene.Find(kLevelRoot);
        if (root == null)
        {
            runtime.Scenes.Unload(scene);
            return null;
        }
        // The scene's links have filled the view's places on load; the crowd is built for them.
        // A downloaded restaurant brings its own customers and dish pictures; the app's copy stands in for what it lacks.
        var sprites = new LevelSprites(runtime.Resources, downloaded != null ? bundles!.SceneStore(bundleName) : null);
        if (root.GetComponent<LevelView>() is { } view) LevelCrowdViews.Ensure(view, root, sprites, bundleName);
        return root;
    }
}
