/*
 * Checks the built-in clips and the state machine that plays them. The presets are first sampled
 * as plain data, then played through a RigAnimation on a headless host, where the object's
 * transform shows the movement. The last test puts an Animator on top of the same rig: triggers,
 * bools and clip ends choose the state, the state plays its clip, and the clip's events come back
 * out under the state's name.
 */
using System.Numerics;
using Velmora.Engine.Animation;
using Velmora.Engine.Hosting;

namespace Velmora.Tests.Engine.Animation;

public class AnimatorAndPresetTests
{
    public static TheoryData<string> PresetNames => new()
    {
        AnimationPresets.kIdle, AnimationPresets.kWalk, AnimationPresets.kHappy, AnimationPresets.kAngry, AnimationPresets.kCooking,
    };

    /// <summary>
    /// Names without an arm of their own fall through to the cooking clip, so a preset added to
    /// PresetNames but not here fails on the name check.
    /// </summary>
    private static AnimationClip Preset(string name) => name switch
    {
        AnimationPresets.kIdle => AnimationPresets.Idle(),
        AnimationPresets.kWalk => AnimationPresets.Walk(),
        AnimationPresets.kHappy => AnimationPresets.Happy(),
        AnimationPresets.kAngry => AnimationPresets.Angry(),
        _ => AnimationPresets.Cooking(),
    };

    [Theory]
    [MemberData(nameof(PresetNames))]
    public void Presets_loop_without_a_jump_and_rest_at_their_start(string name)
    {
        var clip = Preset(name);
        Assert.Equal(name, clip.Name);
        Assert.NotEmpty(clip.Tracks);
        foreach (var track in clip.Tracks)
        {
            var rest = AnimationTrack.RestValue(track.Channel);
            // Starting at rest means a clip adds no offset on its first frame, so the object does
            // not jump when it begins.
            Assert.True(Vector4.Distance(rest, track.SampleValue(0f)) < 1e-4f, $"{name} {track.Channel} starts off rest");
            Assert.True(Vector4.Distance(track.SampleValue(0f), track.SampleValue(clip.Duration)) < 1e-4f, $"{name} {track.Channel} jumps at the loop");
            // Samples the 19 inner twentieths of the clip. The two ends are left out because they
            // were just shown to equal rest, and would say nothing about movement.
            float moved = Enumerable.Range(1, 19).Max(i => Vector4.Distance(rest, track.SampleValue(clip.Duration * i / 20f)));
            Assert.True(moved > 0.01f, $"{name} {track.Channel} never moves");
        }
    }

    [Fact]
    public void Presets_move_the_way_their_names_say()
    {
        // A sixteenth of a second is exact in binary, so adding frames up gathers no rounding
        // error and 2 s is exactly 32 steps.
        var host = new HeadlessHost { FrameDelta = 1f / 16f };
        var obj = host.Runtime.Scenes.CreateScene("Main").CreateObject("Customer");
        var rig = obj.AddComponent<RigAnimation>().AddPresets();

        (float MinX, float MaxX, float MinY, float MaxY, float MaxScale, float MaxTurn) Watch(string clip, float seconds)
        {
            rig.Play(0, clip, loop: true);
            // The extremes begin at the rest pose, so a maximum that is still exactly 0 means the
            // object never moved that way.
            var r = (MinX: 0f, MaxX: 0f, MinY: 0f, MaxY: 0f, MaxScale: 1f, MaxTurn: 0f);
            for (float t = 0; t < seconds; t += host.FrameDelta)
            {
                host.Step();
                var tr = obj.Transform;
                r = (Math.Min(r.MinX, tr.LocalPosition.X), Math.Max(r.MaxX, tr.LocalPosition.X), Math.Min(r.MinY, tr.LocalPosition.Y),
                     Math.Max(r.MaxY, tr.LocalPosition.Y), Math.Max(r.MaxScale, tr.LocalScale.X), Math.Max(r.MaxTurn, Math.Abs(tr.LocalRotation)));
            }
            // Stopping the track takes the clip's offset back. Each clip is therefore measured
            // from zero and not from where the last one left the object.
            rig.StopTrack(0);
            Assert.Equal(Vector3.Zero, obj.Transform.LocalPosition);
            return r;
        }

        var idle = Watch(AnimationPresets.kIdle, 2f);
        // The checks on the unused direction matter as much as the movement: idle and cooking must
        // not drift to the right, and the angry shake must not rise.
        Assert.True(idle.MaxY > 0.02f && idle.MinY < -0.02f && idle.MaxX == 0f);
        var walk = Watch(AnimationPresets.kWalk, 1f);
        Assert.True(walk.MaxY > 0.03f && walk.MaxTurn > 2f);
        var happy = Watch(AnimationPresets.kHappy, 1f);
        // The hop may only go up; the small tolerance allows for rounding when it lands.
        Assert.True(happy.MaxY > 0.2f && happy.MinY >= -1e-4f);
        var angry = Watch(AnimationPresets.kAngry, 1f);
        Assert.True(angry.MaxX > 0.03f && angry.MinX < -0.03f && angry.MaxY == 0f);
        var cooking = Watch(AnimationPresets.kCooking, 1f);
        Assert.True(cooking.MaxScale > 1.05f && cooking.MaxX == 0f);
    }

