/*
 * Plays one long scenario in two game runs over the same data folder. Run owns a harness and its
 * platform and offers the moves a player makes; Journey strings them together as named steps. The
 * steps share locals and depend on each other, since each starts on the screen and with the
 * progress the one before left, so none can be moved or dropped alone. At the end of the first run
 * four numbers are taken from its managers, and the second run must load the same ones from the
 * folder.
 */
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.KitchenShop;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Tools;
using Velmora.Tests.Tutorial;
using Velmora.UI.Windows;

namespace Velmora.Tests.Boot;

/// <summary>
/// A new player's first journey through the whole game on the headless host, from an empty data
/// folder: consent, loading, the tutorial level, the lobby, a kitchen upgrade, two more levels, a
/// loss, and a restart that finds everything where it was left.
/// </summary>
public sealed class FirstJourneyTests
{
    /// <summary>
    /// Scene path below which the windows are tapped; instances carry the suffix (Clone), which is
    /// therefore part of each path.
    /// </summary>
    private const string kLayer = "GameView/WindowsLayer/";
    private const string kLobby = kLayer + "Lobby(Clone)";

    /// <summary>
    /// One start of the game, from boot to disposal. Giving it the folder of an earlier run makes
    /// it that player's restart.
    /// </summary>
    private sealed class Run : IDisposable
    {
        public Run(string? folder = null)
        {
            H = new AppHarness(folder);
            // The platform is built on the harness's runtime and data folder, so the harness comes
            // first, and the features are added before Boot. Ads last 0.5 s and load in 0.1 s,
            // which keeps the run short.
            Platform = LocalPlatform.Create(H.Host.Runtime, H.DataFolder, new PlatformSettings { ConsentFormRequired = true, AdLengthSeconds = 0.5, AdLoadDelaySeconds = 0.1 });
            // Every feature the app registers, as the app registers them.
            H.Features.StartManagers.AddRange(Velmora.Boot.FeatureRegistration.CreateDefault().StartManagers);
            H.Boot(platform: Platform);
        }

        public AppHarness H { get; }
        public LocalPlatform Platform { get; }

        /// <summary>
        /// Works only once the boot has produced a context; the journey first calls it after a
        /// level or the lobby has been reached.
        /// </summary>
        public T Get<T>() where T : class => H.Entry!.Context!.Get<T>();

        public WindowManager Windows => Get<WindowManager>();

        public RestaurantGamePlayState? Level => Get<RestaurantInitializationManager>().CurrentLevel;

        /// <summary>
        /// Takes the name without its ending: "LevelWin" matches the view type "LevelWinPopupView".
        /// A popup that is on the stack but not showed does not count.
        /// </summary>
        public bool Shows(string popup) => Windows.Stack.Any(m => m.IsShowed && m.ViewType == popup + "PopupView");

        /// <summary>
        /// The three steps give the game frames to act on the tap before the caller looks at the
        /// result.
        /// </summary>
        public void Tap(string path)
        {
            H.Host.TapObject(path);
            H.Step(3);
        }

        /// <summary>
        /// The platform goes first, as it was created on the harness's runtime.
        /// </summary>
        public void Dispose()
        {
            Platform.Dispose();
            H.Dispose();
        }

        /// <summary>Plays the running level with taps until it ends with a result popup.</summary>
        public void PlayWithTaps()
        {
            var hub = Level!.GameManager!;
            var root = H.Host.Runtime.Scenes.Find("Level")!;
            var bot = new SteakHouseBot(root, H.Host, Get<Velmora.UI.Input.InputManager>(), hub);
            // Stops after 14,400 frames at the latest. Reaching that limit raises no failure and
            // leaves EndReason at None, so callers check the reason themselves.
            for (int frame = 0; frame < 60 * 240 && hub.Model.EndReason == GameEndReason.None; frame++)
            {
                // The bot acts on frames 0, 5, 10 and so on, while the game steps on every frame.
                if (frame % 5 == 0) bot.Step();
                H.Step();
            }
        }

