using System.Numerics;

namespace Velmora.MapBuilder.Authoring;

/// <summary>
/// Turns the sprite children of an object into UI images of the same picture and pixel size, for pieces
/// authored as world sprites that must live on a canvas.
/// </summary>
public sealed class SpritesToImageChanger(MapNode target)
{
    public void Change()
    {
        foreach (var child in target.Children)
        {
            var sprite = child.SpriteRenderer;
            child.Rect = new MapRect(Vector2.Zero, Vector2.Zero);
            if (sprite is null) continue;
            child.Image = new MapImage(sprite.Sprite);
            child.SpriteRenderer = null;
            child.Rect = new MapRect(Vector2.Zero, new Vector2(sprite.Width, sprite.Height));
        }
    }
}
