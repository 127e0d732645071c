/*
 * Plays whole levels through the running app, from the start popup to a win, a loss, a continue or
 * a restart, and checks coins, boosters, windows and input locks on the way. The nested Game boots
 * the app on a local platform with short ads, accepts consent and waits for the lobby; its helpers
 * open popups, tap objects by path and wait for states. Tests force a level's end through its game
 * manager and then follow the popups as a player would. Where a flow needs ads or later-level
 * rules, PassFirstLevel runs in the lobby before the level starts. Waits are counted in frames,
 * sixty to a second, and fail the test when they run out.
 */
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Level.Popups;
using Velmora.Lobby;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Level.Popups;

/// <summary>
/// Levels played through the running game from the start popup to the lobby: a win whose
/// spinner pays into the save, a continue bought with a rewarded ad, and a loss that is counted.
/// </summary>
[Collection(RealWindowShots.kName)]
public sealed class LevelEndFlowTests
{
    /// <summary>
    /// Tap puts this in front of its path, so callers write paths from the popup's own object down.
    /// </summary>
    private const string kLayer = "GameView/WindowsLayer/";

    /// <summary>
    /// Owns one run of the app together with its platform. The constructor returns only once the
    /// lobby is reached, so a test can open a level straight away.
    /// </summary>
    private sealed class Game : IDisposable
    {
        /// <param name="remoteConfig">Remote settings as a JSON object of keys, when the run needs some.</param>
        public Game(string? dataFolder = null, string? remoteConfig = null)
        {
            Harness = new AppHarness(dataFolder);
            // A half-second ad that loads in a tenth of a second ends well inside the 600-frame
            // waits the tests allow for ads.
            var settings = new PlatformSettings { ConsentFormRequired = true, AdLengthSeconds = 0.5, AdLoadDelaySeconds = 0.1 };
            if (remoteConfig != null)
            {
                // The settings file is written before the platform is created from these settings,
                // and the folder is created first because it need not exist yet.
                settings.RemoteConfigFile = Path.Combine(Harness.DataFolder, "remote-config.json");
                Directory.CreateDirectory(Harness.DataFolder);
                File.WriteAllText(settings.RemoteConfigFile, remoteConfig);
            }
            Platform = LocalPlatform.Create(Harness.Host.Runtime, Harness.DataFolder, settings);
            RestaurantInitializationManager.TryAddToModule(Harness.Features);
            Harness.BootReturning(platform: Platform);
            // The first run asks for consent; a later run on the same folder remembers it.
            if (Harness.StepUntil(() => Platform.Context.Overlays.Find(OverlayKind.Consent) != null, 300))
                Platform.Context.Overlays.Press(LocalConsentForm.kAccept);
            Assert.True(Harness.StepUntilState<GameLobbyState>(), "the lobby was not reached");
        }

        /// <summary>Past the first level, where the ads manager starts the ad network and loads its ads.</summary>
        public void PassFirstLevel()
        {
            // Call this in the lobby, before the level starts. Completing sub-level 0 and moving
            // to the next level changes the save without playing; the wait of up to 600 frames
            // then ends when a rewarded ad is ready, so later taps on ad buttons find one.
            var user = Get<UserManager>();
            user.AddCompletedSubLevel(0);
            user.NextLevel();
            Assert.True(Harness.StepUntil(() => Get<Velmora.Store.Ads.AdsManager>().IsVideoAvailable(Velmora.Store.Ads.AdsManager.kWinSpinner), 600),
                "no rewarded ad loaded");
        }

        /// <summary>Every booster unlocked from the first level, so a slot can be picked on the early levels these flows play.</summary>
        public void OpenAllBoosters()
        {
            foreach (var row in Get<Velmora.Data.Economy.IEconomyTables>().BankBoosters) row.OpenLevel = 1;
        }

        public AppHarness Harness { get; }
        public LocalPlatform Platform { get; }

        /// <summary>
        /// Resolves from the app's context at each call, so it works only after the boot in the
        /// constructor.
        /// </summary>
        public T Get<T>() where T : class => Harness.Entry!.Context!.Get<T>();

        public WindowManager Windows => Get<WindowManager>();

        /// <summary>
        /// May be null, and its game manager is replaced when a level restarts, so tests read it
        /// again after a restart rather than keep an old reference.
        /// </summary>
        public RestaurantGamePlayState? Level => Get<RestaurantInitializationManager>().CurrentLevel;

        // The game's view object is found through the open windows: a path alone may name another scene's copy.
        public bool Shows(string popup) => Windows.Stack.Any(m => m.IsShowed && m.ViewType == popup + "PopupView");

        /// <summary>
        /// Takes the latest opened window with this view type, and throws when the stack holds
        /// none.
        /// </summary>
        public T View<T>() where T : Velmora.Engine.Scenes.Component, IWindow =>
            Windows.Stack.OfType<BaseWindowMediator<T>>().Last().View!;

