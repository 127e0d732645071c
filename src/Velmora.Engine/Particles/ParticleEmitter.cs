using System.Numerics;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Engine.Particles;

/// <summary>
/// Emits particles from its object's position: a steady rate and timed bursts over a cycle of
/// <see cref="Duration"/> seconds, once or looping. Each play reseeds from <see cref="Seed"/>,
/// so the same settings give the same particles. The renderer reads <see cref="Particles"/>.
/// </summary>
public sealed partial class ParticleEmitter : Component
{
    /// <summary>Length of one emission cycle in seconds.</summary>
    public float Duration { get; set; } = 1f;

    public bool Looping { get; set; }

    /// <summary>Wait before emission starts, picked once per play.</summary>
    public FloatRange StartDelay { get; set; } = 0f;

    /// <summary>Starts on its own when enabled the first time.</summary>
    public bool PlayOnAwake { get; set; } = true;

    public FloatRange StartLifetime { get; set; } = 1f;

    /// <summary>World units per second.</summary>
    public FloatRange StartSpeed { get; set; } = 1f;

    /// <summary>Mean direction of travel in degrees (90 is up).</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Full width of the cone of directions in degrees (360: every way).</summary>
    public float Spread { get; set; } = 30f;

    /// <summary>Particles start anywhere within this distance of the emitter.</summary>
    public float ShapeRadius { get; set; }

    /// <summary>World units per second squared (y up).</summary>
    public Vector2 Gravity { get; set; }

    public FloatRange StartSize { get; set; } = 0.1f;

    /// <summary>Factor on the start size over the particle's life (0..1); none keeps the size.</summary>
    public EaseCurve? SizeOverLife { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle's colour is picked between <see cref="StartColor"/> and this.</summary>
    public Color? StartColorAlternative { get; set; }

    /// <summary>Multiplies the start colour over the particle's life; none keeps it.</summary>
    public ColorGradient? ColorOverLife { get; set; }

    /// <summary>Degrees.</summary>
    public FloatRange StartRotation { get; set; } = 0f;

    /// <summary>Degrees per second.</summary>
    public FloatRange AngularVelocity { get; set; } = 0f;

    /// <summary>Particles per second while emitting.</summary>
    public float EmissionRate { get; set; }

    /// <summary>Most particles alive at once; emission beyond it is dropped.</summary>
    public int MaxParticles { get; set; } = 1000;

    public int Seed { get; set; }

    public ParticleSpace Space { get; set; } = ParticleSpace.World;

    public bool UseUnscaledTime { get; set; }

    /// <summary>Sprite of every particle, unless <see cref="Sprites"/> offers a choice.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>When not empty, each particle takes one of these at random.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = Array.Empty<Sprite>();

    /// <summary>Timed bursts of each cycle.</summary>
    public List<ParticleBurst> Bursts { get; set; } = new();

    /// <summary>Raised once per play, when emission is over and the last particle has died.</summary>
    public event Action? AllParticlesEnded;

    /// <summary>How long one non-looping play can keep emitting: the duration plus the longest start delay.</summary>
    public float TimeToEnd => Duration + Math.Max(StartDelay.Min, StartDelay.Max);

    public ParticleEmitter AddBurst(ParticleBurst burst)
    {
        Bursts.Add(burst);
        return this;
    }

    /// <summary>Where a particle is in the world, whichever space it lives in.</summary>
    public Vector2 ToWorld(in Particle p) =>
        Space == ParticleSpace.Local ? Transform.TransformPoint(p.Position) : p.Position;

    // Registered on enable when already in a running scene, and again at start, which is when an
    // object built outside a scene (a template instance) first runs inside one.
    protected internal override void OnEnable() => SceneObject.Runtime?.Particles.Register(this);

    protected internal override void Start()
    {
        SceneObject.Runtime?.Particles.Register(this);
        if (PlayOnAwake && !_everPlayed) Play();
    }

    protected internal override void OnDisable() => SceneObject.Runtime?.Particles.Unregister(this);

    private static void Raise(Action? handler)
    {
        try { handler?.Invoke(); }
        catch (Exception e) { EngineLog.Exception(e); }
    }
}
