namespace Velmora.Data.Economy;

/// <summary>Where the last gems came from, for analytics.</summary>
public enum GemsEarned
{
    None = 0,
    LevelWin = 1,
    RewardedAds = 2,
    LiveOps = 3,
}
