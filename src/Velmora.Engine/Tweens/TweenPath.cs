/*
 * Turns waypoints into a polyline with a running distance per vertex, all built once in the
 * constructor. Position lookups map a fraction of the total length to a distance, search the
 * distance table and interpolate between two vertices; direction is derived from two such lookups.
 */
using System.Numerics;

namespace Velmora.Engine.Tweens;

/// <summary>
/// A path through waypoints, walked by distance so that a tween along it moves at an even
/// speed. Curved paths are measured through a table of samples.
/// </summary>
public sealed class TweenPath
{
    private const int kSamplesPerSegment = 24;

    private readonly Vector3[] _points;
    private readonly Vector3[] _samples;
    private readonly float[] _lengths;

    public TweenPath(IReadOnlyList<Vector3> points, PathType type)
    {
        if (points.Count == 0) throw new ArgumentException("A path needs at least one point", nameof(points));
        _points = points.ToArray();
        Type = type;
        // With fewer than three points a curve has nothing to bend around, so the waypoints serve
        // as the samples themselves.
        _samples = type == PathType.Linear || _points.Length < 3 ? _points : SampleCurve(_points);
        _lengths = new float[_samples.Length];
        for (int i = 1; i < _samples.Length; i++)
            _lengths[i] = _lengths[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
    }

    public PathType Type { get; }

    public IReadOnlyList<Vector3> Points => _points;

    public float Length => _lengths[^1];

    /// <summary>The point at <paramref name="fraction"/> (0..1) of the length.</summary>
    public Vector3 PositionAt(float fraction)
    {
        if (_samples.Length == 1 || Length <= 0f) return _samples[0];
        float d = Math.Clamp(fraction, 0f, 1f) * Length;
        // A miss returns the complement of the first larger entry's index. With lengths 0, 3, 7
        // and fraction 0.5, d is 3.5, i becomes 2 and t is 0.5 / 4 = 0.125. Repeated points share
        // a length and a position, so whichever match is found gives the same result.
        int i = Array.BinarySearch(_lengths, d);
        if (i >= 0) return _samples[i];
        i = ~i;
        if (i >= _samples.Length) return _samples[^1];
        float span = _lengths[i] - _lengths[i - 1];
        float t = span > 0f ? (d - _lengths[i - 1]) / span : 0f;
        return Vector3.Lerp(_samples[i - 1], _samples[i], t);
    }

    /// <summary>Direction of travel at <paramref name="fraction"/>, or zero on a path without length.</summary>
    public Vector3 DirectionAt(float fraction)
    {
        // Clamping makes the difference one-sided at the ends, so direction exists there too.
        const float kStep = 0.001f;
        float a = Math.Clamp(fraction - kStep, 0f, 1f), b = Math.Clamp(fraction + kStep, 0f, 1f);
        var dir = PositionAt(b) - PositionAt(a);
        return dir.LengthSquared() > 1e-12f ? Vector3.Normalize(dir) : Vector3.Zero;
    }

    private static Vector3[] SampleCurve(Vector3[] p)
    {
        var list = new List<Vector3>((p.Length - 1) * kSamplesPerSegment + 1) { p[0] };
        for (int s = 0; s < p.Length - 1; s++)
        {
            // The end segments lack an outer neighbour, so the end point is used twice.
            var p0 = p[Math.Max(0, s - 1)];
            var p1 = p[s];
            var p2 = p[s + 1];
            var p3 = p[Math.Min(p.Length - 1, s + 2)];
            // Starts at 1 because the previous segment, or the initial p[0], already supplied t =
            // 0; three points give 49 samples.
            for (int k = 1; k <= kSamplesPerSegment; k++)
                list.Add(CatmullRom(p0, p1, p2, p3, k / (float)kSamplesPerSegment));
        }
        return list.ToArray();
    }

    /// <summary>
    /// Yields p1 at t = 0 and p2 at t = 1, so the curve passes through each waypoint.
    /// </summary>
    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
