using Velmora.Engine.Resources;

namespace Velmora.Engine.Rendering;

/// <summary>
/// The GPU copies a renderer has made, held without keeping their textures alive. A copy is
/// freed once its texture is collected or has been unloaded from its store; a texture that is
/// drawn again after that simply uploads again.
/// </summary>
internal sealed class GpuTextureTracker<THandle>
{
    private readonly List<(WeakReference<Texture> Texture, THandle Handle)> _entries = new();
    private readonly Action<THandle> _free;

    public GpuTextureTracker(Action<THandle> free) => _free = free;

    public int Count => _entries.Count;

    /// <summary>Records a fresh upload; the caller has already freed any older copy of the texture.</summary>
    public void Add(Texture texture, THandle handle)
    {
        texture.GpuReleaseRequested = false;
        for (int i = 0; i < _entries.Count; i++)
        {
            if (_entries[i].Texture.TryGetTarget(out var known) && known == texture)
            {
                _entries[i] = (_entries[i].Texture, handle);
                return;
            }
        }
        _entries.Add((new WeakReference<Texture>(texture), handle));
    }

    /// <summary>Frees the copies nobody can draw any more; cheap enough to run every frame.</summary>
    public void Sweep()
    {
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            var (weak, handle) = _entries[i];
            if (weak.TryGetTarget(out var texture))
            {
                if (!texture.GpuReleaseRequested) continue;
                texture.GpuReleaseRequested = false;
                texture.GpuHandle = null;
            }
            _free(handle);
            _entries.RemoveAt(i);
        }
    }

    /// <summary>Visits every copy still held, with its texture when that is still alive (null once collected, until the next sweep).</summary>
    public void ForEach(Action<Texture?, THandle> visit)
    {
        foreach (var (weak, handle) in _entries) visit(weak.TryGetTarget(out var texture) ? texture : null, handle);
    }

    /// <summary>Frees every copy (the window is closing).</summary>
    public void Clear()
    {
        foreach (var (weak, handle) in _entries)
        {
            if (weak.TryGetTarget(out var texture)) texture.GpuHandle = null;
            _free(handle);
        }
        _entries.Clear();
    }
}
