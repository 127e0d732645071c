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
        var current = this;
        foreach (var segment in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            current = current.FindChild(segment);
            if (current == null) return null;
        }
        return current;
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
