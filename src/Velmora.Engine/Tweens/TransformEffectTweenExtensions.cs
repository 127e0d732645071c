/*
 * Builds each effect on a plain move, scale or rotate tween and replaces its Evaluator, which
 * turns start, end and progress into the value to apply. Punches and shakes add an offset to the
 * start value and ignore the end, so the current value is passed as a placeholder end. Shakes also
 * use Captured to draw their random points before the Evaluator samples them. Jumps add a lift to
 * the straight move, while paths are set up by TweenManager.MakePath and may turn the transform
 * through Applied.
 */
using System.Numerics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Tweens;

/// <summary>Punches, shakes, jumps and paths on a transform; each ends where it started or at its end point exactly.</summary>
public static class TransformEffectTweenExtensions
{
    /// <summary>Springs the local position towards <paramref name="punch"/> and back, <paramref name="vibrato"/> swings, dying out.</summary>
    public static Tweener<Vector3> DOPunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(t.DOLocalMove(t.LocalPosition, duration), punch, vibrato, elasticity);

    public static Tweener<Vector3> DOPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(t.DOScale(t.LocalScale, duration), punch, vibrato, elasticity);

    /// <summary>
    /// Repeats the Punch helper for a single float in degrees. The ease is linear because
    /// Shapes.Punch already shapes the swing and its decay from raw progress.
    /// </summary>
    public static Tweener<float> DOPunchRotation(this Transform t, float punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        var tween = t.DOLocalRotate(t.LocalRotation, duration).SetEase(Ease.Linear);
        tween.Evaluator = (start, _, p) => start + punch * Shapes.Punch(p, vibrato, elasticity);
        return tween;
    }

    /// <summary>Random jolts of the local position up to <paramref name="strength"/> (x and y), fading out by default.</summary>
    public static Tweener<Vector3> DOShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(t.DOLocalMove(t.LocalPosition, duration), duration, strength, vibrato, randomness, fadeOut);

