namespace Velmora.Popups.Rewards;

/// <summary>The booster deal window's buy button.</summary>
public enum PurchaseDealInput
{
    BuyClicked = 0,
}
