/*
 * Drives the duel at two levels: the first two tests step a bare DarkchefDuelModel by hand, while
 * the others run the duel module on a hub built by DuelKit. Time passes only when a test advances
 * it, in steps of 0.02 s, so progress can be checked just before and just after an interval falls
 * due. Tests end customers through the hub's FireOrderComplete and read the outcome from GAME_END
 * or from the model. Each kit is disposed by the test that made it.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Duel;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Objectives;
using Velmora.Tests.Harness;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.Duel;

/// <summary>The chef's interval clock, his final run and the final comparison.</summary>
public sealed class DarkchefDuelTests
{
    /// <summary>
    /// A target of 10 over 4 intervals does not divide evenly, so the remainder of 2 goes to the
    /// first two steps: 3, 3, 2, 2. The loop covers 50 s, well past the last due time of 39 s, and
    /// records a step only when the progress changes.
    /// </summary>
    [Fact]
    public void The_chef_earns_the_target_in_equal_steps_the_larger_first_after_the_start_delay()
    {
        var model = new DarkchefDuelModel();
        model.Initialize(10, 4, 8f, 2f);
        var steps = new List<(float, int)>();
        int last = 0;
        for (int i = 1; i <= 2500; i++)
        {
            model.UpdateTime(0.02f);
            if (model.ChefProgress == last) continue;
            steps.Add((i * 0.02f, model.ChefProgress - last));
            last = model.ChefProgress;
        }
        Assert.Equal(new[] { 3, 3, 2, 2 }, steps.Select(s => s.Item2));
        var due = new[] { 15f, 23f, 31f, 39f };
        for (int i = 0; i < 4; i++) Assert.InRange(steps[i].Item1, due[i] - 0.03f, due[i] + 0.03f * (i + 1));  // each reset may lag by one step
        Assert.True(model.HasChefWon);
    }

    /// <summary>
    /// With zero intervals there is no step size to share the target out by. The 8 simulated
    /// seconds are enough for the first due interval, which sets the win while the progress stays
    /// at 0, so HasChefWon does not imply that the target was reached.
    /// </summary>
    [Fact]
    public void No_intervals_means_the_first_due_interval_hands_the_chef_the_win_without_coins()
    {
        var model = new DarkchefDuelModel();
        model.Initialize(10, 0, 1f, 0f);
        for (int i = 0; i < 400; i++) model.UpdateTime(0.02f);
        Assert.Equal((true, 0), (model.HasChefWon, model.ChefProgress));
    }

    /// <summary>
    /// Comparing the sorted set with 100 to 120 proves both that the two bounds are included and
    /// that no seed draws outside them.
    /// </summary>
    [Fact]
    public void Every_target_between_the_level_bounds_can_be_drawn()
    {
        var seen = new HashSet<int>();
        for (int seed = 0; seed < 400; seed++)
        {
            using var kit = DuelKit(min: 100, max: 120, seed: seed);
            seen.Add(kit.Hub.Model.TargetMainGoalValue);
        }
        Assert.Equal(Enumerable.Range(100, 21), seen.OrderBy(v => v));
    }

    /// <summary>
    /// Equal bounds fix the target at 60, so three intervals are worth 20 each and exactly one has
    /// fallen due after 6.5 s. The player's total is split into settled and flying coins: for 59
    /// that is 54 + 5, one short of the chef's 60.
    /// </summary>
    [Theory]
    [InlineData(60, GameEndReason.Win)]          // a tie goes to the player
    [InlineData(59, GameEndReason.FailMainGoal)]
    [InlineData(61, GameEndReason.Win)]
    public void When_the_customers_run_out_the_chef_finishes_his_run_and_the_settled_coins_decide(int playerCoins, GameEndReason expected)
    {
        using var kit = DuelKit(min: 60, max: 60, intervals: 3, between: 1f);
        var duel = kit.Context.Get<DarkchefDuelModule>();
        var model = duel.GetDuelModel()!;
        var ends = new List<GameEndReason>();
        kit.Hub.GAME_END += ends.Add;
        kit.Advance(6.5f);
        Assert.Equal(20, model.ChefProgress);

        kit.Hub.Model.MainGoalValue = playerCoins - 5;
        kit.Hub.Model.WaitingForAnimationComboCoins = 5;  // combo coins on their way count for the player
        kit.Hub.FireOrderComplete(0, OrderCompleteReason.FinishAllDishes);  // the last customer
        // The last customer does not end the level here; the result is held back until the chef
        // has finished his run.
        Assert.Empty(ends);
        Assert.True(duel.IsWaitingForChefCompletion());

        kit.Advance(2.9f);
        Assert.Equal(20, model.ChefProgress);  // the run waits 3 s before the chef moves
        Assert.True(kit.AdvanceUntil(() => ends.Count > 0, 8.5f));
        Assert.Equal(60, model.ChefProgress);
        Assert.Equal(new[] { expected }, ends);
    }

    /// <summary>
    /// Intervals 100 s apart cannot fall due within this test, so the jump from 0 to 30 can only
    /// come from the customer count dropping from 4 to 3. A failed order counts towards that drop.
    /// </summary>
    [Fact]
    public void Three_customers_left_completes_the_chefs_remaining_intervals_at_once()
    {
        using var kit = DuelKit(min: 30, max: 30, intervals: 3, between: 100f, customers: 4);
        var model = kit.Context.Get<DarkchefDuelModule>().GetDuelModel()!;
        kit.Advance(0.1f);
        Assert.Equal(0, model.ChefProgress);
        kit.Hub.FireOrderComplete(0, OrderCompleteReason.Fail);
        kit.Advance(0.1f);
        Assert.Equal((30, true), (model.ChefProgress, model.HasChefWon));
    }

    private static DuelKitHandle DuelKit(int min, int max, int intervals = 3, float between = 5f, int customers = 1, int seed = 1)
    {
        var level = MakeLevel(objectiveValue: customers, startTimer: 0f) with
        {
            Difficulty = DifficultyType.Darkchef,
            MinGoal = min,
            MaxGoal = max,
            Intervals = intervals,
            TimeBetweenIntervalsSeconds = between,
        };
        var hub = new GameManager(level, new GameConfig(), DDAAdjustment.None, 6f) { Seed = seed };
        var kit = LevelHarness.ForModules(hub);
        kit.Add<CustomersDurationObjectiveModule>();
        var duel = kit.Add<DarkchefDuelModule>();
        // The module is put into the context so that tests can fetch it with Context.Get.
        kit.Context.Install(duel);
        return new DuelKitHandle(kit);
    }

    private sealed class DuelKitHandle(LevelHarness kit) : IDisposable
    {
        public GameManager Hub => kit.Hub;
        public Velmora.Core.Injection.Context Context => kit.Context;
        public void Advance(float seconds) => kit.Advance(seconds);

        public bool AdvanceUntil(Func<bool> condition, float maxSeconds)
        {
            // The condition is tested before each 0.02 s step and once more after the last, so a
            // change made by the final step still counts.
            for (int i = 0; i < maxSeconds / 0.02f; i++)
            {
                if (condition()) return true;
                kit.Step();
            }
            return condition();
        }

        public void Dispose() => kit.Dispose();
    }
}
