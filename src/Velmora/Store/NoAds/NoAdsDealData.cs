namespace Velmora.Store.NoAds;

/// <summary>The saved cool-down of the no-ads deal shown before an interstitial.</summary>
public sealed class NoAdsDealData
{
    public DateTime NextShowTime { get; set; } = DateTime.MinValue;
}
