namespace Velmora.Core.Injection;

/// <summary>
/// The container of one composition: at most one object per exact type, iterated in the order
/// the keys were first inserted. Lookups never consider base classes or interfaces.
/// </summary>
public sealed class Context : IDisposable
{
    private readonly Dictionary<Type, object?> _objectsMap = new(100);
    private readonly List<Type> _order = new(100);

    public Context()
    {
        Put(typeof(Context), this);
    }

    /// <summary>A child: a copy of the parent's entries now; later installs reach only one side.</summary>
    public Context(Context parent)
    {
        foreach (var key in parent._order) Put(key, parent._objectsMap[key]);
        Put(typeof(Context), this);
    }

    public int Count => _order.Count;

    public void Install(params object[] objects)
    {
        foreach (var obj in objects)
        {
            if (obj == null) throw new ArgumentNullException(nameof(objects), "Cannot install a null object");
            Put(obj.GetType(), obj);
        }
    }

    public void InstallByType(object obj, Type type) => Put(type, obj);

    /// <summary>Injects every stored object in iteration order, the context and injector included.</summary>
    public void ApplyInstall()
    {
        var injector = Get<Injector>();
        foreach (var key in _order.ToArray())
            if (_objectsMap.TryGetValue(key, out var obj)) injector.Inject(obj);
    }

    public void Uninstall(params object?[] objects)
    {
        foreach (var obj in objects)
            if (obj != null) UninstallByType(obj.GetType());
    }

    public void UninstallByType(Type type)
    {
        if (_objectsMap.Remove(type)) _order.Remove(type);
    }

    public T Get<T>() => (T)Get(typeof(T));

    public object Get(Type type) =>
        _objectsMap.TryGetValue(type, out var obj) && obj != null
            ? obj
            : throw new KeyNotFoundException($"Nothing is installed under {type.FullName}");

    public bool HasKey<T>() => _objectsMap.ContainsKey(typeof(T));

    public bool HasKey(Type type) => _objectsMap.ContainsKey(type);

    /// <summary>The object under exactly <typeparamref name="T"/>, or null.</summary>
    public T? TryGet<T>() where T : class => _objectsMap.TryGetValue(typeof(T), out var obj) ? obj as T : null;

    public void FillLinks(List<object> links)
    {
        foreach (var key in _order)
            if (_objectsMap[key] is { } obj) links.Add(obj);
    }

    /// <summary>Disposes every stored disposable (not contexts); one stored twice is disposed twice.</summary>
    public void Dispose()
    {
        foreach (var key in _order.ToArray())
        {
            if (!_objectsMap.TryGetValue(key, out var obj)) continue;
            if (obj is IDisposable d && obj is not Context) d.Dispose();
        }
        _objectsMap.Clear();
        _order.Clear();
    }

    private void Put(Type key, object? obj)
    {
        if (!_objectsMap.ContainsKey(key)) _order.Add(key);
        _objectsMap[key] = obj;
    }
}