        /// <summary>
        /// The three frames after the tap let the app handle it before the test reads any state.
        /// When the object is not there to be tapped the host throws InvalidOperationException,
        /// which the paid-continue test relies on.
        /// </summary>
        public void Tap(string path)
        {
            Harness.Host.TapObject(kLayer + path);
            Harness.Step(3);
        }

        /// <summary>Through the goal-missed banner until the offer's buttons have slid in.</summary>
        public void WaitForOffer()
        {
            // The goal-missed popup must already be on top of the stack, or the cast fails;
            // callers first wait until it shows. The property pattern also copes with a view that
            // is still null.
            var mediator = (BaseLevelFailedPopupMediator)Windows.Stack[^1];
            Assert.True(Harness.StepUntil(() => mediator.View is { IsOfferShown: true }, 60 * 10), "the offer did not slide in");
        }

        /// <summary>
        /// Without a booster it only opens the popup and presses play. A booster's slot is found by
        /// its enum name, so BurnProofer becomes "LevelStart(Clone)/Frame/BoosterBurnProofer", and
        /// renaming either side breaks the path. The 0.6 wait lets the popup settle before the
        /// first tap, and the level then has 1200 frames, twenty seconds, to begin playing.
        /// </summary>
        public void StartLevelFromPopup(BoosterType? booster = null)
        {
            Windows.Open(WindowPopUp.LevelStartPopup);
            Assert.True(Harness.StepUntil(() => Shows("LevelStart"), 120));
            Harness.Advance(0.6);
            if (booster != null) Tap("LevelStart(Clone)/Frame/Booster" + booster);
            Tap("LevelStart(Clone)/Frame/PlayButton");
            Assert.True(Harness.StepUntil(() => Level is { IsPlaying: true }, 1200), "the level did not start");
        }

        /// <summary>
        /// The platform was created on the harness's runtime, so it goes first, while that runtime
        /// still exists.
        /// </summary>
        public void Dispose()
        {
            Platform.Dispose();
            Harness.Dispose();
        }
    }

    /// <summary>
    /// Follows one win from the picked booster to the saved coins, then disposes the app and boots
    /// a second one on the same folder to show that the save can be played on.
    /// </summary>
    [Fact]
    public void A_level_started_with_a_booster_and_won_pays_the_spinner_into_the_save_and_the_next_run_plays_again()
    {
        // Declared outside the using block because the second run needs the folder after the first
        // app is gone.
        string folder;
        var scenario = new Scenario();
        // The spinner's own settings open it from the second level on.
        using (var game = new Game(remoteConfig: "{\"qx_multiplier_coins_values\": {\"ActivationLevel\": 2}}"))
        {
            folder = game.Harness.DataFolder;
            var storage = game.Get<StorageManager>();
            scenario.Step("the player holds one burn proofer and picks it in the start popup", () =>
            {
                game.PassFirstLevel();
                game.OpenAllBoosters();
                storage.ImmediateAddEntities(new[] { new Entity(EntityType.BurnProofer, 1) });
                // Read after the booster is added, so the later check of one less holds whatever
                // the save contained: 3 held before become 4 here and 3 once the level starts.
                int held = storage.GetEntityCount(EntityType.BurnProofer);
                game.StartLevelFromPopup(BoosterType.BurnProofer);
                // The used boosters are bit flags, so the mask picks out this one and ignores
                // others that may be set.
                Assert.True((game.Level!.GameManager!.Model.UsedBoosters & BoosterType.BurnProofer) == BoosterType.BurnProofer);
                Assert.Equal(held - 1, storage.GetEntityCount(EntityType.BurnProofer));
                Assert.NotNull(game.Get<Velmora.UI.Huds.HudManager>().Single as Velmora.Level.Hud.LevelHudMediator);
            });
            // Taken once the level runs and before it is won, so the final sum holds only what the
            // win and the spinner pay.
            int coinsBefore = storage.GetEntityCount(EntityType.CoinsUSA);
            int goal = 0;
            scenario.Step("the level is completed at once and the win popup counts the coins up", () =>
            {
                var hub = game.Level!.GameManager!;
                hub.FireCompleteLevelAndOrders();
                // The main goal's value is the amount the win pays, so it serves as the expected
                // figure for the rest of the test. The check that it is above zero keeps the later
                // comparisons from passing on nothing.
                goal = hub.Model.MainGoalValue;
                Assert.True(goal > 0);
                Assert.True(game.Harness.StepUntil(() => game.Shows("LevelWin"), 60 * 30), "no win popup");
                // The coins count up over time, so the shown number is compared only after two
                // seconds.
                game.Harness.Advance(2.0);
                var view = game.View<LevelWinPopupView>();
                Assert.Equal(goal, view.ShownCoins);
                // The dim below the popup keeps the result: only Continue ends a won level.
                game.Harness.Host.Tap(new System.Numerics.Vector2(540f, 1880f));
                game.Harness.Step(30);
                Assert.True(game.Shows("LevelWin"), "a tap beside the win popup closed it");
            });
            int extra = 0;
            scenario.Step("the spinner is stopped and its rewarded ad watched to the end", () =>
            {
                var win = (DefaultLevelWinPopupMediator)game.Windows.GetMediatorByWindowType(WindowPopUp.LevelWinPopUp)!;
                var spinner = win.Spinner!;
                game.Tap("LevelWin(Clone)/Frame/SpinnerContainer/CoinsSpinnerView(Clone)/ArrowButton");
                // Read after the tap on the arrow has stopped the spinner, so it is the multiplier
                // that will be paid.
                float multiplier = spinner.SelectedMultiplier;
                Assert.True(game.Harness.StepUntil(() => game.Platform.Context.Overlays.Find(OverlayKind.Ad) != null, 600), "no ad");
                // The spinner turns inactive only after the ad has run to its end, so this wait
                // covers both the ad and the payout.
                Assert.True(game.Harness.StepUntil(() => !spinner.IsActive, 600), "the spinner paid nothing");
                // The spinner adds only what lies above the goal, and the cast drops any fraction.
                // A goal of 75 at 1.5 makes 112.5, cut to 112, so the extra is 37 and the total
                // 112.
                extra = (int)(multiplier * goal) - goal;
                // The extra coins fly into the pack and taps wait for the last one to land.
                Assert.True(game.Harness.StepUntil(() => !win.IsWaitingForCoins, 60 * 5), "the spinner's coins never landed");
                game.Harness.Advance(0.5);
                Assert.Equal(goal + extra, win.Coins);
                Assert.Equal(goal + extra, game.View<LevelWinPopupView>().ShownCoins);
            });
            scenario.Step("continue goes to the lobby with the coins saved", () =>
            {
                game.Tap("LevelWin(Clone)/Frame/ContinueButton");
                Assert.True(game.Harness.StepUntilState<GameLobbyState>(), "no lobby after the win");
                // The goal and the extra are each paid once: 500 coins before, a goal of 75 and an
                // extra of 37 make 612.
                Assert.Equal(coinsBefore + goal + extra, storage.GetEntityCount(EntityType.CoinsUSA));
                // The win's total, without the coins held before, is also kept in the preferences
                // under its own key.
                Assert.Equal(goal + extra, game.Get<Velmora.Engine.Storage.IPreferences>().GetInt(RestaurantGamePlayState.kWinCoinsKey));
                Assert.Equal(0, game.Windows.CountOpened);
                game.Harness.Step(30);
            });
        }
        // Opened only after the first run is disposed, so two apps never use the folder at once.
        // No remote settings are passed this time.
        using (var again = new Game(folder))
        {
            scenario.Step("the next start of the game plays a level again", () =>
            {
                Assert.True(again.Get<StorageManager>().GetEntityCount(EntityType.CoinsUSA) > 0);
                again.StartLevelFromPopup();
            });
        }
    }

