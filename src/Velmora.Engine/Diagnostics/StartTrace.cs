using System.Diagnostics;

namespace Velmora.Engine.Diagnostics;

/// <summary>
/// Milestones of a start, each with the milliseconds since the process started, written to standard error when
/// the environment variable <see cref="kVariable"/> is set (to anything but "0"): the steps between the launch and
/// the first screen that takes a tap, and how long each took. Costs one branch when off.
/// </summary>
public static class StartTrace
{
    public const string kVariable = "VELMORA_START_TRACE";

    public static readonly bool IsOn = Environment.GetEnvironmentVariable(kVariable) is { Length: > 0 } value && value != "0";

    private static readonly DateTime kProcessStart = IsOn ? Process.GetCurrentProcess().StartTime.ToUniversalTime() : default;
    private static readonly object kLock = new();

    /// <summary>Milliseconds since the process started (0 when the trace is off).</summary>
#pragma warning disable RS0030 // measured against the process's start, which only the device clock knows
    public static double Now => IsOn ? (DateTime.UtcNow - kProcessStart).TotalMilliseconds : 0;
#pragma warning restore RS0030

    public static void Mark(string what)
    {
        if (!IsOn) return;
        Write(Now, what);
    }

    /// <summary>A step that began at <paramref name="since"/> (a <see cref="Now"/>) and ends now.</summary>
    public static void Step(string what, double since)
    {
        if (!IsOn) return;
        double now = Now;
        Write(now, what + " took " + (now - since).ToString("F1", System.Globalization.CultureInfo.InvariantCulture) + " ms");
    }

    private static void Write(double at, string what)
    {
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        // What the just-in-time compiler has done so far (all threads; this thread), against the ready-to-run images.
        string jit = " {jit " + System.Runtime.JitInfo.GetCompiledMethodCount() + " methods " + System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds.ToString("F0", inv)
            + " ms; here " + System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) + " " + System.Runtime.JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds.ToString("F0", inv) + " ms}";
        string line = "start-trace " + at.ToString("F1", inv).PadLeft(8) + " ms [" + Environment.CurrentManagedThreadId + "] " + what + jit
            + " {processor: process " + System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime.TotalMilliseconds.ToString("F0", inv) + " ms; this thread " + ThreadClock.Milliseconds().ToString("F0", inv) + " ms}";
        lock (kLock) Console.Error.WriteLine(line);
    }
}
