using System.Numerics;

namespace Velmora.Engine.Rendering;

/// <summary>A world-space box given by its centre and half extents.</summary>
public readonly record struct Bounds2D(Vector2 Center, Vector2 Extents)
{
    public Vector2 Min => Center - Extents;
    public Vector2 Max => Center + Extents;

    /// <summary>Inclusive: points on the edge are inside.</summary>
    public bool Contains(Vector2 p) =>
        p.X >= Center.X - Extents.X && p.X <= Center.X + Extents.X &&
        p.Y >= Center.Y - Extents.Y && p.Y <= Center.Y + Extents.Y;
}
