namespace Velmora.Engine;

/// <summary>
/// A reusable copy of a list, so the frame loop can call into components that add or remove
/// entries of that list without allocating a fresh array every frame.
/// </summary>
internal sealed class ListSnapshot<T> where T : class
{
    private T[] _items = Array.Empty<T>();
    private int _count;

    /// <summary>True between <see cref="Take"/> and <see cref="Release"/>.</summary>
    public bool InUse { get; private set; }

    /// <summary>Copies <paramref name="source"/>; valid until <see cref="Release"/>.</summary>
    public ReadOnlySpan<T> Take(List<T> source)
    {
        if (_items.Length < source.Count) _items = new T[Math.Max(source.Count, _items.Length * 2)];
        source.CopyTo(_items);
        _count = source.Count;
        InUse = true;
        return _items.AsSpan(0, _count);
    }

    /// <summary>Drops the copied references, so destroyed components are not kept alive by the buffer.</summary>
    public void Release()
    {
        Array.Clear(_items, 0, _count);
        _count = 0;
        InUse = false;
    }
}
