using System.Collections.Concurrent;
using Velmora.Boot;
using Velmora.Core;
using Velmora.Core.Logging;
using Velmora.Core.States;
using Velmora.Core.Threading;
using Velmora.Data;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Hosting;
using Velmora.Level.Play;
using Velmora.Lobby;

namespace Velmora.Tests.Harness;

/// <summary>
/// The whole app on a headless host, with every engine console line of this test's flow captured
/// (a logger of its own, so tests running beside it never mix their lines in): its own start path
/// from the boot scene (the constructor), where a run that logs an injection error fails; or,
/// without boot, the game's view layer composed as the game composes it (<see cref="ForViews"/>,
/// <see cref="ForEffects"/>).
/// </summary>
public sealed partial class AppHarness : IDisposable
{
    private readonly ConcurrentQueue<LoggedLine> _lines = new();
    private readonly LoggerScope? _logger;
    private readonly IDisposable? _capture;
    private readonly bool _ownsDataFolder;
    private readonly string? _dataFolder;
    private readonly bool _boots;

    /// <param name="dataFolder">Another harness's folder, to start again on its save; a fresh one by default.</param>
    public AppHarness(string? dataFolder = null)
    {
        _boots = true;
        _ownsDataFolder = dataFolder == null;
        _dataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "velmora-core-" + Guid.NewGuid().ToString("N"));
        _logger = Log.Scope(LoggerDebugType.Engine);
        _capture = EngineLog.Capture(OnLine);
        Host = new HeadlessHost();
        Host.Runtime.UseDataFolder(DataFolder);
        // The main thread is set up by the boot (in the test's body), not here: a constructor runs before the test
        // runner puts its own context on the thread, which would then hand the runner's work to a queue that only
        // this game's frames drain, and the runner would wait on it for ever once the test stopped stepping.
    }

    public HeadlessHost Host { get; }

    /// <summary>Makes the calling thread this game's main thread without booting it; call it from the test's body.</summary>
    public void StartMainThread() => MainThread.Init(Host.Runtime);

    /// <summary>The entry object's feature managers; empty unless a test registers some before booting.</summary>
    public FeatureList Features { get; } = new();

    /// <summary>A fresh data folder per test, so no run touches the player's own save.</summary>
    public string DataFolder => _dataFolder ?? throw NotComposed("data folder");

    public IReadOnlyList<string> Lines => _lines.Select(l => l.Text).ToArray();

    /// <summary>The same lines with their kinds and stack traces.</summary>
    public IReadOnlyList<LoggedLine> Logged => _lines.ToArray();

    public GameStartBehaviour? Entry { get; private set; }

    public GameStateManager? States => Entry?.StateManager;

    /// <summary>Whether a platform handed to the boot starts with the notification permission granted (the default).</summary>
    public bool NotificationsAllowed { get; set; } = true;

    /// <summary>Registers and loads "Main" as the app does; <paramref name="configure"/> may edit the entry object first.</summary>
    public GameStartBehaviour Boot(Action<GameStartBehaviour>? configure = null, Velmora.Engine.Platform.LocalPlatform? platform = null)
    {
        // The device answered the notification question long ago, so the lobby does not stop for it; tests of the question opt out.
        if (platform != null && NotificationsAllowed) platform.Notifications.SetPermission(true);
        BootScene.Register(Host.Runtime, platform);
        var scene = Host.Runtime.Scenes.Load(BootScene.kName);
        Entry = scene.Find(BootScene.kControllerName)!.GetComponent<GameStartBehaviour>()!;
        Entry.Features = Features;
        configure?.Invoke(Entry);
        return Entry;
    }

    public bool StepUntilState<T>(int maxFrames = 3000) where T : GameState => StepUntil(() => States?.Current is T, maxFrames);

    /// <summary>Until the lobby or a level: a fresh data folder is a first session, which plays the first level.</summary>
    public bool StepUntilFirstScreen(int maxFrames = 3000) =>
        StepUntil(() => States?.Current is GameLobbyState or GamePlayState, maxFrames);

    /// <summary>Boots as a returning player, whose first screen is the lobby.</summary>
    public GameStartBehaviour BootReturning(Action<Velmora.Boot.StartupPlan>? edit = null, Action<GameStartBehaviour>? configure = null,
        Velmora.Engine.Platform.LocalPlatform? platform = null) =>
        Boot(e =>
        {
            e.Table.CreatePlan = () =>
            {
                var plan = Velmora.Boot.InstallTable.DefaultPlan();
                plan.IsFirstSession = () => false;
                edit?.Invoke(plan);
                return plan;
            };
            configure?.Invoke(e);
        }, platform);

    // Frames of the headless host take no real time, while the save's file work does; between
    // frames the harness gives worker threads a moment to hand their results back.
    private static readonly TimeSpan WorkerGrace = TimeSpan.FromMilliseconds(5);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Step(1);
            if (IsWaitingOnWorkers()) MainThread.WaitForPending(WorkerGrace);
        }
    }

    // Start-up calls run on workers, and the agreement state gives up on the consent check after
    // two seconds of game time, which a headless run would reach in a few real milliseconds.
    private bool IsWaitingOnWorkers() =>
        RunningEntry()?.Plan is { RunningCalls: > 0 }
        || States?.Current is Velmora.Boot.States.GameAgreementState { IsReadyToGoToNextState: false };

    // A scene reload replaces the entry object; the new one's start-up calls are the ones to wait for.
    private GameStartBehaviour? RunningEntry() =>
        Entry is { IsDestroyed: false } ? Entry
            : Host.Runtime.Scenes.Find(BootScene.kControllerName)?.GetComponent<GameStartBehaviour>();

    public void Advance(double seconds)
    {
        // The view compositions ride the host's own time, so a part of a frame lands exactly.
        if (!_boots)
        {
            Host.Advance(seconds);
            return;
        }
        int frames = (int)Math.Ceiling(seconds / Host.FrameDelta - 1e-6);
        Step(frames);
    }

    /// <summary>
    /// Steps until the condition holds, up to <paramref name="maxFrames"/>. Much of a start (parsing,
    /// file work) runs on workers whose real time a busy machine stretches past any frame budget, so
    /// a budget that runs out is followed by a real-time grace before the answer is no.
    /// </summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 3000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step(1);
        }
        return condition() || StepUntilWorkerDone(condition, kBusyMachineGraceSeconds);
    }

    private const double kBusyMachineGraceSeconds = 10;

    /// <summary>
    /// Steps until worker-thread work finishes (a save, a download): between frames its results
    /// are given time to come back, up to <paramref name="seconds"/> of real time.
    /// </summary>
    public bool StepUntilCompleted(System.Threading.Tasks.Task task, double seconds = 20) =>
        StepUntilWorkerDone(() => task.IsCompleted, seconds);

    /// <summary>
    /// Like <see cref="StepUntilCompleted"/> for work that has no task to watch (a configuration
    /// read on a worker): a frame budget alone fails on a busy machine, so the bound is real time.
    /// </summary>
    public bool StepUntilWorkerDone(Func<bool> condition, double seconds = 20)
    {
        var until = System.Diagnostics.Stopwatch.StartNew();
        while (!condition() && until.Elapsed.TotalSeconds < seconds)
        {
            Step(1);
            MainThread.WaitForPending(WorkerGrace);
        }
        return condition();
    }

    public List<string> StateChanges() =>
        Lines.Where(l => l.Contains("<b>[State]</b>: Change state ")).ToList();

    /// <summary>The services start-up reported as not installed, read from its one "not installed: A, B, ..." line.</summary>
    public IReadOnlyList<string> NotInstalled()
    {
        const string kMarker = "<b>[Core]</b>: not installed: ";
        var line = Assert.Single(Lines, l => l.Contains(kMarker, StringComparison.Ordinal));
        return line[(line.IndexOf(kMarker, StringComparison.Ordinal) + kMarker.Length)..].Split(", ");
    }

    public void AssertNoInjectionError() =>
        Assert.DoesNotContain(Lines, l => l.Contains("Cannot inject "));

    /// <summary>Set by a test that logs injection errors on purpose; otherwise any such line fails the run.</summary>
    public bool ExpectInjectionErrors { get; set; }

    public void Dispose()
    {
        if (!_boots)
        {
            DisposeViews();
            return;
        }
        _platform?.Dispose();
        foreach (var scene in Host.Runtime.Scenes.LoadedScenes.ToArray()) Host.Runtime.Scenes.Unload(scene);
        _capture?.Dispose();
        MainThread.Reset(Host.Runtime);
        _logger?.Dispose();
        try { if (_ownsDataFolder && Directory.Exists(DataFolder)) Directory.Delete(DataFolder, true); }
        catch (IOException) { /* a save still being written; the temp folder is cleaned by the system */ }
        // A start-up, a state or a level that could not fill a field fails whatever the test checked.
        if (!ExpectInjectionErrors) AssertNoInjectionError();
    }

    private void OnLine(string text, string stack, EngineLogKind kind) => _lines.Enqueue(new LoggedLine(text, stack, kind));
}
