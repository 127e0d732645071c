/*
 * Runs OrdersModule on a small level of three customer rows and checks the orders it builds and
 * counts down. The tests act through the hub: FireReadyForOrder with true opens an order for a
 * place in Hub.Orders, and with false removes it. The position in the rows and the unused part of
 * the dish adjustment carry over from order to order, so a result depends on how many orders came
 * before it.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Orders;
using Velmora.Tests.Harness;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.Orders;

/// <summary>How orders are built from the level's customer rows and how their patience runs.</summary>
public sealed class OrdersModuleTests
{
    private static readonly DishInfo A = SteakDish, B = Juice, C = SaladDish;

    private static LevelHarness Kit(int extraDishes = 0, float immediate = 0f)
    {
        var config = new Velmora.Data.GameConfig();
        var level = MakeLevel(patience: 12, customers: new[] { Customer(A, B), Customer(A, B, C), Customer(C) });
        var dda = extraDishes == 0 ? DDAAdjustment.None : new DDAAdjustment(5, 0f, extraDishes, 12f, "r", 1, true);
        var hub = new GameManager(level, config, dda, 6f);
        // An order opens with its patience shortened by this value: 5 against a patience of 12
        // leaves 7, while MaxDuration stays 12.
        hub.Model.ImmediateShowOrderValue = immediate;
        var kit = LevelHarness.ForModules(hub);
        kit.Context.ReplaceByType(new DefaultOrderExtraCoins(), typeof(IOrderExtraCoinsSource));
        kit.Add<OrdersModule>();
        return kit;
    }

    private static string Names(OrderModel order) => string.Join(",", order.Info_Dishes.Select(d => d.Name));

    [Fact]
    public void The_rows_are_played_in_order_and_short_rows_are_filled_up_from_the_second_pass()
    {
        using var kit = Kit();
        var orders = Enumerable.Range(0, 6).Select(_ => Names(Create(kit))).ToArray();
        // From the fourth order on the rows start again and are filled up to three dishes from
        // their own: Steak and Juice gain another Steak, the lone Salad becomes three.
        Assert.Equal(new[]
        {
            "Steak,SteakHouseJuice", "Steak,SteakHouseJuice,Salad", "Salad",
            "Steak,SteakHouseJuice,Steak", "Steak,SteakHouseJuice,Salad", "Salad,Salad,Salad",
        }, orders);
    }

    [Theory]
    [InlineData(2, new[] { 3, 3, 2, 3 })]   // the first two-dish row and the one-dish row get one more each
    [InlineData(-1, new[] { 1, 3, 1, 3 })]  // the first fitting row loses its last dish; one dish is never taken
    public void The_difficulty_adjustment_adds_or_removes_dishes_until_its_count_is_used(int extra, int[] counts)
    {
        using var kit = Kit(extra);
        // With 2, the rows of 2, 3 and 1 dishes become 3, 3 and 2, which uses the count up; the
        // fourth order has 3 because the second pass fills its row.
        Assert.Equal(counts, Enumerable.Range(0, 4).Select(_ => Create(kit).Info_Dishes.Length));
    }

    [Fact]
    public void Orders_count_down_on_the_fixed_step_except_when_paused_or_every_dish_is_on_its_way()
    {
        using var kit = Kit(immediate: 5f);
        kit.Hub.FireReadyForOrder(0, true);
        kit.Hub.FireReadyForOrder(1, true);
        var first = kit.Hub.Orders[0].Model;
        var second = kit.Hub.Orders[1].Model;
        Assert.Equal((7f, 12f), (first.Duration, first.MaxDuration));

        kit.Advance(1f);
        Assert.Equal(6f, first.Duration, 3);
        kit.Hub.SetPause(true);
        kit.Advance(1f);
        Assert.Equal(6f, first.Duration, 3);
        kit.Hub.SetPause(false);
        // Marking each dish as pending stops this order's clock alone: it stays at the 6 it
        // reached in the first second, while the other goes on from 6 to 5.
        for (int i = 0; i < second.PendingServeDishes.Length; i++) second.PendingServeDishes[i] = true;
        kit.Advance(1f);
        Assert.Equal(6f, second.Duration, 3);
        Assert.Equal(5f, first.Duration, 3);

        kit.Hub.FireReadyForOrder(0, false);
        Assert.False(kit.Hub.Orders.ContainsKey(0));
    }

    private static OrderModel Create(LevelHarness kit)
    {
        // Place 9 is only borrowed: closing it lets the next call open a new order there, and the
        // model is read first because closing removes the entry.
        kit.Hub.FireReadyForOrder(9, true);
        var model = kit.Hub.Orders[9].Model;
        kit.Hub.FireReadyForOrder(9, false);
        return model;
    }
}
