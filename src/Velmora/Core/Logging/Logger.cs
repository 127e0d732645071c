using System.Globalization;
using Velmora.Engine.Diagnostics;

namespace Velmora.Core.Logging;

/// <summary>
/// Base of the loggers: the enabled channel names, a fixed ring of recent entries and the
/// capture of every engine console line (from any thread) into that ring.
/// </summary>
public abstract class Logger : IDisposable
{
    private readonly object _ringGate = new();
    private readonly LogData[] _logs;
    private readonly int _logsLimit;
    private int _index;
    private HashSet<string> _channelsMap = new(StringComparer.Ordinal);

    protected Enum? _currentChannel;
    protected Enum? _exceptions;
    protected Enum? _all;
    protected Enum? _test;
    protected Enum? _log;

    protected Logger(int logsLimit)
    {
        _logsLimit = logsLimit;
        _logs = new LogData[logsLimit];
        EngineConsole.Subscribe(OnEngineLine);
    }

    public event Action<EngineLogKind>? LOGGED;

    public LogData[] Logs => _logs;

    public int CountLogs { get { lock (_ringGate) return _index; } }

    public virtual void Dispose() => EngineConsole.Unsubscribe(OnEngineLine);

    public void UpdateChannels(IReadOnlyList<Enum> channels)
    {
        _exceptions = _all = _test = null;
        if (channels.Count > 0)
        {
            var enumType = channels[0].GetType();
            _exceptions = Resolve(enumType, "Exceptions") ?? _exceptions;
            _all = Resolve(enumType, "All") ?? _all;
            _test = Resolve(enumType, "Test") ?? _test;
            _log = Resolve(enumType, "Log") ?? _log;
        }
        _currentChannel = _log;
        _channelsMap = new HashSet<string>(channels.Where(c => c != null).Select(c => c.ToString()), StringComparer.Ordinal);
    }

    // One, two and three channels without the array of the params form: every printed line asks.
    public bool IsChannelContains(Enum? channel) => channel != null && _channelsMap.Contains(channel.ToString());

    public bool IsChannelContains(Enum? first, Enum? second) => IsChannelContains(first) || IsChannelContains(second);

    public bool IsChannelContains(Enum? first, Enum? second, Enum? third) => IsChannelContains(first) || IsChannelContains(second) || IsChannelContains(third);

    public bool IsChannelContains(params Enum?[] channels)
    {
        foreach (var c in channels)
            if (c != null && _channelsMap.Contains(c.ToString())) return true;
        return false;
    }

    public abstract void Info(Enum? channel, object? message);
    public abstract void Info(object?[]? args);
    public abstract void Warning(Enum? channel, object? message);
    public abstract void Error(Enum? channel, object? message);
    public abstract void Error(object? message);
    public abstract void Exception(Enum? channel, Exception exception);
    public abstract void Exception(Exception exception);
    public abstract void NotImplementedException(string text);

    /// <summary>Writes one ring entry; the position wraps so no write lands outside the ring.</summary>
    protected void Write(EngineLogKind kind, Enum? channel, object? data)
    {
        lock (_ringGate)
        {
            _logs[_index] = new LogData(kind, channel, Log.CurrentTime(), data);
            _index++;
            if (_index >= _logsLimit) _index = 0;
        }
        LOGGED?.Invoke(kind);
    }

    private void OnEngineLine(string condition, string stackTrace, EngineLogKind kind)
    {
        // A line belongs to the logger of the flow that wrote it, so flows with loggers of their own stay apart.
        if (!ReferenceEquals(Log.Current, this)) return;
        string text = kind is EngineLogKind.Error or EngineLogKind.Exception ? condition + "\n" + stackTrace : condition;
        Write(kind, _currentChannel, text);
    }

    private static Enum? Resolve(Type enumType, string name) =>
        Enum.TryParse(enumType, name, false, out var v) && Enum.IsDefined(enumType, v!) ? (Enum)v! : null;

    protected static string Render(object? message, DateTime time) => message switch
    {
        null => "",
        ILogger l => l.GetLog(time),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => message.ToString() ?? "",
    };
}
