namespace Velmora.Store.ShopAds;

/// <summary>A larger amount an ad offer popup sells for gems.</summary>
public sealed class AdsOfferItemModel
{
    public string Header { get; set; } = "";

    public string Icon { get; set; } = "";

    public string Name { get; set; } = "";

    public int Gems { get; set; }

    public int HeaderValue { get; set; }

    /// <summary>Bought in this opening of the popup; its card is hidden.</summary>
    public bool IsBought { get; set; }
}
