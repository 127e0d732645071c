/*
 * Checks which loss counters rise when a player gives up a failed level, with a LoseDetectorModule
 * on a bare hub. Each row sets the level's goals and the end reason, then the hub announces a
 * Continue followed by a Fail. The total must end at one, and of the four cause counters only the
 * one the row names may stand at 1.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Objectives;
using Velmora.Tests.Harness;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.Objectives;

/// <summary>Lost levels counted by cause for the hints.</summary>
public sealed class LoseDetectorTests
{
    /// <summary>
    /// The end reason picks the cause, not the goals alone: the fourth row has a DontBurn goal but
    /// failed its main goal, so it counts as dishes. DontThrowAway raises none of the four
    /// counters, hence the empty cause.
    /// </summary>
    [Theory]
    [InlineData(GameEndReason.FailSecondGoal, SecondaryGoalType.DontBurn, MainGoalType.Coins, "burn")]
    [InlineData(GameEndReason.FailSecondGoal, SecondaryGoalType.DontThrowAway, MainGoalType.Coins, "")]
    [InlineData(GameEndReason.FailMainGoal, SecondaryGoalType.None, MainGoalType.Coins, "coins")]
    [InlineData(GameEndReason.FailMainGoal, SecondaryGoalType.DontBurn, MainGoalType.Dishes, "dishes")]
    [InlineData(GameEndReason.FailMainGoal, SecondaryGoalType.None, MainGoalType.Likes, "likes")]
    public void A_refused_offer_counts_the_loss_and_its_cause(GameEndReason reason, SecondaryGoalType secondary, MainGoalType goal, string cause)
    {
        var hub = new GameManager(MakeLevel(goal: goal, secondary: secondary), new GameConfig(), DDAAdjustment.None, 6f);
        using var kit = LevelHarness.ForModules(hub);
        var counters = new LoseCounters();
        // Has to come before Add, which injects the module from this context straight away.
        kit.Context.Replace(counters);
        kit.Add<LoseDetectorModule>();
        hub.Model.EndReason = reason;

        hub.FireGameEndDecision(GameEndDecision.Continue);
        hub.FireGameEndDecision(GameEndDecision.Fail);

        Assert.Equal(1, counters.TutorialLoseCount);
        var causes = new[]
        {
            ("burn", counters.TutorialHintDontBurnLose), ("coins", counters.TutorialHintCoinsLose),
            ("dishes", counters.TutorialHintDishesLose), ("likes", counters.TutorialHintLikesLose),
        };
        // An empty cause matches no name, so both sides are empty and any counter at 1 fails the
        // row.
        Assert.Equal(causes.Where(c => c.Item1 == cause).Select(c => c.Item1), causes.Where(c => c.Item2 == 1).Select(c => c.Item1));
    }
}
