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

    /// <summary>
    /// Creates <typeparamref name="T"/> on the <typeparamref name="TView"/> of the host's scene object.
    /// Null only when the view is absent and either the module is marked <see cref="OptionalViewAttribute"/>
    /// or faults are only logged (a player's build; see <see cref="Faults"/>).
    /// </summary>
    public T? Add<T, TView>(Injector? injector, Component host) where T : Module where TView : Component
    {
        var view = host.SceneObject.GetComponent<TView>();
        if (view == null)
        {
            if (typeof(T).IsDefined(typeof(OptionalViewAttribute), false)) return null;
            string message = MissingViewMessage(typeof(T), typeof(TView), host.SceneObject);
            Faults.Report(Channel.Core, message);
            return null;
        }
        var module = Create<T>(view);
        Add(module, injector);
        return module;
    }

    /// <summary>
    /// Creates one <typeparamref name="T"/> for each <typeparamref name="TView"/> on the host's scene
    /// object (a kitchen with several drink machines carries a look view per machine); with none,
    /// as <see cref="Add{T, TView}"/>.
    /// </summary>
    public void AddEach<T, TView>(Injector? injector, Component host) where T : Module where TView : Component
    {
        var views = host.SceneObject.GetComponents<TView>();
        if (views.Count == 0)
        {
            Add<T, TView>(injector, host);
            return;
        }
        foreach (var view in views) Add(Create<T>(view), injector);
    }

    private static T Create<T>(Component view) where T : Module => (T)Activator.CreateInstance(typeof(T), view)!;

    private static string MissingViewMessage(Type module, Type view, SceneObject host) =>
        $"{module.Name} is not created: its view {view.Name} is missing on \"{host.Path}\" of the scene \"{host.Scene?.Name ?? "(none)"}\"";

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
