using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;

namespace Velmora.Lobby.Maps.Country;

/// <summary>
/// The light path along the level points: a chain of small path sprites laid on a cubic curve
/// through the spline points, each segment shaped by the right tangent of its start and the left
/// tangent of its end. The chain is rebuilt whenever the points change.
/// </summary>
public sealed class MapShapeController : BehaviourComponent
{
    /// <summary>Distance between two path sprites along the curve, in world units.</summary>
    public const float kSpacing = 0.32f;

    private readonly List<MapSplinePoint> _points = new();
    private readonly List<SpriteRenderer> _dashes = new();

    public Sprite? PathSprite { get; set; }

    public int SortingOrder { get; set; }

    public IReadOnlyList<MapSplinePoint> Points => _points;

    /// <summary>The path sprites now laid, for the drawing and its checks.</summary>
    public int DashCount => _dashes.Count(p => p.SceneObject.ActiveSelf);

    public void Clear()
    {
        _points.Clear();
        Rebuild();
    }

    public void Insert(MapSplinePoint point)
    {
        _points.Add(point);
        Rebuild();
    }

    public void RemoveLast()
    {
        if (_points.Count == 0) return;
        _points.RemoveAt(_points.Count - 1);
        Rebuild();
    }

    /// <summary>The whole path in one go, drawn once.</summary>
    public void SetPoints(IEnumerable<MapSplinePoint> points)
    {
        _points.Clear();
        _points.AddRange(points);
        Rebuild();
    }

    /// <summary>Samples the curve of segment <paramref name="i"/> (between point i and i + 1) at t in [0, 1].</summary>
    public Vector2 Evaluate(int i, float t)
    {
        var a = _points[i];
        var b = _points[i + 1];
        Vector2 p0 = a.Position, p3 = b.Position;
        Vector2 p1 = p0 + a.RightTangent, p2 = p3 + b.LeftTangent;
        float u = 1f - t;
        return u * u * u * p0 + 3f * u * u * t * p1 + 3f * u * t * t * p2 + t * t * t * p3;
    }

    private void Rebuild()
    {
        int used = 0;
        for (int i = 0; i + 1 < _points.Count; i++)
        {
            // Walk the segment in fine steps and drop a dash every kSpacing of arc length.
            const int kSteps = 48;
            var previous = Evaluate(i, 0f);
            float carried = used == 0 ? kSpacing : 0f;
            for (int s = 1; s <= kSteps; s++)
            {
                var next = Evaluate(i, s / (float)kSteps);
                carried += Vector2.Distance(previous, next);
                if (carried >= kSpacing)
                {
                    carried = 0f;
                    var direction = next - previous;
                    Place(used++, next, MathF.Atan2(direction.Y, direction.X) * 180f / MathF.PI);
                }
                previous = next;
            }
        }
        for (int i = used; i < _dashes.Count; i++) _dashes[i].SceneObject.SetActive(false);
    }

    private void Place(int index, Vector2 position, float degrees)
    {
        if (index >= _dashes.Count)
        {
            var dash = SceneObject.AddChild("Path_" + index).AddComponent<SpriteRenderer>();
            dash.Sprite = PathSprite;
            dash.SortingOrder = SortingOrder;
            _dashes.Add(dash);
        }
        var renderer = _dashes[index];
        renderer.SceneObject.SetActive(true);
        renderer.Transform.LocalPosition = new Vector3(position, 0f);
        renderer.Transform.LocalRotation = degrees;
    }
}
