using Velmora.Data;
using Velmora.Engine;

namespace Velmora.Debug.Bots;

/// <summary>
/// The quick whole-game bot ("--bot speedup"): it plays only the first level of every restaurant after
/// the first one, at the play bot's speed, to see that each kitchen opens and can be played.
/// </summary>
public sealed class SpeedupAITestBehaviour(EngineRuntime runtime, Func<Velmora.Core.Injection.Context?> context, BotProfile? profile = null,
    TimeProvider? deviceClock = null) : SimpleAITestBehaviour(runtime, context, profile, deviceClock)
{
    protected override BotPassPlan MakePlan(GameConfig config, int firstLevel)
    {
        var plan = ProcessSpeedupAI(config);
        // Each restaurant the pass visits is first checked for orders its kitchen cannot make yet.
        foreach (var index in plan.Levels)
            if (ProcessLockedTools(config, config.Levels[index].Type) is { Count: > 0 } lines)
                Velmora.Core.Log.Warning(Velmora.Core.Channel.Config, string.Concat(lines.Select(l => l + "\n")));
        return plan;
    }

    /// <summary>
    /// Every order of the restaurant's levels that needs an ingredient whose kitchen tool unlocks only at a later
    /// level, one line each (a line met twice is kept once), in level order; an ingredient no tool makes is left out.
    /// </summary>
    public static IReadOnlyList<string> ProcessLockedTools(GameConfig config, RestaurantType restaurant)
    {
        var unlockLevels = new Dictionary<Velmora.Data.Ingredient, int>();
        var lines = new List<string>();
        foreach (var level in config.Levels)
        {
            if (level.Type != restaurant) continue;
            foreach (var dish in (level.Customers ?? []).SelectMany(c => c.Dishes ?? []))
                foreach (var ingredient in dish.Ingredients ?? [])
                {
                    if (!unlockLevels.ContainsKey(ingredient))
                        foreach (var tool in Velmora.Data.Config.KitchenToolNeeds.For(ingredient))
                        {
                            var row = (config.ShopUpgrades ?? []).FirstOrDefault(r => r.RestaurantType == restaurant && r.ItemType == tool);
                            unlockLevels[ingredient] = Math.Max(row.UnlockLevel, unlockLevels.GetValueOrDefault(ingredient));
                        }
                    if (unlockLevels.GetValueOrDefault(ingredient) <= level.NumberInRestaurant) continue;
                    var line = string.Format(System.Globalization.CultureInfo.InvariantCulture, "Detect locked ingredient for restaurant {0} level {1}, {2} {3}",
                        restaurant, level.NumberInRestaurant, ingredient, dish.Name);
                    if (!lines.Contains(line)) lines.Add(line);
                }
        }
        return lines;
    }

    /// <summary>The run list: the first level of each restaurant, in level order, leaving out the first restaurant.</summary>
    public static BotPassPlan ProcessSpeedupAI(GameConfig config)
    {
        var levelIndexes = new List<int>();
        RestaurantType first = config.LevelsCount > 0 ? config.Levels[0].Type : RestaurantType.None, last = RestaurantType.None;
        for (int i = 0; i < config.LevelsCount; i++)
        {
            var type = config.Levels[i].Type;
            if (type == last) continue;
            if (type != first && !levelIndexes.Any(l => config.Levels[l].Type == type)) levelIndexes.Add(i);
            last = type;
        }
        return new BotPassPlan(levelIndexes);
    }
}
