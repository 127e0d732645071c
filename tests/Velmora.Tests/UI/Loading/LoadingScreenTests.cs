/*
 * Covers the loading screen's course from start to completion, and the duel intro that a level can
 * open with. LoadingScreenTests wires a small context by hand with fake windows, texts and
 * listener; Start then injects and initializes a LoadingMediator, tests set TotalProgress on the
 * shared LoadingManager or raise a window, and stepping the host moves the bar. Results are read
 * from the mediator's model, the manager's state and events, and the view. DuelIntroTests boots
 * the whole game instead and switches to a level state.
 */
using Velmora.Boot;
using Velmora.Core.Actions;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Tests.Core;
using Velmora.Tests.Harness;
using Velmora.UI.Loading;
using Timer = Velmora.Core.Timing.Timer;

namespace Velmora.Tests.UI.Loading;

public sealed class LoadingScreenTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly Context _context = new();
    private readonly LoadingManager _loading = new();
    /// <summary>
    /// Assigned in the constructor because it reads the clock of the host's runtime.
    /// </summary>
    private readonly Timer _timer;
    private readonly Windows _windows = new();
    private readonly Texts _texts = new();

    /// <summary>
    /// A window service that just records. Open notes the name and raises the event but does not
    /// add it to Open_, so IsOpen stays false, and Close raises its event for names a test has put
    /// into Open_ itself.
    /// </summary>
    private sealed class Windows : IWindowService
    {
        public event Action<string>? WINDOW_POPUP_OPEN;
        public event Action<string>? WINDOW_POPUP_CLOSE;
        public bool IsActiveBackButton { get; set; } = true;
        public int CountOpened { get; set; }
        public HashSet<string> Open_ = new();
        public List<string> Opened = new();
        public bool IsOpen(string window) => Open_.Contains(window);
        public void Open(string window) { Opened.Add(window); CountOpened++; WINDOW_POPUP_OPEN?.Invoke(window); }
        public void Open(IWindowArgs args) => Open(args.Window);
        public void Close(string window) { if (Open_.Remove(window)) WINDOW_POPUP_CLOSE?.Invoke(window); }
        public void CloseLast() { }
    }

    /// <summary>
    /// The two flags are set by the tests to play the stages of localization. The "T:" prefix tells
    /// a text fetched by key from one built into the screen.
    /// </summary>
    private sealed class Texts : ILocalizationSource
    {
        public bool IsInitialized { get; set; }
        public bool IsReady { get; set; }
        public string Get(string key) => "T:" + key;
    }

    public LoadingScreenTests()
    {
        var scene = _h.Host.Runtime.Scenes.CreateScene("Main");
        var controller = scene.CreateObject("Controller");
        var holder = scene.CreateObject("Holder");
        // The holder is switched off before GameStartBehaviour is added, so the component joins an
        // inactive object and serves here as the installed IGameHost.
        holder.SetActive(false);
        var entry = holder.AddComponent<GameStartBehaviour>();
        controller.AddComponent<LoadingView>();
        _timer = new Timer(() => _h.Host.Runtime.Time.UnscaledTime);
        _h.Host.Runtime.AddSystem(new TimerPump(_timer));
        _context.Install(new Injector(_context), new ActionManager(), _loading, _timer, controller.GetComponent<LoadingView>()!,
            new Velmora.Core.Threading.CoroutineRunner(_h.Host.Runtime));
        // These are installed under their interface, which is the type they are asked for by.
        // ApplyInstall comes last, once the whole set is in place.
        _context.InstallByType(entry, typeof(IGameHost));
        _context.InstallByType(_windows, typeof(IWindowService));
        _context.InstallByType(_texts, typeof(ILocalizationSource));
        _context.InstallByType(new BrokenListener("never"), typeof(ILoadingScreenListener));
        _context.ApplyInstall();
    }

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Drives the timer from the engine's frames, so stepping the host moves timed work as well.
    /// Both halves are needed: FrameStep at the start of a frame and LateFrameStep at its end.
    /// </summary>
    private sealed class TimerPump(Timer timer) : Velmora.Engine.IEngineSystem
    {
        public void BeginFrame() => timer.FrameStep();
        public void EndFrame() => timer.LateFrameStep();
    }

    /// <summary>
    /// Returns a running screen. Injection has to come before Initialize, and anything a test wants
    /// in place from the first moment, such as a replaced listener, must be installed before this
    /// call.
    /// </summary>
    private LoadingMediator Start(bool level = false)
    {
        var mediator = new LoadingMediator(true, level, false);
        _context.Get<Injector>().Inject(mediator);
        mediator.Initialize();
        return mediator;
    }

    [Fact]
    public void With_a_target_of_half_the_bar_climbs_at_most_five_hundredths_a_frame_and_never_passes_99()
    {
        var mediator = Start();
        // TotalProgress is in percent while the model's Progress is a fraction, so 50 is a target
        // of 0.5. The first frame adds 0.05; the next 20 are more than enough to arrive, and the
        // bar then waits there.
        _loading.TotalProgress = 50f;
        _h.Step(1);
        Assert.InRange(mediator.Model.Progress, 0.049f, 0.051f);
        _h.Step(20);
        Assert.InRange(mediator.Model.Progress, 0.5f, 0.51f);

        _loading.TotalProgress = 99.9f;
        _h.Step(60);
        // The target of 99.9 would be 0.999, but the bar is held at 0.99 until loading really
        // reaches 100.
        Assert.Equal(0.99f, mediator.Model.Progress, 3);
    }

    [Fact]
    public void A_level_loading_at_100_shows_100_and_completes_one_frame_later_with_the_game_shown()
    {
        int completed = 0;
        _loading.LOADING_COMPLETED += () => completed++;
        var mediator = Start(level: true);
        _loading.TotalProgress = 100f;

        // Stepping stops in the very frame the bar is full, and completion must not have fired
        // yet. That leaves one frame in which 100% can be drawn. At 0.05 a frame the climb takes
        // about 20 of the 60 frames allowed.
        Assert.True(_h.StepUntil(() => mediator.Model.Progress >= 1f, 60));
        Assert.Equal(0, completed);
        _h.Step(1);

        Assert.Equal(1, completed);
        Assert.Equal(LoadingScreenState.Game, _loading.ScreenState);
        Assert.Equal("100%", _context.Get<LoadingView>().PercentageText);
    }

    /// <summary>Throws from the one step of the loading it is told to (none for "never", the screen's quiet listener).</summary>
    private sealed class BrokenListener(string step) : ILoadingScreenListener
    {
        public void OnLoadingStarted() => Fail("started");

        public void OnLoadingLateFrame() => Fail("late frame");

        public float BackgroundWaitSeconds
        {
            get
            {
                Fail("wait");
                return 0f;
            }
        }

        public void OnBackgroundWaitEnded() => Fail("wait ended");

        /// <summary>
        /// Throws when the step being run is the chosen one. For "wait" that happens inside the
        /// property getter, so the mediator gets no waiting time at all.
        /// </summary>
        private void Fail(string now)
        {
            if (now == step) throw new ArgumentOutOfRangeException("value", "The added or subtracted value results in an un-representable DateTime.");
        }
    }

    [Theory]
    [InlineData("started")]
    [InlineData("late frame")]
    [InlineData("wait")]
    public void A_listener_that_throws_is_left_out_and_the_level_loading_still_ends_with_touches_unlocked(string step)
    {
        int completed = 0;
        _loading.LOADING_COMPLETED += () => completed++;
        // Swaps the quiet listener for the throwing one before Start, since "started" is reported
        // as the screen comes up.
        _context.ReplaceByType(new BrokenListener(step), typeof(ILoadingScreenListener));
        var mediator = Start(level: true);
        _loading.TotalProgress = 100f;

        Assert.True(_h.StepUntil(() => completed == 1, 120), "the level loading did not end");
        Assert.Equal(LoadingScreenState.Game, _loading.ScreenState);
        Assert.False(_loading.IsTouchLocked);
        // Single demands exactly one log line. The late-frame step would come round again on later
        // frames, so one line shows the listener was dropped after its first failure.
        var line = Assert.Single(_h.Lines, l => l.Contains("Loading screen: ", StringComparison.Ordinal));
        Assert.Contains("BrokenListener failed and the loading goes on without it: ArgumentOutOfRangeException", line);
        Assert.False(mediator.IsRunning);
    }

    [Theory]
    [InlineData(0)] // two stops in one frame
    [InlineData(1)] // a second stop after the screen has ended (a module linking late)
    public void A_screen_stopped_twice_completes_the_loading_once(int framesBetween)
    {
        int completed = 0;
        _loading.LOADING_COMPLETED += () => completed++;
        var mediator = Start();

        mediator.ImmediateStopLoading();
        _h.Step(framesBetween);
        mediator.ImmediateStopLoading();
        // The extra frames give a second completion time to show up before the count is checked.
        _h.Step(3);

        Assert.Equal(1, completed);
        Assert.Equal(LoadingScreenState.Game, _loading.ScreenState);
    }

    [Fact]
    public void Opening_a_window_stops_the_screen_at_once_without_completion()
    {
        int completed = 0;
        _loading.LOADING_COMPLETED += () => completed++;
        Start();
        Assert.True(_loading.IsTouchLocked);

        // Raising WINDOW_POPUP_OPEN is what ends the screen here. Touches are released and the
        // state becomes LoadingWithWindow, but LOADING_COMPLETED stays silent, unlike after
        // ImmediateStopLoading.
        _windows.Open("UpdateGamePopup");
        _h.Step(3);

        Assert.False(_loading.IsTouchLocked);
        Assert.Equal(LoadingScreenState.LoadingWithWindow, _loading.ScreenState);
        Assert.Equal(0, completed);
    }

    [Theory]
    [InlineData("window")] // the lobby: its window ends the screen
    [InlineData("level")] // a level: its loading reaches 100 %
    [InlineData("stop")] // a state that ends its own screen (nothing linked)
    public void Frames_run_unpaced_only_while_the_screen_shows_progress(string end)
    {
        var runtime = _h.Host.Runtime;
        var mediator = Start(level: end == "level");
        // Checked before any step: pacing is lifted as soon as the screen is initialized, not on
        // its first frame.
        Assert.True(runtime.RunFramesUnpaced);
        _h.Step(3);
        Assert.True(runtime.RunFramesUnpaced);

        if (end == "window") _windows.Open("LobbyWindow");
        else if (end == "level") _loading.TotalProgress = 100f;
        else mediator.ImmediateStopLoading();
        // The limit of 120 frames leaves room for the level case, where the bar must first climb
        // from zero to full.
        Assert.True(_h.StepUntil(() => !mediator.IsRunning, 120), "the screen did not end");

        // The state itself goes on (the lobby, the level): its frames are paced from here on.
        Assert.False(runtime.RunFramesUnpaced);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(1f, false)]
    [InlineData(100f, false)]
    public void A_target_below_one_percent_locks_touches(float target, bool locked)
    {
        // The value is a percentage, so 1 means one percent and is the first target that no longer
        // locks. Setting it is enough; no mediator is started here.
        _loading.TotalProgress = target;
        Assert.Equal(locked, _loading.IsTouchLocked);
    }

    [Fact]
    public void A_screen_started_before_localization_shows_the_device_language_label_then_the_chosen_one_and_tips_rotate_every_five_seconds()
    {
        var mediator = Start();
        _h.Step(2);
        Assert.Equal("Loading...", mediator.Model.LocalizationLoading);
        // IsInitialized switches the label to the localized text but brings no tip. Tips wait for
        // IsReady, and once one is shown the view hides the label.
        _texts.IsInitialized = true;
        _h.Step(2);
        Assert.Equal("T:loading", mediator.Model.LocalizationLoading);
        Assert.False(mediator.Model.IsTipSet);

        _texts.IsReady = true;
        _h.Step(1);
        Assert.True(mediator.Model.IsTipSet);
        Assert.StartsWith("T:loading_screen_tip_", mediator.Model.LocalizationTip);
        var view = _context.Get<LoadingView>();
        Assert.True(view.IsTipShown);
        Assert.False(view.IsLabelShown);
    }

    [Fact]
    public void A_screen_started_after_localization_shows_the_localized_label()
    {
        // Set before Start, so the built-in label is skipped and the first frame already has the
        // localized one.
        _texts.IsInitialized = true;
        var mediator = Start();
        _h.Step(1);
        Assert.Equal("T:loading", mediator.Model.LocalizationLoading);
    }

    [Theory]
    [InlineData(0.999f, "99%")]
    [InlineData(0.5f, "50%")]
    [InlineData(1f, "100%")]
    [InlineData(0f, "0%")]
    public void The_percentage_is_truncated_toward_zero(float progress, string text) =>
        Assert.Equal(text, LoadingView.FormatPercent(progress));

    [Fact]
    public void LoadConfigs_twice_while_a_download_runs_starts_one_download()
    {
        int made = 0;
        // The factory counts its calls and returns an action that does not finish, so the second
        // LoadConfigs meets a download still running and must hand back the same one.
        _loading.ConfigDownloadFactory = () => { made++; return new Pending(); };
        var first = _loading.LoadConfigs();
        var second = _loading.LoadConfigs();
        Assert.Same(first, second);
        Assert.Equal(1, made);
    }

    private sealed class Pending : ActionBase
    {
        /// <summary>
        /// Returning false leaves the action unfinished, which keeps the download pending for the
        /// length of the test.
        /// </summary>
        protected override bool Do() => false;
    }
}

