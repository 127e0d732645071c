using System.Numerics;

namespace Velmora.Engine.UI;

/// <summary>
/// A cut-out of a dim overlay, in the overlay's local space (canvas units, y up). A circle uses
/// <see cref="Size"/>.X as its diameter.
/// </summary>
public readonly record struct DimHole(DimHoleShape Shape, Vector2 Center, Vector2 Size)
{
    public bool Contains(Vector2 p)
    {
        var d = p - Center;
        switch (Shape)
        {
            case DimHoleShape.Rectangle:
                return MathF.Abs(d.X) <= Size.X / 2f && MathF.Abs(d.Y) <= Size.Y / 2f;
            case DimHoleShape.Circle:
                return d.LengthSquared() <= Size.X * Size.X / 4f;
            default:
                if (Size.X <= 0 || Size.Y <= 0) return false;
                float nx = d.X / (Size.X / 2f), ny = d.Y / (Size.Y / 2f);
                return nx * nx + ny * ny <= 1f;
        }
    }
}
