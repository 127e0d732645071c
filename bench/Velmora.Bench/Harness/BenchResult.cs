/*
 * Reduces raw timings to order statistics: sorts a copy and picks real samples by rank.
 */
using System.Globalization;

namespace Velmora.Bench.Harness;

/// <summary>Summary of one measurement, in milliseconds.</summary>
public sealed record BenchResult(string Label, int Samples, double Median, double P10, double P90, double Min, double Max)
{
    public static BenchResult From(string label, double[] times)
    {
        var sorted = times.OrderBy(t => t).ToArray();
        // Nearest rank without interpolation. Ten samples: At(0.9) rounds 8.1 to index 8; At(0.5)
        // rounds 4.5 to even, index 4, the lower middle one. No samples give 0.
        double At(double q) => sorted.Length == 0 ? 0 : sorted[Math.Clamp((int)Math.Round(q * (sorted.Length - 1)), 0, sorted.Length - 1)];
        return new BenchResult(label, sorted.Length, At(0.5), At(0.1), At(0.9), sorted.FirstOrDefault(), sorted.LastOrDefault());
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "{0,-48} median {1,8:F3} ms  p10 {2,8:F3}  p90 {3,8:F3}  min {4,8:F3}  max {5,8:F3}  (n={6})",
        Label, Median, P10, P90, Min, Max, Samples);
}
