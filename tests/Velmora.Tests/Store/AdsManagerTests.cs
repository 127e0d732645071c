/*
 * Exercises AdsManager on a StoreFixture whose clock, network fill and windows the tests control.
 * Placements writes the limits, and the cap cases put the manager in one state and ask
 * IsAdsAvailable. The other tests step through time: a rewarded request opens the loading window,
 * then ends as no inventory or as an ad, and a Heard instance collects the events in the order
 * they fire. Tests that show ads first reach level 2, because the ad network does not start before
 * the first level is passed.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Ads;
using Velmora.Services.RemoteConfig.Records;
using Velmora.Store.Ads;
using Velmora.UI.Windows.Args;

namespace Velmora.Tests.Store;

public sealed class AdsManagerTests
{
    /// <summary>
    /// The limits are spread so that a case can hit one without another: more coins allows two a
    /// day but one per level, and the interstitial row allows six a day while its session record
    /// allows one.
    /// </summary>
    private static void Placements(GameConfig config)
    {
        config.WantMoreCoinsInfo = StoreFixture.Row(AdsManager.kMoreCoins, daily: 2, perLevel: 1, timeCap: 5);
        config.WantMoreDiamondsInfo = StoreFixture.Row(AdsManager.kMoreDiamonds, daily: 1, perLevel: 0, level: 3);
        config.GoalFailedSecondsInfo = StoreFixture.Row(AdsManager.kFailedSeconds, daily: 5);
        config.GoalFailedCustomersInfo = StoreFixture.Row(AdsManager.kFailedCustomers, daily: 5);
        config.LevelWinDoubleCoinsInfo = new DoubleCoinsAdsInfo { Name = AdsManager.kDoubleCoins, DailyLimit = 10, LimitPerLevel = 0 };
        config.InterstitialInfo = StoreFixture.Row(AdsManager.kIntersititial, daily: 6, perLevel: 0, timeCap: 4, day: 1);
        config.InterstitialInfoFull = new FullAdsInfo
        {
            Name = AdsManager.kIntersititial,
            CustomSettings = new CustomAdsSettings { BySession = [new AdsCustomSettings { DayOrSession = 0, DailyLimit = 1, TimeCap = 0 }] },
        };
        config.Packs = [StoreFixture.Pack("velmora.coins", PackId.Coins10000, PurchasesPlace.Bank, 1.99f, new Entity(EntityType.CoinsUSA, 100))];
    }

    private static void PlayDays(StoreFixture f, double days) => f.Economy.Play(TimeSpan.FromDays(days));

    [Theory]
    [InlineData("a fresh placement", AdsManager.kMoreCoins, true)]
    [InlineData("its per-level limit reached", AdsManager.kMoreCoins, false)]
    [InlineData("the per-level limit reset", AdsManager.kMoreCoins, true)]
    [InlineData("its daily limit reached", AdsManager.kMoreCoins, false)]
    [InlineData("4 of its 5 cap minutes gone", AdsManager.kMoreCoins, false)]
    [InlineData("5 of its 5 cap minutes gone", AdsManager.kMoreCoins, true)]
    [InlineData("below its activation level", AdsManager.kMoreDiamonds, false)]
    [InlineData("at its activation level", AdsManager.kMoreDiamonds, true)]
    [InlineData("the seconds alias capped", AdsManager.kFailedCustomers, true)]
    [InlineData("the seconds alias capped five times", AdsManager.kFailedCustomers, false)]
    [InlineData("after a purchase", AdsManager.kFailedCustomers, false)]
    [InlineData("after a purchase", AdsManager.kDoubleCoins, true)]
    [InlineData("a first day", AdsManager.kIntersititial, false)]
    [InlineData("a second day of the first session", AdsManager.kIntersititial, true)]
    [InlineData("a second day, the session's one interstitial counted", AdsManager.kIntersititial, false)]
    public void Placements_follow_their_caps(string situation, string placement, bool available)
    {
        using var f = new StoreFixture(Placements);
        var ads = f.Ads;
        // Situations without a branch, the fresh placement and the first day, run on the untouched
        // fixture.
        switch (situation)
        {
            case "its per-level limit reached": ads.SetCap(placement); break;
            // The placement is expected to be open right after this, so no time cap is in force
            // from the SetCap call. The time cap cases therefore set CapTime themselves.
            case "the per-level limit reset": ads.SetCap(placement); ads.ResetPerLevel(); break;
            // Two uses spend the daily limit of 2. The final reset clears the per-level limit, so
            // the daily one alone must keep the placement closed.
            case "its daily limit reached": ads.SetCap(placement); ads.ResetPerLevel(); ads.SetCap(placement); ads.ResetPerLevel(); break;
            case "4 of its 5 cap minutes gone": ads.GetModel(placement).CapTime = f.Economy.Clock.Now().AddMinutes(-4); break;
            // The boundary is inclusive: exactly five minutes after CapTime the placement is open
            // again.
            case "5 of its 5 cap minutes gone": ads.GetModel(placement).CapTime = f.Economy.Clock.Now().AddMinutes(-5); break;
            case "below its activation level": f.Economy.User.SetLevelIndex(2); break;
            case "at its activation level": f.Economy.User.SetLevelIndex(3); break;
            // Uses are recorded on the seconds placement but availability is asked of the
            // customers one, so this shows that they share a count. One use of five leaves it
            // open; the next case spends all five.
            case "the seconds alias capped": ads.SetCap(AdsManager.kFailedSeconds); ads.ResetPerLevel(); break;
            case "the seconds alias capped five times":
                for (int i = 0; i < 5; i++) { ads.SetCap(AdsManager.kFailedSeconds); ads.ResetPerLevel(); }
                break;
            // The same flag is tried on two placements: a first purchase closes the
            // failed-customers offer and leaves double coins available.
            case "after a purchase": f.Economy.Data.SaveInt(Velmora.Data.Save.DataType.IsFirstPurchaseOccurred, 1); break;
            case "a second day of the first session": PlayDays(f, 1.01); break;
            // One use reaches the session record's limit of 1 while the row's daily limit of 6 is
            // still far off, so the session limit must be what closes it.
            case "a second day, the session's one interstitial counted": PlayDays(f, 1.01); ads.SetCap(placement); break;
        }

        Assert.Equal(available, ads.IsAdsAvailable(placement));
    }

    [Fact]
    public void The_interstitial_time_cap_grows_with_the_interstitials_shown_in_a_run()
    {
        using var f = new StoreFixture(Placements);
        // The first two interstitials take their waits from the list, 1 and 2 minutes; the third
        // is past its end and falls back to the default of 10.
        f.Ads.RemoteRules = () => new InterstitialRemoteConfig { ActivationLevel = 0, TimeCaps = [1, 2], DefaultTimeCap = 10 };
        f.Ads.OnAdsConfigUpdated();
        f.ReachLevel(2);
        var caps = new List<double>();
        for (int shown = 0; shown < 3; shown++)
        {
            Assert.True(StepUntil(f, () => f.Ads.IsInterstitalAvailableToShow), "interstitial " + shown);
            f.Ads.TryToShowIntersititial(AdsManager.kIntersititial);
            // The wait is measured from the request, so the time the ad is on screen counts
            // towards it.
            var start = f.Economy.Clock.Now();
            f.Advance(0.1);
            Assert.NotNull(f.Overlays.Find(OverlayKind.Ad));
            Assert.False(f.Ads.IsInterstitialAvailableFromRemoteConfig());
            f.Advance(6);
            while (!f.Ads.IsInterstitialAvailableFromRemoteConfig()) f.Economy.Play(TimeSpan.FromSeconds(1));
            // The clock moves in steps of a second, so the measured wait can overshoot slightly;
            // rounding to whole minutes absorbs that.
            caps.Add(Math.Round((f.Economy.Clock.Now() - start).TotalMinutes));
        }

        Assert.Equal(new double[] { 1, 2, 10 }, caps);
    }

    [Fact]
    public void The_ad_network_starts_once_the_player_passes_the_first_level()
    {
        using var f = new StoreFixture(Placements);
        // A second at the starting level shows that time alone does not start the network; the
        // same second after level 2 does, and also brings a rewarded ad.
        f.Advance(1);
        Assert.False(f.Ads.IsAdSdkInitialized);

        f.ReachLevel(2);
        f.Advance(1);

        Assert.True(f.Ads.IsAdSdkInitialized);
        Assert.True(f.Ads.IsVideoAvailable(AdsManager.kDoubleCoins));
    }

    /// <summary>
    /// Advances in tenths of a second until the condition holds or the time is spent. The final
    /// call gives the result, so a condition met on the last step still counts.
    /// </summary>
    private static bool StepUntil(StoreFixture f, Func<bool> condition, double seconds = 120)
    {
        for (double t = 0; t < seconds && !condition(); t += 0.1) f.Advance(0.1);
        return condition();
    }

    /// <summary>
    /// Logs the three rewarded events as text in one list, so a test can check their order and
    /// number together. It must be created before the request whose events it should hear.
    /// </summary>
    private sealed class Heard
    {
        public readonly List<string> Lines = new();

        public Heard(AdsManager ads)
        {
            ads.REWARDED_ADS_WATCHED += k => Lines.Add("watched " + k);
            ads.REWARDED_ADS_NO_INVENTORY += k => Lines.Add("no inventory " + k);
            ads.REWARDED_ADS_HIDDEN += k => Lines.Add("hidden " + k);
        }
    }

    [Fact]
    public void A_rewarded_ad_with_no_fill_ends_as_no_inventory_and_once_filled_is_shown_watched_and_rewarded_once()
    {
        using var f = new StoreFixture(Placements);
        var heard = new Heard(f.Ads);
        f.Network.Fill = AdFill.NoFill;
        f.ReachLevel(2);
        f.Advance(2);

        f.Ads.TryToShowRewarded(AdsManager.kDoubleCoins);
        Assert.True(f.Windows.IsOpen(AdsManager.kLoadingWindow));
        // The wait for an ad is about five seconds: nothing is reported at 4.9, and at 5.1 the
        // request has ended as no inventory.
        f.Advance(4.9);
        Assert.Empty(heard.Lines);
        f.Advance(0.2);
        Assert.Equal(new[] { "no inventory double_coins" }, heard.Lines);
        Assert.Contains(new AdsNoInventoryArgs(AdsManager.kDoubleCoins), f.Windows.Records);
        Assert.False(f.Windows.IsOpen(AdsManager.kLoadingWindow));

        // Filled again: once the retried load lands the ad is shown and pays once.
        f.Network.Fill = AdFill.Fill;
        Assert.True(StepUntil(f, () => f.Ads.IsVideoAvailable(AdsManager.kDoubleCoins), 70));
        f.Ads.TryToShowRewarded(AdsManager.kDoubleCoins);
        f.Advance(f.Network.AdLengthSeconds + 0.2);
        Assert.Equal(new[] { "no inventory double_coins", "watched double_coins", "hidden double_coins" }, heard.Lines);

        // Right after an ad the next one is still loading: the request waits behind the loading popup.
        f.Ads.TryToShowRewarded(AdsManager.kMoreCoins);
        Assert.Equal(AdsManager.kMoreCoins, f.Ads.PendingRewardedKey);
        // The limit of 4.5 seconds is below the five-second wait, so the ad has to arrive before
        // the request would give up.
        Assert.True(StepUntil(f, () => f.Overlays.Find(OverlayKind.Ad) != null, 4.5));
        f.Advance(f.Network.AdLengthSeconds + 0.2);

        // Drops the three events already checked, leaving those of the second ad.
        heard.Lines.RemoveRange(0, 3);
        Assert.Equal(new[] { "watched more_coins", "hidden more_coins" }, heard.Lines);
        Assert.False(f.Windows.IsOpen(AdsManager.kLoadingWindow));
        Assert.False(f.Windows.IsOpen(AdsManager.kNoInventoryWindow));
    }

    [Fact]
    public void A_rewarded_ad_closed_early_pays_nothing()
    {
        using var f = new StoreFixture(Placements);
        var heard = new Heard(f.Ads);
        f.ReachLevel(2);
        f.Advance(2);

        f.Ads.TryToShowRewarded(AdsManager.kDoubleCoins);
        // The ad needs a moment to appear before its close button can be pressed. Closing it
        // reports hidden without watched, and watched is the event that stands for a reward.
        f.Advance(0.1);
        Assert.True(f.Overlays.Press(LocalAdMediation.kCloseButton));
        f.Advance(0.1);

        Assert.Equal(new[] { "hidden double_coins" }, heard.Lines);
    }

    [Fact]
    public void The_wait_for_a_rewarded_ad_belongs_to_its_request_and_does_not_cut_a_later_one_short()
    {
        using var f = new StoreFixture(Placements);
        var heard = new Heard(f.Ads);
        f.Network.Fill = AdFill.NoFill;
        f.ReachLevel(2);
        f.Advance(2);

        f.Ads.TryToShowRewarded(AdsManager.kMoreCoins);
        f.Advance(1);
        f.Windows.Close(AdsManager.kLoadingWindow);
        f.Advance(2);
        f.Ads.TryToShowRewarded(AdsManager.kDoubleCoins);
        // The first request was made 5.5 seconds ago, past its own five-second wait, and the
        // second just 2.5 seconds ago. Silence here means that the old wait ended with its closed
        // loading window.
        f.Advance(2.5);
        Assert.Empty(heard.Lines);
        Assert.Equal(AdsManager.kDoubleCoins, f.Ads.PendingRewardedKey);
        // Now 5.1 seconds after the second request, its own wait runs out and is reported once,
        // under its own key.
        f.Advance(2.6);

        Assert.Equal(new[] { "no inventory double_coins" }, heard.Lines);
    }
}
