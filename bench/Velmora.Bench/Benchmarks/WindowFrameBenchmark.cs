using Velmora.Bench.Harness;
using Velmora.Bench.Scenes;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;

namespace Velmora.Bench.Benchmarks;

/// <summary>
/// Frames of a scene in the real window (skipped without a display). The host's own loop runs
/// with no frame cap; the figure is the wall time per frame including the buffer swap.
/// </summary>
public sealed class WindowFrameBenchmark : IBenchmark
{
    private readonly string _scene;
    private readonly Action<Velmora.Engine.Scenes.Scene> _build;

    public WindowFrameBenchmark(string scene, Action<Velmora.Engine.Scenes.Scene> build)
    {
        _scene = scene;
        _build = build;
    }

    public string Name => $"frame/{_scene}-window";

    public void Run(BenchContext context)
    {
        if (DisplayCheck.WhyNoDisplay() != null)
        {
            context.Note("skipped: no display (run under xvfb-run for window figures)");
            return;
        }
        int frames = context.Samples(600, 60);
        var options = new HostOptions { Frames = frames, TargetFps = 0, ScreenshotPath = context.ScreenshotPath, Title = "Velmora bench" };
        using var host = new RaylibHost(options);
        RaylibRenderer? renderer = null;
        host.WindowOpened += () => host.Renderer = renderer = new RaylibRenderer();
        host.Runtime.Scenes.Register(_scene, _build);
        host.Runtime.Scenes.Load(_scene);
        var times = new List<double>();
        double last = -1;
        var sw = System.Diagnostics.Stopwatch.StartNew();
        host.Runtime.Quitting += () => { };
        host.FrameEnded += () =>
        {
            double now = sw.Elapsed.TotalMilliseconds;
            if (last >= 0) times.Add(now - last);
            last = now;
        };
        host.Run();
        renderer?.Dispose();
        // The first frames upload textures and build glyph atlases.
        var steady = times.Skip(Math.Min(10, times.Count / 4)).ToArray();
        var result = BenchResult.From($"window frame ({_scene})", steady);
        context.Output.WriteLine(result.ToString());
        if (context.ScreenshotPath != null) context.Note($"screenshot: {context.ScreenshotPath}");
    }
}
