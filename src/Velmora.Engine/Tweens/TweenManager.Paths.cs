using System.Numerics;

namespace Velmora.Engine.Tweens;

public sealed partial class TweenManager
{
    /// <summary>
    /// Moves any point (a UI anchored position, a camera target) from its current value through
    /// <paramref name="waypoints"/> at an even speed. With <c>SetSpeedBased()</c> the duration is a speed.
    /// </summary>
    public Tweener<Vector3> Path(Func<Vector3> getter, Action<Vector3> setter, IReadOnlyList<Vector3> waypoints, float duration, PathType type = PathType.Linear)
    {
        if (waypoints.Count == 0) throw new ArgumentException("A path needs at least one waypoint", nameof(waypoints));
        return MakePath(To(getter, setter, waypoints[^1], duration), waypoints, type);
    }

    internal static Tweener<Vector3> MakePath(Tweener<Vector3> tween, IReadOnlyList<Vector3> waypoints, PathType type)
    {
        var points = waypoints.ToArray();
        TweenPath Build(Vector3 start) => new(new[] { start }.Concat(points).ToArray(), type);
        tween.Captured = start => tween.Path = Build(start);
        tween.Measure = (start, _) => (tween.Path ?? Build(start)).Length;
        tween.Evaluator = (_, _, p) => tween.Path!.PositionAt(p);
        return tween;
    }
}
