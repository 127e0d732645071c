using System.Globalization;
using Velmora.Core.Logging;

namespace Velmora.Core;

/// <summary>
/// The game's logging facade. Every call forwards to the current logger, which filters by
/// channel (console logger) or records everything into its ring (thread loggers).
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static Logger _logger = new ProductionThreadLogger(1000);
    private static LoggerDebugType _loggerType = LoggerDebugType.ProductionThread;

    /// <summary>First element of every printed line; "Velmora" after set-up.</summary>
    public static string Header { get; set; } = "";

    public static bool IsUseTimeFormat { get; set; }

    /// <summary>Enabled channels; call <see cref="UpdateChannels"/> after changing it.</summary>
    public static List<Enum> Channels { get; set; } = new();

    /// <summary>Where line times come from; the wall clock is fine for diagnostics, tests may fix it.</summary>
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    public static LoggerDebugType LoggerDebugType
    {
        get => _loggerType;
        set
        {
            lock (Gate)
            {
                if (value == _loggerType) return;
                _loggerType = value;
                _logger.Dispose();
                _logger = value switch
                {
                    LoggerDebugType.SandboxThread => new ThreadLogger(10000),
                    LoggerDebugType.Engine => new EngineLogger(10000),
                    _ => new ProductionThreadLogger(1000),
                };
            }
        }
    }

    public static Logger Current => _logger;

    public static event Action<Velmora.Engine.Diagnostics.EngineLogKind>? LOGGED
    {
        add => _logger.LOGGED += value;
        remove => _logger.LOGGED -= value;
    }

    public static LogData[] Logs => _logger.Logs;

    public static int CountLogs => _logger.CountLogs;

    public static void UpdateChannels() => _logger.UpdateChannels(Channels);

    public static bool IsChannelContains(params Enum?[] channels) => _logger.IsChannelContains(channels);

    public static void Info(Channel channel, object? message) => _logger.Info(channel, message);
    public static void Info(Channel channel, object? context, object? message) => _logger.Info(channel, message);
    public static void Info(params object?[] args) => _logger.Info(args);
    public static void Warning(Channel channel, object? message) => _logger.Warning(channel, message);
    public static void Warning(Channel channel, object? context, object? message) => _logger.Warning(channel, message);
    public static void Error(Channel channel, object? message) => _logger.Error(channel, message);
    public static void Error(object? message) => _logger.Error(message);
    public static void Error(object? message, object? context) => _logger.Error(message);
    public static void Exception(Channel channel, Exception exception) => _logger.Exception(channel, exception);
    public static void Exception(Exception exception) => _logger.Exception(exception);
    public static void NotImplementedException() => _logger.NotImplementedException("");
    public static void NotImplementedException(string text) => _logger.NotImplementedException(text);

    /// <summary>"{0} {1}&lt;b&gt;[{2}]&lt;/b&gt;: {3}": header, time (with a trailing blank), channel, text.</summary>
    public static string GetLog(LogData data) =>
        string.Format(CultureInfo.InvariantCulture, "{0} {1}<b>[{2}]</b>: {3}", Header, FormatTime(data.Time), data.Channel, data.Data);

    public static string GetLogWithoutTime(LogData data) =>
        string.Format(CultureInfo.InvariantCulture, "{0} <b>[{1}]</b>: {2}", Header, data.Channel, data.Data);

    internal static string FormatLine(Enum? channel, DateTime time, string text) =>
        string.Format(CultureInfo.InvariantCulture, "{0} {1}<b>[{2}]</b>: {3}", Header, FormatTime(time), channel, text);

    internal static DateTime CurrentTime() => Clock.GetLocalNow().DateTime;

    private static string FormatTime(DateTime time) =>
        IsUseTimeFormat ? time.ToString("HH:mm:ss.FFF", CultureInfo.InvariantCulture) + " " : "";
}
