using Velmora.Core;
using Velmora.Engine.Templates;

namespace Velmora.Content.Bundles;

public sealed partial class AsyncResourceFromBundleLoader
{
    // Bundles opened for the scenes they hold. They are kept apart from the download results, so a
    // sweep between states never unloads the pictures of a level that is being played.
    private readonly Dictionary<string, LoadedBundle> _sceneBundles = new(StringComparer.Ordinal);

    /// <summary>
    /// The scene of that name from its bundle, when a manifest bundle lists it and the current version
    /// of that bundle is in the cache; false sends the caller to the app's own copy.
    /// </summary>
    public bool TryGetScene(string sceneName, out TemplateDocument document)
    {
        document = null!;
        if (!_prefabToBundlesMap.TryGetValue(KeyOf(sceneName), out var entry) || !IsCached(entry.Name)) return false;
        var name = BundleActionBase.CacheNameOf(entry.Path);
        if (!_sceneBundles.TryGetValue(name, out var bundle) || bundle.Version != entry.Version)
        {
            if (!Sources.BundleCache.TryOpen(name, entry.Version, out var store)) return false;
            bundle?.Unload();
            bundle = new LoadedBundle(name, entry.Version, store, Sources.Templates.Components, Sources.Resources);
            _sceneBundles[name] = bundle;
        }
        try
        {
            if (!bundle.TryLoadScene(sceneName, out document)) return false;
        }
        catch (Exception e) when (e is TemplateFormatException or InvalidDataException or IOException)
        {
            Log.Error(Channel.Bundle, "Scene " + sceneName + " of bundle " + entry.Name + " could not be read: " + e.Message);
            return false;
        }
        Log.Info(Channel.Bundle, "Scene " + sceneName + " from bundle " + entry.Name + " v" + entry.Version);
        return true;
    }

    /// <summary>The files of the bundle a scene was last read from by <see cref="TryGetScene"/>, or null.</summary>
    public Velmora.Engine.Resources.ResourceStore? SceneStore(string sceneName) =>
        _prefabToBundlesMap.TryGetValue(KeyOf(sceneName), out var entry) && _sceneBundles.TryGetValue(BundleActionBase.CacheNameOf(entry.Path), out var bundle)
            ? bundle.Store
            : null;

    private void UnloadSceneBundles()
    {
        foreach (var bundle in _sceneBundles.Values) bundle.Unload();
        _sceneBundles.Clear();
    }
}
