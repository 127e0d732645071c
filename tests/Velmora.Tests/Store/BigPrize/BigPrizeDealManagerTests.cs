/*
 * Tests the big prize manager without the app: StoreFixture supplies the economy, and two
 * delegates supply the remote record's text and the running time. Two clocks matter. The game
 * clock, shifted through TimeOffset, decides which weekday window is open, while _unscaled decides
 * when the remote text is read again. A test sets the record and the moment, calls Start, and
 * after a later change calls RefreshState so that the manager takes it in.
 */
using Velmora.Data;
using Velmora.Data.Save;
using Velmora.Store.BigPrize;

namespace Velmora.Tests.Store.BigPrize;

public sealed class BigPrizeDealManagerTests : IDisposable
{
    /// <summary>
    /// A JSON member without outer braces, which Record places last in the event object. Product
    /// ids are "p" plus the step number, and the test that buys all three steps builds them that
    /// way.
    /// </summary>
    private const string kChain = """
        "sequential_deal": {"offers": [
          {"step": 1, "product_id": "p1", "discount": 0, "prizes": [{"id": "CoinsUSA", "count": 1000}]},
          {"step": 2, "product_id": "p2", "discount": 20, "prizes": [{"id": "BurnProofer", "count": 2}]},
          {"step": 3, "product_id": "p3", "discount": 40, "prizes": [{"id": "CoinsUSA", "count": 9000}]}]}
        """;

    private readonly StoreFixture _f = new();
    private string _remote = Record(true, "[[1, 2]]", 0);
    private double _unscaled;

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The groups text is pasted in unchanged, so it must be a valid JSON array. The flag is
    /// spelled out because bool.ToString gives "True", which JSON does not accept.
    /// </summary>
    private static string Record(bool enabled, string groups, int minLevel) =>
        "{\"big_prize_event\": {\"enabled\": " + (enabled ? "true" : "false") + ", \"activation\": {\"min_player_level\": " + minLevel
        + ", \"min_game_day\": 0}, \"schedule\": {\"active_weekdays_groups\": " + groups + "}, " + kChain + "}}";

    /// <summary>
    /// Each call builds a new manager on the same fixture, so a second call acts like a restart on
    /// the same save. The delegates read the fields when invoked, so later changes to _remote and
    /// _unscaled reach managers already made.
    /// </summary>
    private BigPrizeDealManager Start()
    {
        var deal = _f.Inject(new BigPrizeDealManager { RemoteValue = () => _remote, UnscaledTime = () => _unscaled });
        deal.Initialize(_f.Config);
        return deal;
    }

    // Moves the game clock to a moment of the week of Monday 2027-01-04, and the running clock on past the remote cache.
    private void At(string moment)
    {
        var clock = _f.Economy.Clock;
        // Adds the distance from the present game time to the target, so it can move backwards as
        // well as forwards.
        clock.Clock.TimeOffset += DateTime.Parse(moment, GameConfig.Culture) - clock.Now();
        _unscaled += BigPrizeDealManager.kRemoteConfigReadIntervalSeconds + 1;
    }

    [Fact]
    public void A_window_freezes_its_record_a_bought_step_advances_once_and_a_new_window_starts_the_chain_again()
    {
        At("2027-01-04 10:00");
        var deal = Start();
        int changes = 0;
        deal.EVENT_STATE_CHANGED += () => changes++;

        Assert.True(deal.HasCurrentOfferInActiveWindow);
        // The record's only group gets index 2, not 0, and the Wednesday check below finds a
        // Tuesday window at index 0 that the record does not name. An index therefore does not
        // count positions in the remote list.
        Assert.Equal((1, 2), (deal.CurrentStep, deal.ActiveGroupIndex));
        Assert.Equal((new DateTime(2027, 1, 4), new DateTime(2027, 1, 5, 23, 59, 0)), (deal.EventWindowStart, deal.EventWindowEnd));
        Assert.Equal(["p1", "p2", "p3"], deal.GetEpisodeOffersOrdered().Select(o => o.ProductId));
        // Refused in turn: a step that is not current, an id that differs in case, and, after the
        // one success, the same purchase repeated. Only the success raises the change event.
        Assert.False(deal.TryAdvanceStepAfterPurchase(2, "p2"));
        Assert.False(deal.TryAdvanceStepAfterPurchase(1, "P1"));
        Assert.True(deal.TryAdvanceStepAfterPurchase(1, "p1"));
        Assert.False(deal.TryAdvanceStepAfterPurchase(1, "p1"));
        Assert.Equal(("p2", 1), (deal.GetCurrentOffer()!.ProductId, changes));

        // The remote record switched off inside the window changes nothing: the frozen copy decides.
        _remote = Record(false, "[[1, 2]]", 0);
        At("2027-01-05 20:00");
        deal.RefreshState();
        Assert.True(deal.IsFeatureActive);
        // A fresh manager meets a record that is switched off and still stands at step 2, so both
        // the step and the frozen record come from the save.
        Assert.Equal(2, Start().CurrentStep);

        // Switched on again before the next window opens, since a new window takes the record as
        // it then stands.
        _remote = Record(true, "[[1, 2]]", 0);
        At("2027-01-06 10:00");
        deal.RefreshState();
        Assert.True(deal.HasCurrentOfferInActiveWindow);
        Assert.Equal((1, 0, new DateTime(2027, 1, 5)), (deal.CurrentStep, deal.ActiveGroupIndex, deal.EventWindowStart));
    }