    /// <summary>
    /// Takes the same level through two misses: the first is undone by an ad and must not count as
    /// a loss, the second is refused and must count exactly once.
    /// </summary>
    [Fact]
    public void A_rewarded_ad_in_the_goal_missed_offer_continues_the_level_and_a_refused_offer_loses_it_counted()
    {
        using var game = new Game();
        var scenario = new Scenario();
        // The same session object is read at each stage: its loss count stays 0 after the ad and
        // becomes 1 only once the offer is refused.
        var sessions = game.Get<SessionManager>();
        // The first offer ever is free; this player has had it, so the ad is offered beside the price.
        game.Get<Velmora.Engine.Storage.IPreferences>().SetInt(BaseLevelFailedPopupMediator.kFirstCustomersKey, 1);
        // The extra-customers ad normally waits for later levels and runs; this player meets its rules early.
        game.Get<Velmora.Store.Ads.CustomersForAdsManager>().Rules = new() { ActivationLevel = 0, ActivationSession = 0 };
        string offer = "LevelGoalFailed(Clone)";
        scenario.Step("the goal is missed and the offer opens with an ad button", () =>
        {
            game.PassFirstLevel();
            game.StartLevelFromPopup();
            var input = game.Get<Velmora.UI.Input.InputManager>();
            game.Level!.GameManager!.FireLooseLevel();
            game.Harness.Step(2);
            // Between the end and the result no tool takes a tap.
            Assert.False(input.IsActive);
            Assert.True(game.Harness.StepUntil(() => game.Shows("LevelGoalFailed"), 60 * 10), "no offer");
            // The lock taken at the level's end has to be gone by the time the offer shows, or the
            // player could not answer it.
            Assert.Equal(0, input.LockCount);
            game.WaitForOffer();
            var mediator = (BaseLevelFailedPopupMediator)game.Windows.Stack[^1];
            Assert.False(mediator.IsFree);
            Assert.True(mediator.IsAdOfferShown);
            Assert.True(game.View<LevelGoalFailedPopupView>().AdsButton!.SceneObject.ActiveSelf);
            // The ad's button shows the customers the ad gives.
            var icon = game.View<LevelGoalFailedPopupView>().AdBoosterIcon!;
            // Checked before the icon's name, so that the sprite comparison below rests on a real
            // booster and not on the None value.
            Assert.NotEqual(BoosterType.None, mediator.AdBoosterType);
            Assert.True(icon.SceneObject.ActiveInHierarchy);
            // The expected sprite is built from the enum name, so the icon files and the
            // BoosterType names have to stay in step.
            Assert.Equal("Sprites/Icons/" + mediator.AdBoosterType, icon.Sprite?.Name);
        });
        scenario.Step("the ad is watched and play goes on", () =>
        {
            var hub = game.Level!.GameManager!;
            game.Tap(offer + "/Frame/AdsButton");
            Assert.True(game.Harness.StepUntil(() => game.Platform.Context.Overlays.Find(OverlayKind.Ad) != null, 600), "no ad");
            // Play has resumed only when the end reason is cleared and the pause is lifted; either
            // one alone would leave the level stuck.
            Assert.True(game.Harness.StepUntil(() => hub.Model.EndReason == GameEndReason.None && !hub.IsPaused, 600), "the level did not continue");
            Assert.Equal(0, game.Windows.CountOpened);
            Assert.Equal(0, sessions.CountLosesTheSameLevel);
        });
        scenario.Step("the goal is missed again; closing twice refuses the offer", () =>
        {
            game.Level!.GameManager!.FireLooseLevel();
            Assert.True(game.Harness.StepUntil(() => game.Shows("LevelGoalFailed"), 60 * 10), "no second offer");
            game.WaitForOffer();
            // The first close leaves the popup open to ask for confirmation, and the second one
            // refuses. The check between them proves the popup survived the first.
            game.Tap(offer + "/Frame/CloseButton");
            Assert.True(game.Shows("LevelGoalFailed"), "the first close must only ask");
            game.Tap(offer + "/Frame/CloseButton");
        });
        scenario.Step("the customers walk out, the failed popup opens and the loss is counted", () =>
        {
            Assert.True(game.Harness.StepUntil(() => game.Shows("LevelFailed"), 60 * 20), "no failed popup");
            Assert.Equal(1, sessions.CountLosesTheSameLevel);
            // Only customers that have appeared are looked at, since the others have nowhere to
            // walk out from. The check also passes when no customer has appeared.
            Assert.All(game.Level!.GameManager!.Clients.Where(c => c.IsAppearance), c => Assert.True(c.IsMoveOutFromScene));
        });
        scenario.Step("closing the failed popup goes to the lobby", () =>
        {
            game.Harness.Advance(0.6);
            game.Tap("LevelFailed(Clone)/Frame/CloseButton");
            Assert.True(game.Harness.StepUntilState<GameLobbyState>(), "no lobby after the loss");
            // Read again in the lobby to show that leaving the failed popup does not count the
            // same loss a second time.
            Assert.Equal(1, sessions.CountLosesTheSameLevel);
        });
    }
    /// <summary>
    /// Remote settings switch on a celebration banner ahead of the win popup. The test pins the
    /// order of the two, that they do not show together, and that the coins are the same as without
    /// the banner.
    /// </summary>
    [Fact]
    public void With_the_banner_switched_on_a_win_celebrates_first_and_then_opens_the_win_popup_once_with_the_rewards()
    {
        using var game = new Game(remoteConfig: "{\"level_win_window_config\": {\"with_first_window\": true}}");
        var scenario = new Scenario();
        int goal = 0;
        scenario.Step("the level is won and the banner plays instead of the win popup", () =>
        {
            game.PassFirstLevel();
            game.StartLevelFromPopup();
            var hub = game.Level!.GameManager!;
            hub.FireCompleteLevelAndOrders();
            goal = hub.Model.MainGoalValue;
            Assert.True(game.Harness.StepUntil(() => game.Shows("LevelWinBanner"), 60 * 30), "no banner");
            Assert.False(game.Shows("LevelWin"));
        });
        scenario.Step("the banner closes by itself at the end of its sequence and the win popup counts the same coins", () =>
        {
            // Stops one second before the sequence ends, where the banner must still stand. The
            // next wait allows 180 frames, three seconds, for that last second and the opening of
            // the win popup.
            game.Harness.Advance(LevelWinBannerPopupView.MainDuration - 1.0);
            Assert.True(game.Shows("LevelWinBanner"), "the banner ended early");
            Assert.True(game.Harness.StepUntil(() => game.Shows("LevelWin"), 60 * 3), "no win popup after the banner");
            Assert.False(game.Shows("LevelWinBanner"));
            // Counts the shown win popups instead of asking whether one shows, so a second copy
            // opened at the banner's end would fail here.
            Assert.Equal(1, game.Windows.Stack.Count(m => m.IsShowed && m.ViewType == "LevelWinPopupView"));
            var win = (DefaultLevelWinPopupMediator)game.Windows.GetMediatorByWindowType(WindowPopUp.LevelWinPopUp)!;
            Assert.Equal(goal, win.Coins);
        });
    }
    // The tester's console ends the level while the back button's pause popup still stands over it.
    [Theory]
    [InlineData(true, "LevelWin")]
    [InlineData(false, "LevelGoalFailed")]
    public void A_level_ended_under_the_pause_popup_closes_it_and_shows_its_result_with_touches_free(bool won, string result)
    {
        // Runs once for a win and once for a loss. In both, the level is ended while paused, so
        // its ending has to run on and replace the pause popup by itself.
        using var game = new Game();
        game.PassFirstLevel();
        game.StartLevelFromPopup();
        var hub = game.Level!.GameManager!;
        var input = game.Get<Velmora.UI.Input.InputManager>();
        // Calls the level's back handler directly instead of pressing a key, then waits up to two
        // seconds for the pause popup.
        game.Level.OnBackButtonClicked();
        Assert.True(game.Harness.StepUntil(() => game.Shows("LevelPause"), 120), "no pause popup");
        Assert.True(hub.IsPaused);
        // Both calls come while the level is paused. The case's second argument names the popup
        // each must lead to: LevelWin or LevelGoalFailed.
        if (won) hub.FireCompleteLevelAndOrders();
        else hub.FireLooseLevel();
        Assert.True(game.Harness.StepUntil(() => game.Shows(result), 60 * 30), "the level froze under the pause popup");
        Assert.False(game.Shows("LevelPause"));
        Assert.Equal(0, input.LockCount);
        Assert.True(hub.IsPaused, "the result shows over a paused level");
        // The result's name is part of the picture's name, so the two cases do not overwrite each
        // other.
        RealWindowShots.Save(game.Harness, "ended-under-pause-" + result, frames: 30);
    }

