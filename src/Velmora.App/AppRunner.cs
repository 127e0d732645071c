using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;

namespace Velmora.App;

/// <summary>Builds the host the options ask for, loads the boot scene and runs the loop.</summary>
public static class AppRunner
{
    public static int Run(HostOptions options) => Run(options, Console.Error);

    /// <param name="errors">Where the one-line reasons of a refused or failed run go.</param>
    public static int Run(HostOptions options, TextWriter errors, BotSwitch? bot = null, ReplaySwitch? replay = null)
    {
        if (StartChecks.FindProblem(options) is { } problem)
        {
            errors.WriteLine(problem);
            return StartChecks.kFileProblemExitCode;
        }
        // Held until the process ends: a second game on the same folder stops here, before any window opens.
        using var folderLock = Velmora.Engine.Storage.DataFolderLock.TryTake(Velmora.Engine.Storage.DataFolder.FromOverride(options.DataDir), out var inUse);
        if (folderLock == null)
        {
            errors.WriteLine(inUse);
            return StartChecks.kFileProblemExitCode;
        }
        Velmora.Engine.Diagnostics.StartTrace.Mark("app runner");
        using var jitTrace = Velmora.Engine.Diagnostics.StartTraceJit.StartIfAsked();
        // As early as possible: everything compiled from here on is worth compiling ahead next time.
        // The folder it chose (beside the program when writable) also keeps what the renderer derives from the fonts.
        string? programCache = StartupCompileProfile.Start(Path.Combine(Velmora.Engine.Storage.DataFolder.FromOverride(options.DataDir).Path, "cache"));
        if (programCache != null) StartupCompileProfile.FinishLater();
        // The save's JSON code for the game's records compiles on a worker while the window library starts.
        if (!options.Headless) _ = Velmora.Boot.SaveJsonWarmUp.Start();
        IHost host = options.Headless ? new HeadlessHost(options) : new RaylibHost(options);
        RaylibRenderer? windowRenderer = null;
        if (host is RaylibHost window)
        {
            // GPU resources may only be created once the window exists.
            window.WindowOpened += () => window.Renderer = windowRenderer = new RaylibRenderer
            {
                OutlineCache = programCache != null ? new OutlineCache(programCache) : null,
            };
            // Real sound in the window; it falls back to silence by itself when no device opens.
            window.Runtime.UseAudioDevice(new Velmora.Engine.Audio.RaylibAudioDevice());
        }
        Task<Velmora.Engine.Platform.LocalPlatform?>? platformMade = null;
        using (host)
        {
            try
            {
                if (options.DataDir != null) host.Runtime.UseDataFolder(options.DataDir);
                if (options.Seed is { } seed) host.Runtime.AddSystem(new Velmora.Level.Play.LevelSeed(seed));
                // A window run gets the local platform services (consent form, ads, store...) drawn as overlays.
                // They touch nothing of the window, so they are built on a worker while it opens.
                // A headless run asked for them (--platform) gets the same services, with nothing drawn.
                platformMade = host is RaylibHost || options.LoadPlatform
                    ? Task.Run(() => (Velmora.Engine.Platform.LocalPlatform?)CreatePlatform(host.Runtime))
                    : Task.FromResult<Velmora.Engine.Platform.LocalPlatform?>(null);
                if (options.StartScene == Velmora.Content.Preview.ContentPreviewScene.kName)
                {
                    // The content check scene: sprites and texts of two languages, without the game around them.
                    Velmora.Content.Preview.ContentPreviewScene.Register(host.Runtime);
                    host.Runtime.Scenes.Load(Velmora.Content.Preview.ContentPreviewScene.kName);
                }
                else
                {
                    // The window library starts (a good part of the launch) while the content catalogues are read.
                    Velmora.Boot.BootScene.Register(host.Runtime, platformMade, host is RaylibHost opening ? opening.OpenWindow : null);
                    if (Velmora.Engine.Diagnostics.StartTrace.IsOn) Velmora.Engine.Diagnostics.StartTraceFrames.Attach(host);
                    var scene = host.Runtime.Scenes.Load(Velmora.Boot.BootScene.kName);
                    if (host is HeadlessHost)
                    {
                        var entry = scene.Find(Velmora.Boot.BootScene.kControllerName)?.GetComponent<Velmora.Boot.GameStartBehaviour>();
                        host.Runtime.AddSystem(new WorkerPacing(() => entry?.Plan is { RunningCalls: > 0 } || (options.Seed != null && Velmora.Content.AsyncResourceLoader.InFlight > 0))
                        {
                            // A seeded run repeats exactly only when each worker's result lands in the same frame every time.
                            Settle = options.Seed != null,
                        });
                    }
                    // The line launch is timed to: the first frame a lobby or a level takes a tap.
                    Velmora.Boot.GameStartBehaviour? entryNow = null;
                    host.Runtime.AddSystem(new Velmora.UI.Loading.InteractiveMoment(() =>
                        (entryNow is { IsDestroyed: false } ? entryNow
                        : entryNow = host.Runtime.Scenes.Find(Velmora.Boot.BootScene.kControllerName)?.GetComponent<Velmora.Boot.GameStartBehaviour>())?.Context));
                    if (bot != null && host is HeadlessHost fast)
                    {
                        // Nobody watches a headless bot run: no frame is recorded (the bot hit-tests the
                        // scene itself), and each frame carries several fixed steps.
                        fast.Renderer = null;
                        fast.FrameDelta = BotSwitch.kFixedStepsPerFrame * fast.Runtime.Time.FixedDeltaTime;
                    }
                    if (bot != null) StartBots(host.Runtime, bot, errors, host is HeadlessHost);
                    if (replay != null) StartReplay(host, replay, bot, errors, platformMade);
                }
                host.Run();
                windowRenderer?.Dispose();
                if (host is RaylibHost { ScreenshotProblem: { } shot })
                {
                    errors.WriteLine(shot);
                    return StartChecks.kFileProblemExitCode;
                }
                return 0;
            }
            catch (Exception e)
            {
                errors.WriteLine($"Velmora stopped: {e.Message}");
                errors.WriteLine(e);
                return 1;
            }
            finally
            {
                // A failed build was reported above; a finished (or finishing) one lets go of its connections.
                if (platformMade is { IsFaulted: false }) platformMade.GetAwaiter().GetResult()?.Dispose();
                // A run that ends within its recording leaves a longer earlier profile to the next start.
                if (programCache != null) StartupCompileProfile.KeepLongerRecording();
            }
        }
    }