    [Fact]
    public void Buying_the_last_step_leaves_no_offer_while_the_window_still_runs_until_its_end()
    {
        At("2027-01-09 12:00");
        var deal = Start();
        for (int step = 1; step <= 3; step++) Assert.True(deal.TryAdvanceStepAfterPurchase(step, "p" + step));

        // One past the last step is how a finished chain is stored; no offer has that number, so
        // the current offer is null.
        Assert.Equal(4, deal.CurrentStep);
        Assert.Null(deal.GetCurrentOffer());
        Assert.True(deal.IsFeatureActive);
        Assert.False(deal.HasCurrentOfferInActiveWindow);

        // Half a minute past the window's end at 23:59:00 on Sunday.
        At("2027-01-10 23:59:30");
        deal.RefreshState();
        Assert.False(deal.IsFeatureActive);
    }

    [Fact]
    public void A_step_bought_while_its_popup_is_closed_grants_its_prizes_once_and_advances_the_chain()
    {
        // Needs a fixture of its own, whose store sells p1. At shifts only the shared fixture's
        // clock, so this one is set by hand below.
        using var f = new StoreFixture(c => c.Packs = [StoreFixture.Pack("p1", Velmora.Data.Records.PackId.Template, Velmora.Data.Records.PurchasesPlace.Deal, 1.99f,
            new Entity(EntityType.CoinsUSA, 1000))]);
        f.Economy.Clock.Clock.TimeOffset += new DateTime(2027, 1, 4, 10, 0, 0) - f.Economy.Clock.Now();
        var deal = f.Inject(new BigPrizeDealManager { RemoteValue = () => _remote, UnscaledTime = () => 0 });
        deal.Initialize(f.Config);
        int coins = f.Economy.Storage.GetCoins(EntityType.CoinsUSA);

        // The purchase goes straight to the payments object with no popup involved. The manager
        // has to be initialized by now to take part in it.
        f.Payments.BuyProductID("p1");
        f.Step();
        Assert.True(f.Overlays.Press(Assert.Single(f.Overlays.Active, r => r.Kind == Velmora.Engine.Platform.OverlayKind.Purchase),
            Velmora.Engine.Platform.Store.LocalInAppStore.kBuy));
        f.Step(5);

        Assert.Equal(2, deal.CurrentStep);
        // Counts coins in the balance and coins still pending, so the result does not depend on
        // how far the grant has got.
        Assert.Equal(1000, f.Economy.Storage.GetCoins(EntityType.CoinsUSA) - coins
            + f.Economy.Storage.PendingTransactions.Where(e => e.Id == EntityType.CoinsUSA).Sum(e => e.Count));
    }

    /// <summary>
    /// The lowest level itself is let in, and a negative minimum shuts nobody out.
    /// </summary>
    [Theory]
    [InlineData(11, 12, false)]
    [InlineData(12, 12, true)]
    [InlineData(1, -5, true)]
    public void Only_players_from_the_lowest_level_on_see_the_deal(int level, int minLevel, bool active)
    {
        while (_f.Economy.User.Level < level) _f.Economy.User.NextLevel();
        _remote = Record(true, "[[1, 2]]", minLevel);
        At("2027-01-04 10:00");

        Assert.Equal(active, Start().IsFeatureActive);
    }

