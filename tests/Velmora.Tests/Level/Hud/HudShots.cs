using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Hud;

/// <summary>
/// Saves the running game's screen from a real window when VELMORA_LEVEL_SCREENSHOTS names a folder
/// (under xvfb-run); without it nothing happens, so the tests stay headless.
/// </summary>
public static class HudShots
{
    public static void Shoot(AppHarness harness, string name)
    {
        var folder = Environment.GetEnvironmentVariable("VELMORA_LEVEL_SCREENSHOTS");
        if (!string.IsNullOrEmpty(folder)) Velmora.Tests.Level.Popups.RealWindowShots.SaveTo(folder, harness, name, 3);
    }
}
