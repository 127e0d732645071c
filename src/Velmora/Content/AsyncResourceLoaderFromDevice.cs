/*
 * Reads an image from the data folder in a single step of an enumerator, which Load only attaches
 * to the result and queues; the file is not touched until that enumerator is advanced.
 */
using System.Collections;
using Velmora.Core;

namespace Velmora.Content;

/// <summary>Loads template images ("Template…png") kept on the device under "Sprites/Currency".</summary>
public sealed class AsyncResourceLoaderFromDevice : ContentService, IAsyncLoader
{
    public const string kTemplatePrefix = "Template";
    public const string kFolder = "Sprites/Currency";

    public void Load(PrefabResult result, bool sync, string bundlePath, uint version,
        LoadingPrefabsContainer loadingFromResources, List<PrefabResult> waitingLoadingFromBundles)
    {
        // The sync flag is not looked at, so a synchronous request is queued too and is still
        // incomplete when Load returns.
        result.Enumerator = Steps(result);
        loadingFromResources.Add(result);
    }

    public string? GetFilePathOnDisk(string prefabPath) =>
        DeviceFiles.PathIn(Sources.DataFolder, kFolder, PrefabPathProvider.FileNameOf(prefabPath));

    private IEnumerator Steps(PrefabResult result)
    {
        var file = GetFilePathOnDisk(result.PrefabPath);
        var sprite = DeviceFiles.LoadSprite(file);
        // A missing file ends as a failed load with a null asset.
        if (sprite == null)
            Log.Warning(Channel.Core, "Sprite file does not exist on path: " + (file ?? PrefabPathProvider.FileNameOf(result.PrefabPath)));
        result.Asset = sprite;
        result.Complete(sprite != null);
        yield break;
    }

    public void Dispose() { }
}
