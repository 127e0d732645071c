/*
 * Times one running crowd scene twice on the same host, first with no renderer and then with a
 * recording one, so the gap between the two figures is what drawing adds. After each timing,
 * further steps are run to count allocations.
 */
using Velmora.Bench.Harness;
using Velmora.Bench.Scenes;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;

namespace Velmora.Bench.Benchmarks;

/// <summary>Cost of one frame of the crowd scene on the headless host: logic alone, and logic with the draw list resolved and recorded.</summary>
public sealed class CrowdFrameBenchmark : IBenchmark
{
    public string Name => "frame/crowd-headless";

    public void Run(BenchContext context)
    {
        using var host = new HeadlessHost { Renderer = null };
        host.Runtime.Scenes.Register("Crowd", CrowdScene.Build);
        host.Runtime.Scenes.Load("Crowd");
        int samples = context.Samples(300, 20);
        context.Measure($"update {CrowdScene.kSprites} sprites + {CrowdScene.kTexts} texts", () => host.Step(), samples);
        NoteAllocations(context, host);

        var recorder = new RecordingRenderer { Eager = true, ReuseStorage = true };
        host.Renderer = recorder;
        context.Measure("update + resolve and record the draw list", () => host.Step(), samples);
        context.Note($"items drawn in the last frame: {recorder.LastFrame?.Items.Count}");
        NoteAllocations(context, host);
    }

    private static void NoteAllocations(BenchContext context, HeadlessHost host)
    {
        const int kFrames = 60;
        // This counter covers the calling thread alone, so whatever a step allocates on other
        // threads is left out.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(kFrames);
        // Whole-number division drops the remainder: 90 bytes over the 60 frames prints as 1 B.
        context.Note($"allocated per frame: {(GC.GetAllocatedBytesForCurrentThread() - before) / kFrames} B");
    }
}
