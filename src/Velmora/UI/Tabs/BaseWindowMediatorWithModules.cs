using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Engine.Scenes;
using Velmora.UI.Windows;

namespace Velmora.UI.Tabs;

/// <summary>
/// A window that attaches small feature modules to parts of its view each time it shows and
/// disposes them, in the order added, when the view is taken down.
/// </summary>
public abstract class BaseWindowMediatorWithModules<T> : BaseWindowMediator<T> where T : Component, IWindow
{
    [Inject] protected Injector _injector = null!;

    protected readonly List<Module> _levelModules = new();

    public IReadOnlyList<Module> Modules => _levelModules;

    /// <summary>Makes a <typeparamref name="T1"/> on the <typeparamref name="T2"/> of the given view (or of its children); null when either is missing.</summary>
    protected T1? AddModule<T1, T2>(Component? moduleView) where T1 : Module where T2 : class
    {
        if (moduleView == null)
        {
            Log.Error(Channel.Window, "[BaseWindowMediatorWithModules] ModuleView is null for " + typeof(T1).Name);
            return null;
        }
        var component = moduleView.SceneObject.GetComponent<T2>() ?? moduleView.SceneObject.GetComponentInChildren<T2>(true);
        if (component == null)
        {
            Log.Error(Channel.Window, "[BaseWindowMediatorWithModules] Could not find " + typeof(T2).Name + " component in " + moduleView.SceneObject.Name);
            return null;
        }
        var module = (T1)Activator.CreateInstance(typeof(T1), component)!;
        _levelModules.Add(module);
        _injector.Inject(module);
        module.Initialize();
        return module;
    }

    public override void Unmediate()
    {
        base.Unmediate();
        DisposeLevelModules();
    }

    protected void DisposeLevelModules()
    {
        foreach (var module in _levelModules) module.Dispose();
        _levelModules.Clear();
    }
}
