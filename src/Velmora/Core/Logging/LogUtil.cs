using Velmora.Core.Threading;
using Velmora.Engine.Diagnostics;

namespace Velmora.Core.Logging;

/// <summary>Logging from worker threads: queued and printed by the main thread at the next frame step.</summary>
public static class LogUtil
{
    public static void LogFromBackground(Enum channel, object? message, LogLevel level)
    {
        // With no main thread set up there is nobody to hand the line to, so it is printed at once.
        if (MainThread.Current is { IsMainThread: false } main) main.BackgroundLines.Enqueue((channel, message, level));
        else LogNow(channel, message, level);
    }

    public static void LogQueue()
    {
        if (MainThread.Current is not { IsMainThread: true } main) return;
        while (main.BackgroundLines.TryDequeue(out var entry)) LogNow(entry.Channel, entry.Message, entry.Level);
    }

    /// <summary>Prints "[Channel]: message" directly, bypassing the channel filter.</summary>
    public static void LogNow(Enum channel, object? message, LogLevel level)
    {
        string text = $"[{channel}]: {message}";
        switch (level)
        {
            case LogLevel.Info: EngineConsole.Write(EngineLogKind.Log, text); break;
            case LogLevel.Warning: EngineConsole.Write(EngineLogKind.Warning, text); break;
            case LogLevel.Error: EngineConsole.Write(EngineLogKind.Error, text); break;
        }
    }

    internal static void ClearQueue() => MainThread.Current?.BackgroundLines.Clear();
}