    /// <summary>
    /// The back button is pressed in the gap between the end of the level and its result. The pause
    /// must not open, and the offer must still arrive, because a pause at that point would hold up
    /// the ending.
    /// </summary>
    [Fact]
    public void The_back_button_opens_no_pause_while_the_level_ends()
    {
        using var game = new Game();
        game.PassFirstLevel();
        game.StartLevelFromPopup();
        game.Level!.GameManager!.FireLooseLevel();
        // Two frames put the press after the end has begun but well before the offer opens.
        game.Harness.Step(2);
        game.Level.OnBackButtonClicked();
        game.Harness.Step(3);
        Assert.False(game.Shows("LevelPause"));
        Assert.True(game.Harness.StepUntil(() => game.Shows("LevelGoalFailed"), 60 * 10), "the level froze under a late pause");
    }

    /// <summary>
    /// Goes from pause to restart twice: the first time it replays the level with a booster, the
    /// second time it closes the restart popup and ends in the lobby.
    /// </summary>
    [Fact]
    public void The_pause_popup_leads_to_the_restart_popup_which_replays_the_level_with_the_boosters_picked_there()
    {
        using var game = new Game();
        var scenario = new Scenario();
        var storage = game.Get<StorageManager>();
        // Kept across the steps as the identity of the first play, so a restart can be told from
        // the old level still running.
        Velmora.Level.Hub.GameManager? first = null;
        int held = 0;
        scenario.Step("restart is asked from the pause popup and the level waits under the restart popup", () =>
        {
            game.PassFirstLevel();
            game.OpenAllBoosters();
            game.StartLevelFromPopup();
            // Added after the level has started without boosters, so the one spent later can only
            // come from the restart popup.
            storage.ImmediateAddEntities(new[] { new Entity(EntityType.BurnProofer, 1) });
            held = storage.GetEntityCount(EntityType.BurnProofer);
            first = game.Level!.GameManager!;
            game.Windows.Open(WindowPopUp.LevelPausePopUp);
            Assert.True(game.Harness.StepUntil(() => game.Shows("LevelPause"), 120));
            game.Harness.Advance(0.6);
            game.Tap("LevelPause(Clone)/Frame/RestartButton");
            // The restart window is asked for by its window type because its buttons sit under the
            // LevelStart object, so a view name would not tell it from the start popup.
            Assert.True(game.Harness.StepUntil(() => game.Windows.GetMediatorByWindowType(WindowPopUp.LevelRestartPopUp) is { IsShowed: true }, 120), "no restart popup");
            Assert.False(game.Shows("LevelPause"));
            game.Harness.Advance(0.6);
            // The pause popup is closed by now, yet the level must stay paused under the restart
            // popup.
            Assert.True(first.IsPaused);
        });
        scenario.Step("a booster picked there is spent and the same level starts again with it", () =>
        {
            game.Tap("LevelStart(Clone)/Frame/BoosterBurnProofer");
            game.Tap("LevelStart(Clone)/Frame/PlayButton");
            // The old level may still report that it is playing, so the wait also asks for a
            // different game manager.
            Assert.True(game.Harness.StepUntil(() => game.Level is { IsPlaying: true } level && level.GameManager != first, 1200), "the level did not restart");
            var model = game.Level!.GameManager!.Model;
            Assert.Equal(first!.Model.LevelIndex, model.LevelIndex);
            Assert.Equal(BoosterType.BurnProofer, model.UsedBoosters & BoosterType.BurnProofer);
            Assert.Equal(held - 1, storage.GetEntityCount(EntityType.BurnProofer));
        });
        scenario.Step("closing the restart popup gives the level up for the lobby", () =>
        {
            // This works on the restarted level: the same pause and restart buttons are used, but
            // closing the restart popup counts as giving up.
            game.Windows.Open(WindowPopUp.LevelPausePopUp);
            Assert.True(game.Harness.StepUntil(() => game.Shows("LevelPause"), 120));
            game.Harness.Advance(0.6);
            game.Tap("LevelPause(Clone)/Frame/RestartButton");
            game.Harness.Advance(0.6);
            game.Tap("LevelStart(Clone)/Frame/CloseButton");
            Assert.True(game.Harness.StepUntilState<GameLobbyState>(), "no lobby after giving up");
        });
    }

