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

    public string SortingLayerName { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = SortingLayers.kDefault;

    public int SortingOrder { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    public RenderRole Role { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = RenderRole.Main;

    /// <summary>Drawn rectangle in local units (centred on the pivot).</summary>
    public abstract Rect LocalRect { get; }

    /// <summary>World-space axis-aligned bounds of the drawn rectangle.</summary>
    public Bounds2D Bounds
    {
        get
        {
            var world = LocalRect.BoundsThrough(Transform.LocalToWorld);
            return new Bounds2D(world.Center, world.Size / 2f);
        }
    }
}
