using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.LevelReport;

/// <summary>
/// Finds restaurants whose level tables copy one another: row by row, at the same level number, the design cells a
/// player feels (objective and amount, goal kinds, badge, patience, pacing, dishes per order and tip). A
/// restaurant that plays like another one from level to level is the fault; a few equal rows are chance.
/// </summary>
public static class LevelTableCopies
{
    /// <summary>Share of the shorter table's rows two tables may have equal before they count as copies.</summary>
    public const double kMaxEqualShare = 0.3;

    /// <summary>Two restaurants compared: rows alike at the same level number out of the shorter table's rows.</summary>
    public sealed record Pair(RestaurantType First, RestaurantType Second, int EqualRows, int ComparedRows)
    {
        public double Share => ComparedRows == 0 ? 0 : (double)EqualRows / ComparedRows;

        public bool IsCopy => Share > kMaxEqualShare;

        public override string ToString() => $"{First} and {Second}: {EqualRows} of {ComparedRows} levels alike ({Share:P0})";
    }

    /// <summary>
    /// The cells compared. Two rows are alike when their kinds are equal and their numbers nearly so: a table copied
    /// and then nudged (a second more patience, a guest more) still plays like the one it came from.
    /// </summary>
    public readonly record struct Row(DurationObjectiveType Objective, int Amount, MainGoalType Goal, SecondaryGoalType Secondary,
        DifficultyType Difficulty, int Patience, float Delay, int MaxDishes, BoosterType Boost)
    {
        public bool IsLike(Row other) =>
            Objective == other.Objective && Goal == other.Goal && Secondary == other.Secondary && Difficulty == other.Difficulty
            && MaxDishes == other.MaxDishes && Boost == other.Boost
            && Math.Abs(Amount - other.Amount) <= Math.Max(1, Math.Max(Amount, other.Amount) / 10)
            && Math.Abs(Patience - other.Patience) <= 1 && Math.Abs(Delay - other.Delay) <= 0.15f + 1e-4f;

        public static Row Of(LevelInfo level) => new(level.DurationObjective, level.DurationObjectiveValue, level.MainGoal,
            level.SecondaryGoal, level.Difficulty, level.WaitingFailTime, level.DelayTime, MaxDishesOf(level), level.RecommendedBoost);
    }

    public static int MaxDishesOf(LevelInfo level) => level.Customers?.Max(c => (int?)(c.Dishes?.Length ?? 0)) ?? 0;

    /// <summary>Every pair of restaurants among <paramref name="levels"/>, in campaign order.</summary>
    public static IReadOnlyList<Pair> Compare(IEnumerable<LevelInfo> levels)
    {
        var tables = levels.GroupBy(l => l.Type)
            .OrderBy(g => Array.IndexOf(GameConfig.RestaurantOrder, g.Key))
            .Select(g => (Type: g.Key, Rows: g.OrderBy(l => l.NumberInRestaurant).Select(Row.Of).ToArray()))
            .ToArray();
        var pairs = new List<Pair>();
        for (var a = 0; a < tables.Length; a++)
        {
            for (var b = a + 1; b < tables.Length; b++)
            {
                int compared = Math.Min(tables[a].Rows.Length, tables[b].Rows.Length);
                int equal = Enumerable.Range(0, compared).Count(i => tables[a].Rows[i].IsLike(tables[b].Rows[i]));
                pairs.Add(new Pair(tables[a].Type, tables[b].Type, equal, compared));
            }
        }
        return pairs;
    }

    /// <summary>The pairs over the allowed share, most alike first.</summary>
    public static IReadOnlyList<Pair> Copies(IEnumerable<LevelInfo> levels) =>
        Compare(levels).Where(p => p.IsCopy).OrderByDescending(p => p.Share).ToArray();
}
