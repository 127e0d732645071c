/*
 * Checks which windows a lobby visit queues, and in what order, after a win, a loss or a first
 * opening. BootToLobby starts the app, with a test's own pass or analytics swapped in if given;
 * VisitList then builds the list for one kind of visit and Windows reduces it to window types.
 * Building a list also starts cooldowns, so the order of the calls matters and each one counts as
 * a visit. Time-bound rules are tested by moving the clock's offset. Two tests also follow the
 * live queue and the pass button on screen.
 */
using Velmora.Boot;
using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.AutoOpen;
using Velmora.Lobby.Huds.ChefsGold;
using Velmora.Store.ChefsGold;
using Velmora.Tests.Harness;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby;

/// <summary>The lists of the lobby's visits in the running app: new guests after a win, and the chef's gold pass.</summary>
public sealed class LobbySequenceTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    /// <summary>
    /// Builds a pass that is active whatever the clock says: no minimum level and a window that
    /// covers the week. Its one step needs one completed level, so a single call to
    /// OnLevelCompleted finishes it.
    /// </summary>
    private static ChefsGoldManager RunningPass() => new()
    {
        RemoteConfig = () => new ChefsGoldConfigRoot
        {
            ChefsGoldEvent = new ChefsGoldEventConfig
            {
                Enabled = true,
                Activation = new ChefsGoldActivationConfig { MinPlayerLevel = 0 },
                // A week-long window from Monday holds every day of the clock.
                Schedule = new ChefsGoldScheduleConfig { StartDayOfWeek = 1, EndDayOfWeek = 1 },
                Steps = [new ChefsGoldStepConfig { StepId = 1, LevelsRequired = 1, RewardCoins = 500 }],
            },
        },
    };

    // What the game reports, kept as "event(key=value,...)".
    private sealed class RecordedAnalytics : Velmora.Services.Analytics.BaseAnalyticManager
    {
        /// <summary>
        /// Kept in the order of logging; a test clears it to look only at what comes afterwards.
        /// </summary>
        public readonly List<string> Events = new();

        public override Task InitializeAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public override void Dispose() { }

        public override void LogEvent(string message) => Events.Add(message);

        /// <summary>
        /// An event "a" with the pairs k=1 and m=2 is stored as "a(k=1,m=2)", so a test can search
        /// for one pair as plain text.
        /// </summary>
        public override void LogEvent(string message, (string Key, string Value)[] parameters) =>
            Events.Add(message + "(" + string.Join(",", parameters.Select(p => p.Key + "=" + p.Value)) + ")");

        /// <summary>
        /// Gives the same text as the string overload, so tests need not know which of the two the
        /// game called.
        /// </summary>
        public override void LogEvent<T>(string message, (string Key, T Value)[] parameters) =>
            Events.Add(message + "(" + string.Join(",", parameters.Select(p => p.Key + "=" + p.Value)) + ")");

        /// <summary>
        /// Progression is dropped, so the list holds only named events.
        /// </summary>
        public override void LogLevelProgressionEvent(Velmora.Engine.Platform.Analytics.ProgressionStatus status, int levelNumber) { }

        public override void SetUserProperty(string key, string value) { }
    }

    private void BootToLobby(ChefsGoldManager? pass = null, RecordedAnalytics? analytics = null)
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        // The entries are replaced while the app is being configured, so the services that resolve
        // them during the boot already get the test's objects.
        _h.BootReturning(configure: e =>
        {
            // The test keeps its reference to this same pass, so it can complete levels on it and
            // see the lobby react.
            if (pass != null) e.Table.Replace("ChefsGoldManager", new InstallEntry("ChefsGoldManager", _ => pass));
            if (analytics != null)
                e.Table.Replace("AnalyticManager", new InstallEntry("AnalyticManager", _ => new Velmora.Services.Analytics.AnalyticManager(() => new[] { analytics })));
        });
        Assert.True(_h.StepUntilState<GameLobbyState>());
        Assert.True(_h.StepUntil(() => Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
        _h.Advance(1.0);
    }

    // The list a visit of this kind builds now, from a lobby state made the way the play state makes it.
    private List<ActionBase> VisitList(LobbyOpenState kind)
    {
        // The state is only built, never switched to, so the lobby on screen stays as it is. It
        // has to be injected before its list can be generated, because its services arrive that
        // way.
        var state = new LobbyState(new List<Entity>(), 0, kind, true, default(Velmora.Data.Records.LevelInfo), RestaurantType.SteakHouse);
        Get<Injector>().Inject(state);
        return state.GenerateLobbyActions();
    }

    /// <summary>
    /// Not a plain query: making the list starts the cooldowns of what it offers, so calling it
    /// twice can give two different results.
    /// </summary>
    private List<ActionBase> WinList() => VisitList(LobbyOpenState.Win);

    /// <summary>
    /// Keeps the order of the list but leaves out actions that open no window, such as waiting for
    /// the coins.
    /// </summary>
    private static WindowPopUp[] Windows(IEnumerable<ActionBase> actions) =>
        actions.OfType<OpenWindowInSequenceAction>().Select(a => a.Window).ToArray();

    [Fact]
    public void A_win_that_reaches_new_guests_shows_only_the_guests_and_holds_back_every_offer()
    {
        BootToLobby();
        var offers = Get<LobbyOffers>();
        offers.Add(WindowPopUp.PurchaseDealPopup, _ => new ActionBase[] { new OpenWindowInSequenceAction(WindowPopUp.PurchaseDealPopup) });
        // The open level has to be above 1 because the test starts one level below it: for a guest
        // of level 5 it uses index 3, then index 4. A guest already bought would not be new.
        var customer = Get<GameConfig>().Customers!.First(c => c.CustomerOpenLevel > 1 && !Get<CustomerManager>().GetBoughtCustomer(c.Type));
        var user = Get<UserManager>();
        var autoOpen = Get<AutoOpenManager>();

        user.SetLevelIndex(customer.CustomerOpenLevel - 2);
        // One level too early the offer still comes through, which shows that the guests are what
        // holds it back in the next list.
        Assert.Equal(new[] { WindowPopUp.PurchaseDealPopup }, Windows(WinList()));

        user.SetLevelIndex(customer.CustomerOpenLevel - 1);
        Assert.Equal(new[] { WindowPopUp.CustomersWindow }, Windows(WinList()));
        Assert.True(autoOpen.HasPriorityCooldown);
        // The next visit, guests seen, still offers nothing while the cooldown runs.
        Get<Velmora.Lobby.Badges.BadgeNotificationManager>().MarkAllCustomers();
        // With the guests marked as seen there is nothing left to show, and the cooldown still
        // blocks the deal, so the list is empty.
        Assert.Empty(WinList());
    }

    [Fact]
    public void A_win_that_reaches_a_new_restaurant_shows_its_celebration_and_no_visit_offers_a_deal_for_two_minutes()
    {
        // The celebration screens come with the popups feature.
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(_h.Features);
        BootToLobby();
        var offers = Get<LobbyOffers>();
        offers.Add(WindowPopUp.PurchaseDealPopup, _ => new ActionBase[] { new OpenWindowInSequenceAction(WindowPopUp.PurchaseDealPopup) });
        var config = Get<GameConfig>();
        Get<UserManager>().SetLevelIndex(config.GetFirstLevelForRestaurantType(RestaurantType.FastFood).Index);

        // The celebration comes first and the reward screen second; the deal on offer is missing
        // although it was registered.
        Assert.Equal(new[] { WindowPopUp.RestaurantUnlockedRewardPopup, WindowPopUp.KitchenRewardScreen }, Windows(WinList()));
        Assert.True(Get<AutoOpenManager>().HasPriorityCooldown);
        var clock = Get<Velmora.Data.Timing.DateTimeManager>().Clock;
        // 110 s is still inside the two minutes. The later 15 s bring it to 125 s, just past them,
        // and the deal returns.
        clock.TimeOffset += TimeSpan.FromSeconds(110);
        // Losses and first openings are checked as well, since the cooldown must hold for those
        // visits and not only for wins.
        foreach (var kind in new[] { LobbyOpenState.Lose, LobbyOpenState.FirstOpen })
            Assert.DoesNotContain(WindowPopUp.PurchaseDealPopup, Windows(VisitList(kind)));
        clock.TimeOffset += TimeSpan.FromSeconds(15);
        Assert.Equal(new[] { WindowPopUp.PurchaseDealPopup }, Windows(VisitList(LobbyOpenState.Lose)));
    }

    // Where the player stands after the win, from the first level of the second restaurant: on it, or one further.
    [Theory]
    [InlineData(0, new[] { WindowPopUp.JourneyWindow, WindowPopUp.RestaurantUnlockedRewardPopup, WindowPopUp.KitchenRewardScreen }, true)]
    [InlineData(1, new[] { WindowPopUp.JourneyWindow }, false)]
    public void A_win_with_a_new_journey_step_opens_the_journey_first_and_a_new_restaurant_reports_the_one_before_completed(
        int pastFirst, WindowPopUp[] expected, bool reportsCompleted)
    {
        // The popups feature is added before the boot, as it supplies the celebration screens
        // expected in the first row.
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(_h.Features);
        var analytics = new RecordedAnalytics();
        BootToLobby(analytics: analytics);
        var config = Get<GameConfig>();
        var second = config.RestaurantTypes[1];
        var journey = Get<Velmora.LiveOps.Gifts.Journey.JourneyManager>();
        // Progress is saved before the level jumps and processed after it, so that the jump counts
        // as a new step. The other way round there would be nothing new to open.
        journey.SaveCurrentProgress();
        // An offset of 0 puts the player on the restaurant's first level, which counts as reaching
        // it; 1 puts them past it, so only the journey is left to show.
        Get<UserManager>().SetLevelIndex(config.GetFirstLevelForRestaurantType(second).Index + pastFirst);
        journey.Process();
        Assert.True(journey.HasNewJourneyStepAvailable());
        // Drops what the boot and the journey reported, so any completion found below comes from
        // building the win list.
        analytics.Events.Clear();

        // The list is built here, and this is also what sends the completion report read two lines
        // further on.
        Assert.Equal(expected, Windows(WinList()));
        Assert.True(Get<AutoOpenManager>().HasPriorityCooldown);
        var completed = analytics.Events.Where(e => e.StartsWith("restaurant_completed", StringComparison.Ordinal)).ToList();
        if (!reportsCompleted)
        {
            Assert.Empty(completed);
            return;
        }
        // The restaurant finished is the one before: the first.
        Assert.Contains("restaurant_number=1", Assert.Single(completed));
    }

    [Fact]
    public void After_a_win_the_rate_us_question_comes_before_the_deals_and_a_deal_under_its_cap_is_left_out()
    {
        BootToLobby();
        var offers = Get<LobbyOffers>();
        // The offers are registered in another order than the one expected, with the small ads
        // deal second, so the result shows the lobby's own order and not that of registration.
        foreach (var window in new[] { WindowPopUp.RateUsPopup, WindowPopUp.SmallAdsDealPopup, WindowPopUp.PurchaseDealPopup, WindowPopUp.BigAdsDealPopup })
            offers.Add(window, _ => new ActionBase[] { new OpenWindowInSequenceAction(window) });
        var autoOpen = Get<AutoOpenManager>();

        Assert.Equal(new[] { WindowPopUp.RateUsPopup, WindowPopUp.PurchaseDealPopup, WindowPopUp.BigAdsDealPopup, WindowPopUp.SmallAdsDealPopup },
            Windows(WinList()));
        Assert.True(autoOpen.HasWinLobbyCooldown(WindowPopUp.BigAdsDealPopup));

        // 11 minutes on: the purchase deal's 10-minute cap has run out, the ads deals' (13 and 15) have not.
        Get<Velmora.Data.Timing.DateTimeManager>().Clock.TimeOffset += TimeSpan.FromMinutes(11);
        // The question is expected again as well: unlike the two ads deals, it is not held back 11
        // minutes after the first list.
        Assert.Equal(new[] { WindowPopUp.RateUsPopup, WindowPopUp.PurchaseDealPopup }, Windows(WinList()));
    }

    [Fact]
    public void A_chest_shown_on_the_map_while_a_queued_window_is_open_ends_the_visit_s_whole_queue()
    {
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(_h.Features);
        BootToLobby();
        var queue = Get<Velmora.Lobby.Actions.LobbyManager>();
        var windows = Get<WindowManager>();
        // The boot's own visit has a queue too; it must be finished, or its actions would mix with
        // the two added below.
        Assert.True(_h.StepUntil(() => !queue.IsProcessStartActions, 600), "the visit's own queue did not end");
        // The queued windows reach the lobby's queue only through the contract it is installed under.
        Assert.Same(queue, Get<IWindowSequence>());

        // The first action opens its window at once and keeps the queue waiting until that window
        // closes; the second stays behind it.
        queue.AddAction(new OpenWindowInSequenceAction(WindowPopUp.SettingsPopUp));
        queue.AddAction(new OpenWindowInSequenceAction(WindowPopUp.RateUsPopup));
        Assert.True(windows.IsOpen(WindowPopUp.SettingsPopUp));
        Get<Velmora.Data.Maps.MapManager>().FireShowChestOnMap(0, false, true, false);

        // Zero means that the waiting window was dropped together with the open one's action.
        // Closing the open window and advancing a second then gives a leftover action its chance
        // to show.
        Assert.Equal(0, queue.Count);
        windows.Close(WindowPopUp.SettingsPopUp);
        _h.Advance(1.0);
        Assert.False(windows.IsOpen(WindowPopUp.RateUsPopup));
    }

    [Fact]
    public void A_running_pass_opens_on_the_first_lobby_under_its_cap_and_its_button_counts_down_and_opens_it()
    {
        var pass = RunningPass();
        BootToLobby(pass);
        var windows = Get<WindowManager>();
        var autoOpen = Get<AutoOpenManager>();

        Assert.True(pass.IsEventActive);
        // Nothing is tapped here: the first visit's own queue has to open the pass.
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.ChefsGoldPopup), 600), "the pass did not open on the first lobby");
        Assert.True(autoOpen.HasStartLobbyCooldown(WindowPopUp.ChefsGoldPopup));
        windows.Close(WindowPopUp.ChefsGoldPopup);
        _h.Advance(0.5);
        // Not bought: a win does not bring it back.
        Assert.DoesNotContain(WindowPopUp.ChefsGoldPopup, Windows(WinList()));

        var hud = Get<HudManager>().GetHud<ChefsGoldHudMediator>()!;
        var view = hud.HudView!;
        Assert.True(view.SceneObject.ActiveInHierarchy);
        // The button must hang under the right-hand holder's parent object, which is where that
        // holder keeps its children.
        Assert.Same(Get<HudManager>().GetHud<Velmora.Lobby.Huds.Holders.RightCenterHolderHudMediator>()!.ChildrenParent, view.SceneObject.Parent);
        Assert.Equal(pass.TimeRemainingString, view.TimerText!.Value);
        Assert.True(view.TimerBlock!.ActiveSelf);
        Assert.False(view.ClaimBlock!.ActiveSelf);
        // The badge and the claim look stay hidden until a step is finished; until then only the
        // timer shows.
        Assert.False(view.Badge!.SceneObject.ActiveSelf);

        _h.Host.TapObject(view.Button!.SceneObject.Path);
        _h.Step(3);
        Assert.True(windows.IsOpen(WindowPopUp.ChefsGoldPopup));
        windows.Close(WindowPopUp.ChefsGoldPopup);
        _h.Advance(0.5);

        // A finished step turns the button to its claim look with the count on its corner.
        pass.OnLevelCompleted();
        // No step is run between the completed level and these checks, so the button has to react
        // to the pass at once and not on a later frame.
        Assert.True(view.ClaimBlock.ActiveSelf);
        Assert.False(view.TimerBlock.ActiveSelf);
        Assert.Equal((true, 1, "CLAIM"), (view.Badge.SceneObject.ActiveSelf, view.Badge.Value, view.ClaimText!.Value));
        // Bought, with a step to claim: now a win offers it too.
        pass.Data.IsPurchased = true;
        pass.OnLevelCompleted();
        Assert.True(pass.CanCollectAny);
        // Compared with the earlier win list, a step is now finished and the pass is bought, so
        // there is a reward to collect.
        Assert.Contains(WindowPopUp.ChefsGoldPopup, Windows(WinList()));
        Assert.True(autoOpen.HasWinLobbyCooldown(WindowPopUp.ChefsGoldPopup));
        _h.AssertNoInjectionError();
    }
}
