/*
 * Serves assets out of bundles: Load ties the result to its bundle, then either answers at once or
 * queues an enumerator that reads the asset later. An asynchronous request holds a link on the
 * bundle from Load until Steps drops it.
 */
using System.Collections;

namespace Velmora.Content.Bundles;

public sealed partial class AsyncResourceFromBundleLoader
{
    public const string kSceneExtension = ".scene";

    public void Load(PrefabResult result, bool sync, string bundlePath, uint version,
        LoadingPrefabsContainer loadingFromResources, List<PrefabResult> waitingLoadingFromBundles)
    {
        var bundle = Get(bundlePath, version);
        result.SetBundle(bundle);
        bool asSprite = result.Name.Contains(AsyncResourceLoader.kSpritesPath, StringComparison.Ordinal);
        if (sync)
        {
            // A synchronous request cannot wait, so an unopened bundle fails it at once; this path
            // counts no link.
            if (bundle.AssetBundle == null)
            {
                result.Error = string.Format(System.Globalization.CultureInfo.InvariantCulture, "bundle {0} not loaded yet", bundle.Path);
                result.Complete(false);
                return;
            }
            result.Asset = bundle.AssetBundle.LoadAsset(result.PrefabPath, asSprite);
            result.Complete(true);
            return;
        }
        result.Enumerator = Steps(result, bundle, asSprite);
        bundle.AddPrefab(result);
        // Steps does not wait for the bundle itself, so a result whose bundle is still loading
        // goes to the waiting list.
        if (!bundle.IsLoading) loadingFromResources.Add(result);
        else waitingLoadingFromBundles.Add(result);
    }

    private static IEnumerator Steps(PrefabResult result, AssetBundleResult bundle, bool asSprite)
    {
        if (result.Name.EndsWith(kSceneExtension, StringComparison.Ordinal))
        {
            bundle.RemovePrefab(result);
            result.Complete(true);
            yield break;
        }
        // Without an opened bundle the asset is null and the load ends in the error below.
        var asset = bundle.AssetBundle?.LoadAsset(result.PrefabPath, asSprite);
        result.Asset = asset;
        bundle.RemovePrefab(result);
        if (asset == null)
        {
            result.Error = "Could not load '" + result.Name + "' asset from " + result.PrefabPath;
            result.Complete(false);
            yield break;
        }
        result.Complete(true);
    }
}
