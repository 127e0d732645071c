using System.Collections;
using Velmora.Core;
using Velmora.Engine.Resources;
using Velmora.Engine.Storage;

namespace Velmora.Content.Downloads;

/// <summary>
/// Downloads an image pack (a zip of images), saves each image as PNG under "Sprites/{folder}" in the
/// data folder and hands the caller one sprite per image. A failed operation calls back once with null
/// and ends; a cancelled one calls back once with null and its extraction stops. Handlers asking for
/// the same pack while it downloads share that one download.
/// </summary>
public sealed partial class ImageDownloadHandler : ContentService, IDisposable
{
    public const string kSpritesFolder = "Sprites";

    private readonly FirebaseStorageDownloadManager _downloadManager;
    private readonly ZipImageExtractorManager _extractorManager;
    private Action<Sprite?>? _onSpriteReady;
    private string _targetFolder = "";
    private string _zipName = "";
    private CancellationTokenSource _cancellationTokenSource = new();
    private bool _isOperationInProgress;
    private bool _isDisposed;
    private int _operation;
    private bool _answered;
    private IFrameDriver? _frames;
    private ZipImageExtractorBehaviour? _extractorHost;

    public ImageDownloadHandler(FirebaseStorageDownloadManager? downloads = null, ZipImageExtractorManager? extractor = null)
    {
        _downloadManager = downloads ?? new FirebaseStorageDownloadManager();
        _extractorManager = extractor ?? new ZipImageExtractorManager();
    }

    /// <summary>Raised once when an operation ends, whether its pack arrived, failed or was cancelled.</summary>
    public event Action? OPERATION_ENDED;

    public bool IsOperationInProgress => _isOperationInProgress;
    public string TargetFolder => _targetFolder;
    public FirebaseStorageDownloadManager Downloads => _downloadManager;

    public IFrameDriver Frames
    {
        get => _frames ??= InstalledFrames;
        set
        {
            _frames = value;
            _downloadManager.Frames = value;
        }
    }

    /// <summary>The scene component that pumps this handler's extractor every frame; none until hosted.</summary>
    public ZipImageExtractorBehaviour? ExtractorHost => _extractorHost;

    /// <summary>
    /// Puts the extractor on a host component in <paramref name="scene"/>, which pumps it every frame and
    /// stops its run when the host goes; the handler then only waits. Going with the handler's disposal.
    /// </summary>
    public void HostExtractor(Velmora.Engine.Scenes.Scene scene)
    {
        if (_extractorHost is { IsDestroyed: false }) return;
        _extractorHost = scene.CreateObject("ImagePackExtractor").AddComponent<ZipImageExtractorBehaviour>();
        _extractorHost.Initialize(_extractorManager);
    }

    private bool IsHosted => _extractorHost is { IsDestroyed: false };

    public bool IsDownloadInFlight(string zipFileName) => Sources.Downloads.IsPackInFlight(zipFileName);

    public void DownloadAndReplaceSprite(string zipFileName, string targetFolderName, Action<Sprite?> onComplete)
    {
        if (_isDisposed)
        {
            Log.Warning(Channel.Bundle, "ImageDownloadHandler is disposed, cannot start new download");
            onComplete(null);
            return;
        }
        CancelOperation();
        if (!SafePath.TryResolve(Path.Combine(Sources.DataFolder, kSpritesFolder), targetFolderName, out var folder, out var why))
        {
            Log.Warning(Channel.Bundle, "Image pack folder refused: " + why);
            onComplete(null);
            return;
        }
        _cancellationTokenSource = new CancellationTokenSource();
        _isOperationInProgress = true;
        int operation = ++_operation;
        _onSpriteReady = onComplete;
        _answered = false;
        _targetFolder = folder;
        _zipName = zipFileName;
        _extractorManager.IMAGE_EXTRACTED += OnImageExtracted;
        _extractorManager.EXTRACTION_COMPLETED += OnExtractionCompleted;

        var download = Sources.Downloads.JoinPack(zipFileName, () => StartDownload(zipFileName));
        Frames.Run(WaitForDownload(download, operation));
    }

    /// <summary>Ends the running operation: its extraction stops and its callback hears null once.</summary>
    public void CancelOperation()
    {
        if (!_isOperationInProgress) return;
        _cancellationTokenSource.Cancel();
        _extractorManager.CancelExtraction();
        Log.Info(Channel.Bundle, "Download/Extraction operation cancelled");
        EndOperation(notifyNull: true);
    }

    public static void DeleteImageFile(string dataFolder, string imagePath)
    {
        if (string.IsNullOrEmpty(imagePath)) return;
        try
        {
            if (SafePath.TryResolve(Path.Combine(dataFolder, kSpritesFolder), imagePath, out var file, out _) && File.Exists(file))
                File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(Channel.Bundle, "Error deleting image: " + e.Message);
        }
    }

    public void ClearDownloadCache() => Sources.Downloads.ClearPacks();

    public void Dispose()
    {
        if (_isDisposed) return;
        _isDisposed = true;
        CancelOperation();
        _cancellationTokenSource.Dispose();
        if (IsHosted) _extractorHost!.SceneObject.Destroy();
    }

    private void EndOperation(bool notifyNull)
    {
        _isOperationInProgress = false;
        _extractorManager.IMAGE_EXTRACTED -= OnImageExtracted;
        _extractorManager.EXTRACTION_COMPLETED -= OnExtractionCompleted;
        var callback = _onSpriteReady;
        _onSpriteReady = null;
        if (notifyNull) callback?.Invoke(null);
        OPERATION_ENDED?.Invoke();
    }

    /// <summary>One download through this handler's download manager; the bytes, or null on any failure.</summary>
    private Task<byte[]?> StartDownload(string zipFileName)
    {
        var result = new TaskCompletionSource<byte[]?>(TaskCreationOptions.RunContinuationsAsynchronously);
        Action<bool, string, byte[]?>? complete = null;
        complete = (success, name, data) =>
        {
            if (name != zipFileName) return;
            _downloadManager.DOWNLOAD_COMPLETE -= complete;
            // Only a download in flight is shared; once it ends the next request fetches again.
            Sources.Downloads.EndPack(zipFileName, result.Task);
            result.TrySetResult(success && data is { Length: > 0 } ? data : null);
        };
        _downloadManager.DOWNLOAD_COMPLETE += complete;
        _downloadManager.DownloadFileByName(zipFileName, "");
        // A duplicate request of the same path raises nothing; it would never end.
        if (!_downloadManager.IsActive(zipFileName) && !result.Task.IsCompleted)
        {
            _downloadManager.DOWNLOAD_COMPLETE -= complete;
            result.TrySetResult(null);
        }
        return result.Task;
    }
}
