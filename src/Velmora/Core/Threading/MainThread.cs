using Velmora.Engine;

namespace Velmora.Core.Threading;

/// <summary>
/// Knows the main thread and brings work back to it. Worker code awaits
/// <see cref="SwitchToMainThreadAsync"/>; queued callbacks run at the start of the next frame,
/// in queue order. The dispatcher is the one of the runtime whose start-up the calling code
/// descends from (it flows with the execution context into the tasks and threads that code
/// starts), so two runtimes in one process keep their main threads apart.
/// </summary>
public static class MainThread
{
    private static readonly AsyncLocal<MainThreadDispatcher?> kCurrentDispatcher = new();

    /// <summary>The dispatcher of the calling flow; null before <see cref="Init"/>.</summary>
    public static MainThreadDispatcher? Current => kCurrentDispatcher.Value;

    public static bool IsRunning => kCurrentDispatcher.Value != null;

    public static bool IsMainThread => kCurrentDispatcher.Value?.IsMainThread ?? false;

    public static int Pending => kCurrentDispatcher.Value?.Pending ?? 0;

    /// <summary>Makes the calling thread the main thread and drains the queue on this runtime's frames.</summary>
    public static void Init(EngineRuntime runtime)
    {
        var dispatcher = runtime.GetOrAddSystem(() => new MainThreadDispatcher(runtime));
        dispatcher.BindToCurrentThread();
        if (kCurrentDispatcher.Value is { } previous && previous != dispatcher) previous.Detach();
        kCurrentDispatcher.Value = dispatcher;
        if (SynchronizationContext.Current is not MainThreadSynchronizationContext) dispatcher.PreviousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(dispatcher.Context);
    }

    /// <summary>Lets go of the main thread of the calling flow (between tests, at shutdown); see <see cref="MainThreadDispatcher.Detach"/>.</summary>
    public static void Reset()
    {
        if (kCurrentDispatcher.Value is not { } dispatcher) return;
        dispatcher.Detach();
        kCurrentDispatcher.Value = null;
    }

    /// <summary>
    /// Lets go of <paramref name="runtime"/>'s main thread, seen from the calling flow or not: an owner that set it up
    /// in one flow (a constructor, a test body) may end it in another, which does not see what the first one set.
    /// </summary>
    public static void Reset(EngineRuntime runtime)
    {
        runtime.GetSystem<MainThreadDispatcher>()?.Detach();
        if (kCurrentDispatcher.Value is { IsDetached: true }) kCurrentDispatcher.Value = null;
    }

    public static MainThreadAwaitable SwitchToMainThreadAsync() => default;

    /// <summary>
    /// Waits up to <paramref name="timeout"/> for worker threads to hand work back. Hosts that run
    /// frames faster than real time (headless runs) call it between frames so file and network
    /// work keeps pace with the frames.
    /// </summary>
    public static bool WaitForPending(TimeSpan timeout) => kCurrentDispatcher.Value?.WaitForPending(timeout) ?? false;

    public static void Enqueue(Action callback)
    {
        if (kCurrentDispatcher.Value is { } dispatcher) dispatcher.Enqueue(callback);
        else callback();
    }

    /// <summary>Runs queued callbacks, including those queued meanwhile; main thread only.</summary>
    public static void Drain() => kCurrentDispatcher.Value?.Drain();
}
