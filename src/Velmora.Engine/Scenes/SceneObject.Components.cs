/*
 * Attaches, finds and destroys the components of a scene object. Adding ends in
 * RefreshComponentState, which runs the hooks that the object's state allows, and removal goes
 * through DestroyComponent, which Destroy also uses. Destroying the whole object leaves its
 * components in the list, so lookups skip those marked destroyed. Lookups go in the order
 * components were added.
 */
namespace Velmora.Engine.Scenes;

public sealed partial class SceneObject
{
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches an already constructed component (for components with constructor data).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (IsDestroyed) throw new InvalidOperationException($"'{Name}' is destroyed");
        component.Attach(this);
        _components.Add(component);
        SceneChanges.Bump(this);
        // Must follow the attach, which the active check reads. On an active object an enabled
        // component gets Awake and OnEnable before this returns; on an inactive one both wait
        // until it is activated.
        RefreshComponentState(component);
        return component;
    }

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type))
            throw new ArgumentException($"{type.FullName} is not a component", nameof(type));
        var component = (Component)(Activator.CreateInstance(type)
            ?? throw new InvalidOperationException($"Cannot create {type.FullName}"));
        return AddComponent(component);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    /// <summary>Depth-first, this object first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search of its branch, since its descendants are inactive in
        // the hierarchy too.
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>
    /// Gathers matches depth first, this object's own before its children's, into one list shared
    /// by the recursion.
    /// </summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        foreach (var child in _children) child.CollectInChildren(list, includeInactive);
    }

    /// <summary>
    /// Starts at this object and climbs to the root, taking the nearest match whether or not the
    /// objects are active.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.Parent)
        {
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public void RemoveComponent(Component component)
    {
        if (!_components.Contains(component)) return;
        // Destroyed before it leaves the list, so its OnDisable can still find it through
        // GetComponent.
        DestroyComponent(component);
        _components.Remove(component);
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        SceneChanges.Bump(this);
        if (c.EnabledHookCalled)
        {
            // Cleared before the hook runs, so switching Enabled off inside OnDisable does not
            // call OnDisable again.
            c.EnabledHookCalled = false;
            Runtime?.Unregister(c);
            c.OnDisable();
        }
        // Set before OnDestroy so that IsActiveAndEnabled is already false and the hook cannot get
        // the component enabled again. A component that never awoke gets no OnDestroy.
        c.IsDestroyed = true;
        if (c.Awakened) c.OnDestroy();
    }
}
