namespace Velmora.Engine.Platform.Ads;

/// <summary>Kind of full-screen ad: one shown between screens, or one that pays a reward when watched through.</summary>
public enum AdFormat
{
    Interstitial = 0,
    Rewarded = 1,
}
