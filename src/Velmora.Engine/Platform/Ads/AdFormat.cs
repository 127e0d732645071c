namespace Velmora.Engine.Platform.Ads;

public enum AdFormat
{
    Interstitial = 0,
    Rewarded = 1,
}
