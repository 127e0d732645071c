/*
 * Turns ReportData into text tables, without computing anything the plot would need. All yields
 * them one at a time in print order, and each builder makes its header and its rows side by side,
 * so the two must be changed together to keep cells under their headings. Columns and tables for
 * bots appear only when results name at least one profile.
 */
using Velmora.Data.Records;

namespace Velmora.LevelReport;

/// <summary>The report's tables: one per restaurant, a level a row, then the campaign summary.</summary>
public static class ReportTables
{
    public static IEnumerable<ReportTable> All(ReportData data)
    {
        foreach (var restaurant in data.Restaurants) yield return Restaurant(data, data.Of(restaurant));
        yield return Openings(data);
        // Without profiles there is no margin to compare, so the table is left out; the copies
        // table needs only the shipped levels and is written in any case.
        if (data.Profiles.Count > 0) yield return HardLevels(data);
        yield return Copies(data);
    }

    /// <summary>
    /// One row per level. The list must not be empty, since the title is taken from its first
    /// level; All passes only restaurants that have levels.
    /// </summary>
    private static ReportTable Restaurant(ReportData data, IReadOnlyList<LevelRow> levels)
    {
        var header = new List<string> { "level", "objective", "goal", "secondary", "badge", "patience", "gap", "dishes", "menu", "new" };
        // The bot columns follow the fixed ones in the order of Profiles, the same order in which
        // each row adds its results below.
        header.AddRange(data.Profiles);
        var rows = levels.Select(level =>
        {
            var cells = new List<string>
            {
                level.Number.ToString(), level.ObjectiveText, $"{level.Goal} {level.Target}",
                level.Secondary == SecondaryGoalType.None ? "" : level.Secondary.ToString(), level.BadgeText,
                $"{level.Patience}s", $"{ReportData.Number(level.Gap, "0.0")}s", level.MaxDishes.ToString(), level.Menu.ToString(),
                string.Join(", ", level.NewThings),
            };
            cells.AddRange(data.Profiles.Select(p => ResultText(data.Result(level, p))));
            return (IReadOnlyList<string>)cells;
        }).ToArray();
        var first = levels[0];
        return new ReportTable($"{GameOrder(first)}. {first.Restaurant} ({levels.Count} levels)", header, rows,
            data.Profiles.Count > 0 ? "Bot cells: result and margin (coins, or the score, over the goal's target; 1 = just made it)." : null);
    }

    /// <summary>
    /// Turns the zero-based position in the campaign order into a number from 1, matching the
    /// numbers the plot gives its panels as long as no earlier restaurant is without levels.
    /// </summary>
    private static string GameOrder(LevelRow level) => (Array.IndexOf(Velmora.Data.GameConfig.RestaurantOrder, level.Restaurant) + 1).ToString();

    /// <summary>
    /// An empty cell means the bots have no result for this level; a result without a margin shows
    /// its word alone, and one with a margin of 1.254 ends in 1.25.
    /// </summary>
    private static string ResultText(BotResult? result) => result switch
    {
        null => "",
        { Margin: { } margin } => $"{result.Result} {ReportData.Number(margin, "0.00")}",
        _ => result.Result,
    };

    private static ReportTable Openings(ReportData data)
    {
        var header = new List<string> { "restaurant", "levels", "customers", "timer", "patience", "gap", "dishes", "menu", "coin target", "hard", "very hard", "duels" };
        header.AddRange(data.Profiles.Select(p => $"{p} won, median margin"));
        var rows = data.Restaurants.Select(restaurant =>
        {
            var levels = data.Of(restaurant);
            // Amount means customers or seconds depending on the objective, so each kind gets a
            // column of its own, and the first and last level are sought within that kind.
            var customers = levels.Where(l => l.Objective == DurationObjectiveType.Customers).ToArray();
            var timers = levels.Where(l => l.Objective == DurationObjectiveType.Timer).ToArray();
            var coins = levels.Where(l => l.Goal == Velmora.Data.MainGoalType.Coins).ToArray();
            var cells = new List<string>
            {
                restaurant.ToString(), levels.Count.ToString(),
                Span(customers, l => l.Amount.ToString()), Span(timers, l => $"{l.Amount}s"),
                Span(levels, l => $"{l.Patience}s"), Span(levels, l => $"{ReportData.Number(l.Gap, "0.0")}s"),
                Span(levels, l => l.MaxDishes.ToString()), Span(levels, l => l.Menu.ToString()), Span(coins, l => l.Target.ToString()),
                Marked(levels, DifficultyType.Hard), Marked(levels, DifficultyType.VeryHard), Marked(levels, DifficultyType.Darkchef),
            };
            foreach (var profile in data.Profiles)
            {
                // Wins are counted over all results of the profile, while the median uses only
                // those that have a margin, so the two can rest on different numbers of levels.
                var results = levels.Select(l => data.Result(l, profile)).OfType<BotResult>().ToArray();
                var margins = results.Select(r => r.Margin).OfType<double>().Order().ToArray();
                // Picks the middle of the sorted margins, and the upper of the two middle ones for
                // an even count: 0.8, 1.1, 1.3 and 1.6 give index 2, so three wins in four read
                // 3/4 1.30.
                var median = margins.Length == 0 ? "" : " " + ReportData.Number(margins[margins.Length / 2], "0.00");
                cells.Add(results.Length == 0 ? "" : $"{results.Count(r => r.Won)}/{results.Length}{median}");
            }
            return (IReadOnlyList<string>)cells;
        }).ToArray();
        return new ReportTable("Campaign: opening and closing values", header, rows,
            "Each cell is the first level's value, then the last level's (of the levels of that kind); badges list their level numbers.");
    }

