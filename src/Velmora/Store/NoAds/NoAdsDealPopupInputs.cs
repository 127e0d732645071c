namespace Velmora.Store.NoAds;

/// <summary>What the player can do in the no-ads deal popup.</summary>
public enum NoAdsDealPopupInputs
{
    Buy = 0,
    Close = 1,
}
