namespace Velmora.Data.Records;

/// <summary>Interstitial caps that change with the session or day count.</summary>
public sealed class CustomAdsSettings
{
    public AdsCustomSettings[] BySession { get; set; } = [];
    public AdsCustomSettings[] ByDay { get; set; } = [];
}
