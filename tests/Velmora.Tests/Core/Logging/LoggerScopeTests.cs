/*
 * Checks that a logging scope gives the current execution flow its own logger while code outside
 * that flow keeps the earlier one. Each test notes the outside logger, opens a scope, and compares
 * Log.Current inside the scope with what is seen from another thread or after disposal.
 */
using Velmora.Core;
using Velmora.Core.Logging;

namespace Velmora.Tests.Core.Logging;

public sealed class LoggerScopeTests
{
    /// <summary>
    /// Only the first CountLogs slots are searched, and an entry with null data counts as empty
    /// text.
    /// </summary>
    private static bool Holds(Logger logger, string text) =>
        logger.Logs.Take(logger.CountLogs).Any(l => (l.Data?.ToString() ?? "").Contains(text, StringComparison.Ordinal));

    [Fact]
    public void A_scope_records_its_own_flows_lines_and_another_flow_keeps_its_logger()
    {
        string mine = "mine " + Guid.NewGuid().ToString("N");
        var outside = Log.Current;
        using var scope = Log.Scope(LoggerDebugType.SandboxThread);
        Assert.Same(scope.Logger, Log.Current);

        Log.Warning(Channel.Core, mine);
        Logger? seenElsewhere = null;
        Thread outsider;
        // A new thread normally inherits the starter's execution context, and the scope with it;
        // suppressing the flow makes this thread a real outsider.
        using (ExecutionContext.SuppressFlow())
        {
            outsider = new Thread(() => seenElsewhere = Log.Current);
            outsider.Start();
        }
        outsider.Join();

        Assert.True(Holds(scope.Logger, mine));
        Assert.Same(outside, seenElsewhere);
    }

    [Fact]
    public void Switching_the_kind_inside_a_scope_replaces_only_the_scopes_logger_and_disposing_returns_the_flow()
    {
        var outside = Log.Current;
        var outsideKind = Log.LoggerDebugType;
        var scope = Log.Scope(LoggerDebugType.ProductionThread);
        var first = scope.Logger;

        // Assigning the kind the scope already has keeps its logger; only the different kind below
        // replaces it.
        Log.LoggerDebugType = LoggerDebugType.ProductionThread;
        Assert.Same(first, Log.Current);
        Log.LoggerDebugType = LoggerDebugType.SandboxThread;
        Assert.NotSame(first, Log.Current);
        Assert.Equal(LoggerDebugType.SandboxThread, scope.Type);

        scope.Dispose();
        Assert.Same(outside, Log.Current);
        Assert.Equal(outsideKind, Log.LoggerDebugType);
    }
}
