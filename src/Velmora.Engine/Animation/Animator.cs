using Velmora.Engine.Diagnostics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Animation;

/// <summary>
/// Named states over a <see cref="RigAnimation"/> on the same object: triggers and bools pick
/// transitions, a state may hand over when its clip ends, and the clip's events are passed on
/// with the state they came from. Transitions are checked when a parameter changes and when a
/// clip completes, so nothing waits for a frame.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimatorState> _states = new();
    private readonly List<AnimatorTransition> _transitions = new();
    private readonly HashSet<string> _triggers = new();
    private readonly Dictionary<string, bool> _bools = new();
    private RigAnimation? _rig;
    private ClipPlayback? _entry;
    private int _depth;

    /// <summary>The rig it drives; the one on the same object, added when missing.</summary>
    public RigAnimation Rig => _rig ??= SceneObject.GetComponent<RigAnimation>() ?? SceneObject.AddComponent<RigAnimation>();

    public AnimatorState? CurrentState { get; private set; }

    /// <summary>The state entered first when nothing has been played yet.</summary>
    public string? DefaultState { get; set; }

    /// <summary>Old state (null at the first) and new state.</summary>
    public event Action<AnimatorState?, AnimatorState>? StateChanged;

    /// <summary>A clip event of the current state: state and event name.</summary>
    public event Action<AnimatorState, string>? ClipEvent;

    public Animator AddState(AnimatorState state)
    {
        _states[state.Name] = state;
        return this;
    }

    public Animator AddTransition(AnimatorTransition transition)
    {
        _transitions.Add(transition);
        return this;
    }

    public bool GetBool(string name) => _bools.GetValueOrDefault(name);

    public void SetBool(string name, bool value)
    {
        _bools[name] = value;
        Evaluate(atEnd: false);
    }

    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name)
    {
        _triggers.Add(name);
        Evaluate(atEnd: false);
    }

    public void ResetTrigger(string name) => _triggers.Remove(name);

    public bool IsTriggerSet(string name) => _triggers.Contains(name);

    /// <summary>Enters a state directly.</summary>
    public void Play(string stateName, float mix = 0f)
    {
        if (!_states.TryGetValue(stateName, out var state))
        {
            EngineLog.Warning($"Animator: '{Name}' has no state '{stateName}'");
            return;
        }
        Enter(state, mix);
    }

    protected internal override void Start()
    {
        if (CurrentState == null && DefaultState != null) Play(DefaultState);
    }

    private void Enter(AnimatorState state, float mix)
    {
        var old = CurrentState;
        CurrentState = state;
        if (_entry != null) { _entry.Completed -= OnComplete; _entry.EventRaised -= OnEvent; }
        var entry = Rig.Play(0, state.Clip, state.Loop, mix);
        entry.TimeScale = state.Speed;
        entry.Completed += OnComplete;
        entry.EventRaised += OnEvent;
        _entry = entry;
        StateChanged?.Invoke(old, state);
        if (++_depth < 16) Evaluate(atEnd: false); // an immediate follow-up (a bool already set)
        _depth--;
    }

    private void OnComplete(ClipPlayback entry)
    {
        if (entry == _entry) Evaluate(atEnd: true);
    }

    private void OnEvent(ClipPlayback entry, string name)
    {
        if (entry == _entry && CurrentState != null) ClipEvent?.Invoke(CurrentState, name);
    }

    private void Evaluate(bool atEnd)
    {
        if (CurrentState == null) return;
        foreach (var t in _transitions)
        {
            if (t.From != AnimatorTransition.kAnyState && t.From != CurrentState.Name) continue;
            if (t.From == AnimatorTransition.kAnyState && t.To == CurrentState.Name) continue;
            if (t.AtEnd && !atEnd) continue;
            if (t.Trigger != null && !_triggers.Contains(t.Trigger)) continue;
            if (t.Trigger == null && !t.AtEnd && t.Conditions.Count == 0) continue;
            if (!t.Conditions.All(c => GetBool(c.Parameter) == c.Value)) continue;
            if (!_states.TryGetValue(t.To, out var next))
            {
                EngineLog.Warning($"Animator: '{Name}' has a transition to the unknown state '{t.To}'");
                continue;
            }
            if (t.Trigger != null) _triggers.Remove(t.Trigger);
            Enter(next, t.Mix);
            return;
        }
    }
}
