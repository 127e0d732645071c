/*
 * Checks how `OrderTimerState.For` turns an order's remaining time into bar fill, colour, warning
 * and like flags, using orders of 40 seconds. The theory compares the whole record at chosen
 * times, and the fact covers two reasons for hiding the like. No level runs here: the tests set
 * the model's Duration and dish flags directly.
 */
using Velmora.Data.Records;
using Velmora.Level.Orders;
using Velmora.Tests.Harness;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.Orders;

/// <summary>What a bubble shows for the patience left.</summary>
public sealed class OrderTimerStateTests
{
    [Theory]
    [InlineData(20.4f, 0.51f, OrderTimerColor.Green, false, true, true)]    // under three quarters: the like may shake
    [InlineData(20f, 0.5f, OrderTimerColor.Yellow, false, false, true)]   // half gone: the like hides
    [InlineData(10f, 0.25f, OrderTimerColor.Red, false, false, true)]
    [InlineData(5f, 0.125f, OrderTimerColor.Red, true, false, true)]      // the last five seconds warn
    [InlineData(-1f, 0f, OrderTimerColor.Red, true, false, true)]
    [InlineData(40f, 1f, OrderTimerColor.Green, false, true, false)]
    public void The_bar_warning_and_like_follow_the_share_of_patience_left(float left, float fill, OrderTimerColor color, bool warning, bool like, bool shake)
    {
        // The fill is Duration over the 40 s maximum, held at zero from below: 20.4 / 40 = 0.51 is
        // still green, while -1 gives 0 and not -0.025. Rounding to three places keeps float noise
        // out of the record comparison.
        var model = new OrderModel(40f, Customer(SteakDish), true, new OrderExtraCoinsInfo(3, 4)) { Duration = left };
        Assert.Equal(new OrderTimerState(fill, color, warning, like, shake), OrderTimerState.For(model) with { Fill = MathF.Round(OrderTimerState.For(model).Fill, 3) });
    }

    [Fact]
    public void A_completed_order_or_a_level_without_likes_shows_no_like()
    {
        var served = new OrderModel(40f, Customer(SteakDish), true, new OrderExtraCoinsInfo(3, 4));
        // The order has a single dish, so setting index 0 completes it.
        served.CompletedDishes[0] = true;
        var plain = new OrderModel(40f, Customer(SteakDish), false, new OrderExtraCoinsInfo(3, 4));
        Assert.False(OrderTimerState.For(served).ShowLike);
        Assert.False(OrderTimerState.For(plain).ShowLike);
        Assert.False(OrderTimerState.For(plain).MayShakeLike);
    }
}
