/*
 * Checks when WelcomeBackGiftManager owes a returning player a gift, what the gift holds, and how
 * a module keeps the visit time of the hour-based manager. VisitThenStartAt drives the day-count
 * tests: it sets the game clock, records a visit with SetTime, forces the save, crashes onto the
 * same folders and starts a new manager at the later moment. That start counts the days and raises
 * an event in EventsManager, which GenerateAutoOpenActions turns into a window action and clears.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.LiveOps.Gifts.WelcomeBack;
using Velmora.Tests.Store;
using Velmora.UI.Windows;

namespace Velmora.Tests.LiveOps.Gifts;

/// <summary>The welcome-back gift counted in calendar days of the game clock between a lobby visit and a later start.</summary>
public sealed class WelcomeBackGiftManagerTests : IDisposable
{
    private StoreFixture _f = new(ConfigureGifts);

    private readonly List<StoreFixture> _crashed = new();

    public void Dispose()
    {
        _f.Dispose();
        for (int i = _crashed.Count - 1; i >= 0; i--) _crashed[i].Dispose();
    }

    // The game killed without its quit save and started again on the same folders.
    private void Crash()
    {
        _crashed.Add(_f);
        _f = _f.Crash();
    }

    /// <summary>
    /// A row covers the days from its first number to its second, so three days away falls in the
    /// row 2 to 6 and eight in none. The 45 is there to be cut to 30, and the zero Gems to be left
    /// out of the window.
    /// </summary>
    private static void ConfigureGifts(GameConfig config)
    {
        config.SetValue(GameParam.WelcomeBackGiftUnlockLevel, "10");
        config.WelcomeBackGifts =
        [
            new WelcomeBackGiftsInfo(1, 2, [new Entity(EntityType.CoinsUSA, 100)]),
            new WelcomeBackGiftsInfo(2, 6, [new Entity(EntityType.CoinsUSA, 150), new Entity(EntityType.LimitedBurnProofer, 45),
                new Entity(EntityType.LimitedDoubleCoins, 20), new Entity(EntityType.Gems, 0)]),
        ];
    }

    private WelcomeBackGiftManager Start(int level = 12)
    {
        _f.ReachLevel(level);
        var gift = _f.Inject(new WelcomeBackGiftManager());
        gift.Initialize(_f.Config);
        return gift;
    }

    // The game clock set to a local moment; the days away count dates on it.
    private void At(string moment)
    {
        var clock = _f.Economy.Clock;
        // Adding the gap between the wanted moment and Now makes the clock read that moment,
        // whatever the offset was before.
        clock.Clock.TimeOffset += DateTime.Parse(moment, GameConfig.Culture) - clock.Now();
    }

    // The player reaches the lobby, the game is closed and started again later.
    private WelcomeBackGiftManager VisitThenStartAt(string visit, string start, int level = 12)
    {
        At(visit);
        Start(level).SetTime();
        // The visit must be on disk before the crash, or the next run would not find it.
        _f.Economy.Save.Context.Wait(_f.Economy.Data.ForceSaveAsync());
        Crash();
        _f.Economy.Clock.Clock.TimeOffset = TimeSpan.Zero;
        At(start);
        return Start(level);
    }

    /// <summary>
    /// Looked up on each use, because Crash replaces the fixture and with it the graph.
    /// </summary>
    private EventsManager Events => _f.Graph.Get<EventsManager>();

    [Fact]
    public void A_player_away_three_days_gets_the_gift_of_the_later_row_with_timed_boosters_capped_at_half_an_hour()
    {
        var gift = VisitThenStartAt("2027-03-01 18:00", "2027-03-04 09:00");
        Assert.Equal(3, gift.DaysAway);
        Assert.True(Events.HasEvent(WindowPopUp.WelcomeBackGiftPopup));

        // Generating the action uses up the owed event, so the second call below finds nothing.
        var action = Assert.IsType<OpenGiftWindowAction>(Assert.Single(gift.GenerateAutoOpenActions()));
        Assert.Equal(["CoinsUSA x150", "LimitedBurnProofer x30", "LimitedDoubleCoins x20"], action.Entities.Select(e => e.ToString()));
        Assert.Equal(WelcomeBackGiftManager.kScreenType, action.ScreenType);
        Assert.False(Events.HasEvent(WindowPopUp.WelcomeBackGiftPopup));
        Assert.Empty(gift.GenerateAutoOpenActions());
        // The table row itself is not changed by the cap.
        Assert.Equal(45, _f.Config.WelcomeBackGifts![1].EntityList[1].Count);
    }

    /// <summary>
    /// Dates count, not hours: two minutes across midnight make one day, while nearly 24 hours
    /// within one date make none.
    /// </summary>
    [Theory]
    [InlineData("2027-03-01 23:59", "2027-03-02 00:01", 1, true)]
    [InlineData("2027-03-01 00:01", "2027-03-01 23:59", 0, false)]
    [InlineData("2027-03-01 12:00", "2027-03-09 12:00", 8, false)]
    public void Days_away_are_calendar_days_and_a_count_no_row_covers_owes_nothing(string visit, string start, int days, bool owed)
    {
        var gift = VisitThenStartAt(visit, start);
        Assert.Equal(days, gift.DaysAway);
        Assert.Equal(owed, Events.HasEvent(WindowPopUp.WelcomeBackGiftPopup));
        Assert.Equal(owed ? 1 : 0, gift.GenerateAutoOpenActions().Count());
    }

    [Fact]
    public void Below_the_unlock_level_nothing_is_given_and_an_owed_gift_waits_for_the_level()
    {
        var gift = VisitThenStartAt("2027-03-01 18:00", "2027-03-04 09:00", level: 5);
        Assert.False(Events.HasEvent(WindowPopUp.WelcomeBackGiftPopup));
        Assert.Empty(gift.GenerateAutoOpenActions());

        // Raised by hand to create an owed gift below the unlock level; the level check must leave
        // the event in place and not consume it.
        Events.AddEvent(WindowPopUp.WelcomeBackGiftPopup);
        Assert.Empty(gift.GenerateAutoOpenActions());
        Assert.True(Events.HasEvent(WindowPopUp.WelcomeBackGiftPopup));
    }

    [Fact]
    public void The_first_start_sets_both_dates_to_now()
    {
        At("2027-03-01 10:00");
        var gift = Start();
        Assert.Equal(gift.FirstEnterGame, gift.LastEnterGame);
        Assert.InRange((gift.FirstEnterGame - new DateTime(2027, 3, 1, 10, 0, 0)).TotalSeconds, -1, 1);
        Assert.Equal(0, gift.DaysAway);
    }

    [Fact]
    public void The_hour_based_gifts_lobby_clock_moves_its_visit_only_once_an_hour_has_passed_and_stops_when_disposed()
    {
        var old = _f.Graph.Get<WelcomeBackGiftManager_OLD>();
        old.Initialize(_f.Config);
        var module = _f.Inject(new WelcomeBackGiftModule());
        module.Initialize();
        var clock = _f.Economy.Clock;
        var visit = old.LastEnterGame;

        // Moving the offset changes only what the clock reads; Advance then lets the module's
        // check run. After 59 minutes the visit stays, and two more make 61, past the hour.
        clock.Clock.TimeOffset += TimeSpan.FromMinutes(59);
        _f.Advance(1.1);
        Assert.Equal(visit, old.LastEnterGame);

        clock.Clock.TimeOffset += TimeSpan.FromMinutes(2);
        _f.Advance(1.1);
        Assert.True(old.LastEnterGame >= visit.AddHours(1), "an hour away moves the visit to now");
        // 0.01 hours is 36 seconds. Moving the visit forward by exactly one hour would leave over
        // a minute, about 0.017 hours, and fail here.
        Assert.True(old.HoursSinceLastEnter() < 0.01);

        module.Dispose();
        var moved = old.LastEnterGame;
        clock.Clock.TimeOffset += TimeSpan.FromHours(2);
        _f.Advance(1.1);
        Assert.Equal(moved, old.LastEnterGame);
    }
}
