namespace Velmora.Effects.Views;

/// <summary>A burst on a tapped in-level booster button; its particles start on their own and it never ends by itself.</summary>
public sealed class BoosterClickEffect : BaseParticleEffectView
{
}
