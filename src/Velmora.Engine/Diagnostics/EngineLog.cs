namespace Velmora.Engine.Diagnostics;

/// <summary>
/// The engine's own console. Anything the engine reports goes here, from any thread;
/// the game's loggers subscribe to <see cref="Threaded"/> to record those lines. A
/// <see cref="Capture"/> hears only the lines of its own flow of execution, so two games
/// (or two tests) in one process read their own lines apart.
/// </summary>
public static class EngineLog
{
    private static readonly object kGate = new();
    private static readonly AsyncLocal<FlowCapture?> kFlow = new();
    private static Action<string, string, EngineLogKind>? _threaded;
    private static Action<string>? _writer;

    /// <summary>Raised for every line written to the console: text, stack trace, kind. Any thread.</summary>
    public static event Action<string, string, EngineLogKind>? Threaded
    {
        add { lock (kGate) { _threaded += value; } }
        remove { lock (kGate) { _threaded -= value; } }
    }

    /// <summary>Where printed lines go, as plain text (<see cref="ConsoleText.Plain"/>); standard error when unset.</summary>
    public static Action<string>? Writer
    {
        get { lock (kGate) { return _writer; } }
        set { lock (kGate) { _writer = value; } }
    }

    public static void Write(EngineLogKind kind, string text, string stackTrace = "")
    {
        Action<string, string, EngineLogKind>? handlers;
        Action<string>? writer;
        lock (kGate)
        {
            handlers = _threaded;
            writer = _writer;
        }
        // Only the printed copy is plain: captures and the game's ring keep the line as it was written.
        if (writer != null) writer(ConsoleText.Plain(text));
        else ConsoleText.WritePlainLine(System.Console.Error, text);
        handlers?.Invoke(text, stackTrace, kind);
        for (var capture = kFlow.Value; capture != null; capture = capture.Parent)
            if (!capture.IsEnded) capture.Handler(text, stackTrace, kind);
    }

    /// <summary>
    /// Hands <paramref name="handler"/> every line written from the calling flow and from the
    /// tasks and threads it starts (the flow follows the execution context), until disposed.
    /// Captures nest: an inner one does not hide the lines from an outer one.
    /// </summary>
    public static IDisposable Capture(Action<string, string, EngineLogKind> handler)
    {
        var capture = new FlowCapture(handler, kFlow.Value);
        kFlow.Value = capture;
        return capture;
    }

    public static void Info(string text) => Write(EngineLogKind.Log, text);
    public static void Warning(string text) => Write(EngineLogKind.Warning, text);
    public static void Error(string text) => Write(EngineLogKind.Error, text);
    public static void Exception(Exception e) => Write(EngineLogKind.Exception, e.ToString(), e.StackTrace ?? "");

    private sealed class FlowCapture(Action<string, string, EngineLogKind> handler, FlowCapture? parent) : IDisposable
    {
        private volatile bool _ended;

        public Action<string, string, EngineLogKind> Handler { get; } = handler;

        public FlowCapture? Parent { get; } = parent;

        public bool IsEnded => _ended;

        public void Dispose()
        {
            // Tasks started meanwhile still hold this capture in their flow; the flag silences it for them too.
            _ended = true;
            if (kFlow.Value == this) kFlow.Value = Parent;
        }
    }
}
