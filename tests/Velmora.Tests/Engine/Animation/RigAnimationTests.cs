/*
 * Covers how RigAnimation plays, queues, blends and stops clips, and what it does to the objects
 * beneath it. The nested Rig puts the component on a small object tree and logs each start, event,
 * completion and end with the host's time. Tests add clips, play them on numbered tracks, move the
 * host on and then compare the log or the pose. A clip's values are offsets on top of an object's
 * own pose, so stopping a track must give that pose back.
 */
using System.Numerics;
using Velmora.Engine.Animation;
using Velmora.Engine.Graphics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Tests.Engine.Animation;

public class RigAnimationTests
{
    /// <summary>
    /// Exact in binary, so the logged times can be compared for equality and 0.25 s is exactly 4
    /// frames.
    /// </summary>
    private const float kFrame = 1f / 16f;

    private sealed class Rig
    {
        public readonly HeadlessHost Host = new() { FrameDelta = kFrame };
        public readonly SceneObject Object;
        public readonly SceneObject Head;
        public readonly RigAnimation Anim;
        public readonly List<(string What, double At)> Log = new();

        public Rig()
        {
            Object = Host.Runtime.Scenes.CreateScene("Main").CreateObject("Cook");
            // Tracks find their target by the path from the rig's object, here "Body/Head"; an
            // empty path means the object itself.
            Head = Object.AddChild("Body").AddChild("Head");
            Anim = Object.AddComponent<RigAnimation>();
            Anim.AnimationStarted += e => Note("start " + e.Name);
            Anim.AnimationCompleted += e => Note("complete " + e.Name);
            Anim.AnimationEnded += e => Note("end " + e.Name);
            Anim.EventRaised += (e, name) => Note($"{name} ({e.Name})");
        }

        /// <summary>
        /// Read when the event is raised, so an entry in the log carries the time of the moment
        /// inside the frame and not of the test's last call.
        /// </summary>
        public double Now => Host.Runtime.Time.Time;
        private void Note(string what) => Log.Add((what, Now));
    }

    private static AnimationClip Hop() => new AnimationClip("hop", 0.5f)
        .Add(KeyframeTrack.Position("", (0f, Vector3.Zero), (0.25f, new Vector3(0f, 1f, 0f)), (0.5f, Vector3.Zero)))
        .AddEvent(0.25f, "land");

    /// <summary>
    /// Has an event but no tracks, so while it plays the object should stand at its own pose.
    /// </summary>
    private static AnimationClip Idle() => new AnimationClip("idle", 2f).AddEvent(1f, "blink");

    [Fact]
    public void Queued_animation_starts_after_the_completion_plus_its_delay_with_events_on_the_way()
    {
        var rig = new Rig();
        rig.Anim.AddClip(Hop()).AddClip(Idle());
        rig.Anim.Play(0, "hop", loop: false);
        // The delay counts from the hop's completion: 0.5 + 0.25 = 0.75 s. The hop completes at
        // 0.5 s but ends only when idle takes over, and idle's event and completion follow at 0.75
        // + 1 and 0.75 + 2.
        var idle = rig.Anim.Queue(0, "idle", loop: true, delay: 0.25f);

        rig.Host.Advance(3.0);

        Assert.Equal(new (string, double)[]
        {
            ("start hop", 0), ("land (hop)", 0.25), ("complete hop", 0.5), ("end hop", 0.75), ("start idle", 0.75),
            ("blink (idle)", 1.75), ("complete idle", 2.75),
        }, rig.Log);
        Assert.Same(idle, rig.Anim.PlaybackOn(0));
        Assert.Equal(Vector3.Zero, rig.Object.Transform.LocalPosition);
    }

    [Fact]
    public void A_single_long_frame_keeps_the_same_order_and_gives_the_rest_of_the_frame_to_the_next_clip()
    {
        var rig = new Rig();
        rig.Anim.AddClip(Hop()).AddClip(Idle());
        rig.Anim.Play(0, "hop", loop: false);
        var idle = rig.Anim.Queue(0, "idle", loop: true, delay: 0.25f);

        // One frame of 2 s covers the hop, the delay and part of idle. The queued clip gets the
        // rest, 2 - 0.75 = 1.25 s, which is past its event at 1 s but short of its completion.
        rig.Host.StepOnce(2f);

        Assert.Equal(new[] { "start hop", "land (hop)", "complete hop", "end hop", "start idle", "blink (idle)" }, rig.Log.Select(l => l.What));
        Assert.Equal(1.25f, idle.Time, 4);
    }

