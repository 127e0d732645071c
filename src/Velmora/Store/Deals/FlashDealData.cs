namespace Velmora.Store.Deals;

/// <summary>The saved loss streak of the flash deal and its pause.</summary>
public sealed class FlashDealData
{
    public int Level { get; set; }

    public int LoosesAmount { get; set; }

    public bool IsActive { get; set; } = true;

    public DateTime PauseEndTime { get; set; }
}
