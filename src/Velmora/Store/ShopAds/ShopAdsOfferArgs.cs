using Velmora.Data;
using Velmora.UI.Windows;

namespace Velmora.Store.ShopAds;

/// <summary>The kitchen shop's video offer arguments: the restaurant whose offer it shows.</summary>
public sealed record ShopAdsOfferArgs(RestaurantType Restaurant) : WindowArgs(WindowPopUp.ShopAdsOfferPopup);
