using System.Collections.Concurrent;
using System.IO.Compression;
using Velmora.Core;
using Velmora.Engine.Resources;
using Velmora.Engine.Storage;

namespace Velmora.Content.Downloads;

/// <summary>
/// Turns a zip archive of images into textures and sprites: entries are read and decompressed on a
/// worker, each image becomes a texture on the main thread through a queue its owner pumps once per
/// frame, with at most (processor count − 1, at least 1) images waiting for that step at a time.
/// </summary>
public sealed partial class ZipImageExtractorManager
{
    public const int kBufferSize = 4096;

    /// <summary>Largest side of a downloaded picture (a deal's art is at most screen-sized).</summary>
    public const int kMaxImageSide = 2048;

    /// <summary>Caps on a downloaded image pack: pictures kept, bytes of one picture, bytes in all.</summary>
    public const int kMaxImages = 32;

    /// <summary>Entries looked at in one pack; an archive listing more is not read past them.</summary>
    public const int kMaxEntries = 256;
    public const long kMaxImageBytes = 16L << 20;
    public const long kMaxTotalBytes = 64L << 20;
    private static readonly string[] kImageExtensions = [".png", ".jpg", ".jpeg", ".bmp", ".tga", ".gif"];

    private readonly object _textureLock = new();
    private readonly List<Texture> _extractedTextures = new();
    private readonly List<Sprite> _extractedSprites = new();
    private readonly ConcurrentQueue<Action> _mainThreadQueue = new();
    private CancellationTokenSource? _cancellationTokenSource;

    public ZipImageExtractorManager(int? processorCount = null)
    {
        MaxDegreeOfParallelism = Math.Max(1, (processorCount ?? Environment.ProcessorCount) - 1);
    }

    public event Action<bool, string>? EXTRACTION_STARTED;
    public event Action<bool, string, Texture?, Sprite?>? IMAGE_EXTRACTED;
    public event Action<int, int>? EXTRACTION_PROGRESS;
    public event Action<bool, string>? EXTRACTION_COMPLETED;
    public event Action<string>? EXTRACTION_ERROR;

    public int MaxDegreeOfParallelism { get; }

    public int PendingMainThreadActions => _mainThreadQueue.Count;

    public static bool IsImageFile(string? name) =>
        !string.IsNullOrEmpty(name) && kImageExtensions.Contains(Path.GetExtension(name).ToLowerInvariant());

    /// <summary>
    /// An entry worth reading: an image by its extension whose name is neither empty, rooted nor climbing
    /// out with "..", and whose last segment is a plain file name (only that part is ever written).
    /// </summary>
    public static bool IsSafeImageEntry(string? name)
    {
        if (!IsImageFile(name)) return false;
        var normal = name!.Replace('\\', '/');
        if (normal.StartsWith('/') || Path.IsPathRooted(name) || normal.Contains(':') || normal.Split('/').Contains("..")) return false;
        try
        {
            SafePath.FileNameOf(name);
            return true;
        }
        catch (UnsafePathException)
        {
            return false;
        }
    }

    public static bool IsValidZipData(byte[]? data) => data is { Length: >= 4 } && data[0] == 0x50 && data[1] == 0x4B;

    public static string HexHeader(byte[] data) => BitConverter.ToString(data, 0, Math.Min(16, data.Length));

    /// <summary>The sprite and texture name of an entry: its file name without folders and extension.</summary>
    public static string ImageNameOf(string entryName)
    {
        var normal = entryName.Replace('\\', '/');
        return Path.GetFileNameWithoutExtension(normal[(normal.LastIndexOf('/') + 1)..]);
    }

    public void ExtractImagesFromZip(byte[]? zipData, string zipFileName) => _ = ExtractImagesFromZipAsync(zipData, zipFileName);

    public void CancelExtraction() => _cancellationTokenSource?.Cancel();

    /// <summary>Runs every queued main-thread action, including those queued meanwhile; call on the main thread.</summary>
    public void ProcessMainThreadQueue()
    {
        while (_mainThreadQueue.TryDequeue(out var action))
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Log.Error(Channel.Bundle, "Error executing main thread action: " + e.Message);
            }
        }
    }

    /// <summary>Forgets the images of the last run; callers that keep one must have copied it.</summary>
    public void ClearExtractedData()
    {
        lock (_textureLock)
        {
            _extractedTextures.Clear();
            _extractedSprites.Clear();
        }
    }

    private void Enqueue(Action action) => _mainThreadQueue.Enqueue(action);

    /// <summary>The image entries in archive order, copied through a small buffer; a broken archive gives what was read.</summary>
    private static List<ImageDataInfo> ExtractImageDataFromZip(byte[] zipData, CancellationToken cancel)
    {
        var images = new List<ImageDataInfo>();
        try
        {
            using var archive = new ZipArchive(new MemoryStream(zipData, writable: false), ZipArchiveMode.Read);
            var buffer = new byte[kBufferSize];
            long total = 0;
            int seen = 0;
            foreach (var entry in archive.Entries)
            {
                if (cancel.IsCancellationRequested) break;
                if (++seen > kMaxEntries)
                {
                    Log.Warning(Channel.Bundle, $"Image pack lists more than {kMaxEntries} entries; the rest are skipped");
                    break;
                }
                if (!IsSafeImageEntry(entry.FullName)) continue;
                if (images.Count >= kMaxImages)
                {
                    Log.Warning(Channel.Bundle, $"Image pack holds more than {kMaxImages} pictures; the rest are skipped");
                    break;
                }
                try
                {
                    using var input = entry.Open();
                    using var copy = new MemoryStream();
                    int read;
                    // Sizes are counted while reading: the sizes an archive declares are not trusted.
                    while ((read = input.Read(buffer, 0, buffer.Length)) > 0)
                    {
                        if (copy.Length + read > kMaxImageBytes || total + copy.Length + read > kMaxTotalBytes)
                            throw new InvalidDataException("the picture is larger than the pack allows");
                        copy.Write(buffer, 0, read);
                    }
                    total += copy.Length;
                    images.Add(new ImageDataInfo(entry.FullName, copy.ToArray()));
                }
                catch (Exception e) when (e is InvalidDataException or IOException)
                {
                    Log.Warning(Channel.Bundle, "Failed to extract " + entry.FullName + ": " + e.Message);
                }
            }
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            Log.Warning(Channel.Bundle, "Error extracting ZIP data: " + e.Message);
            Log.Warning(Channel.Bundle, $"ZIP data size: {zipData.Length} bytes");
            if (zipData.Length > 0)
                Log.Warning(Channel.Bundle, $"ZIP data header (first {Math.Min(16, zipData.Length)} bytes): {HexHeader(zipData)}");
        }
        return images;
    }
}
