using Velmora.Boot;
using Velmora.Core;
using Velmora.Core.Logging;

namespace Velmora.Tests.Boot;

/// <summary>The start-up report is made before the logger is set up; its line must still reach the log, once.</summary>
public sealed class FullyDrawnReportTests
{
    private static int Lines(Logger logger) =>
        logger.Logs.Count(l => l.Data is string s && s == ExplicitFullyDrawnCall.kReportedLine);

    [Fact]
    public void The_line_queued_before_the_logger_is_up_is_written_once_the_logger_is()
    {
        var report = new FullyDrawnReport();
        using var scope = Log.Scope(LoggerDebugType.ProductionThread);

        report.Register(report.QueueLine);
        report.Register(report.QueueLine);
        Assert.True(report.HasReported);
        Assert.Equal(0, Lines(scope.Logger));

        // The start-up's logger set-up: the recording logger replaces the one that drops information lines.
        Log.LoggerDebugType = LoggerDebugType.SandboxThread;
        Assert.True(report.WriteQueuedLine());
        Assert.False(report.WriteQueuedLine());
        Assert.Equal(1, Lines(scope.Logger));
    }

    [Theory]
    [InlineData(false, false)] // nothing reported yet: no line to write
    [InlineData(true, true)]   // a platform of its own reported: the desktop line is not queued
    public void Nothing_is_written_without_a_queued_line(bool register, bool platformReport)
    {
        var report = new FullyDrawnReport();
        using var scope = Log.Scope(LoggerDebugType.SandboxThread);
        int platformCalls = 0;
        if (register) report.Register(platformReport ? () => platformCalls++ : report.QueueLine);

        Assert.False(report.WriteQueuedLine());
        Assert.Equal(0, Lines(scope.Logger));
        Assert.Equal(register && platformReport ? 1 : 0, platformCalls);
    }
}
