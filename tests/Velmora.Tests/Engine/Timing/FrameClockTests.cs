/*
 * Feeds unusable frame times, time scales and step lengths into the engine's timing types and
 * checks that they leave no lasting damage. The runtime and accumulator tests put bad values
 * between good ones, so the later good calls reveal anything left behind. FixedCounter turns the
 * fixed steps a runtime runs into a number to compare.
 */
using Velmora.Engine;
using Velmora.Engine.Hosting;
using Velmora.Engine.Scenes;
using Velmora.Engine.Timing;

namespace Velmora.Tests.Engine.Timing;

public class FrameClockTests
{
    private sealed class FixedCounter : Component, IFixedUpdatable
    {
        public int Steps;
        public void FixedUpdate() => Steps++;
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(-1f)]
    public void A_broken_frame_time_counts_as_an_empty_frame_and_the_clock_goes_on(float broken)
    {
        var runtime = new EngineRuntime();
        var counter = runtime.Scenes.CreateScene("Main").CreateObject("Physics").AddComponent<FixedCounter>();
        runtime.RunFrame(0.02f);
        // Read as a baseline, so the check below does not depend on how many fixed steps the first
        // frame runs.
        int before = counter.Steps;

        runtime.RunFrame(broken);
        Assert.Equal(0f, runtime.Time.DeltaTime);
        Assert.True(double.IsFinite(runtime.Time.Time));
        Assert.True(double.IsFinite(runtime.Time.UnscaledTime));

        runtime.RunFrame(0.02f);
        runtime.RunFrame(0.02f);
        Assert.Equal(before + 2, counter.Steps);
        // Three good frames of 0.02 s make 0.06 s; the broken one added nothing.
        Assert.Equal(0.06, runtime.Time.Time, 5);
    }

    [Fact]
    public void A_time_scale_that_is_not_a_number_stops_time_instead_of_poisoning_it()
    {
        var time = new EngineTime { TimeScale = float.NaN };
        Assert.Equal(0f, time.TimeScale);
        time.TimeScale = 2f;
        Assert.Equal(2f, time.TimeScale);
    }

    [Fact]
    public void The_accumulator_ignores_a_step_that_is_not_a_number()
    {
        var steps = new FixedStepAccumulator();
        Assert.Equal(0, steps.Accumulate(double.NaN, 0.02));
        Assert.Equal(1, steps.Accumulate(0.02, 0.02));
        Assert.Equal(0, steps.Accumulate(0.01, double.NaN));
        Assert.Equal(1, steps.Accumulate(0.02, 0.02));
        Assert.True(double.IsFinite(steps.Pending));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-0.5f)]
    [InlineData(float.NaN)]
    public void A_headless_frame_without_length_is_refused_so_advancing_cannot_spin_forever(float frame)
    {
        var host = new HeadlessHost();
        Assert.Throws<ArgumentOutOfRangeException>(() => host.FrameDelta = frame);

        host.Advance(0.1);
        // Six frames in 0.1 s is about 1/60 s each, so the refused value did not replace the
        // length the host had.
        Assert.Equal(6, host.FramesRun);
    }
}
