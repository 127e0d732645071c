/*
 * Pins down the coin arithmetic with the small fixed prices of HubKit: steak 5, juice 3, 2 coins
 * of earnings per order. Dishes are priced from the ingredient map, orders from the earnings plus
 * a part that depends on the main goal, and tips from the patience left. Served dishes are marked
 * directly in CompletedDishes, so pricing is tested without the events and time changes of
 * FinishOrder.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Tests.Harness;
using static Velmora.Tests.Level.HubKit;
using static Velmora.Tests.Harness.LevelFixtures;

namespace Velmora.Tests.Level.Hub;

/// <summary>Dish and order prices, the coin factor's rounding and the tip stages.</summary>
public sealed class PricingTests
{
    /// <summary>
    /// CalculateDishPrice stays at 5 even when given 1.3; only the WithFactor form applies the
    /// factor.
    /// </summary>
    [Theory]
    [InlineData(1f, 5)]
    [InlineData(1.3f, 7)]  // 5 x 1.3 = 6.5 rounds up
    public void A_dish_is_worth_its_ingredients_times_the_factor_rounded_up(float factor, int expected)
    {
        var hub = HubKit.Hub();
        Assert.Equal(5, hub.CalculateDishPrice(SteakDish, factor));
        Assert.Equal(expected, hub.CalculateDishPriceWithFactor(SteakDish, factor));
    }

    /// <summary>
    /// 7 x 1.3 = 9.1 rounds up to 10, but 10 x 1.3 must stay 13: a tiny excess from the
    /// multiplication would be rounded up to 14.
    /// </summary>
    [Theory]
    [InlineData(7, 1.3f, 10)]
    [InlineData(10, 1.3f, 13)]
    [InlineData(7, 1f, 7)]
    public void The_factor_is_applied_in_single_precision(int ingredientsWorth, float factor, int expected)
    {
        var hub = HubKit.Hub();
        hub.Model.PricesMap[Ingredient.Bun] = ingredientsWorth;
        Assert.Equal(expected, hub.CalculateDishPriceWithFactor(Dish("Bun", Ingredient.Bun), factor));
    }

    [Theory]
    [InlineData(MainGoalType.Coins, false, 2)]       // nothing served yet: the earnings only
    [InlineData(MainGoalType.Coins, true, 2 + 3)]    // the served juice counts, the salad does not
    [InlineData(MainGoalType.Dishes, false, 2 + 2)]  // one coin per dish of the order
    [InlineData(MainGoalType.Likes, false, 2 + 1)]
    public void An_order_is_worth_the_earnings_plus_the_main_goals_part(MainGoalType goal, bool juiceServed, int expected)
    {
        var hub = HubKit.Hub(goal);
        var order = Open(hub, 3, 10f, SaladDish, Juice);
        if (juiceServed) order.Model.CompletedDishes[1] = true;
        Assert.Equal(expected, hub.CalculatePrice(3));
        Assert.Equal(hub.CalculatePrice(3), hub.CalculatePriceWithFactor(3, 1f));
        Assert.Equal(hub.CalculatePrice(3), hub.CalculatePriceWithoutDDA(3));
    }

    [Fact]
    public void Two_orders_with_the_same_customer_row_are_each_priced_from_their_own_served_dishes()
    {
        var hub = HubKit.Hub();
        // The orders module reuses one customer row for both orders.
        var row = new CustomerRestaurantInfo { Level = 1, Dishes = new[] { SteakDish, Juice } };
        // Both orders hold equal Info, so what was served must be looked up by place and not by
        // customer row; otherwise order 0 would also be worth 10 instead of 2.
        var first = Open(hub, 0, 10f, row);
        var second = Open(hub, 1, 10f, row);
        Assert.Equal(first.Model.Info, second.Model.Info);
        second.Model.CompletedDishes[0] = true;
        second.Model.CompletedDishes[1] = true;

        Assert.Equal(2, hub.CalculatePrice(0));
        Assert.Equal(2 + 5 + 3, hub.CalculatePrice(1));
        Assert.Equal(13, hub.CalculatePriceWithFactor(1, 1.3f));
    }

    /// <summary>
    /// Patience of 12 s in three stages makes 4 s per stage, and a started stage counts whole: 8.1
    /// s leaves 3, exactly 8 s leaves 2. Zero or negative time leaves none. The reward per stage
    /// stays 4 throughout.
    /// </summary>
    [Theory]
    [InlineData(12f, 3)]
    [InlineData(8.1f, 3)]
    [InlineData(8f, 2)]
    [InlineData(4.1f, 2)]
    [InlineData(4f, 1)]
    [InlineData(0.1f, 1)]
    [InlineData(0f, 0)]
    [InlineData(-2f, 0)]
    public void Tip_stages_drop_away_as_patience_runs_out(float left, int standing)
    {
        var hub = HubKit.Hub();
        var order = Open(hub, 0, 12f, SteakDish);
        order.Model.Duration = left;
        Assert.Equal(standing, order.GetRemainingExtraCoinStages());
        Assert.Equal(4, order.GetExtraCoinRewardPerStage());
    }
}
