namespace Velmora.Effects.Views;

/// <summary>A puff of sugar sparkle where a case of batter has just risen into a cupcake.</summary>
public sealed class CupcakeTransformEffect : BaseParticleEffectView
{
    public override void Init()
    {
        base.Init();
        PlayWithChildren();
    }
}
