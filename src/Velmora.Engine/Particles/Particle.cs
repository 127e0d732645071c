using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Resources;

namespace Velmora.Engine.Particles;

/// <summary>
/// One live particle, as a renderer reads it. <see cref="Position"/> is in world units, or
/// relative to the emitter when it simulates in local space (see
/// <see cref="ParticleEmitter.ToWorld"/>). Draw <see cref="Sprite"/> (or a dot when null) at
/// the position, turned by <see cref="Rotation"/> degrees, <see cref="Size"/> world units
/// across, tinted by <see cref="Color"/>.
/// </summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation;
    /// <summary>Degrees per second.</summary>
    public float AngularVelocity;
    /// <summary>Current width in world units.</summary>
    public float Size;
    public float StartSize;
    public Color Color;
    public Color StartColor;
    /// <summary>Seconds since it was emitted.</summary>
    public float Age;
    /// <summary>Seconds it lives in all.</summary>
    public float Lifetime;
    public Sprite? Sprite;

    /// <summary>0 when emitted, 1 when it dies.</summary>
    public readonly float NormalizedAge => Lifetime > 0f ? Math.Clamp(Age / Lifetime, 0f, 1f) : 1f;
}
