/*
 * Follows start-up through the loading states: authorization, update check and manager
 * initialization, up to the first screen. Each test changes one input before or during boot, such
 * as a feature list, an install entry or a delegate of the start plan, then steps frames and reads
 * the current state. Waits that depend on worker threads use the harness's worker-aware stepping,
 * while time limits are checked by advancing the clock just short of the limit and then past it.
 */
using Velmora.Data.Economy;
using Velmora.Boot;
using Velmora.Boot.States;
using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Tests.Core;
using Velmora.Tests.Harness;
using Velmora.UI.Loading;

namespace Velmora.Tests.Boot.States;

public sealed class LoadingStatesTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>Records the frame in which it was initialized.</summary>
    private abstract class FrameProbe : Manager
    {
        /// <summary>
        /// Static, so the probes of different types write into one list and their order can be
        /// compared. It outlives a test, which is why the test clears it first.
        /// </summary>
        public static readonly List<(string Name, long Frame)> Log = new();
        public int Calls;
        /// <summary>
        /// Decides whether Initialize calls the base method. A probe that skips it stays unmarked
        /// as initialized, and the initialize state then calls it again.
        /// </summary>
        protected abstract bool MarksItself { get; }

        public override void Initialize(GameConfig gameConfig)
        {
            if (MarksItself) base.Initialize(gameConfig);
            Calls++;
            Log.Add((GetType().Name, Frame));
        }

        public override void Dispose() { }

        /// <summary>
        /// Set by the test's loop before each step, so it is the loop's counter and not a frame
        /// number from the engine.
        /// </summary>
        public static long Frame;
    }

    private sealed class Marking : FrameProbe { protected override bool MarksItself => true; }

    private sealed class Unmarking : FrameProbe { protected override bool MarksItself => false; }

    private sealed class LateA : FrameProbe { protected override bool MarksItself => true; }

    private sealed class LateB : FrameProbe { protected override bool MarksItself => true; }

    [Fact]
    public void Remaining_managers_start_one_per_frame_and_an_unmarked_start_manager_is_initialized_once_more()
    {
        FrameProbe.Log.Clear();
        var marking = new Marking();
        var unmarking = new Unmarking();
        _h.Features.StartManagers.Add(marking);
        _h.Features.StartManagers.Add(unmarking);
        _h.Features.InitializeManagers.Add(new LateA());
        _h.Features.InitializeManagers.Add(new LateB());
        _h.Boot();

        // Stepped by hand so that the counter can be set before each frame. The bound of 3000
        // turns a start-up that hangs into a failed assertion instead of an endless loop.
        for (int i = 0; i < 3000 && _h.States?.Current is not (GameLobbyState or GamePlayState); i++)
        {
            FrameProbe.Frame = i;
            _h.Step(1);
        }

        Assert.True(_h.States!.Current is GameLobbyState or GamePlayState);
        Assert.Equal(1, marking.Calls);
        Assert.Equal(2, unmarking.Calls);
        // The first two entries are the start managers' own first calls. What remains is the
        // second call for Unmarking, then LateA and LateB, and as many distinct frames as entries
        // means no two of them shared a frame.
        var inInitialize = FrameProbe.Log.Skip(2).ToList();
        Assert.Equal(new[] { "Unmarking", "LateA", "LateB" }, inInitialize.Select(e => e.Name));
        Assert.Equal(inInitialize.Count, inInitialize.Select(e => e.Frame).Distinct().Count());
    }

    [Theory]
    [InlineData(RestaurantType.SteakHouse)]
    [InlineData(RestaurantType.BurgerFish)]
    public void A_start_from_a_restaurant_plays_that_restaurants_first_level(RestaurantType restaurant)
    {
        var entry = _h.Boot(e => e.StartImmediateFromRestaurant = restaurant);
        Assert.True(_h.StepUntilFirstScreen());

        var config = entry.Context!.Get<GameConfig>();
        // FindIndex gives -1 when no level has this restaurant type, and Max turns that into 0, so
        // the expected start is then the first level of the list.
        int expected = Math.Max(0, config.Levels.FindIndex(l => l.Type == restaurant));
        Assert.IsType<GamePlayState>(entry.StateManager!.Current);
        // The request is used up by the start: it is back at None once the level runs.
        Assert.Equal(RestaurantType.None, entry.StartImmediateFromRestaurant);
        Assert.Equal(expected, entry.Context.Get<UserManager>().GetLevelIndex());
    }

    [Fact]
    public void Without_a_configuration_download_the_authorization_moves_on_at_once()
    {
        _h.Boot();
        // The states before it wait on worker threads (fonts, saved files), so the bound is real time.
        Assert.True(_h.StepUntilWorkerDone(() => _h.States?.Current is not (null or GameAgreementState or GameAuthorizationState)));
    }

    /// <summary>
    /// A download that never completes: Do returns false on each call, which leaves the action
    /// unfinished.
    /// </summary>
    private sealed class NeverEnding : ActionBase
    {
        protected override bool Do() => false;
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(10f, false)]
    public void A_slow_download_is_given_up_after_ten_seconds_unless_the_game_runs_fast(float timeScale, bool movesOn)
    {
        _h.Boot(e => e.Table.Replace("LoadingManager",
            InstallEntry.Of(_ => new LoadingManager { ConfigDownloadFactory = () => new NeverEnding() })));
        // Start counting once the state that waits on the download is current: the states before
        // it wait on worker threads, whose real time a busy machine stretches.
        Assert.True(_h.StepUntilState<GameAuthorizationState>());
        _h.Host.Runtime.Time.TimeScale = timeScale;

        // At scale 1 this advances 12 / 1 + 1 = 13 seconds, past the ten-second limit. At scale 10
        // it is 12 / 10 + 1 = 2.2 seconds, and the state must still be waiting.
        _h.Advance(12 / timeScale + 1);

        // Moving on after the give-up still waits for the configuration read on a worker thread.
        if (movesOn) _h.StepUntilWorkerDone(() => _h.States!.Current is not GameAuthorizationState, 20);
        Assert.Equal(movesOn, _h.States!.Current is not GameAuthorizationState);
    }

    /// <summary>
    /// The rows fix the order of comparison: 2.0.0 against 1.9.9 is up to date because the first
    /// number decides, whatever follows. The force flag matters just for an older app, and an empty
    /// published version counts as up to date even when forced.
    /// </summary>
    [Theory]
    [InlineData("1.0.0", "1.0.0", false, GameUpdateType.UpToDate)]
    [InlineData("1.0.0", "1.2.0", false, GameUpdateType.NotForce)]
    [InlineData("1.0.0", "1.2.0", true, GameUpdateType.Force)]
    [InlineData("2.0.0", "1.9.9", true, GameUpdateType.UpToDate)]
    [InlineData("1.0.0", "", true, GameUpdateType.UpToDate)]
    public void The_version_check_compares_dotted_numbers(string app, string latest, bool force, GameUpdateType expected) =>
        Assert.Equal(expected, VersionCheck.Check(app, latest, force));

    [Fact]
    public void An_unparsable_published_version_is_a_warning_and_the_start_up_goes_on()
    {
        _h.Boot(e => e.Table.CreatePlan = () =>
        {
            var plan = InstallTable.DefaultPlan();
            // The flag asks for a forced update, yet a version that cannot be parsed must not hold
            // the player: the exception is logged under Config and start-up reaches the first
            // screen.
            plan.GetVersions = () => ("not-a-version", true);
            return plan;
        });
        Assert.True(_h.StepUntilFirstScreen());
        Assert.Contains(_h.Lines, l => l.Contains("<b>[Config]</b>: System.") && l.Contains("Exception"));
    }

    [Fact]
    public void An_older_app_opens_the_update_popup_and_closing_it_continues()
    {
        Action? close = null;
        object[]? shown = null;
        _h.Boot(e => e.Table.CreatePlan = () =>
        {
            var plan = InstallTable.DefaultPlan();
            plan.GetVersions = () => ("999.0.0", false);
            plan.StorePageUrl = () => "https://example.org/store";
            // Stands in for the popup by keeping its arguments and its close callback. Nothing
            // closes until the test invokes the callback, so the update state has to stay through
            // the 30 frames stepped below.
            plan.OpenUpdatePopup = (args, onClosed) => { shown = args; close = onClosed; };
            return plan;
        });
        Assert.True(_h.StepUntil(() => close != null, 1000));
        _h.Step(30);
        Assert.IsType<GameUpdateState>(_h.States!.Current);
        Assert.Equal(GameUpdateType.NotForce, shown![0]);
        Assert.Equal("https://example.org/store", shown[1]);

        close!();
        Assert.True(_h.StepUntilFirstScreen());
    }

    [Fact]
    public void The_update_check_goes_on_in_the_frame_after_the_remote_configuration_arrives()
    {
        bool fetched = false;
        _h.Boot(e => e.Table.CreatePlan = () =>
        {
            var plan = InstallTable.DefaultPlan();
            plan.IsRemoteConfigFetched = () => fetched;
            return plan;
        });
        Assert.True(_h.StepUntilState<GameUpdateState>());
        // Well below the five-second limit, so the move checked next comes from the fetched flag
        // and not from the timeout.
        _h.Advance(2.5);
        Assert.IsType<GameUpdateState>(_h.States!.Current);
        fetched = true;
        _h.Step(2);
        Assert.IsType<GameInitializeState>(_h.States.Current);
    }

    [Fact]
    public void The_update_check_gives_up_waiting_for_the_remote_configuration_after_five_seconds()
    {
        _h.Boot(e => e.Table.CreatePlan = () =>
        {
            var plan = InstallTable.DefaultPlan();
            plan.IsRemoteConfigFetched = () => false;
            return plan;
        });
        Assert.True(_h.StepUntilState<GameUpdateState>());
        // The two advances bracket the five-second limit: still waiting at 4.8 seconds, moved on
        // at 4.8 + 0.4 = 5.2.
        _h.Advance(4.8);
        Assert.IsType<GameUpdateState>(_h.States!.Current);
        _h.Advance(0.4);
        Assert.IsNotType<GameUpdateState>(_h.States.Current);
    }
}
