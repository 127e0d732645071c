using System.Globalization;

namespace Velmora.Bench.Harness;

/// <summary>One line of the closing table: a figure of the engine beside the bare yardstick's, their ratio and the ratio aimed for.</summary>
public sealed record Comparison(string What, double Velmora, double Bare, string Unit, double? Target, string? Note = null)
{
    public double Ratio => Bare > 0 ? Velmora / Bare : double.NaN;

    public bool Met => Target is not { } t || Ratio <= t;

    public static void Print(TextWriter output, IReadOnlyList<Comparison> rows)
    {
        if (rows.Count == 0) return;
        output.WriteLine("== summary: Velmora beside bare Raylib-cs (same run)");
        output.WriteLine($"| {"what",-58} | {"Velmora",12} | {"bare",12} | {"ratio",7} | {"target",8} |");
        output.WriteLine($"|{new string('-', 60)}|{new string('-', 14)}|{new string('-', 14)}|{new string('-', 9)}|{new string('-', 10)}|");
        foreach (var r in rows)
        {
            string target = r.Target is { } t ? string.Create(CultureInfo.InvariantCulture, $"≤ {t:0.##}×") : "—";
            string verdict = r.Target is null ? "" : r.Met ? " ok" : " MISSED";
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"| {r.What,-58} | {Format(r.Velmora, r.Unit),12} | {(r.Bare > 0 ? Format(r.Bare, r.Unit) : "—"),12} | {(r.Bare > 0 ? r.Ratio.ToString("0.00", CultureInfo.InvariantCulture) + "×" : "—"),7} | {target,8} |{verdict}{(r.Note != null ? "  " + r.Note : "")}"));
        }
    }

    private static string Format(double v, string unit) => string.Create(CultureInfo.InvariantCulture, $"{v:0.###} {unit}");
}
