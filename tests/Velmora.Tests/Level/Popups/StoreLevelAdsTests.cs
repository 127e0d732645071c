/*
 * Checks how StoreLevelAds turns a rewarded-ad request into one boolean answer. Both tests build a
 * StoreFixture from the same placements, wrap its ads manager, step the fixture's time by hand and
 * collect the callbacks in a list, so a repeated or missing answer fails the comparison just as a
 * wrong one does. One lets an ad run out and then meets the daily limit; the other presses the
 * running ad's first button after a competing request.
 */
using Velmora.Data;
using Velmora.Engine.Platform;
using Velmora.Level.Popups;
using Velmora.Store.Ads;
using Velmora.Tests.Store;

namespace Velmora.Tests.Level.Popups;

/// <summary>The level's rewarded ads through the ads manager: its caps decide, the answer comes once.</summary>
public sealed class StoreLevelAdsTests
{
    private static void Placements(GameConfig config)
    {
        // One view a day lets a single finished ad use up this placement. The per-level limit of 0
        // does not block it, since the first request is still shown.
        config.GoalFailedCustomersInfo = StoreFixture.Row(AdsManager.kFailedCustomers, daily: 1, perLevel: 0);
        config.LevelWinDoubleCoinsInfo = new Velmora.Data.Records.DoubleCoinsAdsInfo { Name = AdsManager.kDoubleCoins, DailyLimit = 10, LimitPerLevel = 0 };
        config.InterstitialInfo = StoreFixture.Row(AdsManager.kIntersititial, daily: 6);
    }

    [Fact]
    public void A_placement_is_shown_answered_once_and_capped_and_the_next_request_is_refused_by_its_daily_limit()
    {
        using var f = new StoreFixture(Placements);
        using var ads = new StoreLevelAds(f.Ads);
        var answers = new List<bool>();
        f.Advance(2);

        // Asked before the level that starts the network: the request starts it and waits for the ad.
        ads.ShowRewarded(AdsManager.kFailedCustomers, answers.Add);
        Assert.True(StoreFixtureSteps.Until(f, () => f.Overlays.Find(OverlayKind.Ad) != null, 20), "no ad");
        f.Advance(f.Network.AdLengthSeconds + 0.5);
        Assert.Equal(new[] { true }, answers);
        Assert.Equal(1, f.Ads.GetModel(AdsManager.kFailedCustomers).CountPerDay);

        f.Advance(30);
        // CountPerDay is now 1, equal to the daily limit of 1, so this request is answered false
        // and no ad overlay appears.
        ads.ShowRewarded(AdsManager.kFailedCustomers, answers.Add);
        f.Advance(1);
        Assert.Equal(new[] { true, false }, answers);
        Assert.Null(f.Overlays.Find(OverlayKind.Ad));
    }

    [Fact]
    public void An_ad_closed_early_answers_false_and_a_second_request_while_one_runs_is_refused()
    {
        using var f = new StoreFixture(Placements);
        f.ReachLevel(2);
        Assert.True(StoreFixtureSteps.Until(f, () => f.Ads.IsVideoAvailable(AdsManager.kDoubleCoins), 20));
        f.Advance(2);
        using var ads = new StoreLevelAds(f.Ads);
        var answers = new List<string>();

        ads.ShowRewarded(AdsManager.kDoubleCoins, w => answers.Add("first " + w));
        ads.ShowRewarded(AdsManager.kDoubleCoins, w => answers.Add("second " + w));
        f.Advance(0.5);
        var ad = f.Overlays.Find(OverlayKind.Ad);
        Assert.NotNull(ad);
        Assert.True(f.Overlays.Press(ad!, ad!.Buttons[0]));
        f.Advance(1);

        // The refused request is answered while the first ad still runs, and the first answer
        // waits for that ad to close, so "second" comes before "first".
        Assert.Equal(new[] { "second False", "first False" }, answers);
        // An ad closed early leaves the daily count at 0, so it uses up none of the 10 allowed.
        Assert.Equal(0, f.Ads.GetModel(AdsManager.kDoubleCoins).CountPerDay);
    }
}
