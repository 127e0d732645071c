namespace Velmora.Effects.Views;

/// <summary>A sunny sparkle on a kitchen tool that was just unlocked or upgraded.</summary>
public sealed class SunClickEffect : BaseParticleEffectView
{
    public override void Init()
    {
        base.Init();
        PlayWithChildren();
    }
}
