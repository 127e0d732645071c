/*
 * Plays the whole game through taps, from boot to lobby, popups and levels, and checks the effects
 * those taps set off. The nested Game boots a returning player with a local platform, and each
 * test then opens windows, taps their buttons and steps frames until a condition holds or a step
 * limit runs out. Listeners are attached before the tap that triggers them, as the events are not
 * repeated. Lobby effects are read from the application's context and level effects from the
 * running level's. Along the way the tests save pictures of the flights, which is why the class
 * belongs to the window shots' collection.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Effects.Boosters;
using Velmora.Effects.Goals;
using Velmora.Effects.Rewards;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Level.Goals;
using Velmora.Level.Hud;
using Velmora.Level.Play;
using Velmora.Level.Popups;
using Velmora.Lobby;
using Velmora.Popups.Lives;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Tests.Effects;

/// <summary>
/// Effects started by the player's own taps in the running game: buying lives in the lives popup,
/// stopping the win spinner and going back to the lobby, retrying a level with a timed booster won in it.
/// </summary>
[Collection(RealWindowShots.kName)]
public sealed class PlayedEffectsTests
{
    /// <summary>
    /// Scene path under which windows are placed; TapPath adds the window's own path to it.
    /// </summary>
    private const string kLayer = "GameView/WindowsLayer/";

    /// <summary>A returning player's game with its local platform (ads that play for half a second), in the lobby.</summary>
    private sealed class Game : IDisposable
    {
        /// <param name="remoteConfig">Remote settings as a JSON object of keys, when the run needs some.</param>
        public Game(string? remoteConfig = null)
        {
            // The order here is fixed. The harness supplies the data folder and runtime for the
            // platform, the remote settings are written before the platform is created with their
            // path, and the features are added before the boot.
            Harness = new AppHarness();
            var settings = new PlatformSettings { AdLengthSeconds = 0.5, AdLoadDelaySeconds = 0.1 };
            if (remoteConfig != null)
            {
                settings.RemoteConfigFile = Path.Combine(Harness.DataFolder, "remote-config.json");
                // Writing a file fails when its folder is missing, and the data folder may not
                // exist this early.
                Directory.CreateDirectory(Harness.DataFolder);
                File.WriteAllText(settings.RemoteConfigFile, remoteConfig);
            }
            Platform = LocalPlatform.Create(Harness.Host.Runtime, Harness.DataFolder, settings);
            RestaurantInitializationManager.TryAddToModule(Harness.Features);
            LobbyInitializationManager.TryAddToModule(Harness.Features);
            Velmora.Popups.PopupsInitializationManager.TryAddToModule(Harness.Features);
            Harness.BootReturning(platform: Platform);
            // The consent form is optional: if none appears within 300 steps the boot simply goes
            // on, and the next wait decides whether the lobby was reached.
            if (Harness.StepUntil(() => Platform.Context.Overlays.Find(OverlayKind.Consent) != null, 300))
                Platform.Context.Overlays.Press(LocalConsentForm.kAccept);
            Assert.True(Harness.StepUntilState<GameLobbyState>(), "the lobby was not reached");
            Assert.True(Harness.StepUntil(() => Windows.IsOpen(WindowPopUp.LobbyWindow)), "no lobby window");
            Harness.Advance(1.0);
        }

        public AppHarness Harness { get; }

        public LocalPlatform Platform { get; }

        /// <summary>
        /// Usable only after the boot, since it reads the running entry's context.
        /// </summary>
        public T Get<T>() where T : class => Harness.Entry!.Context!.Get<T>();

        public WindowManager Windows => Get<WindowManager>();

        /// <summary>
        /// Null while no level runs, so callers wait on a property pattern instead of reading it
        /// directly.
        /// </summary>
        public RestaurantGamePlayState? Level => Get<RestaurantInitializationManager>().CurrentLevel;

        /// <summary>
        /// Takes the last window in the stack whose view is of this type, and throws if none is
        /// there.
        /// </summary>
        public T View<T>() where T : Velmora.Engine.Scenes.Component, IWindow => Windows.Stack.OfType<BaseWindowMediator<T>>().Last().View!;

        /// <summary>
        /// Presses the object by its scene path, as a player would, then runs a few frames so that
        /// the tap is handled before the caller looks at the result.
        /// </summary>
        public void Tap(Velmora.Engine.Scenes.Component target, int frames = 3)
        {
            Harness.Host.TapObject(target.SceneObject.Path);
            Harness.Step(frames);
        }

        public void TapPath(string path)
        {
            Harness.Host.TapObject(kLayer + path);
            Harness.Step(3);
        }

        /// <summary>The lobby's level button (or the start popup of a given level, as the map's points open it), then the start popup's Play.</summary>
        public RestaurantGamePlayState PlayFromLobby(int? levelIndex = null)
        {
            // Without an index the lobby's own button decides the level, which is the player's
            // current one. With an index the start popup is opened directly for that level.
            if (levelIndex is { } index) Windows.Open(new Velmora.UI.Windows.Args.LevelStartArgs(index));
            else TapPath("Lobby(Clone)/LevelStartButton");
            Assert.True(Harness.StepUntil(() => Windows.IsOpen(WindowPopUp.LevelStartPopup), 600), "no level start popup");
            // An open window is not yet a settled one, so the popup gets 0.6 s before its button
            // is tapped.
            Harness.Advance(0.6);
            Tap(View<LevelStartPopupView>().PlayButton!);
            // The pattern is false both for no level and for one that has not begun, so the wait
            // covers loading as well.
            Assert.True(Harness.StepUntil(() => Level is { IsPlaying: true }, 1200), "the level did not start");
            return Level!;
        }

        /// <summary>
        /// Asks the level's context for its manager, where Get asks the application's. Throws when
        /// no level is running.
        /// </summary>
        public IReadOnlyList<EffectAction> LevelEffects => Level!.Level.Context.Get<EffectManager>().Effects;

        public void Dispose()
        {
            // The platform was created on the harness's runtime, so it goes first.
            Platform.Dispose();
            Harness.Dispose();
        }
    }

    [Fact]
    public void Lives_bought_in_the_lives_popup_fly_to_the_lobbys_lives_as_a_heart()
    {
        using var game = new Game();
        // Spending down to one life leaves something to refill.
        var lives = game.Get<LivesManager>();
        while (lives.Count > 1) lives.Spend();
        // Adding the price plus 100 makes the refill affordable whatever the player's balance was.
        game.Get<StorageManager>().ImmediateAddEntities(new[] { new Entity(EntityType.CoinsUSA, lives.LivesRefillCost + 100) });
        var effects = game.Get<EffectManager>();
        // Records landings from before the purchase, so the check for an empty list after the tap
        // shows that the heart is paid for but has not arrived.
        var landed = new List<EntityType>();
        effects.FLY_TO_HUD_ENDED += landed.Add;

        var button = game.Get<HudManager>().GetHud<Velmora.Lobby.Huds.Currency.LobbyButtonLivesHudMediator>()!.HudView!.Buttons[0];
        game.Tap(button);
        // Waits for the popup to be shown, not merely to exist, because its refill button is
        // tapped next.
        Assert.True(game.Harness.StepUntil(() => game.Windows.GetMediatorByWindowType(WindowPopUp.MoreLives) is { IsShowed: true }, 600), "no lives popup");
        game.Harness.Advance(0.6);
        game.Tap(game.View<MoreLivesPopupView>().RefillButton!.Button!);

        // The heart is already in the list three frames after the tap, and it carries the full
        // number of lives, not the number added.
        var heart = Assert.Single(effects.Effects.OfType<ParticleRectTransformAction<LivesRefillEffect>>()).Effect!;
        Assert.Equal(lives.GetCurrentMaxLives().ToString(System.Globalization.CultureInfo.InvariantCulture), heart.CountText.Value);
        Assert.Empty(landed);
        game.Harness.Advance(0.9);
        RealWindowShots.Save(game.Harness, "played-heart-flight", 3);
        Assert.True(game.Harness.StepUntil(() => landed.Contains(EntityType.Life), 60 * 3), "the heart never landed");
        Assert.Equal(lives.GetCurrentMaxLives(), lives.Count);
    }

    [Fact]
    public void A_stopped_win_spinner_pours_its_coins_into_the_pack_and_the_lobby_then_pours_the_win_into_its_counter()
    {
        // The spinner's own settings open it from the second level on.
        using var game = new Game("{\"qx_multiplier_coins_values\": {\"ActivationLevel\": 2}}");
        var user = game.Get<UserManager>();
        // Finishing the first level's sub-level and moving on puts the player on the second level,
        // which the ActivationLevel of 2 above asks for.
        user.AddCompletedSubLevel(0);
        user.NextLevel();
        // The spinner has a rewarded video placement of its own, so the test makes sure one is
        // loaded before the level is played.
        Assert.True(game.Harness.StepUntil(() => game.Get<Velmora.Store.Ads.AdsManager>().IsVideoAvailable(Velmora.Store.Ads.AdsManager.kWinSpinner), 600),
            "no rewarded ad loaded");
        var level = game.PlayFromLobby();
        // Ends the level as won without serving a single order.
        level.GameManager!.FireCompleteLevelAndOrders();
        Assert.True(game.Harness.StepUntil(() => game.Windows.IsOpen(WindowPopUp.LevelWinPopUp), 60 * 30), "no win popup");
        game.Harness.Advance(2.0);
        var win = (DefaultLevelWinPopupMediator)game.Windows.GetMediatorByWindowType(WindowPopUp.LevelWinPopUp)!;
        // Fails here, with a clear type mismatch, if the popup came up with another kind of
        // spinner or with none.
        var spinner = Assert.IsType<CoinsSpinnerMediator>(win.Spinner);

        game.TapPath("LevelWin(Clone)/Frame/SpinnerContainer/CoinsSpinnerView(Clone)/ArrowButton");
        // The spinner turns inactive only once the tap has been dealt with; the coins are counted
        // one step later.
        Assert.True(game.Harness.StepUntil(() => !spinner.IsActive, 600), "the spinner paid nothing");
        game.Harness.Step();
        Assert.Equal(9, win.CoinFlightsRunning);
        game.Harness.Advance(0.9);
        RealWindowShots.Save(game.Harness, "played-win-spinner-coins", 3);
        // Both conditions matter: the flights have to be over, and the popup must have stopped
        // waiting for them before Continue is tapped.
        Assert.True(game.Harness.StepUntil(() => win.CoinFlightsRunning == 0 && !win.IsWaitingForCoins, 60 * 5), "the spinner's coins never landed");
        // Read after the landing so that it includes the spinner's gain; the lobby's text is
        // compared with this number later.
        int won = win.Coins;

        // Listening starts before Continue is tapped, so the pour is caught the moment it is
        // added. The cast gives null for other actions and the null-coalescing assignment then
        // leaves the variable empty, so the first coin pour is kept and later ones are ignored.
        var lobbyEffects = game.Get<EffectManager>();
        RotatingCoinsAction? pour = null;
        lobbyEffects.EFFECT_ADDED += a => pour ??= a as RotatingCoinsAction;
        game.TapPath("LevelWin(Clone)/Frame/ContinueButton");
        Assert.True(game.Harness.StepUntil(() => pour != null, 60 * 20), "the lobby poured no coins");
        // Copied so that the later landing checks look at these same six coins.
        var coins = pour!.LobbyCoins.ToList();
        Assert.Equal(6, coins.Count);
        // The action holds two sets of coins, and a pour in the lobby fills only LobbyCoins.
        Assert.Empty(pour.Coins);
        var window = (Velmora.Lobby.Window.LobbyWindowMediator)game.Windows.GetWindowMediatorByWindowType(WindowPopUp.LobbyWindow)!;
        Assert.Equal("+" + won.ToString(System.Globalization.CultureInfo.InvariantCulture), window.WinCoinsText!.Effect!.Txt.Value);
        // Each coin swells where it appears, then all six land on the counter, which ends at the saved coins.
        Assert.DoesNotContain(coins, c => c.HasLanded);
        game.Harness.Advance(1.2);
        RealWindowShots.Save(game.Harness, "played-lobby-win-coins", 3);
        // Coins landing and the action completing are waited for separately, since the action may
        // run on after its last coin.
        Assert.True(game.Harness.StepUntil(() => coins.All(c => c.HasLanded), 60 * 4), "the lobby's coins never landed");
        Assert.True(game.Harness.StepUntil(() => pour.IsComplete, 60 * 2));
    }

    [Fact]
    public void A_timed_booster_won_in_a_level_flies_to_its_seat_and_a_retry_starts_with_the_seconds_it_had_left()
    {
        using var game = new Game();
        // The listener has to be in place before the level is entered, or the end of its loading
        // could be missed.
        bool loaded = false;
        game.Get<Velmora.UI.Loading.LoadingManager>().LOADING_COMPLETED += () => loaded = true;
        // The first level plays without a pause button.
        var level = game.PlayFromLobby(2);
        var hub = level.GameManager!;
        var seats = game.Get<HudManager>().GetHud<BoosterIconHudMediator>()!;
        // The offer comes up once the level has loaded and plays.
        Assert.True(game.Harness.StepUntil(() => loaded, 60 * 10), "the level never finished loading");

        // What the in-level ad offer's collect does with a timed prize.
        hub.ApplyTemporaryBoosterDuration(BoosterType.TemporaryEasyCombo, 45f);
        // The sequence is duration first, then the booster on the model, then the selection event;
        // the flying icon is in the list one step after that.
        game.Get<BoosterManager>().ApplyBooster(BoosterType.TemporaryEasyCombo, hub.Model);
        hub.FireSelectBooster(BoosterType.TemporaryEasyCombo);
        game.Harness.Step();
        var granted = Assert.Single(game.LevelEffects.OfType<TemporaryBoosterFlyAction>());
        // The prize is TemporaryEasyCombo but the seat is kept under EasyCombo, so seats are
        // looked up by the plain booster type.
        Assert.Equal(1, seats.OccupiedSeats[BoosterType.EasyCombo]);
        game.Harness.Advance(0.8);
        RealWindowShots.Save(game.Harness, "played-won-timed-booster-flight", 3);
        game.Harness.Advance(5.0);
        // X holds the seconds still left. From 45 at least 5.8 s of clock have passed, so about 39
        // is expected; the wide range only asks that the time has begun to run and has not run
        // out.
        float left = hub.Model.TemporaryBoosterDurations[BoosterType.TemporaryEasyCombo].X;
        Assert.InRange(left, 1f, 44f);

        // The pause, its restart, and Play in the restart popup.
        game.Tap(game.Get<HudManager>().GetHud<PauseHudMediator>()!.HudView!.PauseBtn!);
        Assert.True(game.Harness.StepUntil(() => game.Windows.IsOpen(WindowPopUp.LevelPausePopUp), 120), "no pause");
        game.Harness.Advance(0.6);
        game.Tap(game.View<LevelPausePopupView>().RestartButton!);
        Assert.True(game.Harness.StepUntil(() => game.Windows.IsOpen(WindowPopUp.LevelRestartPopUp), 120), "no restart popup");
        game.Harness.Advance(0.6);
        game.Tap(game.View<LevelStartPopupView>().PlayButton!);
        // The old level can still be the current one just after the tap, so the wait asks for a
        // different object as well as for play. Without that comparison it could end at once on
        // the level being left.
        Assert.True(game.Harness.StepUntil(() => game.Level != level && game.Level is { IsPlaying: true }, 1200), "the retry did not start");

        var retry = game.Level!.GameManager!;
        Assert.True(retry.Model.TemporaryBoosterDurations.TryGetValue(BoosterType.TemporaryEasyCombo, out var kept), "the retry lost the timed booster");
        // Y is the amount the retry was given, compared here instead of X, the time left. With
        // 39.2 s left before the pause, 38.7 to 39.21 is accepted: half a second may be lost on
        // the way, but the full 45 must not come back.
        Assert.InRange(kept.Y, left - 0.5f, left + 0.01f);
        Assert.True(game.Harness.StepUntil(() => game.Windows.IsOpen(WindowPopUp.TemporaryBoosterShowUp), 60 * 10), "the retry did not present its timed booster");
        // The icon flies only when the presentation has closed, so the flight is looked up after
        // this wait.
        Assert.True(game.Harness.StepUntil(() => !game.Windows.IsOpen(WindowPopUp.TemporaryBoosterShowUp), 60 * 4));
        var flight = Assert.Single(game.LevelEffects.OfType<TemporaryBoosterFlyAction>());
        var hud = game.Get<HudManager>().GetHud<BoosterIconHudMediator>()!;
        // Comparing the whole dictionary also proves that the first attempt's seat did not carry
        // over as a second entry.
        Assert.Equal(new Dictionary<BoosterType, int> { [BoosterType.EasyCombo] = 1 }, hud.OccupiedSeats);
        game.Harness.Advance(0.9);
        RealWindowShots.Save(game.Harness, "played-retry-timed-booster-flight", 3);
        game.Harness.Advance(1.6);
        // By now 2.5 s have been advanced since the flight was found, and the icon rests within
        // one unit of seat 1.
        Assert.True(System.Numerics.Vector3.Distance(hud.HudView!.SeatPosition(1), flight.View!.Transform.Position) < 1f);
        // A seated icon's action keeps running, so arrival must not be tested through completion.
        Assert.False(flight.IsComplete);
    }

    [Fact]
    public void A_level_with_an_extra_rule_flies_the_rules_icon_to_the_top_bar_as_play_begins()
    {
        using var game = new Game();
        var config = game.Get<Velmora.Data.GameConfig>();
        // Takes the first level that has a secondary goal and is not of the Darkchef difficulty,
        // so the test follows the configuration rather than a fixed index. It throws if no level
        // qualifies.
        var info = config.Levels.First(l => l.SecondaryGoal != Velmora.Data.Records.SecondaryGoalType.None && l.Difficulty != Velmora.Data.Records.DifficultyType.Darkchef);
        var level = game.PlayFromLobby(info.Index);
        // Makes sure the level that opened is the chosen one before its rule is looked for.
        Assert.Equal(info.SecondaryGoal, level.GameManager!.Model.Info.SecondaryGoal);
        var flights = level.LevelModules.OfType<GoalFlightsModule>().Single();
        Assert.True(game.Harness.StepUntil(() => flights.RuleFlights == 1, 60 * 10), "the rule did not fly");
        // Goal icons share one action class, so the goal type picks out the rule's flight.
        var action = game.LevelEffects.OfType<GoalFlyAction>().Single(a => a.GoalType == GoalType.SecondaryGoal);
        Assert.Equal(info.SecondaryGoal, action.SecondaryGoal);
        var icon = Assert.IsType<SecondaryGoalFlyEffect>(action.Effect);
        var hud = (LevelHudMediator)game.Get<HudManager>().Single!;
        // The icon's place is converted to the same space as the flight path before the two are
        // compared.
        var end = level.Level.Context.Get<Velmora.UI.GameViews.GameView>().ComponentToUIWorld(hud.HudView!.SecondaryGoalIcon!);
        Assert.True(System.Numerics.Vector3.Distance(end, icon.Path[^1]) < 1f, "the rule flies to " + icon.Path[^1] + ", its place is " + end);
        game.Harness.Advance(0.5);
        RealWindowShots.Save(game.Harness, "played-extra-rule-flight", 3);
        Assert.True(game.Harness.StepUntil(() => action.IsComplete, 60 * 3), "the rule's icon never landed");
        // Still one after the landing, so the rule was not sent a second time.
        Assert.Equal(1, flights.RuleFlights);
    }
}
