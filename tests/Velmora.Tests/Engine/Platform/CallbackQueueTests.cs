/*
 * Checks the order and timing of the callback queue on a bare engine clock, without a host.
 * Callbacks are posted, the clock is moved by hand, and DeliverDue runs what has come due.
 */
using Velmora.Engine.Platform;
using Velmora.Engine.Timing;

namespace Velmora.Tests.Engine.Platform;

public class CallbackQueueTests
{
    private static (CallbackQueue Queue, Action<float> Advance) Create()
    {
        var time = new EngineTime();
        var queue = new CallbackQueue(time);
        // BeginFrame is handed out as the advance function, so a test moves time without running
        // any frame.
        return (queue, time.BeginFrame);
    }

    [Fact]
    public void Due_callbacks_run_in_posting_order_and_later_ones_wait_their_time()
    {
        var (queue, advance) = Create();
        var log = new List<string>();
        queue.PostAfter(1.0, () => log.Add("late"));
        queue.Post(() => log.Add("first"));
        queue.PostAfter(0.5, () => log.Add("half"));
        queue.Post(() => log.Add("second"));

        queue.DeliverDue();
        Assert.Equal(["first", "second"], log);

        // 0.5 is exact in binary, so two steps reach exactly 1.0. A callback must therefore run
        // when the clock equals its due time, not only after it.
        advance(0.5f);
        queue.DeliverDue();
        advance(0.5f);
        queue.DeliverDue();
        Assert.Equal(["first", "second", "half", "late"], log);
        Assert.Equal(0, queue.Pending);
    }

    [Fact]
    public void A_callback_that_posts_and_delivers_again_does_not_break_the_round()
    {
        var (queue, _) = Create();
        var log = new List<string>();
        queue.Post(() =>
        {
            log.Add("outer");
            queue.Post(() => log.Add("posted inside"));
            // The nested delivery runs "posted inside" before "after", although "after" was posted
            // earlier. The inner call must leave the outer round's remaining callbacks alone,
            // neither running them early nor losing them.
            queue.DeliverDue();
        });
        queue.Post(() => log.Add("after"));

        queue.DeliverDue();
        Assert.Equal(["outer", "posted inside", "after"], log);
        Assert.Equal(0, queue.Pending);
    }
}
