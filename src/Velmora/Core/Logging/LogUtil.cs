using System.Collections.Concurrent;
using Velmora.Core.Threading;
using Velmora.Engine.Diagnostics;

namespace Velmora.Core.Logging;

/// <summary>Logging from worker threads: queued and printed by the main thread at the next frame step.</summary>
public static class LogUtil
{
    private static readonly ConcurrentQueue<(Enum Channel, object? Message, LogLevel Level)> Queue = new();

    public static void LogFromBackground(Enum channel, object? message, LogLevel level)
    {
        if (MainThread.IsMainThread) LogNow(channel, message, level);
        else Queue.Enqueue((channel, message, level));
    }

    public static void LogQueue()
    {
        if (!MainThread.IsMainThread) return;
        while (Queue.TryDequeue(out var entry)) LogNow(entry.Channel, entry.Message, entry.Level);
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

    internal static void ClearQueue() => Queue.Clear();
}
