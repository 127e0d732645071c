namespace Velmora.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>Direct child by name, or null.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in _children)
            if (child.Name == name) return child;
        return null;
    }

    /// <summary>
    /// Descendant by a slash-separated path relative to this object ("Panel/Buttons/Play").
    /// Each segment names a direct child; the first match in sibling order is taken.
    /// </summary>
    public SceneObject? Find(string path)
    {
        if (string.IsNullOrEmpty(path)) return this;
        // Walked segment by segment in place: a rig finds its parts by path as they first move, and a split made garbage.
        var current = this;
        var rest = path.AsSpan();
        while (rest.Length > 0)
        {
            int slash = rest.IndexOf('/');
            var segment = slash < 0 ? rest : rest[..slash];
            rest = slash < 0 ? ReadOnlySpan<char>.Empty : rest[(slash + 1)..];
            if (segment.IsEmpty) continue;
            current = current.FindChild(segment);
            if (current == null) return null;
        }
        return current;
    }

    private SceneObject? FindChild(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
            if (name.SequenceEqual(child.Name)) return child;
        return null;
    }

    /// <summary>First descendant (depth first, this object included) with the given name.</summary>
    public SceneObject? FindDeep(string name)
    {
        if (Name == name) return this;
        foreach (var child in _children)
        {
            var found = child.FindDeep(name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Destroys this object, its components and its children; it leaves the graph at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        SceneChanges.Bump(this);
        foreach (var child in _children.ToArray()) child.Destroy();
        foreach (var c in _components.ToArray()) DestroyComponent(c);
        IsDestroyed = true;
        _activeInHierarchy = false;
        if (Parent != null) Parent._children.Remove(this);
        else Scene?.RemoveRoot(this);
        Parent = null;
        Scene = null;
    }

    /// <summary>Destroys every child, keeping this object.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray()) child.Destroy();
    }

    /// <summary>Visits this object and all descendants depth first in sibling order.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in _children.ToArray())
            foreach (var d in child.SelfAndDescendants())
                yield return d;
    }
}
