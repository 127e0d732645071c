using System.Collections.Concurrent;
using Velmora.Core.Logging;
using Velmora.Engine;

namespace Velmora.Core.Threading;

/// <summary>
/// The main thread of one runtime and its queue of work handed back by worker threads; the
/// queue is drained at the start of every frame of that runtime, in queue order.
/// </summary>
/// <remarks>
/// Nothing handed to it is ever dropped: a continuation waiting in a queue nobody drains is a load or a save
/// that never finishes. Once the runtime lets go of it (<see cref="Detach"/>), what it still holds and what is
/// posted to it later runs on the task pool instead.
/// </remarks>
public sealed class MainThreadDispatcher : IEngineSystem
{
    private readonly ConcurrentQueue<Action> _queue = new();
    private int _mainThreadId = -1;
    private volatile bool _detached;

    public MainThreadDispatcher(EngineRuntime runtime)
    {
        Runtime = runtime;
        Context = new MainThreadSynchronizationContext(this);
    }

    public EngineRuntime Runtime { get; }

    /// <summary>The synchronization context code on this main thread awaits with.</summary>
    public MainThreadSynchronizationContext Context { get; }

    /// <summary>The context the thread had before it became the main thread, put back when the dispatcher is detached.</summary>
    public SynchronizationContext? PreviousContext { get; set; }

    public int Order => -1000;

    public bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    /// <summary>True once the runtime no longer drains this queue.</summary>
    public bool IsDetached => _detached;

    public int Pending => _queue.Count;

    /// <summary>Lines logged by worker threads, printed by this main thread at its next frame step.</summary>
    public ConcurrentQueue<(Enum Channel, object? Message, LogLevel Level)> BackgroundLines { get; } = new();

    /// <summary>Makes the calling thread this runtime's main thread.</summary>
    public void BindToCurrentThread() => _mainThreadId = Environment.CurrentManagedThreadId;

    public void Enqueue(Action callback)
    {
        if (_detached)
        {
            RunOnPool(callback);
            return;
        }
        _queue.Enqueue(callback);
        // A detach between the check and the enqueue would leave the callback behind: hand on what is left.
        if (_detached) ForwardQueued();
    }

    public bool WaitForPending(TimeSpan timeout) => SpinWait.SpinUntil(() => !_queue.IsEmpty, timeout);

    /// <summary>Runs queued callbacks, including those queued meanwhile; main thread only.</summary>
    public void Drain()
    {
        if (!IsMainThread) return;
        // Hosts and test runners may put their own context on the thread; game code awaits ours.
        if (SynchronizationContext.Current != Context) SynchronizationContext.SetSynchronizationContext(Context);
        while (_queue.TryDequeue(out var callback)) callback();
    }

    /// <summary>
    /// The runtime stops draining this queue (between tests, at shutdown): it leaves the runtime, the calling
    /// thread gets its earlier context back if it still has this one, and queued and later work runs on the
    /// task pool. It works from any flow, whether or not that flow started this main thread.
    /// </summary>
    public void Detach()
    {
        _detached = true;
        Runtime.RemoveSystem(this);
        if (SynchronizationContext.Current == Context) SynchronizationContext.SetSynchronizationContext(PreviousContext);
        BackgroundLines.Clear();
        ForwardQueued();
    }

    /// <summary>The thread that runs a frame of this runtime is its main thread for that frame.</summary>
    public void BeginFrame()
    {
        BindToCurrentThread();
        Drain();
    }

    private void ForwardQueued()
    {
        while (_queue.TryDequeue(out var callback)) RunOnPool(callback);
    }

    private static void RunOnPool(Action callback) => ThreadPool.QueueUserWorkItem(static work =>
    {
        // A callback of a game that has stopped may fail on what it finds; that must not end the process.
        try { work(); }
        catch (Exception e) { Log.Exception(Channel.Core, e); }
    }, callback, preferLocal: false);

    public override string ToString() => "[MainThread]";
}
