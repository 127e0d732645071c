namespace Velmora.Content.Downloads;

/// <summary>
/// The downloads running for one game's data folder: the file paths being fetched and the image
/// packs whose bytes are awaited, so a second request joins the running one instead of
/// writing the same files twice. Thread-safe.
/// </summary>
public sealed class DownloadsInFlight
{
    private readonly object _gate = new();
    private readonly HashSet<string> _paths = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Task<byte[]?>> _packs = new(StringComparer.Ordinal);

    /// <summary>Claims a path; false when it is being fetched already.</summary>
    public bool TryStart(string path)
    {
        lock (_gate) return _paths.Add(path);
    }

    public void End(string path)
    {
        lock (_gate) _paths.Remove(path);
    }

    public bool IsActive(string path)
    {
        lock (_gate) return _paths.Contains(path);
    }

    public bool IsPackInFlight(string pack)
    {
        lock (_gate) return _packs.ContainsKey(pack);
    }

    /// <summary>The running download of a pack, or a new one from <paramref name="start"/> kept while it runs.</summary>
    public Task<byte[]?> JoinPack(string pack, Func<Task<byte[]?>> start)
    {
        lock (_gate)
        {
            if (_packs.TryGetValue(pack, out var running)) return running;
            var download = start();
            if (!download.IsCompleted) _packs[pack] = download;
            return download;
        }
    }

    /// <summary>Forgets a pack's download once it ended, unless a newer one took its place.</summary>
    public void EndPack(string pack, Task<byte[]?> download)
    {
        lock (_gate)
            if (_packs.TryGetValue(pack, out var shared) && shared == download) _packs.Remove(pack);
    }

    public void ClearPaths()
    {
        lock (_gate) _paths.Clear();
    }

    public void ClearPacks()
    {
        lock (_gate) _packs.Clear();
    }
}