    [Fact]
    public void Animator_follows_triggers_bools_and_clip_ends_and_passes_on_clip_events()
    {
        var host = new HeadlessHost { FrameDelta = 1f / 16f };
        var obj = host.Runtime.Scenes.CreateScene("Main").CreateObject("Customer");
        obj.AddComponent<RigAnimation>().AddPresets();
        var animator = obj.AddComponent<Animator>()
            .AddState(new AnimatorState("Idle", AnimationPresets.kIdle))
            .AddState(new AnimatorState("Walk", AnimationPresets.kWalk, Speed: 2f))
            .AddState(new AnimatorState("Happy", AnimationPresets.kHappy, Loop: false))
            .AddTransition(new AnimatorTransition("Idle", "Walk") { Conditions = new[] { ("walking", true) } })
            .AddTransition(new AnimatorTransition("Walk", "Idle") { Conditions = new[] { ("walking", false) } })
            .AddTransition(new AnimatorTransition(AnimatorTransition.kAnyState, "Happy") { Trigger = "served" })
            .AddTransition(new AnimatorTransition("Happy", "Idle") { AtEnd = true });
        // Set before the first step, which is when the animator enters it and reports a change
        // from no state at all.
        animator.DefaultState = "Idle";
        var changes = new List<string>();
        var events = new List<string>();
        animator.StateChanged += (from, to) => changes.Add($"{from?.Name ?? "-"}>{to.Name}");
        animator.ClipEvent += (state, name) => events.Add($"{state.Name}:{name}");

        host.Step();
        Assert.Equal("Idle", animator.CurrentState?.Name);

        animator.SetBool("walking", true);
        host.Advance(0.4); // two steps at double speed
        // The speed given to the state reaches the rig as the time scale of the entry it plays.
        Assert.Equal(2f, animator.Rig.PlaybackOn(0)!.TimeScale);

        animator.SetTrigger("served");
        // No step has run since the trigger was set, so the transition was taken and the trigger
        // spent inside the call itself.
        Assert.False(animator.IsTriggerSet("served"));
        host.Advance(1.0); // the hop ends at 0.8 s and hands back to idle, which walks on at once
        Assert.Equal("Walk", animator.CurrentState?.Name);
        // The bool acts at once too: with no step in between, the list below already ends with the
        // change back to idle. It was left true until now, which is why idle passed straight on to
        // walk after the hop.
        animator.SetBool("walking", false);

        Assert.Equal(new[] { "->Idle", "Idle>Walk", "Walk>Happy", "Happy>Idle", "Idle>Walk", "Walk>Idle" }, changes);
        Assert.Contains("Walk:step", events);
        // One hop clip raises its landing twice. The walk is checked only for having raised a
        // step, as its count depends on how long it ran.
        Assert.Equal(2, events.Count(e => e == "Happy:land"));
        Assert.Equal("Idle", animator.CurrentState?.Name);
    }
}
