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
    protected override BotPassPlan MakePlan(GameConfig config, int firstLevel) => ProcessSpeedupAI(config);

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
