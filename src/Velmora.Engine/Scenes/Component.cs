namespace Velmora.Engine.Scenes;

/// <summary>
/// Behaviour attached to a scene object. Hooks run in this order: Awake when added,
/// OnEnable when it becomes enabled and active in the hierarchy, Start once before its
/// first frame update, OnDisable when it stops being so, OnDestroy when it is destroyed.
/// Per-frame work is opted into by implementing <see cref="IUpdatable"/>,
/// <see cref="ILateUpdatable"/> or <see cref="IFixedUpdatable"/>.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private SceneObject? _sceneObject;

    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object");

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    internal bool Awakened { get; set; }
    internal bool Started { get; set; }
    internal bool EnabledHookCalled { get; set; }
    public bool IsDestroyed { get; internal set; }

    /// <summary>Whether the component itself is switched on; it runs only when its object is active too.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            SceneChanges.Bump(this);
            _sceneObject?.RefreshComponentState(this);
        }
    }

    /// <summary>Enabled and on an object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && _sceneObject != null && _sceneObject.ActiveInHierarchy && !IsDestroyed;

    internal void Attach(SceneObject owner) => _sceneObject = owner;

    /// <summary>The object this is on, or null before it is attached.</summary>
    internal SceneObject? AttachedObject => _sceneObject;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T AddComponent<T>() where T : Component, new() => SceneObject.AddComponent<T>();

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    public override string ToString() => $"{(_sceneObject?.Name ?? "(detached)")} ({GetType().Name})";
}
