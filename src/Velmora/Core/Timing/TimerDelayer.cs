namespace Velmora.Core.Timing;

/// <summary>
/// A feature's own list of delayed calls, ticked from one of its timer handlers. A call is due
/// once the engine game time is strictly later than its time, so a zero delay never runs in
/// the frame it was scheduled in.
/// </summary>
public sealed class TimerDelayer : IDisposable
{
    // A call without arguments is kept as it is, beside its time: customers schedule one at every visit, and an
    // item object per call was garbage of the level's steady frames. Calls with arguments keep their item.
    private readonly record struct Pending(float ActionTime, Action? Call, IDelayItem? Item);

    private readonly List<Pending> _items = new();
    private readonly Func<double> _clock;

    public TimerDelayer(Func<double> clock)
    {
        _clock = clock;
    }

    public int Count => _items.Count;

    public void DelayAction(float delay, Action? callback) => _items.Add(new Pending(Now() + delay, callback, null));

    public void DelayAction<T1>(float delay, Action<T1>? callback, T1 a) =>
        Add(new DelayItem<T1>(Now() + delay, callback, a));

    public void DelayAction<T1, T2>(float delay, Action<T1, T2>? callback, T1 a, T2 b) =>
        Add(new DelayItem<T1, T2>(Now() + delay, callback, a, b));

    public void DelayAction<T1, T2, T3>(float delay, Action<T1, T2, T3>? callback, T1 a, T2 b, T3 c) =>
        Add(new DelayItem<T1, T2, T3>(Now() + delay, callback, a, b, c));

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
                if (item.Item != null) item.Item.SafeInvoke();
                else item.Call?.Invoke();
            }
        }
        return _items.Count > 0;
    }

    public void Reset() => _items.Clear();

    private void Add(IDelayItem item) => _items.Add(new Pending(item.ActionTime, null, item));

    public void Dispose() => Reset();

    private float Now() => (float)_clock();
}
