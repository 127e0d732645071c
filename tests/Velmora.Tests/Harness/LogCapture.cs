using System.Collections.Concurrent;
using Velmora.Engine.Diagnostics;

namespace Velmora.Tests.Harness;

/// <summary>Collects the game log's lines of this test's flow, through a recording logger of its own.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly ConcurrentQueue<string> _lines = new();

    private readonly Velmora.Core.Logging.LoggerScope _scope;

    /// <summary>Opens a logger that records every level, so information lines are seen too.</summary>
    public LogCapture()
    {
        _scope = Velmora.Core.Log.Scope(Velmora.Core.Logging.LoggerDebugType.SandboxThread);
        Velmora.Core.Log.LOGGED += OnLogged;
    }

    public IReadOnlyList<string> Lines => _lines.ToArray();

    public bool Contains(string text) => _lines.Any(l => l.Contains(text, StringComparison.Ordinal));

    public void Dispose()
    {
        Velmora.Core.Log.LOGGED -= OnLogged;
        _scope.Dispose();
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
