using Velmora.Data.Records;

namespace Velmora.Data.Config;

/// <summary>
/// The level row's goal cells (docs/level-data.md): cells 15 to 17 name the objective, the main goal and
/// the extra condition, and the counts in cells 0, 1 and 7 must fit them. A row that does not is
/// refused with the cell named, so a sheet mistake fails the load instead of making a level that
/// cannot be won or pays nothing; the loader puts the restaurant and level in front of the message.
/// </summary>
public static class LevelCells
{
    public const int kAmount = 0;
    public const int kGoalValue = 1;
    public const int kEarningsPerLikeOrDish = 7;
    public const int kObjective = 15;
    public const int kMainGoal = 16;
    public const int kExtraCondition = 17;
    public const int kChestNumber = 18;
    public const int kChestGroup = 19;
    public const int kCountGemsUnlocksChest = 20;
    public const int kKeyForChest = 21;

    /// <summary>Cell <paramref name="cell"/> as a member name in any case; empty or absent gives <paramref name="fallback"/>.</summary>
    public static T Goal<T>(IReadOnlyList<string> row, int cell, T fallback) where T : struct, Enum
    {
        if (row.Count <= cell || row[cell].Length == 0) return fallback;
        // Numbers are refused too: "5" would read as a member that does not exist.
        if (Cells.TryLenientEnum<T>(row[cell].Trim(), out var value)) return value;
        throw new ConfigFormatException($"cell {cell} ({Name(cell)}) is '{row[cell]}', not one of {string.Join(", ", Enum.GetNames<T>())}");
    }

    /// <summary>
    /// Cell <paramref name="cell"/> as a whole number of 0 or more; empty or absent gives 0 (no chest, no key),
    /// so sheets without the chest cells keep loading as they are.
    /// </summary>
    public static int Count(IReadOnlyList<string> row, int cell)
    {
        if (row.Count <= cell || row[cell].Trim().Length == 0) return 0;
        if (!Cells.TryInt(row[cell].Trim(), out int value))
            throw new ConfigFormatException($"cell {cell} ({Name(cell)}) is '{row[cell]}', not a whole number");
        if (value < 0) throw Bad(cell, value, "it cannot be negative");
        return value;
    }

    /// <summary>Refuses counts that are negative or that the objective and goal make impossible.</summary>
    public static void Check(in LevelInfo level)
    {
        if (level.DurationObjectiveValue <= 0)
            throw Bad(kAmount, level.DurationObjectiveValue, level.DurationObjective == DurationObjectiveType.Timer ? "a timer level needs seconds above 0" : "a level needs customers above 0");
        if (level.MainGoalValue <= 0)
            throw Bad(kGoalValue, level.MainGoalValue, $"a {level.MainGoal} goal needs a target above 0");
        if (level.EarningsPerLikeOrDish < 0)
            throw Bad(kEarningsPerLikeOrDish, level.EarningsPerLikeOrDish, "coins per like or dish cannot be negative");
        if (level.MainGoal != MainGoalType.Coins && level.EarningsPerLikeOrDish == 0)
            throw Bad(kEarningsPerLikeOrDish, 0, $"a {level.MainGoal} goal would pay nothing for its {level.MainGoal.ToString().ToLowerInvariant()}");
        // A customers level ends after cell 0's customers, so its goal must fit in what they can order. The
        // customers come in table order and start over when it runs out; from then on an order of one or
        // two dishes is filled up to three. A level without a customer table is reported by the loader.
        var table = level.Customers ?? [];
        if (level.DurationObjective != DurationObjectiveType.Customers || table.Length == 0) return;
        if (level.MainGoal == MainGoalType.Dishes)
        {
            int most = 0;
            for (int k = 0; k < level.DurationObjectiveValue; k++)
            {
                int dishes = table[k % table.Length].Dishes?.Length ?? 0;
                most += k >= table.Length && dishes is > 0 and <= 2 ? CustomerRestaurantInfo.kMaxDishes : dishes;
            }
            if (level.MainGoalValue > most)
                throw Bad(kGoalValue, level.MainGoalValue, $"its {level.DurationObjectiveValue} customers order at most {most} dishes");
        }
        if (level.MainGoal == MainGoalType.Likes && level.MainGoalValue > level.DurationObjectiveValue)
            throw Bad(kGoalValue, level.MainGoalValue, $"only {level.DurationObjectiveValue} customers come, one like each");
    }

    private static ConfigFormatException Bad(int cell, int value, string why) =>
        new($"cell {cell} ({Name(cell)}) is {value}: {why}");

    private static string Name(int cell) => cell switch
    {
        kAmount => "customers or seconds",
        kGoalValue => "goal target",
        kEarningsPerLikeOrDish => "coins per like or dish",
        kObjective => "objective",
        kMainGoal => "main goal",
        kExtraCondition => "extra condition",
        kChestNumber => "chest number",
        kChestGroup => "chest group",
        kCountGemsUnlocksChest => "gems to open the chest",
        kKeyForChest => "key for chest",
        _ => "cell " + cell,
    };
}
