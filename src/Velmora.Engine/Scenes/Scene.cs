/*
 * Keeps the ordered roots of one scene and keeps each object's scene in step with that list.
 * SceneObject calls back into the root methods here when it is re-parented, reordered or
 * destroyed, while Add drives the move from this side. Changes to the list are counted on the
 * runtime, if there is one.
 */
namespace Velmora.Engine.Scenes;

/// <summary>A loaded scene: a name and its ordered root objects.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = new();

    internal Scene(string name, EngineRuntime? runtime)
    {
        Name = name;
        Runtime = runtime;
    }

    /// <summary>A scene outside any runtime, for building and tests.</summary>
    public static Scene CreateDetached(string name) => new(name, null);

    public string Name { get; }

    public EngineRuntime? Runtime { get; }

    public bool IsLoaded { get; internal set; } = true;

    public ReadOnlyItems<SceneObject> RootObjects => new(_roots);

    /// <summary>Creates a root object in this scene.</summary>
    public SceneObject CreateObject(string name)
    {
        var obj = new SceneObject(name);
        Add(obj);
        return obj;
    }

    /// <summary>Makes a detached object a root of this scene.</summary>
    public void Add(SceneObject obj)
    {
        // Un-parenting first makes the object a root of its old scene, so the next lines handle
        // only roots. If that scene is this one, nothing is left to do.
        if (obj.Parent != null) obj.SetParent(null);
        if (obj.Scene == this) return;
        obj.Scene?.RemoveRoot(obj);
        AddRoot(obj);
        obj.SetSceneRecursive(this);
    }

    /// <summary>Object by path from a root ("Controller/GameView").</summary>
    public SceneObject? Find(string path)
    {
        // Splits off only the first segment: "A/B/C" gives "A" and "B/C". The first root named "A"
        // decides the result, even when "B/C" is not under it.
        var parts = path.Split('/', 2, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) return null;
        foreach (var root in _roots)
            if (root.Name == parts[0])
                return parts.Length == 1 ? root : root.Find(parts[1]);
        return null;
    }

    public SceneObject? FindDeep(string name)
    {
        foreach (var root in _roots)
        {
            var found = root.FindDeep(name);
            if (found != null) return found;
        }
        return null;
    }

    internal void AddRoot(SceneObject obj)
    {
        if (_roots.Contains(obj)) return;
        _roots.Add(obj);
        SceneChanges.Bump(Runtime);
    }

    internal void RemoveRoot(SceneObject obj)
    {
        if (_roots.Remove(obj)) SceneChanges.Bump(Runtime);
    }

    internal int RootIndexOf(SceneObject obj) => _roots.IndexOf(obj);

    internal void MoveRoot(SceneObject obj, int index)
    {
        _roots.Remove(obj);
        // Clamped after the removal: with three roots, int.MaxValue becomes 2, the last place.
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), obj);
        SceneChanges.Bump(Runtime);
    }

    internal void Unload()
    {
        // Walks a copy because Destroy takes each root out of the list.
        foreach (var root in _roots.ToArray()) root.Destroy();
        IsLoaded = false;
    }

    public override string ToString() => Name;
}
