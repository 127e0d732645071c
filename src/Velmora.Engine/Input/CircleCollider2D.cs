using System.Numerics;

namespace Velmora.Engine.Input;

public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    public override Graphics.Rect LocalBounds => new(Offset.X - Radius, Offset.Y - Radius, Radius * 2f, Radius * 2f);

    protected override bool ContainsLocal(Vector2 local) => local.LengthSquared() <= Radius * Radius;
}
