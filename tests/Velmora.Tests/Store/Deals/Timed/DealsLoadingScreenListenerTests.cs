using Velmora.Core.Injection;
using Velmora.Store.AdsDeals;
using Velmora.Store.Deals.Timed;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Store.Deals.Timed;

/// <summary>The loading screen moves the deals on; one that throws is left out and the others go on.</summary>
public sealed class DealsLoadingScreenListenerTests
{
    private static T Deal<T>(StoreFixture f) where T : AdsDealBaseManager, new()
    {
        var deal = f.Inject(new T());
        deal.Initialize(f.Config);
        deal.IsInitialized = true;
        return deal;
    }

    [Fact]
    public void A_deal_whose_start_throws_is_left_out_with_one_line_and_the_other_deal_still_starts()
    {
        using var f = new StoreFixture();
        f.ReachLevel(13);
        var small = Deal<SmallAdsDealManager>(f);
        var big = Deal<BigAdsDealManager>(f);
        var listener = new DealsLoadingScreenListener();
        f.Compose(table => table.Use(small).Use(big).Use(listener));
        Assert.Equal(DealState.StartedNotBought, small.Data.State);
        // Two hours before the last moment a date can hold: the small deal's next three-hour run cannot be dated.
        var clock = f.Economy.Clock.Clock;
        clock.TimeOffset += DateTime.MaxValue - TimeSpan.FromHours(2) - clock.Now();
        using var log = new LogCapture();

        listener.OnLoadingStarted();
        f.ReachLevel(17);
        listener.OnLoadingStarted();
        listener.OnLoadingLateFrame();

        var line = Assert.Single(log.Lines, l => l.Contains("Loading screen: ", StringComparison.Ordinal));
        Assert.Contains("SmallAdsDealManager failed and the start goes on without it: ArgumentOutOfRangeException", line);
        Assert.Equal(DealState.StartedNotBought, big.Data.State);
    }
}
