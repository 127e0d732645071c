using System.Collections;

namespace Velmora.Core.Events;

/// <summary>
/// A callback list that holds each callback once and survives changes made while it is raised:
/// removing empties a slot, and empty slots are dropped only when a raise ends.
/// </summary>
public abstract class BaseOneListener<T> : IEnumerable<T?> where T : Delegate
{
    protected readonly List<T?> _list = new();
    private int _count;

    public int Count => _count;

    /// <summary>Number of slots, empty ones included (they go at the end of a raise).</summary>
    public int SlotCount => _list.Count;

    public void Add(T? callback)
    {
        if (callback == null) return;
        int i = IndexOf(callback);
        if (i < 0)
        {
            _list.Add(callback);
            _count++;
            return;
        }
        if (_count == 1) return;
        // Subscribing again moves the callback to the end of the calling order.
        _list[i] = null;
        _list.Add(callback);
    }

    public void Remove(T? callback)
    {
        if (callback == null) return;
        int i = IndexOf(callback);
        if (i < 0) return;
        _list[i] = null;
        _count--;
    }

    public void RemoveAll()
    {
        _list.Clear();
        _count = 0;
    }

    public bool Contains(T? callback) => callback != null && IndexOf(callback) >= 0;

    public IEnumerator<T?> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Drops the empty slots, last to first; called after a raise that ran to its end.</summary>
    protected void Compact()
    {
        if (_count == _list.Count) return;
        for (int i = _list.Count - 1; i >= 0; i--)
            if (_list[i] == null) _list.RemoveAt(i);
    }

    private int IndexOf(T callback)
    {
        for (int i = 0; i < _list.Count; i++)
        {
            var slot = _list[i];
            if (slot != null && slot.Equals(callback)) return i;
        }
        return -1;
    }
}
