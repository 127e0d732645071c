using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Velmora.Bench.Harness;
using Velmora.Data;
using Velmora.Data.Config;

namespace Velmora.Bench.Benchmarks;

/// <summary>
/// Full load of the five built-in configuration files, in the configuration manager's order,
/// beside <see cref="JsonDocument.Parse(ReadOnlyMemory{byte}, JsonDocumentOptions)"/> of the same bytes: steady (warm) and the first
/// one in a fresh process, where start-up costs show.
/// </summary>
public sealed class ConfigLoadBenchmark : IBenchmark
{
    public const string kFirstLoadFlag = "--first-config-load";
    public const string kFirstParseFlag = "--first-json-parse";
    public const string kSteadyFlag = "--steady-config-load";

    public string Name => "config/load";

    public void Run(BenchContext context)
    {
        // The steady figures come from a process of their own: the heap and the threads the benchmarks before this
        // one leave behind would weigh on the load's collections and not on the yardstick's, which allocates little.
        var (_, output) = ChildProcess.Run(kSteadyFlag, context.Quick ? "--quick" : "--full");
        var lines = output.TrimEnd().Split('\n');
        foreach (var line in lines[..^1]) context.Output.WriteLine(line.TrimEnd('\r'));
        var steady = lines[^1].Trim().Split(' ');
        context.Compare(new Comparison("configuration load, steady",
            double.Parse(steady[0], CultureInfo.InvariantCulture), double.Parse(steady[1], CultureInfo.InvariantCulture), "ms", 1.5) { Gates = false });

        // The game replays the compile profile its earlier starts recorded; the children do the same,
        // so one unmeasured run of each records theirs first.
        FirstInProcess(kFirstLoadFlag);
        FirstInProcess(kFirstParseFlag);
        // One fresh process each is a single sample on a shared machine: take the median of a few, alternating.
        var first = new List<double>();
        var firstParse = new List<double>();
        for (int i = 0; i < (context.Quick ? 5 : 11); i++)
        {
            first.Add(FirstInProcess(kFirstLoadFlag));
            firstParse.Add(FirstInProcess(kFirstParseFlag));
        }
        var firstResult = BenchResult.From("first configuration load in a fresh process", first.ToArray());
        var firstParseResult = BenchResult.From("first JsonDocument.Parse in a fresh process", firstParse.ToArray());
        context.Output.WriteLine(firstResult.ToString());
        context.Output.WriteLine(firstParseResult.ToString());
        // Gating: fresh processes of both kinds in turn share any busy spell, and the ratio stays well under its target (0.81–1.15 over five quick runs).
        context.Compare(new Comparison("configuration load, first in a process", firstResult.Median, firstParseResult.Median, "ms", 2));
    }

    /// <summary>What the child started with <see cref="kSteadyFlag"/> runs: the figures, then a last line with both medians in milliseconds.</summary>
    public static void RunSteady(bool quick)
    {
        var context = new BenchContext(quick, Console.Out);
        // Both sides get the same warm-up, long enough for the runtime to replace start-up code with optimised code.
        int warmup = quick ? 30 : 100;
        var figures = ConfigLoadBench.Run(context.Samples(30, 15), warmup);
        context.Note(figures.ToString());
        var bytes = Files();
        void ParseAll() { foreach (var b in bytes) Parse(b); }
        ConfigLoadBench.WarmUp(ParseAll, warmup);

        var (loads, parses) = ConfigLoadBench.InTurn(ParseAll, context.Samples(200, 60));
        var load = BenchResult.From("configuration load, in turn with the parse", loads);
        var parse = BenchResult.From("JsonDocument.Parse of the same five files", parses);
        Console.WriteLine(load.ToString());
        Console.WriteLine(parse.ToString());
        var (loadCpu, parseCpu) = ConfigLoadBench.ProcessorInTurn(ParseAll, context.Samples(200, 60));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  processor time (all threads), in turn: load {loadCpu:0.00} ms, parse {parseCpu:0.00} ms, ratio {loadCpu / parseCpu:0.00}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{load.Median} {parse.Median}"));
    }

    /// <summary>What a child process started with one of the flags runs and prints: one timed operation, in milliseconds.</summary>
    public static double RunFirst(string flag)
    {
        Velmora.Engine.Hosting.StartupCompileProfile.Start(Path.GetTempPath(), flag.TrimStart('-') + ".jitprofile");
        var sw = Stopwatch.StartNew();
        if (flag == kFirstParseFlag)
        {
            foreach (var b in Files()) Parse(b);
        }
        else
        {
            var source = new DirectoryConfigSource(Path.Combine(LevelSession.ContentRoot(), "Resources"));
            var config = new GameConfig();
            Velmora.Engine.Diagnostics.EngineLog.Writer = _ => { };
            if (!config.LoadAllOffline(source).GetAwaiter().GetResult()) throw new InvalidOperationException("the built-in configuration did not load");
        }
        return sw.Elapsed.TotalMilliseconds;
    }

    private static List<byte[]> Files()
    {
        string folder = Path.Combine(LevelSession.ContentRoot(), "Resources", ConfigFiles.kFolder);
        return ConfigFiles.LoadOrder.Select(k => File.ReadAllBytes(Path.Combine(folder, ConfigFiles.FileName(k) + ".json"))).ToList();
    }

    private static void Parse(byte[] bytes)
    {
        using var doc = JsonDocument.Parse(bytes, new JsonDocumentOptions { AllowTrailingCommas = true });
    }

    private static double FirstInProcess(string flag)
    {
        var (_, output) = ChildProcess.Run(flag);
        return double.Parse(output.Trim().Split('\n')[^1], System.Globalization.CultureInfo.InvariantCulture);
    }
}
