/*
 * Holds the default interstitial limits that FullAdsInfo carries; each one stays 0 until it is
 * set.
 */
namespace Velmora.Data.Records;

/// <summary>Default caps of the interstitial.</summary>
public sealed class DefaultAdsInfo
{
    public int DailyLimit { get; set; }
    public int ActivationLevel { get; set; }
    public int LimitPerLevel { get; set; }
    public int DayActivation { get; set; }
    public int TimeCap { get; set; }
}
