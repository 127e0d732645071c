namespace Velmora.Engine.Diagnostics;

/// <summary>
/// The engine's own console. Anything the engine reports goes here, from any thread;
/// the game's loggers subscribe to <see cref="Threaded"/> to record those lines.
/// </summary>
public static class EngineLog
{
    private static readonly object Gate = new();
    private static Action<string, string, EngineLogKind>? _threaded;
    private static Action<string>? _writer;

    /// <summary>Raised for every line written to the console: text, stack trace, kind. Any thread.</summary>
    public static event Action<string, string, EngineLogKind>? Threaded
    {
        add { lock (Gate) { _threaded += value; } }
        remove { lock (Gate) { _threaded -= value; } }
    }

    /// <summary>Where printed lines go; standard error when unset (tests may capture it).</summary>
    public static Action<string>? Writer
    {
        get { lock (Gate) { return _writer; } }
        set { lock (Gate) { _writer = value; } }
    }

    public static void Write(EngineLogKind kind, string text, string stackTrace = "")
    {
        Action<string, string, EngineLogKind>? handlers;
        Action<string>? writer;
        lock (Gate)
        {
            handlers = _threaded;
            writer = _writer;
        }
        if (writer != null) writer(text);
        else System.Console.Error.WriteLine(text);
        handlers?.Invoke(text, stackTrace, kind);
    }

    public static void Info(string text) => Write(EngineLogKind.Log, text);
    public static void Warning(string text) => Write(EngineLogKind.Warning, text);
    public static void Error(string text) => Write(EngineLogKind.Error, text);
    public static void Exception(Exception e) => Write(EngineLogKind.Exception, e.ToString(), e.StackTrace ?? "");
}
