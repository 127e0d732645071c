using System.Globalization;

namespace Velmora.Bench.Harness;

/// <summary>
/// One line of the closing table: a figure of the engine beside the bare yardstick's, their ratio and the ratio aimed for.
/// A row may instead (or as well) hold the figure itself to a <see cref="Limit"/> (bytes a frame, frames a second,
/// milliseconds), for figures with no bare counterpart. A row that misses prints MISSED; unless it is marked
/// <see cref="Gates"/> = false (a known miss, with its reason in the note), a miss fails the run.
/// </summary>
public sealed record Comparison(string What, double Velmora, double Bare, string Unit, double? Target, string? Note = null)
{
    /// <summary>Highest figure allowed, in <see cref="Unit"/>; null when only the ratio is held.</summary>
    public double? Limit { get; init; }

    /// <summary>Whether a miss fails the run (the exit code CI reads).</summary>
    public bool Gates { get; init; } = true;

    /// <summary>Smallest figure allowed (a rate that must be reached); null when none.</summary>
    public double? AtLeast { get; init; }

    public double Ratio => Bare > 0 ? Velmora / Bare : double.NaN;

    public bool HasTarget => Target != null || Limit != null || AtLeast != null;

    public bool Met =>
        (Target is not { } t || (Bare > 0 && Ratio <= t))
        && (Limit is not { } l || Velmora <= l)
        && (AtLeast is not { } a || Velmora >= a);

    /// <summary>Rows that miss their target and fail the run.</summary>
    public static IEnumerable<Comparison> GatingMisses(IEnumerable<Comparison> rows) => rows.Where(r => r.HasTarget && !r.Met && r.Gates);

    public static void Print(TextWriter output, IReadOnlyList<Comparison> rows)
    {
        if (rows.Count == 0) return;
        output.WriteLine("== summary: Velmora beside bare Raylib-cs (same run)");
        output.WriteLine($"| {"what",-62} | {"Velmora",12} | {"bare",12} | {"ratio",7} | {"target",14} |");
        output.WriteLine($"|{new string('-', 64)}|{new string('-', 14)}|{new string('-', 14)}|{new string('-', 9)}|{new string('-', 16)}|");
        foreach (var r in rows)
        {
            string verdict = !r.HasTarget ? "" : r.Met ? " ok" : r.Gates ? " MISSED" : " MISSED (known, not gating)";
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"| {r.What,-62} | {Format(r.Velmora, r.Unit),12} | {(r.Bare > 0 ? Format(r.Bare, r.Unit) : "—"),12} | {(r.Bare > 0 ? r.Ratio.ToString("0.00", CultureInfo.InvariantCulture) + "×" : "—"),7} | {TargetText(r),14} |{verdict}{(r.Note != null ? "  " + r.Note : "")}"));
        }
        var misses = GatingMisses(rows).ToList();
        output.WriteLine(misses.Count == 0 ? "targets: all met (or known misses)" : $"targets: {misses.Count} MISSED");
    }

    private static string TargetText(Comparison r)
    {
        var parts = new List<string>();
        if (r.Target is { } t) parts.Add(string.Create(CultureInfo.InvariantCulture, $"≤ {t:0.##}×"));
        if (r.Limit is { } l) parts.Add("≤ " + Format(l, r.Unit));
        if (r.AtLeast is { } a) parts.Add("≥ " + Format(a, r.Unit));
        return parts.Count == 0 ? "—" : string.Join(", ", parts);
    }

    private static string Format(double v, string unit) => string.Create(CultureInfo.InvariantCulture, $"{v:0.###} {unit}");
}
