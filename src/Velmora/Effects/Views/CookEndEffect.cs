namespace Velmora.Effects.Views;

/// <summary>A flash on a dish the instant-cook booster has just cooked.</summary>
public sealed class CookEndEffect : BaseParticleEffectView
{
    public override void Init()
    {
        base.Init();
        PlayWithChildren();
    }
}
