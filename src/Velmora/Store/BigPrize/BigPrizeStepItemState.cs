namespace Velmora.Store.BigPrize;

/// <summary>An item of the chain: the step to buy now, one already bought, or one still behind the current step.</summary>
public enum BigPrizeStepItemState
{
    Unlocked = 0,
    Purchased = 1,
    Locked = 2,
}
