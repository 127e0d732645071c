namespace Velmora.Store.Payments;

/// <summary>What the player can do in the purchase-failed popup.</summary>
public enum PurchaseFailedPopupInput
{
    Exit = 0,
}