    [Fact]
    public void Keyframes_move_turn_scale_tint_swap_and_hide_a_part_on_top_of_its_own_pose()
    {
        var rig = new Rig();
        var texture = new Texture("atlas", 4, 4, new byte[64]);
        var open = new Sprite("eyes-open", texture);
        var shut = new Sprite("eyes-shut", texture);
        var goldShut = new Sprite("gold-eyes-shut", texture);
        var sprites = new List<Sprite?>();
        rig.Anim.SpriteChanged += (path, s) => sprites.Add(s);
        rig.Anim.SetAttachment("open", open).SetAttachment("shut", shut).AddSkin(new Skin("gold").Set("shut", goldShut));
        // A pose of its own, so that the checks can tell an added offset from a value written over
        // it.
        rig.Head.Transform.LocalPosition = new Vector3(5f, 0f, 0f);
        rig.Anim.AddClip(new AnimationClip("nod", 1f)
            .Add(KeyframeTrack.Position("Body/Head", (0f, Vector3.Zero), (1f, new Vector3(0f, -2f, 0f))))
            .Add(KeyframeTrack.Rotation("Body/Head", (0f, 0f), (1f, 30f)))
            .Add(KeyframeTrack.Scale("Body/Head", (0f, Vector3.One), (1f, new Vector3(2f, 2f, 1f))))
            .Add(KeyframeTrack.Tint("Body/Head", (0f, Color.White), (1f, Color.Black)))
            .Add(new SpriteSwapTrack("Body/Head", (0f, "open"), (0.5f, "shut")))
            .Add(new ActiveTrack("Body", (0f, true), (0.75f, false))));

        rig.Anim.Play(0, "nod", loop: false);
        // Halfway through the clip: y is -1 beside the kept x of 5, the turn is 15 degrees and the
        // scale 1.5. The sprite key at 0.5 s already counts as reached.
        rig.Host.Advance(0.5);
        var head = rig.Head.Transform;
        Assert.Equal(new Vector3(5f, -1f, 0f), head.LocalPosition);
        Assert.Equal(15f, head.LocalRotation);
        Assert.Equal(new Vector3(1.5f, 1.5f, 1f), head.LocalScale);
        Assert.Equal(0.5f, rig.Anim.GetColor("Body/Head")!.Value.R, 4);
        Assert.Same(shut, rig.Anim.GetSprite("Body/Head"));

        // Changing the skin looks the shown attachment up again at once, without a step, and
        // raises one more sprite change.
        rig.Anim.SetSkin("gold");
        Assert.Same(goldShut, rig.Anim.GetSprite("Body/Head"));
        Assert.Equal(new[] { open, shut, goldShut }, sprites);

        // At 1 s the key at 0.75 s has switched the body off.
        rig.Host.Advance(0.5);
        Assert.False(rig.Object.FindChild("Body")!.ActiveSelf);

        rig.Anim.StopTrack(0);
        Assert.Equal(new Vector3(5f, 0f, 0f), head.LocalPosition); // the clip's offsets are taken back
        Assert.Equal(0f, head.LocalRotation, 4);
        Assert.Equal(Vector3.One, head.LocalScale);
    }

    [Fact]
    public void Offsets_combine_with_a_tween_and_with_other_tracks()
    {
        var rig = new Rig();
        rig.Anim.AddClip(AnimationPresets.Idle(duration: 1f, height: 1f)).AddClip(AnimationPresets.Angry(duration: 1f, distance: 1f));
        rig.Anim.Play(0, AnimationPresets.kIdle, loop: true);
        rig.Anim.Play(1, AnimationPresets.kAngry, loop: true);
        // Three sources act on one position: the idle track on y, the angry track on x, and a
        // tween on the object's own x.
        rig.Object.Transform.DOMoveX(10f, 1f).SetEase(Ease.Linear);

        // Five frames in, the tween stands at 3.125. The shake has run 6 * 0.3125 = 1.875 turns
        // and adds about -0.71 to it, and neither may overwrite the other.
        rig.Host.Advance(0.3125);
        var p = rig.Object.Transform.LocalPosition;
        Assert.Equal(MathF.Sin(2f * MathF.PI * 0.3125f), p.Y, 4); // the bob
        Assert.Equal(3.125f + MathF.Sin(2f * MathF.PI * 6f * 0.3125f), p.X, 4); // shaken around the tweened x

        rig.Host.Advance(0.6875);
        // With the offsets gone only the tween's end value may remain; an offset that had leaked
        // into the object's own pose would show here.
        rig.Anim.StopAllTracks();
        Assert.Equal(new Vector3(10f, 0f, 0f), rig.Object.Transform.LocalPosition);
    }

