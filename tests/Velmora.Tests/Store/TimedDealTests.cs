/*
 * Checks the purchase deal's cycle by moving the game clock by hand and reading the manager's
 * state. Store sets the clock and the player's level, and Deal attaches a manager, which takes its
 * first state while being set up. Tests of passing time then play the clock and call Process
 * before they read the state. The restart test saves, crashes the fixture and attaches a second
 * manager to the data that was kept.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Store.Deals.Purchase;
using Velmora.Store.Deals.Timed;

namespace Velmora.Tests.Store;

/// <summary>The purchase deal's cycle on the game clock: start, offer, rest and the next start, across midnight.</summary>
public sealed class TimedDealTests
{
    private static void Packs(GameConfig config) => config.Packs =
        [StoreFixture.Pack("deal_chefstreasure", PackId.PurchaseDeal, PurchasesPlace.Deal, 5.99f, new Entity(EntityType.CoinsUSA, 1))];

    /// <summary>A store whose clock stands at 23:00, with the player at <paramref name="level"/>.</summary>
    private static StoreFixture Store(int level)
    {
        var f = new StoreFixture(Packs);
        var now = f.Economy.Clock.Now();
        // Next midnight less one hour is 23:00 today: a clock at 10:00 is played on by 13 hours.
        f.Economy.Play(now.Date.AddDays(1).AddHours(-1) - now);
        while (f.Economy.User.Level < level) f.Economy.User.NextLevel();
        return f;
    }

    private static PurchaseDealManager Deal(StoreFixture f)
    {
        var deal = f.Inject(new PurchaseDealManager());
        deal.Initialize(f.Config);
        return deal;
    }

    // The default record: 20 h of offer, 3 h of rest when it runs out. Started at 23:00, the offer ends
    // at 19:00 the next day and its rest at 22:00; the edges are a second either side. One pass of the
    // cycle after both have gone by starts the next deal at once.
    [Theory]
    [InlineData(0, true, DealState.StartedNotBought, "20h 0m")]
    [InlineData(60 * 60, true, DealState.StartedNotBought, "19h 0m")]
    [InlineData(20 * 3600 - 1, true, DealState.StartedNotBought, "0m")]
    [InlineData(20 * 3600, false, DealState.EndedNotBought, "3h 0m")]
    [InlineData(23 * 3600 - 1, false, DealState.EndedNotBought, "0m")]
    [InlineData(23 * 3600, true, DealState.StartedNotBought, "20h 0m")]
    [InlineData(40 * 3600, true, DealState.StartedNotBought, "20h 0m")]
    public void A_deal_started_before_midnight_runs_rests_and_starts_again_by_the_game_clock(int seconds, bool available, DealState state, string countdown)
    {
        using var f = Store(level: 15);
        var deal = Deal(f);
        Assert.Equal(DealState.StartedNotBought, deal.Data.State);
        var start = f.Economy.Clock.Now();

        f.Economy.Play(TimeSpan.FromSeconds(seconds));
        // One pass must carry the deal through each edge already gone by. After 40 h the new offer
        // counts from this pass, so 20 h are left; counted from the rest's end at 23 h, only 3 h
        // would be.
        deal.Process();

        Assert.Equal(state, deal.Data.State);
        Assert.Equal(available, deal.IsDealAvailable);
        // The countdown runs to the end of the offer or, once that is over, of the rest, and cuts
        // seconds: one second left reads "0m".
        Assert.Equal(countdown, deal.TimeToEndDealString);
        Assert.Equal(23, start.Hour);
        Assert.Equal(seconds >= 3600, f.Economy.Clock.Now().Date > start.Date);
    }

    [Theory]
    [InlineData(12, DealState.FetchedNotLoaded)]
    [InlineData(13, DealState.PreloadedNotStarted)]
    [InlineData(15, DealState.StartedNotBought)]
    public void The_deal_is_fetched_two_levels_early_and_starts_at_its_level(int level, DealState state)
    {
        // Setting up alone gives the state: 12 has the deal only fetched, 13 has it preloaded and
        // 15 has it running.
        using var f = Store(level);
        Assert.Equal(state, Deal(f).Data.State);
    }

    [Fact]
    public void A_bought_deal_rests_48_hours_then_starts_again()
    {
        using var f = Store(level: 15);
        var deal = Deal(f);
        int bought = 0;
        deal.BUY_PURCHASE_DEAL += () => bought++;

        deal.BuyPurchaseDeal();
        Assert.Equal(1, bought);
        Assert.Equal(DealState.EndedBought, deal.Data.State);
        f.Economy.Play(TimeSpan.FromHours(48) - TimeSpan.FromSeconds(1));
        deal.Process();
        Assert.False(deal.IsDealAvailable);
        // This second makes the rest exactly 48 h, and the deal must be back at that edge, not
        // after it.
        f.Economy.Play(TimeSpan.FromSeconds(1));
        deal.Process();
        Assert.True(deal.IsDealAvailable);
    }

    [Fact]
    public void The_cycle_survives_a_restart_and_a_showing_is_counted_once_per_run()
    {
        using var f = Store(level: 15);
        var deal = Deal(f);
        deal.TryLogDealShownOnPopupOpen();
        deal.TryLogDealShownOnPopupOpen();
        var end = deal.Data.EndTime;
        var save = f.Economy.Data.ForceSaveAsync();
        // The save has to finish before the crash, or the second store would not hold the running
        // deal.
        f.PumpUntil(() => save.IsCompleted);
        using var g = f.Crash();

        var again = Deal(g);
        Assert.Equal(DealState.StartedNotBought, again.Data.State);
        // An unchanged end time shows the offer was resumed, not started afresh.
        Assert.Equal(end, again.Data.EndTime);
        Assert.Equal(1, g.Economy.Data.LoadInt(Velmora.Data.Save.DataType.PurchaseDealShownCount));
        Assert.Equal("USD 5.99", again.GetPurchaseDealModel!.MainPrice);
    }

    /// <summary>
    /// Whole days are dropped, so 25 h 10 min reads "1h 10m"; under an hour the hour part is left
    /// out.
    /// </summary>
    [Theory]
    [InlineData(1, 59, 0, "1h 59m")]
    [InlineData(0, 59, 59, "59m")]
    [InlineData(0, 0, 59, "0m")]
    [InlineData(25, 10, 0, "1h 10m")]
    public void The_countdown_shows_hours_within_the_day_and_minutes(int hours, int minutes, int seconds, string text) =>
        Assert.Equal(text, TimedDealManager.FormatCountdown(new TimeSpan(hours, minutes, seconds)));
}
