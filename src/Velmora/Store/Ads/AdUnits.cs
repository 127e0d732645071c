namespace Velmora.Store.Ads;

/// <summary>The ad unit of each format; settings of the platform, not constants of the game.</summary>
public sealed record AdUnits(string Rewarded = "velmora-rewarded", string Interstitial = "velmora-interstitial");
