/*
 * Checks how sequences lay out their steps in time and how they play them, with callbacks,
 * nesting, loops and delays. Tests build a sequence on a TweenRig, advance its clock and compare
 * logs, counters or transform values with the timeline worked out by hand. BuildTimeline supplies
 * one shared sequence, which is played once in small frames and once in a single long one. The
 * remaining tests build their own, including cases where changes are refused.
 */
using System.Numerics;
using Velmora.Engine.Tweens;

namespace Velmora.Tests.Engine.Tweens;

public class SequenceTests
{
    /// <summary>
    /// Lays out A from 0 to 1 s, B beside it from 0 to 0.5, and C from 0.25 to 0.5. Insert does not
    /// move the end of the sequence, so the interval runs from 1 to 1.5 s and callback 2 fires
    /// there.
    /// </summary>
    private static (Sequence Seq, List<(string What, double At)> Log) BuildTimeline(TweenRig rig)
    {
        var log = new List<(string, double)>();
        var tr = rig.Transform;
        void Note(string what) => log.Add((what, rig.Now));
        var a = tr.DOMoveX(10f, 1f).OnStart(() => Note("A start")).OnComplete(() => Note("A end"));
        var b = tr.DOScale(2f, 0.5f).OnStart(() => Note("B start")).OnComplete(() => Note("B end"));
        var c = tr.DOLocalRotate(90f, 0.25f).OnStart(() => Note("C start")).OnComplete(() => Note("C end"));
        var seq = rig.Tweens.Sequence()
            .Append(a)
            .Join(b)
            .AppendCallback(() => Note("callback 1"))
            .Insert(0.25f, c)
            .AppendInterval(0.5f)
            .AppendCallback(() => Note("callback 2"))
            .OnComplete(() => Note("sequence end"));
        return (seq, log);
    }

