using Velmora.Data;
using Velmora.Engine.Graphics;
using Velmora.Engine.Particles;

namespace Velmora.Effects.Views;

/// <summary>Coins falling onto an order; done when the last coin has fallen.</summary>
public sealed class DropCoinsEffect : BaseParticleEffectView
{
    /// <summary>The coin tints per currency, in the order USA, France, Italy, Germany.</summary>
    public Color[] Materials { get; set; } = { new(1f, 0.82f, 0.2f), new(0.95f, 0.75f, 0.35f), new(1f, 0.9f, 0.45f), new(0.9f, 0.7f, 0.15f) };

    public override void Init()
    {
        base.Init();
        if (ParticleSystem == null) return;
        ParticleSystem.AllParticlesEnded -= OnComplete;
        ParticleSystem.AllParticlesEnded += OnComplete;
        PlayWithChildren();
    }

    public void SetMaterials(EntityType type)
    {
        int index = type switch
        {
            EntityType.CoinsFrance => 1,
            EntityType.CoinsItaly => 2,
            EntityType.CoinsGermany => 3,
            _ => 0,
        };
        if (ParticleSystem != null && index < Materials.Length) ParticleSystem.StartColor = Materials[index];
    }

    public override void Dispose()
    {
        if (ParticleSystem != null) ParticleSystem.AllParticlesEnded -= OnComplete;
    }
}
