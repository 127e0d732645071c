using Velmora.Bench.Harness;
using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.KitchenPreview;
using Velmora.Level.Tools.Base;

namespace Velmora.Bench.Benchmarks;

/// <summary>
/// Cost of one frame of the real SteakHouse level in full swing on the headless host: customers
/// and bubbles, every tool ticking, effects and dish flights, with the draw list resolved.
/// </summary>
public sealed class SteakHouseFrameBenchmark : IBenchmark
{
    private const int kLevelIndex = 17;
    private const int kShopLevel = 3;

    public string Name => "frame/steakhouse-level";

    public void Run(BenchContext context)
    {
        string content = Path.Combine(RepositoryRoot(), "content");
        // The level's own log lines (one per configured level, customers, combos) would bury the results.
        var writer = Velmora.Engine.Diagnostics.EngineLog.Writer;
        Velmora.Engine.Diagnostics.EngineLog.Writer = _ => { };
        try { Measure(context, content); }
        finally { Velmora.Engine.Diagnostics.EngineLog.Writer = writer; }
    }

    private static void Measure(BenchContext context, string content)
    {
        var config = new GameConfig();
        foreach (var kind in ConfigFiles.LoadOrder)
        {
            string text = File.ReadAllText(Path.Combine(content, "Resources", ConfigFiles.kFolder, ConfigFiles.FileName(kind) + ".json"));
            if (!config.LoadOnline(kind, text).GetAwaiter().GetResult()) throw new InvalidOperationException($"the built {kind} did not load");
        }

        var recorder = new RecordingRenderer { Eager = true };
        using var host = new HeadlessHost { Renderer = recorder };
        host.Runtime.UseContentRoot(content);
        host.Runtime.Templates.Components.RegisterAll(typeof(ToolView).Assembly);
        host.Runtime.RegisterSceneFiles();
        using var play = PlayMode.Start(host.Runtime, config, kLevelIndex, kShopLevel, PlayMode.kDefaultFrames);
        play.Driver.Report = null;
        // The scripted opening sets the kitchen going; the measured frames follow it.
        host.Step(context.Quick ? 120 : 300);

        context.Measure("update + resolve and record the draw list", () => host.Step(), context.Samples(300, 30));
        context.Note($"items drawn in the last frame: {recorder.LastFrame?.Items.Count}, orders open: {play.Hub.Orders.Count}");
        const int kFrames = 60;
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(kFrames);
        context.Note($"allocated per frame: {(GC.GetAllocatedBytesForCurrentThread() - before) / kFrames} B");
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Velmora.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("the repository root (Velmora.slnx) was not found above " + AppContext.BaseDirectory);
    }
}
