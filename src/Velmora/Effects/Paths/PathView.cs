using System.Numerics;
using Velmora.Engine.Scenes;

namespace Velmora.Effects.Paths;

/// <summary>
/// A flight curve drawn once in a scene or template as point objects; each flight bends it to its
/// real ends with <see cref="TransformByStartEnd"/> and reads <see cref="Positions"/> at once.
/// </summary>
public class PathView : Component
{
    private Vector3[] _positions = Array.Empty<Vector3>();
    private float[] _distances = Array.Empty<float>();
    private float _totalDistance;

    /// <summary>The curve's points in order; the first and last are its ends.</summary>
    public PathPointView?[] Points { get; set; } = Array.Empty<PathPointView?>();

    public virtual Vector3[] Positions => _positions;

    public virtual float TotalDistance => _totalDistance;

    public virtual Vector3 GetPosition(float distance) => PathMath.PositionAt(_positions, _distances, distance);

    public virtual float GetAngle(float distance) => PathMath.AngleAt(_positions, _distances, distance);

    public virtual Vector3[] GetPositions() => Points.Where(p => p != null).Select(p => p!.Position).ToArray();

    public void TransformByStartEnd(Vector3 newStart, Vector3 newEnd)
    {
        var points = Points.Select(p => p!).ToArray();
        var bent = PathMath.TransformByStartEnd(points.Select(p => p.Position).ToArray(), newStart, newEnd);
        for (int i = 0; i < points.Length; i++) points[i].SetPosition(bent[i]);
        Recompute();
    }

    protected override void Awake() => Recompute();

    /// <summary>Reads the points again (each time into a new array, so a caller's earlier copy stays as it was).</summary>
    public void Recompute()
    {
        _positions = GetPositions();
        _distances = PathMath.CumulativeDistances(_positions, out _totalDistance);
    }
}
