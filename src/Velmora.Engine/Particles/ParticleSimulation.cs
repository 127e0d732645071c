using Velmora.Engine.Timing;

namespace Velmora.Engine.Particles;

/// <summary>Advances every enabled <see cref="ParticleEmitter"/> of a runtime after the frame updates.</summary>
public sealed class ParticleSimulation : IEngineSystem
{
    private readonly EngineTime? _time;
    private readonly List<ParticleEmitter> _emitters = new();

    public ParticleSimulation(EngineTime? time = null) => _time = time;

    /// <summary>After tweens and animation, so particles leave from where the emitter ends up this frame.</summary>
    public int Order => 20;

    public IReadOnlyList<ParticleEmitter> Emitters => _emitters;

    void IEngineSystem.AfterUpdate()
    {
        if (_time != null) Tick(_time.DeltaTime, _time.UnscaledDeltaTime);
    }

    public void Tick(float scaledDelta, float unscaledDelta)
    {
        foreach (var emitter in _emitters.ToArray())
            if (emitter.IsActiveAndEnabled) emitter.Simulate(emitter.UseUnscaledTime ? unscaledDelta : scaledDelta);
    }

    internal void Register(ParticleEmitter emitter)
    {
        if (!_emitters.Contains(emitter)) _emitters.Add(emitter);
    }

    internal void Unregister(ParticleEmitter emitter) => _emitters.Remove(emitter);
}