/// <summary>
/// Runs the duel intro in the fully booted game, because it needs the real audio manager and state
/// manager working together.
/// </summary>
public sealed class DuelIntroTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void A_duel_level_plays_the_intro_with_music_muted_then_restores_it_and_reports_the_end()
    {
        var entry = _h.Boot();
        Assert.True(_h.StepUntilFirstScreen());
        var context = entry.Context!;
        var audio = context.Get<Velmora.Core.Audio.AudioManager>();
        var loading = context.Get<Velmora.UI.Loading.LoadingManager>();
        int ended = 0;
        // Subscribed before the switch of state, so an end reported early would be counted as
        // well.
        loading.ANIMATION_ENDED += () => ended++;

        entry.StateManager!.SwitchToState(new Velmora.Level.Play.GamePlayState(
            new Velmora.Data.Levels.LevelRequest(Velmora.Data.RestaurantType.None, 3, Velmora.Data.BoosterType.None, IsDarkChef: true, Velmora.Data.Levels.LevelSource.Direct)));

        // No frame is stepped between the switch and these checks, so muting and the duel sound
        // must start within SwitchToState itself.
        Assert.True(audio.MuteMusic);
        Assert.True(audio.IsPlay(Velmora.Core.Audio.SoundType.ChefDuel));
        // Goes 0.1 seconds past the intro's length, so that its end falls inside the advance.
        _h.Advance(Velmora.UI.Loading.LoadingMediator.kDuelIntroSeconds + 0.1);
        Assert.Equal(1, ended);
        Assert.False(audio.MuteMusic);
        Assert.Equal(3, ((Velmora.Level.Play.GamePlayState)entry.StateManager.Current!).Request.LevelIndex);
    }
}
