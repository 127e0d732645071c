/*
 * Exercises steering tweens from outside: pausing, playing, restarting, killing, completing and
 * seeking them, singly or through the manager by target, by id or all at once. Each test but the
 * last builds its own TweenRig, starts tweens on scene transforms, steps the engine with Advance
 * and reads back positions, counts and callback tallies. Frames last 1/16 s, so the times used
 * here fall on whole frames. Other tests cover what ends a tween unasked, such as a destroyed
 * object or a setter that throws.
 */
using System.Numerics;
using Velmora.Engine.Tweens;

namespace Velmora.Tests.Engine.Tweens;

public class TweenControlTests
{
    [Fact]
    public void Asking_after_or_stopping_tweens_of_a_key_with_none_allocates_nothing_and_counts_like_find()
    {
        var rig = new TweenRig();
        var a = rig.Transform;
        var idle = rig.Scene.CreateObject("Idle").Transform;
        a.DOMoveX(1f, 1f);
        // One running and one paused tween share the key: Count includes both, while IsTweening
        // needs just a running one.
        a.DOMoveY(1f, 1f).Pause();
        rig.Advance(0.1);
        Assert.Equal(rig.Tweens.Find(a).Count, rig.Tweens.Count(a));
        Assert.Equal(2, rig.Tweens.Count(a));
        Assert.True(rig.Tweens.IsTweening(a));

        // Warm the paths once, then measure: views stop what is not running every frame.
        rig.Tweens.Kill(idle);
        rig.Tweens.Complete(idle);
        // The counter covers this thread alone. Results go into locals and are asserted after the
        // second reading, so the asserts' own allocations stay out of the difference.
        long before = GC.GetAllocatedBytesForCurrentThread();
        int found = rig.Tweens.Kill(idle) + rig.Tweens.Complete(idle) + rig.Tweens.Pause(idle) + rig.Tweens.Play(idle) + rig.Tweens.Count(idle);
        bool tweening = rig.Tweens.IsTweening(idle);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, found);
        Assert.False(tweening);
        Assert.Equal(2, rig.Tweens.Kill(a));
        Assert.Equal(0, rig.Tweens.Count(a));
    }

    [Fact]
    public void Pause_play_and_restart_by_tween_by_id_by_target_and_globally()
    {
        var rig = new TweenRig();
        var a = rig.Transform;
        var b = rig.Scene.CreateObject("B").Transform;
        var byTarget = a.DOMoveX(1f, 1f).SetEase(Ease.Linear);
        var byId = b.DOMoveX(1f, 1f).SetEase(Ease.Linear).SetId("badge");

        Assert.Equal(1, rig.Tweens.Pause(a));
        Assert.Equal(1, rig.Tweens.Pause("badge"));
        rig.Advance(0.5);
        // Half a second passed while both were paused. That time is not made up later: after
        // PlayAll another 0.5 s brings X to 0.5, not to 1.
        Assert.Equal(0f, a.Position.X);
        Assert.Equal(0f, b.Position.X);
        Assert.False(byTarget.IsPlaying);
        Assert.True(byTarget.IsActive);

        rig.Tweens.PlayAll();
        rig.Advance(0.5);
        Assert.Equal(0.5f, a.Position.X, 4);

        byId.Pause();
        rig.Advance(0.25);
        Assert.Equal(0.5f, b.Position.X, 4);
        byId.Play();

        // Restart writes the start value at once, without waiting for a frame, and the tween then
        // plays from zero: 0.25 s later X is 0.25.
        rig.Tweens.Restart(a);
        Assert.Equal(0f, a.Position.X);
        rig.Advance(0.25);
        Assert.Equal(0.25f, a.Position.X, 4);

        rig.Tweens.PauseAll();
        rig.Advance(1.0);
        Assert.Equal(0.25f, a.Position.X, 4);
        // A paused tween is still active but does not count as tweening, neither by target nor by
        // id.
        Assert.False(rig.Tweens.IsTweening(a));
        rig.Tweens.PlayAll();
        Assert.True(rig.Tweens.IsTweening(a));
        Assert.True(rig.Tweens.IsTweening("badge"));
        // Both are still unfinished here, or the count would be lower: the first has played 0.25 s
        // since its restart, the second 0.75 s in all.
        Assert.Equal(2, rig.Tweens.KillAll());
        Assert.Equal(0, rig.Tweens.ActiveCount);
    }

    [Fact]
    public void Kill_by_target_reports_how_many_and_leaves_other_targets_alone()
    {
        var rig = new TweenRig();
        var other = rig.Scene.CreateObject("Other").Transform;
        rig.Transform.DOMoveX(1f, 1f);
        rig.Transform.DOScale(2f, 1f);
        other.DOMoveX(1f, 1f).SetEase(Ease.Linear);

        Assert.Equal(2, rig.Tweens.Kill(rig.Transform));
        Assert.Equal(0, rig.Tweens.Kill(rig.Transform));
        rig.Advance(0.5);
        // The kill came before the first frame, so the scale tween never wrote and the scale is
        // still one.
        Assert.Equal(Vector3.One, rig.Transform.LocalScale);
        Assert.Equal(0.5f, other.Position.X, 4);
        Assert.Single(rig.Tweens.TweensByTarget(other));
    }

    [Fact]
    public void The_queries_into_a_reused_list_find_what_the_list_queries_find_and_drop_what_the_list_held()
    {
        var rig = new TweenRig();
        var other = rig.Scene.CreateObject("Other").Transform;
        // The id is another object's transform, so target and id lead to different answers: two
        // tweens have rig.Transform as target, but a single one has other as id.
        rig.Transform.DOScale(2f, 1f).SetId(other);
        rig.Transform.DOMoveX(1f, 1f);
        other.DOMoveX(1f, 1f);
        // The list starts with a tween that matches neither query. If a query appended instead of
        // clearing first, the counts below would be too high.
        var reused = new List<Tween> { other.DOMoveY(1f, 1f) };

        Assert.Equal(rig.Tweens.TweensByTarget(rig.Transform), rig.Tweens.TweensByTarget(rig.Transform, reused));
        Assert.Equal(2, reused.Count);
        Assert.Equal(rig.Tweens.TweensById(other), rig.Tweens.TweensById(other, reused));
        Assert.Single(reused);
    }

    [Fact]
    public void Tweens_of_a_destroyed_object_die_quietly_on_the_next_tick()
    {
        var rig = new TweenRig();
        int sets = 0, killed = 0;
        var transform = rig.Transform;
        // A getter/setter tween knows no object by itself; SetTarget ties its life to the
        // transform.
        rig.Tweens.To(() => 0f, _ => sets++, 1f, 1f).SetTarget(transform).OnKill(() => killed++);
        var move = transform.DOMoveX(5f, 1f);
        var seq = rig.Tweens.Sequence().Append(transform.DOScale(3f, 1f)).AppendCallback(() => { });
        rig.Advance(0.25);
        int setsBefore = sets;

        rig.Object.Destroy();
        rig.Advance(0.5);

        Assert.Equal(setsBefore, sets);
        // The kill callback still runs, once, although the object is gone.
        Assert.Equal(1, killed);
        Assert.False(move.IsActive);
        Assert.True(seq.IsActive); // a sequence without a target plays on, but no longer writes to the object
        // The sequence lasts 1 s and has played 0.75 s so far, so this carries it past its end.
        rig.Advance(1.0);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void A_failing_setter_kills_only_its_own_tween()
    {
        var rig = new TweenRig();
        var bad = rig.Tweens.To(() => 0f, _ => throw new InvalidOperationException("broken view"), 1f, 1f);
        var good = rig.Transform.DOMoveX(1f, 1f);
        // Ticks the manager directly, once, for both tweens. An exception that escaped the setter
        // would leave Tick and fail the test here.
        rig.Tweens.Tick(0.25f, 0.25f);
        Assert.False(bad.IsActive);
        Assert.True(good.IsActive);
        Assert.True(rig.Transform.Position.X > 0f);
    }

    [Fact]
    public void Tweens_created_in_a_callback_play_from_the_next_frame()
    {
        var rig = new TweenRig();
        Tween? second = null;
        rig.Transform.DOMoveX(1f, 0.25f).OnComplete(() => second = rig.Transform.DOMoveY(1f, 0.25f).SetEase(Ease.Linear));
        rig.Advance(0.25);
        Assert.NotNull(second);
        // The first tween completes on the fourth frame, and the new one does not advance within
        // that same frame. Two more frames are half of its 0.25 s, hence 0.5.
        Assert.Equal(0f, rig.Transform.Position.Y);
        rig.Advance(0.125);
        Assert.Equal(0.5f, rig.Transform.Position.Y, 4);
    }

    [Fact]
    public void Auto_kill_off_keeps_a_finished_tween_for_a_restart()
    {
        var rig = new TweenRig();
        int completes = 0;
        var tween = rig.Transform.DOMoveX(2f, 0.5f).SetAutoKill(false).OnComplete(() => completes++);
        rig.Advance(1.0);
        Assert.True(tween.IsActive);
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsPlaying);

        // Restart sets the finished tween playing again without a call to Play, and its completion
        // is reported a second time.
        tween.Restart();
        Assert.Equal(0f, rig.Transform.Position.X);
        rig.Advance(1.0);
        Assert.Equal(2f, rig.Transform.Position.X);
        Assert.Equal(2, completes);
    }

    [Fact]
    public void Goto_and_rewind_place_a_tween_without_running_its_callbacks()
    {
        var rig = new TweenRig();
        int completes = 0, calls = 0;
        var seq = rig.Tweens.Sequence()
            .Append(rig.Transform.DOMoveX(4f, 1f).SetEase(Ease.Linear))
            .AppendCallback(() => calls++)
            .Append(rig.Transform.DOMoveY(2f, 1f).SetEase(Ease.Linear))
            .OnComplete(() => completes++);

        // The moves span 0–1 s and 1–2 s. At 1.5 s the first is finished (X = 4) and the second
        // half done (Y = 1); Goto also leaves the sequence paused.
        seq.Goto(1.5f);
        Assert.Equal(new Vector3(4f, 1f, 0f), rig.Transform.Position);
        Assert.False(seq.IsPlaying);
        seq.Goto(0.5f);
        // Seeking back undoes the second move as well: Y returns to 0 although 0.5 s lies before
        // that move begins.
        Assert.Equal(new Vector3(2f, 0f, 0f), rig.Transform.Position);
        Assert.Equal((0, 0), (calls, completes));

        // Play goes on from 0.5 s and passes the callback at 1 s, which now runs because time is
        // played and not sought.
        seq.Play();
        rig.Advance(2.0);
        Assert.Equal((1, 1), (calls, completes));
        Assert.Equal(new Vector3(4f, 2f, 0f), rig.Transform.Position);
    }

    [Fact]
    public void A_killed_delayed_call_never_fires_and_a_completed_one_fires_at_once()
    {
        var rig = new TweenRig();
        int killed = 0, completed = 0;
        var a = rig.Tweens.DelayedCall(1f, () => killed++);
        var b = rig.Tweens.DelayedCall(1f, () => completed++);
        rig.Advance(0.5);
        a.Kill();
        b.Complete();
        Assert.Equal(1, completed);
        // Runs past the 1 s at which both calls were due: the killed one stays silent and the
        // completed one does not fire again.
        rig.Advance(2.0);
        Assert.Equal((0, 1), (killed, completed));
    }

    [Fact]
    public void A_detached_transform_cannot_be_tweened()
    {
        // Built without a scene, and the error comes when the tween is created, not on a later
        // tick.
        var loose = new Velmora.Engine.Scenes.SceneObject("Loose");
        Assert.Throws<InvalidOperationException>(() => loose.Transform.DOMoveX(1f, 1f));
    }
}
