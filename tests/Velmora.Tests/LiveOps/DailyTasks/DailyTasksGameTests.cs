using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.Huds.DailyTasks;
using Velmora.LiveOps.DailyTasks;
using Velmora.LiveOps.DailyTasks.Tasks;
using Velmora.LiveOps.DailyTasks.Window;
using Velmora.Services.RemoteConfig.Records;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.UI.Huds;
using Velmora.UI.Windows;
using TaskStatus = Velmora.LiveOps.DailyTasks.TaskStatus;

namespace Velmora.Tests.LiveOps.DailyTasks;

/// <summary>The daily tasks in the running game: renewal on the game clock's midnights, progress from the lobby and a level, the bars' prizes.</summary>
[Collection(RealWindowShots.kName)]
public sealed class DailyTasksGameTests : IDisposable
{
    // Level 13: one past the default unlock level.
    private const int kUnlockedLevelIndex = 12;

    private static readonly DailyTaskType[] kFirstDay = [DailyTaskType.ServeDishes, DailyTaskType.CompleteMegaCombos, DailyTaskType.UpgradeKitchen, DailyTaskType.UseBoosters];
    private static readonly DailyTaskType[] kSecondDay = [DailyTaskType.ServeCustomers, DailyTaskType.CompleteCombos, DailyTaskType.SpendCoins, DailyTaskType.UseBoosters];

    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    private DailyTasksManager Tasks => Get<DailyTasksManager>();

    private DateTime Now => Get<DateTimeManager>().Now();

