using Velmora.Engine.Timing;

namespace Velmora.Engine.Particles;

/// <summary>Advances every enabled <see cref="ParticleEmitter"/> of a runtime after the frame updates.</summary>
public sealed class ParticleSimulation : ComponentTickSystem<ParticleEmitter>
{
    public ParticleSimulation(EngineTime? time = null) : base(time) { }

    /// <summary>After tweens and animation, so particles leave from where the emitter ends up this frame.</summary>
    public override int Order => 20;

    public IReadOnlyList<ParticleEmitter> Emitters => Members;

    protected override void Advance(ParticleEmitter emitter, float scaledDelta, float unscaledDelta) =>
        emitter.Simulate(emitter.UseUnscaledTime ? unscaledDelta : scaledDelta);
}
