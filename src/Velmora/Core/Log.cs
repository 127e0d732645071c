using System.Globalization;
using Velmora.Core.Logging;

namespace Velmora.Core;

/// <summary>
/// The game's logging facade. Every call forwards to the current logger, which filters by
/// channel (console logger) or records everything into its ring (thread loggers). The current
/// logger is the process's one, unless the calling flow opened a <see cref="Scope"/> of its own.
/// </summary>
public static class Log
{
    private static readonly object kGate = new();
    private static readonly AsyncLocal<LoggerScope?> kFlowScope = new();
    private static Logger _logger = new ProductionThreadLogger(1000);
    private static LoggerDebugType _loggerType = LoggerDebugType.ProductionThread;

    /// <summary>First element of every printed line; "Velmora" after set-up.</summary>
    public static string Header { get; set; } = "";

    public static bool IsUseTimeFormat { get; set; }

    /// <summary>Enabled channels; call <see cref="UpdateChannels"/> after changing it.</summary>
    public static List<Enum> Channels { get; set; } = new();

    /// <summary>Where line times come from; the wall clock is fine for diagnostics, tests may fix it.</summary>
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>The kind of the current logger; setting another kind replaces it (only the scope's, inside a scope).</summary>
    public static LoggerDebugType LoggerDebugType
    {
        get => kFlowScope.Value?.Type ?? _loggerType;
        set
        {
            if (kFlowScope.Value is { } scope)
            {
                scope.Use(value);
                return;
            }
            lock (kGate)
            {
                if (value == _loggerType) return;
                _loggerType = value;
                _logger.Dispose();
                _logger = Create(value);
            }
        }
    }

    public static Logger Current => kFlowScope.Value?.Logger ?? _logger;

    public static event Action<Velmora.Engine.Diagnostics.EngineLogKind>? LOGGED
    {
        add => Current.LOGGED += value;
        remove => Current.LOGGED -= value;
    }

    public static LogData[] Logs => Current.Logs;

    public static int CountLogs => Current.CountLogs;

    /// <summary>
    /// Gives the calling flow, and the tasks and threads it starts, a fresh logger of
    /// <paramref name="type"/> until disposed: its ring holds only that flow's lines and switching
    /// its kind leaves every other flow's logger alone. Tests read their own lines through it.
    /// </summary>
    public static LoggerScope Scope(LoggerDebugType type)
    {
        var scope = new LoggerScope(type, kFlowScope.Value);
        kFlowScope.Value = scope;
        return scope;
    }

    public static void UpdateChannels() => Current.UpdateChannels(Channels);

    public static bool IsChannelContains(params Enum?[] channels) => Current.IsChannelContains(channels);

    public static void Info(Channel channel, object? message) => Current.Info(Boxed(channel), message);
    public static void Info(Channel channel, object? context, object? message) => Current.Info(Boxed(channel), message);
    public static void Info(params object?[] args) => Current.Info(args);
    public static void Warning(Channel channel, object? message) => Current.Warning(Boxed(channel), message);
    public static void Warning(Channel channel, object? context, object? message) => Current.Warning(Boxed(channel), message);
    public static void Error(Channel channel, object? message) => Current.Error(Boxed(channel), message);
    public static void Error(object? message) => Current.Error(message);
    public static void Error(object? message, object? context) => Current.Error(message);
    public static void Exception(Channel channel, Exception exception) => Current.Exception(channel, exception);
    public static void Exception(Exception exception) => Current.Exception(exception);
    public static void NotImplementedException() => Current.NotImplementedException("");
    public static void NotImplementedException(string text) => Current.NotImplementedException(text);

    internal static Logger Create(LoggerDebugType type) => type switch
    {
        LoggerDebugType.SandboxThread => new ThreadLogger(10000),
        LoggerDebugType.Engine => new EngineLogger(10000),
        _ => new ProductionThreadLogger(1000),
    };

    internal static void EndScope(LoggerScope scope)
    {
        if (kFlowScope.Value == scope) kFlowScope.Value = scope.Parent;
    }

    /// <summary>"{0} {1}&lt;b&gt;[{2}]&lt;/b&gt;: {3}": header, time (with a trailing blank), channel, text.</summary>
    public static string GetLog(LogData data) =>
        string.Format(CultureInfo.InvariantCulture, "{0} {1}<b>[{2}]</b>: {3}", Header, FormatTime(data.Time), data.Channel, data.Data);

    public static string GetLogWithoutTime(LogData data) =>
        string.Format(CultureInfo.InvariantCulture, "{0} <b>[{1}]</b>: {2}", Header, data.Channel, data.Data);

    /// <summary>The line <see cref="GetLog"/> gives, built in one buffer the process keeps: the line is the only new text.</summary>
    internal static string FormatLine(Enum? channel, DateTime time, string text)
    {
        // Made with the class and never given up, so no line in play pays for a first buffer or a regrown one;
        // the longest line so far (a stack trace) sets its size. Lines come from any thread, one at a time here.
        lock (kLine)
        {
            kLine.Clear().Append(Header).Append(' ');
            if (IsUseTimeFormat) kLine.Append(CultureInfo.InvariantCulture, $"{time:HH:mm:ss.FFF}").Append(' ');
            kLine.Append("<b>[").Append(channel?.ToString()).Append("]</b>: ").Append(text);
            return kLine.ToString();
        }
    }

    private static readonly System.Text.StringBuilder kLine = new(1024);

    // Each channel boxed once: a line's channel travels as an Enum, and boxing it at every call was a small object per line.
    private static readonly Enum[] kBoxedChannels = Enum.GetValues<Channel>().Select(c => (Enum)c).ToArray();

    private static Enum Boxed(Channel channel) =>
        (uint)channel < (uint)kBoxedChannels.Length && (Channel)kBoxedChannels[(int)channel] == channel ? kBoxedChannels[(int)channel] : channel;

    internal static DateTime CurrentTime() => Clock.GetLocalNow().DateTime;

    private static string FormatTime(DateTime time) =>
        IsUseTimeFormat ? time.ToString("HH:mm:ss.FFF", CultureInfo.InvariantCulture) + " " : "";
}