    /// <summary>The file that stands in for the clipboard where a run has none (headless): the tutorial bot's report.</summary>
    public const string kClipboardFile = "clipboard.txt";

    /// <summary>Plays levels with the bots until the pass ends, then quits; the report gets a line per level.</summary>
    private static void StartBots(Velmora.Engine.EngineRuntime runtime, BotSwitch bot, TextWriter errors, bool headless)
    {
        // A reload replaces the entry object, so the running context is looked up each time.
        Velmora.Core.Injection.Context? Context() =>
            runtime.Scenes.Find(Velmora.Boot.BootScene.kControllerName)?.GetComponent<Velmora.Boot.GameStartBehaviour>()?.Context;
        if (bot.Tutorial)
        {
            var visits = new Velmora.Debug.Bots.TutorialBot(runtime, Context)
            {
                // A window run copies the report to the system clipboard; a headless one has none and writes a file beside the save.
                Clipboard = headless
                    ? text => File.WriteAllText(Path.Combine(runtime.DataFolder.Path, kClipboardFile), text)
                    : text => Raylib_cs.Raylib.SetClipboardText(text),
            };
            runtime.AddSystem(visits);
            visits.COMPLETED += report =>
            {
                errors.Write(report);
                if (bot.ReportPath != null)
                    File.WriteAllLines(bot.ReportPath, visits.Started.OrderBy(p => p.Key).SelectMany(p => p.Value.Select(name => p.Key + "\t" + name)));
                runtime.RequestQuit();
            };
            return;
        }
        if (bot.CreateWholeGame(runtime, Context) is { } whole)
        {
            runtime.AddSystem(whole);
            if (bot.ReportPath != null) File.WriteAllText(bot.ReportPath, Velmora.Debug.Bots.BotLevelResult.kHeader + "\n");
            whole.LEVEL_PLAYED += result =>
            {
                errors.WriteLine("bot: " + result.ToLine());
                if (bot.ReportPath != null) File.AppendAllText(bot.ReportPath, result.ToLine() + "\n");
            };
            whole.COMPLETED += runtime.RequestQuit;
            return;
        }
        // A part of a split pass may open on a level outside its share (a new player's first): played, not reported.
        int warmUp = 0;
        var pass = new Velmora.Debug.Bots.BotPass(runtime, Context, config =>
        {
            var (plan, first) = bot.SharedPlan(config);
            warmUp = first;
            return plan;
        }, bot.PlayProfile);
        runtime.AddSystem(pass);
        if (bot.ReportPath != null) File.WriteAllText(bot.ReportPath, Velmora.Debug.Bots.BotLevelResult.kHeader + "\n");
        pass.LEVEL_PLAYED += result =>
        {
            if (warmUp > 0) { warmUp--; return; }
            errors.WriteLine(BotJobs.kLinePrefix + result.ToLine());
            if (bot.ReportPath != null) File.AppendAllText(bot.ReportPath, result.ToLine() + "\n");
        };
        pass.COMPLETED += runtime.RequestQuit;
    }

