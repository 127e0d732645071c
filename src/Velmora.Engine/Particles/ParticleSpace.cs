namespace Velmora.Engine.Particles;

/// <summary>Where particles live once emitted.</summary>
public enum ParticleSpace
{
    /// <summary>In the world: moving the emitter leaves them behind.</summary>
    World,
    /// <summary>Relative to the emitter: they move with it.</summary>
    Local,
}
