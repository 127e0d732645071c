using System.Runtime.InteropServices;

namespace Velmora.Engine.Diagnostics;

/// <summary>
/// The processor time the calling thread has used, from the system's per-thread clock. Unlike wall time it leaves out
/// the spells another process holds the core, so a main thread's figure moves less with the load of a shared machine
/// (the bench's frame splits, the start trace's steps).
/// </summary>
public static partial class ThreadClock
{
    private const int kThreadCpuTimeId = 3; // CLOCK_THREAD_CPUTIME_ID on Linux

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    /// <summary>Milliseconds of processor time this thread has used; -1 where the clock cannot be read.</summary>
    public static double Milliseconds()
    {
        if (!OperatingSystem.IsLinux()) return -1;
        return ClockGetTime(kThreadCpuTimeId, out var t) == 0 ? t.Seconds * 1000.0 + t.Nanoseconds / 1e6 : -1;
    }
}
