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

    private System.Runtime.GCLatencyMode _latencyInPlay;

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
        if (fast.Frame == null || fast.Recorded == null) throw new InvalidOperationException("the window drew no frame");
        var bareFrame = BareFrameCapture.From(fast.Frame, fast.Recorded);
        context.Note($"drawn: {bareFrame}; interactive after {fast.InteractiveMs:0} ms and {fast.InteractiveFrame} frames");
        context.Note($"allocated on the main thread per frame: mean {fast.MeanBytes:0.#} B, max {fast.MaxBytes} B; collections gen0/1/2: {fast.Gen0}/{fast.Gen1}/{fast.Gen2}; longest pause {fast.MaxPauseMs:0.0} ms; collector: {(System.Runtime.GCSettings.IsServerGC ? "server" : "workstation")}, {_latencyInPlay} while measured");
        context.Note($"allocation samples (all threads, about one per 100 KB): {fast.Sampled}");
        context.Note($"main-thread bytes by system, update and renderer over the measured frames: {fast.Probed}");
        context.Note($"memory of the bench's own process, after the rows before it: resident {fast.ResidentMb:0} MB, managed heap {fast.HeapMb:0} MB, native {fast.NativeMb:0} MB");
        // A player's process has run nothing before the screen it shows: the memory row comes from a fresh one.
        var (_, childOutput) = ChildProcess.Run(kMemoryFlag, _scene, _lobby ? "lobby" : "level", context.Quick ? "--quick" : "");
        var mine = childOutput.Split('\n').Select(l => l.TrimEnd('\r')).ToList();
        foreach (var line in mine.Where(l => l.StartsWith(kNotePrefix, StringComparison.Ordinal))) context.Note(line[kNotePrefix.Length..]);
        var figures = mine.LastOrDefault(l => l.StartsWith(kFiguresPrefix, StringComparison.Ordinal))?[kFiguresPrefix.Length..].Split(' ')
            .Select(v => double.Parse(v, System.Globalization.CultureInfo.InvariantCulture)).ToArray()
            ?? throw new InvalidOperationException("the memory child printed no figures: " + childOutput);
        var floor = BareMemoryFloor.Measure(bareFrame);
        context.Note($"bare replay in a child process: resident {floor.ResidentMb:0} MB without its {floor.PixelMb:0} MB of managed pixel copies ({floor.RawResidentMb:0} MB with them); by mapping, half a second into its replay: {floor.Mappings ?? "unknown"}");
        // Beside the game's screenshot, the bare loop's picture of the frame it replays: the two must look the same.
        var bareShot = Shot(context.ScreenshotPath) is { } shot ? Path.Combine(Path.GetDirectoryName(shot)!, "bare-" + Path.GetFileName(shot)) : null;
        var bare = BareRaylibLoop.Run(bareFrame, Math.Min(measured, 600) + 10, screenshot: bareShot);
        var bareResult = BenchResult.From($"bare raylib ({_scene} replay)", bare.FrameMs);
        context.Output.WriteLine(bareResult.ToString());
        context.Note($"GL work per frame, the game: {fast.Recorded.Counts}");
        context.Note($"GL work per frame, the bare replay: {bare.Work.Calls}");

        string what = _lobby ? "the lobby" : "the first level";
        context.Compare(new Comparison($"app: {what} frame in the window ({bareFrame.SpriteCount} sprites, {bareFrame.TextCount} texts)",
            frameResult.Median, bareResult.Median, "ms", 1.2) { Gates = false });
        context.Compare(new Comparison($"app: {what}, bytes allocated per steady frame (mean of {fast.FrameMs.Length})", fast.MeanBytes, 0, "B", null,
            $"max {fast.MaxBytes} B, collections {fast.Gen0}/{fast.Gen1}/{fast.Gen2}") { Limit = 0, Gates = _lobby });
        // Bytes, collections and pauses do not move with the machine's load, so they fail the run; the first level's bytes
        // do not yet: the level's ten-second analytics event (its line kept in the log's ring) falls in some runs' frames.
        context.Compare(new Comparison($"app: {what}, longest collection pause over {fast.FrameMs.Length} frames", fast.MaxPauseMs, 0, "ms", null) { Limit = 4 });
        double resident = figures[0], heapMb = figures[1], gpuMb = figures[3];
        context.Compare(new Comparison($"app: {what}, resident memory", resident, floor.ResidentMb, "MB", 1.3,
            $"a fresh process: GPU pictures {figures[2]:0} = {gpuMb:0} MB, managed heap {heapMb:0} MB, the rest {Math.Max(0, resident - heapMb - gpuMb):0} MB"){ Gates = false });

        int capped = context.Samples(600, 300);
        var paced = LevelSession.Quiet(() => RunApp(60, warm / 2, capped, null));
        var barePaced = BareRaylibLoop.Run(bareFrame, capped + 10, 60);
        context.Note($"at 60 fps: {paced.LoopRate:0.0} loop frames and {paced.DrawRate:0.0} drawn frames a second; the bare loop {barePaced.FrameMs.Length / Math.Max(1e-9, barePaced.FrameMs.Sum() / 1000):0.0}");
        // Both loops sleep out their frames side by side, so the ratio holds on a busy machine (0.96–1.11 over five quick runs).
        context.Compare(new Comparison($"app: {what}, processor use at 60 fps (sleep-paced floor)", paced.Cores, barePaced.Cores, "cores", 1.2));
        context.Compare(new Comparison($"app: {what}, loop frames a second at 60 fps", paced.LoopRate, 0, "/s", null,
            $"drawn {paced.DrawRate:0.0}/s") { Limit = 62 });
    }

    /// <summary>The flag of the child that boots the app once and prints its memory: <c>--app-memory SCENE lobby|level [--quick]</c>.</summary>
    public const string kMemoryFlag = "--app-memory";

    private const string kNotePrefix = "note: ";
    private const string kFiguresPrefix = "app-memory ";

    /// <summary>The child's side of <see cref="kMemoryFlag"/>: the app booted in a window of a fresh process, its memory at the measured frame.</summary>
    public static void RunMemoryChild(string scene, bool lobby, bool quick)
    {
        var bench = new AppWindowBenchmark(scene, lobby);
        var run = LevelSession.Quiet(() => bench.RunApp(0, quick ? 240 : 480, quick ? 300 : 600, null, describeMemory: true));
        var output = Console.Out;
        void Note(string line) => output.WriteLine(kNotePrefix + line);
        Note($"memory (a fresh process): resident {run.ResidentMb:0} MB, managed heap {run.HeapMb:0} MB, native (private beyond the collector's) {run.NativeMb:0} MB");
        Note($"resident by mapping: {run.Mappings ?? "unknown"}; {run.Allocator ?? "C allocator unknown"}");
        Note($"decoded pictures of the content: {run.HeldPixels}");
        Note($"GPU pictures held (software GL keeps them in the process): {GpuSummary(run.Pictures)}");
        foreach (var line in LargestPictures(run.Pictures, 12)) Note("  " + line);
        string listing = Path.Combine(Path.GetTempPath(), $"velmora-bench-gpu-{scene}.txt");
        File.WriteAllLines(listing, LargestPictures(run.Pictures, int.MaxValue));
        Note($"every GPU picture, largest first: {listing}");
        long gpuBytes = run.Pictures.Sum(p => p.Bytes);
        output.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"{kFiguresPrefix}{run.ResidentMb:0.0} {run.HeapMb:0.0} {run.Pictures.Count} {gpuBytes / 1048576.0:0.0}"));
    }

    private string? Shot(string? folder) => folder == null ? null
        : Directory.Exists(folder) ? Path.Combine(folder, $"app-{_scene}.png") : null;

    private sealed record AppRun(double[] FrameMs, DrawFrame? Frame, RasterRecording? Recorded, double InteractiveMs, long InteractiveFrame,
        double MeanBytes, long MaxBytes, string Sampled, string Probed, int Gen0, int Gen1, int Gen2, double MaxPauseMs, double ResidentMb, double HeapMb, double NativeMb,
        double Cores, double LoopRate, double DrawRate, IReadOnlyList<RaylibRenderer.GpuPicture> Pictures, string? Mappings, string? Allocator, string? HeldPixels);

    /// <summary>Count and bytes of the GPU pictures by kind, and of the textures the measured frame drew.</summary>
    private static string GpuSummary(IReadOnlyList<RaylibRenderer.GpuPicture> pictures)
    {
        static string Mb(long bytes) => $"{bytes / 1048576.0:0.#} MB";
        var kinds = pictures.GroupBy(p => p.Kind).Select(g => $"{g.Key} {g.Count()} = {Mb(g.Sum(p => p.Bytes))}");
        var drawn = pictures.Where(p => p.DrawnLastFrame).ToList();
        int mipped = pictures.Count(p => p.Levels > 1);
        return $"{pictures.Count} = {Mb(pictures.Sum(p => p.Bytes))} (width × height × bytes a pixel over the mip levels; {mipped} with mip levels): "
            + string.Join(", ", kinds) + $"; drawn by the measured frame {drawn.Count} = {Mb(drawn.Sum(p => p.Bytes))}";
    }

    private static IEnumerable<string> LargestPictures(IReadOnlyList<RaylibRenderer.GpuPicture> pictures, int count) =>
        pictures.OrderByDescending(p => p.Bytes).Take(count).Select(p =>
            $"{p.Kind} {p.Name} {p.Width}x{p.Height}{(p.Levels > 1 ? $" ({p.Levels} levels)" : "")} {p.Bytes / 1048576.0:0.0} MB{(p.DrawnLastFrame ? ", drawn" : "")}");

    /// <summary>Boots the app in a window (a fresh data folder), waits for the first frame that takes a tap, then <paramref name="warm"/> frames, then times <paramref name="measured"/> drawn frames.</summary>
    private AppRun RunApp(int fps, int warm, int measured, string? screenshot, bool describeMemory = false)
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
            // The allocation samples are the timed run's; the memory child has no sampler: a listener of the runtime's
            // events is no part of a player's process, and its event buffers, dispatch thread and the event sources it
            // loads would count in the game's resident memory.
            using var sampler = describeMemory ? null : new AllocationSampler();
            var process = Process.GetCurrentProcess();
            long drawnStart = 0, loopStart = 0, allocLast = 0, maxBytes = 0, allocStart = 0, allocEnd = 0;
            int g0 = 0, g1 = 0, g2 = 0, g0End = 0, g1End = 0, g2End = 0;
            TimeSpan cpuStart = TimeSpan.Zero, pauseLast = TimeSpan.Zero;
            double maxPause = 0, last = -1, wallStart = 0, wallEnd = 0;
            long seenDrawn = -1;
            int phase = 0; // 0 booting, 1 warming, 2 measuring, 3 keeping one more frame's GL work
            double resident = 0, heap = 0, native = 0;
            string probed = "";
            RasterRecording? recorded = null;
            var pictures = new List<RaylibRenderer.GpuPicture>();
            string? mappings = null, allocator = null, heldPixels = null;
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
                if (phase == 3)
                {
                    recorded = renderer?.TakeRecording();
                    host.Runtime.RequestQuit();
                    return;
                }
                if (phase == 1)
                {
                    if (drawn - interactiveFrame < warm) return;
                    phase = 2;
                    // The host sets its own latency mode for paced play and restores it on quitting: read it here.
                    _latencyInPlay = System.Runtime.GCSettings.LatencyMode;
                    process.Refresh();
                    cpuStart = process.TotalProcessorTime;
                    wallStart = now;
                    drawnStart = drawn;
                    loopStart = host.Runtime.Time.FrameCount;
                    // The probes make their own room as they open, so they open before the first count.
                    sampler?.Open();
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
                if (times.Count >= measured)
                {
                    wallEnd = now;
                    // The collections of the measured frames only: the memory reading and the run's end come after.
                    g0End = GC.CollectionCount(0); g1End = GC.CollectionCount(1); g2End = GC.CollectionCount(2);
                    sampler?.Close();
                    AllocationProbe.Close();
                    probed = AllocationProbe.Top(8) + "; saves written meanwhile: " + (Saves() - savesStart);
                    process.Refresh();
                    resident = process.WorkingSet64 / 1048576.0;
                    var info = GC.GetGCMemoryInfo();
                    heap = info.HeapSizeBytes / 1048576.0;
                    // What the process holds beyond the collector's own committed memory: the window library, GL, decoders.
                    native = Math.Max(0, process.PrivateMemorySize64 - info.TotalCommittedBytes) / 1048576.0;
                    // Only the memory child prints where the memory goes; the timed runs skip the listing.
                    if (describeMemory)
                    {
                        if (renderer != null) pictures = renderer.DescribeGpuPictures();
                        mappings = NativeMemory.Mappings();
                        var decoded = host.Runtime.Resources.DescribeTextures();
                        var held = decoded.Where(t => t.HoldsPixels).ToList();
                        heldPixels = $"{decoded.Count} pictures decoded, {held.Count} still hold their pixels ({held.Sum(t => (long)t.Width * t.Height * 4) / 1048576.0:0} MB, {held.Count(t => !t.Uploaded)} of them not on the GPU)";
                        allocator = NativeMemory.Allocator() + $"; collector committed {info.TotalCommittedBytes / 1048576.0:0} MB";
                        // For a closer look: VELMORA_BENCH_SMAPS=FILE keeps the kernel's mapping list and, beside it, the pictures still holding pixels.
                        if (Environment.GetEnvironmentVariable("VELMORA_BENCH_SMAPS") is { } smapsCopy)
                        {
                            // Read and written, not copied: a copy keeps the kernel file's read-only mode, and a later run could not replace it.
                            File.WriteAllBytes(smapsCopy, File.ReadAllBytes("/proc/self/smaps"));
                            File.WriteAllLines(smapsCopy + ".pixels", held.OrderByDescending(t => t.Width * t.Height).Select(t => $"{t.Name} {t.Width}x{t.Height} {(t.Uploaded ? "uploaded" : "not uploaded")}"));
                        }
                    }
                    // The frame after the measured ones keeps its GL work for the bare replay (its lists are no part of the counts).
                    if (renderer != null) renderer.RecordNextFrame = true;
                    // The picture is of that same frame, and asked for outside the counted ones (the request allocates).
                    if (screenshot != null) host.RequestScreenshot(screenshot, _ => { });
                    phase = 3;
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
            var result = new AppRun(times.ToArray(), frame, recorded,
                interactiveMs, interactiveFrame, (allocEnd - allocStart) / (double)times.Count, maxBytes, sampler?.Top(6) ?? "not sampled", probed,
                g0End - g0, g1End - g1, g2End - g2, maxPause, resident, heap, native,
                cores, wall > 0 ? loops / wall : 0, wall > 0 ? (host.DrawnFrames - drawnStart) / wall : 0, pictures, mappings, allocator, heldPixels);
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

