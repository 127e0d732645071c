using Velmora.Engine.Resources;

namespace Velmora.Content;

public sealed partial class PrefabManager
{
    /// <summary>Destroys pooled instances and unloads handles nothing links to; then unused bundles.</summary>
    public void Collect()
    {
        foreach (var (path, handle) in _cache.ToArray())
        {
            if (handle.IsLoading) continue;
            if (handle.HasLink) handle.Collect();
            else
            {
                handle.Unload(true);
                _cache.Remove(path);
            }
        }
        _asyncResourceFromBundleLoader.Collect();
    }

    public void CollectAndUnloadUnusedAssets()
    {
        Collect();
        RestoreDownloadings();
    }

    public void RestoreDownloadings() => _asyncResourceFromBundleLoader.RestoreDownloadings();

    public void ClearCache()
    {
        _task?.Invoke();
        _task = null;
        _loadingFromResources = new LoadingPrefabsContainer();
        _waitingLoadingFromBundles.Clear();
        foreach (var handle in _cache.Values.ToArray()) handle.Unload(true);
        _asyncResourceFromBundleLoader.ClearCache();
        _cache.Clear();
        _objectResults.Clear();
    }

    public void Dispose()
    {
        _asyncResourceFromBundleLoader.COMPLETE -= CheckOnLoadResources;
        ClearCache();
    }

    /// <summary>Drops a built-in asset from the store's cache; run-time sprites (empty name) are just forgotten.</summary>
    internal void UnloadAsset(PrefabResult result)
    {
        if (result.Asset is Sprite { Name.Length: 0 }) return;
        if (result.Asset is Engine.Templates.ObjectTemplate) return; // left to the engine's own sweep
        _pathProvider._asyncResourceLoader?.Unload(result.PrefabPath);
    }
}
