/*
 * Runs LiveOpsManager against an economy fixture and checks how stored events are loaded,
 * advanced, paid out and closed, and how calendar events wait for their category. A test writes
 * its saved events first and then calls Start, since the store takes in the save and the online
 * calendar as it starts. The two TryToStart calls make up the lobby pass, offline first, and Play
 * moves the clock that decides what has ended or unlocked. Results are read from the store, the
 * saved data and the captured log.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.LiveOps;
using Velmora.Tests.Data.Economy;
using Velmora.Tests.Harness;

namespace Velmora.Tests.LiveOps;

/// <summary>The live-op store over a real save: what it loads, what a lobby opening pays and closes, and when categories unlock.</summary>
public sealed class LiveOpsManagerTests : IDisposable
{
    private readonly EconomyFixture _economy = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _economy.Dispose();
    }

    /// <summary>
    /// Read anew each time, so after Play it gives the later moment.
    /// </summary>
    private DateTime Now => _economy.Clock.Now();

    /// <summary>
    /// The calendar goes into the config and the economy into the store's graph before Initialize,
    /// which needs both in place.
    /// </summary>
    private LiveOpsManager Start(params LiveOpsInfo[] online)
    {
        _economy.Config.OnlineLiveOps = online;
        var store = new LiveOpsManager();
        Velmora.Boot.GameGraph.Compose(table => table.UseEconomy(_economy).Use(store));
        store.Initialize(_economy.Config);
        return store;
    }

    /// <summary>
    /// Nine prizes, three to a goal: Gems 1 to 3 at 10, 4 to 6 at 20, 7 to 9 at 30. The collected
    /// flags go by goal and count only when exactly three are given; otherwise none is set.
    /// </summary>
    private static LiveOpsModel Rush(DateTime start, DateTime end, int maxReached, params bool[] collected) => new()
    {
        Type = LiveOpsType.FoodRushDishes,
        EventName = "Spring rush",
        StartTime = start,
        EndTime = end,
        Goals = [10, 20, 30],
        MaxReachedProgress = maxReached,
        Progress = maxReached,
        CollectedPrizes = collected.Length == 3 ? collected : new bool[3],
        Prizes = Enumerable.Range(0, 9).Select(i => new LiveOpsPrize(10 * (i / 3 + 1), new Entity(EntityType.Gems, i + 1))).ToArray(),
    };

    [Fact]
    public void An_empty_store_hands_a_level_one_empty_slot()
    {
        var store = Start();
        Assert.Equal(new LiveOpsModel?[] { null }, store.GetRunningRestaurantLiveOps());
    }

    [Fact]
    public void Loading_drops_nameless_events_and_clears_the_no_bundle_mark()
    {
        var named = Rush(Now, Now.AddDays(2), 0);
        named.BundleName = "-";
        _economy.Data.Save(DataType.LiveOps, new Dictionary<LiveOpsType, LiveOpsModel>
        {
            [LiveOpsType.FoodRushDishes] = named,
            [LiveOpsType.GemsBank] = new() { Type = LiveOpsType.GemsBank, EventName = "" },
        });
        var store = Start();
        var slots = store.GetRunningRestaurantLiveOps();
        // One named event plus the empty slot; the nameless one takes no place.
        Assert.Equal(2, slots.Length);
        Assert.Equal(("Spring rush", ""), (slots[0]!.EventName, slots[0]!.BundleName));
        Assert.Null(slots[1]);
    }

    [Fact]
    public void A_lobby_opening_pays_what_an_ended_event_still_owes_and_closes_it()
    {
        // Between the second and the third goal, the first goal's prizes already collected.
        _economy.Data.Save(DataType.LiveOps, new Dictionary<LiveOpsType, LiveOpsModel>
        {
            [LiveOpsType.FoodRushDishes] = Rush(Now.AddDays(-3), Now.AddMinutes(-1), 25, true, false, false),
        });
        var store = Start();
        int gems = _economy.Storage.GetEntityCount(EntityType.Gems);

        store.TryToStartOfflineLiveOpsAndUnlockCategory();
        store.TryToStartOnlineLiveOps();

        // A progress of 25 passes goals 10 and 20. The first is collected already, so 4 + 5 + 6 =
        // 15 gems are due, and the goal of 30 pays nothing.
        Assert.Equal(gems + 4 + 5 + 6, _economy.Storage.GetEntityCount(EntityType.Gems));
        Assert.Null(store.GetRunningModel(LiveOpsType.FoodRushDishes));
        Assert.True(_log.Contains("Complete liveop "));
        // Its finished record ended with it, so the same pass prunes it again.
        Assert.Empty(_economy.Data.Load<List<FinishedLiveOpData>>(DataType.FinishedLiveOps));
        Assert.Empty(_economy.Data.Load<Dictionary<LiveOpsType, LiveOpsModel>>(DataType.LiveOps));
    }

    [Fact]
    public void An_event_completed_early_blocks_its_category_in_the_calendar_until_its_end()
    {
        // Level 1 and day 0 keep the category from being the obstacle, and the range outlasts the
        // saved event by four days, so the early completion is what delays the start.
        var info = Online("Rush", LiveOpsType.FoodRushDishes, LiveOpCategoryType.CategoryA, unlockLevel: 1, unlockDay: 0,
            new DateRange(Now.AddDays(-1), Now.AddDays(5)));
        _economy.Data.Save(DataType.LiveOps, new Dictionary<LiveOpsType, LiveOpsModel>
        {
            [LiveOpsType.FoodRushDishes] = Rush(Now.AddDays(-1), Now.AddDays(1), 0),
        });
        var store = Start(info);
        store.TryToStartOfflineLiveOpsAndUnlockCategory();
        store.CompleteEvent(LiveOpsType.FoodRushDishes);
        _economy.Play(TimeSpan.FromMinutes(1));

        store.TryToStartOnlineLiveOps();
        Assert.False(_log.Contains("Start online liveop"));

        // The completed event's own end, one day after the test began, has now passed while the
        // calendar range is still open.
        _economy.Play(TimeSpan.FromDays(1.1));
        store.TryToStartOnlineLiveOps();
        Assert.True(_log.Contains("Start online liveop Rush"));
    }

    [Fact]
    public void A_category_unlocks_its_days_after_this_run_started_once_the_player_reaches_its_level()
    {
        var info = Online("Bank", LiveOpsType.GemsBank, LiveOpCategoryType.CategoryB, unlockLevel: 10, unlockDay: 3);
        var store = Start(info);
        var started = store.RunStartTime;
        // The level index counts from zero: 8 is level 9, one short of the unlock level, and the 9
        // set below is level 10.
        _economy.User.SetLevelIndex(8);
        store.TryToStartOfflineLiveOpsAndUnlockCategory();
        Assert.True(store.IsLockedCategory(LiveOpCategoryType.CategoryB));
        Assert.Empty(_economy.Data.Load<Dictionary<LiveOpCategoryType, DateTime>>(DataType.LiveOpCategories));

        _economy.User.SetLevelIndex(9);
        _economy.Play(TimeSpan.FromHours(1));
        store.TryToStartOfflineLiveOpsAndUnlockCategory();
        // The three days run from the start of this run, not from the moment an hour later when
        // the level was reached.
        Assert.Equal(started.AddDays(3), _economy.Data.Load<Dictionary<LiveOpCategoryType, DateTime>>(DataType.LiveOpCategories)[LiveOpCategoryType.CategoryB]);
        Assert.True(store.IsLockedCategory(LiveOpCategoryType.CategoryB));
        _economy.Play(TimeSpan.FromDays(3));
        Assert.False(store.IsLockedCategory(LiveOpCategoryType.CategoryB));
        // No unlock date is ever given to the empty category, so it stays locked.
        Assert.True(store.IsLockedCategory(LiveOpCategoryType.None));
    }

    /// <summary>
    /// Progress starts at 3. In the last row the clock moves three days on while the event ends
    /// after two, so the added 4 is ignored.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 8, 8)]
    [InlineData(0, 0, 3, 3)]
    [InlineData(-2, 0, 3, 3)]
    [InlineData(4, 3, 3, 3)]
    public void Progress_counts_only_positive_amounts_before_the_end(int added, int daysLate, int expected, int expectedMax)
    {
        _economy.Data.Save(DataType.LiveOps, new Dictionary<LiveOpsType, LiveOpsModel>
        {
            [LiveOpsType.FoodRushDishes] = Rush(Now, Now.AddDays(2), 3),
        });
        var store = Start();
        _economy.Play(TimeSpan.FromDays(daysLate));
        store.SaveProgress(LiveOpsType.FoodRushDishes, added);
        var model = store.GetRunningModel(LiveOpsType.FoodRushDishes)!;
        Assert.Equal((expected, expectedMax), (model.Progress, model.MaxReachedProgress));
        // Taking 100 away stops at zero and leaves the highest progress reached alone, even after
        // the event's end.
        store.DecreaseProgress(LiveOpsType.FoodRushDishes, 100);
        Assert.Equal((0, expectedMax), (model.Progress, model.MaxReachedProgress));
    }

    /// <summary>
    /// With no dates passed the list is empty, which is enough for a test of the category alone.
    /// </summary>
    private static LiveOpsInfo Online(string name, LiveOpsType type, LiveOpCategoryType category, int unlockLevel, int unlockDay, params DateRange[] dates) => new()
    {
        Name = name,
        Type = type,
        CategoryType = category,
        UnlockLevel = unlockLevel,
        UnlockDay = unlockDay,
        Dates = dates.ToList(),
        Prizes = [],
        Goals = [1, 2, 3],
        MainPrize = [],
        BundleName = "-",
    };
}
