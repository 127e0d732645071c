using System.Diagnostics;
using System.Globalization;

namespace Velmora.Bench.Harness;

/// <summary>
/// Times repeated runs of an action with a stopwatch after a warm-up and reports the median with
/// the spread (10th and 90th percentile, min and max). Quick mode runs far fewer samples for CI.
/// </summary>
public sealed class BenchContext
{
    private readonly List<BenchResult> _results = new();
    private readonly List<Comparison> _comparisons = new();

    public BenchContext(bool quick, TextWriter output)
    {
        Quick = quick;
        Output = output;
    }

    public bool Quick { get; }

    public TextWriter Output { get; }

    /// <summary>Where a benchmark that draws may save a picture of its scene (null: none).</summary>
    public string? ScreenshotPath { get; init; }

    public IReadOnlyList<BenchResult> Results => _results;

    /// <summary>Figures set beside the bare yardstick, printed as one table at the end of the run.</summary>
    public IReadOnlyList<Comparison> Comparisons => _comparisons;

    public void Compare(Comparison row)
    {
        _comparisons.Add(row);
        Output.WriteLine("  " + row.What + string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $": Velmora {row.Velmora:0.###} {row.Unit}, bare {row.Bare:0.###} {row.Unit}, ratio {row.Ratio:0.00}"));
    }

    /// <summary>Sample count for this mode: <paramref name="full"/> normally, <paramref name="quick"/> with --quick.</summary>
    public int Samples(int full, int quick = 10) => Quick ? quick : full;

    /// <summary>
    /// Runs <paramref name="body"/> <paramref name="warmup"/> times unmeasured (default: enough for the
    /// JIT to reach optimised code), then times each of <paramref name="samples"/> runs.
    /// </summary>
    public BenchResult Measure(string label, Action body, int samples, int warmup = -1)
    {
        if (warmup < 0) warmup = Quick ? 30 : 200;
        for (int i = 0; i < warmup; i++) body();
        var times = new double[samples];
        var sw = new Stopwatch();
        for (int i = 0; i < samples; i++)
        {
            sw.Restart();
            body();
            sw.Stop();
            times[i] = sw.Elapsed.TotalMilliseconds;
        }
        var result = BenchResult.From(label, times);
        _results.Add(result);
        Output.WriteLine(result.ToString());
        return result;
    }

    public void Note(string text) => Output.WriteLine("  " + text);
}
