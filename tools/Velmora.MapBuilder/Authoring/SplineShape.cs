using System.Numerics;

namespace Velmora.MapBuilder.Authoring;

/// <summary>How a spline point's two tangents relate; the light path keeps them continuous so it never kinks.</summary>
public enum TangentMode { Linear, Continuous, Broken }

/// <summary>One point of the light path: where it is and its tangents, relative to it.</summary>
public sealed record SplinePoint(Vector3 Position, Vector3 LeftTangent, Vector3 RightTangent, TangentMode Mode);

/// <summary>The light path's shape: an ordered list of points with tangents, edited by index.</summary>
public sealed class SplineShape
{
    private readonly List<SplinePoint> _points = new();

    public IReadOnlyList<SplinePoint> Points => _points;
    public int GetPointCount() => _points.Count;
    public void Clear() => _points.Clear();

    public void InsertPointAt(int index, Vector3 position) =>
        _points.Insert(index, new SplinePoint(position, Vector3.Zero, Vector3.Zero, TangentMode.Linear));

    public void SetTangentMode(int index, TangentMode mode) => _points[index] = _points[index] with { Mode = mode };
    public void SetLeftTangent(int index, Vector3 tangent) => _points[index] = _points[index] with { LeftTangent = tangent };
    public void SetRightTangent(int index, Vector3 tangent) => _points[index] = _points[index] with { RightTangent = tangent };
}
