/*
 * Answers lookups about manifest bundles by template path or bundle name, and starts, stops or
 * releases their loads in bulk. Lookups read the map and list that Initialize fills, so before it
 * runs they find nothing. Loads go through Get, which returns the result already held for an
 * address, or else creates a result and its action. Those two live in separate maps under the same
 * address, and the stopping and clearing methods have to keep both in step.
 */
using Velmora.Core;

namespace Velmora.Content.Bundles;

public sealed partial class AsyncResourceFromBundleLoader
{
    public string? GetBundlePathAndVersion(string path, out uint version)
    {
        // KeyOf drops the extension and unifies slashes, so "UI\Shop.json" and "UI/Shop" find the
        // same entry.
        if (_prefabToBundlesMap.TryGetValue(KeyOf(path), out var entry))
        {
            version = entry.Version;
            return entry.Path;
        }
        version = 0;
        return null;
    }

    public string? GetBundleNameByPrefab(string path) =>
        _prefabToBundlesMap.TryGetValue(KeyOf(path), out var entry) ? entry.Name : null;

    public bool IsInBundles(string? bundleName) => bundleName != null && _bundleInfos.Any(b => b.Name == bundleName);

    /// <summary>The current version opens without a download, and no unfinished download of it is under way.</summary>
    public bool IsCached(string? bundleName)
    {
        var entry = _bundleInfos.FirstOrDefault(b => b.Name == bundleName);
        if (entry == null) return false;
        // An unfinished load counts as not cached, whatever the cache holds at that moment.
        if (_assetBundleRefs.TryGetValue(entry.Path, out var result) && !result.IsCompleted) return false;
        return Sources.BundleCache.IsCached(BundleActionBase.CacheNameOf(entry.Path), entry.Version);
    }

    public AssetBundleResult? Download(string? bundleName)
    {
        var entry = _bundleInfos.FirstOrDefault(b => b.Name == bundleName);
        return entry == null ? null : Get(entry.Path, entry.Version);
    }

    public void StopLoadingExcept(string? keepBundleName)
    {
        var keep = _bundleInfos.FirstOrDefault(b => b.Name == keepBundleName)?.Path ?? "";
        foreach (var (address, action) in _assetBundleActions.ToList())
        {
            if (address == keep) continue;
            // A result that templates are already linked to keeps loading, even though its bundle
            // is not the one to keep.
            if (_assetBundleRefs.TryGetValue(address, out var result) && result.PrefabsCountMap.Count > 0) continue;
            // Disposing the action calls neither the loaded nor the error callback, so both map
            // entries must be removed here.
            action.Dispose();
            _assetBundleActions.Remove(address);
            if (result != null)
            {
                _assetBundleRefs.Remove(address);
                result.Dispose();
            }
        }
    }

    /// <summary>Starts downloads of unlocked remote bundles until their capacities pass <see cref="kMaxCapacity"/>.</summary>
    public void PreloadBundles(int level, double totalDays)
    {
        int sum = 0;
        foreach (var row in _gameConfig.Bundles ?? [])
        {
            if (_assetBundleRefs.ContainsKey(BundleData.GetFullPath(row.Name))) continue;
            if (level < row.UnlockLevel || totalDays < row.UnlockDay) continue;
            var entry = _bundleInfos.FirstOrDefault(b => b.Name == row.Name);
            if (entry == null || Sources.BundleCache.IsCached(BundleActionBase.CacheNameOf(entry.Path), entry.Version)) continue;
            Log.Info(Channel.Bundle, "Preload bundle " + entry.Path);
            // The sum is tested before the new capacity is added, so the limit can be overshot
            // once: capacities 60, 50 and 30 start the first two (sum 110) and skip the third.
            if (sum <= kMaxCapacity && _remoteAddresses.Contains(entry.Path))
            {
                var result = Get(entry.Path, entry.Version);
                if (!result.IsCompleted) sum += row.Capacity;
            }
        }
    }

    public void RestoreDownloadings()
    {
        // An entry sits in the map once per prefab, hence Distinct. Get leaves bundles that
        // already have a result alone.
        foreach (var entry in _prefabToBundlesMap.Values.Distinct())
            if (entry.Name.Contains(kAlwaysLoadedMark, StringComparison.Ordinal)) Get(entry.Path, entry.Version);
    }

    public void Collect()
    {
        // Walks a copy, because UnloadBundle removes from the dictionary.
        foreach (var result in _assetBundleRefs.Values.ToList())
            if (result.IsCompleted && result.PrefabsCountMap.Count == 0) UnloadBundle(result);
    }

    public void ClearCache()
    {
        // Actions go first, so no routine is left working on a disposed result. Scene bundles stay
        // open.
        foreach (var action in _assetBundleActions.Values.ToArray()) action.Dispose();
        _assetBundleActions.Clear();
        foreach (var result in _assetBundleRefs.Values.ToArray()) result.Dispose();
        _assetBundleRefs.Clear();
    }
}
