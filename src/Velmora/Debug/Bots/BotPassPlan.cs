using Velmora.Data;

namespace Velmora.Debug.Bots;

/// <summary>Which levels a bot pass plays, by level index, in order.</summary>
public sealed class BotPassPlan
{
    /// <summary>A level that shows no result in this many game seconds counts as stuck.</summary>
    public const double kStuckSeconds = 600;

    public BotPassPlan(IReadOnlyList<int> levels) => Levels = levels;

    public IReadOnlyList<int> Levels { get; }

    /// <summary>The first <paramref name="count"/> levels of every restaurant.</summary>
    public static BotPassPlan FirstLevels(GameConfig config, int count) =>
        new(Playable(config).GroupBy(i => config.Levels[i].Type).SelectMany(g => g.Take(count)).ToList());

    /// <summary>
    /// The first <paramref name="count"/> levels and the last level of every restaurant, so a short pass
    /// covers both a restaurant's opening and its hardest level.
    /// </summary>
    public static BotPassPlan FirstAndLastLevels(GameConfig config, int count) =>
        new(Playable(config).GroupBy(i => config.Levels[i].Type)
            .SelectMany(g => g.Take(count).Append(g.Last()).Distinct()).ToList());

    /// <summary>Every level of every restaurant.</summary>
    public static BotPassPlan EveryLevel(GameConfig config) => new(Playable(config).ToList());

    // Stops at the last level of the list: no index past its end is ever asked for.
    private static IEnumerable<int> Playable(GameConfig config) => Enumerable.Range(0, config.LevelsCount);
}
