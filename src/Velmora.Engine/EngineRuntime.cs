using Velmora.Engine.Diagnostics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Timing;

namespace Velmora.Engine;

/// <summary>
/// One running engine: clock, scenes, the update registry and the engine systems.
/// Hosts own a runtime and step it; nothing is static, so tests can run many side by side.
/// Further systems (input, tweens, audio...) hang off partial files of this class.
/// </summary>
public sealed partial class EngineRuntime
{
    private readonly List<IUpdatable> _updatables = new();
    private readonly List<ILateUpdatable> _lateUpdatables = new();
    private readonly List<IFixedUpdatable> _fixedUpdatables = new();
    private readonly List<Component> _pendingStart = new();
    private readonly List<IEngineSystem> _systems = new();
    private readonly FixedStepAccumulator _accumulator = new();
    private bool _systemsDirty;

    public EngineRuntime()
    {
        Scenes = new SceneManager(this);
    }

    public EngineTime Time { get; } = new();

    public SceneManager Scenes { get; }

    public FixedStepAccumulator FixedSteps => _accumulator;

    /// <summary>Raised when the application loses (true) or regains (false) focus.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised once when the application is about to quit.</summary>
    public event Action? Quitting;

    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Asks the host to end the loop after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        PauseChanged?.Invoke(paused);
    }

    internal void RaiseQuitting() => Quitting?.Invoke();

    public T AddSystem<T>(T system) where T : IEngineSystem
    {
        _systems.Add(system);
        _systemsDirty = true;
        return system;
    }

    public T? GetSystem<T>() where T : class, IEngineSystem => _systems.OfType<T>().FirstOrDefault();

    public void RemoveSystem(IEngineSystem system) => _systems.Remove(system);

    internal void Register(Component c)
    {
        if (c is IUpdatable u) _updatables.Add(u);
        if (c is ILateUpdatable l) _lateUpdatables.Add(l);
        if (c is IFixedUpdatable f) _fixedUpdatables.Add(f);
        if (c is Rendering.Camera camera) RegisterCamera(camera);
        if (!c.Started) _pendingStart.Add(c);
    }

    internal void Unregister(Component c)
    {
        if (c is IUpdatable u) _updatables.Remove(u);
        if (c is ILateUpdatable l) _lateUpdatables.Remove(l);
        if (c is IFixedUpdatable f) _fixedUpdatables.Remove(f);
        if (c is Rendering.Camera camera) UnregisterCamera(camera);
        _pendingStart.Remove(c);
    }

    /// <summary>
    /// Runs one frame: clock, systems' begin, component starts, fixed steps, updates,
    /// systems' after-update (tweens), late updates, systems' end. Drawing is the host's.
    /// </summary>
    public void RunFrame(float unscaledDelta)
    {
        // A host clock can hand back NaN or infinity (a suspended process, a bad timer); taken
        // as they are, they would poison every later time value.
        if (!float.IsFinite(unscaledDelta) || unscaledDelta < 0) unscaledDelta = 0;
        Time.BeginFrame(unscaledDelta);
        SortSystems();
        foreach (var s in _systems.ToArray()) Guard(s.BeginFrame);
        RunPendingStarts();

        int steps = _accumulator.Accumulate(Time.DeltaTime, Time.FixedDeltaTime);
        for (int i = 0; i < steps; i++)
        {
            Time.BeginFixedStep();
            foreach (var f in _fixedUpdatables.ToArray())
                if (IsLive(f)) Guard(f.FixedUpdate);
            Time.EndFixedStep();
        }

        foreach (var u in _updatables.ToArray())
            if (IsLive(u)) Guard(u.Update);
        foreach (var s in _systems.ToArray()) Guard(s.AfterUpdate);
        foreach (var l in _lateUpdatables.ToArray())
            if (IsLive(l)) Guard(l.LateUpdate);
        foreach (var s in _systems.ToArray()) Guard(s.EndFrame);
    }

    private void RunPendingStarts()
    {
        while (_pendingStart.Count > 0)
        {
            var batch = _pendingStart.ToArray();
            _pendingStart.Clear();
            foreach (var c in batch)
            {
                if (c.Started || !c.IsActiveAndEnabled) continue;
                c.Started = true;
                Guard(c.Start);
            }
        }
    }

    private static bool IsLive(object o) => o is Component c && c.IsActiveAndEnabled && c.Started;

    private void SortSystems()
    {
        if (!_systemsDirty) return;
        var sorted = _systems.Select((s, i) => (s, i)).OrderBy(p => p.s.Order).ThenBy(p => p.i).Select(p => p.s).ToList();
        _systems.Clear();
        _systems.AddRange(sorted);
        _systemsDirty = false;
    }

    /// <summary>A failing callback is reported and the frame goes on, as an engine would.</summary>
    private static void Guard(Action action)
    {
        try { action(); }
        catch (Exception e) { EngineLog.Exception(e); }
    }
}
