/*
 * Turns calls that pass the channel filter into formatted lines on the engine console. The base
 * class hears each console line and, while this logger is Log.Current, stores it in the ring under
 * _currentChannel, so nothing here calls Write itself. UpdateChannels must run first: until then
 * the channel set is empty and every call is dropped.
 */
using System.Globalization;
using Velmora.Engine.Diagnostics;

namespace Velmora.Core.Logging;

/// <summary>Prints enabled channels to the engine console; the lines reach the ring through the capture.</summary>
public sealed class EngineLogger : Logger
{
    public EngineLogger(int logsLimit) : base(logsLimit)
    {
    }

    public override void Info(Enum? channel, object? message)
    {
        if (IsChannelContains(channel, _all)) Print(EngineLogKind.Log, channel, message);
    }

    public override void Info(object?[]? args)
    {
        if (!IsChannelContains(_test, _all)) return;
        Print(EngineLogKind.Log, _test, FormatArgs(args));
    }

    public override void Warning(Enum? channel, object? message)
    {
        if (IsChannelContains(channel, _all)) Print(EngineLogKind.Warning, channel, message);
    }

    public override void Error(Enum? channel, object? message)
    {
        // An error on a channel that is switched off still prints when _exceptions is enabled;
        // _all has no say here.
        if (IsChannelContains(channel, _exceptions)) Print(EngineLogKind.Error, channel, message);
    }

    public override void Error(object? message)
    {
        if (IsChannelContains(_exceptions)) Print(EngineLogKind.Error, _exceptions, message);
    }

    public override void Exception(Enum? channel, Exception exception)
    {
        if (IsChannelContains(channel, _exceptions, _all)) PrintException(channel, exception);
    }

    public override void Exception(Exception exception)
    {
        if (IsChannelContains(_exceptions, _all)) PrintException(_exceptions, exception);
    }

    public override void NotImplementedException(string text)
    {
        // Goes back through the facade, so the line must also pass the _exceptions filter of Error
        // and is filed under that channel.
        if (IsChannelContains(_test, _all)) Log.Error("NotImplementedException " + text);
    }

    private void Print(EngineLogKind kind, Enum? channel, object? message)
    {
        var now = Log.CurrentTime();
        // The console callback carries no channel, so it is left here for OnEngineLine to read;
        // the finally puts _log back even if rendering throws.
        _currentChannel = channel;
        try { EngineConsole.Write(kind, Log.FormatLine(channel, now, Render(message, now))); }
        finally { _currentChannel = _log; }
    }

    private void PrintException(Enum? channel, Exception exception)
    {
        var now = Log.CurrentTime();
        string text = Log.FormatLine(channel, now, "") + " stacktrace: " + exception.GetType().FullName + ": "
            + exception.Message + "\n" + exception.StackTrace;
        var wrapped = new Exception(text, exception);
        _currentChannel = channel;
        try { EngineConsole.Write(EngineLogKind.Exception, wrapped.Message, exception.StackTrace ?? ""); }
        finally { _currentChannel = _log; }
    }

    private string FormatArgs(object?[]? args)
    {
        string header = Log.FormatLine(_test, Log.CurrentTime(), "");
        if (args == null || args.Length == 0) return header;
        string format;
        object?[] values;
        // A lone string is a value, not a format, so its braces print untouched. ("a {0}", 5)
        // gives "a 5".
        if (args.Length > 1 && args[0] is string s && s.Contains('{'))
        {
            format = s;
            values = args[1..];
        }
        else
        {
            // Without a leading format the values are joined by commas: (1, 2) builds "{0},{1}"
            // and gives "1,2".
            format = string.Join(",", Enumerable.Range(0, args.Length).Select(i => "{" + i + "}"));
            values = args;
        }
        try { return header + string.Format(CultureInfo.InvariantCulture, format, values); }
        catch (FormatException) { return header + format; }
    }
}
