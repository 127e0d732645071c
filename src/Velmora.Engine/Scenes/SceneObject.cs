namespace Velmora.Engine.Scenes;

/// <summary>
/// A node of the scene graph: a name, an active flag, a transform, ordered children and components.
/// An object without a parent is a root of its scene, or detached when it has no scene.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private bool _activeInHierarchy;
    private Transform _transform;

    public SceneObject(string name = "SceneObject")
    {
        Name = name;
        _transform = new Transform { SceneObject = this };
        _activeInHierarchy = true;
    }

    public string Name { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    public Transform Transform => _transform;

    public SceneObject? Parent { get; private set; }

    /// <summary>The scene this object belongs to (through its root), or null when detached.</summary>
    public Scene? Scene { get; internal set; }

    public EngineRuntime? Runtime => Scene?.Runtime;

    public ReadOnlyItems<SceneObject> Children => new(_children);

    public ReadOnlyItems<Component> Components => new(_components);

    public int ChildCount => _children.Count;

    public bool IsDestroyed { get; private set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every ancestor active.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    /// <summary>Free tag for content (the template path it came from, a marker for tests).</summary>
    public string? Tag { get; set; }

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        _activeSelf = value;
        SceneChanges.Bump(this);
        RefreshActiveInHierarchy();
    }

    /// <summary>Replaces the plain transform with a subclass (for example a rect transform), keeping local values.</summary>
    public T UseTransform<T>() where T : Transform, new()
    {
        if (_transform is T existing) return existing;
        var replacement = new T { SceneObject = this };
        replacement.CopyFrom(_transform);
        _transform = replacement;
        SceneChanges.Bump(this);
        return replacement;
    }

    public int SiblingIndex
    {
        get
        {
            if (Parent != null) return Parent._children.IndexOf(this);
            return Scene?.RootIndexOf(this) ?? 0;
        }
        set
        {
            SceneChanges.Bump(this);
            if (Parent != null)
            {
                var list = Parent._children;
                list.Remove(this);
                list.Insert(Math.Clamp(value, 0, list.Count), this);
            }
            else Scene?.MoveRoot(this, value);
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public SceneObject GetChild(int index) => _children[index];

    /// <summary>
    /// Moves this object under <paramref name="parent"/> (null: a root of the same scene).
    /// With <paramref name="keepWorldPosition"/> the world position is preserved.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent) return;
        if (parent != null && (parent == this || parent.IsDescendantOf(this)))
            throw new InvalidOperationException($"Cannot parent '{Name}' under its own descendant '{parent.Name}'");
        var world = _transform.Position;
        var scene = Scene;
        SceneChanges.Bump(this);
        if (Parent != null) Parent._children.Remove(this);
        else scene?.RemoveRoot(this);
        Parent = parent;
        if (parent != null)
        {
            parent._children.Add(this);
            SetSceneRecursive(parent.Scene);
        }
        else
        {
            scene?.AddRoot(this);
            SetSceneRecursive(scene);
        }
        if (keepWorldPosition) _transform.Position = world;
        // Counted in the scene it left above and in the one it joined here.
        SceneChanges.Bump(this);
        RefreshActiveInHierarchy();
    }

    public bool IsDescendantOf(SceneObject ancestor)
    {
        for (var p = Parent; p != null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }

    /// <summary>Adds a child object with the given name and returns it.</summary>
    public SceneObject AddChild(string name)
    {
        var child = new SceneObject(name);
        child.SetParent(this);
        return child;
    }

    /// <summary>Slash-separated path from the scene root ("Controller/Canvas/Button").</summary>
    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    public override string ToString() => Name;

    internal void SetSceneRecursive(Scene? scene)
    {
        if (Scene == scene) return;
        var oldRuntime = Scene?.Runtime;
        Scene = scene;
        foreach (var c in _components)
        {
            if (c.EnabledHookCalled) oldRuntime?.Unregister(c);
            if (c.EnabledHookCalled) scene?.Runtime?.Register(c);
        }
        foreach (var child in _children) child.SetSceneRecursive(scene);
    }

    private void RefreshActiveInHierarchy()
    {
        bool now = _activeSelf && (Parent == null || Parent._activeInHierarchy) && !IsDestroyed;
        // Every object's flag already agrees with its parent's, so an unchanged flag leaves the whole
        // subtree as it is; walking it anyway made building a big hidden screen quadratic.
        if (now == _activeInHierarchy) return;
        _activeInHierarchy = now;
        // Walked over rented copies, as a hook may add or remove components and children: a fresh copy at every
        // switch was garbage each time a customer walked in or a glass appeared.
        int count = _components.Count;
        if (count > 0)
        {
            var components = System.Buffers.ArrayPool<Component>.Shared.Rent(count);
            _components.CopyTo(components);
            try { for (int i = 0; i < count; i++) RefreshComponentState(components[i]); }
            finally { System.Buffers.ArrayPool<Component>.Shared.Return(components, clearArray: true); }
        }
        count = _children.Count;
        if (count > 0)
        {
            var children = System.Buffers.ArrayPool<SceneObject>.Shared.Rent(count);
            _children.CopyTo(children);
            try { for (int i = 0; i < count; i++) children[i].RefreshActiveInHierarchy(); }
            finally { System.Buffers.ArrayPool<SceneObject>.Shared.Return(children, clearArray: true); }
        }
    }

    internal void RefreshComponentState(Component c)
    {
        bool shouldRun = c.IsActiveAndEnabled;
        if (shouldRun && !c.Awakened)
        {
            c.Awakened = true;
            c.Awake();
            shouldRun = c.IsActiveAndEnabled;
        }
        if (shouldRun && !c.EnabledHookCalled)
        {
            c.EnabledHookCalled = true;
            Runtime?.Register(c);
            c.OnEnable();
        }
        else if (!shouldRun && c.EnabledHookCalled)
        {
            c.EnabledHookCalled = false;
            Runtime?.Unregister(c);
            c.OnDisable();
        }
    }
}