    /// <summary>
    /// Relies on the list being in level order. A single level shows its value on both sides, and a
    /// kind the restaurant lacks shows a dash.
    /// </summary>
    private static string Span(IReadOnlyList<LevelRow> levels, Func<LevelRow, string> value) =>
        levels.Count == 0 ? "-" : $"{value(levels[0])} > {value(levels[^1])}";

    private static string Marked(IEnumerable<LevelRow> levels, DifficultyType badge) =>
        string.Join(" ", levels.Where(l => l.Difficulty == badge).Select(l => l.Number));

    /// <summary>
    /// Gives one row per restaurant and profile, setting each hard or very hard level's margin
    /// against the mean of its neighbours. Duels are not included. A neighbour counts whatever its
    /// own badge, so two hard levels in a row are measured against each other too.
    /// </summary>
    private static ReportTable HardLevels(ReportData data)
    {
        var rows = new List<IReadOnlyList<string>>();
        foreach (var restaurant in data.Restaurants)
        {
            var marked = data.Of(restaurant).Where(l => l.Difficulty is DifficultyType.Hard or DifficultyType.VeryHard).ToArray();
            foreach (var profile in data.Profiles)
            {
                // Both numbers must exist for a comparison, which is what makes the forced Value
                // reads below valid.
                var compared = marked.Select(l => (Level: l, Margin: data.Result(l, profile)?.Margin, Around: data.NeighboursMargin(l, profile)))
                    .Where(c => c.Margin != null && c.Around != null).ToArray();
                // Level 7, hard, with a margin of 1.1 between neighbours at 1.3 and 1.5 reads 7H
                // 1.10/1.40.
                var cells = compared.Select(c =>
                    $"{c.Level.Number}{(c.Level.Difficulty == DifficultyType.Hard ? "H" : "VH")} {ReportData.Number(c.Margin!.Value, "0.00")}/{ReportData.Number(c.Around!.Value, "0.00")}");
                // Strictly smaller: a margin equal to the neighbours' mean does not count as
                // tighter.
                int harder = compared.Count(c => c.Margin < c.Around);
                // Whatever was not compared is listed by number, including a level that has a
                // margin itself but no neighbour with one.
                var unmeasured = marked.Except(compared.Select(c => c.Level)).Select(l => l.Number).ToArray();
                rows.Add([restaurant.ToString(), profile, $"{harder} of {compared.Length}", string.Join(", ", cells),
                    unmeasured.Length == 0 ? "" : string.Join(" ", unmeasured)]);
            }
        }
        return new ReportTable("Hard and very hard levels against their neighbours", ["restaurant", "profile", "tighter than neighbours", "level: margin / neighbours' margin", "no margin"], rows,
            "A hard level should leave a smaller margin than the levels either side of it; levels with a dish or like goal have no margin unless the bot report gives one.");
    }

    /// <summary>
    /// The pairs arrive already filtered and sorted from LevelTableCopies.Copies, so the rows keep
    /// their order, most alike first. The percent format multiplies by 100, so 0.42 reads 42%. With
    /// no pairs the note ends in None, which tells an empty result from a table that failed to
    /// fill.
    /// </summary>
    private static ReportTable Copies(ReportData data) => new(
        "Restaurants whose level tables copy each other",
        ["restaurants", "alike levels", "share"],
        data.Copies.Select(p => (IReadOnlyList<string>)[$"{p.First} / {p.Second}", $"{p.EqualRows} of {p.ComparedRows}", ReportData.Number(p.Share, "0%")]).ToArray(),
        $"Rows alike at the same level number (same kinds, nearly the same length, patience and pacing); more than {LevelTableCopies.kMaxEqualShare:P0} of the shorter table counts as a copy."
        + (data.Copies.Count == 0 ? " None." : ""));
}
