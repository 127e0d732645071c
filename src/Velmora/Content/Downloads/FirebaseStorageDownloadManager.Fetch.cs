/*
 * Carries out the network side of a storage download and offers two helpers around it. Fetch polls
 * an HTTP request once per frame and leaves an error or a body in the DownloadOutcome, which
 * Download then turns into events after releasing the path. DownloadAndSaveFile listens for that
 * completion event to write the bytes to disk. TestFileExists goes straight to the HTTP client, so
 * it raises no events and claims no path.
 */
using System.Collections;
using System.Globalization;
using Velmora.Core;
using Velmora.Engine.Net;
using Velmora.Engine.Storage;

namespace Velmora.Content.Downloads;

public sealed partial class FirebaseStorageDownloadManager
{
    /// <summary>The storage address of a path: the storage host followed by the escaped path.</summary>
    public Uri? AddressOf(string fullPath) =>
        ResolveUrl != null
            ? ResolveUrl(fullPath)
            : ServiceAddresses.Join(Sources.Settings.FileStorageHost, Uri.EscapeDataString(fullPath));

    /// <summary>
    /// Sets outcome.Error on every failing exit and outcome.Body only at the end, so the caller
    /// must test Error before it reads Body.
    /// </summary>
    private IEnumerator Fetch(string path, string fileName, DownloadOutcome outcome)
    {
        var http = Sources.Http;
        var url = AddressOf(path);
        // Without a client or an address the download fails here, before any request is sent.
        if (http == null || url == null)
        {
            outcome.Error = "Connection error - check your internet connection";
            Log.Info(Channel.FirebaseStorage, "Firebase SDK download failed: " + outcome.Error);
            yield break;
        }
        Log.Info(Channel.FirebaseStorage, "Firebase SDK: Got download URL: " + LogSafe(url));
        using var abort = new CancellationTokenSource();
        var progress = new TransferProgress();
        var request = http.GetAsync(new HttpGetRequest(url)
        {
            Progress = progress,
            Timeout = TimeSpan.FromSeconds(kClientTimeoutSeconds),
            Headers = new Dictionary<string, string> { ["User-Agent"] = Sources.Settings.UserAgent },
        }, abort.Token);
        double start = UnscaledTime();
        while (!request.IsCompleted)
        {
            // The limit is 35 s against the client's own 30 s timeout, so it matters only when the
            // request is still not complete by then. It counts unscaled time, so a paused game
            // does not stretch it.
            if (UnscaledTime() - start > kWatchdogSeconds)
            {
                abort.Cancel();
                outcome.Error = "Download timeout - request took too long";
                Log.Info(Channel.FirebaseStorage, "Firebase SDK download failed: " + outcome.Error);
                yield break;
            }
            // Read once into a local, so each listener of this frame gets the same value.
            float fraction = progress.Fraction;
            Each(DOWNLOAD_PROGRESS, h => h(fraction));
            yield return null;
        }
        // Reading Result on a faulted or cancelled task would throw, so both become a failure
        // response. A cancelled task has no Exception, hence the "cancelled" text.
        var response = request.IsCompletedSuccessfully ? request.Result : HttpGetResponse.Failure(request.Exception?.GetBaseException().Message ?? "cancelled");
        Log.Info(Channel.FirebaseStorage, string.Format(CultureInfo.InvariantCulture, "Request completed. Result: {0}, Error: {1}",
            response.IsSuccess ? "Success" : response.StatusCode == 0 ? "ConnectionError" : "ProtocolError", response.Error ?? ""));
        outcome.Error = CheckResponse(response, fileName);
        if (outcome.Error != null)
        {
            Log.Info(Channel.FirebaseStorage, "Firebase SDK download failed: " + outcome.Error);
            yield break;
        }
        // The loop can end before a fraction of 1 was seen, so the full bar is reported here,
        // after the response has passed its checks.
        Each(DOWNLOAD_PROGRESS, h => h(1f));
        outcome.Body = response.Body;
    }

