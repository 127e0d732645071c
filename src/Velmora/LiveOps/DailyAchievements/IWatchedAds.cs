namespace Velmora.LiveOps.DailyAchievements;

/// <summary>The finished ads the watch-ads achievement counts, each with its placement key (the ads service fulfils it).</summary>
public interface IWatchedAds
{
    event Action<string>? INTERSTITAL_ADS_WATCHED;

    event Action<string>? REWARDED_ADS_WATCHED;
}
