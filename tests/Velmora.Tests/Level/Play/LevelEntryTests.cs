/*
 * Runs the whole app headlessly through AppHarness and checks that a level starts correctly from
 * the lobby, the tutorial, a direct start, a bot, a restart and a win. A test boots the app,
 * triggers a start, then steps it until Playing returns a state. After that it compares the
 * request that was made, the level model that was built and the starter's log lines. Services come
 * from the app's context, so Get works only after a boot.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Levels;
using Velmora.Debug.Bots;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.Start;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Level.Play;

/// <summary>
/// Every way into a level in the running app: each hands a request to the one starter (its log
/// line is the proof) and ends in a playing level of the requested restaurant and level.
/// </summary>
public sealed class LevelEntryTests : IDisposable
{
    private const string kLobbyWindow = "GameView/WindowsLayer/Lobby(Clone)";
    private readonly AppHarness _h = new();

    /// <summary>
    /// Both feature modules are registered before a test boots the app, because the boot happens
    /// inside the test body.
    /// </summary>
    public LevelEntryTests()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
    }

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    /// <summary>
    /// Null until the current state holds a restaurant module that reports IsPlaying. A level that
    /// is current but still loading therefore does not count, and tests can poll this to wait for
    /// real play.
    /// </summary>
    private GamePlayState? Playing => _h.States?.Current is GamePlayState { Modules: var modules } play
        && modules.OfType<RestaurantGamePlayState>().FirstOrDefault() is { IsPlaying: true } ? play : null;

    private RestaurantGamePlayState LevelOf(GamePlayState play) => play.Modules.OfType<RestaurantGamePlayState>().Single();

    /// <summary>
    /// Matches the source name right after an opening bracket, for example "(Lobby", and leaves the
    /// bracket unclosed so more text may follow the name.
    /// </summary>
    private int StarterLines(LevelSource source) => _h.Lines.Count(l => l.Contains("Start level ") && l.Contains("(" + source));

    public static TheoryData<LevelSource> Entries => new() { LevelSource.Lobby, LevelSource.Tutorial, LevelSource.Direct, LevelSource.Bot };

    [Theory]
    [MemberData(nameof(Entries))]
    public void Each_way_in_starts_through_the_starter_and_plays_the_level_it_asked_for(LevelSource source)
    {
        // Enter returns a function, not a value. Some answers read GameConfig from the app's
        // context, so they are worked out only once the level is playing.
        var expected = Enter(source);

        Assert.True(_h.StepUntil(() => Playing?.Request.Source == source, 6000), "no playing level from " + source);
        var (restaurant, index) = expected();
        var play = Playing!;
        Assert.Equal((restaurant, index), (play.Request.Restaurant, play.Request.LevelIndex));
        var hub = LevelOf(play).GameManager!;
        Assert.Equal((restaurant, index), (hub.Model.Info.Type, hub.Model.LevelIndex));
        // Exactly one line: zero would mean the starter was bypassed, two that the level was
        // started twice.
        Assert.Equal(1, StarterLines(source));
        _h.AssertNoInjectionError();
    }

    // Takes the game into a level the way the source does; answers how to read the level it must reach.
    private Func<(RestaurantType Restaurant, int Index)> Enter(LevelSource source)
    {
        switch (source)
        {
            case LevelSource.Lobby:
            {
                BootToLobby();
                // Read before the tap, so the expectation is the level the player stood at when
                // asking to play.
                int index = Get<UserManager>().GetLevelIndex();
                TapPlayInLobby();
                return () => (Get<GameConfig>().GetLevel(index).Type, index);
            }
            // A plain boot needs no input: it runs into the first SteakHouse level by itself,
            // whereas BootReturning ends in the lobby.
            case LevelSource.Tutorial:
                _h.Boot();
                return () => (RestaurantType.SteakHouse, 0);
            case LevelSource.Direct:
                // The second restaurant's first level, straight from the start-up.
                _h.Boot(e => e.StartImmediateFromRestaurant = RestaurantType.FastFood);
                return () => (RestaurantType.FastFood, Get<GameConfig>().Levels.FindIndex(l => l.Type == RestaurantType.FastFood));
            // Handles the bot. A source added to Entries without its own case would also land here
            // and be played by the bot.
            default:
                BootToLobby();
                _h.Host.Runtime.AddSystem(new TutorialBot(_h.Host.Runtime, () => _h.Entry?.Context));
                return () => (RestaurantType.SteakHouse, 0);
        }
    }

    [Fact]
    public void A_restart_is_a_restart_request_that_replays_the_same_level_with_the_boosters_picked_for_it()
    {
        BootToLobby();
        var lives = Get<LivesManager>();
        var storage = Get<StorageManager>();
        // Puts one booster in stock, so the restart has one to spend and the count can drop by
        // one.
        storage.ImmediateAddEntities(new[] { new Entity(BoosterType.BurnProofer.ToEntity(), 1) });
        TapPlayInLobby();
        Assert.True(_h.StepUntil(() => Playing != null, 6000));
        var first = Playing!;
        var firstLevel = LevelOf(first);
        // Taken once the first try is already playing, so the later differences show only what the
        // restart costs.
        int livesBefore = lives.Count, held = storage.GetEntityCount(BoosterType.BurnProofer.ToEntity());

        // What the failed and restart popups do: hand the boosters picked, then press play.
        var restart = firstLevel.Level.Get<GameRestartManager>();
        restart.SetBoostersModel(new SelectedBoosters(BoosterType.BurnProofer));
        Get<StartGameProvider>().FireGameStart();

        // Playing is already set for the first try, so the wait must look for a different state
        // object, not just for any playing level.
        Assert.True(_h.StepUntil(() => Playing is { } p && !ReferenceEquals(p, first), 6000), "the level did not start again");
        var again = Playing!;
        Assert.Equal(first.Request.Restart(BoosterType.BurnProofer), again.Request);
        // The old level must have handed over to the very state that now plays, not to an equal
        // one.
        Assert.Same(again, firstLevel.NextGameState);
        // UsedBoosters is a set of flags; masking it checks this booster alone and lets others be
        // present.
        Assert.Equal(BoosterType.BurnProofer, LevelOf(again).GameManager!.Model.UsedBoosters & BoosterType.BurnProofer);
        // The restart costs one life and one booster from stock.
        Assert.Equal((livesBefore - 1, held - 1), (lives.Count, storage.GetEntityCount(BoosterType.BurnProofer.ToEntity())));
        // The try counts for the same live-op events as the one before it.
        Assert.Same(first.LiveOps, again.LiveOps);

        // Play pressed in the new try restarts it again; back in the lobby, play starts from the lobby.
        LevelOf(again).Level.Get<GameRestartManager>().SetBoostersModel(new SelectedBoosters());
        Get<StartGameProvider>().FireGameStart();
        Assert.True(_h.StepUntil(() => Playing is { } p && !ReferenceEquals(p, again), 6000));
        // Two restarts so far: one with the booster and one with an empty selection.
        Assert.Equal(2, StarterLines(LevelSource.Restart));
        LevelOf(Playing!).GameManager!.FireGameEndDecision(GameEndDecision.GoToLobbyFailed);
        Assert.True(_h.StepUntilState<GameLobbyState>(6000));
        Get<LevelStartManager>().SetBoostersModel(new SelectedBoosters());
        Get<StartGameProvider>().FireGameStart();
        // The first lobby line came from the tap at the beginning, so a count of 2 proves that
        // this start went through the starter as a lobby start and not as a third restart.
        Assert.True(_h.StepUntil(() => Playing?.Request.Source == LevelSource.Lobby && StarterLines(LevelSource.Lobby) == 2, 6000));
        _h.AssertNoInjectionError();
    }

    [Fact]
    public void After_a_win_the_lobbys_next_start_is_the_following_level()
    {
        BootToLobby();
        var user = Get<UserManager>();
        int index = user.GetLevelIndex();
        TapPlayInLobby();
        Assert.True(_h.StepUntil(() => Playing != null, 6000));
        var hub = LevelOf(Playing!).GameManager!;

        // Adds the whole goal in one go, so the level can be won without serving anyone.
        hub.Model.AddMainGoalValue(hub.Model.Info.MainGoalValue);
        hub.FireGameEnd(GameEndReason.Win);
        // The win must be recorded before the decision leaves the level, because the next level
        // index depends on it.
        Assert.True(_h.StepUntil(() => user.IsSubLevelCompleted(index), 6000), "the win was not paid");
        hub.FireGameEndDecision(GameEndDecision.Win);
        Assert.True(_h.StepUntilState<GameLobbyState>(6000));
        Assert.True(_h.StepUntil(() => Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
        Assert.Equal(index + 1, user.GetLevelIndex());
        // What the level button opens once the lobby's own sequence has run: the start popup of the player's level.
        Get<WindowManager>().CloseAll();
        _h.OpenLevelStart(user.LevelInfo.Index).PlayButton!.OnClick.Invoke();

        Assert.True(_h.StepUntil(() => Playing?.Request.LevelIndex == index + 1, 6000), "the next level did not start");
        // The actual boosters are copied into the expected request, which takes them out of the
        // comparison; every other part of the request must still match.
        Assert.Equal(LevelRequest.For(Get<GameConfig>().GetLevel(index + 1), BoosterType.None, LevelSource.Lobby) with { Boosters = Playing!.Request.Boosters },
            Playing!.Request);
        _h.AssertNoInjectionError();
    }

    private void BootToLobby()
    {
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        // Reaching the lobby state is not enough: the window opens separately, and the tap needs
        // its button.
        Assert.True(_h.StepUntil(() => Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
        _h.Advance(1.0);
    }

    // The lobby's level button opens the level start popup; its play button asks for the level.
    private void TapPlayInLobby()
    {
        var windows = Get<WindowManager>();
        _h.Host.TapObject(kLobbyWindow + "/LevelStartButton");
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.LevelStartPopup), 600), "no level start popup");
        _h.Advance(0.6);
        // Taps the button at its scene path instead of invoking its click, so the press goes
        // through the host's input. Single also fails if the popup is open twice.
        _h.Host.TapObject(windows.Stack.OfType<BaseWindowMediator<Velmora.Level.Popups.LevelStartPopupView>>().Single().View!.PlayButton!.SceneObject.Path);
    }
}
