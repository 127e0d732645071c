using System.Diagnostics;
using Velmora.Bench.Bare;
using Velmora.Bench.Harness;
using Velmora.Boot;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.UI.Loading;

namespace Velmora.Bench.Benchmarks;

/// <summary>
/// The game a player runs, in the real window: the app's composition booted as a new player (its first level,
/// with the HUD, texts and lesson) or as a returning one (the lobby). From the first frame that takes a tap,
/// frames are timed unpaced and then replayed frame for frame by the bare loop; allocation and collections are
/// counted over the same frames; then both run at 60 fps, paced by sleep, for the processor time and the loop's
/// own rate. Skipped without a display.
/// </summary>
public sealed class AppWindowBenchmark : IBenchmark
{
    private readonly string _scene;
    private readonly bool _lobby;

    public AppWindowBenchmark(string scene, bool lobby)
    {
        _scene = scene;
        _lobby = lobby;
    }

    public string Name => $"app/{_scene}-window";

    /// <summary>Longest wait for the game to take taps before the benchmark gives up.</summary>
    private static readonly TimeSpan kBootLimit = TimeSpan.FromSeconds(40);

    public void Run(BenchContext context)
    {
        if (DisplayCheck.WhyNoDisplay() != null)
        {
            context.Note("skipped: no display (run under xvfb-run for window figures)");
            return;
        }
        int measured = context.Samples(2000, 1000);
        // Past the level's opening and the lobby's first flights, so the frames are the steady ones.
        int warm = context.Quick ? 240 : 480;
        var fast = LevelSession.Quiet(() => RunApp(0, warm, measured, Shot(context.ScreenshotPath)));
        var frameResult = BenchResult.From($"app window frame ({_scene})", fast.FrameMs);
        context.Output.WriteLine(frameResult.ToString());
        if (fast.Frame == null) throw new InvalidOperationException("the window drew no frame");
        var bareFrame = BareFrameCapture.From(fast.Frame, fast.Width, fast.Height);
        context.Note($"drawn: {bareFrame}; interactive after {fast.InteractiveMs:0} ms and {fast.InteractiveFrame} frames");
        context.Note($"allocated on the main thread per frame: mean {fast.MeanBytes:0.#} B, max {fast.MaxBytes} B; collections gen0/1/2: {fast.Gen0}/{fast.Gen1}/{fast.Gen2}; longest pause {fast.MaxPauseMs:0.0} ms; collector: {(System.Runtime.GCSettings.IsServerGC ? "server" : "workstation")}, {System.Runtime.GCSettings.LatencyMode}");
        context.Note($"allocation samples (all threads, about one per 100 KB): {fast.Sampled}");
        context.Note($"main-thread bytes by system, update and renderer over the measured frames: {fast.Probed}");
        context.Note($"memory: resident {fast.ResidentMb:0} MB, managed heap {fast.HeapMb:0} MB, native (private beyond the collector's) {fast.NativeMb:0} MB");
        var bare = BareRaylibLoop.Run(bareFrame, Math.Min(measured, 600) + 10);
        var bareResult = BenchResult.From($"bare raylib ({_scene} replay)", bare.FrameMs);
        context.Output.WriteLine(bareResult.ToString());

        string what = _lobby ? "the lobby" : "the first level";
        context.Compare(new Comparison($"app: {what} frame in the window ({bareFrame.Sprites.Count} sprites, {bareFrame.Texts.Count} texts)",
            frameResult.Median, bareResult.Median, "ms", 1.2) { Gates = false });
        context.Compare(new Comparison($"app: {what}, bytes allocated per steady frame (mean of {fast.FrameMs.Length})", fast.MeanBytes, 0, "B", null,
            $"max {fast.MaxBytes} B, collections {fast.Gen0}/{fast.Gen1}/{fast.Gen2}") { Limit = 0, Gates = false });
        context.Compare(new Comparison($"app: {what}, longest collection pause over {fast.FrameMs.Length} frames", fast.MaxPauseMs, 0, "ms", null) { Limit = 4, Gates = false });
        context.Compare(new Comparison($"app: {what}, resident memory", fast.ResidentMb, 0, "MB", null, $"managed heap {fast.HeapMb:0} MB, native {fast.NativeMb:0} MB"));

        int capped = context.Samples(600, 300);
        var paced = LevelSession.Quiet(() => RunApp(60, warm / 2, capped, null));
        var barePaced = BareRaylibLoop.Run(bareFrame, capped + 10, 60);
        context.Note($"at 60 fps: {paced.LoopRate:0.0} loop frames and {paced.DrawRate:0.0} drawn frames a second; the bare loop {barePaced.FrameMs.Length / Math.Max(1e-9, barePaced.FrameMs.Sum() / 1000):0.0}");
        context.Compare(new Comparison($"app: {what}, processor use at 60 fps (sleep-paced floor)", paced.Cores, barePaced.Cores, "cores", 1.2) { Gates = false });
        context.Compare(new Comparison($"app: {what}, loop frames a second at 60 fps", paced.LoopRate, 0, "/s", null,
            $"drawn {paced.DrawRate:0.0}/s") { Limit = 62 });
    }