    // An evening in the lobby, two hours before the game clock's midnight.
    private void BootIntoTheLobby(bool unlocked = true, DailyTasksRemoteConfig? remote = null)
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(_h.Features);
        var device = new ManualTimeProvider { UtcNow = new DateTimeOffset(2027, 1, 6, 22, 0, 0, TimeSpan.Zero) };
        _h.BootReturning(configure: e =>
        {
            e.Table.DeviceClock = device;
            if (remote != null) e.Table.Replace("DailyTasksManager", e.Table.Find("DailyTasksManager") with
            {
                Create = _ => new DailyTasksManager { RemoteConfigSource = () => Task.FromResult(remote) },
            });
        });
        Assert.True(_h.StepUntilState<GameLobbyState>());
        Assert.True(_h.StepUntil(() => Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
        Assert.True(_h.StepUntilCompleted(Tasks.StartStep));
        if (unlocked) Unlock();
    }

    // The player reaches the unlock level; the next loading screen's renewal makes the first day.
    private void Unlock()
    {
        Get<UserManager>().SetLevelIndex(kUnlockedLevelIndex);
        Renew();
    }

    private void Renew() => Assert.True(_h.StepUntilCompleted(Tasks.Process()));

    // The player's level, entered straight (the way a start into a restaurant goes), through its loading screen.
    private RestaurantGamePlayState Play()
    {
        var user = Get<UserManager>();
        Get<Velmora.Data.Levels.ILevelStarter>().Start(new Velmora.Data.Levels.LevelRequest(user.LevelInfo.Type, user.GetLevelIndex(), BoosterType.None, false,
            Velmora.Data.Levels.LevelSource.Direct));
        var levels = Get<RestaurantInitializationManager>();
        Assert.True(_h.StepUntil(() => levels.CurrentLevel is { IsPlaying: true }, 1200));
        return levels.CurrentLevel!;
    }

    private void MoveClock(TimeSpan by) => Get<DateTimeManager>().Clock.TimeOffset += by;

    private DailyTaskType[] TaskTypes() => Tasks.CurrentTasks.Select(t => t.dailyTaskType).ToArray();

    private void CloseEverythingOverTheLobby()
    {
        var windows = Get<WindowManager>();
        _h.Advance(2);
        for (int i = 0; i < 20 && windows.CountOpened > 1; i++)
        {
            windows.Close(windows.Stack.Last());
            _h.Step(30);
        }
    }

    [Fact]
    public void Tasks_renew_on_the_first_loading_screen_after_midnight_by_one_step_however_long_the_player_was_away()
    {
        BootIntoTheLobby();
        Assert.Equal(kFirstDay, TaskTypes());
        Assert.Equal(Now.Date.AddDays(1), Tasks.Record.TasksEndTime);
        Assert.Equal(Now.Date.AddDays(10), Tasks.Record.BottomBarEndTime);
        Assert.Equal(75, Tasks.Record.MedalsGoal);
        Assert.False(Tasks.IsAvailable);

        // Before midnight a loading screen changes nothing and announces nothing.
        int loads = 0;
        Tasks.TASKS_LOADED += () => loads++;
        var first = Tasks.CurrentTasks.ToList();
        Renew();
        Assert.Equal(0, loads);
        Assert.Equal(first, Tasks.CurrentTasks);

        // Past midnight the day has ended, but the tasks wait for a loading screen: nothing renews on a timer.
        MoveClock(TimeSpan.FromHours(3));
        _h.Advance(2);
        Assert.True(Tasks.IsAvailable);
        Assert.Equal(first, Tasks.CurrentTasks);
        Assert.Equal(0f, Tasks.GetMedalsProgress());

        // The next level's loading screen renews them.
        CloseEverythingOverTheLobby();
        var level = Play();
        Assert.True(_h.StepUntil(() => loads == 1));
        Assert.Equal(kSecondDay, TaskTypes());
        Assert.Equal(Now.Date.AddDays(1), Tasks.Record.TasksEndTime);
        Assert.NotNull(level);

        // Ten days away are one renewal: the schedule moves one step, not ten.
        MoveClock(TimeSpan.FromDays(10));
        Renew();
        Assert.Equal(2, loads);
        Assert.Equal(DailyTaskType.ServeFoods, TaskTypes()[0]);
        Assert.Equal(DailyTaskType.UpgradeKitchen, TaskTypes()[2]);
        // The ten-day bar ran out too and took the next prize set.
        Assert.Equal(Now.Date.AddDays(10), Tasks.Record.BottomBarEndTime);
        Assert.Equal(2, Tasks.Record.BottomRewardsIndex);
    }

    [Fact]
    public void A_renewal_asked_for_while_the_saved_record_loads_works_on_the_loaded_record()
    {
        BootIntoTheLobby();
        Assert.Equal(kFirstDay, TaskTypes());
        MoveClock(TimeSpan.FromDays(1));
        // A second manager over the same save: its start step reads the slot on a worker, and the
        // renewal is asked for in the same frame, before that read has come back.
        var manager = new DailyTasksManager();
        Get<Velmora.Core.Injection.Injector>().Inject(manager);
        manager.Initialize(Get<GameConfig>());
        var renewal = manager.Process();
        Assert.False(manager.StartStep.IsCompleted);
        Assert.True(_h.StepUntilCompleted(renewal));
        try
        {
            // The stored schedule moved on by one; a renewal made on the fresh record would have begun
            // again at the first day and then been replaced by the ended day of the loaded one.
            Assert.Equal(kSecondDay, manager.CurrentTasks.Select(t => t.dailyTaskType));
            Assert.False(manager.IsAvailable);
            var saved = Get<DataManager>().Load<DailyTasksModel>(DataType.DailyTasks);
            Assert.Equal(kSecondDay, saved.CurrentTasksModels.Select(m => m.Type));
            Assert.Equal(1, saved.TaskSchedule[DailyTaskCategory.A]);
        }
        finally { manager.Dispose(); }
    }

    [Fact]
    public void Lobby_and_level_progress_reach_the_tasks_and_a_full_day_bar_pays_its_prize_once()
    {
        BootIntoTheLobby();
        CloseEverythingOverTheLobby();
        var storage = Get<StorageManager>();
        var upgrade = Tasks.CurrentTasks.OfType<UpgradeKitchenTask>().Single();
        // A share of the restaurant's open upgrade steps, never fewer than three.
        int upgrades = upgrade.Model.Goal;
        Assert.Equal(UpgradeKitchenTask.GoalFor(Get<ShopManager>().GetRemainUpgradesCount(), 0.2f), upgrades);
        Assert.True(upgrades >= 3);

        // In the lobby: each kitchen purchase is one step, whatever it upgrades; the lobby's module tracks it.
        Get<ShopManager>().FireUpgradeBought();
        Assert.Equal(1, upgrade.Model.Progress);

        // In a level: the level's module tracks the hub and the lobby module the purchases made there.
        var level = Play();
        var hub = level.GameManager!;
        var mega = Tasks.CurrentTasks.OfType<CompleteMegaCombosTask>().Single();
        int goal = mega.Model.Goal;
        for (int i = 0; i < goal + 2; i++) hub.FireMegaComboCompleted();
        for (int i = 1; i < upgrades; i++) Get<ShopManager>().FireUpgradeBought();
        Assert.Equal((goal, TaskStatus.CompletedNotClaimed), (mega.Model.Progress, mega.Model.Status));
        Assert.Equal((upgrades, TaskStatus.CompletedNotClaimed), (upgrade.Model.Progress, upgrade.Model.Status));
        Assert.Equal(30, Tasks.TopBarModel.Progress);
        Assert.False(Tasks.HasRewards());

        // A third task: 45 medals fill the day bar; the ten-day bar's first step needs 75.
        var dishes = Tasks.CurrentTasks.OfType<ServeDishesTask>().Single();
        dishes.AddProgress(dishes.Model.Goal);
        Assert.Equal(45, Tasks.TopBarModel.Progress);
        Assert.True(Tasks.HasRewards());
        var prize = Assert.Single(Tasks.GetRewards());
        Assert.Equal((EntityType.CoinsUSA, 700), (prize.Id, prize.Count));
        var saved = Get<DataManager>().Load<DailyTasksModel>(DataType.DailyTasks);
        Assert.Equal(45, saved.EarnedMedals);

        // Back in the lobby the button counts the waiting prize and the window collects it.
        _h.Step(1);
        Get<Velmora.Core.States.GameStateManager>().SwitchToState(Get<Velmora.Data.Contracts.ILobbyReturn>().AfterLoss(hub.Model.Info));
        Assert.True(_h.StepUntilState<GameLobbyState>());
        Assert.True(_h.StepUntil(() => Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
        CloseEverythingOverTheLobby();
        var hud = Get<HudManager>().GetHud<DailyTasksHudMediator>()!;
        Assert.Equal((true, 1), (hud.Model!.IsUnlocked, hud.Model.NotificationCount));
        Assert.Equal(0.6f, hud.Model.SliderProgress, 3);
        RealWindowShots.Save(_h, "lobby-tasks-hud", frames: 3);
        int coins = storage.GetCoins(EntityType.CoinsUSA);
        hud.HudView!.Button!.OnClick.Invoke();
        var windows = Get<WindowManager>();
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.DailyTasksWindow)));
        var window = windows.Stack.OfType<DailyTasksWindowMediator>().Single();
        Assert.True(window.Model!.IsReadyToClaim);
        Assert.True(window.View!.CollectButton!.SceneObject.ActiveSelf);
        Assert.False(window.View.CloseButton!.SceneObject.ActiveSelf);
        // Three tasks completed since the window last showed: their medals leave half a second apart.
        Assert.Equal(new[] { 0.5f, 1.0f, 1.5f }, window.Flights.Select(f => f.Delay));
        _h.Advance(4);
        // Every medal reaches both bars: a medal landing while the next is in the air must not cancel that one's fill.
        Assert.Equal(45, window.TopBar!.Model!.ShownProgress);
        Assert.Equal(45, window.BottomBar!.Model!.ShownProgress);
        // The chest's prize bubble stays on the screen and leaves the chest and the bar's count in view.
        window.View.TopPrizeBar!.ChestButton!.OnClick.Invoke();
        _h.Advance(0.6);
        var bubble = Get<Velmora.UI.Hints.HintManager>().Current!.SceneObject;
        var (bubbleBox, chestBox) = (Box(bubble), Box(window.View.TopPrizeBar.ChestTransform!.SceneObject));
        // The bubble rides in the windows' layer, which spans the screen whatever its shape.
        var screen = Box(bubble.Parent!);
        // The layer has a size only on a real screen (the window pictures' run); headless it is the bare point.
        if (screen.MaxX > screen.MinX)
            Assert.True(bubbleBox.MinX >= screen.MinX - 1 && bubbleBox.MaxX <= screen.MaxX + 1, $"bubble {bubbleBox} inside the screen {screen}");
        Assert.False(Overlap(bubbleBox, chestBox), $"bubble {bubbleBox} clear of the chest {chestBox}");
        RealWindowShots.Save(_h, "daily-tasks-chest-hint", frames: 3);
        Get<Velmora.UI.Hints.HintManager>().Close();
        RealWindowShots.Save(_h, "daily-tasks-window", frames: 3);
        window.View.CollectButton.Button!.OnClick.Invoke();
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.RewardsCollectPopup)));
        CloseEverythingOverTheLobby();
        _h.Advance(3);
        Assert.Equal(coins + 700, storage.GetCoins(EntityType.CoinsUSA));
        Assert.Equal(0, hud.Model.NotificationCount);
        Assert.All(Tasks.CurrentTasks.Where(t => t.Model.Status != TaskStatus.InProgress), t => Assert.Equal(TaskStatus.Claimed, t.Model.Status));

        // Paid once: reopening offers nothing to collect and replays nothing, and the claim is in the record.
        Get<WindowManager>().Open(WindowPopUp.DailyTasksWindow);
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.DailyTasksWindow)));
        window = windows.Stack.OfType<DailyTasksWindowMediator>().Single();
        Assert.False(window.Model!.IsReadyToClaim);
        Assert.Empty(window.Flights);
        Assert.Empty(Tasks.GetRewards());
        Assert.True(Get<DataManager>().Load<DailyTasksModel>(DataType.DailyTasks).TopBarModel.IsClaimed);
        CloseEverythingOverTheLobby();
        _h.Advance(3);
        Assert.Equal(coins + 700, storage.GetCoins(EntityType.CoinsUSA));
    }

    [Fact]
    public void A_remote_record_with_no_prize_sets_or_coin_tiers_is_read_as_leaving_them_out()
    {
        var remote = new DailyTasksRemoteConfig(withDefaults: true);
        remote.GiftBars!.BottomBarPrizes = new();
        remote.Category3SpendCoins!.CoinsSpentTargetTiers = new();
        BootIntoTheLobby(remote: remote);
        var defaults = new DailyTasksRemoteConfig(withDefaults: true);
        Assert.Equal(defaults.GiftBars!.BottomBarPrizes![0].Select(e => (e.Id, e.Count)), Tasks.BottomBarModel.Rewards.Select(e => (e.Id, e.Count)));
        MoveClock(TimeSpan.FromDays(1));
        Renew();
        var spend = Tasks.CurrentTasks.OfType<SpendCoinsTask>().Single();
        int coins = Get<StorageManager>().CurrencyModel.Coins;
        Assert.True(coins > 0);
        Assert.Equal(SpendCoinsTask.GoalFor(coins, defaults.Category3SpendCoins!.CoinsSpentTargetTiers!), spend.Model.Goal);
        Assert.True(spend.Model.Goal > 0);
    }

    [Fact]
    public void A_locked_player_gets_no_tasks_and_the_button_shows_the_unlock_level()
    {
        BootIntoTheLobby(unlocked: false);
        Renew();
        Assert.Empty(Tasks.CurrentTasks);
        Assert.False(Get<DataManager>().HasData(DataType.DailyTasks));
        var hud = Get<HudManager>().GetHud<DailyTasksHudMediator>()!;
        Assert.Equal((false, "Level 12"), (hud.Model!.IsUnlocked, hud.Model.LockedText));
        Assert.True(hud.HudView!.Locked!.ActiveSelf);
        Assert.False(hud.HudView.Unlocked!.ActiveSelf);
    }

    private static (float MinX, float MinY, float MaxX, float MaxY) Box(Velmora.Engine.Scenes.SceneObject obj)
    {
        var c = obj.UseTransform<Velmora.Engine.UI.RectTransform>().GetWorldCorners();
        return (c.Min(p => p.X), c.Min(p => p.Y), c.Max(p => p.X), c.Max(p => p.Y));
    }

    private static bool Overlap((float MinX, float MinY, float MaxX, float MaxY) a, (float MinX, float MinY, float MaxX, float MaxY) b) =>
        a.MinX < b.MaxX && b.MinX < a.MaxX && a.MinY < b.MaxY && b.MinY < a.MaxY;
}
