/*
 * Adds one point, saved at once, for each ad event raised between Initialize and Dispose; one
 * handler serves both events and ignores the placement key, so Dispose has to detach it from both.
 */
using Velmora.Core.Injection;

namespace Velmora.LiveOps.DailyAchievements;

/// <summary>One per finished ad, interstitial or rewarded.</summary>
public sealed class WatchAdsDailyTask : SavingDailyAchievementsTask
{
    [Inject] private IWatchedAds _ads = null!;

    public override DailyAchievementsTaskTrackType TrackType => DailyAchievementsTaskTrackType.Both;

    public override void Initialize()
    {
        _ads.INTERSTITAL_ADS_WATCHED += OnWatched;
        _ads.REWARDED_ADS_WATCHED += OnWatched;
    }

    public override void Dispose()
    {
        _ads.INTERSTITAL_ADS_WATCHED -= OnWatched;
        _ads.REWARDED_ADS_WATCHED -= OnWatched;
    }

    private void OnWatched(string key) => AddProgress(1);
}
