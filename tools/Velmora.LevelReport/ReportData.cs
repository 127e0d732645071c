/*
 * Indexes bot results by restaurant, level number and profile, so the tables and the plot can look
 * up a level's outcome directly. The constructor does this indexing and the copy comparison once,
 * and the lookups afterwards only read. Restaurants come in the order of
 * GameConfig.RestaurantOrder, limited to those that have levels.
 */
using System.Globalization;
using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.LevelReport;

/// <summary>The shipped levels with the bot results laid beside them, and the numbers the tables and the plot share.</summary>
public sealed class ReportData
{
    private readonly Dictionary<(RestaurantType, int, string), BotResult> _results = [];

    public ReportData(IReadOnlyList<LevelRow> levels, IEnumerable<LevelInfo> shipped, IEnumerable<BotResult> results)
    {
        Levels = levels;
        Copies = LevelTableCopies.Copies(shipped);
        var profiles = new List<string>();
        foreach (var result in results)
        {
            // Profiles keep the order in which the results first name them, which sets the column
            // order in the tables and the colours in the plot.
            if (!profiles.Contains(result.Profile)) profiles.Add(result.Profile);
            // A later result for the same key replaces the earlier one.
            _results[(result.Restaurant, result.Level, result.Profile)] = result;
        }
        Profiles = profiles;
    }

    public IReadOnlyList<LevelRow> Levels { get; }

    public IReadOnlyList<string> Profiles { get; }

    public IReadOnlyList<LevelTableCopies.Pair> Copies { get; }

    public IEnumerable<RestaurantType> Restaurants => GameConfig.RestaurantOrder.Where(r => Levels.Any(l => l.Restaurant == r));

    public IReadOnlyList<LevelRow> Of(RestaurantType restaurant) => Levels.Where(l => l.Restaurant == restaurant).ToArray();

    public BotResult? Result(LevelRow level, string profile) => _results.GetValueOrDefault((level.Restaurant, level.Number, profile));

    /// <summary>The mean margin of the levels just before and after, where the bots have one.</summary>
    public double? NeighboursMargin(LevelRow level, string profile)
    {
        // A level with one measured neighbour takes that margin alone: 1.2 and 1.6 give 1.4, only
        // 1.2 gives 1.2.
        var margins = new[] { level.Number - 1, level.Number + 1 }
            .Select(n => Levels.FirstOrDefault(l => l.Restaurant == level.Restaurant && l.Number == n))
            .Where(l => l != null)
            .Select(l => Result(l!, profile)?.Margin)
            .OfType<double>()
            .ToArray();
        return margins.Length == 0 ? null : margins.Average();
    }

    public static string Number(double value, string format = "0.##") => value.ToString(format, CultureInfo.InvariantCulture);
}
