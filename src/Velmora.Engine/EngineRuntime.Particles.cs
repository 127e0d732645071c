using Velmora.Engine.Particles;

namespace Velmora.Engine;

public sealed partial class EngineRuntime
{
    private ParticleSimulation? _particles;

    /// <summary>The particle system of this runtime, created on first use and ticked after animation.</summary>
    public ParticleSimulation Particles => _particles ??= AddSystem(new ParticleSimulation(Time));
}
