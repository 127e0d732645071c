namespace Velmora.Engine.Timing;

/// <summary>
/// Turns uneven frame times into a whole number of fixed steps. Scaled time feeds it,
/// so a time scale of 0 stops fixed steps and a scale of 10 runs ten times as many.
/// Catch-up is capped so one long frame (a debugger pause, a slow load) cannot spiral.
/// </summary>
public sealed class FixedStepAccumulator
{
    private double _accumulated;

    /// <summary>Most fixed steps one frame may run; the remainder is dropped.</summary>
    public int MaxStepsPerFrame { get; set; } = 8;

    public double Pending => _accumulated;

    /// <summary>Adds <paramref name="scaledDelta"/> and returns how many steps of <paramref name="step"/> are due.</summary>
    public int Accumulate(double scaledDelta, double step)
    {
        // NaN compares false both ways; one NaN kept in the sum would stop fixed steps for good.
        if (!(step > 0) || !double.IsFinite(step)) return 0;
        if (double.IsFinite(scaledDelta) && scaledDelta > 0) _accumulated += scaledDelta;
        // A small tolerance keeps 0.02 + 0.02 + ... from missing a step through rounding.
        int steps = (int)Math.Floor((_accumulated + 1e-9) / step);
        if (steps > MaxStepsPerFrame)
        {
            steps = MaxStepsPerFrame;
            _accumulated = 0;
            return steps;
        }
        _accumulated -= steps * step;
        if (_accumulated < 0) _accumulated = 0;
        return steps;
    }

    public void Reset() => _accumulated = 0;
}
