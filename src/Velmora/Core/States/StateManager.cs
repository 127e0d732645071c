using Velmora.Core.Events;
using Velmora.Core.Injection;

namespace Velmora.Core.States;

/// <summary>
/// A state machine that keeps one object per state type, injects a state on every switch,
/// disposes the old state before initializing the new one, and announces the new state only
/// when it is still current after its own initialization.
/// </summary>
public class StateManager<T> : IDisposable where T : State
{
    private readonly OneListener<T> _onChangeState = new();
    private readonly Dictionary<Type, T> _statesMap = new(10);
    [Inject] protected Injector _injector = null!;
    private T? _state;

    public bool IsEnableLog { get; set; } = true;

    public event Action<T> CHANGE_STATE
    {
        add => _onChangeState.Add(value);
        remove => _onChangeState.Remove(value);
    }

    public virtual T? Current => _state;

    /// <summary>For machines built outside a container (customers' own machines, tests).</summary>
    public void UseInjector(Injector injector) => _injector = injector;

    public void SwitchToState<TState>() where TState : T => SwitchToState(typeof(TState));

    /// <summary>Switches to the one kept object of a state type that takes nothing to build; a state built with data is switched to as an instance.</summary>
    public void SwitchToState(Type type)
    {
        if (!_statesMap.TryGetValue(type, out var state))
        {
            if (!typeof(T).IsAssignableFrom(type))
                throw new ArgumentException($"{type.FullName} is not a {typeof(T).Name}", nameof(type));
            state = (T)Activator.CreateInstance(type)!;
            _statesMap[type] = state;
        }
        _injector.Inject(state);
        SetCurrent(state);
    }

    /// <summary>
    /// Switches to a fresh state of <paramref name="type"/> built with <paramref name="args"/> as its constructor's
    /// arguments; without arguments it is the by-type switch to the one kept object.
    /// </summary>
    public void SwitchToState(Type type, object[]? args)
    {
        if (args is not { Length: > 0 })
        {
            SwitchToState(type);
            return;
        }
        if (!typeof(T).IsAssignableFrom(type))
            throw new ArgumentException($"{type.FullName} is not a {typeof(T).Name}", nameof(type));
        SwitchToState((T)Activator.CreateInstance(type, args)!);
    }

    /// <summary>Switches to a given instance; the cache is neither used nor updated.</summary>
    public void SwitchToState(T state)
    {
        _injector.Inject(state);
        SetCurrent(state);
    }

    /// <summary>Makes and keeps the state object of <typeparamref name="TState"/> now (while loading), without switching to it.</summary>
    public void Prepare<TState>() where TState : T, new()
    {
        if (!_statesMap.ContainsKey(typeof(TState))) _statesMap[typeof(TState)] = new TState();
    }

    /// <summary>Ends the current state and stays without one, keeping the state objects for the next switches.</summary>
    public void Leave()
    {
        var old = _state;
        _state = null;
        old?.Dispose();
    }

    public virtual void Dispose()
    {
        var old = _state;
        _state = null;
        old?.Dispose();
        _statesMap.Clear();
    }

    private void SetCurrent(T value)
    {
        _state?.Dispose();
        _state = value;
        if (IsEnableLog) Log.Info(Channel.State, "Change state " + value);
        // The line is made only for a traced start: a customer switches states many times a level.
        if (Velmora.Engine.Diagnostics.StartTrace.IsOn) Velmora.Engine.Diagnostics.StartTrace.Mark("state " + value);
        value.Initialize();
        if (ReferenceEquals(_state, value)) _onChangeState.Invoke(value);
    }
}
