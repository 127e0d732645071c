namespace Velmora.Engine.Hosting;

/// <summary>Tells before opening a window whether a display is there to open it on.</summary>
public static class DisplayCheck
{
    /// <summary>Null when a window can be tried; otherwise a message for the player.</summary>
    public static string? WhyNoDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var x11 = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (!string.IsNullOrEmpty(x11) || !string.IsNullOrEmpty(wayland)) return null;
        return "No display is available (DISPLAY is not set). Run the game on a desktop session, " +
               "or under a virtual display: xvfb-run -s \"-screen 0 1280x1024x24\" dotnet run --project src/Velmora.App. " +
               "Use --headless to run without a window.";
    }
}
