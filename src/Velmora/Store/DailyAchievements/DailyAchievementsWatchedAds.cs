/*
 * Passes both ad events straight through to the injected AdsManager: a handler added here lands on
 * the manager's own event, so no list is kept here and injection must come before the first
 * subscription.
 */
using Velmora.Core.Injection;
using Velmora.LiveOps.DailyAchievements;
using Velmora.Store.Ads;

namespace Velmora.Store.DailyAchievements;

/// <summary>The ads service's finished ads as the watch-ads achievement hears them.</summary>
public sealed class DailyAchievementsWatchedAds : IWatchedAds
{
    [Inject] private AdsManager _adsManager = null!;

    public event Action<string>? INTERSTITAL_ADS_WATCHED
    {
        add => _adsManager.INTERSTITAL_ADS_WATCHED += value;
        remove => _adsManager.INTERSTITAL_ADS_WATCHED -= value;
    }

    public event Action<string>? REWARDED_ADS_WATCHED
    {
        add => _adsManager.REWARDED_ADS_WATCHED += value;
        remove => _adsManager.REWARDED_ADS_WATCHED -= value;
    }
}
