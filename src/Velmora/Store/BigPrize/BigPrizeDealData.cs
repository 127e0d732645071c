namespace Velmora.Store.BigPrize;

/// <summary>The saved deal: the step to buy next, the stored window with its group, and the record frozen when it began.</summary>
public sealed class BigPrizeDealData
{
    public int CurrentStep { get; set; } = 1;

    public int ActiveGroupIndex { get; set; } = -1;

    public DateTime EventWindowStart { get; set; } = DateTime.MinValue;

    public DateTime EventWindowEnd { get; set; } = DateTime.MinValue;

    public BigPrizeEventConfig? FrozenEventConfig { get; set; }
}
