/*
 * Prepares a cleaned copy of the points and their running lengths once, then answers position and
 * angle queries through PathMath. Queries need at least two points left after cleaning.
 */
using System.Numerics;

namespace Velmora.Effects.Paths;

/// <summary>A polyline from an array of points, near duplicates (closer than 0.01) dropped; distance queries along it.</summary>
public class Path
{
    public const float kMinPointDistance = 0.01f;

    private readonly Vector3[] _positions;
    private readonly float[] _distances;
    private readonly float _totalDistance;

    public Path(Vector3[] points)
    {
        var kept = new List<Vector3>(points);
        if (kept.Count >= 2)
        {
            // Going backwards keeps indexes valid after a removal and spares the last point: x
            // values 0, 0.005, 1 become 0.005, 1.
            for (int i = kept.Count - 2; i >= 0; i--)
                if (Vector3.Distance(kept[i], kept[i + 1]) < kMinPointDistance) kept.RemoveAt(i);
        }
        _positions = kept.ToArray();
        _distances = PathMath.CumulativeDistances(_positions, out _totalDistance);
    }

    public virtual Vector3[] Positions => _positions;

    public virtual float TotalDistance => _totalDistance;

    /// <summary>
    /// Distances below zero give the first point, those past the total the last.
    /// </summary>
    public virtual Vector3 GetPosition(float distance) => PathMath.PositionAt(_positions, _distances, distance);

    public virtual float GetAngle(float distance) => PathMath.AngleAt(_positions, _distances, distance);
}
