/*
 * Keeps a state's modules in one ModuleList, which injects and initializes each as it is added.
 * StateManager injects the state before calling Initialize, so subclasses can add modules from
 * there.
 */
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Engine.Scenes;

namespace Velmora.Core.States;

/// <summary>A game state that does its work through feature modules.</summary>
public abstract class ModuleGameState : GameState
{
    [Inject] protected Injector _injector = null!;
    [Inject] protected IGameHost _gameHost = null!;
    protected readonly ModuleList _levelModules = new();

    public IReadOnlyList<Module> Modules => _levelModules.Items;

    public override void Initialize() { }

    public override void Dispose() { }

    protected void AddModule(Module module) => _levelModules.Add(module, _injector);

    protected T? AddModule<T, TView>(Component host) where T : Module where TView : Component =>
        _levelModules.Add<T, TView>(_injector, host);

    protected void DisposeLevelModules() => _levelModules.DisposeAll();

    /// <summary>
    /// Removes and disposes the modules that are T or derive from it, newest first; without a match
    /// nothing happens.
    /// </summary>
    protected void DisposeModule<T>() where T : Module => _levelModules.Dispose<T>();
}
