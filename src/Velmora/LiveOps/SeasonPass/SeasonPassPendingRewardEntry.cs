namespace Velmora.LiveOps.SeasonPass;

/// <summary>One waiting season-end reward: an entity type (saved as its number) and its summed count.</summary>
public sealed class SeasonPassPendingRewardEntry
{
    public Velmora.Data.EntityType EntityType { get; set; }
    public int Count { get; set; }
}
