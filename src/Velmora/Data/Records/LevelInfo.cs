using Velmora.Core;
using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>One level's definition: restaurant, goals, timing, reward, duel settings and customers.</summary>
public record struct LevelInfo
{
    public const int kDefaultMinGoal = 100;
    public const int kDefaultMaxGoal = 120;
    public const int kDefaultIntervals = 3;
    public const float kDefaultTimeBetweenIntervals = 5f;
    public const float kDefaultWaitDarkChefFinish = 5f;

    public RestaurantType Type { get; set; }
    public int Index { get; set; }
    public int NumberInRestaurant { get; set; }
    public DurationObjectiveType DurationObjective { get; set; }
    public int DurationObjectiveValue { get; set; }
    public MainGoalType MainGoal { get; set; }
    public int MainGoalValue { get; set; }
    public SecondaryGoalType SecondaryGoal { get; set; }
    public int EarningsPerFullOrder { get; set; }
    public int WaitingFailTime { get; set; }
    public DifficultyType Difficulty { get; set; }
    public float DelayTime { get; set; }
    public BoosterType RecommendedBoost { get; set; }
    public int RedTimerValue { get; set; }
    public int EarningsPerLikeOrDish { get; set; }
    public List<Entity> Rewards { get; set; }
    public float LevelStartCustomerTimer { get; set; }
    public CustomerRestaurantInfo[] Customers { get; set; }
    public int MinGoal { get; set; }
    public int MaxGoal { get; set; }
    public int Intervals { get; set; }
    public float TimeBetweenIntervalsSeconds { get; set; }
    public float WaitDarkChefFinishTime { get; set; }
    public int ChestNumber { get; set; }
    public int ChestGroup { get; set; }
    public int LevelGroup { get; set; }
    public int CountGemsUnlocksChest { get; set; }

    /// <summary>The level number shown to the player.</summary>
    public readonly int Number => Index + 1;

    public readonly int GetDishesCount() => Customers?.Sum(c => c.Dishes?.Length ?? 0) ?? 0;

    public readonly int GetFoodsCount() => Customers?.Sum(c => c.FoodCount()) ?? 0;

    public readonly int GetDrinksCount() => Customers?.Sum(c => c.DrinkCount()) ?? 0;

    public static T ParseEnum<T>(string cell) where T : struct, Enum => Cells.StrictEnum<T>(cell);

    /// <summary>Reads one level row; cells 0-9 are required, cells 10-14 only count on duel levels, cells 15-21 are checked by <see cref="LevelCells"/>.</summary>
    public static LevelInfo Parse(int index, int numberInRestaurant, RestaurantType type, IReadOnlyList<string> row, IReadOnlyList<CustomerRestaurantInfo> customers)
    {
        var level = ParseCells(index, numberInRestaurant, type, row);
        // Counted first, so the level's table is made at its size at once.
        int count = 0;
        for (var i = 0; i < customers.Count; i++)
        {
            if (customers[i].Level == numberInRestaurant) count++;
        }
        var own = new CustomerRestaurantInfo[count];
        for (int i = 0, at = 0; at < count; i++)
        {
            if (customers[i].Level == numberInRestaurant) own[at++] = customers[i];
        }
        return WithCustomers(level, type, own);
    }

    /// <summary>
    /// The same for a reader that has already picked the level's customers: <paramref name="own"/> holds exactly the
    /// customers of this level's number, in sheet order, and becomes the level's table as it is.
    /// </summary>
    internal static LevelInfo ParseWithOwnCustomers(int index, int numberInRestaurant, RestaurantType type, IReadOnlyList<string> row, CustomerRestaurantInfo[] own) =>
        WithCustomers(ParseCells(index, numberInRestaurant, type, row), type, own);

    private static LevelInfo WithCustomers(LevelInfo level, RestaurantType type, CustomerRestaurantInfo[] own)
    {
        if (own.Length == 0) Log.Warning(Channel.Config, $"Not found customers for level {type} {level.NumberInRestaurant}");
        level.Customers = own;
        LevelCells.Check(level);
        return level;
    }

    private static LevelInfo ParseCells(int index, int numberInRestaurant, RestaurantType type, IReadOnlyList<string> row)
    {
        var level = new LevelInfo
        {
            Type = type,
            Index = index,
            NumberInRestaurant = numberInRestaurant,
            DurationObjectiveValue = Cells.Int(row[0]),
            MainGoalValue = Cells.Int(row[1]),
            WaitingFailTime = Cells.Int(row[2]),
            Difficulty = ParseEnum<DifficultyType>(row[3]),
            DelayTime = Cells.Float(row[4]),
            RecommendedBoost = ParseEnum<BoosterType>(row[5]),
            RedTimerValue = Cells.Int(row[6]),
            EarningsPerLikeOrDish = Cells.Int(row[7]),
            LevelStartCustomerTimer = Cells.Float(row[8]),
            Rewards = [new Entity(EntityType.Gems, Cells.Int(row[9]))],
        };

        if (row.Count >= 11 && level.Difficulty == DifficultyType.Darkchef)
        {
            Log.Info(Channel.Verbose, "[SteakHouse_config] loaded remote darkchef Data");
            level.MinGoal = row.Count > 10 ? Cells.Int(row[10]) : 0;
            level.MaxGoal = row.Count > 11 ? Cells.Int(row[11]) : 0;
            level.Intervals = row.Count > 12 ? Cells.Int(row[12]) : 0;
            level.TimeBetweenIntervalsSeconds = row.Count > 13 ? Cells.Float(row[13]) : 0f;
            level.WaitDarkChefFinishTime = row.Count > 14 ? Cells.Float(row[14]) : 0f;
        }
        else
        {
            Log.Info(Channel.Verbose, "[SteakHouse_config] loaded default default Data");
            level.MinGoal = kDefaultMinGoal;
            level.MaxGoal = kDefaultMaxGoal;
            level.Intervals = kDefaultIntervals;
            level.TimeBetweenIntervalsSeconds = kDefaultTimeBetweenIntervals;
            level.WaitDarkChefFinishTime = kDefaultWaitDarkChefFinish;
        }

        // Cells 15-17 carry the objective, main goal and extra condition; empty or absent keeps the defaults.
        level.DurationObjective = LevelCells.Goal(row, LevelCells.kObjective, DurationObjectiveType.Customers);
        level.MainGoal = LevelCells.Goal(row, LevelCells.kMainGoal, MainGoalType.Coins);
        level.SecondaryGoal = LevelCells.Goal(row, LevelCells.kExtraCondition, SecondaryGoalType.None);

        // Cells 18-21 place a chest in front of the level and hand out its keys; empty or absent means none.
        level.ChestNumber = LevelCells.Count(row, LevelCells.kChestNumber);
        level.ChestGroup = LevelCells.Count(row, LevelCells.kChestGroup);
        level.CountGemsUnlocksChest = LevelCells.Count(row, LevelCells.kCountGemsUnlocksChest);
        int key = LevelCells.Count(row, LevelCells.kKeyForChest);
        // The key goes first: a key level is one whose first reward is a key (the chest count of a restaurant reads that).
        if (key > 0) level.Rewards.Insert(0, new Entity(EntityType.Key, key));

        return level;
    }
}
