using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.Effects;
using Velmora.Level.DailyAchievements;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.LiveOps.DailyAchievements;
using Velmora.LiveOps.DailyTasks.Achievements;
using Velmora.Lobby;
using Velmora.Services.Login;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.UI.Windows;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.LiveOps.DailyAchievements;

/// <summary>
/// The daily achievements' trackers as their two modules make them, over the game's own managers: what each
/// task counts of the lobby's and a level's events, which side counts it, when it is saved, and the day's
/// renewal on the game clock.
/// </summary>
[Collection(RealWindowShots.kName)]
public sealed class DailyAchievementsTrackingTests : IDisposable
{
    /// <summary>
    /// The goal is high enough that most counts stay below it, yet it does not cap progress: the
    /// lobby events bring EarnCoins to 150.
    /// </summary>
    private const int kGoal = 100;

    private readonly AppHarness _h = new();
    /// <summary>
    /// Boot installs this one object under both interfaces, so an event raised here by a test
    /// reaches the trackers that listen to either.
    /// </summary>
    private readonly StandInSources _sources = new();
    private DailyAchievementsManager _manager = null!;

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Usable only after Boot, because the entry and its context do not exist before the app has
    /// started.
    /// </summary>
    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    /// <summary>
    /// The methods raise the events as the ad and life services would. With no tracker subscribed
    /// they do nothing, which lets the tests fire them after a module is disposed.
    /// </summary>
    private sealed class StandInSources : IWatchedAds, ILifeSharing
    {
        public event Action<string>? INTERSTITAL_ADS_WATCHED;
        public event Action<string>? REWARDED_ADS_WATCHED;
        public event Action? ASK_FOR_LIVES;
        public event Action? SEND_LIFE;

        public void Interstitial() => INTERSTITAL_ADS_WATCHED?.Invoke("level_end");
        public void Rewarded() => REWARDED_ADS_WATCHED?.Invoke("double_coins");
        public void Ask() => ASK_FOR_LIVES?.Invoke();
        public void Send() => SEND_LIFE?.Invoke();
    }