    /// <summary>
    /// Guards the paid continue against stray taps, first by time, as the button is absent during
    /// the banner, and then by place, as it lies over no kitchen target. Last, a real tap on it is
    /// shown to charge the price.
    /// </summary>
    [Fact]
    public void The_paid_continue_takes_no_tap_while_its_offer_opens_and_stands_where_no_kitchen_tap_lands()
    {
        using var game = new Game();
        var scenario = new Scenario();
        var storage = game.Get<StorageManager>();
        // Marks the free first offer as already used, so the continue has a price to charge.
        game.Get<Velmora.Engine.Storage.IPreferences>().SetInt(BaseLevelFailedPopupMediator.kFirstCustomersKey, 1);
        // Gives the player enough coins for the price, so the tap in the last step can pay.
        storage.AddCoins(EntityType.CoinsUSA, 1000, false);
        int coins = 0;
        scenario.Step("while the goal-missed banner shows, the offer and its paid button are not there to tap", () =>
        {
            game.StartLevelFromPopup();
            game.Level!.GameManager!.FireLooseLevel();
            Assert.True(game.Harness.StepUntil(() => game.Shows("LevelGoalFailed"), 60 * 10), "no offer");
            // Taken before any tap on the offer, and used again in the last step to measure the
            // price.
            coins = storage.GetCoins(EntityType.CoinsUSA);
            game.Harness.Advance(1.0);
            var view = game.View<LevelGoalFailedPopupView>();
            Assert.True(view.FirstWindowRoot!.ActiveInHierarchy);
            Assert.False(view.MainWindowRoot!.ActiveInHierarchy);
            // The tap is expected to throw because the button is not active yet. The coins and the
            // popup are then compared to show that nothing was bought or closed.
            Assert.Throws<InvalidOperationException>(() => game.Tap("LevelGoalFailed(Clone)/Frame/PlayOnButton"));
            Assert.Equal(coins, storage.GetCoins(EntityType.CoinsUSA));
            Assert.True(game.Shows("LevelGoalFailed"));
        });
        scenario.Step("the opened offer's paid button covers no tap target of the kitchen", () =>
        {
            game.WaitForOffer();
            Assert.False(game.View<LevelGoalFailedPopupView>().FirstWindowRoot!.ActiveInHierarchy);
            var runtime = game.Harness.Host.Runtime;
            var input = game.Get<Velmora.UI.Input.InputManager>();
            var button = game.View<LevelGoalFailedPopupView>().PlayOnButton!.SceneObject;
            var rect = ((Velmora.Engine.UI.RectTransform)button.Transform).Rect;
            // Samples a grid of five columns by three rows, fifteen points including the corners
            // and edges of the button.
            for (int i = 0; i <= 4; i++)
                for (int j = 0; j <= 2; j++)
                {
                    // Walks the rectangle in its own space: with X at -100 and a width of 200, i
                    // from 0 to 4 gives -100, -50, 0, 50 and 100. Dividing by 4f keeps the
                    // fractions.
                    var local = new System.Numerics.Vector2(rect.X + rect.Width * i / 4f, rect.Y + rect.Height * j / 2f);
                    var screen = Velmora.Engine.UI.UIGeometry.LocalToScreenPoint(button, local);
                    // Kitchen targets live in world space, so each point goes from the button to
                    // the screen and then through the main camera into the world.
                    var world = runtime.MainCamera!.ScreenToWorld(screen, runtime.ScreenSize);
                    Assert.False(input.IsOverRenderer(world), $"the paid button covers a kitchen tap target at {screen}");
                }
        });
        scenario.Step("once the offer stands, a tap spends the price once and play goes on", () =>
        {
            var hub = game.Level!.GameManager!;
            var mediator = (BaseLevelFailedPopupMediator)game.Windows.Stack[^1];
            game.Tap("LevelGoalFailed(Clone)/Frame/PlayOnButton");
            // The coins are compared right after the tap's three frames, so the price must leave
            // the save at once and not when play resumes.
            Assert.Equal(coins - mediator.PlayOnPrice, storage.GetCoins(EntityType.CoinsUSA));
            Assert.True(game.Harness.StepUntil(() => hub.Model.EndReason == GameEndReason.None && !hub.IsPaused, 600), "the level did not continue");
        });
    }

