/*
 * Passes each message or exception unrendered to the base class's Write, which stamps the time,
 * stores the entry under the ring's lock and then raises LOGGED. Calls without a channel are filed
 * under _exceptions or _test, which stay null until UpdateChannels resolves them.
 */
using Velmora.Engine.Diagnostics;

namespace Velmora.Core.Logging;

/// <summary>Records every call straight into the ring, unfiltered, and prints nothing.</summary>
public class ThreadLogger : Logger
{
    public ThreadLogger(int logsLimit) : base(logsLimit)
    {
    }

    public override void Info(Enum? channel, object? message) => Write(EngineLogKind.Log, channel, message);
    /// <summary>
    /// The whole array becomes the data of one entry: Info(1, 2) stores a single two-element array,
    /// not two entries.
    /// </summary>
    public override void Info(object?[]? args) => Write(EngineLogKind.Log, _test, args);
    public override void Warning(Enum? channel, object? message) => Write(EngineLogKind.Warning, channel, message);
    public override void Error(Enum? channel, object? message) => Write(EngineLogKind.Error, channel, message);
    public override void Error(object? message) => Write(EngineLogKind.Error, _exceptions, message);
    public override void Exception(Enum? channel, Exception exception) => Write(EngineLogKind.Exception, channel, exception);
    public override void Exception(Exception exception) => Write(EngineLogKind.Exception, _exceptions, exception);
    public override void NotImplementedException(string text) =>
        Write(EngineLogKind.Exception, _test, "NotImplementedException " + text);
}
