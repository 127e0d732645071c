namespace Velmora.Effects.Views;

/// <summary>Coins trailing a served dish while the double coins booster runs: a loose stream of sparkling coins left behind it.</summary>
public sealed class CoinsTrailEffect : BaseParticleEffectView
{
    public override void Init()
    {
        base.Init();
        PlayWithChildren();
    }
}
