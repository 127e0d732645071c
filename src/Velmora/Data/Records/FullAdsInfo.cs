namespace Velmora.Data.Records;

/// <summary>The interstitial record: defaults and per-session or per-day overrides.</summary>
public sealed class FullAdsInfo
{
    public string Name { get; set; } = "";
    public int Reward { get; set; }
    public DefaultAdsInfo DefaultSettings { get; set; } = new();
    public CustomAdsSettings CustomSettings { get; set; } = new();
}