    /// <summary>
    /// Loses a level through to the failed popup, picks a booster slot there and retries, following
    /// the slot's count, its tick and the spent booster.
    /// </summary>
    [Fact]
    public void The_failed_popup_offers_booster_slots_and_its_retry_spends_the_picked_ones()
    {
        using var game = new Game();
        var scenario = new Scenario();
        var storage = game.Get<StorageManager>();
        game.Get<Velmora.Engine.Storage.IPreferences>().SetInt(BaseLevelFailedPopupMediator.kFirstCustomersKey, 1);
        int held = 0;
        scenario.Step("the level is lost to the failed popup, which shows the slots with their counts", () =>
        {
            game.PassFirstLevel();
            game.OpenAllBoosters();
            game.StartLevelFromPopup();
            // Added during the level, so the level being lost has not used them and the failed
            // popup shows them in its count.
            storage.ImmediateAddEntities(new[] { new Entity(EntityType.DoubleCoins, 2) });
            held = storage.GetEntityCount(EntityType.DoubleCoins);
            game.Level!.GameManager!.FireLooseLevel();
            Assert.True(game.Harness.StepUntil(() => game.Shows("LevelGoalFailed"), 60 * 10), "no offer");
            game.WaitForOffer();
            game.Tap("LevelGoalFailed(Clone)/Frame/CloseButton");
            game.Tap("LevelGoalFailed(Clone)/Frame/CloseButton");
            Assert.True(game.Harness.StepUntil(() => game.Shows("LevelFailed"), 60 * 20), "no failed popup");
            game.Harness.Advance(0.6);
            var view = game.View<LevelFailedPopupView>();
            Assert.Equal(LevelFailedPopupView.kBoosters.Length, view.Boosters.Length);
            // Slot 1 stands for DoubleCoins here, so its place in kBoosters has to match these
            // indexes and the BoosterDoubleCoins path below.
            Assert.True(view.Boosters[1].ShowsCount);
            Assert.Equal(held.ToString(System.Globalization.CultureInfo.InvariantCulture), view.Boosters[1].CountText);
        });
        scenario.Step("a picked slot is ticked and the retry restarts the level with it spent", () =>
        {
            var first = game.Level!.GameManager!;
            game.Tap("LevelFailed(Clone)/Frame/BoosterDoubleCoins");
            Assert.True(game.View<LevelFailedPopupView>().Boosters[1].ShowsSelected);
            game.Tap("LevelFailed(Clone)/Frame/RetryButton");
            // The flash deal may take the first retry; the next one goes through.
            if (game.Windows.IsOpen(WindowPopUp.FlashDealWindow))
            {
                // Closing the deal through the window manager leaves the failed popup and its
                // picked slot in place, so retry only has to be tapped again.
                game.Windows.Close(WindowPopUp.FlashDealWindow);
                game.Harness.Advance(0.6);
                game.Tap("LevelFailed(Clone)/Frame/RetryButton");
            }
            Assert.True(game.Harness.StepUntil(() => game.Level is { IsPlaying: true } level && level.GameManager != first, 1200), "the level did not restart");
            Assert.Equal(BoosterType.DoubleCoins, game.Level!.GameManager!.Model.UsedBoosters & BoosterType.DoubleCoins);
            // Exactly one is spent even if retry had to be tapped twice: 2 held leave 1.
            Assert.Equal(held - 1, storage.GetEntityCount(EntityType.DoubleCoins));
        });
    }
    /// <summary>
    /// Covers two moments when the offer is moving: while it drops in, the play bot must find no
    /// button to go on with, and while it slides away, further taps on close must not bring the
    /// question back or block the failed popup.
    /// </summary>
    [Fact]
    public void Taps_on_the_goal_missed_close_while_the_refused_offer_slides_away_still_reach_the_failed_popup()
    {
        using var game = new Game();
        var scenario = new Scenario();
        game.Get<Velmora.Engine.Storage.IPreferences>().SetInt(BaseLevelFailedPopupMediator.kFirstCustomersKey, 1);
        var runtime = game.Harness.Host.Runtime;
        var buttons = new Velmora.Debug.Bots.ShownButtons(runtime);
        // Filled in by the first step and used by the second, so the steps depend on running in
        // this order.
        BaseLevelFailedPopupMediator mediator = null!;
        scenario.Step("the play bot finds no way on while the offer drops in, and the close once it stands", () =>
        {
            game.StartLevelFromPopup();
            game.Level!.GameManager!.FireLooseLevel();
            Assert.True(game.Harness.StepUntil(() => game.Shows("LevelGoalFailed"), 60 * 10), "no offer");
            mediator = (BaseLevelFailedPopupMediator)game.Windows.Stack[^1];
            var view = game.View<LevelGoalFailedPopupView>();
            Assert.True(game.Harness.StepUntil(() => view.MainWindowRoot!.ActiveInHierarchy, 60 * 10), "the offer did not drop in");
            // The offer's root is active but its buttons have not arrived, which is just the
            // moment in which the bot must be given nothing.
            Assert.False(view.IsOfferShown);
            Assert.Null(buttons.GoOn(game.Windows));
            game.WaitForOffer();
            Assert.Same(view.CloseButton!.SceneObject, buttons.GoOn(game.Windows));
        });
        scenario.Step("the first close asks, the second refuses, and the close tapped on as it slides neither asks again nor holds the popup", () =>
        {
            game.Tap("LevelGoalFailed(Clone)/Frame/CloseButton");
            Assert.True(mediator.IsAskingToConfirm);
            game.Tap("LevelGoalFailed(Clone)/Frame/CloseButton");
            // Taken before the loop because the view may leave the stack while the popup slides
            // away.
            var close = game.View<LevelGoalFailedPopupView>().CloseButton!.SceneObject;
            int frames = 0;
            // A tap every quarter second, as an impatient player (or the bot) makes, wherever the close still shows.
            while (!game.Shows("LevelFailed") && frames < 60 * 4)
            {
                // Taps only while the popup shows and the button still has a point on the screen;
                // with no such point the round passes without a tap.
                if (game.Shows("LevelGoalFailed") && Velmora.Debug.Bots.BotPointer.ScreenPoint(runtime, close) is { } at) game.Harness.Host.Tap(at);
                Assert.False(mediator.IsAskingToConfirm, "a close during the slide asked again");
                // Fifteen frames a round against a limit of 240 gives at most sixteen rounds, or
                // four seconds, before the check after the loop fails.
                game.Harness.Step(15);
                frames += 15;
            }
            Assert.True(game.Shows("LevelFailed"), "the failed popup did not open");
        });
    }

