namespace Velmora.Core.Injection;

/// <summary>
/// The container of one composition: at most one object per exact type, iterated in the order
/// the keys were first inserted. Lookups never consider base classes or interfaces. A type is
/// installed once: a second install under it is an error unless it is declared with
/// <see cref="Replace"/>, which keeps the first one's place.
/// </summary>
public sealed class Context : IDisposable
{
    private readonly Dictionary<Type, object> _objectsMap = new(100);
    private readonly List<Type> _order = new(100);

    public Context()
    {
        Put(typeof(Context), this);
    }

    /// <summary>
    /// A child: a copy of the parent's entries now; later installs reach only one side. The copied
    /// entries count as installed, so the child swaps one of them with <see cref="Replace"/>. The
    /// parent's injector is not copied: it fills from the parent, so the child installs its own.
    /// </summary>
    public Context(Context parent)
    {
        foreach (var key in parent._order)
            if (key != typeof(Injector)) Put(key, parent._objectsMap[key]);
        Put(typeof(Context), this);
    }

    public int Count => _order.Count;

    public void Install(params object[] objects)
    {
        foreach (var obj in objects)
        {
            if (obj == null) throw new ArgumentNullException(nameof(objects), "Cannot install a null object");
            InstallByType(obj, obj.GetType());
        }
    }

    public void InstallByType(object obj, Type type)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (_objectsMap.TryGetValue(type, out var installed))
            throw new InjectionException("A second " + type.FullName + " was installed (" + Describe(obj) + " over " + Describe(installed)
                + "); declare a swap with Replace");
        Put(type, obj);
    }

    /// <summary>Swaps each object in under its own type, keeping the place; something must be installed there.</summary>
    public void Replace(params object[] objects)
    {
        foreach (var obj in objects)
        {
            ArgumentNullException.ThrowIfNull(obj);
            ReplaceByType(obj, obj.GetType());
        }
    }

    /// <summary>Swaps the object under <paramref name="type"/>, keeping the place; something must be installed there.</summary>
    public void ReplaceByType(object obj, Type type)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (!_objectsMap.ContainsKey(type))
            throw new InjectionException("Nothing is installed under " + type.FullName + " to replace with " + Describe(obj));
        Put(type, obj);
    }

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
        _objectsMap.TryGetValue(type, out var obj)
            ? obj
            : throw new KeyNotFoundException($"Nothing is installed under {type.FullName}");

    public bool HasKey<T>() => _objectsMap.ContainsKey(typeof(T));

    public bool HasKey(Type type) => _objectsMap.ContainsKey(type);

    /// <summary>The object under exactly <typeparamref name="T"/>, or null.</summary>
    public T? TryGet<T>() where T : class => _objectsMap.TryGetValue(typeof(T), out var obj) ? obj as T : null;

    public void FillLinks(List<object> links)
    {
        foreach (var key in _order) links.Add(_objectsMap[key]);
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

    private static string Describe(object obj) => obj.GetType().FullName ?? obj.GetType().Name;

    private void Put(Type key, object obj)
    {
        if (!_objectsMap.ContainsKey(key)) _order.Add(key);
        _objectsMap[key] = obj;
    }
}
