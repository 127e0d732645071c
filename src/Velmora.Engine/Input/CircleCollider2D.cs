using System.Numerics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Input;

/// <summary>A round hit area around the object, for taps on world objects.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = 0.5f;

    public override Graphics.Rect LocalBounds => new(Offset.X - Radius, Offset.Y - Radius, Radius * 2f, Radius * 2f);

    protected override bool ContainsLocal(Vector2 local) => local.LengthSquared() <= Radius * Radius;
}