    [Fact]
    public void Join_insert_and_callbacks_fire_in_order_at_their_times()
    {
        var rig = new TweenRig();
        var (seq, log) = BuildTimeline(rig);
        Assert.Equal(1.5f, seq.Duration);

        rig.Advance(2.0);

        // What is due at time 0 is noticed in the first frame, whose clock already reads one
        // frame. Events due together keep the order in which they were added, such as B end before
        // C end.
        var f = TweenRig.kFrame;
        Assert.Equal(new (string, double)[]
        {
            ("A start", f), ("B start", f), ("C start", 0.25), ("B end", 0.5), ("C end", 0.5),
            ("A end", 1.0), ("callback 1", 1.0), ("callback 2", 1.5), ("sequence end", 1.5),
        }, log);
        Assert.Equal(10f, rig.Transform.Position.X);
        Assert.Equal(new Vector3(2f), rig.Transform.LocalScale);
        Assert.Equal(90f, rig.Transform.LocalRotation);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void One_long_frame_still_fires_everything_in_time_order()
    {
        var rig = new TweenRig();
        var (_, log) = BuildTimeline(rig);

        // The whole 1.5 s sequence falls into one step, so only the order of events is compared,
        // not their times.
        rig.Host.StepOnce(5f);

        Assert.Equal(new[] { "A start", "B start", "C start", "B end", "C end", "A end", "callback 1", "callback 2", "sequence end" },
            log.Select(e => e.What));
    }

    [Fact]
    public void Chained_steps_start_from_where_the_previous_one_ended()
    {
        var rig = new TweenRig();
        var seen = new List<float>();
        rig.Tweens.Sequence()
            .Append(rig.Transform.DOMoveX(4f, 0.5f).SetEase(Ease.Linear))
            .Append(rig.Transform.DOMoveX(-4f, 0.5f).SetEase(Ease.Linear).OnStart(() => seen.Add(rig.Transform.Position.X)));

        // The second tween takes its start when it begins, at 4, not when it was built, at 0.
        // Halfway from 4 to -4 is then 0.
        rig.Advance(0.75);
        Assert.Equal(new[] { 4f }, seen);
        Assert.Equal(0f, rig.Transform.Position.X, 4);
        rig.Advance(0.5);
        Assert.Equal(-4f, rig.Transform.Position.X);
    }

    [Fact]
    public void Prepend_and_nested_sequences_shift_the_timeline()
    {
        var rig = new TweenRig();
        var log = new List<(string, double)>();
        var inner = rig.Tweens.Sequence()
            .AppendInterval(0.25f)
            .AppendCallback(() => log.Add(("inner", rig.Now)));
        // Each prepend pushes back what is already there: inner lasts 0.25 s, then starts at 0.5,
        // and finally at 0.75, so its callback fires at 1.0. The callback inserted at 0 comes
        // after the prepends and is not shifted.
        var outer = rig.Tweens.Sequence()
            .Append(inner)
            .AppendCallback(() => log.Add(("outer", rig.Now)))
            .PrependInterval(0.5f)
            .Prepend(rig.Transform.DOMoveY(1f, 0.25f))
            .InsertCallback(0f, () => log.Add(("first", rig.Now)));

        Assert.Equal(1.0f, outer.Duration);
        rig.Advance(1.5);
        Assert.Equal(new (string, double)[] { ("first", TweenRig.kFrame), ("inner", 1.0), ("outer", 1.0) }, log);
    }

    [Fact]
    public void Join_of_an_array_runs_every_tween_at_the_current_insertion_point()
    {
        var rig = new TweenRig();
        var other = rig.Scene.CreateObject("Other").Transform;
        // Joined tweens start with the last appended one, at 0.5 s, not after it. The longest of
        // them, 1 s, sets the end at 1.5 s.
        var seq = rig.Tweens.Sequence()
            .AppendInterval(0.5f)
            .Append(rig.Transform.DOMoveX(1f, 0.5f))
            .Join(rig.Transform.DOScale(3f, 0.25f), other.DOMoveY(2f, 1f));

        Assert.Equal(1.5f, seq.Duration);
        // Stops just where the joined tweens begin, so the scale must still be untouched.
        rig.Advance(0.5);
        Assert.Equal(Vector3.One, rig.Transform.LocalScale);
        rig.Advance(1.0);
        Assert.Equal(new Vector3(3f), rig.Transform.LocalScale);
        Assert.Equal(2f, other.Position.Y);
    }

    [Fact]
    public void Restart_loops_of_a_sequence_rerun_its_callbacks_and_rewind_its_tweens()
    {
        var rig = new TweenRig();
        int calls = 0, steps = 0;
        rig.Tweens.Sequence()
            .Append(rig.Transform.DOMoveX(2f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => calls++)
            .SetLoops(3)
            .OnStepComplete(() => steps++);

        // Two loops of 0.5 s and half of a third. X can be 1 here only if the move was rewound to
        // 0 for that loop.
        rig.Advance(1.25);
        Assert.Equal(2, calls);
        Assert.Equal(1f, rig.Transform.Position.X, 4); // halfway through the third loop
        rig.Advance(1.0);
        Assert.Equal(3, calls);
        Assert.Equal(3, steps);
        Assert.Equal(2f, rig.Transform.Position.X);
    }

    [Theory]
    [InlineData(1.5, 0.5f)]
    [InlineData(3.0, 0f)]
    public void A_yoyo_sequence_plays_its_tweens_backwards_on_the_way_back(double seconds, float expectedX)
    {
        var rig = new TweenRig();
        int forwardCallbacks = 0;
        rig.Tweens.Sequence()
            .Append(rig.Transform.DOMoveX(1f, 1f).SetEase(Ease.Linear))
            .AppendCallback(() => forwardCallbacks++)
            .SetLoops(2, LoopType.Yoyo);

        // At 1.5 s the move has gone out for 1 s and come back for half of the next, giving 0.5;
        // by 3 s it has ended at its start.
        rig.Advance(seconds);
        Assert.Equal(expectedX, rig.Transform.Position.X, 4);
        Assert.Equal(1, forwardCallbacks); // the way back is silent
    }

    [Fact]
    public void A_looping_badge_pulse_with_instant_steps_and_child_delays_repeats_its_pattern()
    {
        var rig = new TweenRig();
        var tr = rig.Transform;
        var seq = rig.Tweens.Sequence().SetId("badge");
        for (int i = 0; i < 3; i++)
        {
            // A tween of no length sets the scale at once, and the delay of the next one then
            // holds it at 0.7. Each pair takes 0.5 + 0.7 = 1.2 s, so three pairs and the pause of
            // 3 s make 6.6 s.
            seq.Append(tr.DOScale(0.7f, 0f).SetEase(Ease.Linear));
            seq.Append(tr.DOScale(1f, 0.7f).SetEase(Ease.Linear).SetDelay(0.5f));
        }
        seq.AppendInterval(3f).SetLoops(-1);

        Assert.Equal(6.6f, seq.Duration, 4);
        // Picks moments inside a delay (0.7), halfway up a pulse (0.85) and in the pause (1). The
        // last two repeat the first two one loop later.
        var samples = new (double At, float Scale)[] { (0.25, 0.7f), (0.5 + 0.35, 0.85f), (1.3, 0.7f), (1.2 + 0.5 + 0.35, 0.85f), (5.0, 1f), (6.6 + 0.25, 0.7f), (6.6 + 0.85, 0.85f) };
        double now = 0;
        foreach (var (at, scale) in samples)
        {
            rig.Host.StepOnce((float)(at - now));
            now = at;
            Assert.Equal(scale, tr.LocalScale.X, 3);
        }
        Assert.True(seq.IsPlaying);
        // The sequence loops forever and has to be killed; the count is 1 because its children are
        // not counted.
        Assert.Equal(1, rig.Tweens.Kill("badge"));
    }

    [Fact]
    public void Loops_given_to_a_child_after_it_was_placed_still_count()
    {
        var rig = new TweenRig();
        var pulse = rig.Transform.DOScale(1.1f, 0.25f).SetEase(Ease.Linear);
        int done = 0;
        var seq = rig.Tweens.Sequence().Append(pulse).OnComplete(() => done++);
        // The pulse had a length of 0.25 s when it was placed. Two loops make it 0.5 s, and at
        // 0.375 s it is halfway back, at 1.05.
        pulse.SetLoops(2, LoopType.Yoyo);

        rig.Advance(0.375);
        Assert.Equal(0.5f, seq.Duration);
        Assert.Equal(1.05f, rig.Transform.LocalScale.X, 4);
        rig.Advance(0.25);
        Assert.Equal(1, done);
        Assert.Equal(Vector3.One, rig.Transform.LocalScale);
    }

    [Fact]
    public void A_started_sequence_or_a_tween_already_placed_cannot_be_reused()
    {
        var rig = new TweenRig();
        var tween = rig.Transform.DOMoveX(1f, 1f);
        var seq = rig.Tweens.Sequence().Append(tween);
        Assert.Throws<InvalidOperationException>(() => rig.Tweens.Sequence().Append(tween));
        // Lets the sequence start, after which its timeline can no longer be extended.
        rig.Advance(0.1);
        Assert.Throws<InvalidOperationException>(() => seq.AppendInterval(1f));
        Assert.Throws<InvalidOperationException>(() => seq.Append(seq));
    }

    [Fact]
    public void Jelly_yoyo_makes_three_thirds_and_returns_to_the_scale_before_the_call()
    {
        var rig = new TweenRig();
        rig.Transform.LocalScale = new Vector3(2f);
        var seq = rig.Transform.DOJellyYoyo(1.2f, 0.8f, 0.3f);

        Assert.Equal(new[] { 0.1f, 0.1f, 0.1f }, seq.Children.Select(c => c.Duration));
        Assert.Equal(0.3f, seq.Duration, 5);
        rig.Advance(0.5);
        Assert.Equal(new Vector3(2f), rig.Transform.LocalScale);

        // The explicit final scale wins over the starting one, which is 2 at this point.
        rig.Transform.DOJellyYoyo(1.2f, 0.8f, 0.3f, finalScale: 1f);
        rig.Advance(0.5);
        Assert.Equal(Vector3.One, rig.Transform.LocalScale);
    }
}