    /// <summary>
    /// Closing the flash deal during a level raises a question first. The skip event is counted
    /// throughout: it must stay at 0 through the question and resume, and reach 1 on quit.
    /// </summary>
    [Fact]
    public void Closing_the_flash_offer_in_a_level_asks_first_resume_keeps_it_and_quit_skips_the_deal()
    {
        using var game = new Game();
        var scenario = new Scenario();
        // Looks the button up again at each call, through the one open deal window, and takes the
        // first button whose object name contains "Close".
        Velmora.Engine.UI.Button OfferClose() => game.Windows.Stack.OfType<BaseWindowMediator<Velmora.Store.Deals.FlashDealPopupView>>().Single().View!
            .SceneObject.GetComponentsInChildren<Velmora.Engine.UI.Button>().First(b => b.SceneObject.Name.Contains("Close"));
        int skips = 0;
        scenario.Step("the offer's close opens the question over it", () =>
        {
            game.PassFirstLevel();
            game.StartLevelFromPopup();
            // Subscribed before the offer opens, so no skip can be missed.
            game.Get<Velmora.Store.Deals.FlashDealManager>().ON_DEAL_SKIP += () => skips++;
            // Picks a pack with at least one entity of a positive count, so the question has
            // something to show in its first icon.
            game.Windows.Open(new Velmora.Store.Deals.FlashDealArgs(game.Get<GameConfig>().Packs!.First(p => p.Entities.Any(e => e.Count > 0))));
            Assert.True(game.Harness.StepUntil(() => game.Shows("FlashDeal"), 120), "no offer");
            game.Harness.Advance(0.6);
            OfferClose().OnClick.Invoke();
            game.Harness.Step(3);
            Assert.True(game.Harness.StepUntil(() => game.Shows("FlashDealSure"), 120), "no question");
            Assert.Equal(0, skips);
            Assert.True(game.View<FlashDealSurePopupView>().Icons[0].SceneObject.ActiveSelf);
        });
        scenario.Step("resume closes the question only", () =>
        {
            game.Harness.Advance(0.6);
            game.Tap("FlashDealSure(Clone)/Frame/ResumeButton");
            Assert.True(game.Harness.StepUntil(() => !game.Shows("FlashDealSure"), 120));
            Assert.True(game.Shows("FlashDeal"));
            Assert.Equal(0, skips);
        });
        scenario.Step("quit skips the deal and both close", () =>
        {
            // The offer's own close is used again, which also shows that after resume the question
            // can be raised a second time.
            OfferClose().OnClick.Invoke();
            Assert.True(game.Harness.StepUntil(() => game.Shows("FlashDealSure"), 120));
            game.Harness.Advance(0.6);
            game.Tap("FlashDealSure(Clone)/Frame/QuitButton");
            Assert.True(game.Harness.StepUntil(() => !game.Shows("FlashDealSure") && !game.Shows("FlashDeal"), 120), "the offer stayed");
            // One skip in all, although the close was pressed twice and the question answered
            // twice.
            Assert.Equal(1, skips);
        });
    }
}