    /// <summary>
    /// Returns null for a usable response, otherwise the error text. Status 0 means no HTTP answer
    /// and gives the connection message, while a 404 gives "Protocol error - HTTP 404: ...".
    /// </summary>
    private static string? CheckResponse(HttpGetResponse response, string fileName)
    {
        if (!response.IsSuccess)
            return response.StatusCode == 0
                ? "Connection error - check your internet connection"
                : string.Format(CultureInfo.InvariantCulture, "Protocol error - HTTP {0}: {1}", response.StatusCode, response.Error);
        if (response.Body.Length == 0)
        {
            Log.Info(Channel.FirebaseStorage, "Download returned empty data for " + fileName);
            return "Downloaded data is null or empty";
        }
        // The name decides whether the content is checked: "PACK.ZIP" must hold valid ZIP data,
        // while other names only need a body that is not empty.
        if (fileName.EndsWith(".zip", StringComparison.OrdinalIgnoreCase) && !ZipImageExtractorManager.IsValidZipData(response.Body))
        {
            Log.Info(Channel.FirebaseStorage, string.Format(CultureInfo.InvariantCulture,
                "Downloaded file {0} is not a valid ZIP (size: {1} bytes)", fileName, response.Body.Length));
            Log.Info(Channel.FirebaseStorage, "Data header: " + ZipImageExtractorManager.HexHeader(response.Body));
            return "Downloaded file is not a valid ZIP format";
        }
        return null;
    }

    /// <summary>Downloads a file and keeps it under "Downloads" in the data folder, by a safe plain name.</summary>
    public void DownloadAndSaveFile(string fileName, string? folderPath, string? localFileName = null)
    {
        // Declared before the lambda is assigned, so the lambda can refer to itself when it
        // unsubscribes.
        Action<bool, string, byte[]?>? handler = null;
        handler = (success, name, data) =>
        {
            // The event serves all downloads of this manager, so completions under other names are
            // passed over and the handler stays subscribed.
            if (name != fileName) return;
            // Unsubscribes before looking at the result, so a failed download also ends the wait
            // and the file is written once at most.
            DOWNLOAD_COMPLETE -= handler;
            if (!success || data == null) return;
            // An unsafe local name only skips the save; the download itself still counts as
            // successful for the other listeners.
            if (!SafePath.TryResolve(Path.Combine(Sources.DataFolder, "Downloads"), localFileName ?? fileName, out var file, out var why,
                    allowSubfolders: false))
            {
                Log.Warning(Channel.FirebaseStorage, "Download not saved, unsafe file name: " + why);
                return;
            }
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            AtomicFile.Write(file, data, keepBackup: false);
            Log.Info(Channel.FirebaseStorage, "File saved to: " + file);
        };
        // Subscribes before the start so the completion cannot be missed. If this manager is
        // already fetching the path, the start is skipped and the running download's completion
        // serves this handler.
        DOWNLOAD_COMPLETE += handler;
        DownloadFileByName(fileName, folderPath);
    }

    /// <summary>Whether the storage holds a file, asked with a HEAD request so nothing is downloaded; nothing calls this in play.</summary>
    public async Task<bool> TestFileExists(string fileName, string? folderPath)
    {
        var path = FullPathOf(fileName, folderPath);
        var url = AddressOf(path);
        if (Sources.Http == null || url == null) return false;
        try
        {
            var response = await Sources.Http.HeadAsync(new HttpGetRequest(url) { Timeout = TimeSpan.FromSeconds(10) });
            Log.Info(Channel.FirebaseStorage, "File exists test: " + path + " - " + (response.IsSuccess ? "EXISTS" : "NOT FOUND"));
            // False covers every unsuccessful status, just as a missing host or a network failure
            // also gives false, so it does not prove that the file is absent.
            return response.IsSuccess;
        }
        catch (Exception e) when (e is HttpRequestException or IOException or OperationCanceledException)
        {
            Log.Error(Channel.FirebaseStorage, "File exists test failed: " + e.Message);
            return false;
        }
    }

    /// <summary>An address as it may be logged: without its query, which may carry a token.</summary>
    public static string LogSafe(Uri url) => url.GetLeftPart(UriPartial.Path);
}
