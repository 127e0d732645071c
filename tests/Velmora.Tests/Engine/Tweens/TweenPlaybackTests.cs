/*
 * Checks what tweens, sequences and delayed calls do as time passes: where values end, how loops,
 * delays and time scale shape them, and which callbacks run. Each test creates a TweenRig, starts
 * tweens, steps the engine with Advance and compares values and tallies. Calls gathers callback
 * counts for the tests that need them. Because a frame is 1/16 s, which binary floats hold
 * exactly, some results can be compared without a tolerance.
 */
using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Tweens;

namespace Velmora.Tests.Engine.Tweens;

public class TweenPlaybackTests
{
    /// <summary>
    /// Counts the four lifecycle callbacks of a tween. Hook returns the tween it is given, so it
    /// can wrap a finished builder chain.
    /// </summary>
    private sealed class Calls
    {
        public int Start, Step, Complete, Kill;
        public T Hook<T>(T t) where T : Tween =>
            t.OnStart(() => Start++).OnStepComplete(() => Step++).OnComplete(() => Complete++).OnKill(() => Kill++);
    }

    public enum Stop { Kill, KillAndComplete, Complete, CompleteSilently }

    /// <summary>
    /// The tween is stopped 0.25 s into a linear move to 10, so a plain kill leaves X at 2.5 while
    /// the other ways jump to 10. Completing silently also reaches the end but skips the step and
    /// complete callbacks; the kill callback runs in all four cases.
    /// </summary>
    [Theory]
    [InlineData(Stop.Kill, 2.5f, 0, 1)]
    [InlineData(Stop.KillAndComplete, 10f, 1, 1)]
    [InlineData(Stop.Complete, 10f, 1, 1)]
    [InlineData(Stop.CompleteSilently, 10f, 0, 1)]
    public void Kill_skips_callbacks_and_complete_runs_them(Stop how, float expectedX, int expectedComplete, int expectedKill)
    {
        var rig = new TweenRig();
        var calls = new Calls();
        var tween = calls.Hook(rig.Transform.DOMoveX(10f, 1f).SetEase(Ease.Linear));
        rig.Advance(0.25);

        switch (how)
        {
            case Stop.Kill: tween.Kill(); break;
            case Stop.KillAndComplete: tween.Kill(complete: true); break;
            case Stop.Complete: tween.Complete(); break;
            case Stop.CompleteSilently: tween.Complete(withCallbacks: false); break;
        }
        // Time goes on after the stop to show that X stays put and that no callback arrives late.
        rig.Advance(1.0);

        Assert.Equal(expectedX, rig.Transform.Position.X);
        Assert.Equal(expectedComplete, calls.Complete);
        // With a single loop, the end of the tween is also the end of its one step, so both counts
        // agree.
        Assert.Equal(expectedComplete, calls.Step);
        Assert.Equal(expectedKill, calls.Kill);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Completing_a_sequence_runs_its_pending_callbacks_in_order_and_killing_it_runs_none()
    {
        var rig = new TweenRig();
        var log = new List<string>();
        // Built twice, because a completed sequence is gone. The parts last 2 s in total: a 1 s
        // move and a 1 s interval, with callbacks at 1 s and 2 s.
        Sequence Build() => rig.Tweens.Sequence()
            .Append(rig.Transform.DOMoveX(1f, 1f).OnComplete(() => log.Add("move")))
            .AppendCallback(() => log.Add("a"))
            .AppendInterval(1f)
            .AppendCallback(() => log.Add("b"))
            .OnComplete(() => log.Add("done"));

        var first = Build();
        rig.Advance(0.5);
        // At 0.5 s everything but the start is still ahead, so completing has to run the child's
        // callback, both sequence callbacks and the final one, in timeline order.
        first.Complete();
        Assert.Equal(new[] { "move", "a", "b", "done" }, log);
        Assert.Equal(1f, rig.Transform.Position.X);

        log.Clear();
        var second = Build();
        rig.Advance(0.5);
        rig.Tweens.Kill(second.Children.First().Target!); // sequences are not found through their children's targets
        Assert.True(second.IsActive);
        second.Kill();
        // Longer than the whole sequence, so a callback that survived the kill would have shown up
        // in the log.
        rig.Advance(3.0);
        Assert.Empty(log);
    }

    /// <summary>
    /// A yoyo ends at 10 after an odd number of loops and back at 0 after an even one. Incremental
    /// loops each start where the last ended: 3 × 10 = 30.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Yoyo, 1, 10f)]
    [InlineData(LoopType.Yoyo, 2, 0f)]
    [InlineData(LoopType.Yoyo, 3, 10f)]
    [InlineData(LoopType.Yoyo, 4, 0f)]
    [InlineData(LoopType.Restart, 3, 10f)]
    [InlineData(LoopType.Incremental, 3, 30f)]
    public void Loops_end_where_they_should(LoopType type, int loops, float expectedEnd)
    {
        var rig = new TweenRig();
        var calls = new Calls();
        calls.Hook(rig.Transform.DOMoveX(10f, 0.5f).SetEase(Ease.InQuad).SetLoops(loops, type));

        // A quarter second beyond the last loop, to show that nothing is counted after the end.
        rig.Advance(0.5 * loops + 0.25);

        Assert.Equal(expectedEnd, rig.Transform.Position.X, 4);
        // The step callback runs once per loop, the last included, whereas start and complete run
        // once for the whole tween.
        Assert.Equal(loops, calls.Step);
        Assert.Equal(1, calls.Complete);
        Assert.Equal(1, calls.Start);
    }

    [Theory]
    [InlineData(LoopType.Restart, 3, 10f)]
    [InlineData(LoopType.Yoyo, 2, 0f)]
    [InlineData(LoopType.Incremental, 3, 30f)]
    public void Completing_early_runs_through_the_remaining_loops(LoopType type, int loops, float expectedEnd)
    {
        var rig = new TweenRig();
        var calls = new Calls();
        var tween = calls.Hook(rig.Transform.DOMoveX(10f, 1f).SetLoops(loops, type));
        rig.Advance(0.25);

        // Called during the first loop, yet the remaining loops still count: with three loops,
        // Step reaches 3 and an incremental tween lands on 30.
        tween.Complete();

        Assert.Equal(expectedEnd, rig.Transform.Position.X, 4);
        Assert.Equal((loops, 1), (calls.Step, calls.Complete));
    }

    [Fact]
    public void Yoyo_runs_backwards_on_odd_loops_and_endless_loops_run_until_completed()
    {
        var rig = new TweenRig();
        var tween = rig.Transform.DOMoveX(8f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        rig.Advance(1.25);
        // The first loop reached 8 at 1 s; a quarter of the way back gives 8 − 2 = 6.
        Assert.Equal(6f, rig.Transform.Position.X, 4);
        rig.Advance(20.0);
        Assert.True(tween.IsPlaying);
        Assert.Equal(float.PositiveInfinity, tween.FullDuration);

        int completes = 0;
        tween.OnComplete(() => completes++);
        // An endless tween has no last loop to wait for, but Complete still ends it and reports
        // completion once.
        tween.Complete();
        Assert.Equal(1, completes);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Unscaled_tweens_move_while_the_time_scale_is_zero_and_scaled_ones_wait()
    {
        var rig = new TweenRig();
        var other = rig.Scene.CreateObject("Other").Transform;
        rig.Transform.DOMoveX(1f, 1f).SetEase(Ease.Linear);
        // SetUpdate(true) makes this tween follow unscaled time.
        other.DOMoveX(1f, 1f).SetEase(Ease.Linear).SetUpdate(true);
        rig.Host.Runtime.Time.TimeScale = 0f;

        rig.Advance(0.5);
        Assert.Equal(0f, rig.Transform.Position.X);
        Assert.Equal(0.5f, other.Position.X, 4);

        // At double speed 0.25 s counts as 0.5 s for the scaled tween, which has stood at 0, and
        // as 0.25 s for the other: 0.5 + 0.25 = 0.75.
        rig.Host.Runtime.Time.TimeScale = 2f;
        rig.Advance(0.25);
        Assert.Equal(0.5f, rig.Transform.Position.X, 4);
        Assert.Equal(0.75f, other.Position.X, 4);
    }

    [Fact]
    public void Delayed_call_fires_once_after_its_delay()
    {
        var rig = new TweenRig();
        var fired = new List<double>();
        var call = rig.Tweens.DelayedCall(0.5f, () => fired.Add(rig.Now));

        // Seven frames, one short of the delay. The eighth lands exactly on 0.5 s, so the logged
        // time can be compared as it is.
        rig.Advance(0.4375);
        Assert.Empty(fired);
        rig.Advance(3.0);
        Assert.Equal(new[] { 0.5 }, fired);
        Assert.False(call.IsActive);

        rig.Host.Runtime.Time.TimeScale = 0f;
        int unscaled = 0;
        rig.Tweens.DelayedCall(0.25f, () => unscaled++, ignoreTimeScale: true);
        // Adds 100 rather than 1, so the total would reveal which call fired if the scaled one ran
        // while time stands still.
        rig.Tweens.DelayedCall(0.25f, () => unscaled += 100);
        rig.Advance(1.0);
        Assert.Equal(1, unscaled);
    }

    [Fact]
    public void Delay_holds_the_start_value_until_it_ends()
    {
        var rig = new TweenRig();
        int updates = 0;
        var tween = rig.Transform.DOMoveX(4f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnUpdate(() => updates++);
        rig.Advance(0.25);
        Assert.Equal(0, updates);
        rig.Transform.Position = new Vector3(2f, 0f, 0f); // moved during the delay: the tween starts from here
        rig.Advance(0.75);
        Assert.Equal(3f, rig.Transform.Position.X, 4);
        // Elapsed and Duration leave the delay out: 1 s has passed since creation, but just 0.5 s
        // of it was spent moving, from 2 halfway to 4.
        Assert.Equal(0.5f, tween.Elapsed, 4);
        Assert.Equal(1f, tween.Duration);
        // The delay ends on frame 8 and the test stops on frame 16, which makes nine updates with
        // both ends counted.
        Assert.Equal(9, updates); // the frame that ends the delay shows the start, then one per frame
    }

    [Fact]
    public void Relative_and_from_tweens_work_from_the_current_value()
    {
        var rig = new TweenRig();
        rig.Transform.Position = new Vector3(3f, 1f, 0f);
        // SetRelative turns the end value into an offset: 3 + 2 = 5.
        rig.Transform.DOMoveX(2f, 0.5f).SetRelative();
        rig.Advance(1.0);
        Assert.Equal(5f, rig.Transform.Position.X);

        // From swaps the ends: Y runs from 10 back to the 1 it had, and is at 5.5 halfway.
        rig.Transform.DOMoveY(10f, 1f).SetEase(Ease.Linear).From();
        Assert.Equal(10f, rig.Transform.Position.Y); // jumps to the from value at once
        rig.Advance(0.5);
        Assert.Equal(5.5f, rig.Transform.Position.Y, 4);
        rig.Advance(1.0);
        Assert.Equal(1f, rig.Transform.Position.Y);

        // Here the start is an offset to the current scale, 1 + 1 = 2, and it too is applied at
        // once.
        rig.Transform.DOScaleX(1f, 1f).From(1f, isRelative: true);
        Assert.Equal(2f, rig.Transform.LocalScale.X);
    }

    [Fact]
    public void Getter_setter_tweens_cover_int_vector2_and_colour()
    {
        var rig = new TweenRig();
        int coins = 0;
        var anchored = Vector2.Zero;
        var color = Color.White;
        rig.Tweens.To(() => coins, v => coins = v, 100, 1f).SetEase(Ease.Linear);
        rig.Tweens.To(() => anchored, v => anchored = v, new Vector2(10f, -20f), 1f).SetEase(Ease.Linear);
        rig.Tweens.To(() => color, v => color = v, Color.White.WithAlpha(0f), 1f).SetEase(Ease.Linear);

        rig.Advance(0.5);
        Assert.Equal(50, coins);
        Assert.Equal(new Vector2(5f, -10f), anchored);
        Assert.Equal(0.5f, color.A, 4);

        rig.Advance(1.0);
        Assert.Equal(100, coins);
        Assert.Equal(0f, color.A);
        // A value type without tween support, here double, is refused on creation and not on the
        // first tick.
        Assert.Throws<NotSupportedException>(() => rig.Tweens.Create(() => 1.0, _ => { }, 2.0, 1f));
    }
}