    [Fact]
    public void The_remote_record_is_read_again_only_after_thirty_seconds_of_running_time()
    {
        // This record has a schedule but neither an enabled flag nor offers, so the deal stays
        // inactive until a fuller one is read.
        _remote = "{\"big_prize_event\": {\"schedule\": {\"active_weekdays_groups\": [[1, 2]]}}}";
        At("2027-01-04 10:00");
        var deal = Start();
        Assert.False(deal.IsFeatureActive);

        _remote = Record(true, "[[1, 2]]", 0);
        _unscaled += 29;
        deal.RefreshState();
        Assert.False(deal.IsFeatureActive);
        // 29 s is too early and exactly 30 s is enough, so the interval's end is inclusive.
        _unscaled += 1;
        deal.RefreshState();
        Assert.True(deal.IsFeatureActive);
    }

    /// <summary>
    /// Days appear only above 24 hours: 1440 minutes read "24h 00m", while 1501 minutes, or 25 h 1
    /// min, read "1d 1h" with the odd minute dropped.
    /// </summary>
    [Theory]
    [InlineData(0, "0m")]
    [InlineData(90, "1h 30m")]
    [InlineData(24 * 60, "24h 00m")]
    [InlineData(24 * 60 + 61, "1d 1h")]
    public void The_time_left_reads_in_days_and_hours_or_hours_and_minutes(int minutesLeft, string text)
    {
        At("2027-01-09 00:00");
        var deal = Start();
        At("2027-01-10 23:59");
        // The clock stood exactly at the window's end, so stepping back leaves just this many
        // minutes: 90 puts it at 22:29.
        _f.Economy.Clock.Clock.TimeOffset -= TimeSpan.FromMinutes(minutesLeft);

        Assert.Equal(text, deal.TimeRemainingString);
    }

    [Fact]
    public void Without_a_remote_value_the_games_own_chain_runs_on_every_weekday_from_its_level()
    {
        _remote = "";
        while (_f.Economy.User.Level < 12) _f.Economy.User.NextLevel();
        // Runs from Monday the 4th to Sunday the 10th, at noon, with a new manager each day on the
        // same save.
        for (var day = new DateTime(2027, 1, 4, 12, 0, 0); day.Day <= 10; day = day.AddDays(1))
        {
            At(day.ToString("yyyy-MM-dd HH:mm", GameConfig.Culture));
            var deal = Start();
            Assert.True(deal.HasCurrentOfferInActiveWindow, day.DayOfWeek.ToString());
            Assert.Equal([BigPrizeDealLocalRecord.kStep1ProductId, BigPrizeDealLocalRecord.kStep2ProductId, BigPrizeDealLocalRecord.kStep3ProductId],
                deal.GetEpisodeOffersOrdered().Select(o => o.ProductId));
        }
        Assert.True(_f.Economy.Data.Load<BigPrizeDealData>(DataType.BigPrizeDeal).FrozenEventConfig is { Enabled: true });
    }

    [Fact]
    public void A_steady_second_of_the_lobby_button_allocates_nothing_and_keeps_its_text_until_it_reads_otherwise()
    {
        At("2027-01-04 10:00");
        var deal = Start();
        // Builds the text, and the forced read below takes in the record again, both before
        // measuring, so the loop sees only the steady state.
        string text = deal.TimeRemainingString;
        _unscaled += BigPrizeDealManager.kRemoteConfigReadIntervalSeconds + 1;
        deal.RefreshState(); // the same remote text read again
        var config = deal.Config;

        // Counts this thread's allocations only, so work on other threads cannot disturb the zero.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int second = 0; second < 5; second++)
        {
            deal.RefreshState();
            Assert.True(deal.HasCurrentOfferInActiveWindow);
            Assert.Same(text, deal.TimeRemainingString);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        _unscaled += BigPrizeDealManager.kRemoteConfigReadIntervalSeconds + 1;
        deal.RefreshState();
        // The interval has passed and the text is read again, but an equal text must keep the same
        // config object.
        Assert.Same(config, deal.Config);
        // More than a day left reads in days and hours: an hour later it reads otherwise.
        _f.Economy.Clock.Clock.TimeOffset += TimeSpan.FromHours(1);
        // From Monday 10:00 to Tuesday 23:59 is 37 h 59 min, or 1d 13h; an hour later 36 h 59 min
        // are left, or 1d 12h.
        Assert.Equal(("1d 13h", "1d 12h"), (text, deal.TimeRemainingString));
    }
}
