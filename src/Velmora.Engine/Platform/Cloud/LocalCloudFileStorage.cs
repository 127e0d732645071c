/*
 * Serves reads and writes from one of two backings, chosen by the constructor: a folder, or an
 * HTTP client with a base address. File work runs on a worker, and each result, null and false
 * included, then passes through the callback queue before the caller gets it. The returned tasks
 * therefore need the queue to be delivered: blocking the main thread on one would keep it from
 * completing.
 */
using Velmora.Engine.Net;

namespace Velmora.Engine.Platform.Cloud;

/// <summary>
/// File storage backed by a folder, or read-only by a content host address. Paths from callers
/// are resolved strictly inside the storage; anything that would leave it is refused.
/// Tasks complete on the main thread.
/// </summary>
public sealed class LocalCloudFileStorage : ICloudFileStorage
{
    private readonly PlatformContext _context;
    /// <summary>
    /// Either this is set, or the client and base address are; the methods test it to choose the
    /// backing.
    /// </summary>
    private readonly string? _folder;
    private readonly IHttpGetClient? _client;
    private readonly string? _baseAddress;

    /// <summary>Storage in a folder (uploads and downloads).</summary>
    public LocalCloudFileStorage(PlatformContext context, string folder)
    {
        _context = context;
        _folder = folder;
        Directory.CreateDirectory(folder);
    }

    /// <summary>Storage read from a host (downloads only).</summary>
    public LocalCloudFileStorage(PlatformContext context, IHttpGetClient client, string baseAddress)
    {
        _context = context;
        _client = client;
        _baseAddress = baseAddress;
    }

    /// <summary>
    /// The default is 33,554,432 bytes, and an upload of exactly that size is still accepted. The L
    /// suffix makes the product a long.
    /// </summary>
    public long MaxFileBytes { get; set; } = 32L * 1024 * 1024;

    public async Task<byte[]?> GetBytesAsync(string path, CancellationToken cancellationToken = default)
    {
        byte[]? result = null;
        if (_folder != null)
        {
            string? file = PlatformFiles.ResolveUnder(_folder, path);
            if (file != null && File.Exists(file))
                result = await Task.Run(() => Storage.BoundedFile.ReadBytesOrNull(file, MaxFileBytes), cancellationToken).ConfigureAwait(false);
        }
        else if (_client != null && IsSafeRelative(path) && ServiceAddresses.Join(_baseAddress!, path) is { } uri)
        {
            // An unsuccessful response leaves the result null, the same answer as a missing file
            // or a refused path.
            var response = await _client.GetAsync(new HttpGetRequest(uri), cancellationToken).ConfigureAwait(false);
            if (response.IsSuccess) result = response.Body;
        }
        return await OnMainThread(result).ConfigureAwait(true);
    }

    public async Task<bool> PutBytesAsync(string path, byte[] bytes, CancellationToken cancellationToken = default)
    {
        bool stored = false;
        // Storage on a host has no folder, so an upload there ends in the warning and false, as
        // does one that is too large or whose path does not resolve.
        if (_folder != null && bytes.Length <= MaxFileBytes && PlatformFiles.ResolveUnder(_folder, path) is { } file)
        {
            await Task.Run(() => PlatformFiles.WriteAtomic(file, bytes), cancellationToken).ConfigureAwait(false);
            // Set only after the write has finished, so true means the bytes were written.
            stored = true;
        }
        else Diagnostics.EngineLog.Warning("Cloud storage refused " + path);
        return await OnMainThread(stored).ConfigureAwait(true);
    }

    /// <summary>
    /// The root is a nominal one: only whether the path resolves beneath it matters, and the
    /// resolved result is discarded.
    /// </summary>
    private static bool IsSafeRelative(string path) => PlatformFiles.ResolveUnder("/storage-check", path) != null;

    /// <summary>
    /// The source allows inline continuations, so awaiting code can resume inside the callback that
    /// completes it.
    /// </summary>
    private Task<T> OnMainThread<T>(T value)
    {
        var source = new TaskCompletionSource<T>();
        _context.Callbacks.Complete(source, value);
        return source.Task;
    }
}
