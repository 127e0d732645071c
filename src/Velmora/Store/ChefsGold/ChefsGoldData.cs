namespace Velmora.Store.ChefsGold;

/// <summary>The saved pass of the stored window: bought or not, claims, counted levels and the frozen record.</summary>
public sealed class ChefsGoldData
{
    public bool IsPurchased { get; set; }

    public List<int> ClaimedStepIds { get; set; } = new();

    public int LevelsCompletedDuringEvent { get; set; }

    public DateTime EventWindowStart { get; set; } = DateTime.MinValue;

    public DateTime EventWindowEnd { get; set; } = DateTime.MinValue;

    public ChefsGoldEventConfig? FrozenEventConfig { get; set; }

    public string SavedProductId { get; set; } = "";
}
