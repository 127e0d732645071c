/*
 * Checks how log lines are filtered by channel, formatted, stored in the ring of entries and
 * handed over from background threads. An AppHarness is built for each test and disposed after it,
 * and what was printed is read back from its line list. The ring is reached through the static Log
 * instead, so tests note its count before writing and look at the slot with that index. Background
 * lines take a longer path: they are queued on a worker and printed when a timer steps a frame.
 */
using System.Text.RegularExpressions;
using Velmora.Core;
using Velmora.Core.Logging;
using Velmora.Engine.Diagnostics;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Core.Logging;

public sealed class LogTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// The fraction of a second is optional and one to three digits long, and the anchors reject
    /// anything before or after the one formatted line.
    /// </summary>
    private static readonly Regex Line = new(@"^Velmora \d{2}:\d{2}:\d{2}(\.\d{1,3})? <b>\[Core\]</b>: hello$");

    [Fact]
    public void After_set_up_Core_prints_one_formatted_line_and_Audio_Storage_and_Verbose_print_nothing()
    {
        Log.Info(Channel.Audio, "muted channel");
        Log.Info(Channel.Storage, "muted channel");
        Log.Info(Channel.Verbose, "muted channel");
        Log.Info(Channel.Core, "hello");

        // Filtering first keeps unrelated harness output out of the count; Single then fails if a
        // muted line got through or the Core line was printed twice.
        var printed = _h.Lines.Where(l => l.Contains("muted channel") || l.EndsWith("hello")).ToList();
        Assert.Matches(Line, Assert.Single(printed));
    }

    [Theory]
    [InlineData(Channel.Core, "hello")]
    [InlineData(Channel.AnalyticEvents, "level_1_seconds\nParams:\nParam: seconds_progress Value: 10\n")]
    [InlineData(Channel.Window, "<color=#00FF00>[GameAnalytics] Event: x | Parameters: (none)</color>")]
    [InlineData(Channel.Core, "")]
    [InlineData(null, "no channel")]
    public void A_printed_line_reads_as_the_ring_formats_it(Channel? channel, string text)
    {
        // The times cover a fraction with a leading zero (60 ms), the last millisecond of a day
        // and a midnight with no fraction at all.
        var times = new[] { new DateTime(2026, 1, 2, 3, 4, 5, 60), new DateTime(2026, 1, 2, 23, 59, 59, 999), new DateTime(2026, 1, 2, 0, 0, 0) };
        // A line past the buffer's kept size comes between, so the next one is built in a fresh buffer.
        string[] texts = [text, new string('x', 5000), text];
        foreach (var time in times)
            foreach (var t in texts)
                Assert.Equal(Log.GetLog(new LogData(EngineLogKind.Log, channel, time, t)), Log.FormatLine(channel, time, t));
    }

    [Fact]
    public void Errors_without_a_channel_print_nothing_with_the_console_logger()
    {
        Log.Error("no channel");
        Log.Exception(new InvalidOperationException("no channel either"));
        // The exception's message also contains "no channel", so this one predicate covers both
        // calls.
        Assert.DoesNotContain(_h.Lines, l => l.Contains("no channel"));
    }

    [Fact]
    public void Lines_written_to_the_engine_console_are_recorded_under_the_Log_channel()
    {
        // The count taken before writing is the index the next entry goes to, so the new entry can
        // be found whatever was logged earlier.
        int before = Log.CountLogs;
        EngineLog.Warning("from elsewhere");

        var entry = Log.Logs[before];
        Assert.Equal(EngineLogKind.Warning, entry.LogType);
        Assert.Equal(Channel.Log, entry.Channel);
        Assert.Equal("from elsewhere", entry.Data);
    }

    [Fact]
    public void Printed_lines_reach_the_ring_under_their_own_channel()
    {
        int before = Log.CountLogs;
        Log.Warning(Channel.Window, "window line");
        Assert.Equal(Channel.Window, Log.Logs[before].Channel);
    }

    [Fact]
    public void The_ring_wraps_and_switching_to_the_same_kind_keeps_it()
    {
        var logger = Log.Current;
        // Filling starts from the current count so that exactly the last slot of 10000 is reached:
        // with 3 entries present, 9997 lines are written and the count returns to 0.
        for (int i = Log.CountLogs; i < 10000; i++) EngineLog.Info("fill");
        Assert.Equal(0, Log.CountLogs);
        EngineLog.Info("wrapped");
        Assert.Equal(1, Log.CountLogs);
        Assert.Equal("wrapped", Log.Logs[0].Data);

        // The logger is already of this kind, so the assignment must keep the object, and its
        // entries with it.
        Log.LoggerDebugType = LoggerDebugType.Engine;
        Assert.Same(logger, Log.Current);
    }

    [Fact]
    public void Background_lines_wait_for_the_next_frame_step_and_print_in_queue_order()
    {
        _h.StartMainThread();
        var timer = new Velmora.Core.Timing.Timer(() => 0);
        var worker = new Thread(() =>
        {
            LogUtil.LogFromBackground(Channel.Bundle, "one", LogLevel.Info);
            LogUtil.LogFromBackground(Channel.Bundle, "two", LogLevel.Warning);
        });
        worker.Start();
        // Joining first proves that both lines were already queued, so their absence below is not
        // just a worker that has yet to run.
        worker.Join();
        Assert.DoesNotContain(_h.Lines, l => l.StartsWith("[Bundle]"));

        timer.FrameStep();

        Assert.Equal(new[] { "[Bundle]: one", "[Bundle]: two" }, _h.Lines.Where(l => l.StartsWith("[Bundle]")));
    }

    [Fact]
    public void Composite_info_arguments_format_and_a_bad_format_falls_back_to_its_text()
    {
        Log.Info("{0}+{1}", 1, 2);
        // One argument leaves index 5 out of range, which string formatting rejects; the raw text
        // must be printed rather than an exception reach the caller.
        Log.Info("{5}", "x");
        Assert.Contains(_h.Lines, l => l.EndsWith("<b>[Test]</b>: 1+2"));
        Assert.Contains(_h.Lines, l => l.EndsWith("<b>[Test]</b>: {5}"));
    }
}
