using System.Diagnostics;
using System.Globalization;
using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Engine.Diagnostics;

namespace Velmora.Bench;

/// <summary>
/// Loads the five built-in configuration files into a fresh configuration, in the configuration
/// manager's order, and reports the time per full load and per file with the bytes allocated.
/// </summary>
public static class ConfigLoadBench
{
    /// <param name="ProcessorMsPerLoad">The process's processor time (every thread: the load parses on workers too) per load; a busy machine moves it far less than the wall time.</param>
    /// <param name="Collections">Collections of generations 0, 1 and 2 over the timed loads.</param>
    public sealed record Figures(int Iterations, double MedianMs, double MinMs, double MeanMs, long AllocatedBytesPerLoad, IReadOnlyDictionary<string, double> MedianMsPerFile,
        double ProcessorMsPerLoad = 0, string Collections = "")
    {
        public override string ToString() =>
            string.Create(CultureInfo.InvariantCulture,
                $"config load: median {MedianMs:0.00} ms, min {MinMs:0.00} ms, mean {MeanMs:0.00} ms, {AllocatedBytesPerLoad / 1024.0:0} KiB allocated per load ({Iterations} loads), processor {ProcessorMsPerLoad:0.00} ms per load, collections gen0/1/2 {Collections}; per file: ")
            + string.Join(", ", MedianMsPerFile.Select(p => string.Create(CultureInfo.InvariantCulture, $"{p.Key} {p.Value:0.00} ms")));
    }

    public static Figures Run() => Run(iterations: 30);

    /// <param name="warmup">Loads before the timed ones, so the figures are of optimised code as in a long run.</param>
    public static Figures Run(int iterations, int warmup = 1)
    {
        var source = BuiltInSource();
        return Quietly(() =>
        {
            // Warm-up: JIT and file cache.
            if (Load(source, null).LevelsCount == 0) throw new InvalidOperationException("the built configuration has no levels");
            WarmUp(() => LoadAll(source), warmup);
            var totals = new List<double>();
            var perFile = ConfigFiles.LoadOrder.ToDictionary(k => ConfigFiles.FileName(k), _ => new List<double>());
            var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
            int gen0 = GC.CollectionCount(0), gen1 = GC.CollectionCount(1), gen2 = GC.CollectionCount(2);
            var processorBefore = Environment.CpuUsage.TotalTime;
            for (var i = 0; i < iterations; i++)
            {
                var watch = Stopwatch.StartNew();
                LoadAll(source);
                totals.Add(watch.Elapsed.TotalMilliseconds);
            }
            double processor = (Environment.CpuUsage.TotalTime - processorBefore).TotalMilliseconds / iterations;
            string collections = $"{GC.CollectionCount(0) - gen0}/{GC.CollectionCount(1) - gen1}/{GC.CollectionCount(2) - gen2}";
            var allocated = (GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore) / iterations;
            for (var i = 0; i < iterations; i++) Load(source, perFile);
            return new Figures(iterations, Median(totals), totals.Min(), totals.Average(), allocated,
                perFile.ToDictionary(p => p.Key, p => Median(p.Value)), processor, collections);
        });
    }

    /// <summary>
    /// One full load and one run of <paramref name="other"/> in turn, <paramref name="pairs"/> times, each timed in
    /// milliseconds: a busy spell of a shared machine then falls on both sides alike instead of on whichever was timed then.
    /// </summary>
    public static (double[] Loads, double[] Other) InTurn(Action other, int pairs)
    {
        var source = BuiltInSource();
        return Quietly(() =>
        {
            var loads = new double[pairs];
            var others = new double[pairs];
            var watch = new Stopwatch();
            for (int i = 0; i < pairs; i++)
            {
                watch.Restart();
                LoadAll(source);
                loads[i] = watch.Elapsed.TotalMilliseconds;
                watch.Restart();
                other();
                others[i] = watch.Elapsed.TotalMilliseconds;
            }
            return (loads, others);
        });
    }

