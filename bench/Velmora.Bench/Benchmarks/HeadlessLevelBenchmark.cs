using System.Diagnostics;
using Velmora.Bench.Harness;
using Velmora.Engine.Hosting;
using Velmora.KitchenPreview;

namespace Velmora.Bench.Benchmarks;

/// <summary>
/// Ninety seconds of the busy SteakHouse level stepped on the headless host with no renderer,
/// a bot serving each order once it has waited a little, as fast as the processor allows, with as many
/// level steps in a frame as the app's bot runs take. The figure is simulated time over wall time.
/// </summary>
public sealed class HeadlessLevelBenchmark : IBenchmark
{
    private const float kSeconds = 90f;
    private const float kServeAfter = 2f;
    private const double kTarget = 2000;

    /// <summary>Fixed level steps per headless frame of the app's --bot runs (BotSwitch.kFixedStepsPerFrame in the app).</summary>
    public const int kAppBotStepsPerFrame = 4;

    /// <summary>How often the bench's bot looks at the orders, in game seconds.</summary>
    private const float kLookEvery = 0.2f;

    public string Name => "level/headless-90s";

    public void Run(BenchContext context) => LevelSession.Quiet(() => { Measure(context); return 0; });

    private static void Measure(BenchContext context)
    {
        int frames = (int)Math.Round(kSeconds / (PlayDriver.kStep * kAppBotStepsPerFrame));
        // A first run warms the code paths up; the second is measured.
        var (wall, served, _) = Play(frames / 3);
        (wall, served, var late) = Play(frames);
        double speed = kSeconds / wall.TotalSeconds;
        context.Note($"{kSeconds} s of level in {wall.TotalMilliseconds:0} ms, {served} dishes served by the bot");
        context.Note(late);
        // Not a gate: the CI machine has measured it within a few per cent of the target, so it would fail on noise.
        context.Compare(new Comparison($"a {kSeconds:0} s level played headless by a bot (× real time)", speed, 0, "×", null,
            $"{kAppBotStepsPerFrame} level steps a frame, as the app's bot runs") { AtLeast = kTarget, Gates = false });
    }

    private static (TimeSpan Wall, int Served, string Late) Play(int frames)
    {
        using var host = new HeadlessHost { Renderer = null };
        float frame = PlayDriver.kStep * kAppBotStepsPerFrame;
        using var play = LevelSession.Start(host.Runtime, frames * kAppBotStepsPerFrame);
        play.Driver.StepsPerFrame = kAppBotStepsPerFrame;
        var hub = play.Hub;
        float nextLook = 0f;
        var waiting = new Dictionary<int, float>();
        var done = new List<(int Place, int Dish)>();
        int served = 0;
        // Each frame's time and the methods the runtime compiled in it: a frame late in the level that compiles
        // (code the shorter warm-up run never reached) is a hitch the player's level would have too.
        var ticks = new long[frames];
        var compiled = new long[frames];
        var collected = new int[frames];
        long compiledBefore = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        var sw = Stopwatch.StartNew();
        for (int f = 0; f < frames && !host.Runtime.QuitRequested; f++)
        {
            long start = Stopwatch.GetTimestamp();
            int collections = GC.CollectionCount(0);
            host.StepOnce(frame);
            ticks[f] = Stopwatch.GetTimestamp() - start;
            collected[f] = GC.CollectionCount(0) - collections;
            long compiledNow = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
            compiled[f] = compiledNow - compiledBefore;
            compiledBefore = compiledNow;
            float now = f * frame;
            if (now < nextLook) continue;
            nextLook += kLookEvery;
            done.Clear();
            foreach (var (place, order) in hub.Orders)
            {
                if (!waiting.TryGetValue(place, out float since)) waiting[place] = since = now;
                if (now - since < kServeAfter) continue;
                for (int d = 0; d < order.Model.Info_Dishes.Length; d++)
                    if (!order.Model.CompletedDishes[d]) done.Add((place, d));
            }
            foreach (var (place, dish) in done)
            {
                if (!hub.Orders.ContainsKey(place)) continue;
                hub.FinishOrder(place, dish);
                served++;
                if (!hub.Orders.ContainsKey(place)) waiting.Remove(place);
            }
        }
        var elapsed = sw.Elapsed;
        return (elapsed, served, LateFrames(ticks, compiled, collected, frame));
    }

    /// <summary>The second half's longest frame beside the median, and the frames of the second half that compiled methods.</summary>
    private static string LateFrames(long[] ticks, long[] compiled, int[] collected, float frame)
    {
        int half = ticks.Length / 2;
        double ms(long t) => t * 1000.0 / Stopwatch.Frequency;
        double median = ms(ticks.Order().ElementAt(ticks.Length / 2));
        int longest = half;
        for (int f = half; f < ticks.Length; f++) if (ticks[f] > ticks[longest]) longest = f;
        var compiling = Enumerable.Range(half, ticks.Length - half).Where(f => compiled[f] > 0).ToList();
        string where = compiling.Count == 0 ? "none"
            : string.Join(", ", compiling.Take(6).Select(f => $"{f * frame:0.0} s ({compiled[f]} methods, {ms(ticks[f]):0.00} ms)"));
        return $"second half of the level: longest frame {ms(ticks[longest]):0.00} ms at {longest * frame:0.0} s ({(collected[longest] > 0 ? "with" : "without")} a collection), median {median:0.000} ms; frames compiling methods: {compiling.Count} ({where})";
    }
}
