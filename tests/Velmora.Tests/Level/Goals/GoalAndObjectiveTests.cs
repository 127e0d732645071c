/*
 * Puts one goal or objective module on a hub without a running level, then plays its events by
 * hand and reads the model's counters and the end reasons. Kit builds the priced hub and its
 * harness; each test adds the module it is about before firing anything, because the module does
 * the counting. Orders are opened with OpenOrder and served with FinishOrder, or a customer's end
 * is reported directly with FireOrderComplete.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Goals;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Objectives;
using Velmora.Tests.Harness;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.Goals;

/// <summary>The main goals, the secondary goals and the customers objective on a bare hub.</summary>
public sealed class GoalAndObjectiveTests
{
    private static LevelHarness Kit(MainGoalType goal, int target, int customers = 3, SecondaryGoalType secondary = SecondaryGoalType.None)
    {
        var config = new GameConfig();
        // Serving gives no time back, so a Duration set by a test still decides the tips after an
        // earlier dish is served.
        config.SetValue(GameParam.DurationServingDish, "0");
        var level = MakeLevel(goal: goal, goalValue: target, objectiveValue: customers, secondary: secondary);
        var hub = new GameManager(level, config, DDAAdjustment.None, 6f);
        PriceSteakHouse(hub.Model);
        return LevelHarness.ForModules(hub);
    }

    /// <summary>
    /// The steak brings 5. The juice brings 3 and, being the last dish, also the two standing tip
    /// stages of 4 coins: 5 + 3 + 8 = 16, which passes the target of 10. The second order raises
    /// the total again and must not announce it a second time.
    /// </summary>
    [Fact]
    public void The_coins_goal_counts_dish_prices_and_standing_tips_and_announces_the_target_once()
    {
        using var kit = Kit(MainGoalType.Coins, target: 10);
        kit.Add<CoinsMainGoalModule>();
        int announced = 0;
        kit.Hub.MAIN_GOAL_COMPLETE += () => announced++;
        var order = OpenOrder(kit.Hub, 0, 12f, SteakDish, Juice);
        order.Model.Duration = 6f;  // two of three tip stages still stand

        kit.Hub.FinishOrder(0, 0);
        Assert.Equal((5, 5), (kit.Hub.Model.MainGoalValue, kit.Hub.Model.LastCoinsCount));
        kit.Hub.FinishOrder(0, 1);
        Assert.Equal(5 + 3 + 2 * 4, kit.Hub.Model.MainGoalValue);
        OpenOrder(kit.Hub, 1, 12f, SteakDish);
        kit.Hub.FinishOrder(1, 0);

        Assert.Equal(1, announced);
    }

    /// <summary>
    /// Half the patience is enough: 10 of 20 s earns the like, 9.9 does not. At time scale 2 even 1
    /// of 20 s earns it. Without a like the order brings no coins at all; with one it brings the
    /// earnings of 2 plus 1.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, 1f, true)]    // exactly half the patience left
    [InlineData(9.9f, 20f, 1f, false)]
    [InlineData(1f, 20f, 2f, true)]     // a fast game earns a like regardless
    public void The_likes_goal_counts_an_order_finished_with_half_its_patience_left(float left, float full, float timeScale, bool like)
    {
        var config = new GameConfig();
        config.SetValue(GameParam.DurationServingDish, "0");
        // The clock is passed in to control the time scale, which Kit offers no way to set.
        var hub = new GameManager(MakeLevel(goal: MainGoalType.Likes, goalValue: 1), config, DDAAdjustment.None, 6f,
            clock: new LevelClock(() => 0.02f, () => timeScale));
        PriceSteakHouse(hub.Model);
        using var kit = LevelHarness.ForModules(hub);
        kit.Add<LikesMainGoalModule>();
        var order = OpenOrder(hub, 0, full, SteakDish);
        order.Model.Duration = left;

        hub.FinishOrder(0, 0);

        Assert.Equal(like ? 1 : 0, hub.Model.MainGoalValue);
        Assert.Equal(like ? 2 + 1 : 0, hub.Model.Coins);
    }

    /// <summary>
    /// The third dish still counts although the target is 2, so the counter is not capped at the
    /// goal.
    /// </summary>
    [Fact]
    public void The_dishes_goal_counts_one_per_served_dish()
    {
        using var kit = Kit(MainGoalType.Dishes, target: 2);
        kit.Add<DishesMainGoalModule>();
        OpenOrder(kit.Hub, 0, 12f, SteakDish, Juice, SaladDish);
        for (int d = 0; d < 3; d++) kit.Hub.FinishOrder(0, d);
        Assert.Equal(3, kit.Hub.Model.MainGoalValue);
    }

    [Fact]
    public void Each_customer_counts_once_and_the_last_one_decides_the_level()
    {
        using var kit = Kit(MainGoalType.Coins, target: 5, customers: 3);
        kit.Add<CustomersDurationObjectiveModule>();
        var ends = new List<GameEndReason>();
        kit.Hub.GAME_END += ends.Add;
        Assert.Equal(3, kit.Hub.Model.MaxClients);

        // Place 0 reports twice, with different reasons, but is one customer. Together with the
        // failed order at place 1 that takes the objective from 3 to 1, not to 0.
        kit.Hub.FireOrderComplete(0, OrderCompleteReason.FinishAllDishes);
        kit.Hub.FireOrderComplete(0, OrderCompleteReason.Success);
        kit.Hub.FireOrderComplete(1, OrderCompleteReason.Fail);
        Assert.Equal(1, kit.Hub.Model.DurationObjectiveValue);
        Assert.Empty(ends);

        // Settled and flying coins are added together: 3 + 2 reaches the target of 5, where 3
        // alone would not.
        kit.Hub.Model.MainGoalValue = 3;
        kit.Hub.Model.WaitingForAnimationComboCoins = 2;  // combo coins still flying count
        kit.Hub.FireOrderComplete(2, OrderCompleteReason.FinishAllDishes);
        Assert.Equal(new[] { GameEndReason.Win }, ends);

        // Extra customers raise both what is left (0 to 3) and the level's total (3 to 6).
        kit.Hub.FireAddDurationObjectiveValue(3);
        Assert.Equal((3, 6), (kit.Hub.Model.DurationObjectiveValue, kit.Hub.Model.MaxClients));
    }

    /// <summary>
    /// The remaining count is set directly, with no customers objective on the hub to change it.
    /// Two orders are lost in a row, yet the expected list holds a single FailSecondGoal, so the
    /// second loss must not end the level again.
    /// </summary>
    [Theory]
    [InlineData(SecondaryGoalType.DontLoseOrder, 2, true)]
    [InlineData(SecondaryGoalType.DontLoseOrder, 0, false)]  // lost after the objective ran out: does not count
    public void Losing_a_customer_fails_a_dont_lose_level_while_customers_remain(SecondaryGoalType goal, int remaining, bool fails)
    {
        using var kit = Kit(MainGoalType.Coins, 5, secondary: goal);
        kit.Add<DontLoseOrderSecondaryGoal>();
        var ends = new List<GameEndReason>();
        kit.Hub.GAME_END += ends.Add;
        kit.Hub.Model.DurationObjectiveValue = remaining;
        kit.Hub.FireOrderComplete(0, OrderCompleteReason.Fail);
        kit.Hub.FireOrderComplete(1, OrderCompleteReason.Fail);
        Assert.Equal(fails ? new[] { GameEndReason.FailSecondGoal } : Array.Empty<GameEndReason>(), ends);
    }

    /// <summary>
    /// A burn is a cooker that holds food and whose Duration has fallen below zero. Both conditions
    /// are needed, and the kitchen must be one the goal watches.
    /// </summary>
    [Theory]
    [InlineData(KitchenType.Kitchen1, true, true)]
    [InlineData(KitchenType.Kitchen3, true, true)]
    [InlineData(KitchenType.Kitchen4, true, false)]  // the fourth kitchen is not watched
    [InlineData(KitchenType.Kitchen1, false, false)] // an empty cooker below zero is no burn
    public void Burning_food_fails_a_dont_burn_level(KitchenType kitchen, bool withFood, bool fails)
    {
        using var kit = Kit(MainGoalType.Coins, 5, secondary: SecondaryGoalType.DontBurn);
        var cooker = new CookerModel(2f, 2f, 1f, kit.Hub.Model);
        kit.Hub.GetKitchen(kitchen).Cookers = new BaseCookerModel[] { cooker };
        kit.Add<DontBurnSecondaryGoal>();
        var ends = new List<GameEndReason>();
        kit.Hub.GAME_END += ends.Add;
        if (withFood) cooker.AddFood(Ingredient.SteakHouseSteak);

        cooker.Duration = -0.01f;
        // Observers are told twice about the same burnt food, and the level may still end only
        // once.
        cooker.SetChanged();
        cooker.SetChanged();

        Assert.Equal(fails ? 1 : 0, ends.Count);
    }
}
