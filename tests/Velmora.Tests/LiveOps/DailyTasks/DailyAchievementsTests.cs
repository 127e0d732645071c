/*
 * Runs the daily achievements manager and its popup inside a booted app harness, asserting on the
 * live model, the wallet and the saved record. Each test calls Boot first: it fills _manager and
 * creates the context that Get reads from. The manager tests then call the manager directly, while
 * the popup tests register a template and a mediator, set task progress on the model, clear the
 * windows above the lobby, open the popup and click its buttons. Progress is written before the
 * popup opens, so the rows are checked as they first appear. xUnit builds a new instance per test,
 * so no harness or manager is shared between them.
 */
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.LiveOps.DailyTasks.Achievements;
using Velmora.Popups.DailyAchievements;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.UI.Hints;
using Velmora.UI.Windows;

namespace Velmora.Tests.LiveOps.DailyTasks;

/// <summary>
/// The older daily goals, which no start-up installs: their manager over the game's configuration and save,
/// and their popup registered by the test the way a composition would.
/// </summary>
[Collection(RealWindowShots.kName)]
public sealed class DailyAchievementsTests : IDisposable
{
    private readonly AppHarness _h = new();
    private DailyAchievementsManager _manager = null!;

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Resolves from the running app's context, so it fails on a null reference when called before
    /// Boot.
    /// </summary>
    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    /// <summary>
    /// Ends with the lobby window open and the manager initialized. The three modules have to be
    /// added before the harness boots, and the manager is installed and injected before Initialize,
    /// after which its Model is ready to read.
    /// </summary>
    private void Boot()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(_h.Features);
        // 20:00 UTC leaves four hours to midnight: the first test expects about that much time
        // left, and its five-hour move lands at 01:00 on the next date.
        var device = new ManualTimeProvider { UtcNow = new DateTimeOffset(2027, 1, 6, 20, 0, 0, TimeSpan.Zero) };
        _h.BootReturning(configure: e => e.Table.DeviceClock = device);
        Assert.True(_h.StepUntilState<GameLobbyState>());
        Assert.True(_h.StepUntil(() => Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
        _manager = new DailyAchievementsManager();
        _h.Entry!.Context!.Install(_manager);
        Get<Injector>().Inject(_manager);
        _manager.Initialize(Get<GameConfig>());
    }

    /// <summary>
    /// Reads the model afresh on each call, so a replaced task shows up in the next result.
    /// </summary>
    private DailyAchievementsTaskType[] Types() => _manager.Model!.Tasks.Select(t => t!.Type).ToArray();

    /// <summary>
    /// Looks up the config record behind the task now in that slot; it throws when the slot is
    /// empty or no record is found, so a test stops there instead of going on with a default.
    /// </summary>
    private DailyAchievementsTaskInfo InfoAt(int index) => _manager.InfoOf(_manager.Model!.Tasks[index]!)!.Value;

    [Fact]
    public void The_day_draws_one_task_per_category_and_a_new_date_draws_the_next_records()
    {
        Boot();
        Assert.Equal(new[] { DailyAchievementsTaskType.ServeCustomers, DailyAchievementsTaskType.WinLevels, DailyAchievementsTaskType.CompleteX5Combo,
            DailyAchievementsTaskType.WatchAds }, Types());
        // The schedule holds one index per category, and a first day starts each of them at record
        // 0.
        Assert.All(_manager.Model!.TaskSchedule.Values, i => Assert.Equal(0, i));
        Assert.True(Get<DataManager>().HasData(DataType.DailyAchievements));
        // The range leaves six minutes of slack for clock movement since Boot.
        Assert.InRange(_manager.TimeToNewTasks, TimeSpan.FromHours(3.9), TimeSpan.FromHours(4));

        int changed = 0;
        // Subscribed before the two same-date calls, so the count of 1 further down also proves
        // that those calls raised nothing.
        _manager.TASKS_CHANGED += () => changed++;
        Assert.False(_manager.AdjustTaskAccordingCurrentDate());
        Assert.False(_manager.AdjustTaskAccordingCurrentDate());
        Get<DateTimeManager>().Clock.TimeOffset += TimeSpan.FromHours(5);
        Assert.True(_manager.AdjustTaskAccordingCurrentDate());
        Assert.Equal(1, changed);
        Assert.Equal(new[] { DailyAchievementsTaskType.EarnCoins, DailyAchievementsTaskType.CollectLikes, DailyAchievementsTaskType.WinLevelsInFirstTry,
            DailyAchievementsTaskType.CollectKeys }, Types());

        // A category of two records swaps between them: 0, 1, 0.
        _manager.UpdateTask(3, InfoAt(3));
        Assert.Equal(DailyAchievementsTaskType.WatchAds, Types()[3]);
    }

    [Fact]
    public void Three_points_open_the_gift_the_points_start_again_and_the_gifts_take_turns()
    {
        Boot();
        var gifts = Get<GameConfig>().DailyAchievements!.Value.GiftsPrizes;
        Assert.False(_manager.IsStagesComplete());
        // Collecting the same slot twice must add its single point once, hence a total of 1 and
        // not 2. Slot 1 then brings two more points, and 1 + 2 = 3 completes the bar.
        _manager.CollectReward(0, InfoAt(0));
        _manager.CollectReward(0, InfoAt(0));
        Assert.Equal(1, _manager.Model!.RewardsTotalProgress);
        _manager.CollectReward(1, InfoAt(1));
        Assert.True(_manager.IsStagesComplete());
        // One pass more than there are gifts, so the last pass wraps to gifts[0]. The points are
        // back at 0 after the first pass, yet the gift number still advances: CollectGift does not
        // ask for a full bar, and callers check IsStagesComplete themselves.
        for (int gift = 0; gift < gifts.Count + 1; gift++)
        {
            Assert.Equal(gifts[gift % gifts.Count].Select(e => e.Id), _manager.GetPrize().Select(e => e.Id));
            _manager.CollectGift();
            Assert.Equal((0, gift + 1), (_manager.Model.RewardsTotalProgress, _manager.Model.GiftNumber));
        }
        // Loaded through DataManager and not read from the live model, which shows that collecting
        // a gift also saves.
        var saved = Get<DataManager>().Load<DailyAchievementsModel>(DataType.DailyAchievements);
        Assert.Equal(gifts.Count + 1, saved.GiftNumber);
    }

    [Fact]
    public void The_popup_collects_a_reached_task_at_once_and_offers_go_and_replace_for_an_open_one()
    {
        Boot();
        var runtime = _h.Host.Runtime;
        // The template is registered only when its path has no builder yet; the popup needs one
        // before it can open.
        if (!runtime.Templates.Contains(DailyAchievementsPopupView.kTemplatePath))
            runtime.Templates.Register(DailyAchievementsPopupView.kTemplatePath, root => DailyAchievementsPopupView.Build(root, runtime));
        var popup = new DailyAchievementsPopupMediator();
        Get<Injector>().Inject(popup);
        var windows = Get<WindowManager>();
        windows.AddPopups(new Dictionary<WindowPopUp, BaseWindowMediator> { [WindowPopUp.DailyAchievementsPopup] = popup });
        var tasks = _manager.Model!.Tasks;
        // Slot 0 sits exactly on its goal and so counts as reached; slot 1, at 2 of the 3 levels
        // in its title, stays open. Together they cover both button layouts.
        tasks[0]!.Progress = InfoAt(0).Goal;
        tasks[1]!.Progress = 2;
        _h.Advance(2);
        // Closes from the top of the stack until only the lobby window is left, stepping frames so
        // that each close can finish. The cap of 20 keeps a window that refuses to close from
        // hanging the test.
        for (int i = 0; i < 20 && windows.CountOpened > 1; i++) { windows.Close(windows.Stack.Last()); _h.Step(30); }

        windows.Open(WindowPopUp.DailyAchievementsPopup);
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.DailyAchievementsPopup)));
        _h.Advance(1);
        var rows = popup.TaskViews;
        Assert.Equal(4, rows.Count);
        Assert.True(rows[0].CollectButton!.SceneObject.ActiveSelf);
        Assert.False(rows[0].GoButton!.SceneObject.ActiveSelf);
        Assert.Equal((false, true, true), (rows[1].CollectButton!.SceneObject.ActiveSelf, rows[1].GoButton!.SceneObject.ActiveSelf, rows[1].UpdateButton!.SceneObject.ActiveSelf));
        Assert.Equal(string.Format("{0}/{1}", 2, InfoAt(1).Goal), rows[1].ProgressBar!.Caption!.Value);
        Assert.Equal(("Win 3 levels", "Win 3 levels"), (rows[1].Title!.Value, rows[1].Description!.Value));
        RealWindowShots.Save(_h, "daily-achievements-popup", frames: 3);

        int gems = Get<StorageManager>().Gems;
        rows[0].CollectButton!.Button!.OnClick.Invoke();
        // A task's Reward is used twice: it is paid out as gems and also added as points to the
        // gift bar, as the popup model's progress shows below.
        Assert.Equal(gems + InfoAt(0).Reward, Get<StorageManager>().Gems);
        Assert.True(tasks[0]!.RewardCollected);
        Assert.True(popup.TaskViews[0].Check!.SceneObject.ActiveSelf);
        Assert.False(popup.TaskViews[0].CollectButton!.SceneObject.ActiveSelf);
        Assert.Equal(InfoAt(0).Reward, popup.Model!.Progress);

        // One point of three: the gift only shows what it holds.
        popup.View!.CollectGift!.OnClick.Invoke();
        Assert.True(Get<HintManager>().IsOpen());
        Assert.Equal(0, _manager.Model.GiftNumber);
        Assert.True(windows.IsOpen(WindowPopUp.DailyAchievementsPopup));
    }

    /// <summary>
    /// Records the argument of each call in place of starting a level, so a test can check both how
    /// often the start was requested and with which flag.
    /// </summary>
    private sealed class LevelStartStandIn : ILevelStartOpener
    {
        public List<bool> Calls { get; } = new();

        public void TryToOpenLevelStart(bool isImmediately) => Calls.Add(isImmediately);
    }

    /// <summary>
    /// Call after Boot and before OpenPopup. The opener is installed under its interface before the
    /// popup is injected, so that the injector can find it.
    /// </summary>
    private DailyAchievementsPopupMediator RegisterPopup(LevelStartStandIn opener)
    {
        var runtime = _h.Host.Runtime;
        if (!runtime.Templates.Contains(DailyAchievementsPopupView.kTemplatePath))
            runtime.Templates.Register(DailyAchievementsPopupView.kTemplatePath, root => DailyAchievementsPopupView.Build(root, runtime));
        _h.Entry!.Context!.InstallByType(opener, typeof(ILevelStartOpener));
        var popup = new DailyAchievementsPopupMediator();
        Get<Injector>().Inject(popup);
        Get<WindowManager>().AddPopups(new Dictionary<WindowPopUp, BaseWindowMediator> { [WindowPopUp.DailyAchievementsPopup] = popup });
        return popup;
    }

    /// <summary>
    /// Relies on the lobby window being at the bottom of the stack, as Boot leaves it; the cap of
    /// 30 stops an endless loop.
    /// </summary>
    private void CloseAllButLobby()
    {
        var windows = Get<WindowManager>();
        for (int i = 0; i < 30 && windows.CountOpened > 1; i++) { windows.Close(windows.Stack.Last()); _h.Step(30); }
    }

    /// <summary>
    /// Waits for the window to count as open, then lets more time pass before the caller reads or
    /// clicks its views.
    /// </summary>
    private void OpenPopup()
    {
        var windows = Get<WindowManager>();
        windows.Open(WindowPopUp.DailyAchievementsPopup);
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.DailyAchievementsPopup)));
        _h.Advance(1);
    }

    [Fact]
    public void The_gift_is_labelled_opens_at_three_points_and_pays_its_prize_once()
    {
        Boot();
        var opener = new LevelStartStandIn();
        var popup = RegisterPopup(opener);
        var windows = Get<WindowManager>();
        var storage = Get<StorageManager>();
        var tasks = _manager.Model!.Tasks;
        tasks[0]!.Progress = InfoAt(0).Goal;
        tasks[1]!.Progress = InfoAt(1).Goal;
        _h.Advance(2);
        CloseAllButLobby();
        OpenPopup();

        var gifts = popup.View!.GiftViews;
        Assert.NotEmpty(gifts);
        Assert.Equal(gifts.Count, popup.GiftModels.Count);
        string title = Get<Velmora.Core.Contracts.ILocalizationSource>().Get(DailyAchievementsPopupMediator.kLocalizationKeyGiftTitle);
        Assert.All(gifts, g => Assert.Equal(title, g.Title!.Value));
        // The same instance, not an equal copy: the popup's currency display is bound to the
        // wallet's own model.
        Assert.Same(storage.CurrencyModel, popup.View.CurrencyView!.Model);

        // The rewards of 1 and 2 points complete the bar.
        popup.TaskViews[0].CollectButton!.Button!.OnClick.Invoke();
        popup.TaskViews[1].CollectButton!.Button!.OnClick.Invoke();
        Assert.True(_manager.IsStagesComplete());
        _h.Step(3);
        RealWindowShots.Save(_h, "daily-achievements-gift-ready", frames: 3);

        // Copied before the click, because GetPrize follows the gift number and would return the
        // next gift afterwards. The balances are keyed by entity id, so a prize that lists one id
        // twice would throw here.
        var prize = _manager.GetPrize().Select(e => new Entity(e.Id, e.Count)).ToList();
        var before = prize.ToDictionary(e => e.Id, e => storage.GetEntityCount(e.Id));
        popup.View.CollectGift!.OnClick.Invoke();
        // The points and the gift number change within the click itself, before the popup has
        // closed.
        Assert.Equal((0, 1), (_manager.Model.RewardsTotalProgress, _manager.Model.GiftNumber));
        Assert.True(_h.StepUntil(() => !windows.IsOpen(WindowPopUp.DailyAchievementsPopup)));
        Assert.Empty(popup.GiftModels);
        // The balances are compared only after the windows that follow the claim have been closed
        // and time has passed.
        _h.Advance(2);
        CloseAllButLobby();
        _h.Advance(2);
        Assert.All(prize, e => Assert.Equal(before[e.Id] + e.Count, storage.GetEntityCount(e.Id)));

        // Open again: no points, so a tap only shows the next gift; nothing is paid twice.
        OpenPopup();
        popup.View.CollectGift!.OnClick.Invoke();
        Assert.True(windows.IsOpen(WindowPopUp.DailyAchievementsPopup));
        _h.Advance(2);
        Assert.Equal(1, _manager.Model.GiftNumber);
        Assert.All(prize, e => Assert.Equal(before[e.Id] + e.Count, storage.GetEntityCount(e.Id)));
        Assert.Equal(1, Get<DataManager>().Load<DailyAchievementsModel>(DataType.DailyAchievements).GiftNumber);

        // Go on an open task closes the popup and asks for the next level's start.
        var open = popup.TaskViews.First(v => v.GoButton!.SceneObject.ActiveSelf);
        open.GoButton!.Button!.OnClick.Invoke();
        Assert.True(_h.StepUntil(() => !windows.IsOpen(WindowPopUp.DailyAchievementsPopup)));
        // Exactly one request, with isImmediately false.
        Assert.Equal(new[] { false }, opener.Calls);
    }
}
