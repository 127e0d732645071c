using System.Collections.Concurrent;
using Velmora.Engine.Diagnostics;

namespace Velmora.Tests.Harness;

/// <summary>Collects the game log's lines; tests that use it run alone so no other test's lines mix in.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly ConcurrentQueue<string> _lines = new();

    private readonly Velmora.Core.Logging.LoggerDebugType _previous;

    /// <summary>Switches to the logger that records every level, so information lines are seen too.</summary>
    public LogCapture()
    {
        _previous = Velmora.Core.Log.LoggerDebugType;
        Velmora.Core.Log.LoggerDebugType = Velmora.Core.Logging.LoggerDebugType.SandboxThread;
        Velmora.Core.Log.LOGGED += OnLogged;
    }

    public IReadOnlyList<string> Lines => _lines.ToArray();

    public bool Contains(string text) => _lines.Any(l => l.Contains(text, StringComparison.Ordinal));

    public void Dispose()
    {
        Velmora.Core.Log.LOGGED -= OnLogged;
        Velmora.Core.Log.LoggerDebugType = _previous;
    }

    private void OnLogged(EngineLogKind kind)
    {
        var logs = Velmora.Core.Log.Logs;
        int index = Velmora.Core.Log.CountLogs - 1;
        if (index < 0) index = logs.Length - 1;
        var entry = logs[index];
        _lines.Enqueue($"[{entry.Channel}]: {entry.Data}");
    }
}
