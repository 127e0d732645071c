/*
 * Checks tweens that do more than go straight from one value to another: paths, speed-based moves,
 * punches, shakes and jumps. Each test builds a TweenRig, starts a tween on its transform or on a
 * plain variable, advances the rig's clock and compares the position, scale or rotation reached.
 * Values on the way are compared with a tolerance or a range, whereas resting values must match
 * exactly. The curved path is sampled directly, without a clock.
 */
using System.Numerics;
using Velmora.Engine.Tweens;

namespace Velmora.Tests.Engine.Tweens;

public class PathAndEffectTweenTests
{
    /// <summary>
    /// Seen from the origin, where the rigs start, this is a leg of 3 along X and one of 4 along Y,
    /// 7 units in all.
    /// </summary>
    private static readonly Vector3[] kCorner = { new(3f, 0f, 0f), new(3f, 4f, 0f) };

    [Fact]
    public void Path_by_speed_reaches_the_end_when_its_length_over_speed_has_passed()
    {
        var rig = new TweenRig();
        double? doneAt = null;
        var tween = rig.Transform.DOPath(kCorner, 2f, PathType.Linear, orientToPath: true)
            .SetSpeedBased().SetEase(Ease.Linear).OnComplete(() => doneAt = rig.Now);

        // Half of 3.5 s covers 3.5 units: the whole first leg and 0.5 of the second, where travel
        // points straight up, hence 90 degrees.
        rig.Advance(1.75);
        Assert.Equal(3.5f, tween.Duration, 4); // 7 units at 2 units per second
        AssertNear(new Vector3(3f, 0.5f, 0f), rig.Transform.Position);
        Assert.Equal(90f, rig.Transform.Rotation, 2);

        // Brings the clock to 3.4375 s, one frame of 1/16 s before the end, so completing too
        // early would show.
        rig.Advance(1.6875);
        Assert.Null(doneAt);
        rig.Advance(1.0);
        Assert.Equal(3.5, doneAt);
        Assert.Equal(new Vector3(3f, 4f, 0f), rig.Transform.Position);
    }

    [Fact]
    public void Path_by_duration_turns_to_the_direction_of_travel_only_when_asked()
    {
        var rig = new TweenRig();
        rig.Transform.DOPath(kCorner, 1f).SetEase(Ease.Linear);
        rig.Advance(0.25);
        Assert.Equal(0f, rig.Transform.Rotation);
        AssertNear(new Vector3(1.75f, 0f, 0f), rig.Transform.Position);
    }

    [Fact]
    public void Curved_path_passes_through_every_waypoint_and_is_longer_than_the_straight_one()
    {
        // A path built directly gets its starting point as the first waypoint; the tween shortcuts
        // take it from the object instead.
        var points = new[] { Vector3.Zero, kCorner[0], kCorner[1] };
        var curve = new TweenPath(points, PathType.CatmullRom);
        var straight = new TweenPath(points, PathType.Linear);

        Assert.Equal(7f, straight.Length, 4);
        Assert.True(curve.Length > straight.Length);
        // The progress at which the curve meets the corner is not known beforehand, so 2001
        // samples look for the closest approach.
        float nearest = Enumerable.Range(0, 2001).Min(i => Vector3.Distance(curve.PositionAt(i / 2000f), kCorner[0]));
        Assert.True(nearest < 0.01f, $"closest approach {nearest}");
        Assert.Equal(kCorner[1], curve.PositionAt(1f));
        Assert.Equal(Vector3.Zero, curve.PositionAt(-1f));
    }

    [Fact]
    public void Any_point_can_follow_a_path_through_a_getter_and_setter()
    {
        // The getter supplies the start and the setter receives each new point, so no transform is
        // involved. Half of the 7 units is again the corner plus 0.5.
        var rig = new TweenRig();
        var anchored = new Vector3(0f, 0f, 0f);
        var tween = rig.Tweens.Path(() => anchored, v => anchored = v, kCorner, 1f).SetEase(Ease.Linear);
        rig.Advance(0.5);
        AssertNear(new Vector3(3f, 0.5f, 0f), anchored);
        Assert.Equal(7f, tween.Path!.Length, 4);
        rig.Advance(1.0);
        Assert.Equal(kCorner[1], anchored);
    }

