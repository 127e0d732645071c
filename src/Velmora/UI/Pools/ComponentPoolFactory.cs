using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;

namespace Velmora.UI.Pools;

/// <summary>
/// A pool of one template's instances on a list's container: instances in use are active under
/// the content in the order taken; idle ones wait hidden, first in first out, under the parking
/// parent (or the content when there is none).
/// </summary>
public sealed class ComponentPoolFactory : BehaviourComponent, IComponentPoolFactory
{
    private readonly List<SceneObject> _instances = new();
    private readonly Queue<SceneObject> _pool = new();
    private bool _prewarmed;

    public ObjectTemplate? Prefab { get; set; }

    /// <summary>Instances made in advance when the pool first becomes active.</summary>
    public int Count { get; set; }

    public SceneObject? Content { get; set; }

    public SceneObject? Parking { get; set; }

    public int CountInstances => _instances.Count;

    public int CountPooled => _pool.Count;

    public IReadOnlyCollection<SceneObject> Pooled => _pool;

    protected override void OnEnabled()
    {
        if (_prewarmed) return;
        _prewarmed = true;
        Prewarm();
    }

    /// <summary>Fills the pool with <see cref="Count"/> hidden instances when nothing is in use yet.</summary>
    public void Prewarm()
    {
        if (_instances.Count > 0 || Count <= 0) return;
        for (int i = 0; i < Count; i++) Get<SceneObject>();
        ReleaseAllInstances();
    }

    public T? Get<T>() where T : class => Get<T>(_instances.Count);

    public T? Get<T>(int siblingIndex) where T : class
    {
        bool created = false;
        if (_pool.Count == 0)
        {
            var made = Prefab?.Instantiate();
            if (made == null) return null;
            _pool.Enqueue(made);
            created = true;
        }
        var obj = _pool.Peek();
        var component = typeof(T) == typeof(SceneObject) ? obj as T : obj.GetComponent<T>();
        var content = Content ?? SceneObject;
        if (component == null)
        {
            // The instance stays in the pool, hidden, instead of being dropped unowned.
            if (created)
            {
                obj.SetActive(false);
                obj.SetParent(Parking ?? content);
            }
            return null;
        }
        _pool.Dequeue();
        if (created || (Parking != null && Parking != content)) obj.SetParent(content);
        _instances.Add(obj);
        if (!obj.ActiveSelf) obj.SetActive(true);
        if (obj.SiblingIndex != siblingIndex) obj.SiblingIndex = siblingIndex;
        return component;
    }

    public void Release<T>(T component) where T : Component
    {
        var obj = component.SceneObject;
        if (!_instances.Remove(obj)) return;
        Park(obj);
    }

    public void ReleaseAllInstances()
    {
        foreach (var obj in _instances) Park(obj);
        _instances.Clear();
    }

    public void Dispose()
    {
        ReleaseAllInstances();
        while (_pool.Count > 0) _pool.Dequeue().Destroy();
    }

    private void Park(SceneObject obj)
    {
        obj.SetActive(false);
        if (Parking != null) obj.SetParent(Parking);
        _pool.Enqueue(obj);
    }
}
