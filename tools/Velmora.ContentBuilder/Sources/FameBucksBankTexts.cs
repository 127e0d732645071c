namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the fame bucks bank.</summary>
public static class FameBucksBankTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
        ("MoreOffer_name", "More offers", "Más ofertas"),
        ("bank_more_offers_button", "Show", "Ver"),
    ];
}
