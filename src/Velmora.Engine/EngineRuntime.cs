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
    /// <summary>Changes so far that can move what a hit test finds (<see cref="Scenes.SceneChanges"/>).</summary>
    public long SceneChangeCount { get; internal set; }

    private readonly List<IUpdatable> _updatables = new();
    private readonly List<ILateUpdatable> _lateUpdatables = new();
    private readonly List<IFixedUpdatable> _fixedUpdatables = new();
    private readonly List<Component> _pendingStart = new();
    private readonly List<Component> _startBatch = new();
    private bool _startBatchInUse;
    private readonly List<IEngineSystem> _systems = new();
    // Services created lazily may add their system from a worker thread while a frame walks the list.
    private readonly object _systemsGate = new();
    private readonly FixedStepAccumulator _accumulator = new();
    private readonly ListSnapshot<IUpdatable> _updateSnapshot = new();
    private readonly ListSnapshot<ILateUpdatable> _lateSnapshot = new();
    private readonly ListSnapshot<IFixedUpdatable> _fixedSnapshot = new();
    private readonly ListSnapshot<IEngineSystem> _systemSnapshot = new();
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

    /// <summary>
    /// While set (a loading screen is up), a window host runs frames back to back instead of holding
    /// its frame rate, so loading work spread over frames is not stretched by the waits between them.
    /// </summary>
    public bool RunFramesUnpaced { get; set; }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        PauseChanged?.Invoke(paused);
    }

    internal void RaiseQuitting() => Quitting?.Invoke();

    public T AddSystem<T>(T system) where T : IEngineSystem
    {
        lock (_systemsGate)
        {
            _systems.Add(system);
            _systemsDirty = true;
        }
        return system;
    }

    /// <summary>The system of type <typeparamref name="T"/>, made and added once when there is none, from any thread.</summary>
    public T GetOrAddSystem<T>(Func<T> create) where T : class, IEngineSystem
    {
        lock (_systemsGate) return GetSystem<T>() ?? AddSystem(create());
    }

    /// <summary>The first system of type <typeparamref name="T"/>; a plain loop, since shortcuts such as <see cref="Input"/> ask every frame.</summary>
    public T? GetSystem<T>() where T : class, IEngineSystem
    {
        lock (_systemsGate)
        {
            foreach (var system in _systems)
                if (system is T match) return match;
        }
        return null;
    }

    public void RemoveSystem(IEngineSystem system)
    {
        lock (_systemsGate) _systems.Remove(system);
    }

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
        // Left in the pending starts: the start pass skips what is no longer active, and removing it here
        // would cost a search of the whole list for every object a big screen hides while it builds.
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
        RunPhase(_systems, _systemSnapshot, static s => s.BeginFrame(), onlyLive: false, _systemsGate);
        long startBytes = AllocationProbe.IsOpen ? GC.GetAllocatedBytesForCurrentThread() : 0;
        RunPendingStarts();
        if (AllocationProbe.IsOpen) AllocationProbe.Add("starting new components", GC.GetAllocatedBytesForCurrentThread() - startBytes);

        int steps = _accumulator.Accumulate(Time.DeltaTime, Time.FixedDeltaTime);
        for (int i = 0; i < steps; i++)
        {
            Time.BeginFixedStep();
            RunPhase(_fixedUpdatables, _fixedSnapshot, static f => f.FixedUpdate(), onlyLive: true);
            Time.EndFixedStep();
        }

        RunPhase(_updatables, _updateSnapshot, static u => u.Update(), onlyLive: true);
        RunPhase(_systems, _systemSnapshot, static s => s.AfterUpdate(), onlyLive: false, _systemsGate);
        RunPhase(_lateUpdatables, _lateSnapshot, static l => l.LateUpdate(), onlyLive: true);
        RunPhase(_systems, _systemSnapshot, static s => s.EndFrame(), onlyLive: false, _systemsGate);
    }

    /// <summary>
    /// Calls every entry of a copy of <paramref name="list"/>, so callbacks may change the list;
    /// components that were disabled or destroyed meanwhile are skipped.
    /// </summary>
    private static void RunPhase<T>(List<T> list, ListSnapshot<T> snapshot, Action<T> call, bool onlyLive, object? gate = null) where T : class
    {
        ReadOnlySpan<T> entries;
        bool pooled;
        if (gate == null) entries = snapshot.Take(list, out pooled);
        else lock (gate) entries = snapshot.Take(list, out pooled);
        try
        {
            foreach (var entry in entries)
            {
                if (onlyLive && !IsLive(entry)) continue;
                long before = AllocationProbe.IsOpen ? GC.GetAllocatedBytesForCurrentThread() : 0;
                try { call(entry); }
                catch (Exception e) { EngineLog.Exception(e); }
                if (AllocationProbe.IsOpen) AllocationProbe.Add(entry.GetType(), GC.GetAllocatedBytesForCurrentThread() - before);
            }
        }
        finally { snapshot.Release(pooled); }
    }

    private void RunPendingStarts()
    {
        while (_pendingStart.Count > 0)
        {
            // Objects made during play start here: one reused copy, unless a start runs a frame of its own.
            bool reuse = !_startBatchInUse;
            var batch = reuse ? _startBatch : new List<Component>(_pendingStart.Count);
            batch.AddRange(_pendingStart);
            _pendingStart.Clear();
            _startBatchInUse = true;
            try
            {
                foreach (var c in batch)
                {
                    if (c.Started || !c.IsActiveAndEnabled) continue;
                    c.Started = true;
                    // A failing start is reported and the frame goes on, as an engine would.
                    try { c.Start(); }
                    catch (Exception e) { EngineLog.Exception(e); }
                }
            }
            finally
            {
                batch.Clear();
                if (reuse) _startBatchInUse = false;
            }
        }
    }

    private static bool IsLive(object o) => o is Component c && c.IsActiveAndEnabled && c.Started;

    private void SortSystems()
    {
        lock (_systemsGate) SortSystemsLocked();
    }

    private void SortSystemsLocked()
    {
        if (!_systemsDirty) return;
        // By order, equal orders as they were added: an insertion sort in place, since systems come and go
        // during play (a query's system, a tween's) and a sorted copy each time was a frame's only garbage.
        for (int i = 1; i < _systems.Count; i++)
        {
            var system = _systems[i];
            int order = system.Order, j = i - 1;
            for (; j >= 0 && _systems[j].Order > order; j--) _systems[j + 1] = _systems[j];
            _systems[j + 1] = system;
        }
        _systemsDirty = false;
    }
}
