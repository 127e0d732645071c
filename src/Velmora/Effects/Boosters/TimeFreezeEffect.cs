namespace Velmora.Effects.Boosters;

/// <summary>The frost over an order frozen by the booster, with the order's remaining extra-coin stages; its owner removes it.</summary>
public sealed class TimeFreezeEffect : BaseParticleEffectView
{
    public const int kDuration = 10;

    public FreezeEffectExtraCoinsView ExtraCoinsView { get; set; } = null!;

    /// <summary>Arguments: time in whole seconds (int), optionally the number of extra-coin stages (int).</summary>
    public override void Init(object[] args)
    {
        TimeToEnd = (int)args[0];
        if (args.Length > 1 && args[1] is int stages)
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
