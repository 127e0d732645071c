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
        // Each frame on its own: most frames only move the kitchen on; a few start or end something
        // (a customer arrives or leaves, a dish flies), and those build their objects.
        const int kFrames = 120;
        var bytes = new long[kFrames];
        Velmora.Engine.Diagnostics.AllocationProbe.Open();
        for (int i = 0; i < kFrames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Velmora.Engine.Diagnostics.AllocationProbe.Close();
        context.Note("bytes by system, update, level module and renderer: " + Velmora.Engine.Diagnostics.AllocationProbe.Top(12));
        var sorted = bytes.Order().ToArray();
        long median = sorted[kFrames / 2];
        int allocating = bytes.Count(b => b > 0);
        context.Note($"allocated per frame: median {median} B, mean {bytes.Sum() / kFrames} B, max {sorted[^1]} B; {allocating} of {kFrames} frames allocate");
        // The mean, not the median: a level that allocates in one frame of three still fills the heap. Bytes do not move
        // with the machine's load (the level is seeded and stepped by a fixed clock), so a byte here fails the run.
        context.Compare(new Comparison("steady level frame, bytes allocated (headless, mean)", bytes.Sum() / (double)kFrames, 0, "B", null,
            $"median {median} B, {allocating} of {kFrames} frames allocate") { Limit = 0, Gates = true });
    }
}