    /// <summary>
    /// With catalogueOfEveryType the day holds one task of each kind, so one run can check all
    /// counters. Without it the shipped lists and the manager's own choice of tasks stay in place,
    /// as the swap and renewal tests need.
    /// </summary>
    private void Boot(bool catalogueOfEveryType = true, int level = 30)
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        // The device clock stands four hours before midnight, and the renewal test depends on that
        // distance.
        var device = new ManualTimeProvider { UtcNow = new DateTimeOffset(2027, 1, 6, 20, 0, 0, TimeSpan.Zero) };
        _h.BootReturning(configure: e => e.Table.DeviceClock = device);
        Assert.True(_h.StepUntilState<GameLobbyState>());
        var context = _h.Entry!.Context!;
        context.InstallByType(_sources, typeof(IWatchedAds));
        context.InstallByType(_sources, typeof(ILifeSharing));
        var config = Get<GameConfig>();
        if (catalogueOfEveryType)
        {
            // One list holding every task kind, so each can be given a record of its own.
            var records = Enum.GetValues<DailyAchievementsTaskType>()
                .Select(t => new DailyAchievementsTaskInfo("t", "d", t, t == DailyAchievementsTaskType.UpgradeKitchenTools ? 1 : kGoal, 1, DailyAchievementsTaskCategory.A)).ToList();
            // The gifts are kept and just the task lists are replaced, before the manager is
            // initialized with this config. UpgradeKitchenTools gets a goal of 1 there, and every
            // other kind kGoal.
            config.DailyAchievements = new DailyAchievementsInfo(config.DailyAchievements!.Value.GiftsPrizes,
                new() { [DailyAchievementsTaskCategory.A] = records });
        }
        // The index counts from 0, so level 30 is stored as 29.
        Get<UserManager>().SetLevelIndex(level - 1);
        _manager = new DailyAchievementsManager();
        context.Install(_manager);
        Get<Injector>().Inject(_manager);
        _manager.Initialize(config);
        if (!catalogueOfEveryType) return;
        // The game's own date is used, not the test machine's. Tasks with an earlier date would be
        // renewed as soon as a module starts, and the list set below would be lost.
        var today = Get<DateTimeManager>().Now().Date;
        // Both lists follow the order of the enum, so InfoIndex i leads each task to the record of
        // its own kind.
        _manager.Model!.Tasks = Enum.GetValues<DailyAchievementsTaskType>()
            .Select((t, i) => (DailyAchievementTaskModel?)new DailyAchievementTaskModel { Type = t, InfoIndex = i, Category = DailyAchievementsTaskCategory.A, Date = today }).ToList();
    }

    private DailyAchievementTaskModel Task(DailyAchievementsTaskType type) => _manager.Model!.Tasks.First(t => t!.Type == type)!;

    /// <summary>
    /// Copies the numbers, so a result taken after the lobby does not move when the level counts
    /// on. Each kind may occur only once in the day, as a duplicate key would throw.
    /// </summary>
    private Dictionary<DailyAchievementsTaskType, int> Progress() => _manager.Model!.Tasks.ToDictionary(t => t!.Type, t => t!.Progress);

    /// <summary>
    /// Initialize makes the trackers for the tasks as they stand at that moment, so any change to
    /// progress, map or level that should matter has to come before this call.
    /// </summary>
    private DailyAchievementsLobbyModule StartLobby()
    {
        var module = new DailyAchievementsLobbyModule();
        Get<Injector>().Inject(module);
        module.Initialize();
        return module;
    }

    /// <summary>
    /// The level gets a context of its own on top of the app's: the hub and injector belong to the
    /// level, while managers such as the storage are still found in the app's context. The hub is
    /// returned so that a test can fire the level's events.
    /// </summary>
    private (DailyAchievementsLevelModule Module, GameManager Hub) StartLevel(MainGoalType goal)
    {
        var hub = BareHub(goal);
        var level = new Context(_h.Entry!.Context!);
        level.Install(hub);
        var injector = new Injector(level);
        level.Install(injector);
        var module = new DailyAchievementsLevelModule();
        injector.Inject(module);
        module.Initialize();
        return (module, hub);
    }

    /// <summary>
    /// Mixes events that count with ones that must not. The expected numbers are in the first
    /// column of Counts.
    /// </summary>
    private void LobbyEvents()
    {
        var storage = Get<StorageManager>();
        // EarnCoins adds up the coins of both restaurants, 120 + 30 = 150. The gems are left out,
        // and the spending that follows takes nothing back.
        storage.ImmediateAddEntities([new Entity(EntityType.CoinsUSA, 120), new Entity(EntityType.CoinsFrance, 30), new Entity(EntityType.Gems, 7)]);
        storage.SpendCoins(EntityType.CoinsUSA, 50);
        storage.ImmediateAddEntities([new Entity(EntityType.IngameFreezeTime, 2)]);
        var shop = Get<ShopManager>();
        // Two different items are upgraded, but the task's goal is 1 and the expected count is 1.
        shop.UpgradeItem(new ShopItemModel { Id = 9001, Level = 0, MaxLevels = 5 });
        shop.UpgradeItem(new ShopItemModel { Id = 9002, Level = 0, MaxLevels = 5 });
        // Both kinds of ad count towards WatchAds, which makes 2.
        _sources.Interstitial();
        _sources.Rewarded();
        _sources.Ask();
        _sources.Send();
        _sources.Send();
        Get<FacebookManager>().FireLogin();
        var effects = Get<EffectManager>();
        // Two flights of Rewards end here, and CollectKeys is expected to count one; the flight of
        // Gems is of another kind.
        effects.FireFlyToHudEnded(EntityType.Rewards);
        effects.FireFlyToHudEnded(EntityType.Rewards);
        effects.FireFlyToHudEnded(EntityType.Gems);
    }

    /// <summary>
    /// Fires one level's worth of events, ending with the win. The expected numbers are in the
    /// second column of Counts.
    /// </summary>
    private static void LevelEvents(GameManager hub)
    {
        // One order with two dishes: finishing both gives ServeDishes its 2 and completes the
        // order, which makes this the first served customer.
        OpenOrder(hub, 0, 30f, new DishInfo { Name = "Steak", Ingredients = [], IsFood = true }, new DishInfo { Name = "Juice", Ingredients = [], IsFood = false });
        hub.FinishOrder(0, 0);
        hub.FinishOrder(0, 1);
        // The failed order adds no customer and no like. The finished one after it is the second
        // customer, so both counts end at 2.
        hub.FireOrderComplete(1, OrderCompleteReason.Fail);
        hub.FireOrderComplete(2, OrderCompleteReason.FinishAllDishes);
        // Four boosters are chosen while UseAnyBoosters expects 3, so one of them must not count,
        // and just one may count for UseCupcakeBooster.
        foreach (var booster in new[] { BoosterType.IngameFreezeTime, BoosterType.DoubleCoins, BoosterType.TemporaryEasyCombo, BoosterType.SecondChance })
            hub.FireSelectBooster(booster);
        // Two combos are reached, but CompleteX5Combo may count only one of them.
        hub.FireComboDishesReached(GameParam.ComboDishes3, 5);
        hub.FireComboDishesReached(GameParam.ComboDishes1, 3);
        hub.FireGameEndDecision(GameEndDecision.Win);
    }

    // Task kind → (what the lobby's events count, what a likes level's events count). The level's
    // customers are the two whose orders were finished; a coins level counts no likes (below).
    public static readonly TheoryData<DailyAchievementsTaskType, int, int> Counts = new()
    {
        { DailyAchievementsTaskType.EarnCoins, 150, 0 },
        { DailyAchievementsTaskType.CollectCupcakes, 2, 0 },
        { DailyAchievementsTaskType.UpgradeKitchenTools, 1, 0 },
        { DailyAchievementsTaskType.WatchAds, 2, 0 },
        { DailyAchievementsTaskType.AskLives, 1, 0 },
        { DailyAchievementsTaskType.SendLives, 2, 0 },
        { DailyAchievementsTaskType.LoginFacebook, 1, 0 },
        { DailyAchievementsTaskType.CollectKeys, 1, 0 },
        { DailyAchievementsTaskType.ServeCustomers, 0, 2 },
        { DailyAchievementsTaskType.CollectLikes, 0, 2 },
        { DailyAchievementsTaskType.ServeDishes, 0, 2 },
        { DailyAchievementsTaskType.WinLevels, 0, 1 },
        { DailyAchievementsTaskType.WinLevelsInFirstTry, 0, 1 },
        { DailyAchievementsTaskType.UseAnyBoosters, 0, 3 },
        { DailyAchievementsTaskType.UseCupcakeBooster, 0, 1 },
        { DailyAchievementsTaskType.CompleteX5Combo, 0, 1 },
    };

    [Fact]
    public void Each_task_counts_its_own_events_on_the_side_it_runs_on()
    {
        Boot();
        var lobby = StartLobby();
        LobbyEvents();
        // Taken before the level starts, as the base from which the level's share is worked out.
        var afterLobby = Progress();
        // Disposed before the level begins, so that the level's events are counted by the level's
        // trackers alone.
        lobby.Dispose();
        // The lobby's trackers wrote their progress as it came.
        var saved = Get<DataManager>().Load<DailyAchievementsModel>(DataType.DailyAchievements);
        Assert.Equal(150, saved.Tasks.First(t => t!.Type == DailyAchievementsTaskType.EarnCoins)!.Progress);

        var (level, hub) = StartLevel(MainGoalType.Likes);
        LevelEvents(hub);
        var afterLevel = Progress();
        level.Dispose();

        // Mismatches are gathered and checked once, so a failing run lists all wrong kinds instead
        // of stopping at the first.
        var wrong = new List<string>();
        foreach (var row in Counts)
        {
            var (type, inLobby, inLevel) = ((DailyAchievementsTaskType)row[0], (int)row[1], (int)row[2]);
            if (afterLobby[type] != inLobby) wrong.Add($"{type} in the lobby: {afterLobby[type]}, expected {inLobby}");
            // Progress carries over from the lobby, so the level's share is the difference:
            // EarnCoins stands at 150 both times and gives 0.
            if (afterLevel[type] - afterLobby[type] != inLevel) wrong.Add($"{type} in the level: {afterLevel[type] - afterLobby[type]}, expected {inLevel}");
        }
        Assert.Empty(wrong);
        // Forces a row for each kind: a new enum value without one fails here instead of going
        // untested.
        Assert.Equal(Enum.GetValues<DailyAchievementsTaskType>().Length, Counts.Count);
        // Loaded afresh from storage, so this shows that the level's win was written and not just
        // held in the model.
        saved = Get<DataManager>().Load<DailyAchievementsModel>(DataType.DailyAchievements);
        Assert.Equal(1, saved.Tasks.First(t => t!.Type == DailyAchievementsTaskType.WinLevels)!.Progress);
    }

    [Fact]
    public void The_trackers_that_count_anywhere_count_in_a_level_too_and_a_coins_level_counts_no_likes()
    {
        // No lobby module runs here, so whatever is counted comes from the level's trackers.
        Boot();
        var (level, hub) = StartLevel(MainGoalType.Coins);
        Get<StorageManager>().ImmediateAddEntities([new Entity(EntityType.CoinsUSA, 40)]);
        _sources.Rewarded();
        _sources.Send();
        hub.FireOrderComplete(0, OrderCompleteReason.FinishAllDishes);
        // Coins and ads are counted on both sides. The sent life stays at 0 because that task
        // belongs to the lobby, and the finished order makes a customer but no like, as the goal
        // is coins.
        Assert.Equal((40, 1, 0, 0, 1), (Task(DailyAchievementsTaskType.EarnCoins).Progress, Task(DailyAchievementsTaskType.WatchAds).Progress,
            Task(DailyAchievementsTaskType.SendLives).Progress, Task(DailyAchievementsTaskType.CollectLikes).Progress,
            Task(DailyAchievementsTaskType.ServeCustomers).Progress));
        level.Dispose();
        // Disposed trackers hear nothing.
        hub.FireOrderComplete(0, OrderCompleteReason.FinishAllDishes);
        _sources.Rewarded();
        // Both values would be 2 if a disposed module were still listening.
        Assert.Equal((1, 1), (Task(DailyAchievementsTaskType.ServeCustomers).Progress, Task(DailyAchievementsTaskType.WatchAds).Progress));
    }

    [Fact]
    public void A_level_left_for_the_lobby_and_won_later_is_no_first_try_and_the_next_win_at_once_is()
    {
        Boot();
        var (level, hub) = StartLevel(MainGoalType.Coins);
        var task = Task(DailyAchievementsTaskType.WinLevelsInFirstTry);
        hub.FireGameEndDecision(GameEndDecision.GoToLobby);
        // Leaving for the lobby counts as a try and brings no progress.
        Assert.Equal((0, 1), (task.Progress, task.LevelPassTryCount));
        hub.FireGameEndDecision(GameEndDecision.Win);
        // The win ends the failed run: the try count returns to 0, but since it was 1 before, this
        // is no first-try win.
        Assert.Equal((0, 0), (task.Progress, task.LevelPassTryCount));
        hub.FireGameEndDecision(GameEndDecision.Win);
        // Now the count was 0 when the win came, so progress rises to 1.
        Assert.Equal((1, 0), (task.Progress, task.LevelPassTryCount));
        level.Dispose();
    }

    [Fact]
    public void Reached_tasks_kinds_the_map_lacks_and_players_below_the_unlock_level_get_no_tracker()
    {
        Boot();
        // Set to the goal before the module starts, because a task that is already reached gets no
        // tracker.
        Task(DailyAchievementsTaskType.WatchAds).Progress = kGoal;
        var lobby = StartLobby();
        var tracked = lobby.Tasks.Select(t => t.Model.Type).ToHashSet();
        Assert.DoesNotContain(DailyAchievementsTaskType.WatchAds, tracked);
        // Serving customers is counted in levels, so the lobby module leaves it out although the
        // task is open.
        Assert.DoesNotContain(DailyAchievementsTaskType.ServeCustomers, tracked);
        Assert.Contains(DailyAchievementsTaskType.EarnCoins, tracked);
        lobby.Dispose();

        // A map without the kind makes no tracker for it, whatever the side.
        _manager.SetTasks(new Dictionary<DailyAchievementsTaskType, Func<DailyAchievementsBaseTask>> { [DailyAchievementsTaskType.SendLives] = () => new SendLivesToUniqPlayersDailyTask() });
        lobby = StartLobby();
        Assert.Equal(new[] { DailyAchievementsTaskType.SendLives }, lobby.Tasks.Select(t => t.Model.Type));
        lobby.Dispose();

        // Indexes count from 0, so kUnlockLevel - 1 is the unlock level itself and kUnlockLevel -
        // 2 the level just below it.
        Get<UserManager>().SetLevelIndex(DailyAchievementsManager.kUnlockLevel - 2);
        lobby = StartLobby();
        Assert.Empty(lobby.Tasks);
        // The task is still in the model, but without a tracker the sent life goes uncounted.
        _sources.Send();
        Assert.Equal(0, Task(DailyAchievementsTaskType.SendLives).Progress);
        lobby.Dispose();
    }

    [Fact]
    public void A_swapped_task_is_tracked_in_place_of_the_old_one()
    {
        Boot(catalogueOfEveryType: false);
        // The shipped lists: category D holds watching ads, then collecting keys.
        var lobby = StartLobby();
        Assert.Contains(lobby.Tasks, t => t.Model.Type == DailyAchievementsTaskType.WatchAds);
        // The position is kept because the new task takes the old one's place in the list, and the
        // later checks read it there.
        int index = _manager.Model!.Tasks.FindIndex(t => t!.Type == DailyAchievementsTaskType.WatchAds);
        _manager.UpdateTask(index, _manager.InfoOf(_manager.Model.Tasks[index]!)!.Value);
        // The module has not been restarted: the running one must drop the old tracker and make
        // the new one when UpdateTask is called.
        Assert.DoesNotContain(lobby.Tasks, t => t.Model.Type == DailyAchievementsTaskType.WatchAds);
        Assert.Contains(lobby.Tasks, t => t.Model.Type == DailyAchievementsTaskType.CollectKeys);
        // Watching an ad would have moved the old task. Only the flight that follows may count for
        // CollectKeys, so the total is 1 and not 2.
        _sources.Rewarded();
        Get<EffectManager>().FireFlyToHudEnded(EntityType.Rewards);
        Assert.Equal(1, _manager.Model.Tasks[index]!.Progress);
        lobby.Dispose();
    }

    [Fact]
    public void The_first_module_after_midnight_renews_the_day_and_drops_the_popup_owed_for_yesterday()
    {
        Boot(catalogueOfEveryType: false);
        var events = Get<EventsManager>();
        // Copied as kinds before the renewal, since the model's list changes with the new day and
        // could not be compared with itself.
        var first = _manager.Model!.Tasks.Select(t => t!.Type).ToArray();
        var lobby = StartLobby();
        lobby.Dispose();

        // A reached task owes the popup after a win.
        _manager.Model.Tasks[0]!.Progress = _manager.InfoOf(_manager.Model.Tasks[0]!)!.Value.Goal;
        // Asking for the win actions also records the popup as an owed event, which is what the
        // renewal has to clear later.
        Assert.Single(_manager.GenerateAutoOpenWinActions(false));
        Assert.True(events.HasEvent(WindowPopUp.DailyAchievementsPopup));

        int renewed = 0;
        _manager.TASKS_CHANGED += () => renewed++;
        // From 20:00 this leads to 23:54, still the same day, so starting a module must not renew
        // anything.
        Get<DateTimeManager>().Clock.TimeOffset += TimeSpan.FromHours(3.9);
        lobby = StartLobby();
        lobby.Dispose();
        Assert.Equal(0, renewed);

        // The offsets add up to 4.1 hours, which is 00:06 on the next day. Moving the clock renews
        // nothing by itself; the check happens when the next module starts.
        Get<DateTimeManager>().Clock.TimeOffset += TimeSpan.FromHours(0.2);
        lobby = StartLobby();
        // One renewal raises the event once, and it also drops yesterday's popup although its
        // reached task had never been shown.
        Assert.Equal(1, renewed);
        Assert.False(events.HasEvent(WindowPopUp.DailyAchievementsPopup));
        var second = _manager.Model!.Tasks.Select(t => t!.Type).ToArray();
        Assert.Equal(new[] { DailyAchievementsTaskType.EarnCoins, DailyAchievementsTaskType.CollectLikes, DailyAchievementsTaskType.WinLevelsInFirstTry,
            DailyAchievementsTaskType.CollectKeys }, second);
        Assert.NotEqual(first, second);
        // Each new task carries the new date, so another module started the same day finds the
        // list current.
        Assert.All(_manager.Model.Tasks, t => Assert.Equal(Get<DateTimeManager>().Now().Date, t!.Date));
        // The new day's lobby tasks are the ones tracked.
        Assert.Equal(new[] { DailyAchievementsTaskType.EarnCoins, DailyAchievementsTaskType.CollectKeys }, lobby.Tasks.Select(t => t.Model.Type));
        // The new tasks have no progress yet, so a win owes no popup.
        Assert.Empty(_manager.GenerateAutoOpenWinActions(false));
        lobby.Dispose();
    }
}
