namespace Velmora.Engine.Rendering;

/// <summary>What a draw item shows, and so how the renderers draw it.</summary>
public enum DrawKind
{
    Sprite = 0,
    Image = 1,
    Text = 2,
    Dim = 3,

    /// <summary>A collider: hit-tested in draw order, never drawn.</summary>
    Collider = 4,

    /// <summary>The particles of one emitter; its geometry is already in world space.</summary>
    Particles = 5,
}
