/*
 * Copies a bundle shipped with the app into the versioned cache and opens it from there. Routine
 * is stepped by the frame driver, while Unpack reads and installs the file on a worker and answers
 * with an UnpackOutcome instead of throwing for the expected file errors. A version already cached
 * skips the worker. Routine then either succeeds, retries on a later frame, or fails at once when
 * reading threw.
 */
using System.Collections;
using System.Globalization;
using Velmora.Core;
using Velmora.Engine.Net;

namespace Velmora.Content.Bundles;

/// <summary>Opens a bundle shipped in the app ("Bundles/" in the streaming assets) through the versioned cache.</summary>
public sealed class LoadStreamingAssetBundle : BundleActionBase
{
    public const string kFolder = "Bundles/";

    public LoadStreamingAssetBundle(AssetBundleResult result, uint version, ContentSources sources, IFrameDriver frames,
        Action<AssetBundleResult>? onLoaded, Action<AssetBundleResult>? onError)
        : base(result, version, sources, frames, onLoaded, onError) { }

    /// <summary>
    /// Exact codes are matched before the ranges: 404 gives "Not Found", 418 "Client/Server Error",
    /// 204 "Success" and 307 "Unknown". The text serves the log line and decides nothing.
    /// </summary>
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
            // Cancellation is looked at once per round, before any work, and is marked as an
            // error.
            if (_result.Canceled)
            {
                Log.Warning(Channel.Bundle, "BundleRequest Canceled " + address);
                Fail();
                yield break;
            }
            var progress = new TransferProgress();
            // For a cached version the task is already complete, so the wait below passes no frame
            // and the bundle can open in the same step.
            var open = cached ? Task.FromResult(new UnpackOutcome(200, null, null)) : Unpack(address, progress);
            while (!open.IsCompleted)
            {
                _result.Progress = Math.Max(0f, progress.Fraction);
                yield return null;
            }
            // The task is complete here, so Result does not block; an exception that Unpack does
            // not catch would be rethrown at this point.
            var outcome = open.Result;
            Log.Info(Channel.Bundle, string.Format(CultureInfo.InvariantCulture,
                "Bundle request completed. Path: {0}, ResponseCode: {1} ({2})", address, outcome.Code, GetResponseCodeDescription(outcome.Code))
                + (outcome.Error != null ? ", Error: " + outcome.Error : ""));
            // Tested before the retry branch, since a caught exception also sets Error. A missing
            // file has an Error but no ReadError, so it goes on to the retries.
            if (outcome.ReadError is { } thrown)
            {
                // A shipped bundle that cannot be read will not read on a second try.
                Log.Error(Channel.Bundle, "Bundle load error. Path: " + address + ", Error: " + thrown.Message + "\n" + thrown.StackTrace);
                Fail();
                yield break;
            }
            var bundle = outcome.Error == null ? OpenCached(address) : null;
            if (bundle == null)
            {
                // Counts a missing file and a cache entry that would not open alike; the fifth
                // such round fails the action, with a frame passed after each.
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

    /// <summary>The file's answer: a code for the log line, an error text, and the exception when reading it threw.</summary>
    private sealed record UnpackOutcome(long Code, string? Error, Exception? ReadError);

    private Task<UnpackOutcome> Unpack(string address, TransferProgress progress)
    {
        var streaming = _sources.StreamingAssets;
        var cache = _sources.BundleCache;
        var name = CacheNameOf(address);
        // Keeps just the last segment of the address: "packs/level1_android" is read from
        // "Bundles/level1_android".
        var file = kFolder + Path.GetFileName(address);
        var version = _version;
        return Task.Run(() =>
        {
            try
            {
                // Checked first so that a missing file comes back as 404 without an exception and
                // stays open to a retry.
                if (!streaming.Exists(file)) return new UnpackOutcome(404, "no file " + file, null);
                byte[] bytes;
                using (var stream = streaming.OpenRead(file)) bytes = ReadAll(stream, progress);
                cache.Install(name, version, bytes);
                return new UnpackOutcome(200, null, null);
            }
            catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException
                                          or Engine.Storage.UnsafePathException)
            {
                // The code stays 200 although reading or installing threw, so the log line can say
                // "OK" beside an error; the exception is what stops the routine.
                return new UnpackOutcome(200, e.Message, e);
            }
        });
    }

    private static byte[] ReadAll(Stream stream, TransferProgress progress)
    {
        // A stream that cannot seek has no known length, and progress is then reported with a null
        // total.
        long? length = stream.CanSeek ? stream.Length : null;
        using var buffer = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        // Read may return fewer bytes than asked, so the count read is what gets written; zero
        // marks the end of the stream.
        while ((read = stream.Read(chunk, 0, chunk.Length)) > 0)
        {
            buffer.Write(chunk, 0, read);
            progress.Report(buffer.Length, length);
        }
        progress.Finish();
        return buffer.ToArray();
    }
}
