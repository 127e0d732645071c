using System.Numerics;
using Velmora.Engine.Input;
using Velmora.Engine.Rendering;

namespace Velmora.UI.Input;

/// <summary>
/// The hit test of one registered renderer at a world point. The tutorial swaps in a subclass
/// that only lets its target through; the multi-tap search passes <c>isDoubleClick</c>.
/// </summary>
public class InputCollisionDetector
{
    /// <summary>Inclusive box test: points on the edge hit.</summary>
    public virtual bool IsCollision(Renderer renderer, Vector2 point, Bounds2D box, bool isDoubleClick) =>
        point.X >= box.Center.X - box.Extents.X && point.X <= box.Center.X + box.Extents.X
        && point.Y >= box.Center.Y - box.Extents.Y && point.Y <= box.Center.Y + box.Extents.Y;

    public virtual bool IsCollisionOverlaping(Renderer renderer, Vector2 point, Collider2D collider, bool isDoubleClick) =>
        collider.OverlapPoint(point);

    /// <summary>The world box around a collider's shape.</summary>
    public static Bounds2D WorldBounds(Collider2D collider)
    {
        var r = collider.LocalBounds;
        var m = collider.Transform.LocalToWorld;
        var a = Vector2.Transform(new Vector2(r.X, r.Y), m);
        var b = Vector2.Transform(new Vector2(r.X + r.Width, r.Y), m);
        var c = Vector2.Transform(new Vector2(r.X + r.Width, r.Y + r.Height), m);
        var d = Vector2.Transform(new Vector2(r.X, r.Y + r.Height), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new Bounds2D((min + max) / 2f, (max - min) / 2f);
    }
}
