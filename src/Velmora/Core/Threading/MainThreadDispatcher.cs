using System.Collections.Concurrent;
using Velmora.Core.Logging;
using Velmora.Engine;

namespace Velmora.Core.Threading;

/// <summary>
/// The main thread of one runtime and its queue of work handed back by worker threads; the
/// queue is drained at the start of every frame of that runtime, in queue order.
/// </summary>
public sealed class MainThreadDispatcher : IEngineSystem
{
    private readonly ConcurrentQueue<Action> _queue = new();
    private int _mainThreadId = -1;

    public MainThreadDispatcher(EngineRuntime runtime)
    {
        Runtime = runtime;
        Context = new MainThreadSynchronizationContext(this);
    }

    public EngineRuntime Runtime { get; }

    /// <summary>The synchronization context code on this main thread awaits with.</summary>
    public MainThreadSynchronizationContext Context { get; }

    /// <summary>The context the thread had before it became the main thread, put back by a reset.</summary>
    public SynchronizationContext? PreviousContext { get; set; }

    public int Order => -1000;

    public bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    public int Pending => _queue.Count;

    /// <summary>Lines logged by worker threads, printed by this main thread at its next frame step.</summary>
    public ConcurrentQueue<(Enum Channel, object? Message, LogLevel Level)> BackgroundLines { get; } = new();

    /// <summary>Makes the calling thread this runtime's main thread.</summary>
    public void BindToCurrentThread() => _mainThreadId = Environment.CurrentManagedThreadId;

    public void Enqueue(Action callback) => _queue.Enqueue(callback);

    public bool WaitForPending(TimeSpan timeout) => SpinWait.SpinUntil(() => !_queue.IsEmpty, timeout);

    /// <summary>Runs queued callbacks, including those queued meanwhile; main thread only.</summary>
    public void Drain()
    {
        if (!IsMainThread) return;
        // Hosts and test runners may put their own context on the thread; game code awaits ours.
        if (SynchronizationContext.Current != Context) SynchronizationContext.SetSynchronizationContext(Context);
        while (_queue.TryDequeue(out var callback)) callback();
    }

    public void Clear()
    {
        _queue.Clear();
        BackgroundLines.Clear();
    }

    public void BeginFrame() => Drain();

    public override string ToString() => "[MainThread]";
}
