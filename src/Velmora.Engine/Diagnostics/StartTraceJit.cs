using System.Diagnostics.Tracing;

namespace Velmora.Engine.Diagnostics;

/// <summary>
/// With <see cref="StartTrace"/> set to "jit": every method the just-in-time compiler starts on, with the time and
/// the thread, written to the file the variable <see cref="kFileVariable"/> names (what the ready-to-run images and
/// the compile profile left to the compiler on the way to the first screen).
/// </summary>
public sealed class StartTraceJit : EventListener
{
    public const string kFileVariable = "VELMORA_START_TRACE_JIT_FILE";
    private const string kRuntimeSource = "Microsoft-Windows-DotNETRuntime";
    private const long kJitKeyword = 0x10;

    private readonly StreamWriter? _file;

    private StartTraceJit(string path)
    {
        _file = new StreamWriter(path) { AutoFlush = true };
    }

    public static StartTraceJit? StartIfAsked() =>
        StartTrace.IsOn && Environment.GetEnvironmentVariable(kFileVariable) is { Length: > 0 } path ? new StartTraceJit(path) : null;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == kRuntimeSource) EnableEvents(source, EventLevel.Verbose, (EventKeywords)kJitKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName == null || !e.EventName.StartsWith("MethodJittingStarted", StringComparison.Ordinal) || e.Payload == null) return;
        int ns = e.PayloadNames!.IndexOf("MethodNamespace"), name = e.PayloadNames.IndexOf("MethodName"), sig = e.PayloadNames.IndexOf("MethodSignature");
        string line = StartTrace.Now.ToString("F1", System.Globalization.CultureInfo.InvariantCulture) + "\t" + Environment.CurrentManagedThreadId + "\t"
            + e.Payload[ns] + "::" + e.Payload[name] + "\t" + e.Payload[sig];
        lock (this) _file?.WriteLine(line);
    }

    public override void Dispose()
    {
        base.Dispose();
        _file?.Dispose();
    }
}
