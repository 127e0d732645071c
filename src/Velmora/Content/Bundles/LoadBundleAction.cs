/*
 * Downloads a remote bundle, installs it in the versioned cache and opens it from there. Routine
 * is stepped by the frame driver and owns the result, while Fetch does the request and the
 * unpacking on a worker; they meet through the task and the shared progress object. Each round
 * starts with the cache, so a request is made when the wanted version is missing or does not open.
 * The end is Succeed or Fail in the base class, which notify the loader.
 */
using System.Collections;
using Velmora.Core;
using Velmora.Engine.Net;

namespace Velmora.Content.Bundles;

/// <summary>
/// Fetches a remote bundle into the versioned cache: the content host first, then the backup host,
/// five attempts one frame apart. A cached version is opened without any request.
/// </summary>
public sealed class LoadBundleAction : BundleActionBase
{
    public LoadBundleAction(AssetBundleResult result, uint version, ContentSources sources, IFrameDriver frames,
        Action<AssetBundleResult>? onLoaded, Action<AssetBundleResult>? onError)
        : base(result, version, sources, frames, onLoaded, onError) { }

    /// <summary>Every finished request: address, response code, error text (empty when none).</summary>
    public Action<string, long, string>? OnResponse { get; init; }

    /// <summary>A request that threw: address and message.</summary>
    public Action<string, string>? OnRequestError { get; init; }

    protected override IEnumerator Routine()
    {
        // Changes to the backup address after a failed round, so logs and reports name the address
        // really asked.
        var url = _result.Path;
        int attempts = 0;
        while (true)
        {
            // Also removes other versions of the bundle when the wanted one is missing, so it has
            // to run before Fetch installs anything.
            bool cached = PrepareCache(url);
            if (_result.Canceled)
            {
                yield return null;
                Log.Warning(Channel.Bundle, "BundleRequest Canceled " + LogSafe(url));
                Fail();
                yield break;
            }

            LoadedBundle? bundle = cached ? OpenCached(url) : null;
            if (bundle == null)
            {
                var progress = new TransferProgress();
                var request = Fetch(url, progress);
                while (!request.IsCompleted)
                {
                    // The result was given up during the download: the action ends without the
                    // error flag. The task gets no cancellation and may still fill the cache.
                    if (!_result.IsLoading)
                    {
                        yield return null;
                        Fail(markError: false);
                        yield break;
                    }
                    _result.Progress = Math.Max(0f, progress.Fraction);
                    yield return null;
                }
                // An exception that Fetch does not turn into an error text ends the action at
                // once, with no retry and no turn to the backup host.
                if (!request.IsCompletedSuccessfully)
                {
                    OnRequestError?.Invoke(LogSafe(url), request.Exception?.GetBaseException().Message ?? "cancelled");
                    Fail();
                    yield break;
                }
                var (response, error) = request.Result;
                if (response != null) OnResponse?.Invoke(LogSafe(url), response.StatusCode, response.Error ?? error ?? "");
                // A successful answer with an empty body installs nothing, so OpenCached gives
                // null and the round counts as failed.
                bundle = error == null && response is { IsSuccess: true } ? OpenCached(url) : null;
                if (error != null) Log.Warning(Channel.Bundle, "Bundle could not be stored: " + LogSafe(url) + ", " + error);
            }

            if (bundle == null)
            {
                // With five attempts and a backup address, the first round asks the content host
                // and the next four the backup. Without one, the same address is asked five times.
                attempts++;
                yield return null;
                if (attempts >= kMaxAttempts)
                {
                    Log.Warning(Channel.Bundle, "Could not load from " + LogSafe(url));
                    Fail();
                    yield break;
                }
                if (_result.BackupPath.Length > 0) url = _result.BackupPath;
                continue;
            }

            // Loading may have been given up while the last step ran; the bundle is then not
            // handed to the result.
            if (_result.IsLoading)
            {
                Succeed(bundle);
                yield break;
            }
            yield return null;
            Fail(markError: false);
            yield break;
        }
    }

    /// <summary>Downloads and unpacks off the main thread; a broken or unsafe archive is an error, not a bundle.</summary>
    private Task<(HttpGetResponse? Response, string? Error)> Fetch(string url, TransferProgress progress)
    {
        var http = _sources.Http;
        // With no HTTP client or no absolute address both parts are null: nothing is reported, yet
        // the attempt counts.
        if (http == null || !Uri.TryCreate(url, UriKind.Absolute, out var address))
            return Task.FromResult<(HttpGetResponse?, string?)>((null, null));
        var cache = _sources.BundleCache;
        var name = CacheNameOf(url);
        var version = _version;
        return Task.Run(async () =>
        {
            var response = await http.GetAsync(new HttpGetRequest(address) { Progress = progress }).ConfigureAwait(false);
            if (!response.IsSuccess || response.Body.Length == 0) return ((HttpGetResponse?)response, (string?)null);
            try
            {
                // Must finish before the task completes, because Routine opens the bundle from the
                // cache right afterwards. The failures caught below become a text and lead to
                // another attempt.
                cache.Install(name, version, response.Body);
                return (response, null);
            }
            catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException
                                          or Engine.Storage.UnsafePathException)
            {
                return (response, e.Message);
            }
        });
    }

    /// <summary>An address as it may be logged: without query or fragment.</summary>
    public static string LogSafe(string url)
    {
        // Cuts at the first mark of either kind: "a/b?x=1#y" becomes "a/b".
        int cut = url.IndexOfAny(['?', '#']);
        return cut < 0 ? url : url[..cut];
    }
}
