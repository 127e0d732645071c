using Velmora.Store.AdsDeals;
using Velmora.Store.Deals.Timed;

namespace Velmora.Tests.Store;

/// <summary>The ads deals' cycle on the game clock with their default records: start at the level, ads counted, rest after the last ad or the time.</summary>
public sealed class AdsDealTests
{
    private static AdsDealBaseManager Deal(StoreFixture f, bool big)
    {
        AdsDealBaseManager deal = f.Inject<AdsDealBaseManager>(big ? new BigAdsDealManager() : new SmallAdsDealManager());
        deal.Initialize(f.Config);
        // The loading screen asks for a started deal's pictures; with no host they fail, and the deal goes on without them.
        deal.TryDownloadBackground();
        f.StepDownloads();
        return deal;
    }

    // Small: from level 13, 3 h, 3 ads, 4 h of rest either way. Big: from level 17, 1 h, 1 ad, 24 h after the ad, 12 h after the time.
    [Theory]
    [InlineData(false, 12, false)]
    [InlineData(false, 13, true)]
    [InlineData(true, 16, false)]
    [InlineData(true, 17, true)]
    public void A_deal_starts_once_the_player_reaches_its_level(bool big, int level, bool started)
    {
        using var f = new StoreFixture();
        f.ReachLevel(level);
        var deal = Deal(f, big);
        Assert.Equal(started, deal.IsDealAvailable);
        Assert.Equal(started ? DealState.StartedNotBought : DealState.WaitingForCondition, deal.Data.State);
        if (started) Assert.Equal(big ? "1h 0m" : "3h 0m", deal.TimeToEndDealString);
    }

    [Theory]
    [InlineData(false, 17, 3, 4)]
    [InlineData(true, 17, 1, 24)]
    public void The_last_allowed_ad_ends_the_deal_and_starts_the_watched_rest(bool big, int level, int ads, int restHours)
    {
        using var f = new StoreFixture();
        f.ReachLevel(level);
        var deal = Deal(f, big);
        for (int i = 1; i < ads; i++)
        {
            deal.DealWatched();
            Assert.True(deal.IsDealAvailable);
        }
        deal.DealWatched();

        Assert.False(deal.IsDealAvailable);
        Assert.Equal(DealState.EndedBought, deal.Data.State);
        Assert.Equal(ads, deal.WatchedAdsCount);
        Assert.Equal(TimeSpan.FromHours(restHours), deal.TimeToEndDeal);
        // A second start reads the saved deal back, count and rest included.
        var again = Deal(f, big);
        Assert.Equal((DealState.EndedBought, ads), (again.Data.State, again.WatchedAdsCount));
    }

    [Theory]
    [InlineData(false, 3, 4)]
    [InlineData(true, 1, 12)]
    public void A_deal_that_runs_out_untaken_rests_then_starts_afresh(bool big, int hours, int rest)
    {
        using var f = new StoreFixture();
        f.ReachLevel(17);
        var deal = Deal(f, big);
        // The big deal's only ad would end it as taken; the small one keeps running after one.
        if (!big) deal.DealWatched();
        f.Economy.Play(TimeSpan.FromHours(hours));
        deal.Process();
        Assert.Equal(DealState.EndedNotBought, deal.Data.State);
        Assert.False(deal.IsDealAvailable);

        f.Economy.Play(TimeSpan.FromHours(rest));
        deal.Process();
        // The fresh run asks for its pictures again before it is offered.
        Assert.False(deal.IsDealAvailable);
        deal.TryDownloadBackground();
        f.StepDownloads();
        Assert.True(deal.IsDealAvailable);
        Assert.Equal(0, deal.WatchedAdsCount);
    }
}
