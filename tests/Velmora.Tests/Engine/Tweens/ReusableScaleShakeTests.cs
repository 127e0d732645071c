/*
 * Compares a reusable scale shake with freshly created ones and checks when a finished tween may
 * be taken up again. Trail plays one schedule of shakes either way and records the scale after
 * each frame, so that two recordings can be compared value by value. The other tests cover the
 * settings a replay starts with and the states in which the tween manager refuses reuse.
 */
using System.Numerics;
using Velmora.Engine.Tweens;

namespace Velmora.Tests.Engine.Tweens;

public class ReusableScaleShakeTests
{
    /// <summary>
    /// Eight frames of 1/16 s, so plays at 0, 8 and 16 meet exactly at the end of the one before,
    /// and 0 and 3 overlap.
    /// </summary>
    private const float kDuration = 0.5f;
    private static readonly Vector3 kStrength = new(0.1f, 0.1f, 0f);

    // Frames (1/16 s) at which a shake is asked for, with or without snapping the running one first as the glasses
    // do: one after another, overlapping, at the very frame the last one ends, and snapped then asked again.
    public static TheoryData<int[], bool> Plays => new()
    {
        { new[] { 0, 20, 40 }, false },
        { new[] { 0, 3 }, false },
        { new[] { 0, 8, 16 }, false },
        { new[] { 0, 3, 20 }, true },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void Each_play_moves_the_scale_exactly_as_a_new_shake_would(int[] frames, bool snapFirst)
    {
        Assert.Equal(Trail(frames, snapFirst, reused: false), Trail(frames, snapFirst, reused: true));
    }

    private static List<Vector3> Trail(int[] frames, bool snapFirst, bool reused)
    {
        // Both variants get the same seed and starting scale; any difference in the trails then
        // comes from how the shake was made.
        var rig = new TweenRig();
        rig.Tweens.Random = new Random(11);
        rig.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        var shake = new ReusableScaleShake(rig.Transform, kDuration, kStrength);
        var trail = new List<Vector3>();
        // Twelve more frames let the last shake finish its eight and show the scale at rest.
        for (int frame = 0; frame <= frames[^1] + 12; frame++)
        {
            if (frames.Contains(frame))
            {
                // Must come before the new play, so that the old shake is put at its end and the
                // next one starts from there.
                if (snapFirst) rig.Tweens.Complete(rig.Transform, withCallbacks: false);
                if (reused) shake.Play().SetId(rig.Transform);
                else rig.Transform.DOShakeScale(kDuration, kStrength).SetId(rig.Transform);
            }
            rig.Advance(TweenRig.kFrame);
            trail.Add(rig.Transform.LocalScale);
        }
        return trail;
    }

    [Fact]
    public void A_replay_reuses_the_finished_tween_with_a_new_ones_settings()
    {
        var rig = new TweenRig();
        var shake = new ReusableScaleShake(rig.Transform, kDuration, kStrength);
        var first = shake.Play();
        bool completed = false;
        // Three loops of 0.5 s and 1 s of delay need 2.5 s, well within the 5 s. None of these
        // settings, nor the callback, may carry over to the replay.
        first.SetLoops(3).SetDelay(1f).OnComplete(() => completed = true);
        rig.Advance(5.0);
        Assert.True(completed);

        var second = shake.Play();
        Assert.Same(first, second);
        Assert.True(second.IsActive);
        Assert.Equal((1, 0f, Ease.Linear, (object?)rig.Transform), (second.Loops, second.Delay, second.Ease, second.Target));
        completed = false;
        rig.Advance(kDuration + TweenRig.kFrame);
        Assert.False(completed);
        Assert.False(second.IsActive);
        Assert.Equal(0, rig.Tweens.TweenerCount);
    }

    [Fact]
    public void Reuse_refuses_a_tween_that_lives_is_in_a_sequence_or_is_still_listed()
    {
        var rig = new TweenRig();
        var live = rig.Transform.DOScale(2f, 10f);
        Assert.False(rig.Tweens.Reuse(live, Vector3.One, 1f));

        var child = rig.Transform.DOScale(2f, 1f);
        rig.Tweens.Sequence().Append(child);
        rig.Advance(2.0);
        // Refused although the child has finished, because it still belongs to a sequence.
        Assert.False(rig.Tweens.Reuse(child, Vector3.One, 1f));

        live.Kill();
        Assert.False(rig.Tweens.Reuse(live, Vector3.One, 1f)); // dropped from the lists only at the next tick
        rig.Advance(TweenRig.kFrame);
        Assert.True(rig.Tweens.Reuse(live, Vector3.One, 1f));
        Assert.Equal(1, rig.Tweens.TweenerCount);
    }
}
