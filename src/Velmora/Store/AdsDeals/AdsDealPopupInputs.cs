namespace Velmora.Store.AdsDeals;

/// <summary>What the ads deal popup reports: its watch button.</summary>
public enum AdsDealPopupInputs
{
    WatchAdInput = 0,
}
