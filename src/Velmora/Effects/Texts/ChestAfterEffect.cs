namespace Velmora.Effects.Texts;

/// <summary>The burst left where a map chest has opened; it ends with its particles.</summary>
public sealed class ChestAfterEffect : BaseParticleEffectView
{
    public override void Init()
    {
        base.Init();
        PlayWithChildren();
    }
}
