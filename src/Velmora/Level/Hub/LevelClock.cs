namespace Velmora.Level.Hub;

/// <summary>
/// The clocks of one level, advanced once per fixed step by the play state: <see cref="Now"/>
/// stops while the level is paused, <see cref="GameNow"/> always runs. Both are scaled by the
/// time scale, so a level with the same seed and inputs replays step for step;
/// <see cref="UnscaledNow"/> is the pausable clock without the time scale.
/// </summary>
public sealed class LevelClock
{
    public const float kDefaultFixedDeltaTime = 0.02f;

    private readonly Func<float> _fixedDelta;
    private readonly Func<float> _timeScale;

    public LevelClock() : this(() => kDefaultFixedDeltaTime, () => 1f)
    {
    }

    public LevelClock(Func<float> fixedDelta, Func<float> timeScale)
    {
        _fixedDelta = fixedDelta;
        _timeScale = timeScale;
    }

    /// <summary>Length of one fixed step in seconds.</summary>
    public float FixedDeltaTime => _fixedDelta();

    public float TimeScale => _timeScale();

    /// <summary>Seconds of play, frozen while paused.</summary>
    public double Now { get; private set; }

    /// <summary>Seconds of play at real speed, whatever the time scale; frozen while paused, as the animations are.</summary>
    public double UnscaledNow { get; private set; }

    /// <summary>Scaled seconds since the level began, paused or not.</summary>
    public double GameNow { get; private set; }

    /// <summary>The one tick of a fixed step: its length scaled by the time scale.</summary>
    public float StepDelta => FixedDeltaTime * TimeScale;

    /// <summary>Advances both clocks by one fixed step and answers the tick it passed.</summary>
    public float Step(bool isPaused)
    {
        float delta = StepDelta;
        GameNow += delta;
        if (!isPaused)
        {
            Now += delta;
            UnscaledNow += FixedDeltaTime;
        }
        return delta;
    }
}
