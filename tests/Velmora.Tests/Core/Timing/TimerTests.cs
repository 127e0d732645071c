/*
 * Checks the frame timer and the delayed-call queue against clocks that the tests move by hand.
 * Timer reads its clock at each step, derives the deltas and raises its events in a fixed order.
 * TimerDelayer compares game time with the due time of each queued call, and only when Tick is
 * called. No real time passes, so a result depends only on the values set before each step.
 */
using Velmora.Core.Timing;
using Timer = Velmora.Core.Timing.Timer;

namespace Velmora.Tests.Core.Timing;

public sealed class TimerTests
{
    private double _clock;

    private Timer NewTimer(double start)
    {
        _clock = start;
        return new Timer(() => _clock);
    }

    /// <summary>
    /// The event follows the change of the whole second, not an elapsed second: 12.98 to 13.01
    /// raises it after 0.03 s, while 13.01 to 13.99 does not. A jump from 5.5 to 9.5 passes four
    /// whole seconds and still raises it once.
    /// </summary>
    [Theory]
    [InlineData(12.98, 13.01, true)]
    [InlineData(13.01, 13.99, false)]
    [InlineData(13.99, 14.00, true)]
    [InlineData(5.5, 9.5, true)]
    public void One_second_tick_follows_the_whole_second_of_the_clock(double from, double to, bool raised)
    {
        var timer = NewTimer(from);
        int seconds = 0;
        timer.ONE_SECOND_TICK += () => seconds++;

        _clock = to;
        timer.FrameStep();

        Assert.Equal(raised ? 1 : 0, seconds);
    }

    [Fact]
    public void Tick_comes_before_one_second_tick_and_late_and_fixed_steps_never_raise_it()
    {
        var timer = NewTimer(0.9);
        var order = new List<string>();
        timer.TICK += () => order.Add("TICK");
        timer.ONE_SECOND_TICK += () => order.Add("SECOND");
        timer.POST_TICK += () => order.Add("POST");
        timer.FIXED_TICK += () => order.Add("FIXED");

        _clock = 1.1;
        timer.FrameStep();
        // The clock passes 2.0 here, so a late or fixed step that checked seconds would add a
        // second SECOND entry.
        _clock = 2.5;
        timer.LateFrameStep();
        timer.FixedStep();

        Assert.Equal(new[] { "TICK", "SECOND", "POST", "FIXED" }, order);
    }

    [Fact]
    public void The_first_frame_carries_the_time_since_construction_and_a_negative_scale_stops_scaled_time()
    {
        var timer = NewTimer(3.0);
        _clock = 3.5;
        timer.FrameStep();
        Assert.Equal(0.5f, timer.DeltaTime, 4);

        // A scale below zero is stored as zero. The next one-second frame then adds nothing to
        // Time, which stays at 0.5, while the unscaled time grows to 1.5.
        timer.TimeScale = -2f;
        Assert.Equal(0f, timer.TimeScale);
        _clock = 4.5;
        timer.FrameStep();

        Assert.Equal(0f, timer.DeltaTime);
        Assert.Equal(0.5f, timer.Time, 4);
        Assert.Equal(1.5f, timer.UnscaladeTime, 4);
    }
}

public sealed class TimerDelayerTests
{
    private double _gameTime;
    private readonly TimerDelayer _delayer;

    public TimerDelayerTests()
    {
        _delayer = new TimerDelayer(() => _gameTime);
    }

    [Fact]
    public void A_zero_delay_never_runs_in_the_frame_it_was_scheduled_and_runs_once_time_has_moved()
    {
        int runs = 0;
        _gameTime = 2.0;
        _delayer.DelayAction(0f, () => runs++);

        // Tick returns true while calls are still waiting. The call is due at 2.0 and the time is
        // 2.0, so being due needs time strictly past that moment.
        Assert.True(_delayer.Tick());
        Assert.Equal(0, runs);

        _gameTime = 2.02;
        Assert.False(_delayer.Tick());
        Assert.Equal(1, runs);
    }

    [Fact]
    public void Due_calls_run_in_scheduling_order_with_their_captured_arguments()
    {
        var seen = new List<string>();
        // The longest delay is queued first on purpose: when all are due in one Tick, the order of
        // scheduling decides, not the due time.
        _delayer.DelayAction(0.5f, s => seen.Add(s), "first");
        _delayer.DelayAction(0.1f, (a, b) => seen.Add(a + b), "second", 2);
        _delayer.DelayAction(0.3f, (a, b, c) => seen.Add($"{a}{b}{c}"), "third", 3, true);

        _gameTime = 1.0;
        _delayer.Tick();

        Assert.Equal(new[] { "first", "second2", "third3True" }, seen);
    }

    [Fact]
    public void A_negative_delay_scheduled_by_a_callback_runs_in_the_same_tick()
    {
        var seen = new List<string>();
        _delayer.DelayAction(0.1f, () =>
        {
            seen.Add("outer");
            // Due at 0.2 - 1 = -0.8, already past. The running Tick also reaches calls appended
            // during its pass, so this one does not wait for the next frame.
            _delayer.DelayAction(-1f, () => seen.Add("inner"));
        });

        _gameTime = 0.2;
        _delayer.Tick();

        Assert.Equal(new[] { "outer", "inner" }, seen);
    }

    [Fact]
    public void Nothing_becomes_due_while_game_time_stands_still()
    {
        int runs = 0;
        _delayer.DelayAction(0.01f, () => runs++);
        for (int i = 0; i < 10; i++) _delayer.Tick();
        Assert.Equal(0, runs);
    }

    [Fact]
    public void A_callback_that_resets_drops_the_rest_and_a_throwing_call_is_not_repeated()
    {
        int later = 0, throws = 0;
        _delayer.DelayAction(0f, () => { throws++; throw new InvalidOperationException(); });
        _delayer.DelayAction(0f, () => _delayer.Reset());
        _delayer.DelayAction(0f, () => later++);
        _gameTime = 1;

        // The exception leaves Tick and ends that pass, but the throwing call is already off the
        // queue. The second Tick starts with the reset, which drops the last call before its turn;
        // the third finds nothing.
        Assert.Throws<InvalidOperationException>(() => _delayer.Tick());
        Assert.False(_delayer.Tick());
        Assert.False(_delayer.Tick());

        Assert.Equal(1, throws);
        Assert.Equal(0, later);
        Assert.Equal(0, _delayer.Count);
    }
}
