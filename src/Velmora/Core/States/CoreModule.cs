/*
 * Hands sub-modules to one ModuleList together with this module's own injector, so a sub-module is
 * already injected and initialized when the add call returns.
 */
using Velmora.Core.Injection;
using Velmora.Engine.Scenes;

namespace Velmora.Core.States;

/// <summary>A module that hosts sub-modules (the lobby module, a level's play module).</summary>
public abstract class CoreModule : Module
{
    [Inject] protected Injector _injector = null!;
    protected readonly ModuleList _levelModules = new();

    public override void Initialize() { }

    /// <summary>
    /// Leaves the sub-modules running; a subclass that added some has to end them through
    /// DisposeLevelModules or DisposeModule.
    /// </summary>
    public override void Dispose() { }

    protected void AddModule(Module module) => _levelModules.Add(module, _injector);

    protected void AddModule(Module module, Context? context)
    {
        // Must come before Add, which injects and initializes the module at once and leaves no
        // later chance to install it first.
        context?.Install(module);
        _levelModules.Add(module, _injector);
    }

    protected T AddModule<T>() where T : Module, new()
    {
        var module = new T();
        AddModule(module);
        return module;
    }

    protected T? AddModule<T, TView>(Component host) where T : Module where TView : Component =>
        _levelModules.Add<T, TView>(_injector, host);

    protected void AddEachModule<T, TView>(Component host) where T : Module where TView : Component =>
        _levelModules.AddEach<T, TView>(_injector, host);

    protected void DisposeLevelModules() => _levelModules.DisposeAll();

    protected void DisposeModule<T>() where T : Module => _levelModules.Dispose<T>();
}
