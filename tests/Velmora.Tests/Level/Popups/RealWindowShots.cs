using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Popups;

/// <summary>
/// Screenshots of the game a test drives, from a real window, into the folder VELMORA_WIN_SCREENSHOTS
/// names (under Xvfb); nothing without it. Tests that take them run one at a time: the window
/// library allows one window per process.
/// </summary>
[CollectionDefinition(kName)]
public sealed class RealWindowShots
{
    public const string kName = "Real window screenshots";

    public static string? Folder => Environment.GetEnvironmentVariable("VELMORA_WIN_SCREENSHOTS") is { Length: > 0 } f ? f : null;

    /// <summary>Draws the harness's game for a few real frames and saves the last as NAME.png.</summary>
    public static void Save(AppHarness harness, string name, int frames = 2)
    {
        if (Folder is { } folder) SaveTo(folder, harness, name, frames);
    }

    /// <summary>
    /// Draws the harness's game in a real window for a few frames and saves the last as NAME.png in the folder.
    /// The window takes over the runtime's input while it draws; the test's own input comes back after, so
    /// headless taps that follow a screenshot still land.
    /// </summary>
    public static void SaveTo(string folder, AppHarness harness, string name, int frames)
    {
        var input = harness.Host.Runtime.Input;
        var source = input?.Source;
        try { Draw(folder, harness, name, frames); }
        finally { if (input != null && source != null) input.Source = source; }
    }

    private static void Draw(string folder, AppHarness harness, string name, int frames)
    {
        using var window = new RaylibHost(new HostOptions { Frames = frames, ScreenshotPath = Path.Combine(folder, name + ".png") }, harness.Host.Runtime);
        RaylibRenderer? renderer = null;
        window.WindowOpened += () => window.Renderer = renderer = new RaylibRenderer();
        window.Run();
        renderer?.Dispose();
    }
}
