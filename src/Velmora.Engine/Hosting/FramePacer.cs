using System.Diagnostics;

namespace Velmora.Engine.Hosting;

/// <summary>
/// Holds the window loop to a frame rate by sleeping out the rest of each frame instead of
/// spinning, so an idle level leaves the processor to others. A frame that ran late is not made
/// up by shorter ones: the schedule restarts from now.
/// </summary>
public sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _next;

    /// <summary>Frames a second to hold to; 0 or less runs as fast as frames come.</summary>
    public int Fps { get; set; }

    /// <summary>How long the last <see cref="Wait"/> slept, in seconds.</summary>
    public double LastWait { get; private set; }

    /// <summary>Sleeps until the next frame is due; call once after each presented frame.</summary>
    public void Wait()
    {
        double now = _clock.Elapsed.TotalSeconds;
        LastWait = 0;
        if (Fps <= 0)
        {
            _next = now;
            return;
        }
        double interval = 1.0 / Fps;
        _next += interval;
        if (_next < now - interval) _next = now; // fell behind by more than a frame: start over
        double remaining = _next - now;
        if (remaining <= 0) return;
        LastWait = remaining;
        Thread.Sleep(TimeSpan.FromSeconds(remaining));
    }
}
