using Velmora.Data.Save;

namespace Velmora.Boot;

/// <summary>The save manager's view of the central timer: unscaled seconds and the late-frame tick.</summary>
public sealed class TimerSaveTicker(Timer timer) : ISaveTicker
{
    public float RealtimeSinceStartup => timer.UnscaladeTime;

    public event Action? POST_TICK
    {
        add { if (value != null) timer.POST_TICK += value; }
        remove { if (value != null) timer.POST_TICK -= value; }
    }
}
