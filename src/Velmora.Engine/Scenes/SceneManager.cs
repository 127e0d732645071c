namespace Velmora.Engine.Scenes;

/// <summary>
/// Loads scenes by name from registered builders. A builder fills an empty scene; scene files
/// of content are registered as builders too, so code and data scenes load the same way.
/// </summary>
public sealed class SceneManager
{
    private readonly EngineRuntime _runtime;
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly List<Scene> _loaded = new();

    internal SceneManager(EngineRuntime runtime) => _runtime = runtime;

    /// <summary>Raised after a scene has been loaded and built.</summary>
    public event Action<Scene, SceneLoadMode>? SceneLoaded;

    public event Action<Scene>? SceneUnloaded;

    public ReadOnlyItems<Scene> LoadedScenes => new(_loaded);

    /// <summary>The scene new root objects go to: the first loaded scene.</summary>
    public Scene? ActiveScene { get; private set; }

    public void Register(string name, Action<Scene> builder) => _builders[name] = builder;

    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    public Scene Load(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (!_builders.TryGetValue(name, out var builder))
            throw new KeyNotFoundException($"No scene named '{name}' is registered");
        if (mode == SceneLoadMode.Single)
            foreach (var old in _loaded.ToArray()) Unload(old);
        var scene = new Scene(name, _runtime);
        _loaded.Add(scene);
        SceneChanges.Bump(_runtime);
        if (mode == SceneLoadMode.Single || ActiveScene == null) ActiveScene = scene;
        builder(scene);
        SceneLoaded?.Invoke(scene, mode);
        return scene;
    }

    /// <summary>An empty scene that is not loaded from a builder (tests, tools).</summary>
    public Scene CreateScene(string name)
    {
        var scene = new Scene(name, _runtime);
        _loaded.Add(scene);
        SceneChanges.Bump(_runtime);
        ActiveScene ??= scene;
        return scene;
    }

    public void Unload(Scene scene)
    {
        if (!_loaded.Remove(scene)) return;
        SceneChanges.Bump(_runtime);
        scene.Unload();
        if (ActiveScene == scene) ActiveScene = _loaded.Count > 0 ? _loaded[0] : null;
        SceneUnloaded?.Invoke(scene);
    }

    public Scene? GetScene(string name) => _loaded.FirstOrDefault(s => s.Name == name);

    /// <summary>Object by path in any loaded scene, first scene first.</summary>
    public SceneObject? Find(string path)
    {
        foreach (var scene in _loaded)
        {
            var found = scene.Find(path);
            if (found != null) return found;
        }
        return null;
    }
}
