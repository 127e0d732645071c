using System.Diagnostics;
using Velmora.Bench.Bare;
using Velmora.Bench.Harness;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;

namespace Velmora.Bench.Benchmarks;

/// <summary>
/// Frames of a scene in the real window (skipped without a display), then the bare raylib loop
/// drawing the same sprites, textures and texts in a window of the same size, in the same run.
/// Both run with no frame cap; a figure is the wall time per frame including the buffer swap.
/// With <c>idle</c> both also run capped at 60 fps to compare the processor time they use.
/// </summary>
public sealed class WindowFrameBenchmark : IBenchmark
{
    private readonly string _scene;
    private readonly Func<RaylibHost, int, IDisposable?> _start;
    private readonly double _target;
    private readonly bool _idle;
    private readonly int _warm;

    private readonly bool _gates;

    public WindowFrameBenchmark(string scene, Action<Velmora.Engine.Scenes.Scene> build, double target = 1.5, bool gates = true)
        : this(scene, (host, _) =>
        {
            host.Runtime.Scenes.Register(scene, build);
            host.Runtime.Scenes.Load(scene);
            return null;
        }, target, warm: 20)
    {
        _gates = gates;
    }

    public WindowFrameBenchmark(string scene, Func<RaylibHost, int, IDisposable?> start, double target = 1.5, bool idle = false, int warm = 0)
    {
        _gates = true;
        _warm = warm;
        _scene = scene;
        _start = start;
        _target = target;
        _idle = idle;
    }

    public string Name => $"frame/{_scene}-window";

    /// <summary>
    /// Window sizes to measure at, one row each (the game and the bare replay side by side at each); null: once, at
    /// the size the window is placed at.
    /// </summary>
    public IReadOnlyList<(int Width, int Height)>? WindowSizes { get; init; }

    /// <summary>Game and bare runs in turn at each size, their frames pooled: a busy spell of a shared machine then falls on both.</summary>
    public int Rounds { get; init; } = 1;

    public void Run(BenchContext context)
    {
        if (DisplayCheck.WhyNoDisplay() != null)
        {
            context.Note("skipped: no display (run under xvfb-run for window figures)");
            return;
        }
        int measured = context.Samples(600, 150);
        // A level needs its scripted opening played before the kitchen is busy.
        int warm = _warm > 0 ? _warm : context.Quick ? 450 : 600;
        if (WindowSizes == null)
        {
            var bareFrame = MeasureAt(context, null, warm, measured);
            if (_idle) MeasureIdle(context, warm, bareFrame);
            return;
        }
        foreach (var size in WindowSizes) MeasureAt(context, size, warm, measured);
    }

