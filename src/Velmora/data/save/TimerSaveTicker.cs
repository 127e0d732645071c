using Velmora.Core.Timing;

namespace Velmora.Data.Save;

/// <summary>The central timer as the save's clock: unscaled seconds and the post-tick callback.</summary>
public sealed class TimerSaveTicker : ISaveTicker
{
    private readonly Timer _timer;

    public TimerSaveTicker(Timer timer) => _timer = timer;

    public float RealtimeSinceStartup => _timer.UnscaladeTime;

    public event Action? POST_TICK
    {
        add { if (value != null) _timer.POST_TICK += value; }
        remove { if (value != null) _timer.POST_TICK -= value; }
    }
}
