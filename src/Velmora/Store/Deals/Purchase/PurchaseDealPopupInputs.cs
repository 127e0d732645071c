namespace Velmora.Store.Deals.Purchase;

/// <summary>What the player can do in the purchase deal popup.</summary>
public enum PurchaseDealPopupInputs
{
    BuyInput = 0,
    Close = 1,
}
