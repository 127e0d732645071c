/*
 * Checks the overlay requests that stand in for native prompts, the dialogs built on them and the
 * callback queue they share a context with. Publish puts up a request, and it ends either through
 * Press with one of its buttons or through its timeout on the engine clock. Once ended, a request
 * can no longer be answered.
 */
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Device;

namespace Velmora.Tests.Engine.Platform;

public sealed class OverlaysTests : IDisposable
{
    private readonly PlatformFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void Press_answers_the_topmost_request_offering_the_button_once()
    {
        var answers = new List<string>();
        _fx.Overlays.Publish(OverlayKind.Dialog, "A", "", new[] { "OK" }, null, a => answers.Add("A " + a.Button));
        _fx.Overlays.Publish(OverlayKind.Dialog, "B", "", new[] { "OK", "No" }, null, a => answers.Add("B " + a.Button));

        // B was published last and is on top, so the first OK goes to it. The second falls through
        // to A, and the third finds no request left.
        Assert.True(_fx.Overlays.Press("OK"));
        Assert.True(_fx.Overlays.Press("OK"));
        Assert.False(_fx.Overlays.Press("OK"));
        Assert.False(_fx.Overlays.Press("Missing"));

        Assert.Equal(new[] { "B OK", "A OK" }, answers);
    }

    [Fact]
    public void An_unanswered_request_times_out_on_the_engine_clock()
    {
        OverlayAnswer? answer = null;
        var request = _fx.Overlays.Publish(OverlayKind.Dialog, "T", "", new[] { "OK" }, 3, a => answer = a);

        _fx.Host.Advance(2.9);
        Assert.Null(answer);
        // 3 minus 2.9 leaves 0.1 seconds. Two decimals of precision allow for rounding from adding
        // up many frames.
        Assert.Equal(0.1, request.RemainingAt(_fx.Context.Callbacks.Now)!.Value, 2);
        // This takes the total to 3.1 seconds, just past the limit.
        _fx.Host.Advance(0.2);

        Assert.True(answer!.Value.TimedOut);
        // A request that has timed out refuses a press even when it is addressed directly.
        Assert.False(_fx.Overlays.Press(request, "OK"));
    }

    [Fact]
    public void Native_dialogs_report_the_button_index()
    {
        var dialogs = new OverlayDialogs(_fx.Overlays);
        // -2 is no button index, so a callback that never ran cannot pass for an answer.
        int pressed = -2;
        dialogs.Show("Quit?", "Leave the kitchen?", new[] { "Stay", "Leave" }, i => pressed = i);

        _fx.Overlays.Press("Leave");

        // The index follows the order of the button array: "Leave" is second, so 1.
        Assert.Equal(1, pressed);
    }

    [Fact]
    public async Task Callbacks_posted_from_a_worker_run_on_the_frame_in_order_and_delays_count_engine_time()
    {
        var order = new List<string>();
        var worker = Task.Run(() =>
        {
            _fx.Context.Callbacks.Post(() => order.Add("first"));
            _fx.Context.Callbacks.Post(() => order.Add("second"));
        });
        // Waiting for the worker makes sure both posts are queued before the delayed one is added,
        // and the limit keeps a stuck worker from hanging the test.
        await worker.WaitAsync(TimeSpan.FromSeconds(10));
        _fx.Context.Callbacks.PostAfter(1, () => order.Add("later"));
        // Posting runs nothing by itself, whichever thread it comes from.
        Assert.Empty(order);

        _fx.Host.Step();
        Assert.Equal(new[] { "first", "second" }, order);
        // The extra 0.05 seconds leaves a margin over the one second delay for the size of the
        // frame steps.
        _fx.Host.Advance(1.05);
        Assert.Equal(new[] { "first", "second", "later" }, order);
    }
}
