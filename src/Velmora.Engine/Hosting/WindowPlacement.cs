using Velmora.Engine.Storage;

namespace Velmora.Engine.Hosting;

/// <summary>
/// Where the window opens: where the player last left it, when that still lies on a monitor,
/// else the largest 9:16 window that fits the work area of the current monitor, centred on it,
/// never smaller than <see cref="kMinWidth"/>×<see cref="kMinHeight"/>. The placement the player
/// leaves is kept in the preferences.
/// </summary>
public static class WindowPlacement
{
    /// <summary>The smallest window; below it the kitchen's labels stop being readable.</summary>
    public const int kMinWidth = 360;
    public const int kMinHeight = 640;

    public const string kXKey = "window.x";
    public const string kYKey = "window.y";
    public const string kWidthKey = "window.width";
    public const string kHeightKey = "window.height";

    // The window library gives the monitor but not its work area: this share of its height is
    // kept free above the window for the title bar and below it for a taskbar.
    private const float kTitleBarShare = 0.04f;
    private const float kTaskbarShare = 0.06f;

    /// <summary>
    /// The window's drawing area for the given monitors; <paramref name="current"/> is the one to
    /// open on when no saved placement is usable. An empty list gives the minimum at the origin.
    /// </summary>
    public static WindowRect Choose(IReadOnlyList<WindowRect> monitors, int current, WindowRect? saved)
    {
        if (saved is { } last && last.Width >= kMinWidth && last.Height >= kMinHeight && monitors.Any(m => m.Contains(last)))
            return last;
        if (monitors.Count == 0) return new WindowRect(0, 0, kMinWidth, kMinHeight);
        var area = WorkArea(monitors[Math.Clamp(current, 0, monitors.Count - 1)]);
        // Whole steps of 9×16 pixels keep the aspect exact, so the letterbox shows no bars.
        int step = Math.Max(Math.Min(area.Width / 9, area.Height / 16), kMinWidth / 9);
        int width = 9 * step, height = 16 * step;
        // Centred; a window taller than the area keeps its top (and title bar) on screen.
        int x = area.X + (area.Width - width) / 2;
        int y = area.Y + Math.Max(0, (area.Height - height) / 2);
        return new WindowRect(x, y, width, height);
    }

    /// <summary>The part of a monitor a window may use, leaving room for a title bar and a taskbar.</summary>
    public static WindowRect WorkArea(WindowRect monitor)
    {
        int top = (int)MathF.Round(monitor.Height * kTitleBarShare);
        int bottom = (int)MathF.Round(monitor.Height * kTaskbarShare);
        return new WindowRect(monitor.X, monitor.Y + top, monitor.Width, monitor.Height - top - bottom);
    }

    /// <summary>The placement saved by <see cref="Save"/>, or null when none (or only part of one) is kept.</summary>
    public static WindowRect? Load(IPreferences preferences)
    {
        foreach (var key in new[] { kXKey, kYKey, kWidthKey, kHeightKey })
            if (!preferences.HasKey(key)) return null;
        return new WindowRect(
            preferences.GetInt(kXKey), preferences.GetInt(kYKey), preferences.GetInt(kWidthKey), preferences.GetInt(kHeightKey));
    }

    /// <summary>Keeps the window's placement; a minimised or too small window is not kept.</summary>
    public static void Save(IPreferences preferences, WindowRect window)
    {
        if (window.Width < kMinWidth || window.Height < kMinHeight) return;
        preferences.SetInt(kXKey, window.X);
        preferences.SetInt(kYKey, window.Y);
        preferences.SetInt(kWidthKey, window.Width);
        preferences.SetInt(kHeightKey, window.Height);
    }
}
