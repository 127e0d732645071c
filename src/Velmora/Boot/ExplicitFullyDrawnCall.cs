using Velmora.Core;

namespace Velmora.Boot;

/// <summary>
/// Tells the operating system, once per process and before the first scene loads, that the app has drawn
/// its first screen, so the system's start-up timing ends there. The desktop has no such system call:
/// the report is one log line unless the platform layer hands over its own. The report comes before the
/// logger is set up (the pre-set-up logger drops information lines), so the line is queued and written
/// by the start-up right after it sets the logger up.
/// </summary>
public static class ExplicitFullyDrawnCall
{
    public const string kReportedLine = "[ExplicitFullyDrawnCall] Reported fully drawn";

    private static readonly FullyDrawnReport kProcess = new();

    /// <summary>What reaches the system; the platform layer may set its own before the boot scene registers.</summary>
    public static Action Report { get; set; } = kProcess.QueueLine;

    /// <summary>True once this process has reported.</summary>
    public static bool HasReported => kProcess.HasReported;

    /// <summary>The earliest start-up hook: every later call in the process does nothing.</summary>
    public static void SubSystemRegister() => kProcess.Register(Report);

    /// <summary>Writes the queued report line once the logger is up; later calls (reloads) write nothing.</summary>
    public static bool WriteQueuedLine() => kProcess.WriteQueuedLine();
}

/// <summary>One process's report: registered once, its line queued until the logger can print it, written once.</summary>
public sealed class FullyDrawnReport
{
    private const int kNone = 0, kQueued = 1, kWritten = 2;

    private int _reported;
    private int _line;

    public bool HasReported => Volatile.Read(ref _reported) != 0;

    public void Register(Action report)
    {
        if (Interlocked.Exchange(ref _reported, 1) != 0) return;
        report();
    }

    /// <summary>The desktop report: the line waits for the logger.</summary>
    public void QueueLine() => Interlocked.CompareExchange(ref _line, kQueued, kNone);

    public bool WriteQueuedLine()
    {
        if (Interlocked.CompareExchange(ref _line, kWritten, kQueued) != kQueued) return false;
        Log.Info(Channel.Core, ExplicitFullyDrawnCall.kReportedLine);
        return true;
    }
}
