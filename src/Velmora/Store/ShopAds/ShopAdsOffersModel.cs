namespace Velmora.Store.ShopAds;

/// <summary>The kitchen-shop ad offer popup: its texts, the collected prize and the three offers for gems.</summary>
public sealed class ShopAdsOffersModel
{
    public string Title { get; set; } = "";

    public string WantMoreTitle { get; set; } = "";

    public string Collect { get; set; } = "";

    public AdsPrizeItemModel AdsPrizeItemModel { get; set; } = new();

    public AdsOfferItemModel FirstAdsOfferItemModel { get; set; } = new();

    public AdsOfferItemModel SecondAdsOfferItemModel { get; set; } = new();

    public AdsOfferItemModel ThirdAdsOfferItemModel { get; set; } = new();

    public IReadOnlyList<AdsOfferItemModel> Offers => [FirstAdsOfferItemModel, SecondAdsOfferItemModel, ThirdAdsOfferItemModel];
}
