using System.Numerics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Input;

/// <summary>A rectangular hit area around the object, for taps on world objects.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = Vector2.One;

    public override Graphics.Rect LocalBounds => new(Offset.X - Size.X / 2f, Offset.Y - Size.Y / 2f, Size.X, Size.Y);

    protected override bool ContainsLocal(Vector2 local) =>
        MathF.Abs(local.X) <= Size.X / 2f && MathF.Abs(local.Y) <= Size.Y / 2f;
}
