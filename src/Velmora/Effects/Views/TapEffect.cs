namespace Velmora.Effects.Views;

/// <summary>A warm sparkle where the player taps.</summary>
public sealed class TapEffect : BaseParticleEffectView
{
    public override void Init()
    {
        base.Init();
        PlayWithChildren();
    }
}
