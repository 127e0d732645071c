/*
 * Compares the goal, limit and extra rule shown by the start popup with the configured level
 * behind them. Each case searches the configuration for the first level of the wanted kind, opens
 * the popup on its index and checks both the text and the icon. Expected numbers come from the
 * level itself, so rebalancing the values does not break the tests, but removing the last level of
 * a kind does.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Goals;
using Velmora.Level.Popups;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Popups;

/// <summary>The level start popup says what the level asks and what limits it, each with its own picture.</summary>
public sealed class LevelStartPopupGoalTests
{
    /// <summary>
    /// The {0} in each text is filled with the level's own value, so a coin goal of 50 has to read
    /// "Earn 50 coins".
    /// </summary>
    public static TheoryData<MainGoalType, DurationObjectiveType, string, string> Levels => new()
    {
        { MainGoalType.Coins, DurationObjectiveType.Timer, "Earn {0} coins", "{0} seconds" },
        { MainGoalType.Coins, DurationObjectiveType.Customers, "Earn {0} coins", "{0} customers" },
        { MainGoalType.Dishes, DurationObjectiveType.Customers, "Serve {0} dishes", "{0} customers" },
        { MainGoalType.Likes, DurationObjectiveType.Customers, "Collect {0} likes", "{0} customers" },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_popup_shows_the_goal_and_the_limit_of_the_level(MainGoalType goal, DurationObjectiveType limit, string goalText, string limitText)
    {
        using var harness = AppHarness.InLobby();
        // Duel levels are passed over so that the goal can be compared as one exact number.
        var level = harness.Entry!.Context!.Get<GameConfig>().Levels.First(l => l.MainGoal == goal && l.DurationObjective == limit && l.Difficulty != DifficultyType.Darkchef);

        var view = harness.OpenLevelStart(level.Index);

        Assert.Equal(string.Format(goalText, level.MainGoalValue), view.GoalText!.Value);
        // The sprite is compared by name, and a missing sprite yields null, which fails the check
        // instead of throwing.
        Assert.Equal(GoalIcons.For(goal), view.GoalIcon!.Sprite?.Name);
        Assert.Equal(string.Format(limitText, level.DurationObjectiveValue), view.DurationText!.Value);
        Assert.Equal(GoalIcons.For(limit), view.DurationIcon!.Sprite?.Name);
    }

    /// <summary>
    /// Null marks the level without an extra rule, where the popup must hide the whole section.
    /// </summary>
    public static TheoryData<SecondaryGoalType, string?> Rules => new()
    {
        { SecondaryGoalType.None, null },
        { SecondaryGoalType.DontBurn, "Don't burn any food" },
        { SecondaryGoalType.DontThrowAway, "Don't throw anything away" },
        { SecondaryGoalType.DontLoseOrder, "Don't lose a single customer" },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void The_popup_says_the_extra_rule_that_fails_the_level_and_none_on_a_level_without_one(SecondaryGoalType rule, string? ruleText)
    {
        using var harness = AppHarness.InLobby();
        var level = harness.Entry!.Context!.Get<GameConfig>().Levels.First(l => l.SecondaryGoal == rule && l.Difficulty != DifficultyType.Darkchef);

        var view = harness.OpenLevelStart(level.Index);

        Assert.Equal(ruleText != null, view.SecondaryGoalRoot!.ActiveInHierarchy);
        // With the section hidden there is no text or icon to compare, so the case ends here.
        if (ruleText == null) return;
        Assert.Equal(ruleText, view.SecondaryGoalText!.Value);
        Assert.Equal(GoalIcons.For(rule), view.SecondaryGoalIcon!.Sprite?.Name);
    }
}
