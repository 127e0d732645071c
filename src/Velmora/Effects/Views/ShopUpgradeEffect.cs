namespace Velmora.Effects.Views;

/// <summary>A burst of sparkle over a kitchen tool the moment the shop upgrades it.</summary>
public sealed class ShopUpgradeEffect : BaseParticleEffectView
{
    public override void Init()
    {
        base.Init();
        PlayWithChildren();
    }
}
