using System.Globalization;
using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.LevelReport;

/// <summary>How one bot profile did on one level: its result and how far past the goal it got (1 = just made it).</summary>
public sealed record BotResult(RestaurantType Restaurant, int Level, string Profile, string Result, int Coins, double? Margin)
{
    public bool Won => Result == "won";

    /// <summary>
    /// Reads a bot pass report (tab separated, a header row naming the columns). Rows carry their profile in a "profile"
    /// column; a report without one is a single profile named after its file. The margin is the report's own where it
    /// has one, else score over target, else, on a coin level, coins over the level's target.
    /// </summary>
    public static IReadOnlyList<BotResult> Read(string path, IReadOnlyList<LevelRow> levels)
    {
        var lines = File.ReadAllLines(path).Where(l => l.Length > 0).ToArray();
        if (lines.Length == 0) return [];
        var header = lines[0].Split('\t').Select((name, i) => (name, i)).ToDictionary(c => c.name.Trim(), c => c.i, StringComparer.OrdinalIgnoreCase);
        foreach (var needed in new[] { "restaurant", "level", "result", "coins" })
        {
            if (!header.ContainsKey(needed)) throw new FormatException($"{path}: no \"{needed}\" column in the header");
        }
        var byLevel = levels.ToDictionary(l => (l.Restaurant, l.Number));
        var fileProfile = Path.GetFileNameWithoutExtension(path);
        var results = new List<BotResult>();
        var stale = new List<string>();
        foreach (var line in lines.Skip(1))
        {
            var cells = line.Split('\t');
            string Cell(string name) => header.TryGetValue(name, out var i) && i < cells.Length ? cells[i].Trim() : "";
            // A pass stopped mid-write leaves a cut last row; it is left out, said, and the rest still reported.
            if (!Enum.TryParse<RestaurantType>(Cell("restaurant"), out var restaurant) || !int.TryParse(Cell("level"), CultureInfo.InvariantCulture, out var level))
            {
                Console.Error.WriteLine($"{path}: row \"{line}\" names no restaurant and level; left out");
                continue;
            }
            int coins = Whole(Cell("coins")) ?? 0;
            double? margin = Number(Cell("margin"));
            if (margin == null && Number(Cell("score")) is { } score && Number(Cell("target")) is { } target && target > 0) margin = score / target;
            if (margin == null && byLevel.TryGetValue((restaurant, level), out var row) && row.Goal == MainGoalType.Coins && row.Target > 0)
                margin = (double)coins / row.Target;
            // A pass played on older levels measured other targets: its margins do not describe the shipped levels.
            // (A duel's target is the dark chef's score, drawn as the level runs, so it is not compared.)
            if (Whole(Cell("target")) is { } played && byLevel.TryGetValue((restaurant, level), out var shipped) && shipped.Target > 0
                && shipped.Difficulty != DifficultyType.Darkchef && played != shipped.Target)
                stale.Add($"{restaurant} {level}: {played} then, {shipped.Target} now");
            var profile = Cell("profile");
            results.Add(new BotResult(restaurant, level, profile.Length > 0 ? profile : fileProfile, Cell("result"), coins, margin));
        }
        if (stale.Count > 0)
            Console.Error.WriteLine($"{path}: {stale.Count} of {results.Count} levels were played with another target than the shipped one"
                + $" ({string.Join("; ", stale.Take(3))}{(stale.Count > 3 ? "; ..." : "")}); their margins are stale: play the pass again");
        return results;
    }

    private static double? Number(string cell) =>
        double.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : null;

    private static int? Whole(string cell) => Number(cell) is { } value ? (int)Math.Round(value) : null;
}
