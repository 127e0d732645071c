using Velmora.Engine.Scenes;

namespace Velmora.Effects.Scatter;

/// <summary>Marks a pooled particle object with the pool it goes back to.</summary>
public sealed class CurrencyPooledParticle : Component
{
    public string PoolTag { get; set; } = "";
}
