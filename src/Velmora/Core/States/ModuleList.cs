using Velmora.Core.Injection;
using Velmora.Engine.Scenes;

namespace Velmora.Core.States;

/// <summary>The ordered modules of a state or host module: add, inject, initialize, dispose.</summary>
public sealed class ModuleList
{
    private readonly List<Module> _modules = new();

    public IReadOnlyList<Module> Items => _modules;

    public void Add(Module module, Injector? injector)
    {
        _modules.Add(module);
        injector?.Inject(module);
        module.Initialize();
    }

    public T Add<T>(Injector? injector, object?[]? args) where T : Module
    {
        var module = (T)(args is { Length: > 0 } ? Activator.CreateInstance(typeof(T), args)! : Activator.CreateInstance(typeof(T))!);
        Add(module, injector);
        return module;
    }

    public T? Add<T, TView>(Injector? injector, Component host) where T : Module where TView : Component
    {
        var view = host.SceneObject.GetComponent<TView>();
        if (view == null) return null;
        var module = (T)Activator.CreateInstance(typeof(T), view)!;
        Add(module, injector);
        return module;
    }

    public void DisposeAll()
    {
        foreach (var m in _modules.ToArray()) m.Dispose();
        _modules.Clear();
    }

    public void Dispose<T>() where T : Module
    {
        for (int i = _modules.Count - 1; i >= 0; i--)
        {
            if (_modules[i] is not T) continue;
            var m = _modules[i];
            _modules.RemoveAt(i);
            m.Dispose();
        }
    }
}
