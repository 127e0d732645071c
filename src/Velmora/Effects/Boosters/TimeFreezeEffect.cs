namespace Velmora.Effects.Boosters;

/// <summary>The frost over an order frozen by the booster, with the order's remaining extra-coin stages; its owner removes it.</summary>
public sealed class TimeFreezeEffect : BaseParticleEffectView<TimeFreezeArgs>
{
    public const int kDuration = 10;

    public FreezeEffectExtraCoinsView ExtraCoinsView { get; set; } = null!;

    public override void Init(TimeFreezeArgs args)
    {
        TimeToEnd = args.Seconds;
        if (args.ExtraCoinStages is { } stages)
        {
            ExtraCoinsView.SetTotalStages(stages);
            ExtraCoinsView.SetupCoinImages(stages, stages);
        }
        PlayWithChildren();
    }

    public override void Dispose()
    {
        base.Dispose();
        ExtraCoinsView.Dispose();
    }
}
