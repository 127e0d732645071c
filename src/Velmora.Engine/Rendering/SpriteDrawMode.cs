namespace Velmora.Engine.Rendering;

/// <summary>Simple draws the sprite at its own size; Sliced stretches its centre to <see cref="SpriteRenderer.Size"/> keeping the borders.</summary>
public enum SpriteDrawMode
{
    Simple = 0,
    Sliced = 1,
}
