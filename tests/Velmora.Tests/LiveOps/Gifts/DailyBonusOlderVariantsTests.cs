/*
 * Checks two daily bonus managers that tests build by hand on a real save: one that gives free
 * coins after a wait, and one that counts days in a chain. FreeCoins and Chain each raise the
 * player to a level, inject a manager and initialize it, after which a test drives it through
 * OnSecond or Process and moves the clock with Play. Restart saves, swaps the fixture in _f and
 * leaves the old one for Dispose, so managers and services taken before it have to be fetched
 * again.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.LiveOps.Gifts.DailyBonus;
using Velmora.Services.Notifications;
using Velmora.Tests.Store;
using Velmora.UI.Windows;

namespace Velmora.Tests.LiveOps.Gifts;

/// <summary>
/// The two earlier daily bonuses on a real save with the game's clock moving: the free coins every few hours,
/// and the seven-day chain with its weekly row and milestone gifts. The game installs neither; these tests
/// build them as a caller would.
/// </summary>
public sealed class DailyBonusOlderVariantsTests : IDisposable
{
    private StoreFixture _f = new(Tables);

    // The chain's tables as the content carries them: six day prizes, and a gift at every milestone day.
    private static void Tables(GameConfig config)
    {
        config.SetValue(GameParam.DailyBonusOpen, "5");
        config.DailyBonus_OLD =
        [
            new(new Entity(EntityType.CoinsUSA, 100), IconType.MoreCoins), new(new Entity(EntityType.CoinsUSA, 250), IconType.MoreCoins2),
            new(new Entity(EntityType.Gems, 5), IconType.MoreGems), new(new Entity(EntityType.Gems, 15), IconType.MoreGems2),
            new(new Entity(EntityType.LimitedBurnProofer, 30), IconType.LimitedBurnProofer), new(new Entity(EntityType.LimitedEasyCombo, 30), IconType.LimitedEasyCombo),
        ];
        config.DailyBonusPrize_OLD = [new(1, [new Entity(EntityType.CoinsUSA, 50)]), new(3, [new Entity(EntityType.Gems, 3)]), new(7, [new Entity(EntityType.Gems, 20)])];
    }
    private readonly List<StoreFixture> _crashed = new();

    public void Dispose()
    {
        _f.Dispose();
        for (int i = _crashed.Count - 1; i >= 0; i--) _crashed[i].Dispose();
    }

    private void Restart()
    {
        _f.Economy.Save.Context.Wait(_f.Economy.Data.ForceSaveAsync());
        _crashed.Add(_f);
        _f = _f.Crash();
    }

    /// <summary>
    /// Builds the free coins on the built-in values, or on a remote record when a text is given.
    /// The remote manager is initialized before it is swapped into the install table, so the bonus
    /// already finds the record when it starts.
    /// </summary>
    private DailyBonusManager_V2 FreeCoins(int level = 20, string? remote = null)
    {
        _f.ReachLevel(level);
        Action<Velmora.Boot.InstallTable>? swap = null;
        if (remote != null)
        {
            var service = new Velmora.Tests.Services.RemoteConfig.FakeRemoteConfig();
            service.Values[DailyBonusRemoteConfig_V2.kKey] = remote;
            var manager = new Velmora.Services.RemoteConfig.RemoteConfigManager(service);
            manager.Initialize().Wait();
            swap = t => t.Use(manager);
        }
        var bonus = _f.Inject(new DailyBonusManager_V2(_f.Economy.Save.Device), swap);
        bonus.Initialize(_f.Config);
        return bonus;
    }

    private DailyBonusManager_OLD Chain(int level = 20)
    {
        _f.ReachLevel(level);
        var chain = _f.Inject(new DailyBonusManager_OLD());
        chain.Initialize(_f.Config);
        return chain;
    }

    [Fact]
    public void The_free_coins_are_claimed_once_per_24_hours_and_announced_once_when_due()
    {
        var bonus = FreeCoins();
        Assert.Equal((24, 300, 18), (bonus.TimerHours, bonus.PrizeCoinsAmount, bonus.ActivationLevel));
        int announced = 0, resets = 0, ticks = 0;
        bonus.OnBonusBecameAvailable += () => announced++;
        bonus.OnTimerReset += () => resets++;
        bonus.OnTimerTicked += () => ticks++;

        bonus.OnSecond();
        bonus.OnSecond();
        // Two seconds pass but one tick and one announcement arrive: once the coins are due the
        // timer is paused, and the claim below sets it going again.
        Assert.Equal((1, 1), (announced, ticks));
        Assert.True(DailyBonusManager_V2.IsTimerPaused);

        Assert.True(bonus.TryClaimFreeCoins());
        Assert.Equal(1, resets);
        Assert.False(DailyBonusManager_V2.IsTimerPaused);
        Assert.False(bonus.TryClaimFreeCoins());
        var notifications = _f.Graph.Get<NotificationManager>();
        var reminder = Assert.Single(notifications.Scheduled, n => n.Id == (int)NotificationChannel.DailyBonus);
        Assert.Equal(_f.Economy.Clock.Now().AddHours(24), reminder.FireTime);

        // A restart half a day later keeps the claim; the coins come due again a whole day after it.
        _f.Economy.Play(TimeSpan.FromHours(12));
        Restart();
        bonus = FreeCoins();
        bonus.OnBonusBecameAvailable += () => announced++;
        // Half of the 24 hours is left. The second that passes here announces nothing, so the
        // count stays at 1 until the other twelve hours are played.
        Assert.Equal(12 * 3600f, bonus.RemainingTime);
        bonus.OnSecond();
        Assert.False(bonus.TryClaimFreeCoins());
        _f.Economy.Play(TimeSpan.FromHours(12));
        bonus.OnSecond();
        Assert.Equal(2, announced);
        Assert.True(bonus.TryClaimFreeCoins());
        bonus.Dispose();
    }

    public static TheoryData<string, string, string, int, int, int> Records => new()
    {
        { "6", "450", "3", 6, 450, 3 },
        // A text that is no whole number counts 0: no wait between claims, no coins, no level needed.
        { "six", "4.5", "", 0, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void The_free_coins_read_their_remote_texts_as_whole_numbers(string hours, string coins, string level, int expectedHours, int expectedCoins, int expectedLevel)
    {
        // In this raw string the doubled braces take the arguments and the single ones are the
        // record's own. The numbers travel as quoted texts, which is why one that is no number can
        // reach the bonus.
        var bonus = FreeCoins(remote: $$"""{"timer_hours":"{{hours}}","prize_coins":"{{coins}}","activation_level":"{{level}}"}""");
        Assert.Equal((expectedHours, expectedCoins, expectedLevel), (bonus.TimerHours, bonus.PrizeCoinsAmount, bonus.ActivationLevel));
        bonus.Dispose();
    }

    [Fact]
    public void The_free_coins_wait_for_their_level()
    {
        var bonus = FreeCoins(level: 10);
        Assert.False(bonus.IsBonusAvailable);
        Assert.False(bonus.TryClaimFreeCoins());
        bonus.Dispose();
    }

    /// <summary>
    /// The count stays 1 at 24 hours, a minute more makes it 2, and three hours after that it is
    /// still 2, because the wait starts again from the day just added. A broken chain goes to 0,
    /// not to 1.
    /// </summary>
    [Fact]
    public void A_day_counts_after_more_than_a_day_and_two_days_away_break_the_chain()
    {
        var chain = Chain();
        var events = _f.Graph.Get<EventsManager>();
        chain.Process();
        Assert.Equal((1, 0, 0), (chain.Model.CountOpen, chain.Model.RewardCollected, chain.Model.CountDailyPrize));
        chain.ClaimReward();
        Assert.True(chain.IsAllPaid);

        // Exactly one day is not yet more than one.
        _f.Economy.Play(TimeSpan.FromHours(24));
        chain.Process();
        Assert.Equal(1, chain.Model.CountOpen);
        _f.Economy.Play(TimeSpan.FromMinutes(1));
        chain.Process();
        Assert.Equal((2, 1, 1), (chain.Model.CountOpen, chain.Model.RewardCollected, chain.Model.CountDailyPrize));
        Assert.True(events.HasEvent(WindowPopUp.DailyBonus));
        // The same day again adds nothing.
        _f.Economy.Play(TimeSpan.FromHours(3));
        chain.Process();
        Assert.Equal(2, chain.Model.CountOpen);

        // The chain outlives a restart, and two days away start it again from nothing.
        Restart();
        // The restart replaced the whole graph, so the chain is built again, and TryToInitModel
        // loads the saved count without adding a day. The events manager is fetched anew below for
        // the same reason.
        chain = Chain();
        chain.TryToInitModel();
        Assert.Equal(2, chain.Model.CountOpen);
        _f.Economy.Play(TimeSpan.FromDays(2));
        chain.Process();
        Assert.Equal((0, 0), (chain.Model.CountOpen, chain.Model.RewardCollected));
        Assert.False(_f.Graph.Get<EventsManager>().HasEvent(WindowPopUp.DailyBonus));
    }

    [Fact]
    public void Below_its_level_the_chain_does_not_start()
    {
        // Level 2 is below the 5 set in Tables, and then not even a record is written.
        var chain = Chain(level: 2);
        chain.Process();
        Assert.False(_f.Economy.Data.HasData(DataType.DailyBonus));
    }

    /// <summary>
    /// A day in the second week is its number less seven: with 9 reached and 8 paid, the row shows
    /// two days reached and one paid. Seven of seven still belongs to the first week, so the row
    /// stays full and does not start over.
    /// </summary>
    public static TheoryData<int, int, bool[], bool[]> Weeks => new()
    {
        // Days in the chain, days paid: which of the seven are reached, which are paid.
        { 3, 0, [true, true, true, false, false, false, false], [false, false, false, false, false, false, false] },
        { 3, 2, [true, true, true, false, false, false, false], [true, true, false, false, false, false, false] },
        { 7, 7, [true, true, true, true, true, true, true], [true, true, true, true, true, true, true] },
        // The second week starts over; what was paid in the first shows nothing in it.
        { 9, 7, [true, true, false, false, false, false, false], [false, false, false, false, false, false, false] },
        { 9, 8, [true, true, false, false, false, false, false], [true, false, false, false, false, false, false] },
    };

    [Theory]
    [MemberData(nameof(Weeks))]
    public void The_weekly_row_shows_the_days_reached_and_paid_in_the_current_week(int open, int paid, bool[] current, bool[] complete)
    {
        var chain = Chain();
        // The record is written straight to the save, so it has to be there before TryToInitModel
        // reads it. Its last day is the present moment, so no time away comes into the result.
        _f.Economy.Data.Save(DataType.DailyBonus, new DailyBonusStruct { LastOpenDailyBonus = _f.Economy.Clock.Now(), CountOpen = open, RewardCollected = paid });
        chain.TryToInitModel();
        Assert.Equal(current, Enumerable.Range(0, 7).Select(chain.IsCurrent));
        Assert.Equal(complete, Enumerable.Range(0, 7).Select(chain.IsComplete));
    }

    [Fact]
    public void Collecting_every_milestone_starts_the_milestones_again()
    {
        var chain = Chain();
        chain.TryToInitModel();
        int resets = 0;
        chain.RESET_DAILY_PRIZE += () => resets++;
        // The days are copied to a list because AddPrizes changes the chain while they are walked.
        // The last one is held back to show that the reset needs the full set.
        var days = chain.Milestones.Select(m => m.Day).ToList();
        Assert.NotEmpty(days);
        foreach (int day in days.SkipLast(1)) chain.AddPrizes(day);
        Assert.Equal(0, resets);
        Assert.Equal(days.Count - 1, chain.CollectedPrizes.Count);

        chain.AddPrizes(days[^1]);
        Assert.Equal(1, resets);
        Assert.Empty(chain.CollectedPrizes);
        Assert.Equal(0, chain.Model.CountDailyPrize);
        // The saved set is emptied too, so a restart would not bring the collected days back.
        Assert.Empty(_f.Economy.Data.Load<HashSet<int>>(DataType.DailyBonusPrizes));
    }
}
