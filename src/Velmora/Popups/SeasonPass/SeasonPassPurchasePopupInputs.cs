namespace Velmora.Popups.SeasonPass;

/// <summary>The purchase popup's one input: buy the pass.</summary>
public enum SeasonPassPurchasePopupInputs
{
    Purchase = 0,
}
