/*
 * Checks the combo's pay, first on ComboTable alone and then in a played level. The table tests
 * build a configuration with Config, load it and ask for the level and coins of a run length. The
 * level tests start a rig, plant an order under key 9 and finish its dish four times, which
 * gathers coins in ComboCoins. Letting the combo timer run out then pays those coins into the goal
 * or the purse, depending on the level's goal type.
 */
using Velmora.Data;
using Velmora.Level.Hud;
using Velmora.Level.Orders;
using Velmora.Tests.Harness;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.Hud;

/// <summary>Combo runs in a level: the coins each dish pays by its run length, and thresholds checked at load.</summary>
public sealed class ComboTests
{
    /// <summary>
    /// Builds a table in which level n starts at n dishes and the coins for n dishes are 10 times
    /// n, so level, run length and pay can be read off each other. Enum.Parse throws if a parameter
    /// name does not exist.
    /// </summary>
    private static GameConfig Config(params (int Level, string Dishes)[] levels)
    {
        var config = new GameConfig();
        for (int n = 1; n <= 12; n++)
        {
            config.SetValue(Enum.Parse<GameParam>("ComboDishes" + n), n.ToString());
            config.SetValue(Enum.Parse<GameParam>("ComboCoins" + n), (n * 10).ToString());
        }
        // Overrides come after the loop, which would otherwise write the regular thresholds back
        // over them.
        foreach (var (level, dishes) in levels) config.SetValue(Enum.Parse<GameParam>("ComboDishes" + level), dishes);
        return config;
    }

    /// <summary>
    /// A run of 40 stays at level 11 and pays 110 although the configuration also fills the twelfth
    /// entries, so 11 is the top level. A count of 0 reaches level 0, which has no coins to look
    /// up.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 10)]
    [InlineData(3, 3, 30)]
    [InlineData(11, 11, 110)]
    [InlineData(40, 11, 110)]
    [InlineData(0, 0, 0)]
    public void A_run_pays_the_coins_of_the_highest_level_its_count_reaches(int count, int level, int coins)
    {
        var table = ComboTable.Load(Config());
        Assert.Equal(level, table.LevelOf(count));
        Assert.Equal(coins, level == 0 ? 0 : table.CoinsOf(level));
    }

    /// <summary>
    /// A level's pay is looked up by its threshold, not by its own number: level 11 starting at 13
    /// dishes would need coins for 13, and 2.5 is no whole count. The load logs the problem, the
    /// level pays 0, and level 10 keeps its 100.
    /// </summary>
    [Theory]
    [InlineData("13")]
    [InlineData("2.5")]
    public void A_threshold_that_names_no_coins_parameter_is_found_at_load_and_pays_nothing(string threshold)
    {
        using var log = new LogCapture();
        var table = ComboTable.Load(Config((11, threshold)));
        Assert.Equal(0, table.CoinsOf(11));
        Assert.Contains(log.Lines, l => l.Contains("[Combo] Combo level 11 starts at"));
        Assert.Equal(100, table.CoinsOf(10));
    }

    [Fact]
    public void Dishes_served_in_a_run_raise_the_combo_and_its_coins_join_the_goal_when_the_timer_runs_out()
    {
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 9, goalValue: 1000, patience: 60));
        rig.Start();
        var hub = rig.Hub;
        var combo = rig.State!.LevelModules.OfType<ComboModule>().Single();
        var row = hub.Model.Info.Customers[0];
        hub.Orders[9] = new OrderController(new OrderModel(60f, row, false, new(0, 0)), null);
        int completed = 0;
        hub.COMBO_COMPLETED += () => completed++;
        int goalBefore = hub.Model.MainGoalValue;
        int expected = 0;
        for (int i = 1; i <= 4; i++)
        {
            hub.FinishOrder(9, 0);
            int level = combo.Table.LevelOf(i);
            // Each dish adds the pay of the level the run has reached by then, so the expected
            // total is a sum over the run and not just the last level's coins.
            if (level > 0) expected += combo.Table.CoinsOf(level);
            Assert.Equal(i, combo.CurrentComboProgress);
        }
        // Four dishes raise the event three times, one fewer than the dishes served.
        Assert.Equal(3, completed);
        Assert.Equal(expected, hub.Model.ComboCoins);
        // Takes the planted order out before time moves, so it cannot play a part in what the wait
        // produces.
        hub.Orders.Remove(9);
        rig.Advance(hub.Model.ComboTimer + 0.5f);
        Assert.Equal(0, combo.CurrentComboProgress);
        Assert.Equal(0, hub.Model.ComboCoins);
        // Only a lower bound, which leaves room for anything else that adds to the goal during the
        // wait.
        Assert.True(hub.Model.MainGoalValue >= goalBefore + expected);
    }

    [Theory]
    [InlineData(MainGoalType.Dishes)]
    [InlineData(MainGoalType.Likes)]
    public void On_a_dishes_or_likes_level_the_combo_pays_coins_and_leaves_the_goal_to_dishes_or_likes(MainGoalType goal)
    {
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 9, goal: goal, goalValue: 1000, patience: 60));
        // The combo's thresholds and pay, as the shipped table starts them: two dishes pay.
        foreach (var n in new[] { 2, 3, 4 })
        {
            // Level n - 1 starts at n dishes and is paid from the entry for n: level 1 starts at 2
            // dishes and takes ComboCoins2, which is 10. This has to happen before Start, because
            // the table reads the configuration when it loads.
            rig.Config.SetValue(Enum.Parse<GameParam>("ComboDishes" + (n - 1)), n.ToString());
            rig.Config.SetValue(Enum.Parse<GameParam>("ComboCoins" + n), "10");
        }
        rig.Start();
        var hub = rig.Hub;
        var combo = rig.State!.LevelModules.OfType<ComboModule>().Single();
        var row = hub.Model.Info.Customers[0];
        hub.Orders[9] = new OrderController(new OrderModel(60f, row, false, new(0, 0)), null);
        for (int i = 1; i <= 4; i++) hub.FinishOrder(9, 0);
        int comboCoins = hub.Model.ComboCoins;
        Assert.True(comboCoins > 0, $"progress {combo.CurrentComboProgress}, coins {comboCoins}, goal {hub.Model.MainGoalValue}");
        int goalBefore = hub.Model.MainGoalValue, coinsBefore = hub.Model.Coins;
        // The run's coins are still pending here, and on these goal types they must not count
        // towards the reached goal either.
        Assert.Equal(goalBefore, hub.Model.ReachedMainGoal);
        hub.Orders.Remove(9);
        rig.Advance(hub.Model.ComboTimer + 0.5f);
        Assert.Equal(goalBefore, hub.Model.MainGoalValue);
        // Exact, unlike the goal check on a coins level: the purse must grow by the run's coins
        // and nothing else.
        Assert.Equal(coinsBefore + comboCoins, hub.Model.Coins);
    }
}