    /// <summary>
    /// Records the first level played into a file, or plays a recorded one back; a replay runs its frames
    /// with as many fixed steps as the recording had, and quits with a line naming the result and coins.
    /// </summary>
    private static void StartReplay(IHost host, ReplaySwitch replay, BotSwitch? bot, TextWriter errors,
        Task<Velmora.Engine.Platform.LocalPlatform?>? platform = null)
    {
        var runtime = host.Runtime;
        Velmora.Core.Injection.Context? Context() =>
            runtime.Scenes.Find(Velmora.Boot.BootScene.kControllerName)?.GetComponent<Velmora.Boot.GameStartBehaviour>()?.Context;
        if (replay.RecordPath != null)
        {
            int steps = bot != null && host is HeadlessHost ? BotSwitch.kFixedStepsPerFrame : 1;
            var record = new Velmora.Debug.Recording.RecordSession(runtime, Context, replay.RecordPath, steps,
                () => Velmora.Debug.Recording.RecordSession.DescribeDevice(platform is { IsCompletedSuccessfully: true } ? platform.Result?.Device : null,
                    host is RaylibHost, (int)runtime.ScreenSize.X, (int)runtime.ScreenSize.Y),
                () => (platform is { IsCompletedSuccessfully: true } ? platform.Result?.Settings : null)?.ApplicationVersion
                    ?? new Velmora.Engine.Platform.PlatformSettings().ApplicationVersion);
            runtime.AddSystem(record);
            record.WRITTEN += (reason, coins) => errors.WriteLine($"record: result={reason} coins={coins} file={replay.RecordPath}");
            return;
        }
        string text = File.ReadAllText(replay.ReplayPath!);
        int recordedSteps = Velmora.Debug.Recording.RecordSession.StepsOf(text);
        if (recordedSteps > 1 && host is HeadlessHost fast)
        {
            fast.Renderer = null;
            fast.FrameDelta = recordedSteps * fast.Runtime.Time.FixedDeltaTime;
        }
        var session = new Velmora.Debug.Recording.ReplaySession(runtime, text, Context, null,
            () => runtime.Scenes.Find(Velmora.Boot.BootScene.kControllerName)?.GetComponent<Velmora.Boot.GameStartBehaviour>() is { } entry ? entry.ReplayPause : null)
        {
            PlaysRecordedSave = true,
        };
        runtime.AddSystem(session);
        // A headless replay steps each frame by the length it had when recorded (a window's frames vary).
        if (host is HeadlessHost stepped) runtime.AddSystem(new ReplayFrameLengths(stepped, session.Replayer));
        errors.WriteLine($"replay: {replay.ReplayPath}, seed {session.Replayer.Seed}");
        session.FINISHED += (reason, coins) =>
        {
            errors.WriteLine($"replay: result={reason} coins={coins}");
            runtime.RequestQuit();
        };
    }

    /// <summary>The platform stand-ins, with their settings from "platform.json" in the data folder when present.</summary>
    private static Velmora.Engine.Platform.LocalPlatform CreatePlatform(Velmora.Engine.EngineRuntime runtime)
    {
        string folder = runtime.DataFolder.Path;
        var settings = Velmora.Engine.Platform.PlatformSettings.Load(Path.Combine(folder, "platform.json"));
        // A player's game logs a programming fault (a level module whose view the scene lacks, a window
        // opened with the wrong record) and plays on; a development build, like the headless runs, the
        // tests and the tools, stops at it.
        if (!settings.DevelopmentBuild) Velmora.Core.Faults.UsePlayerBuild();
        return Velmora.Engine.Platform.LocalPlatform.Create(runtime, folder, settings);
    }

    /// <summary>
    /// Headless frames take no real time; while start-up calls wait on worker threads (file
    /// reads and writes), each frame gives them a moment to hand their results back.
    /// </summary>
    private sealed class WorkerPacing(Func<bool> busy) : Velmora.Engine.IEngineSystem
    {
        /// <summary>Waits until the workers are done (up to a few seconds) instead of a moment.</summary>
        public bool Settle { get; init; }

        public void EndFrame()
        {
            if (!Settle)
            {
                if (busy()) Velmora.Core.Threading.MainThread.WaitForPending(TimeSpan.FromMilliseconds(5));
                return;
            }
            var waited = System.Diagnostics.Stopwatch.StartNew();
            // Until a result is handed back (the next frame takes it) or nothing runs any more.
            while (busy() && Velmora.Core.Threading.MainThread.Pending == 0 && waited.Elapsed < kSettleLimit)
                Velmora.Core.Threading.MainThread.WaitForPending(TimeSpan.FromMilliseconds(2));
        }

        private static readonly TimeSpan kSettleLimit = TimeSpan.FromSeconds(5);
    }
}
