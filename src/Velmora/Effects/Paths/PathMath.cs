using System.Numerics;
using Velmora.Core.Util;

namespace Velmora.Effects.Paths;

/// <summary>The length bookkeeping and distance queries shared by <see cref="Path"/> and <see cref="PathView"/>.</summary>
public static class PathMath
{
    /// <summary>Entry i is the length from the first point to point i + 1; the last entry stays 0.</summary>
    public static float[] CumulativeDistances(Vector3[] positions, out float total)
    {
        total = 0f;
        var distances = new float[positions.Length];
        for (int i = 0; i < positions.Length - 1; i++)
        {
            total += Vector3.Distance(positions[i], positions[i + 1]);
            distances[i] = total;
        }
        return distances;
    }

    public static int GetIndexByDistance(float[] distances, int pointCount, float distance, out float factor)
    {
        float previous = 0f;
        for (int i = 0; i < distances.Length; i++)
        {
            if (distance <= distances[i])
            {
                factor = (distance - previous) / (distances[i] - previous);
                return i;
            }
            previous = distances[i];
        }
        factor = (distance - previous) / (distances[^1] - previous);
        return pointCount - 2;
    }

    public static Vector3 PositionAt(Vector3[] positions, float[] distances, float distance)
    {
        int index = GetIndexByDistance(distances, positions.Length, distance, out float factor);
        factor = float.IsNaN(factor) ? 1f : Math.Clamp(factor, 0f, 1f);
        return Vector3.Lerp(positions[index], positions[index + 1], factor);
    }

    public static float AngleAt(Vector3[] positions, float[] distances, float distance)
    {
        int index = GetIndexByDistance(distances, positions.Length, distance, out _);
        var from = positions[index];
        var to = positions[index + 1];
        return MathUtil.GetAngle(new Vector2(to.X, to.Y), new Vector2(from.X, from.Y));
    }

    /// <summary>
    /// Bends a drawn curve to new ends: each inner point keeps its place along the line between the
    /// ends and its signed distance from it. Only x and y count; the result lies at z 0.
    /// </summary>
    public static Vector3[] TransformByStartEnd(IReadOnlyList<Vector3> points, Vector3 newStart, Vector3 newEnd)
    {
        var result = new Vector3[points.Count];
        if (points.Count == 0) return result;
        var a = new Vector2(points[0].X, points[0].Y);
        var b = new Vector2(points[^1].X, points[^1].Y);
        var line = b - a;
        var start = new Vector3(newStart.X, newStart.Y, 0f);
        var end = new Vector3(newEnd.X, newEnd.Y, 0f);
        for (int i = 1; i < points.Count - 1; i++)
        {
            var p = new Vector2(points[i].X, points[i].Y);
            float t = MathUtil.Project(p - a, line);
            float d = Vector2.Distance(p, a + line * t);
            if (t < 1f && MathUtil.IsLeftFromLine(a, b, p)) d = -d;
            var q = start + (end - start) * t;
            var toEnd = end - q;
            var u = toEnd.Length() > 0.00001f ? Vector3.Normalize(toEnd) : Vector3.Zero;
            result[i] = q + new Vector3(u.Y, -u.X, 0f) * d;
        }
        result[0] = start;
        result[^1] = end;
        return result;
    }
}
