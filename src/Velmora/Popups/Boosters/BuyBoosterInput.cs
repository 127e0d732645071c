namespace Velmora.Popups.Boosters;

/// <summary>The buy-booster popup's buttons.</summary>
public enum BuyBoosterInput
{
    BuyClicked = 0,
    GemsPanelClicked = 1,
}
