using Velmora.Core.Injection;

namespace Velmora.Core.Actions;

/// <summary>Runs top-level actions; each starts the moment it is handed over, side by side with the others.</summary>
public class ActionManager : IDisposable
{
    [Inject] protected Context _context = null!;
    protected readonly List<ActionBase> _actions = new();

    public void AddAction(ActionBase? action)
    {
        if (action == null) return;
        var context = _context as Context;
        if (context != null && context.HasKey<Injector>()) context.Get<Injector>().Inject(action);
        _actions.Add(action);
        action.Start(this, context);
    }

    public void RemoveAction(ActionBase action) => _actions.Remove(action);

    public int Count => _actions.Count;

    public bool Contains(ActionBase action) => _actions.Contains(action);

    /// <summary>Forgets every running action; it neither cancels nor disposes them.</summary>
    public virtual void Dispose() => _actions.Clear();
}
