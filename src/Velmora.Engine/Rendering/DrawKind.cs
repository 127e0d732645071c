namespace Velmora.Engine.Rendering;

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
