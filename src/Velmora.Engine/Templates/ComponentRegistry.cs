using System.Reflection;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Templates;

/// <summary>
/// The component and transform types that files may name. Files only ever create types
/// registered here (by code), looked up by short name ("SpriteRenderer") or full name
/// ("Velmora.Engine.Rendering.SpriteRenderer"); a short name two registered types share
/// must be written in full.
/// </summary>
public sealed class ComponentRegistry
{
    private readonly Dictionary<string, RegisteredType> _byFullName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<RegisteredType>> _byShortName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, RegisteredType> _transformsByName = new(StringComparer.Ordinal);

    // A whole assembly being registered on a worker (see RegisterAllMeanwhile); every other member waits for it.
    private volatile Task? _registering;

    public IEnumerable<Type> ComponentTypes
    {
        get
        {
            WaitForRegistering();
            return _byFullName.Values.Where(r => !r.IsTransform).Select(r => r.Type);
        }
    }

    public ComponentRegistry Register<T>() where T : Component, new()
    {
        WaitForRegistering();
        return Add(typeof(T), () => new T(), false);
    }

    /// <summary>Registers a component made by a factory (components that need constructor data).</summary>
    public ComponentRegistry Register<T>(Func<T> factory) where T : Component
    {
        WaitForRegistering();
        return Add(typeof(T), () => factory(), false);
    }

    /// <summary>Registers every public, concrete component of an assembly that has a public parameterless constructor.</summary>
    public ComponentRegistry RegisterAll(Assembly assembly)
    {
        WaitForRegistering();
        return AddAll(assembly);
    }

    /// <summary>
    /// The same on a worker: loading every type of a large assembly takes a few hundred milliseconds, which a start
    /// can spend drawing its first frames instead. Until it ends, any use of the registry (a lookup, another
    /// registration) waits for it, so nothing ever reads the tables while they are written; its failure is thrown
    /// there. The returned task ends with the registration.
    /// </summary>
    public Task RegisterAllMeanwhile(Assembly assembly)
    {
        WaitForRegistering();
        // Published before it starts, so no thread can find the tables half written and no wait in place.
        var registering = new Task(() => { AddAll(assembly); });
        _registering = registering;
        registering.Start(TaskScheduler.Default);
        return registering;
    }

    private void WaitForRegistering()
    {
        if (_registering is not { } registering) return;
        registering.GetAwaiter().GetResult();
        _registering = null;
    }

    private ComponentRegistry AddAll(Assembly assembly)
    {
        foreach (var type in assembly.GetExportedTypes())
        {
            if (type.IsAbstract || type.IsGenericTypeDefinition || type.GetConstructor(Type.EmptyTypes) == null) continue;
            if (typeof(Component).IsAssignableFrom(type) && !_byFullName.ContainsKey(type.FullName!))
                Add(type, () => Activator.CreateInstance(type)!, false);
            else if (typeof(Transform).IsAssignableFrom(type) && type != typeof(Transform) && !_byFullName.ContainsKey(type.FullName!))
                AddTransform(type, MakeUseTransform(type));
        }
        return this;
    }

    /// <summary>Registers a transform subclass (a rect transform) that files select with "type" inside "transform".</summary>
    public ComponentRegistry RegisterTransform<T>() where T : Transform, new()
    {
        WaitForRegistering();
        return AddTransform(typeof(T), o => o.UseTransform<T>());
    }

    public bool IsRegistered(Type type)
    {
        WaitForRegistering();
        return _byFullName.ContainsKey(type.FullName!);
    }

    /// <summary>The component type a file names; false with a reason when unknown or ambiguous.</summary>
    public bool TryResolve(string name, out RegisteredType registered, out string reason)
    {
        WaitForRegistering();
        reason = "";
        var dotted = name.Replace('+', '.');
        if (_byFullName.TryGetValue(dotted, out registered!) && !registered.IsTransform) return true;
        if (_byShortName.TryGetValue(name, out var list))
        {
            var components = list.Where(r => !r.IsTransform).ToList();
            if (components.Count == 1) { registered = components[0]; return true; }
            if (components.Count > 1)
            {
                reason = $"'{name}' is ambiguous; write one of {string.Join(", ", components.Select(c => c.FullName))}";
                return false;
            }
        }
        reason = TryResolveTransform(name, out _)
            ? $"'{name}' is a transform; choose it with \"type\" inside \"transform\""
            : $"unknown component type '{name}'";
        return false;
    }

    public bool TryResolveTransform(string name, out RegisteredType registered)
    {
        WaitForRegistering();
        return _transformsByName.TryGetValue(name.Replace('+', '.'), out registered!);
    }

    private ComponentRegistry Add(Type type, Func<object> factory, bool isTransform)
    {
        var registered = new RegisteredType(type, factory, null, isTransform);
        _byFullName[registered.FullName] = registered;
        if (!_byShortName.TryGetValue(type.Name, out var list)) _byShortName[type.Name] = list = new List<RegisteredType>();
        list.RemoveAll(r => r.Type == type);
        list.Add(registered);
        return this;
    }

    private ComponentRegistry AddTransform(Type type, Func<SceneObject, Transform> use)
    {
        var registered = new RegisteredType(type, () => throw new InvalidOperationException("transforms are not created alone"), use, true);
        _byFullName[registered.FullName] = registered;
        _transformsByName[type.Name] = registered;
        _transformsByName[registered.FullName] = registered;
        return this;
    }

    private static Func<SceneObject, Transform> MakeUseTransform(Type type)
    {
        var method = typeof(SceneObject).GetMethod(nameof(SceneObject.UseTransform))!.MakeGenericMethod(type);
        return o => (Transform)method.Invoke(o, null)!;
    }
}