    private BareFrame MeasureAt(BenchContext context, (int Width, int Height)? size, int warm, int measured)
    {
        string picture = size is { } s ? $"{_scene}-{s.Width}x{s.Height}" : _scene;
        // A folder takes one picture per scene (the app rows write theirs there too); a file path is this scene's picture.
        var shot = context.ScreenshotPath is { } path && Directory.Exists(path) ? Path.Combine(path, $"{picture}.png")
            : size == null ? context.ScreenshotPath : null;
        var bareShot = shot != null ? Path.Combine(Path.GetDirectoryName(Path.GetFullPath(shot))!, "bare-" + Path.GetFileName(shot)) : null;
        var engineFrames = new List<double>();
        var bareFrames = new List<double>();
        var engineRuns = new List<EngineRun>();
        var bareRuns = new List<BareRaylibLoop.Figures>();
        BareFrame? bareFrame = null;
        for (int round = 0; round < Math.Max(1, Rounds); round++)
        {
            bool last = round == Math.Max(1, Rounds) - 1;
            var run = LevelSession.Quiet(() => RunEngine(warm, measured, 0, last ? shot : null, size));
            if (run.Frame == null || run.Recorded == null) throw new InvalidOperationException("the window drew no frame");
            bareFrame = BareFrameCapture.From(run.Frame, run.Recorded);
            var bare = BareRaylibLoop.Run(bareFrame, measured + 10, screenshot: last ? bareShot : null);
            engineFrames.AddRange(run.FrameMs);
            bareFrames.AddRange(bare.FrameMs);
            engineRuns.Add(run);
            bareRuns.Add(bare);
        }
        var window = size is { } w ? $" at {w.Width}×{w.Height}" : "";
        var result = BenchResult.From($"window frame ({_scene}{window})", engineFrames.ToArray());
        context.Output.WriteLine(result.ToString());
        if (shot != null) context.Note($"screenshot: {shot}");
        int late = engineFrames.Count(t => t > 2 * result.Median);
        var final = engineRuns[^1];
        context.Note($"drawn: {bareFrame}; frames over twice the median: {late} of {engineFrames.Count}; allocated per frame: {final.BytesPerFrame} B");
        var bareResult = BenchResult.From($"bare raylib ({_scene}{window})", bareFrames.ToArray());
        context.Output.WriteLine(bareResult.ToString());
        context.Note($"GL work per frame, the game: {final.Recorded!.Counts}");
        context.Note($"GL work per frame, the bare replay: {bareRuns[^1].Work.Calls}");
        context.Note(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"main thread per frame (medians), the game: update {Median(engineRuns, r => r.UpdateMs):0.00} ms, draw list {Median(engineRuns, r => r.BuildMs):0.00} ms, "
            + $"submit {Median(engineRuns, r => r.SubmitMs):0.00} ms, present {Median(engineRuns, r => r.PresentMs):0.00} ms, processor time {Median(engineRuns, r => r.MainThreadCpuMs):0.00} ms; "
            + $"the bare replay: submit {Median(bareRuns, r => r.SubmitMs):0.00} ms, present {Median(bareRuns, r => r.PresentMs):0.00} ms, processor time {Median(bareRuns, r => r.MainThreadCpuMs):0.00} ms"));
        var what = size is { } v
            ? $"{_scene} frame in a {bareFrame!.WindowWidth}×{bareFrame.WindowHeight} window ({bareFrame.SpriteCount} sprites, {bareFrame.TextCount} texts)"
            : $"{_scene} frame in the window ({bareFrame!.SpriteCount} sprites, {bareFrame.TextCount} texts)";
        context.Compare(new Comparison(what, result.Median, bareResult.Median, "ms", _target) { Gates = _gates });
        return bareFrame;
    }

    private void MeasureIdle(BenchContext context, int warm, BareFrame bareFrame)
    {
        int capped = context.Samples(600, 180);
        var idle = LevelSession.Quiet(() => RunEngine(warm, capped, 60, null, null));
        var bareIdle = BareRaylibLoop.Run(bareFrame, capped + 10, 60);
        // Gating: both sides sleep out their frames, so the ratio stays near 1 however busy the machine is.
        context.Compare(new Comparison($"{_scene}: processor use at 60 fps (sleep-paced floor)", idle.Cores, bareIdle.Cores, "cores", 1.2));
    }

    private static double Median<T>(IEnumerable<T> runs, Func<T, double[]> pick)
    {
        var all = runs.SelectMany(pick).Order().ToArray();
        return all.Length == 0 ? 0 : all[all.Length / 2];
    }

    /// <summary>
    /// One window run: its measured frame times, the frame after them with its GL work, the processor use, the bytes a
    /// frame, and the main thread's time per measured frame split into update, draw list, submit and present (wall),
    /// with its processor time.
    /// </summary>
    private sealed record EngineRun(double[] FrameMs, DrawFrame? Frame, RasterRecording? Recorded, double Cores, long BytesPerFrame)
    {
        public double[] UpdateMs { get; init; } = Array.Empty<double>();
        public double[] BuildMs { get; init; } = Array.Empty<double>();
        public double[] SubmitMs { get; init; } = Array.Empty<double>();
        public double[] PresentMs { get; init; } = Array.Empty<double>();
        public double[] MainThreadCpuMs { get; init; } = Array.Empty<double>();
    }

    /// <summary>Notes when the renderer's work starts and ends, so the frame's time splits around it.</summary>
    private sealed class TimedRenderer : IRenderer
    {
        public required RaylibRenderer Inner { get; init; }
        public required Stopwatch Clock { get; init; }
        public double Started;
        public double Ended;

        public void Render(Velmora.Engine.EngineRuntime runtime)
        {
            Started = Clock.Elapsed.TotalMilliseconds;
            Inner.Render(runtime);
            Ended = Clock.Elapsed.TotalMilliseconds;
        }
    }

    private EngineRun RunEngine(int warm, int measured, int fps, string? screenshot, (int Width, int Height)? size)
    {
        // One frame past the measured ones keeps its GL work for the bare replay.
        var options = new HostOptions { Frames = warm + measured + 1, TargetFps = fps, ScreenshotPath = screenshot, Title = "Velmora bench", WindowSize = size };
        using var host = new RaylibHost(options);
        RaylibRenderer? renderer = null;
        TimedRenderer? timed = null;
        var sw = Stopwatch.StartNew();
        host.WindowOpened += () => host.Renderer = timed = new TimedRenderer { Inner = renderer = new RaylibRenderer(), Clock = sw };
        using var session = _start(host, warm + measured);
        var times = new List<double>(measured);
        double last = -1, wallStart = 0;
        TimeSpan cpuStart = TimeSpan.Zero, cpuEnd = TimeSpan.Zero;
        double wallEnd = 0;
        long allocStart = 0, allocEnd = 0;
        int frame = 0;
        RasterRecording? recorded = null;
        var process = Process.GetCurrentProcess();
        var update = new List<double>(measured);
        var build = new List<double>(measured);
        var submit = new List<double>(measured);
        var present = new List<double>(measured);
        var cpu = new List<double>(measured);
        double lastCpu = 0;
        host.FrameEnded += () =>
        {
            double now = sw.Elapsed.TotalMilliseconds;
            double cpuNow = ThreadClock.Milliseconds();
            if (frame > warm && frame < warm + measured && last >= 0 && timed != null && renderer != null)
            {
                update.Add(timed.Started - last);
                build.Add(renderer.LastBuildTime.TotalMilliseconds);
                submit.Add(renderer.LastSubmitTime.TotalMilliseconds);
                present.Add(now - timed.Ended);
                cpu.Add(cpuNow - lastCpu);
            }
            lastCpu = cpuNow;
            if (frame >= warm + measured)
            {
                recorded ??= renderer?.TakeRecording();
                return;
            }
            if (frame == warm)
            {
                process.Refresh();
                cpuStart = process.TotalProcessorTime;
                wallStart = now;
                allocStart = GC.GetAllocatedBytesForCurrentThread();
            }
            allocEnd = GC.GetAllocatedBytesForCurrentThread();
            if (frame > warm && last >= 0) times.Add(now - last);
            last = now;
            frame++;
            if (frame == warm + measured && renderer != null)
            {
                renderer.RecordNextFrame = true;
                process.Refresh();
                cpuEnd = process.TotalProcessorTime;
                wallEnd = now;
            }
        };
        host.Run();
        double wall = (wallEnd - wallStart) / 1000.0;
        double cores = wall > 0 ? (cpuEnd - cpuStart).TotalSeconds / wall : 0;
        var drawn = renderer?.LastFrame;
        renderer?.Dispose();
        return new EngineRun(times.ToArray(), drawn, recorded, cores, times.Count > 0 ? (allocEnd - allocStart) / times.Count : 0)
        {
            UpdateMs = update.ToArray(), BuildMs = build.ToArray(), SubmitMs = submit.ToArray(), PresentMs = present.ToArray(), MainThreadCpuMs = cpu.ToArray(),
        };
    }
}
