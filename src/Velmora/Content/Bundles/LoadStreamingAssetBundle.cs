using System.Collections;
using Velmora.Core;

namespace Velmora.Content.Bundles;

/// <summary>Opens a bundle shipped in the app ("Bundles/" in the streaming assets) through the versioned cache.</summary>
public sealed class LoadStreamingAssetBundle : BundleActionBase
{
    public const string kFolder = "Bundles/";

    public LoadStreamingAssetBundle(AssetBundleResult result, uint version, ContentSources sources, IFrameDriver frames,
        Action<AssetBundleResult>? onLoaded, Action<AssetBundleResult>? onError)
        : base(result, version, sources, frames, onLoaded, onError) { }

    public static string GetResponseCodeDescription(long code) => code switch
    {
        0 => "No response (connection/network error)",
        200 => "OK",
        206 => "Partial Content",
        301 => "Moved Permanently",
        302 => "Found (Redirect)",
        304 => "Not Modified",
        400 => "Bad Request",
        401 => "Unauthorized",
        403 => "Forbidden",
        404 => "Not Found",
        500 => "Internal Server Error",
        502 => "Bad Gateway",
        503 => "Service Unavailable",
        >= 200 and <= 299 => "Success",
        > 399 => "Client/Server Error",
        _ => "Unknown",
    };

    protected override IEnumerator Routine()
    {
        var address = _result.Path;
        int attempts = 0;
        while (true)
        {
            bool cached = PrepareCache(address);
            if (_result.Canceled)
            {
                Log.Warning(Channel.Bundle, "BundleRequest Canceled " + address);
                Fail();
                yield break;
            }
            var open = cached ? Task.FromResult<(long, string?)>((200, null)) : Unpack(address);
            while (!open.IsCompleted)
            {
                _result.Progress = 0f;
                yield return null;
            }
            var (code, error) = open.Result;
            Log.Info(Channel.Bundle, string.Format(System.Globalization.CultureInfo.InvariantCulture,
                "Bundle request completed. Path: {0}, ResponseCode: {1} ({2})", address, code, GetResponseCodeDescription(code))
                + (error != null ? ", Error: " + error : ""));
            var bundle = error == null ? OpenCached(address) : null;
            if (bundle == null)
            {
                attempts++;
                yield return null;
                if (attempts >= kMaxAttempts)
                {
                    Log.Warning(Channel.Bundle, "Could not load from " + address);
                    Fail();
                    yield break;
                }
                continue;
            }
            Succeed(bundle);
            yield break;
        }
    }

    private Task<(long Code, string? Error)> Unpack(string address)
    {
        var streaming = _sources.StreamingAssets;
        var cache = _sources.BundleCache;
        var name = CacheNameOf(address);
        var file = kFolder + Path.GetFileName(address);
        var version = _version;
        return Task.Run<(long, string?)>(() =>
        {
            try
            {
                if (!streaming.Exists(file)) return (404, "no file " + file);
                using var stream = streaming.OpenRead(file);
                cache.Install(name, version, stream);
                return (200, null);
            }
            catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException
                                          or Engine.Storage.UnsafePathException)
            {
                return (200, e.Message);
            }
        });
    }
}
