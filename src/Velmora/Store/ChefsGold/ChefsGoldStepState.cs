namespace Velmora.Store.ChefsGold;

/// <summary>Where a step of the pass stands.</summary>
public enum ChefsGoldStepState
{
    CompletedNotPurchased = 0,
    Locked = 1,
    ReadyToClaim = 2,
    Claimed = 3,
}
