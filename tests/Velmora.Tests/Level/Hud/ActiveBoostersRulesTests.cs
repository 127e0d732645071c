/*
 * Asks the booster rules about a started level whose hub gets one extra order at place 7. Changing
 * that order's patience and dishes is enough to turn each answer.
 */
using Velmora.Level.Hud;
using Velmora.Level.Orders;
using Velmora.Tests.Harness;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.Hud;

public sealed class ActiveBoostersRulesTests
{
    [Fact]
    public void The_freeze_needs_an_order_that_lost_patience_and_the_serve_all_a_dish_still_open()
    {
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 100, patience: 100));
        rig.Start();
        var hub = rig.Hub;
        var row = hub.Model.Info.Customers[0];
        float full = hub.Model.BasicWaterWaitingTime;
        var order = new OrderController(new OrderModel(full, row, false, new(0, 0)), null);
        hub.Orders[7] = order;
        order.Model.Duration = full;
        Assert.False(ActiveBoostersRules.CanFreeze(hub));
        order.Model.Duration = full - 1f;
        Assert.True(ActiveBoostersRules.CanFreeze(hub));

        Assert.True(ActiveBoostersRules.CanServeAll(hub));
        // Marking the dishes as waiting is enough; none has to be finished for the serve-all to be
        // refused.
        for (int d = 0; d < order.Model.Info_Dishes.Length; d++) hub.MarkDishAsWaitingToBeServed(7, d);
        Assert.False(ActiveBoostersRules.CanServeAll(hub));
        hub.Orders.Remove(7);
    }
}
