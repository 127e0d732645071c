using System.Diagnostics;
using Velmora.Core.Events;
using Velmora.Core.Logging;

namespace Velmora.Core.Timing;

/// <summary>
/// The central clock every feature listens to: TICK every frame, ONE_SECOND_TICK in the frame
/// the whole second of the clock source changes, POST_TICK after all frame work, FIXED_TICK
/// on each fixed step. Times are seconds of the tick source, read in single precision.
/// </summary>
public sealed class Timer
{
    private readonly OneListener _tickListener = new();
    private readonly OneListener _postTickListener = new();
    private readonly OneListener _fixedTickListener = new();
    private readonly OneListener _oneSecondTickListener = new();
    private readonly Func<double> _tickSource;
    private float _unscaledTime;
    private float _lastTime;
    private float _deltaTime;
    private float _scaleTime = 1f;
    private float _time;

    /// <summary>A timer on the process uptime (seconds since the stopwatch started).</summary>
    public Timer() : this(UptimeSeconds)
    {
    }

    /// <summary>A timer on any monotonic source of seconds (the engine's unscaled clock, a manual test clock).</summary>
    public Timer(Func<double> tickSource)
    {
        _tickSource = tickSource;
        _lastTime = Reading();
    }

    public event Action TICK { add => _tickListener.Add(value); remove => _tickListener.Remove(value); }
    public event Action POST_TICK { add => _postTickListener.Add(value); remove => _postTickListener.Remove(value); }
    public event Action FIXED_TICK { add => _fixedTickListener.Add(value); remove => _fixedTickListener.Remove(value); }
    public event Action ONE_SECOND_TICK { add => _oneSecondTickListener.Add(value); remove => _oneSecondTickListener.Remove(value); }

    public float Time => _time;

    public float DeltaTime => _deltaTime;

    public float UnscaladeTime => _unscaledTime;

    public float TimeScale
    {
        get => _scaleTime;
        set => _scaleTime = Math.Max(0f, value);
    }

    public void FrameStep()
    {
        float now = Reading();
        float raw = now - _lastTime;
        _deltaTime = raw * _scaleTime;
        _unscaledTime += raw;
        _time += _deltaTime;
        double previousSecond = Math.Floor(_lastTime);
        double currentSecond = Math.Floor(now);
        _lastTime = now;
        _tickListener.Invoke();
        if (currentSecond > previousSecond) _oneSecondTickListener.Invoke();
        LogUtil.LogQueue();
    }

    public void LateFrameStep() => _postTickListener.Invoke();

    public void FixedStep() => _fixedTickListener.Invoke();

    private float Reading() => (float)_tickSource();

    private static readonly Stopwatch kUptime = Stopwatch.StartNew();

    private static double UptimeSeconds() => kUptime.Elapsed.TotalSeconds;
}
