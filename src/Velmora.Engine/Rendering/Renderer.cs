using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Rendering;

/// <summary>
/// Base of world drawables: a colour, a sorting layer and an order within it, and the role
/// that decides which cameras draw it. <see cref="LocalRect"/> is the drawn area in the
/// object's own units; <see cref="Bounds"/> is its world-space box for hit tests.
/// </summary>
public abstract class Renderer : Component
{
    public Color Color { get; set; } = Color.White;

    public string SortingLayerName { get; set; } = SortingLayers.Default;

    public int SortingOrder { get; set; }

    public RenderRole Role { get; set; } = RenderRole.Main;

    /// <summary>Drawn rectangle in local units (centred on the pivot).</summary>
    public abstract Rect LocalRect { get; }

    /// <summary>World-space axis-aligned bounds of the drawn rectangle.</summary>
    public Bounds2D Bounds
    {
        get
        {
            var r = LocalRect;
            var m = Transform.LocalToWorld;
            var a = Vector2.Transform(r.Min, m);
            var b = Vector2.Transform(new Vector2(r.XMax, r.YMin), m);
            var c = Vector2.Transform(r.Max, m);
            var d = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
            var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
            return new Bounds2D((min + max) / 2f, (max - min) / 2f);
        }
    }
}
