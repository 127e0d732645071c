/*
 * Times the tween, rig and particle systems by stepping a headless host, in three measurements run
 * one after another. The first steps a host already filled by Populate, the second times the
 * filling and killing itself, and the third steps a scene of walking rigs and looping emitters.
 * Each part works on its own host, so load from one does not carry into the next.
 */
using Velmora.Bench.Harness;
using Velmora.Engine.Animation;
using Velmora.Engine.Hosting;
using Velmora.Engine.Particles;
using Velmora.Engine.Tweens;

namespace Velmora.Bench.Benchmarks;

/// <summary>
/// Cost of the motion systems on the headless host: a frame with the tween capacity the game
/// sets at start-up in use (10,000 tweens, 1,300 of them in sequences), building and killing
/// that many, and a frame of animated characters with particle emitters.
/// </summary>
public sealed class MotionFrameBenchmark : IBenchmark
{
    private const int kTweeners = 10_000;
    private const int kSequences = 1_300;
    private const int kRigs = 100;
    private const int kEmitters = 20;

    public string Name => "frame/motion";

    public void Run(BenchContext context)
    {
        int samples = context.Samples(300, 20);
        using (var host = new HeadlessHost())
        {
            Populate(host);
            context.Measure($"frame with {kTweeners} tweens ({kSequences} sequences)", () => host.Step(), samples);
            // The counter covers this thread only, and the integer division by 60 shows a total
            // under 60 bytes as 0.
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step(60);
            context.Note($"allocated per frame: {(GC.GetAllocatedBytesForCurrentThread() - before) / 60} B");
        }

        // Creating and disposing the host and its 2,000 objects falls inside the timed body, so
        // the figure is more than tween cost alone.
        context.Measure($"build then kill {kTweeners} tweens ({kSequences} sequences)", () =>
        {
            using var host = new HeadlessHost();
            Populate(host);
            host.Runtime.Tweens.KillAll();
            host.Step();
        }, context.Samples(30, 5), warmup: 2);

        using (var host = new HeadlessHost())
        {
            var scene = host.Runtime.Scenes.CreateScene("Kitchen");
            for (int i = 0; i < kRigs; i++)
                scene.CreateObject("Customer" + i).AddComponent<RigAnimation>().AddPresets().Play(0, AnimationPresets.kWalk, loop: true);
            for (int i = 0; i < kEmitters; i++)
                scene.CreateObject("Steam" + i).AddComponent(new ParticleEmitter
                {
                    Looping = true, EmissionRate = 50f, StartLifetime = 2f, Spread = 60f,
                    Gravity = new System.Numerics.Vector2(0f, 0.5f), ColorOverLife = ColorGradient.FadeOut(), Seed = i,
                });
            // Emitters start empty; at a rate of 50 and a lifetime of 2, each levels off near 100
            // live particles, so these frames let the load build up before timing.
            host.Step(180);
            var emitters = host.Runtime.Particles.Emitters;
            context.Measure($"frame with {kRigs} rigs and {kEmitters} emitters", () => host.Step(), samples);
            context.Note($"live particles: {emitters.Sum(e => e.ParticleCount)}");
        }
    }

    private static void Populate(HeadlessHost host)
    {
        var scene = host.Runtime.Scenes.CreateScene("Main");
        var tweens = host.Runtime.Tweens;
        tweens.SetCapacity(kTweeners, kSequences);
        var objects = Enumerable.Range(0, 2000).Select(i => scene.CreateObject("Item" + i).Transform).ToArray();
        // Each sequence holds three tweens, so 10,000 - 3,900 leaves 6,100 single ones. Endless
        // loops keep the count constant while frames are measured.
        for (int i = 0; i < kTweeners - kSequences * 3; i++)
            objects[i % objects.Length].DOMoveX(5f, 2f).SetLoops(-1, LoopType.Yoyo);
        for (int i = 0; i < kSequences; i++)
        {
            var t = objects[i % objects.Length];
            // The rotation runs alongside the second scale, making one pass 0.6 s long.
            tweens.Sequence()
                .Append(t.DOScale(1.2f, 0.3f)).Append(t.DOScale(0.9f, 0.3f)).Join(t.DOLocalRotate(10f, 0.3f))
                .AppendCallback(() => { }).SetLoops(-1);
        }
    }
}