    /// <summary>
    /// The process's processor time per run of a full load and per run of <paramref name="other"/>, <paramref name="count"/>
    /// of each in turn: a figure a loaded machine moves far less than wall time, for telling a change apart from the noise.
    /// </summary>
    public static (double LoadMs, double OtherMs) ProcessorInTurn(Action other, int count)
    {
        var source = BuiltInSource();
        return Quietly(() =>
        {
            // The runtime's own reading (the system's resource usage, to the microsecond); the process's figure moves in ticks.
            TimeSpan load = TimeSpan.Zero, others = TimeSpan.Zero;
            for (int i = 0; i < count; i++)
            {
                var start = Environment.CpuUsage.TotalTime;
                LoadAll(source);
                var middle = Environment.CpuUsage.TotalTime;
                other();
                load += middle - start;
                others += Environment.CpuUsage.TotalTime - middle;
            }
            return (load.TotalMilliseconds / count, others.TotalMilliseconds / count);
        });
    }

    // Per-level log lines would measure the console, not the load.
    private static T Quietly<T>(Func<T> run)
    {
        var previousWriter = EngineLog.Writer;
        EngineLog.Writer = _ => { };
        try
        {
            return run();
        }
        finally
        {
            EngineLog.Writer = previousWriter;
        }
    }

    /// <summary>The built-in configuration beside the program, or under the working folder.</summary>
    private static IConfigResourceSource BuiltInSource()
    {
        var source = DirectoryConfigSource.FindResources(AppContext.BaseDirectory);
        if (source.List(ConfigFiles.kFolder).Count == 0) source = DirectoryConfigSource.FindResources(Directory.GetCurrentDirectory());
        if (source.List(ConfigFiles.kFolder).Count < ConfigFiles.LoadOrder.Length)
            throw new DirectoryNotFoundException("built-in configuration not found under " + source.Root);
        return source;
    }

    /// <summary>The whole load the way the game starts it, into a fresh configuration.</summary>
    private static void LoadAll(IConfigResourceSource source)
    {
        if (!new GameConfig().LoadAllOffline(source).GetAwaiter().GetResult()) throw new InvalidOperationException("the built configuration failed to load");
    }

    /// <summary>
    /// Runs <paramref name="body"/> at least <paramref name="count"/> times, for at least three seconds and until the
    /// runtime has compiled nothing new for half a second (at most twenty seconds), so the figures are of optimised code.
    /// A load touches thousands of methods, each compiled again with counters and then optimised in the background,
    /// which takes several seconds of steady calls; timed before that, a load measures the tiers, not the code.
    /// </summary>
    public static void WarmUp(Action body, int count)
    {
        var watch = Stopwatch.StartNew();
        var sinceCompile = Stopwatch.StartNew();
        long compiled = System.Runtime.JitInfo.GetCompiledMethodCount();
        for (var i = 0; ; i++)
        {
            body();
            long now = System.Runtime.JitInfo.GetCompiledMethodCount();
            if (now != compiled)
            {
                compiled = now;
                sinceCompile.Restart();
            }
            if (watch.ElapsedMilliseconds >= kMaxWarmUpMs) return;
            if (i + 1 >= count && watch.ElapsedMilliseconds >= kWarmUpMs && sinceCompile.ElapsedMilliseconds >= kQuietMs) return;
        }
    }

    private const int kWarmUpMs = 3000;
    private const int kQuietMs = 500;
    private const int kMaxWarmUpMs = 20000;

    private static GameConfig Load(IConfigResourceSource source, Dictionary<string, List<double>>? perFile)
    {
        var config = new GameConfig();
        foreach (var kind in ConfigFiles.LoadOrder)
        {
            var watch = Stopwatch.StartNew();
            if (!config.LoadOffline(kind, source).GetAwaiter().GetResult())
                throw new InvalidOperationException($"built {ConfigFiles.FileName(kind)} failed to load");
            perFile?[ConfigFiles.FileName(kind)].Add(watch.Elapsed.TotalMilliseconds);
        }
        return config;
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? 0 : sorted[sorted.Length / 2];
    }
}
