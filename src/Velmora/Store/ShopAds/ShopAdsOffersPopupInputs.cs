namespace Velmora.Store.ShopAds;

/// <summary>What the player can do in the kitchen-shop ad offer popup; an offer carries its index.</summary>
public enum ShopAdsOffersPopupInputs
{
    Collect = 0,
    Offer = 1,
}
