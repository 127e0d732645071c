/*
 * Follows one bubble through a played level with a single customer, from the order's arrival to
 * its close. The stages build on each other: the serve gives patience back, the wait then runs it
 * down far enough to change the timer colour and cost a coin, and the freeze begins while the
 * order is still open.
 */
using Velmora.Data;
using Velmora.Level.Orders;
using Velmora.Level.Play;
using Velmora.Tests.Harness;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.Orders;

/// <summary>The bubble of an order in a played level.</summary>
public sealed class OrderBubbleTests
{
    [Fact]
    public void The_bubble_shows_while_its_order_is_open_and_follows_serves_patience_and_the_freeze()
    {
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 5, patience: 12, startTimer: 0f, delay: 100f,
            customers: new[] { Customer(SteakDish, Juice) }), walkingSpeed: 0f);
        rig.Start();
        Assert.True(rig.AdvanceUntil(() => rig.Hub.Orders.Count == 1, 1f));
        var (place, order) = rig.Hub.Orders.Single();
        var bubble = (OrderView)order.View!;
        var view = rig.Root.GetComponentInChildren<LevelView>()!;
        Assert.True(bubble.SceneObject.ActiveSelf);
        Assert.Equal(view.OrderPlaces[place].Position, bubble.Transform.Position);
        // The customer wants two dishes, so there are views at 0 and 1 and none at 2.
        Assert.NotNull(bubble.Dishes!.GetDishView(1));
        Assert.Null(bubble.Dishes.GetDishView(2));

        Assert.True(rig.Serve(Ingredient.SteakHouseSteak));
        Assert.True(bubble.Dishes.GetDishView(0)!.IsCheckMarkShown);
        Assert.False(bubble.Dishes.GetDishView(1)!.IsCheckMarkShown);

        rig.Advance(6.5f);  // the serve gave the time back: 5.5 of 12 s left
        Assert.Equal(OrderTimerColor.Yellow, bubble.TimerState.Color);
        // A lost coin is recognised by its scale of zero; with 5.5 of 12 s left the first is gone
        // and two remain.
        Assert.Equal(new[] { false, true, true }, bubble.ExtraCoins.Select(c => c.Transform.LocalScale.X > 0f));
        rig.Boosters.HandleBoosterUseIngame(BoosterType.IngameFreezeTime, isSpent: false);
        Assert.True(bubble.IsFreezed && bubble.FreezeEffect!.ActiveSelf);

        // The order is no longer in Orders once it closes, so the checks use the bubble fetched
        // earlier, which must be hidden and no longer frozen.
        Assert.True(rig.AdvanceUntil(() => !rig.Hub.Orders.ContainsKey(place), 10f));
        Assert.False(bubble.SceneObject.ActiveSelf);
        Assert.False(bubble.IsFreezed);
    }
}
