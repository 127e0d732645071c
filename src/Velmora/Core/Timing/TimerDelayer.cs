namespace Velmora.Core.Timing;

/// <summary>
/// A feature's own list of delayed calls, ticked from one of its timer handlers. A call is due
/// once the engine game time is strictly later than its time, so a zero delay never runs in
/// the frame it was scheduled in.
/// </summary>
public sealed class TimerDelayer : IDisposable
{
    private readonly List<IDelayItem> _items = new();
    private readonly Func<double> _clock;

    public TimerDelayer(Func<double> clock)
    {
        _clock = clock;
    }

    public int Count => _items.Count;

    public void DelayAction(float delay, Action? callback) => _items.Add(new DelayItem(Now() + delay, callback));

    public void DelayAction<T1>(float delay, Action<T1>? callback, T1 a) =>
        _items.Add(new DelayItem<T1>(Now() + delay, callback, a));

    public void DelayAction<T1, T2>(float delay, Action<T1, T2>? callback, T1 a, T2 b) =>
        _items.Add(new DelayItem<T1, T2>(Now() + delay, callback, a, b));

    public void DelayAction<T1, T2, T3>(float delay, Action<T1, T2, T3>? callback, T1 a, T2 b, T3 c) =>
        _items.Add(new DelayItem<T1, T2, T3>(Now() + delay, callback, a, b, c));

    /// <summary>Runs every due call in scheduling order; true while calls remain.</summary>
    public bool Tick()
    {
        for (int i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            if (Now() > item.ActionTime)
            {
                // Removed before it runs: a throwing callback is not repeated.
                _items.RemoveAt(i);
                i--;
                item.SafeInvoke();
            }
        }
        return _items.Count > 0;
    }

    public void Reset() => _items.Clear();

    public void Dispose() => Reset();

    private float Now() => (float)_clock();
}
