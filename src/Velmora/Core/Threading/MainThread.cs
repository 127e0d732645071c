using System.Collections.Concurrent;
using Velmora.Engine;

namespace Velmora.Core.Threading;

/// <summary>
/// Knows the main thread and brings work back to it. Worker code awaits
/// <see cref="SwitchToMainThreadAsync"/>; queued callbacks run at the start of the next frame,
/// in queue order. Process-wide; tests isolate it with <see cref="Reset"/>.
/// </summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Queue = new();
    private static int _mainThreadId = -1;
    private static SynchronizationContext? _previousContext;
    private static MainThreadPump? _pump;
    private static readonly MainThreadSynchronizationContext Context = new();

    public static bool IsRunning { get; private set; }

    public static bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    public static int Pending => Queue.Count;

    /// <summary>Makes the calling thread the main thread and drains the queue on this runtime's frames.</summary>
    public static void Init(EngineRuntime runtime)
    {
        _mainThreadId = Environment.CurrentManagedThreadId;
        if (SynchronizationContext.Current is not MainThreadSynchronizationContext)
        {
            _previousContext = SynchronizationContext.Current;
            SynchronizationContext.SetSynchronizationContext(Context);
        }
        if (_pump != null) _pump.Runtime.RemoveSystem(_pump);
        _pump = runtime.AddSystem(new MainThreadPump(runtime));
        CoroutineRunner.Bind(runtime);
        IsRunning = true;
    }

    /// <summary>Forgets the main thread, the queue and the pump (between tests, at shutdown).</summary>
    public static void Reset()
    {
        if (_pump != null) _pump.Runtime.RemoveSystem(_pump);
        _pump = null;
        Queue.Clear();
        if (SynchronizationContext.Current is MainThreadSynchronizationContext)
            SynchronizationContext.SetSynchronizationContext(_previousContext);
        _previousContext = null;
        _mainThreadId = -1;
        IsRunning = false;
        CoroutineRunner.Unbind();
    }

    public static MainThreadAwaitable SwitchToMainThreadAsync() => default;

    /// <summary>
    /// Waits up to <paramref name="timeout"/> for worker threads to hand work back. Hosts that run
    /// frames faster than real time (headless runs) call it between frames so file and network
    /// work keeps pace with the frames.
    /// </summary>
    public static bool WaitForPending(TimeSpan timeout) => SpinWait.SpinUntil(() => !Queue.IsEmpty, timeout);

    public static void Enqueue(Action callback) => Queue.Enqueue(callback);

    /// <summary>Runs queued callbacks, including those queued meanwhile; main thread only.</summary>
    public static void Drain()
    {
        if (!IsMainThread) return;
        // Hosts and test runners may put their own context on the thread; game code awaits ours.
        if (SynchronizationContext.Current is not MainThreadSynchronizationContext)
            SynchronizationContext.SetSynchronizationContext(Context);
        while (Queue.TryDequeue(out var callback)) callback();
    }

    private sealed class MainThreadPump(EngineRuntime runtime) : IEngineSystem
    {
        public EngineRuntime Runtime { get; } = runtime;

        public int Order => -1000;

        public void BeginFrame() => Drain();

        public override string ToString() => "[MainThread]";
    }
}
