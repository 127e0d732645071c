using System.Collections;

namespace Velmora.Engine.Scenes;

/// <summary>
/// A read-only view of one of the scene graph's lists. Walking it with foreach uses the list's
/// own struct enumerator, so the per-frame walks over children, components, roots and scenes
/// allocate nothing (an interface-typed list would box its enumerator on every walk).
/// </summary>
public readonly struct ReadOnlyItems<T> : IReadOnlyList<T>
{
    private readonly List<T> _list;

    public ReadOnlyItems(List<T> list) => _list = list;

    public int Count => _list.Count;

    public T this[int index] => _list[index];

    public List<T>.Enumerator GetEnumerator() => _list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _list.GetEnumerator();

    public bool Contains(T item) => _list.Contains(item);

    public int IndexOf(T item) => _list.IndexOf(item);
}
