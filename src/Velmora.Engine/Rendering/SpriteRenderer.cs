using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Rendering;

/// <summary>Draws a sprite in the world at its pivot, optionally flipped or nine-sliced to a size.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    public bool FlipX { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    public bool FlipY { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    public SpriteDrawMode DrawMode { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    /// <summary>World size used by sliced drawing; simple drawing uses the sprite's own size.</summary>
    public Vector2 Size { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = Vector2.One;

    public override Rect LocalRect
    {
        get
        {
            if (Sprite == null) return default;
            var size = DrawMode == SpriteDrawMode.Sliced ? Size : Sprite.Size;
            var pivot = Sprite.Pivot;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }
}
