using Velmora.Bench.Harness;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;

namespace Velmora.Bench.Benchmarks;

/// <summary>
/// Cost of one frame of the real SteakHouse level in full swing on the headless host: customers
/// and bubbles, every tool ticking, effects and dish flights, with the draw list resolved.
/// </summary>
public sealed class SteakHouseFrameBenchmark : IBenchmark
{
    public string Name => "frame/steakhouse-level";

    public void Run(BenchContext context) => LevelSession.Quiet(() => { Measure(context); return 0; });

    private static void Measure(BenchContext context)
    {
        var recorder = new RecordingRenderer { Eager = true, ReuseStorage = true };
        using var host = new HeadlessHost { Renderer = recorder };
        using var play = LevelSession.Start(host.Runtime, Velmora.KitchenPreview.PlayMode.kDefaultFrames);
        // The scripted opening sets the kitchen going; the measured frames follow it.
        host.Step(context.Quick ? 120 : 300);

        context.Measure("update + resolve and record the draw list", () => host.Step(), context.Samples(300, 30));
        context.Note($"items drawn in the last frame: {recorder.LastFrame?.Items.Count}, orders open: {play.Hub.Orders.Count}");
        const int kFrames = 60;
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(kFrames);
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / kFrames;
        context.Note($"allocated per frame: {perFrame} B");
        context.Compare(new Comparison("steady level frame, bytes allocated (headless)", perFrame, 0, "B", null, "target 0 B"));
    }
}
