namespace Velmora.LiveOps.Gifts.DailyBonus;

/// <summary>One milestone gift of the seven-day chain: its day count, whether it was collected, its row and whether it bounces for attention.</summary>
public sealed class DailyBonusPrizeModel
{
    public int Day { get; set; }
    public bool IsComplete { get; set; }
    public int Index { get; set; }
    public bool IsPlayAnimation { get; set; }
}
