using Velmora.Core.Injection;
using Velmora.Core.Timing;

namespace Velmora.Store.Analytics;

/// <summary>
/// The start-up steps' module: a clock that notes when a step has taken 15 and 30 seconds. It does not run
/// the base listeners: the steps before the lobby report no payments and no ad revenue.
/// </summary>
public abstract class CheckSlowAnalyticModule : BaseAnalyticModule
{
    /// <summary>The engine's fixed step, which the timer's fixed tick follows.</summary>
    public const float kFixedStep = 0.02f;

    [Inject] protected Timer _timer = null!;

    private readonly List<int> _numbersSlowSeconds = [15, 30];
    private float _time;

    /// <summary>The slow marks not reached yet.</summary>
    public IReadOnlyList<int> SlowMarksLeft => _numbersSlowSeconds;

    public override void Initialize()
    {
        _time = 0;
        _timer.FIXED_TICK += OnFIXED_TICK;
    }

    public override void Dispose() => StopClock();

    protected void StopClock() => _timer.FIXED_TICK -= OnFIXED_TICK;

    private void OnFIXED_TICK()
    {
        _time += kFixedStep;
        for (int i = _numbersSlowSeconds.Count - 1; i >= 0; i--)
            if (_time >= _numbersSlowSeconds[i]) _numbersSlowSeconds.RemoveAt(i);
    }
}
