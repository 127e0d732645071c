namespace Velmora.Core;

/// <summary>
/// The game's logging facade. Every call forwards to the current logger, which filters by
/// channel and keeps a ring of recent entries. This minimal form writes through the engine
/// console until the full loggers are in place.
/// </summary>
public static partial class Log
{
    public static void Info(Channel channel, object? message) => Write(Velmora.Engine.Diagnostics.EngineLogKind.Log, channel, message);
    public static void Warning(Channel channel, object? message) => Write(Velmora.Engine.Diagnostics.EngineLogKind.Warning, channel, message);
    public static void Error(Channel channel, object? message) => Write(Velmora.Engine.Diagnostics.EngineLogKind.Error, channel, message);
    public static void Exception(Channel channel, Exception exception) => Write(Velmora.Engine.Diagnostics.EngineLogKind.Exception, channel, exception);

    private static void Write(Velmora.Engine.Diagnostics.EngineLogKind kind, Channel channel, object? message) =>
        Velmora.Engine.Diagnostics.EngineLog.Write(kind, $"Velmora <b>[{channel}]</b>: {message}");
}