    private string? Shot(string? folder) => folder == null ? null
        : Directory.Exists(folder) ? Path.Combine(folder, $"app-{_scene}.png") : null;

    private sealed record AppRun(double[] FrameMs, DrawFrame? Frame, int Width, int Height, double InteractiveMs, long InteractiveFrame,
        double MeanBytes, long MaxBytes, string Sampled, string Probed, int Gen0, int Gen1, int Gen2, double MaxPauseMs, double ResidentMb, double HeapMb, double NativeMb,
        double Cores, double LoopRate, double DrawRate);

    /// <summary>Boots the app in a window (a fresh data folder), waits for the first frame that takes a tap, then <paramref name="warm"/> frames, then times <paramref name="measured"/> drawn frames.</summary>
    private AppRun RunApp(int fps, int warm, int measured, string? screenshot)
    {
        string data = Path.Combine(Path.GetTempPath(), "velmora-bench-app-" + Guid.NewGuid().ToString("N"));
        var options = new HostOptions { TargetFps = fps, Title = "Velmora bench" };
        using var host = new RaylibHost(options);
        host.Runtime.UseDataFolder(data);
        RaylibRenderer? renderer = null;
        host.WindowOpened += () => host.Renderer = renderer = new RaylibRenderer();
        try
        {
            BootScene.Register(host.Runtime, (Velmora.Engine.Platform.LocalPlatform?)null, host.OpenWindow);
            var scene = host.Runtime.Scenes.Load(BootScene.kName);
            var entry = scene.Find(BootScene.kControllerName)!.GetComponent<GameStartBehaviour>()!;
            if (_lobby)
            {
                // A returning player: the game opens on the lobby instead of the first level.
                entry.Table.CreatePlan = () =>
                {
                    var plan = InstallTable.DefaultPlan();
                    plan.IsFirstSession = () => false;
                    return plan;
                };
            }
            var moment = new InteractiveMoment(() => entry.Context);
            host.Runtime.AddSystem(moment);
            var clock = Stopwatch.StartNew();
            double interactiveMs = -1;
            long interactiveFrame = -1;
            moment.INTERACTIVE += state =>
            {
                if ((state is Velmora.Lobby.GameLobbyState) != _lobby) return;
                interactiveMs = clock.Elapsed.TotalMilliseconds;
                interactiveFrame = host.DrawnFrames;
            };

            var times = new List<double>(measured);
            using var sampler = new AllocationSampler();
            var process = Process.GetCurrentProcess();
            long drawnStart = 0, loopStart = 0, allocLast = 0, maxBytes = 0, allocStart = 0, allocEnd = 0;
            int g0 = 0, g1 = 0, g2 = 0;
            TimeSpan cpuStart = TimeSpan.Zero, pauseLast = TimeSpan.Zero;
            double maxPause = 0, last = -1, wallStart = 0, wallEnd = 0;
            long seenDrawn = -1;
            int phase = 0; // 0 booting, 1 warming, 2 measuring
            double resident = 0, heap = 0, native = 0;
            string probed = "";
            // The record's saves written over the measured frames: a frame with a save in it must allocate nothing either.
            int savesStart = 0;
            int Saves() => entry.Context?.TryGet<Velmora.Data.Save.DataManager>()?.CompletedSaves ?? 0;
            host.FrameEnded += () =>
            {
                double now = clock.Elapsed.TotalMilliseconds;
                if (phase == 0)
                {
                    if (interactiveFrame >= 0) phase = 1;
                    else if (clock.Elapsed > kBootLimit) host.Runtime.RequestQuit();
                    return;
                }
                long drawn = host.DrawnFrames;
                if (drawn == seenDrawn) return; // a loading frame that drew nothing
                seenDrawn = drawn;
                if (phase == 1)
                {
                    if (drawn - interactiveFrame < warm) return;
                    phase = 2;
                    process.Refresh();
                    cpuStart = process.TotalProcessorTime;
                    wallStart = now;
                    drawnStart = drawn;
                    loopStart = host.Runtime.Time.FrameCount;
                    // The probes make their own room as they open, so they open before the first count.
                    sampler.Open();
                    AllocationProbe.Open();
                    savesStart = Saves();
                    allocStart = allocLast = GC.GetAllocatedBytesForCurrentThread();
                    pauseLast = GC.GetTotalPauseDuration();
                    g0 = GC.CollectionCount(0); g1 = GC.CollectionCount(1); g2 = GC.CollectionCount(2);
                    last = now;
                    return;
                }
                times.Add(now - last);
                last = now;
                long alloc = GC.GetAllocatedBytesForCurrentThread();
                maxBytes = Math.Max(maxBytes, alloc - allocLast);
                allocLast = allocEnd = alloc;
                var pause = GC.GetTotalPauseDuration();
                maxPause = Math.Max(maxPause, (pause - pauseLast).TotalMilliseconds);
                pauseLast = pause;
                if (times.Count == measured - 1 && screenshot != null) host.RequestScreenshot(screenshot, _ => { });
                if (times.Count >= measured)
                {
                    wallEnd = now;
                    sampler.Close();
                    AllocationProbe.Close();
                    probed = AllocationProbe.Top(8) + "; saves written meanwhile: " + (Saves() - savesStart);
                    process.Refresh();
                    resident = process.WorkingSet64 / 1048576.0;
                    var info = GC.GetGCMemoryInfo();
                    heap = info.HeapSizeBytes / 1048576.0;
                    // What the process holds beyond the collector's own committed memory: the window library, GL, decoders.
                    native = Math.Max(0, process.PrivateMemorySize64 - info.TotalCommittedBytes) / 1048576.0;
                    host.Runtime.RequestQuit();
                }
            };
            host.Run();
            if (interactiveFrame < 0) throw new InvalidOperationException($"{(_lobby ? "the lobby" : "the first level")} took no tap within {kBootLimit.TotalSeconds:0} s");
            if (times.Count < measured) throw new InvalidOperationException($"the window closed after {times.Count} of {measured} frames");
            process.Refresh();
            double wall = (wallEnd - wallStart) / 1000.0;
            double cores = wall > 0 ? (process.TotalProcessorTime - cpuStart).TotalSeconds / wall : 0;
            long loops = host.Runtime.Time.FrameCount - loopStart;
            var frame = renderer?.LastFrame;
            var result = new AppRun(times.ToArray(), frame, Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight(),
                interactiveMs, interactiveFrame, (allocEnd - allocStart) / (double)times.Count, maxBytes, sampler.Top(6), probed,
                GC.CollectionCount(0) - g0, GC.CollectionCount(1) - g1, GC.CollectionCount(2) - g2, maxPause, resident, heap, native,
                cores, wall > 0 ? loops / wall : 0, wall > 0 ? (host.DrawnFrames - drawnStart) / wall : 0);
            renderer?.Dispose();
            return result;
        }
        finally
        {
            try { Directory.Delete(data, true); }
            catch (IOException) { /* a save still being written is left to the temp cleaner */ }
        }
    }
}

