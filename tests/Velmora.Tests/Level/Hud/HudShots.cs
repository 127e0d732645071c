using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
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
        if (string.IsNullOrEmpty(folder)) return;
        var runtime = harness.Host.Runtime;
        using var window = new RaylibHost(new HostOptions { Frames = 3, ScreenshotPath = Path.Combine(folder, name + ".png") }, runtime);
        RaylibRenderer? renderer = null;
        window.WindowOpened += () => window.Renderer = renderer = new RaylibRenderer();
        window.Run();
        renderer?.Dispose();
    }
}
