using Velmora.Engine.Diagnostics;
using Velmora.Engine.Timing;

namespace Velmora.Engine.Platform;

/// <summary>
/// Hands service callbacks to the main thread. Workers post here; the frame loop delivers
/// at the start of the next frame, so game code never runs on a worker. Delays count on
/// the engine's unscaled clock, which tests step by hand.
/// </summary>
public sealed class CallbackQueue : IEngineSystem
{
    private readonly object _gate = new();
    private readonly List<(double due, Action action)> _items = new();
    private readonly List<Action> _due = new();
    private readonly EngineTime _time;
    private bool _delivering;

    public CallbackQueue(EngineTime time)
    {
        _time = time;
    }

    /// <summary>Before input and the other systems, so answers are visible to this frame.</summary>
    public int Order => -1000;

    /// <summary>Unscaled engine seconds; the time base of <see cref="PostAfter"/>.</summary>
    public double Now => _time.UnscaledTime;

    public int Pending
    {
        get { lock (_gate) return _items.Count; }
    }

    /// <summary>Delivers <paramref name="action"/> at the next frame start. Safe from any thread.</summary>
    public void Post(Action action) => PostAfter(0, action);

    /// <summary>Delivers <paramref name="action"/> once <paramref name="seconds"/> of engine time have passed.</summary>
    public void PostAfter(double seconds, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (_gate)
        {
            _items.Add((_time.UnscaledTime + Math.Max(0, seconds), action));
        }
    }

    /// <summary>Completes a task source on the main thread, so awaiting code resumes there.</summary>
    public void Complete<T>(TaskCompletionSource<T> source, T value) => Post(() => source.TrySetResult(value));

    /// <summary>Faults a task source on the main thread.</summary>
    public void Fail<T>(TaskCompletionSource<T> source, Exception error) => Post(() => source.TrySetException(error));

    public void BeginFrame() => DeliverDue();

    /// <summary>Runs every callback that is due, in posting order; callbacks posted meanwhile wait a frame.</summary>
    public void DeliverDue()
    {
        double now = _time.UnscaledTime + 1e-9;
        // A callback that delivers again gets a list of its own.
        var due = _delivering ? new List<Action>() : _due;
        lock (_gate)
        {
            if (_items.Count == 0) return;
            // Items are kept in posting order, so one pass keeps that order; nothing is allocated
            // while callbacks wait for their time.
            int kept = 0;
            for (int i = 0; i < _items.Count; i++)
            {
                var item = _items[i];
                if (item.due <= now) due.Add(item.action);
                else _items[kept++] = item;
            }
            if (due.Count == 0) return;
            _items.RemoveRange(kept, _items.Count - kept);
        }
        bool outer = !_delivering;
        _delivering = true;
        try
        {
            foreach (var action in due)
            {
                try { action(); }
                catch (Exception e) { EngineLog.Exception(e); }
            }
        }
        finally
        {
            due.Clear();
            if (outer) _delivering = false;
        }
    }
}
