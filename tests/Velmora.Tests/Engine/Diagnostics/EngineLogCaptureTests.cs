/*
 * Checks who hears a log line while a capture is open. A capture follows the execution context: it
 * hears the code that opened it and the tasks and threads started from there, but not unrelated
 * threads. Captures nest, and disposing one ends only that one.
 */
using Velmora.Engine.Diagnostics;

namespace Velmora.Tests.Engine.Diagnostics;

public sealed class EngineLogCaptureTests
{
    private static string Unique(string what) => what + " " + Guid.NewGuid().ToString("N");

    [Fact]
    public async Task A_capture_hears_its_own_flow_and_the_work_it_starts_but_no_other_flow()
    {
        var heard = new List<string>();
        string own = Unique("own"), task = Unique("task"), thread = Unique("thread"), stranger = Unique("stranger");
        // The lock is needed because the handler runs on whichever thread logs.
        using (EngineLog.Capture((text, _, _) => { lock (heard) heard.Add(text); }))
        {
            EngineLog.Info(own);
            await Task.Run(() => EngineLog.Warning(task));
            var worker = new Thread(() => EngineLog.Error(thread));
            worker.Start();
            worker.Join();
            Thread outsider;
            // A new thread inherits its starter's execution context; suppressing the flow around
            // Start makes this one a stranger.
            using (ExecutionContext.SuppressFlow())
            {
                outsider = new Thread(() => EngineLog.Info(stranger));
                outsider.Start();
            }
            // Joined while the capture is still open, so the missing line is due to the flow and
            // not to a capture already ended.
            outsider.Join();
        }

        Assert.Equal(new[] { own, task, thread }, heard);
    }

    [Fact]
    public void Nested_captures_both_hear_a_line_and_an_ended_capture_hears_nothing_more()
    {
        var outer = new List<string>();
        var inner = new List<string>();
        string both = Unique("both"), after = Unique("after");
        using (EngineLog.Capture((text, _, _) => outer.Add(text)))
        {
            var innerCapture = EngineLog.Capture((text, _, _) => inner.Add(text));
            EngineLog.Info(both);
            innerCapture.Dispose();
            EngineLog.Info(after);
        }
        EngineLog.Info(Unique("gone"));

        Assert.Equal(new[] { both, after }, outer);
        Assert.Equal(new[] { both }, inner);
    }
}
