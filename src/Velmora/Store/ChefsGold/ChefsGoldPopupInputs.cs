namespace Velmora.Store.ChefsGold;

/// <summary>What the player can do in the chef's gold popup: the action button, or claim one step (its id as the argument).</summary>
public enum ChefsGoldPopupInputs
{
    ActionButton = 0,
    ClaimStep = 1,
    Close = 2,
}