        /// <summary>
        /// Waits in stages, because the lobby state is current before the lobby can be used: first
        /// the state, then its window, then the end of its start sequence, and last the release of
        /// the touch locks. The failure text of the first stage names the current state and the
        /// open overlays, which shows what was in the way.
        /// </summary>
        public void WaitForLobby()
        {
            Assert.True(H.StepUntilState<GameLobbyState>(6000), "no lobby: " + H.States?.Current?.GetType().Name + " " + string.Join(",", Platform.Context.Overlays.Active.Select(o => o.Kind)));
            Assert.True(H.StepUntil(() => Windows.IsOpen(WindowPopUp.LobbyWindow), 600), "no lobby window");
            var lobby = ((GameLobbyState)H.States!.Current!).Modules.OfType<LobbyState>().Single();
            // A count of 1 means the lobby window is the only one open, with no popup over it.
            Assert.True(H.StepUntil(() => !lobby.LobbyManager.IsProcessStartActions && Windows.CountOpened == 1, 60 * 30), "the lobby's sequence did not end");
            // The won coins (a 0.85 s wait and a 0.78 s flight) may still be landing: the lobby takes taps again once they are in.
            H.Advance(2.0);
            var input = H.Entry!.Context!.Get<Velmora.UI.Input.InputManager>();
            Assert.True(H.StepUntil(() => input.LockCount == 0, 60 * 5), "the lobby kept its touches locked");
        }

        /// <summary>From the lobby into the next level, through the level start popup when it comes.</summary>
        public void StartNextLevel()
        {
            Tap(kLobby + "/LevelStartButton");
            // The button leads either to the start popup or straight into the level. The wait ends
            // on whichever comes first, and the second Shows tells them apart, since only the
            // popup has a Play button to tap.
            if (H.StepUntil(() => Shows("LevelStart") || H.States!.Current is GamePlayState, 120) && Shows("LevelStart"))
            {
                H.Advance(0.6);
                Tap(kLayer + "LevelStart(Clone)/Frame/PlayButton");
                H.PlayThroughKitchenShop();
            }
            // The pattern is also false while there is no current level, so null needs no check of
            // its own.
            Assert.True(H.StepUntil(() => Level is { IsPlaying: true }, 1200), "the level did not start");
        }

        /// <summary>
        /// Returns right after the tap; callers use WaitForLobby before they touch anything in the
        /// lobby.
        /// </summary>
        public void ContinueFromWin()
        {
            Assert.True(H.StepUntil(() => Shows("LevelWin"), 60 * 30), "no win popup");
            H.Advance(2.5);
            Tap(kLayer + "LevelWin(Clone)/Frame/ContinueButton");
        }
    }

    [Fact]
    public void A_new_player_learns_the_kitchen_wins_upgrades_plays_on_loses_a_life_and_finds_it_all_again_after_a_restart()
    {
        var scenario = new Scenario();
        // The folder outlives the first run, as a player's data folder does.
        string folder = Path.Combine(Path.GetTempPath(), "velmora-journey-" + Guid.NewGuid().ToString("N"));
        try
        {
            Journey(scenario, folder);
        }
        finally
        {
            // A save the restarted game queued last may still be landing in the folder; removing it is
            // tidying up, not part of the journey, so it gets a few tries.
            for (int attempt = 0; attempt < 5 && Directory.Exists(folder); attempt++)
            {
                // Attempts 0 to 3 swallow an IOException and sleep 50 ms, 200 ms in all at most.
                // On attempt 4 the filter no longer matches, so the exception leaves the test.
                try { Directory.Delete(folder, true); }
                catch (IOException) when (attempt < 4) { Thread.Sleep(50); }
            }
        }
    }

