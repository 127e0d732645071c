using Velmora.UI.Windows;

namespace Velmora.Store.RestaurantAds;

/// <summary>The in-level video offer's arguments: the offer's manager, holding the prizes and the one on offer now.</summary>
public sealed record RestaurantAdsOfferArgs(RestaurantAdsManager Manager) : WindowArgs(WindowPopUp.RestaurantAdsOfferPopup);