    /// <summary>
    /// The duration is passed twice: once for the tween's length and once for the number of jolts.
    /// At vibrato 10, 0.5 seconds gives 5 jolts plus the two zero ends, 7 points.
    /// </summary>
    public static Tweener<Vector3> DOShakeScale(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(t.DOScale(t.LocalScale, duration), duration, strength, vibrato, randomness, fadeOut);

    /// <summary>
    /// The strength goes into X with Y and Z at zero, which makes the shape code fill X alone; the
    /// Evaluator then reads only X as degrees.
    /// </summary>
    public static Tweener<float> DOShakeRotation(this Transform t, float duration, float strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
    {
        var tween = t.DOLocalRotate(t.LocalRotation, duration).SetEase(Ease.Linear);
        Vector3[]? offsets = null;
        var random = tween.Manager.Random;
        tween.Captured = _ => offsets = Shapes.ShakeOffsets(random, duration, new Vector3(strength, 0f, 0f), vibrato, randomness, fadeOut);
        tween.Evaluator = (start, _, p) => start + Shapes.Sample(offsets!, p).X;
        return tween;
    }

    /// <summary>Hops to <paramref name="end"/> (world) in <paramref name="jumps"/> arcs of height <paramref name="power"/>.</summary>
    public static Tweener<Vector3> DOJump(this Transform t, Vector3 end, float power, int jumps, float duration) =>
        Jump(t.DOMove(end, duration), power, jumps);

    /// <summary>
    /// Start, end and the lift are all in the parent's space, so a rotated parent tilts the arcs.
    /// </summary>
    public static Tweener<Vector3> DOLocalJump(this Transform t, Vector3 end, float power, int jumps, float duration) =>
        Jump(t.DOLocalMove(end, duration), power, jumps);

    /// <summary>
    /// Follows <paramref name="waypoints"/> (world) from the current position at an even speed.
    /// With <c>SetSpeedBased()</c> the duration is a speed in units per second.
    /// With <paramref name="orientToPath"/> the rotation turns to the direction of travel.
    /// </summary>
    public static Tweener<Vector3> DOPath(this Transform t, IReadOnlyList<Vector3> waypoints, float duration, PathType type = PathType.Linear, bool orientToPath = false) =>
        Path(t, t.DOMove(Last(waypoints), duration), waypoints, type, orientToPath, local: false);

    /// <summary>
    /// Last is evaluated before the tween is made, so an empty list throws without leaving a stray
    /// tween behind.
    /// </summary>
    public static Tweener<Vector3> DOLocalPath(this Transform t, IReadOnlyList<Vector3> waypoints, float duration, PathType type = PathType.Linear, bool orientToPath = false) =>
        Path(t, t.DOLocalMove(Last(waypoints), duration), waypoints, type, orientToPath, local: true);

    /// <summary>
    /// At vibrato 10 the first peak comes at p = 0.05, where the sine is 1 and the decay leaves 95%
    /// of the punch.
    /// </summary>
    private static Tweener<Vector3> Punch(Tweener<Vector3> tween, Vector3 punch, int vibrato, float elasticity)
    {
        tween.SetEase(Ease.Linear);
        tween.Evaluator = (start, _, p) => start + punch * Shapes.Punch(p, vibrato, elasticity);
        return tween;
    }

    private static Tweener<Vector3> Shake(Tweener<Vector3> tween, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        tween.SetEase(Ease.Linear);
        Vector3[]? offsets = null;
        var random = tween.Manager.Random;
        // Points are drawn at capture, not at the call, and each capture draws a fresh set. The
        // Evaluator depends on this having run, as offsets is null until then.
        tween.Captured = _ => offsets = Shapes.ShakeOffsets(random, duration, strength, vibrato, randomness, fadeOut);
        tween.Evaluator = (start, _, p) => start + Shapes.Sample(offsets!, p);
        return tween;
    }

    private static Tweener<Vector3> Jump(Tweener<Vector3> tween, float power, int jumps)
    {
        // Zero or negative counts become one hop.
        int n = Math.Max(1, jumps);
        tween.Evaluator = (start, end, p) =>
        {
            var flat = Vector3.Lerp(start, end, p);
            // u is the progress within the current hop, and 4u(1 - u) peaks at 1 halfway. With two
            // jumps, p = 0.25 gives u = 0.5 and the full height; p = 0.5 gives u = 0, a landing.
            float u = p * n - MathF.Floor(p * n);
            // Keeps the lift at zero when p goes beyond 1, where the fraction would otherwise
            // begin another hop.
            if (p >= 1f) u = 0f;
            return flat + new Vector3(0f, power * 4f * u * (1f - u), 0f);
        };
        return tween;
    }

    private static Tweener<Vector3> Path(Transform t, Tweener<Vector3> tween, IReadOnlyList<Vector3> waypoints, PathType type, bool orient, bool local)
    {
        TweenManager.MakePath(tween, waypoints, type);
        if (orient)
        {
            tween.Applied = (_, p) =>
            {
                var dir = tween.Path!.DirectionAt(p);
                // A zero direction has no angle; Atan2 would return 0 and snap the rotation, so
                // the last one is kept.
                if (dir == Vector3.Zero) return;
                // Zero degrees points along +X, and a direction of (0, 1) gives 90.
                float angle = MathF.Atan2(dir.Y, dir.X) * 180f / MathF.PI;
                // The angle is written in the same space as the waypoints; mixing them would
                // misalign the transform under a rotated parent.
                if (local) t.LocalRotation = angle;
                else t.Rotation = angle;
            };
        }
        return tween;
    }

    private static Vector3 Last(IReadOnlyList<Vector3> waypoints) =>
        waypoints.Count > 0 ? waypoints[^1] : throw new ArgumentException("A path needs at least one waypoint", nameof(waypoints));
}