    private static void Journey(Scenario scenario, string folder)
    {
        // Filled while the first run is still alive and compared after the restart, so they must
        // be declared outside both using blocks.
        int level, coins, lives, grill;
        using (var run = new Run(folder))
        {
            var road = new TutorialRoad(run.H);
            // Assigned in the second step, once the context exists; the first step must not use
            // them.
            UserManager user = null!;
            StorageManager storage = null!;
            LivesManager livesManager = null!;

            scenario.Step("first start: the consent form is answered", () =>
            {
                Assert.True(run.H.StepUntil(() => run.Platform.Context.Overlays.Find(OverlayKind.Consent) != null, 600), "no consent form");
                run.Platform.Context.Overlays.Press(LocalConsentForm.kAccept);
            });
            scenario.Step("the loading screen leads into the first level, not the lobby", () =>
            {
                Assert.True(run.H.StepUntilState<GamePlayState>(), "no first level");
                (user, storage, livesManager) = (run.Get<UserManager>(), run.Get<StorageManager>(), run.Get<LivesManager>());
                // The history is checked as well as the current state, because a lobby passed on
                // the way would otherwise go unnoticed.
                Assert.Contains(run.H.StateChanges(), s => s.Contains("GameInitializeState"));
                Assert.DoesNotContain(run.H.StateChanges(), s => s.Contains("GameLobbyState"));
            });
            scenario.Step("the tutorial is followed by its pointers: raw steak, grill, plate and order", () =>
            {
                Assert.True(run.H.StepUntil(() => road.Step != null, 600), "no tutorial");
                Assert.True(road.WaitForDialog(t => t.StartsWith("Welcome")));
                run.H.Advance(0.5);
                road.TapToContinue();
                // The stand-in customers come first; a tap sends them away.
                Assert.True(road.WaitForDialog(t => t.StartsWith("This is a customer")));
                run.H.Advance(0.6);
                road.TapToContinue();
                // Each pass waits for a pointer before it taps the framed place; after three such
                // taps the closing dialog must appear.
                for (int framed = 0; framed < 3; framed++)
                {
                    Assert.True(road.WaitForPointer(60 * 15), "the tutorial pointed at nothing");
                    road.TapHole();
                }
                Assert.True(road.WaitForDialog(t => t.StartsWith("Well done")));
                run.H.Advance(1.2);
                road.TapToContinue();
                Assert.True(run.H.StepUntil(() => road.Step == null, 120));
            });
            scenario.Step("the rest of the level is played with taps and won", () =>
            {
                run.PlayWithTaps();
                // PlayWithTaps also returns on its frame limit, so a win has to be confirmed
                // before the win popup is awaited.
                Assert.Equal(GameEndReason.Win, run.Level!.GameManager!.Model.EndReason);
                run.ContinueFromWin();
            });
            scenario.Step("the lobby runs its after-win sequence and shows level 2", () =>
            {
                run.WaitForLobby();
                Assert.Equal(2, user.Level);
                // Level 2 is where the rate-us question is first asked; the player closes it and the start popup after it.
                Assert.True(run.H.StepUntil(() => run.Windows.IsOpen(WindowPopUp.RateUsPopup), 300), "the rate-us question was not asked at level 2");
                run.Windows.Close(WindowPopUp.RateUsPopup);
                // The map's lesson follows the question: its text, then its pointer at Play, each ended by a tap.
                Assert.True(run.H.StepUntil(() => road.Step?.Info.Name == "Lobby_Map", 120), "the map lesson did not follow the question");
                Assert.True(road.WaitForDialog(t => t.StartsWith("This is your map")));
                run.H.Advance(0.6);
                road.TapToContinue();
                Assert.True(road.WaitForPointer());
                road.TapToContinue();
                Assert.True(run.H.StepUntil(() => road.Step == null, 120), "the map lesson did not end");
                run.H.Advance(0.6);
                // This popup may not have come, so it is closed only if open; the next step starts
                // from the lobby's navbar.
                if (run.Windows.IsOpen(WindowPopUp.LevelStartPopup)) run.Windows.Close(WindowPopUp.LevelStartPopup);
                run.H.Advance(0.6);
            });
            scenario.Step("a kitchen upgrade is bought in the shop", () =>
            {
                run.Tap(kLobby + "/Navbar/Shop");
                run.H.Advance(0.5);
                var shop = (ShopWindowMediator)run.Windows.GetWindowMediatorByWindowType(WindowPopUp.ShopWindow)!;
                // The cheapest card that is unlocked and below its top level. If the coins do not
                // cover this one, they cover no other candidate either.
                var card = shop.Model!.Items.Where(c => c.IsUnlock && !c.IsMaxLevel)
                    .OrderBy(c => c.EffectiveUpgradePrice).First();
                Assert.True(storage.GetCoins(EntityType.CoinsUSA) >= card.EffectiveUpgradePrice, "the first win did not pay for the cheapest upgrade");
                // Kept before the tap, since the same card is read again afterwards and must be
                // exactly one level higher.
                int before = card.Item.Level;
                run.Tap(shop.View!.UpgradeButtonOf(card)!.SceneObject.Path);
                Assert.Equal(before + 1, card.Item.Level);
                run.Windows.Close(WindowPopUp.ShopWindow);
                run.H.Advance(0.6);
            });
            scenario.Step("levels 2 and 3 are played with taps and won", () =>
            {
                for (int n = 2; n <= 3; n++)
                {
                    run.StartNextLevel();
                    // Level 2 opens with a tip that waits for a tap.
                    if (run.H.StepUntil(() => road.Step != null, 200))
                    {
                        // Reached only if a tutorial step appears within 200 frames; otherwise the
                        // level is played at once. The text does not matter here, so the predicate
                        // accepts any dialog.
                        Assert.True(road.WaitForDialog(_ => true));
                        run.H.Advance(0.5);
                        road.TapToContinue();
                        Assert.True(run.H.StepUntil(() => road.Step == null, 120));
                    }
                    run.PlayWithTaps();
                    Assert.Equal(GameEndReason.Win, run.Level!.GameManager!.Model.EndReason);
                    run.ContinueFromWin();
                    run.WaitForLobby();
                    // Winning level n moves the player to n + 1: 3 after the first pass and 4
                    // after the second.
                    Assert.Equal(n + 1, user.Level);
                }
            });
            scenario.Step("on the shop's opening level the lobby's lesson leads to the grill's upgrade", () =>
            {
                Assert.True(run.H.StepUntil(() => road.Step != null, 600), "no lobby lesson");
                Assert.Equal("Lobby_FirstKitchenUpgrade", road.Step!.Info.Name);
                for (int framed = 0; framed < 2; framed++)
                {
                    Assert.True(road.WaitForPointer(60 * 5), "the lesson pointed at nothing");
                    run.H.Advance(0.6);
                    road.TapHole();
                }
                Assert.True(road.WaitForDialog(t => t.StartsWith("Great!")));
                run.H.Advance(1.2);
                road.TapToContinue();
                Assert.True(run.H.StepUntil(() => road.Step == null, 120));
                // Back to the lobby, where StartNextLevel looks for its button.
                run.Windows.Close(WindowPopUp.ShopWindow);
                run.H.Advance(0.6);
            });
            scenario.Step("level 4 left alone is lost and costs a life", () =>
            {
                int livesBefore = livesManager.Count;
                run.StartNextLevel();
                // The life is taken when the level starts, not when it is lost: with 5 lives the
                // count is 4 here and must still be 4 after the loss.
                Assert.Equal(livesBefore - 1, livesManager.Count);
                var hub = run.Level!.GameManager!;
                // Nothing is tapped during this wait, so the level has to end by itself.
                Assert.True(run.H.StepUntil(() => hub.Model.EndReason != GameEndReason.None, 60 * 240), "the level did not end");
                // Refuse every offer until the failed popup shows, then close it.
                for (int i = 0; i < 6 && !run.Shows("LevelFailed"); i++)
                {
                    // The results of the waits in this loop are ignored: a timeout only moves on
                    // to the next attempt, and the assertion after the loop decides.
                    run.H.StepUntil(() => run.Windows.CountOpened > 0, 60 * 20);
                    run.H.Advance(0.6);
                    // A goal-missed offer first shows its banner; its close button comes with the offer.
                    run.H.StepUntil(() => run.Windows.Stack.LastOrDefault() is not Velmora.Level.Popups.BaseLevelFailedPopupMediator { View.IsOfferShown: false }, 60 * 10);
                    // The failed popup may have come up during the waits; it must stay open for
                    // the tap after the loop.
                    if (run.Shows("LevelFailed")) break;
                    var layer = run.H.Host.Runtime.Scenes.Find("GameView/WindowsLayer")!;
                    // An offer that slid away leaves nothing to close until the next window opens.
                    var offer = layer.Children.LastOrDefault(c => c.ActiveSelf && c.Find("Frame/CloseButton") is { ActiveInHierarchy: true });
                    // Uses up one of the six attempts.
                    if (offer == null) continue;
                    run.Tap(offer.Find("Frame/CloseButton")!.Path);
                }
                Assert.True(run.H.StepUntil(() => run.Shows("LevelFailed"), 60 * 20), "no failed popup");
                run.H.Advance(0.6);
                run.Tap(kLayer + "LevelFailed(Clone)/Frame/CloseButton");
                run.WaitForLobby();
                // A loss leaves the player on the same level.
                Assert.Equal(4, user.Level);
                Assert.Equal(livesBefore - 1, livesManager.Count);
            });
            scenario.Step("the player quits the game", () =>
            {
                // The request is made before Run, so the host's own loop finds it and can end.
                run.H.Host.Runtime.RequestQuit();
                run.H.Host.Run();
            });
            level = user.Level;
            coins = storage.GetCoins(EntityType.CoinsUSA);
            lives = livesManager.Count;
            grill = run.Get<ShopManager>().GetLevel((int)Velmora.Data.Records.ItemUpgradeType.SteakHouseGrill, RestaurantType.SteakHouse);
        }
        using (var again = new Run(folder))
        {
            scenario.Step("after a restart the lobby shows the same level, coins, lives and upgrades", () =>
            {
                // The form may or may not be asked again; after 300 steps without it the run
                // simply goes on.
                if (again.H.StepUntil(() => again.Platform.Context.Overlays.Find(OverlayKind.Consent) != null, 300))
                    again.Platform.Context.Overlays.Press(LocalConsentForm.kAccept);
                again.WaitForLobby();
                Assert.Equal(level, again.Get<UserManager>().Level);
                Assert.Equal(coins, again.Get<StorageManager>().GetCoins(EntityType.CoinsUSA));
                Assert.Equal(lives, again.Get<LivesManager>().Count);
                Assert.Equal(grill, again.Get<ShopManager>().GetLevel((int)Velmora.Data.Records.ItemUpgradeType.SteakHouseGrill, RestaurantType.SteakHouse));
                again.H.AssertNoInjectionError();
            });
        }
    }
}
