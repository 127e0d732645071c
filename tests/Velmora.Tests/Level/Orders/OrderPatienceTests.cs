using Velmora.Data.Records;
using Velmora.Level.Orders;
using Velmora.Tests.Harness;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.Orders;

/// <summary>An order's patience counted down by the order itself, which announces its end once.</summary>
public sealed class OrderPatienceTests
{
    private const float kStep = 0.25f;

    [Theory]
    [InlineData(1f, false, 4, -1f)]      // runs out on the step it reaches zero, then counts on below it
    [InlineData(1f, true, 0, 1f)]        // every dish on its way: patience holds
    [InlineData(0f, true, 1, 0f)]        // dishes on their way save no order whose patience is gone
    [InlineData(-0.5f, false, 1, -2.5f)] // an order shown late starts below zero and ends at once
    public void Patience_runs_down_unless_every_dish_is_on_its_way_and_its_end_is_announced_once(float patience, bool pending, int expiredAt, float left)
    {
        var order = new OrderModel(patience, new CustomerRestaurantInfo { Level = 1, Dishes = new[] { SteakDish } }, false, new OrderExtraCoinsInfo(0, 0));
        order.PendingServeDishes[0] = pending;
        var expired = new List<int>();
        int step = 0;
        order.PATIENCE_EXPIRED += o => { Assert.Same(order, o); expired.Add(step); };

        for (step = 1; step <= 8; step++) order.Wait(kStep);

        Assert.Equal(expiredAt == 0 ? Array.Empty<int>() : new[] { expiredAt }, expired);
        Assert.Equal(expiredAt != 0, order.IsExpired);
        Assert.Equal(left, order.Duration, 4);
    }
}
