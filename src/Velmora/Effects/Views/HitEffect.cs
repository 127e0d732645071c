namespace Velmora.Effects.Views;

/// <summary>A burst where a flying medal lands in the daily tasks window.</summary>
public sealed class HitEffect : BaseParticleEffectView
{
    public override void Init()
    {
        base.Init();
        PlayWithChildren();
    }
}
