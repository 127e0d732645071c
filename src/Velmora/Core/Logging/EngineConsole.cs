using Velmora.Engine.Diagnostics;

namespace Velmora.Core.Logging;

/// <summary>
/// The one bridge from the game's loggers to the engine console: printing a line and hearing
/// every line the console prints. Game code logs through <see cref="Log"/>; only the loggers come here.
/// </summary>
internal static class EngineConsole
{
#pragma warning disable RS0030 // The engine's console is banned in game code so that this bridge stays the only way to it.
    public static void Write(EngineLogKind kind, string text, string stackTrace = "") => EngineLog.Write(kind, text, stackTrace);

    public static void Subscribe(Action<string, string, EngineLogKind> handler) => EngineLog.Threaded += handler;

    public static void Unsubscribe(Action<string, string, EngineLogKind> handler) => EngineLog.Threaded -= handler;
#pragma warning restore RS0030
}
