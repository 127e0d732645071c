using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Data.Records;

namespace Velmora.LevelReport;

/// <summary>One level as a designer reads it: what it asks, how fast it runs, and what it brings that is new.</summary>
public sealed record LevelRow(
    RestaurantType Restaurant,
    int Number,
    DurationObjectiveType Objective,
    int Amount,
    MainGoalType Goal,
    int Target,
    SecondaryGoalType Secondary,
    DifficultyType Difficulty,
    int Patience,
    float Gap,
    int MaxDishes,
    int Menu,
    IReadOnlyList<string> NewThings)
{
    public string ObjectiveText => Objective == DurationObjectiveType.Timer ? $"timer {Amount}s" : $"{Amount} customers";

    public string BadgeText => Difficulty switch
    {
        DifficultyType.Normal => "",
        DifficultyType.Darkchef => "duel",
        _ => Difficulty.ToString(),
    };

    public bool IsMarked => Difficulty != DifficultyType.Normal;

    /// <summary>
    /// The shipped levels in campaign order. The menu is every dish a customer has ordered up to the level (the builder
    /// orders a level's new dish first, so a dish is on the menu from the level it is first ordered); a tool is new at
    /// the level its kitchen shop item unlocks, the opening kit aside.
    /// </summary>
    public static IReadOnlyList<LevelRow> From(GameConfig config)
    {
        var rows = new List<LevelRow>();
        foreach (var type in GameConfig.RestaurantOrder)
        {
            var levels = config.Levels.Where(l => l.Type == type).OrderBy(l => l.NumberInRestaurant).ToArray();
            var tools = (config.ShopUpgrades ?? []).Where(s => s.RestaurantType == type && s.UnlockLevel > 1)
                .ToLookup(s => s.UnlockLevel, s => Unprefixed(s.ItemType.ToString(), type));
            var menu = new HashSet<string>(StringComparer.Ordinal);
            foreach (var level in levels)
            {
                var fresh = level.Customers.SelectMany(c => c.Dishes).Select(d => d.Name)
                    .Where(n => n.Length > 0 && menu.Add(n)).ToList();
                var news = (level.NumberInRestaurant == 1 ? [] : fresh.Select(n => Unprefixed(n, type)))
                    .Concat(tools[level.NumberInRestaurant].Select(t => "tool " + t)).ToArray();
                rows.Add(new LevelRow(type, level.NumberInRestaurant, level.DurationObjective, level.DurationObjectiveValue,
                    level.MainGoal, level.MainGoalValue, level.SecondaryGoal, level.Difficulty, level.WaitingFailTime, level.DelayTime,
                    LevelTableCopies.MaxDishesOf(level), menu.Count, news));
            }
        }
        return rows;
    }

    // Dish and item names carry their restaurant's name in front; the table is per restaurant already.
    private static string Unprefixed(string name, RestaurantType type)
    {
        var prefix = type.ToString();
        if (!name.StartsWith(prefix, StringComparison.Ordinal) || name.Length == prefix.Length) return name;
        return name[prefix.Length..].TrimStart('_');
    }

    /// <summary>The configuration under a checkout's content folder, as the game loads its built-in files.</summary>
    public static GameConfig LoadShipped(string repositoryRoot)
    {
        var config = new GameConfig();
        var resources = Path.Combine(repositoryRoot, "content", "Resources");
        if (!config.LoadAllOffline(new DirectoryConfigSource(resources)).GetAwaiter().GetResult())
            throw new InvalidOperationException($"The configuration under {resources} did not load");
        return config;
    }
}
