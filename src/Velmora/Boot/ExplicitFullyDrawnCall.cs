using Velmora.Core;

namespace Velmora.Boot;

/// <summary>
/// Tells the operating system, once per process and before the first scene loads, that the app has drawn
/// its first screen, so the system's start-up timing ends there. The desktop has no such system call:
/// the report is one log line unless the platform layer hands over its own.
/// </summary>
public static class ExplicitFullyDrawnCall
{
    public const string kReportedLine = "[ExplicitFullyDrawnCall] Reported fully drawn";

    private static int _reported;

    /// <summary>What reaches the system; the platform layer may set its own before the boot scene registers.</summary>
    public static Action Report { get; set; } = () => Log.Info(Channel.Core, kReportedLine);

    /// <summary>True once this process has reported.</summary>
    public static bool HasReported => Volatile.Read(ref _reported) != 0;

    /// <summary>The earliest start-up hook: every later call in the process does nothing.</summary>
    public static void SubSystemRegister()
    {
        if (Interlocked.Exchange(ref _reported, 1) != 0) return;
        Report();
    }
}
