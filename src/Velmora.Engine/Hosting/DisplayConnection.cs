using System.Runtime.InteropServices;

namespace Velmora.Engine.Hosting;

/// <summary>
/// A plain connection to the X server named by DISPLAY, opened without a window. It answers whether a window can be
/// opened at all (the window library, handed a display that is gone, ends the process instead of failing), and held
/// open it keeps the server from resetting between windows: an X server resets once its last client leaves, and a
/// virtual one that had GL clients may not come back from that reset, so the next window finds no display.
/// </summary>
public sealed partial class DisplayConnection : IDisposable
{
    private IntPtr _display;

    private DisplayConnection(IntPtr display) => _display = display;

    /// <summary>True where windows go through an X server (Linux or FreeBSD with DISPLAY set).</summary>
    public static bool UsesX11 =>
        (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>A connection to the display, or null when there is no X server or it refuses.</summary>
    public static DisplayConnection? TryOpen()
    {
        if (!UsesX11) return null;
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            return display == IntPtr.Zero ? null : new DisplayConnection(display);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Null when a window may be tried; otherwise why not (DISPLAY, or <paramref name="display"/> when given, names a
    /// server that is not there). Where windows do not go through X (or the X library is missing) the window library
    /// is left to answer.
    /// </summary>
    public static string? WhyUnreachable(string? display = null)
    {
        if (display == null && !UsesX11) return null;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        try
        {
            var connection = display == null ? XOpenDisplay(IntPtr.Zero) : XOpenNamedDisplay(display);
            if (connection != IntPtr.Zero)
            {
                XCloseDisplay(connection);
                return null;
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        return $"The display {display ?? Environment.GetEnvironmentVariable("DISPLAY")} cannot be reached (no X server answers there).";
    }

    public void Dispose()
    {
        if (_display == IntPtr.Zero) return;
        XCloseDisplay(_display);
        _display = IntPtr.Zero;
    }

    [LibraryImport("libX11.so.6")] private static partial IntPtr XOpenDisplay(IntPtr name);
    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenNamedDisplay(string name);

    [LibraryImport("libX11.so.6")] private static partial int XCloseDisplay(IntPtr display);
}
