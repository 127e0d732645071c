using System.Diagnostics;
using Velmora.Engine.Diagnostics;

namespace Velmora.Engine.Platform.Notifications;

/// <summary>
/// Shows a due notification as a system notification where the desktop has a notification service
/// (the freedesktop "notify-send" on the search path); elsewhere the notification is one logged line.
/// The title and text go to the program as separate arguments, never through a shell.
/// </summary>
public sealed class DesktopNotifier
{
    private readonly string? _program;

    private DesktopNotifier(string? program) => _program = program;

    /// <summary>The desktop's notifier when there is one, else the logging one.</summary>
    public static DesktopNotifier Find() => new(OperatingSystem.IsLinux() ? OnPath("notify-send") : null);

    /// <summary>A notifier that only logs, for runs that must start no program.</summary>
    public static DesktopNotifier LogOnly() => new(null);

    public bool HasSystemService => _program != null;

    public void Show(LocalNotification notification)
    {
        if (_program == null)
        {
            EngineLog.Info("Notification (no system notification service): " + notification.Title + " - " + notification.Text);
            return;
        }
        try
        {
            var start = new ProcessStartInfo(_program) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            start.ArgumentList.Add("--app-name=Velmora");
            start.ArgumentList.Add("--");
            start.ArgumentList.Add(notification.Title);
            start.ArgumentList.Add(notification.Text);
            using var process = Process.Start(start);
        }
        catch (Exception e)
        {
            EngineLog.Warning("The system notification could not be shown (" + e.GetType().Name + "): " + notification.Title);
        }
    }

    private static string? OnPath(string name)
    {
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (!Path.IsPathFullyQualified(folder)) continue;
            string candidate = Path.Combine(folder, name);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
