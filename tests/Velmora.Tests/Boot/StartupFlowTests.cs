/*
 * Runs the start-up from boot to the first level or the lobby, and checks its order, its log lines
 * and what it does when a step fails. Each test prepares the shared harness, boots the entry with
 * changed features, table or plan, then steps frames or advances time until a state is reached.
 * Feature managers have to be added before Boot, and a changed plan starts from
 * InstallTable.DefaultPlan so that only the part under test differs. The context and the timer
 * belong to one composition and are replaced by a reload, while the feature managers and the
 * harness carry over.
 */
using System.Text.RegularExpressions;
using Velmora.Boot;
using Velmora.Boot.States;
using Velmora.Core;
using Velmora.Core.Consent;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Levels;
using Velmora.Engine.Platform.Cloud;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Tests.Core;
using Velmora.Tests.Harness;
using Velmora.UI.Loading;
using Timer = Velmora.Core.Timing.Timer;

using Velmora.Data.Economy;
using Velmora.Data.Levels;

namespace Velmora.Tests.Boot;

public sealed class StartupFlowTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>A feature manager that counts its initializations and sees the timer of its composition.</summary>
    private sealed class ProbeFeature : Manager
    {
        /// <summary>
        /// Filled by injection and copied in Initialize, so SeenTimer shows that injection came
        /// first and which composition's timer was given.
        /// </summary>
        [Inject] private Timer _timer = null!;
        public int Initialized;
        public Timer? SeenTimer;

        public override void Initialize(GameConfig gameConfig)
        {
            base.Initialize(gameConfig);
            Initialized++;
            SeenTimer = _timer;
        }

        public override void Dispose() { }
    }

    /// <summary>
    /// Throws before it reaches base.Initialize; the tests look for the class name and the message
    /// in the log.
    /// </summary>
    private sealed class BrokenFeature : Manager
    {
        public override void Initialize(GameConfig gameConfig) => throw new InvalidOperationException("broken on purpose");

        public override void Dispose() { }
    }

    [Fact]
    public void A_window_start_shows_its_first_frame_before_composing_and_then_starts_as_usual()
    {
        // With this flag the first step only draws: there is no context yet and the composition
        // count is 0. The second step composes, and from there the start runs as usual.
        var entry = _h.Boot(e => e.ComposeAfterFirstFrame = true);

        _h.Step();
        Assert.Null(entry.Context);
        Assert.Equal(0, entry.CompositionCount);
        _h.Step();
        Assert.NotNull(entry.Context);
        Assert.Equal(1, entry.CompositionCount);
        Assert.True(_h.StepUntilFirstScreen());
        _h.AssertNoInjectionError();
    }

    [Fact]
    public void Boot_walks_the_loading_states_to_the_first_level_on_a_first_session_and_logs_each_change_in_the_line_format()
    {
        _h.Boot();

        Assert.True(_h.StepUntilFirstScreen());
        _h.Step(3);

        var changes = _h.StateChanges();
        // Keeps what follows the last dot of each line, so "Change state
        // Velmora.Boot.States.GameUpdateState" becomes "GameUpdateState".
        var names = changes.Select(l => l[(l.LastIndexOf('.') + 1)..]).ToArray();
        Assert.Equal(new[] { "GameAgreementState", "GameAuthorizationState", "GameUpdateState", "GameInitializeState", "GamePlayState" }, names);
        // The fraction of a second is optional with one to three digits, and only states from
        // Boot.States or Level.Play are accepted. The five changes above cover both namespaces.
        var format = new Regex(@"^Velmora \d{2}:\d{2}:\d{2}(\.\d{1,3})? <b>\[State\]</b>: Change state Velmora\.(Boot\.States|Level\.Play)\.Game\w+State$");
        Assert.All(changes, line => Assert.Matches(format, line));
        Assert.NotEmpty(_h.NotInstalled());
        Assert.DoesNotContain("BadgeNotificationManager", _h.NotInstalled());
        Assert.DoesNotContain("MapManager", _h.NotInstalled());
        Assert.DoesNotContain(_h.Lines, l => l.Contains("[SteakHouse_config]", StringComparison.Ordinal));
        Assert.Contains(_h.Lines, l => l.EndsWith("<b>[Config]</b>: Configuration checked (built-in files): no problems"));
        Assert.DoesNotContain(_h.Lines, l => l.Contains("failed to initialize") || l.Contains("Start-up call failed"));
        Assert.Equal(2, _h.Lines.Count(l => l.Contains("<b>[Core]</b>: Init local ")));
        _h.AssertNoInjectionError();

        var loading = _h.Entry!.Context!.Get<LoadingManager>();
        Assert.Equal(LoadingScreenState.Game, loading.ScreenState);
        // Reaching the play state is not enough: the loading screen must also have handed over,
        // with touches free and the first loading marked as finished.
        Assert.False(loading.IsTouchLocked);
        Assert.False(loading.IsFirstLoading);
    }

    [Fact]
    public void A_returning_player_arrives_at_an_empty_lobby_opened_for_the_first_time()
    {
        _h.BootReturning();

        Assert.True(_h.StepUntilState<GameLobbyState>());
        _h.Step(3);

        Assert.Equal(FirstOpen(), ((GameLobbyState)_h.States!.Current!).Visit.Why);
        Assert.Equal(LoadingScreenState.Game, _h.Entry!.Context!.Get<LoadingManager>().ScreenState);
        _h.AssertNoInjectionError();
    }

    [Fact]
    public void The_second_start_on_the_same_save_is_not_a_first_session()
    {
        _h.Boot();
        Assert.True(_h.StepUntilFirstScreen());
        Assert.IsType<GamePlayState>(_h.States!.Current);
        // The reload runs on the same harness and therefore the same save. What the first run
        // stored has to turn the next start away from the level and into the lobby.
        _h.Entry!.SwitchToReload();

        Assert.True(_h.StepUntilFirstScreen());
        Assert.IsType<GameLobbyState>(_h.States!.Current);
    }

    private static object FirstOpen() => LobbyOpenState.FirstOpen;

    [Fact]
    public void First_session_enters_the_first_level_as_a_tutorial_request_and_spends_a_life()
    {
        _h.Boot(e => e.Table.CreatePlan = () =>
        {
            var plan = InstallTable.DefaultPlan();
            // Forces the first session whatever the save holds; the rest of the plan stays as it
            // is by default.
            plan.IsFirstSession = () => true;
            return plan;
        });

        Assert.True(_h.StepUntilState<GamePlayState>());
        var lives = _h.Entry!.Context!.Get<LivesManager>();
        var play = (GamePlayState)_h.States!.Current!;
        Assert.Equal(LevelSource.Tutorial, play.Request.Source);
        Assert.Equal(0, play.Request.LevelIndex);
        // Starting the level costs one life, so a full count of 5, for example, would read 4 here.
        Assert.Equal(lives.GetCurrentMaxLives() - 1, lives.Count);
        _h.AssertNoInjectionError();
    }

    [Fact]
    public void Reload_reuses_feature_managers_and_initializes_them_again_in_a_new_composition()
    {
        var feature = new ProbeFeature();
        // The same object is registered once and has to serve both compositions, which is why its
        // counter can show a second initialization.
        _h.Features.StartManagers.Add(feature);
        var entry = _h.Boot();
        Assert.True(_h.StepUntilFirstScreen());
        var firstContext = entry.Context!;
        var firstTimer = entry.Timer;
        var firstRunner = firstContext.Get<Velmora.Core.Threading.CoroutineRunner>();
        Assert.Equal(1, feature.Initialized);
        Assert.Same(firstTimer, feature.SeenTimer);

        // The reload composes at once: the checks below run without a step, and they already find
        // a new context, a composition count of 2 and the agreement state as the current one.
        entry.SwitchToReload();

        Assert.NotSame(firstContext, entry.Context);
        Assert.Same(feature, entry.Context!.Get<ProbeFeature>());
        // The routine host of plain objects is the entry object's, so the new composition gets the same one.
        Assert.Same(firstRunner, entry.Context.Get<Velmora.Core.Threading.CoroutineRunner>());
        Assert.Equal(2, feature.Initialized);
        // The reused manager has to be injected again before its second Initialize; otherwise it
        // would still hold the timer of the first composition.
        Assert.Same(entry.Timer, feature.SeenTimer);
        Assert.NotSame(firstTimer, entry.Timer);
        Assert.IsType<GameAgreementState>(_h.States!.Current);
        Assert.Equal(2, entry.CompositionCount);

        Assert.True(_h.StepUntilFirstScreen());
        _h.AssertNoInjectionError();
    }

    [Fact]
    public void A_start_manager_that_throws_is_logged_and_the_game_still_reaches_the_lobby()
    {
        // StartManagers and InitializeManagers are separate lists with separate log texts; this
        // test covers the first and the next one the second.
        _h.Features.StartManagers.Add(new BrokenFeature());
        _h.Boot();

        Assert.True(_h.StepUntilFirstScreen());
        Assert.Contains(_h.Lines, l => l.Contains("Start manager failed to initialize: BrokenFeature"));
    }

    [Fact]
    public void A_manager_that_throws_while_the_managers_start_is_left_out_with_one_line_and_the_first_screen_is_reached()
    {
        var broken = new BrokenFeature();
        _h.Features.InitializeManagers.Add(broken);
        _h.Boot();

        Assert.True(_h.StepUntilFirstScreen());
        // Single also fails on a second line, so the fault must be reported exactly once, with the
        // manager's name, the exception type and its message.
        var line = Assert.Single(_h.Lines, l => l.Contains("BrokenFeature", StringComparison.Ordinal));
        Assert.Contains("Manager failed to initialize, the start goes on without it: BrokenFeature: InvalidOperationException: broken on purpose", line);
        // A manager left out of the start must not pass for an initialized one.
        Assert.False(broken.IsInitialized);
    }

    [Fact]
    public void A_failing_startup_call_is_logged_and_the_next_calls_still_run()
    {
        bool laterCallRan = false;
        _h.Boot(e => e.Table.CreatePlan = () =>
        {
            var plan = InstallTable.DefaultPlan();
            // Slots 0 and 1 are overwritten, so the calls the default plan has there do not run.
            // The failing call stands first on purpose: the flag set by the second one proves that
            // the list went on after the exception.
            plan.AgreementServices[0] = new StartupCall("DataManager.InitializeAsync", (_, _) => throw new IOException("disk gone"));
            plan.AgreementServices[1] = StartupCall.Sync("DateTimeManager.Initialize", (_, _) => laterCallRan = true);
            return plan;
        });

        Assert.True(_h.StepUntilFirstScreen());
        Assert.True(laterCallRan);
        Assert.Contains(_h.Lines, l => l.Contains("Start-up call failed: DataManager.InitializeAsync (disk gone)"));
    }

    [Fact]
    public void A_resource_that_never_becomes_ready_ends_in_the_error_state_with_a_message_instead_of_hanging()
    {
        _h.Boot(e => e.Table.CreatePlan = () =>
        {
            var plan = InstallTable.DefaultPlan();
            // The fonts never become ready, so the start cannot leave the authorization state and
            // only the limit of 20 seconds can end the wait.
            plan.FontsReady = () => false;
            plan.StartupTimeoutSeconds = 20f;
            return plan;
        });

        // 15 seconds are below the limit of 20, so the state still waits. The next 7 make 22 and
        // bring the error state, whose message names the state that was stuck.
        _h.Advance(15);
        Assert.IsType<GameAuthorizationState>(_h.States!.Current);
        _h.Advance(7);

        var error = Assert.IsType<GameErrorState>(_h.States.Current);
        Assert.Equal(GameErrorStateReason.StartupTimedOut, error.Reason);
        Assert.Contains("GameAuthorizationState", error.Message);
        Assert.Contains(_h.Lines, l => l.Contains("<b>[Core]</b>: Start-up did not finish within 20 s"));
        // More time must not lead out of the error state again.
        _h.Advance(5);
        Assert.IsType<GameErrorState>(_h.States.Current);
    }

    /// <summary>An action that waits for an answer that never comes.</summary>
    private sealed class WaitingForeverAction : Velmora.Core.Actions.ActionBase
    {
        /// <summary>
        /// False means not finished, so the action stays among the running ones.
        /// </summary>
        protected override bool Do() => false;
    }

    [Fact]
    public void A_stalled_start_up_names_the_actions_still_running()
    {
        _h.Boot(e => e.Table.CreatePlan = () =>
        {
            var plan = InstallTable.DefaultPlan();
            plan.FontsReady = () => false;
            plan.StartupTimeoutSeconds = 20f;
            return plan;
        });
        _h.Step();
        // The action manager is taken from the context, so the action can be added only once the
        // composition exists.
        _h.Entry!.Context!.Get<Velmora.Core.Actions.ActionManager>().AddAction(new WaitingForeverAction());

        _h.Advance(22);

        Assert.IsType<GameErrorState>(_h.States!.Current);
        // When the limit of 20 seconds passes, the log has to name the actions still running,
        // which tells a reader what the start was waiting for.
        Assert.Contains(_h.Lines, l => l.Contains("<b>[Core]</b>: Actions still running: ") && l.Contains(nameof(WaitingForeverAction)));
    }

    [Fact]
    public void A_player_who_takes_long_over_the_consent_question_still_gets_into_the_game()
    {
        // The test keeps the service it puts into the plan, because it later has to answer the
        // dialog through it.
        var consent = new ConsentService(ConsentFormMode.InGameDialog);
        _h.Boot(e => e.Table.CreatePlan = () =>
        {
            var plan = InstallTable.DefaultPlan();
            plan.Consent = consent;
            plan.StartupTimeoutSeconds = 20f;
            return plan;
        });

        // 45 seconds are more than twice the limit of 20, yet the state stays open: time spent
        // waiting for the player's answer must not count as a stalled start.
        _h.Advance(45);
        Assert.IsType<GameAgreementState>(_h.States!.Current);

        consent.Dialog.Answer(true);
        Assert.True(_h.StepUntilFirstScreen());
        Assert.DoesNotContain(_h.Lines, l => l.Contains("Start-up did not finish", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both answers have to lead to the first screen; a refusal changes the flags and does not stop
    /// the start.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_players_consent_answer_sets_the_analytics_and_ad_flags(bool granted)
    {
        var consent = new ConsentService(ConsentFormMode.InGameDialog);
        _h.Boot(e => e.Table.CreatePlan = () =>
        {
            var plan = InstallTable.DefaultPlan();
            plan.Consent = consent;
            return plan;
        });

        _h.Advance(5);
        Assert.IsType<GameAgreementState>(_h.States!.Current);
        Assert.True(consent.Dialog.IsOpen);

        consent.Dialog.Answer(granted);
        Assert.True(_h.StepUntilFirstScreen());

        var flags = consent.Flags;
        Assert.Equal(granted, flags.AdStorage);
        Assert.Equal(granted, flags.AnalyticsStorage);
        Assert.Equal(granted, flags.AdPersonalization);
        Assert.Equal(granted, flags.AdUserData);
        Assert.Equal(granted, flags.AnalyticsCollectionEnabled);
        Assert.Equal(granted, flags.AdUserConsent);
        // The property is text in lower case, while the log line below uses the "True" and "False"
        // that .NET prints for a bool.
        Assert.Equal(granted ? "true" : "false", flags.AllowPersonalizedAdsProperty);
        Assert.Contains(_h.Lines, l => l.EndsWith("Agreement userConsent = " + (granted ? "True" : "False")));
    }

    [Fact]
    public void Consent_information_that_fails_is_a_warning_and_the_state_goes_on()
    {
        _h.Boot(e => e.Table.CreatePlan = () =>
        {
            var plan = InstallTable.DefaultPlan();
            // In this mode the consent information fails without a question to answer, so the
            // state must move on by itself and leave only the warning.
            plan.Consent = new ConsentService(ConsentFormMode.Error);
            return plan;
        });

        Assert.True(_h.StepUntilState<GameAuthorizationState>(120));
        Assert.Contains(_h.Lines, l => l.Contains("<b>[Ads]</b>: 1 consent information is unavailable"));
    }

    [Fact]
    public void A_failed_dependency_check_warns_once_and_the_flow_continues()
    {
        // The check is replaced by a task that is already completed, so the failure is known at
        // once. Single makes sure the warning is not repeated later in the start.
        _h.Boot(e => e.Dependencies.CheckAndFix = () => System.Threading.Tasks.Task.FromResult(CloudDependencyStatus.UnavailableMissing));

        Assert.True(_h.StepUntilFirstScreen());
        Assert.Single(_h.Lines, l => l.Contains("Firebase dependencies not ready (status: UnavailableMissing). Continuing with defaults."));
    }

    [Fact]
    public void Storage_and_its_base_key_resolve_to_one_object_when_an_entry_is_installed_twice()
    {
        // The probe takes the storage's place, so the services that inject the storage cannot be filled.
        _h.ExpectInjectionErrors = true;
        // The entry is installed under its own type and under BaseProbe as well. Both lookups must
        // return one object, since two instances would each hold their own state.
        var entry = _h.Boot(e => e.Table.Replace("ExtendedStorageManager",
            InstallEntry.Of(_ => new DerivedProbe(), typeof(BaseProbe))));
        _h.Step(1);

        Assert.Same(entry.Context!.Get<DerivedProbe>(), entry.Context.Get<BaseProbe>());
        Assert.DoesNotContain("ExtendedStorageManager", _h.NotInstalled());
    }

    private class BaseProbe { }

    private sealed class DerivedProbe : BaseProbe { }

    [Fact]
    public void Pause_and_resume_log_and_raise_the_app_event_twice()
    {
        var entry = _h.Boot();
        _h.Step(1);
        var seen = new List<bool>();
        // The handler is attached after the first step, so the list holds only the two changes
        // made below.
        entry.APPLICATION_PAUSED += seen.Add;

        _h.Host.Runtime.SetPaused(true);
        _h.Host.Runtime.SetPaused(false);

        // No frame is stepped in between, so the event has to be raised within SetPaused itself,
        // once per change and in the order of the calls.
        Assert.Equal(new[] { true, false }, seen);
        var lines = _h.Lines.Where(l => l.Contains("<b>[Debug]</b>: APPLICATION_PAUSED ")).ToList();
        Assert.Equal(2, lines.Count);
        Assert.EndsWith("APPLICATION_PAUSED True", lines[0]);
        Assert.EndsWith("APPLICATION_PAUSED False", lines[1]);
    }
}
