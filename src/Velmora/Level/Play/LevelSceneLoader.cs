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

    // The restaurants whose pictures were decoded ahead or whose built-in scene was built, per runtime (main thread only).
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<EngineRuntime, HashSet<string>> kPrefetched = new();

    /// <summary>
    /// Decodes on workers the pictures a restaurant's built-in level scene refers to, while the player is still on
    /// the level start: building the level compiles the scene, and the compile reads each picture it names, which
    /// for a restaurant not played since the start meant decoding its atlas pages on the main thread in the frame
    /// that starts the level (a few hundred milliseconds). A picture still decoding when the level is built is
    /// waited for, not decoded twice. Once per restaurant and runtime, and not for a restaurant whose level was built
    /// already: the compiled scene holds its pictures from then on. Nothing happens for a scene with no built-in file.
    /// </summary>
    public static Task PrefetchPictures(EngineRuntime runtime, string bundleName)
    {
        if (string.IsNullOrEmpty(bundleName) || !kPrefetched.GetOrCreateValue(runtime).Add(bundleName)) return Task.CompletedTask;
        var pictures = SceneFiles.AssetPaths(runtime.Resources, bundleName);
        return pictures.Count == 0 ? Task.CompletedTask : runtime.Resources.Prefetch(pictures);
    }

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
        else
        {
            scene = runtime.Scenes.Load(bundleName, SceneLoadMode.Additive);
            // Built once, the scene holds its pictures: a later level start has nothing to decode ahead (and its workers
            // would only contend with the build for the store).
            kPrefetched.GetOrCreateValue(runtime).Add(bundleName);
        }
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
