using Velmora.Engine.Particles;

namespace Velmora.Effects.Views;

/// <summary>Grey puffs where an item is thrown away; the extra systems lengthen the effect but start with the main one.</summary>
public sealed class SmokeEffect : BaseParticleEffectView
{
    public List<ParticleEmitter> ParticleSystems { get; set; } = new();

    public override void Init()
    {
        base.Init();
        foreach (var system in ParticleSystems) TimeToEnd += LengthOf(system);
        PlayWithChildren();
    }
}