    [Fact]
    public void Speed_based_move_takes_distance_over_speed()
    {
        var rig = new TweenRig();
        // With SetSpeedBased the 2 means units per second: 4 units take 2 s.
        var tween = rig.Transform.DOMove(new Vector3(0f, 4f, 0f), 2f).SetSpeedBased().SetEase(Ease.Linear);
        rig.Advance(1.0);
        Assert.Equal(2f, tween.Duration);
        Assert.Equal(2f, rig.Transform.Position.Y, 4);
    }

    [Fact]
    public void Punch_and_shake_swing_and_come_back_to_the_start()
    {
        var rig = new TweenRig();
        var start = new Vector3(1f, 2f, 0f);
        rig.Transform.LocalPosition = start;
        // A fixed seed makes the shake, and so the ranges below, repeatable.
        rig.Tweens.Random = new Random(7);
        rig.Transform.DOShakePosition(1f, new Vector3(0.5f, 0.5f, 0f));
        rig.Transform.DOPunchScale(new Vector3(0.3f), 1f, vibrato: 4);

        float farthest = 0f, biggest = 0f;
        // Fifteen frames of 1/16 s stop at 0.9375 s, just before both effects end, so the extremes
        // are gathered while they still swing.
        for (int i = 0; i < 15; i++)
        {
            rig.Advance(TweenRig.kFrame);
            farthest = Math.Max(farthest, Vector3.Distance(start, rig.Transform.LocalPosition));
            biggest = Math.Max(biggest, rig.Transform.LocalScale.X);
        }
        // The strength limits the length of the offset, not each axis alone: 0.5 on both axes
        // together would be about 0.71.
        Assert.InRange(farthest, 0.05f, 0.5f + 1e-4f);
        Assert.InRange(biggest, 1.05f, 1.3f);

        rig.Advance(1.0);
        Assert.Equal(start, rig.Transform.LocalPosition);
        Assert.Equal(Vector3.One, rig.Transform.LocalScale);
    }

    [Fact]
    public void Shakes_repeat_exactly_with_the_same_seed()
    {
        // Each run has its own rig and random source, so nothing but the seed can differ. Eight
        // frames cover the whole 0.5 s shake.
        List<Vector3> Run(int seed)
        {
            var rig = new TweenRig();
            rig.Tweens.Random = new Random(seed);
            rig.Transform.DOShakePosition(0.5f, new Vector3(1f, 1f, 0f), vibrato: 20);
            var trail = new List<Vector3>();
            for (int i = 0; i < 8; i++) { rig.Advance(TweenRig.kFrame); trail.Add(rig.Transform.LocalPosition); }
            return trail;
        }
        Assert.Equal(Run(3), Run(3));
        Assert.NotEqual(Run(3), Run(4));
    }

    [Fact]
    public void Jump_arcs_above_the_straight_line_and_lands_on_the_end()
    {
        var rig = new TweenRig();
        var end = new Vector3(4f, 0f, 0f);
        // Two jumps in 1 s give hops of 0.5 s while X moves evenly: a quarter in, X is 1 and the
        // height is the full power of 2.
        rig.Transform.DOJump(end, power: 2f, jumps: 2, duration: 1f).SetEase(Ease.Linear);
        rig.Advance(0.25);
        AssertNear(new Vector3(1f, 2f, 0f), rig.Transform.Position); // top of the first hop
        rig.Advance(0.25);
        AssertNear(new Vector3(2f, 0f, 0f), rig.Transform.Position); // between hops
        rig.Advance(1.0);
        Assert.Equal(end, rig.Transform.Position);
    }

    [Fact]
    public void Punch_rotation_returns_to_the_start_angle()
    {
        var rig = new TweenRig();
        rig.Transform.LocalRotation = 30f;
        rig.Transform.DOPunchRotation(20f, 0.5f, vibrato: 3);
        rig.Advance(0.125);
        Assert.NotEqual(30f, rig.Transform.LocalRotation);
        rig.Advance(0.5);
        Assert.Equal(30f, rig.Transform.LocalRotation);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
