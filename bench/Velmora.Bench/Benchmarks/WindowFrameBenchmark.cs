using System.Diagnostics;
using Velmora.Bench.Bare;
using Velmora.Bench.Harness;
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
        // A folder takes one picture per scene (the app rows write theirs there too); a file path is this scene's picture.
        var shot = context.ScreenshotPath is { } path && Directory.Exists(path) ? Path.Combine(path, $"{_scene}.png") : context.ScreenshotPath;
        var run = LevelSession.Quiet(() => RunEngine(warm, measured, 0, shot));
        var steady = run.FrameMs;
        var result = BenchResult.From($"window frame ({_scene})", steady);
        context.Output.WriteLine(result.ToString());
        if (shot != null) context.Note($"screenshot: {shot}");
        if (run.Frame == null || run.Recorded == null) throw new InvalidOperationException("the window drew no frame");
        var bareFrame = BareFrameCapture.From(run.Frame, run.Recorded);
        int late = steady.Count(t => t > 2 * result.Median);
        context.Note($"drawn: {bareFrame}; frames over twice the median: {late} of {steady.Length}; allocated per frame: {run.BytesPerFrame} B");
        var bareShot = shot != null ? Path.Combine(Path.GetDirectoryName(Path.GetFullPath(shot))!, "bare-" + Path.GetFileName(shot)) : null;
        var bare = BareRaylibLoop.Run(bareFrame, measured + 10, screenshot: bareShot);
        var bareResult = BenchResult.From($"bare raylib ({_scene})", bare.FrameMs);
        context.Output.WriteLine(bareResult.ToString());
        context.Note($"GL work per frame, the game: {run.Recorded.Counts}");
        context.Note($"GL work per frame, the bare replay: {bare.Work.Calls}");
        context.Compare(new Comparison($"{_scene} frame in the window ({bareFrame.SpriteCount} sprites, {bareFrame.TextCount} texts)",
            result.Median, bareResult.Median, "ms", _target) { Gates = _gates });
        if (!_idle) return;

        int capped = context.Samples(600, 180);
        var idle = LevelSession.Quiet(() => RunEngine(warm, capped, 60, null));
        var bareIdle = BareRaylibLoop.Run(bareFrame, capped + 10, 60);
        // Gating: both sides sleep out their frames, so the ratio stays near 1 however busy the machine is.
        context.Compare(new Comparison($"{_scene}: processor use at 60 fps (sleep-paced floor)", idle.Cores, bareIdle.Cores, "cores", 1.2));
    }

    private sealed record EngineRun(double[] FrameMs, DrawFrame? Frame, RasterRecording? Recorded, double Cores, long BytesPerFrame);

    private EngineRun RunEngine(int warm, int measured, int fps, string? screenshot)
    {
        // One frame past the measured ones keeps its GL work for the bare replay.
        var options = new HostOptions { Frames = warm + measured + 1, TargetFps = fps, ScreenshotPath = screenshot, Title = "Velmora bench" };
        using var host = new RaylibHost(options);
        RaylibRenderer? renderer = null;
        host.WindowOpened += () => host.Renderer = renderer = new RaylibRenderer();
        using var session = _start(host, warm + measured);
        var times = new List<double>(measured);
        double last = -1, wallStart = 0;
        TimeSpan cpuStart = TimeSpan.Zero, cpuEnd = TimeSpan.Zero;
        double wallEnd = 0;
        long allocStart = 0, allocEnd = 0;
        int frame = 0;
        RasterRecording? recorded = null;
        var process = Process.GetCurrentProcess();
        var sw = Stopwatch.StartNew();
        host.FrameEnded += () =>
        {
            double now = sw.Elapsed.TotalMilliseconds;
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
        return new EngineRun(times.ToArray(), drawn, recorded, cores, times.Count > 0 ? (allocEnd - allocStart) / times.Count : 0);
    }
}
