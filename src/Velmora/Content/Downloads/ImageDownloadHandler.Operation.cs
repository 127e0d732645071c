using System.Collections;
using Velmora.Core;
using Velmora.Engine.Resources;
using Velmora.Engine.Storage;

namespace Velmora.Content.Downloads;

public sealed partial class ImageDownloadHandler
{
    private bool IsCurrent(int operation) => _isOperationInProgress && operation == _operation && !_isDisposed;

    /// <summary>Waits for the bytes, then extracts them while pumping the extractor once per frame.</summary>
    private IEnumerator WaitForDownload(Task<byte[]?> download, int operation)
    {
        while (!download.IsCompleted)
        {
            if (!IsCurrent(operation)) yield break;
            yield return null;
        }
        if (!IsCurrent(operation)) yield break;
        var bytes = download.IsCompletedSuccessfully ? download.Result : null;
        if (bytes == null)
        {
            Log.Warning(Channel.Bundle, "Download error: " + _zipName);
            EndOperation(notifyNull: true);
            yield break;
        }
        if (!ZipImageExtractorManager.IsValidZipData(bytes))
        {
            Log.Warning(Channel.Bundle, "Downloaded data for " + _zipName + " is not a valid ZIP file");
            EndOperation(notifyNull: true);
            yield break;
        }
        _extractorManager.ExtractImagesFromZip(bytes, _zipName);
        while (IsCurrent(operation))
        {
            // A hosted extractor is pumped by its host; pumping here as well would run its steps twice a frame.
            if (!IsHosted) _extractorManager.ProcessMainThreadQueue();
            yield return null;
        }
        // Late actions of a cancelled run are drained so none of them waits forever.
        _extractorManager.ProcessMainThreadQueue();
    }

    private void OnImageExtracted(bool success, string name, Texture? texture, Sprite? sprite)
    {
        if (!_isOperationInProgress || _cancellationTokenSource.IsCancellationRequested) return;
        _answered = true;
        if (!success || texture == null)
        {
            _onSpriteReady?.Invoke(null);
            return;
        }
        var file = SaveTextureAsPng(name, texture);
        _onSpriteReady?.Invoke(file == null ? null : LoadSpriteFromDisk(file));
    }

    private void OnExtractionCompleted(bool success, string fileName)
    {
        if (!_isOperationInProgress || _cancellationTokenSource.IsCancellationRequested) return;
        // A pack that failed or held no image still gets its one answer.
        EndOperation(notifyNull: !_answered);
    }

    /// <summary>
    /// Writes the image under its plain file name inside the operation's folder. The entry name comes
    /// from the archive: its folders are dropped, and "", "." or ".." are refused, so nothing lands outside.
    /// </summary>
    private string? SaveTextureAsPng(string entryName, Texture texture)
    {
        try
        {
            var fileName = SafePath.FileNameOf(entryName);
            var file = SafePath.Resolve(_targetFolder, fileName, allowSubfolders: false);
            Directory.CreateDirectory(_targetFolder);
            AtomicFile.Write(file, PngEncoder.Encode(texture), keepBackup: false);
            return file;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or UnsafePathException)
        {
            Log.Warning(Channel.Bundle, "Error saving sprite: " + e.Message);
            return null;
        }
    }

    private static Sprite? LoadSpriteFromDisk(string file)
    {
        if (!File.Exists(file))
        {
            Log.Warning(Channel.Bundle, "Sprite not found on disk.");
            return null;
        }
        try
        {
            var texture = PngDecoder.Decode(ZipImageExtractorManager.ImageNameOf(file), BoundedFile.ReadAllBytes(file, FileCaps.kPicture), ZipImageExtractorManager.kMaxImageSide);
            return new Sprite(texture.Name, texture);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning(Channel.Bundle, "Sprite not read from disk: " + e.Message);
            return null;
        }
    }
}
