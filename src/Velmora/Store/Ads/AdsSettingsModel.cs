namespace Velmora.Store.Ads;

/// <summary>The saved ad counters of every placement and the time the record was made.</summary>
public sealed class AdsSettingsModel
{
    public DateTime FirstStart { get; set; }

    public Dictionary<string, ADSModel> AdsModelMap { get; set; } = new();
}