    [Fact]
    public void Empty_animation_fades_the_pose_out_and_looping_completes_every_loop()
    {
        var rig = new Rig();
        // Holds the same angle throughout, so any other reading comes from blending and not from
        // the clip.
        rig.Anim.AddClip(new AnimationClip("lean", 1f).Add(KeyframeTrack.Rotation("", (0f, 20f), (1f, 20f))));
        var lean = rig.Anim.Play(0, "lean", loop: true);
        rig.Host.Advance(3.0);
        Assert.Equal(3, lean.CompletedCount);
        Assert.Equal(20f, rig.Object.Transform.LocalRotation, 4);

        // An empty animation has no pose of its own, so the lean fades in a straight line: after
        // half of the 0.5 s it is 10 degrees, and later 0.
        rig.Anim.PlayEmpty(0, blendTime: 0.5f);
        rig.Host.Advance(0.25);
        Assert.Equal(10f, rig.Object.Transform.LocalRotation, 3);
        rig.Host.Advance(0.5);
        Assert.Equal(0f, rig.Object.Transform.LocalRotation, 4);

        rig.Anim.AddClip(new AnimationClip("tilt", 1f).Add(KeyframeTrack.Rotation("", (0f, -40f), (1f, -40f))));
        rig.Anim.Play(0, "lean", loop: true);
        // Lets the lean show fully before the crossfade starts from it. After a quarter of the 1 s
        // blend the angle is 15 - 10 = 5 degrees.
        rig.Host.Step();
        rig.Anim.Play(0, "tilt", loop: true, blendTime: 1f);
        rig.Host.Advance(0.25);
        Assert.Equal(20f * 0.75f - 40f * 0.25f, rig.Object.Transform.LocalRotation, 3); // a quarter of the way across
    }

    [Fact]
    public void Time_scale_pause_and_unscaled_time_change_how_fast_clips_run()
    {
        var rig = new Rig();
        rig.Anim.AddClip(Hop());
        var entry = rig.Anim.Play(0, "hop", loop: true);
        rig.Anim.TimeScale = 2f;
        rig.Host.Advance(0.25);
        // Double speed turns 0.25 s into 0.5 s of clip time.
        Assert.Equal(0.5f, entry.Time, 4);

        rig.Anim.IsPaused = true;
        rig.Host.Advance(0.25);
        Assert.Equal(0.5f, entry.Time, 4);

        rig.Anim.IsPaused = false;
        rig.Anim.TimeScale = 1f;
        // Stops game time but not the host's frames, so the entry stands still until the rig is
        // told to use unscaled time.
        rig.Host.Runtime.Time.TimeScale = 0f;
        rig.Host.Advance(0.25);
        Assert.Equal(0.5f, entry.Time, 4);
        rig.Anim.UseUnscaledTime = true;
        rig.Host.Advance(0.25);
        // The clip is only 0.5 s long, so an entry's time runs on across loops and does not wrap
        // back to 0.
        Assert.Equal(0.75f, entry.Time, 4);

        rig.Anim.Restart();
        // The entry is asked for again because a restart is a new play, and the one held above
        // belongs to the old play.
        Assert.Equal(0f, rig.Anim.PlaybackOn(0)!.Time);
    }

    [Fact]
    public void Unknown_clips_fail_loudly_and_an_inactive_object_does_not_animate()
    {
        var rig = new Rig();
        Assert.Throws<KeyNotFoundException>(() => rig.Anim.Play(0, "dance", loop: true));

        rig.Anim.AddClip(Hop());
        var entry = rig.Anim.Play(0, "hop", loop: true);
        rig.Object.SetActive(false);
        rig.Host.Advance(0.25);
        Assert.Equal(0f, entry.Time);
        rig.Object.SetActive(true);
        rig.Host.Advance(0.25);
        // Time spent inactive is not made up: 0.5 s have passed but only the last 0.25 s count.
        Assert.Equal(0.25f, entry.Time, 4);
    }
}
