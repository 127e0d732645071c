using Velmora.Engine.Particles;

namespace Velmora.Effects;

/// <summary>
/// An effect view that plays a particle system; its natural length, <see cref="TimeToEnd"/>, is
/// the main system's duration plus its longest start delay, or −1 without a system.
/// </summary>
public abstract class BaseParticleEffectView : BaseEffectView
{
    public event Action? COMPLETE;

    /// <summary>The main particle system, set in the template.</summary>
    public ParticleEmitter? ParticleSystem { get; set; }

    public float TimeToEnd { get; protected set; } = -1f;

    /// <summary>True for views that raise <see cref="COMPLETE"/> themselves at the end of their own animation.</summary>
    public virtual bool CompletesItself => false;

    /// <summary>Starts the view and works out how long the effect lasts.</summary>
    public virtual void Init() => TimeToEnd = LengthOf(ParticleSystem);

    public void OnComplete() => COMPLETE?.Invoke();

    protected static float LengthOf(ParticleEmitter? system) =>
        system == null ? -1f : system.Duration + Math.Max(system.StartDelay.Min, system.StartDelay.Max);

    /// <summary>Restarts the main system and the systems under it.</summary>
    protected void PlayWithChildren()
    {
        if (ParticleSystem == null) return;
        foreach (var emitter in ParticleSystem.SceneObject.GetComponentsInChildren<ParticleEmitter>(true))
        {
            emitter.Clear();
            emitter.Play();
        }
    }
}
