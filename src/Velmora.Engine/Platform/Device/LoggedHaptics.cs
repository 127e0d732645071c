using Velmora.Engine.Diagnostics;

namespace Velmora.Engine.Platform.Device;

/// <summary>A desktop has no motor: each pulse is logged and remembered for tests.</summary>
public sealed class LoggedHaptics : IHaptics
{
    private readonly List<HapticFeedback> _performed = new();

    public IReadOnlyList<HapticFeedback> Performed => _performed;

    public void Perform(HapticFeedback feedback)
    {
        _performed.Add(feedback);
        EngineLog.Info("Haptic: " + feedback);
    }
}
