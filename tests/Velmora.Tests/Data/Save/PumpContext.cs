/*
 * Collects continuations posted from any thread and runs them on the thread that calls a pump
 * method, which then plays the main thread. A test that awaited or blocked without pumping would
 * leave them in the queue.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Velmora.Tests.Data.Save;

/// <summary>A main thread for tests: continuations queue here and run when the test pumps.</summary>
public sealed class PumpContext : SynchronizationContext
{
    private readonly BlockingCollection<(SendOrPostCallback callback, object? state)> _queue = new();

    public override void Post(SendOrPostCallback d, object? state) => _queue.Add((d, state));

    /// <summary>
    /// Runs at once on the calling thread, bypassing the queue.
    /// </summary>
    public override void Send(SendOrPostCallback d, object? state) => d(state);

    /// <summary>Runs queued work until the condition holds; waits on the queue, never on a clock.</summary>
    public void PumpUntil(Func<bool> done, int timeoutMs = 20000)
    {
        var watch = Stopwatch.StartNew();
        while (!done())
        {
            // The time limit is checked just when the queue has stayed empty for 50 ms, so a
            // steady flow of work can outlast it.
            if (_queue.TryTake(out var item, 50)) RunInside(item);
            else if (watch.ElapsedMilliseconds > timeoutMs) throw new TimeoutException("Main-thread work did not finish");
        }
        PumpReady();
    }

    public void PumpReady()
    {
        while (_queue.TryTake(out var item)) RunInside(item);
    }

    public void Wait(Task task, int timeoutMs = 20000)
    {
        PumpUntil(() => task.IsCompleted, timeoutMs);
        // Rethrows the task's own exception, where Wait() would wrap it in an AggregateException.
        task.GetAwaiter().GetResult();
    }

    public T Wait<T>(Task<T> task, int timeoutMs = 20000)
    {
        PumpUntil(() => task.IsCompleted, timeoutMs);
        return task.GetAwaiter().GetResult();
    }

    private void RunInside((SendOrPostCallback callback, object? state) item)
    {
        SynchronizationContext? previous = Current;
        // Makes awaits inside the callback post back to this queue; the finally block restores the
        // caller's context even if the callback throws.
        SetSynchronizationContext(this);
        try
        {
            item.callback(item.state);
        }
        finally
        {
            SetSynchronizationContext(previous);
        }
    }
}
