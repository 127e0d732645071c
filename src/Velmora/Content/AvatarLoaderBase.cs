using System.Collections;
using Velmora.Core;
using Velmora.Core.Util;
using Velmora.Engine.Net;
using Velmora.Engine.Resources;

namespace Velmora.Content;

/// <summary>
/// Downloads an avatar picture with retries, keeps a PNG copy on the device, and falls back to that
/// copy and then to the built-in default avatar. Only connection and protocol errors are retried.
/// </summary>
public abstract class AvatarLoaderBase : ContentService, IAsyncLoader
{
    public const int kTimeOutSeconds = 20;
    public const int kMaxAttemptNumber = 3;
    public const string kFileOnDiskExtension = ".png";
    public const string kDefaultAvatar = "avatar0default";

    /// <summary>Largest side of an avatar picture; the service sends 150×150, so anything far larger is refused unread.</summary>
    public const int kMaxPictureSide = 1024;

    public void Load(PrefabResult result, bool sync, string bundlePath, uint version,
        LoadingPrefabsContainer loadingFromResources, List<PrefabResult> waitingLoadingFromBundles)
    {
        result.Enumerator = Steps(result);
        loadingFromResources.Add(result);
    }

    public void Dispose() { }

    /// <summary>The address of an attempt (0-based); null when no host is set.</summary>
    protected abstract Uri? AddressOf(PrefabResult result, int attempt);

    /// <summary>Folder of the device copy inside the data folder.</summary>
    protected abstract string DeviceFolder { get; }

    /// <summary>Built-in folder of the default avatar, below "Sprites/".</summary>
    protected abstract string DefaultAvatarFolder { get; }

    protected abstract string Kind { get; }

    public string? GetFilePathOnDisk(string prefabPath) =>
        DeviceFiles.PathIn(Sources.DataFolder, DeviceFolder, PrefabPathProvider.FileNameOf(prefabPath) + kFileOnDiskExtension);

    private IEnumerator Steps(PrefabResult result)
    {
        HttpGetResponse? response = null;
        string error = "no host set";
        for (int attempt = 0; attempt < kMaxAttemptNumber && result.IsLoading; attempt++)
        {
            var address = AddressOf(result, attempt);
            if (address == null || Sources.Http == null) { response = null; continue; }
            var request = Sources.Http.GetAsync(new HttpGetRequest(address) { Timeout = TimeSpan.FromSeconds(kTimeOutSeconds) });
            while (!request.IsCompleted) yield return null;
            response = request.IsCompletedSuccessfully ? request.Result : HttpGetResponse.Failure(request.Exception?.GetBaseException().Message ?? "failed");
            if (response.IsSuccess) break;
            // Transport failures, time-outs and error statuses are worth another try; nothing else is.
            error = response.Error ?? "HTTP " + response.StatusCode;
        }

        if (response == null || !response.IsSuccess)
        {
            Log.Warning(Channel.Core, $"Download {Kind} avatar error: " + error + ". Could not load: " + result.Name);
            FallBack(result);
            yield break;
        }
        if (!result.IsLoading)
        {
            result.Complete(false);
            yield break;
        }
        Sprite? sprite = null;
        try
        {
            sprite = PngDecoder.DecodeSprite(response.Body, maxSide: kMaxPictureSide);
        }
        catch (InvalidDataException)
        {
            sprite = null;
        }
        if (sprite == null)
        {
            Log.Warning(Channel.Core, $"Could not load {Kind} avatar: " + result.Name);
            result.Complete(false);
            yield break;
        }
        result.Asset = sprite;
        try
        {
            DeviceFiles.SaveOnce(GetFilePathOnDisk(result.PrefabPath), sprite.Texture);
        }
        catch (IOException e)
        {
            Log.Warning(Channel.Core, $"Could not keep {Kind} avatar copy: " + e.Message);
        }
        result.Complete(true);
    }

    private void FallBack(PrefabResult result)
    {
        var file = GetFilePathOnDisk(result.PrefabPath);
        var copy = DeviceFiles.LoadSprite(file);
        if (copy != null)
        {
            result.Asset = copy;
            result.Complete(true);
            return;
        }
        Log.Warning(Channel.Core, $"{StringUtil.UppercaseFirstLetter(Kind)} avatar file does not exist on path: " + (file ?? result.PrefabPath));
        var builtIn = AsyncResourceLoader.kSpritesPath + DefaultAvatarFolder + kDefaultAvatar;
        result.Asset = Sources.Resources.TryLoadSprite(builtIn, out var sprite) ? sprite : null;
        result.Complete(result.Asset != null);
    }
}
