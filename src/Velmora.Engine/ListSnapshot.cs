namespace Velmora.Engine;

/// <summary>
/// A reusable copy of a list, so the frame loop can call into components that add or remove
/// entries of that list without allocating a fresh array every frame.
/// </summary>
internal sealed class ListSnapshot<T> where T : class
{
    private T[] _items;
    private int _count;
    private bool _inUse;

    public ListSnapshot() => _items = Array.Empty<T>();

    /// <summary>With room for <paramref name="capacity"/> entries made now rather than at a walk.</summary>
    public ListSnapshot(int capacity) => _items = new T[capacity];

    /// <summary>
    /// Copies <paramref name="source"/> into the shared buffer, valid until <see cref="Release"/>.
    /// A walk started from inside another one (a frame run from a callback) gets an array of its own.
    /// </summary>
    public ReadOnlySpan<T> Take(List<T> source, out bool pooled)
    {
        pooled = !_inUse;
        if (!pooled) return source.ToArray();
        if (_items.Length < source.Count) _items = new T[Math.Max(source.Count, _items.Length * 2)];
        source.CopyTo(_items);
        _count = source.Count;
        _inUse = true;
        return _items.AsSpan(0, _count);
    }

    /// <summary>Ends a walk; the copied references are dropped so destroyed components are not kept alive.</summary>
    public void Release(bool pooled)
    {
        if (!pooled) return;
        Array.Clear(_items, 0, _count);
        _count = 0;
        _inUse = false;
    }
}
