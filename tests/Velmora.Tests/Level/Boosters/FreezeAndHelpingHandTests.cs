/*
 * Drives the freeze and the helping hand through a GameManager hub whose clock is fed a fixed 0.02
 * delta and a chosen time scale. OrdersKit puts OrdersModule on that hub for the freeze tests, and
 * HandKit puts HelpingHandModule on it for the others. A test opens orders through the hub, uses
 * or selects the booster, advances the harness and reads the order flags or the callbacks it
 * recorded. The order of calls matters: a freeze takes hold of the orders open at the moment of
 * use, so those must be opened before UseFreeze.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Boosters;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Orders;
using Velmora.Tests.Harness;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.Boosters;

/// <summary>The freeze on the open orders and the helping hand's automatic serves.</summary>
public sealed class FreezeAndHelpingHandTests
{
    /// <summary>
    /// The caller owns the returned kit and disposes it. The time scale reaches the clock as a
    /// function beside the fixed delta, which lets a test slow or speed the game without changing
    /// the step.
    /// </summary>
    private static LevelHarness OrdersKit(out OrdersModule orders, float timeScale = 1f)
    {
        var config = new GameConfig();
        config.SetValue(GameParam.DurationServingDish, "5");
        var hub = new GameManager(MakeLevel(patience: 30), config, DDAAdjustment.None, 6f, clock: new LevelClock(() => 0.02f, () => timeScale));
        PriceSteakHouse(hub.Model);
        var kit = LevelHarness.ForModules(hub);
        // Swapped in before OrdersModule is added, so the module meets this source from its first
        // moment.
        kit.Context.ReplaceByType(new DefaultOrderExtraCoins(), typeof(IOrderExtraCoinsSource));
        orders = kit.Add<OrdersModule>();
        return kit;
    }

    // What the level's booster display does on a tap: the booster manager hears of the use.
    private static List<BoosterType> UseFreeze(LevelHarness kit)
    {
        // The list stays live after the return: the handler goes on adding to it, so a test can
        // check it empty first and filled later.
        var completed = new List<BoosterType>();
        kit.Boosters.BOOSTER_INGAME_COMPLETED += completed.Add;
        kit.Boosters.HandleBoosterUseIngame(BoosterType.IngameFreezeTime, isSpent: false);
        return completed;
    }

    [Fact]
    public void A_freeze_holds_every_open_order_for_ten_seconds_of_play_and_completes_once()
    {
        using var kit = OrdersKit(out _);
        kit.Hub.FireReadyForOrder(0, true);
        kit.Hub.FireReadyForOrder(1, true);
        var completed = UseFreeze(kit);
        kit.Hub.FireReadyForOrder(2, true);  // comes during the freeze: not frozen
        Assert.Equal(new[] { true, true, false }, kit.Hub.Orders.Values.Select(o => o.IsFrozen));

        // Ten is well under the patience of 30, which leaves room for time to be added; an
        // unchanged 10 after the serve shows that none was.
        kit.Hub.Orders[0].Model.Duration = 10f;
        kit.Hub.FinishOrder(0, 0);
        Assert.Equal(10f, kit.Hub.Orders[0].Model.Duration);  // a frozen order gets no time back

        // Order 1 is still frozen, so this removal must not complete the booster yet.
        kit.Hub.FireReadyForOrder(0, false);  // removed before the thaw: counts as thawed
        kit.Hub.SetPause(true);
        // Twelve paused seconds are more than the whole freeze, so order 1 can only still be
        // frozen if the countdown stops with the pause.
        kit.Advance(12f);
        Assert.True(kit.Hub.Orders[1].IsFrozen);
        kit.Hub.SetPause(false);
        // 9.8 seconds stop just short of ten and the next 0.3 make 10.1, which brackets the thaw
        // without relying on one exact step.
        kit.Advance(9.8f);
        Assert.Empty(completed);
        kit.Advance(0.3f);
        Assert.False(kit.Hub.Orders[1].IsFrozen);
        Assert.Equal(new[] { BoosterType.IngameFreezeTime }, completed);
    }

    /// <summary>
    /// A freeze counted in scaled time would fail both rows: at scale 2 it would end after 5
    /// seconds, before the check at 9.9, and at 0.5 it would last 20, past the check at 10.1.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void The_freeze_lasts_ten_real_seconds_whatever_the_time_scale(float timeScale)
    {
        using var kit = OrdersKit(out _, timeScale);
        kit.Hub.FireReadyForOrder(0, true);
        var completed = UseFreeze(kit);
        kit.Advance(9.9f);
        Assert.True(kit.Hub.Orders[0].IsFrozen);
        kit.Advance(0.2f);
        Assert.False(kit.Hub.Orders[0].IsFrozen);
        Assert.Single(completed);
    }

    [Fact]
    public void Only_the_booster_managers_use_freezes_orders_and_removing_the_last_frozen_order_completes_it()
    {
        using var kit = OrdersKit(out _);
        kit.Hub.FireReadyForOrder(0, true);
        kit.Hub.FireSelectBooster(BoosterType.IngameFreezeTime);  // the selection alone belongs to the effects
        Assert.False(kit.Hub.Orders[0].IsFrozen);
        var completed = UseFreeze(kit);
        // No time is advanced here: taking away the only frozen order must raise the completion by
        // itself.
        kit.Hub.FireReadyForOrder(0, false);
        Assert.Single(completed);
    }

    /// <summary>
    /// Steak house prices are set whatever the restaurant type, because the orders in these tests
    /// ask for steak dishes even in the pizza case.
    /// </summary>
    private static LevelHarness HandKit(RestaurantType restaurant, float timeScale = 1f)
    {
        var config = new GameConfig();
        config.SetValue(GameParam.DurationServingDish, "0");
        var level = MakeLevel(patience: 30) with { Type = restaurant };
        var hub = new GameManager(level, config, DDAAdjustment.None, 6f, clock: new LevelClock(() => 0.02f, () => timeScale));
        PriceSteakHouse(hub.Model);
        var kit = LevelHarness.ForModules(hub);
        kit.Add<HelpingHandModule>();
        return kit;
    }

    [Fact]
    public void The_hand_serves_matching_plates_half_a_second_apart()
    {
        using var kit = HandKit(RestaurantType.SteakHouse);
        var plates = new[] { new SpotModel(KitchenType.Kitchen1), new SpotModel(KitchenType.Kitchen1) };
        kit.Hub.GetKitchen(KitchenType.Kitchen1).Spots = plates;
        // The juice plate comes first and matches no ordered dish, so the hand has to pass over it
        // to reach the steak.
        plates[0].Add(Ingredient.SteakHouseJuice);
        plates[1].Add(Ingredient.SteakHouseSteak);
        OpenOrder(kit.Hub, 0, 20f, SteakDish, SteakDish);
        var served = new List<float>();
        // Stands in for the plate tool: serve the plate at the index and clear it.
        kit.Hub.AUTO_COMPLETE_DISH += (kitchen, index) =>
        {
            // A negative index means a cooker, not a plate, and would break the array access
            // below, so it is dropped before the dish is looked up.
            if (index < 0 || !kit.Hub.CheckOnFinishOrder(out int o, out int d, plates[index].Dish)) return;
            served.Add((float)kit.Hub.Clock.Now);
            kit.Hub.FinishOrder(o, d);
            plates[index].RemoveAll();
            // The plate is refilled at once so that the second steak dish can be served too; the
            // wait between serves is then the hand's own.
            plates[index].Add(Ingredient.SteakHouseSteak);
        };

        kit.Advance(1f);
        Assert.Empty(served);  // not selected yet
        kit.Hub.FireSelectBooster(BoosterType.HelpingHand);
        kit.Advance(1f);

        Assert.Equal(2, served.Count);
        // The upper bound leaves two clock steps of 0.02 above the half second.
        Assert.InRange(served[1] - served[0], 0.5f, 0.54f);
    }

    [Theory]
    [InlineData(RestaurantType.Pizza, 1)]
    [InlineData(RestaurantType.SteakHouse, 0)]
    public void The_hand_serves_from_cookers_only_in_the_pizza_restaurant(RestaurantType restaurant, int expected)
    {
        using var kit = HandKit(restaurant);
        var oven = new CookerModel(1f, 1f, 1f, kit.Hub.Model);
        oven.AddFood(Ingredient.SteakHouseSteak);
        kit.Hub.GetKitchen(KitchenType.Kitchen1).Cookers = new BaseCookerModel[] { oven };
        OpenOrder(kit.Hub, 0, 20f, SteakDish);
        int calls = 0;
        // The hand reports -1 as the index when it serves from a cooker, so only those calls are
        // counted.
        kit.Hub.AUTO_COMPLETE_DISH += (_, index) => { if (index == -1) calls++; };
        kit.Hub.FireSelectBooster(BoosterType.HelpingHand);
        kit.Step();
        Assert.Equal(expected, calls);
    }
}
