namespace Velmora.Engine.Timing;

/// <summary>
/// The engine clock of one runtime: scaled and unscaled time, frame and fixed-step deltas.
/// Hosts advance it; nothing here reads the wall clock.
/// </summary>
public sealed class EngineTime
{
    public const float kDefaultFixedDeltaTime = 0.02f;

    private float _timeScale = 1f;

    /// <summary>Scaled seconds since start.</summary>
    public double Time { get; private set; }

    /// <summary>Unscaled seconds since start (real time as the host measured it).</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Scaled duration of the current frame, or of the current fixed step inside a fixed step.</summary>
    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public float FixedDeltaTime { get; set; } = kDefaultFixedDeltaTime;

    /// <summary>Scaled time of the fixed-step clock.</summary>
    public double FixedTime { get; private set; }

    /// <summary>True while fixed-step callbacks run.</summary>
    public bool InFixedStep { get; private set; }

    public long FrameCount { get; private set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value > 0f && float.IsFinite(value) ? value : 0f;
    }

    internal void BeginFrame(float unscaledDelta)
    {
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * _timeScale;
        UnscaledTime += unscaledDelta;
        Time += DeltaTime;
        FrameCount++;
    }

    internal void BeginFixedStep()
    {
        InFixedStep = true;
        FixedTime += FixedDeltaTime;
    }

    internal void EndFixedStep() => InFixedStep = false;

    /// <summary>Delta that applies to the callback now running: the fixed step inside one, else the frame's.</summary>
    public float CurrentDelta => InFixedStep ? FixedDeltaTime : DeltaTime;
}
