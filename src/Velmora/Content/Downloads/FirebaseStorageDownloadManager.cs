using System.Collections;
using Velmora.Core;
using Velmora.Engine.Net;

namespace Velmora.Content.Downloads;

/// <summary>
/// Fetches one file of the cloud file storage and hands its bytes to listeners. The same path is
/// never fetched twice at once by the services of one runtime. Every started download ends in exactly one
/// <see cref="DOWNLOAD_COMPLETE"/>; a listener that throws is logged and does not change the outcome.
/// </summary>
public sealed partial class FirebaseStorageDownloadManager : ContentService
{
    public const double kClientTimeoutSeconds = 30;
    public const double kWatchdogSeconds = 35;

    private IFrameDriver? _frames;

    public event Action<bool, string, byte[]?>? DOWNLOAD_COMPLETE;
    public event Action<float>? DOWNLOAD_PROGRESS;
    public event Action<string>? DOWNLOAD_STARTED;
    public event Action<string>? DOWNLOAD_ERROR;

    public IFrameDriver Frames { get => _frames ??= InstalledFrames; set => _frames = value; }

    /// <summary>Real time in seconds, unaffected by the game's time scale; the watchdog counts it.</summary>
    public Func<double> UnscaledTime
    {
        get => _unscaledTime ??= _gameHost is { } entry
            ? ClockOf(entry.Runtime)
            : () => Environment.TickCount64 / 1000.0;
        set => _unscaledTime = value;
    }

    /// <summary>The runtime's unscaled clock: it runs on while the game is slowed, sped up or stopped.</summary>
    public static Func<double> ClockOf(Velmora.Engine.EngineRuntime runtime) => () => runtime.Time.UnscaledTime;

    private Func<double>? _unscaledTime;

    /// <summary>The address of a storage path; null when no storage host is set.</summary>
    public Func<string, Uri?>? ResolveUrl { get; set; }

    public static string FullPathOf(string fileName, string? folderPath) =>
        string.IsNullOrEmpty(folderPath) ? fileName : folderPath + "/" + fileName;

    public bool IsActive(string fullPath) => Sources.Downloads.IsActive(fullPath);

    public void ClearActiveDownloads() => Sources.Downloads.ClearPaths();

    public void DownloadFileByName(string fileName, string? folderPath)
    {
        var path = FullPathOf(fileName, folderPath);
        if (!Sources.Downloads.TryStart(path))
        {
            Log.Info(Channel.FirebaseStorage, "Download already in progress for " + path + ", skipping");
            return;
        }
        Frames.Run(Download(path, fileName));
    }

    private IEnumerator Download(string path, string fileName)
    {
        Each(DOWNLOAD_STARTED, h => h(fileName));
        Log.Info(Channel.FirebaseStorage, "Starting download: " + path);
        var outcome = new DownloadOutcome();
        var fetch = Fetch(path, fileName, outcome);
        while (fetch.MoveNext()) yield return fetch.Current;
        Sources.Downloads.End(path);
        if (outcome.Error != null)
        {
            Log.Info(Channel.FirebaseStorage, "Download failed: " + outcome.Error);
            Each(DOWNLOAD_ERROR, h => h(outcome.Error));
            Each(DOWNLOAD_COMPLETE, h => h(false, fileName, null));
            yield break;
        }
        Log.Info(Channel.FirebaseStorage, $"Download completed: {fileName} ({outcome.Body!.Length} bytes)");
        // Listeners run apart from the download: one of them failing neither fails the download nor stops the others.
        Each(DOWNLOAD_COMPLETE, h => h(true, fileName, outcome.Body));
    }

    /// <summary>Calls every listener of an event on its own; one that throws is logged and the others still run.</summary>
    internal static void Each<T>(T? handlers, Action<T> call) where T : Delegate
    {
        if (handlers == null) return;
        foreach (var handler in handlers.GetInvocationList().Cast<T>())
        {
            try
            {
                call(handler);
            }
            catch (Exception e)
            {
                Log.Error(Channel.FirebaseStorage, "A download listener failed: " + e.Message);
                Log.Exception(Channel.FirebaseStorage, e);
            }
        }
    }

    private sealed class DownloadOutcome
    {
        public string? Error;
        public byte[]? Body;
    }
}
