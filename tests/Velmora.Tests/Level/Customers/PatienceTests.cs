using Velmora.Level.Customers;
using Velmora.Level.Models;
using Velmora.Tests.Harness;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.Customers;

/// <summary>The order owns a customer's patience; the waiting customer follows what the order decides.</summary>
public sealed class PatienceTests
{
    [Theory]
    [InlineData(0, 3)]    // 0.05 s left: at 0.02 s a step the order runs out on the third step
    [InlineData(2, 0)]    // time given back to the order before it runs out: the customer keeps waiting
    public void A_waiting_customer_gives_up_on_the_step_its_order_runs_out(int giveBackAtStep, int expectedLeaveStep)
    {
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 10, patience: 100, startTimer: 0f, delay: 50f), walkingSpeed: 0f);
        rig.Start();
        Assert.True(rig.AdvanceUntil(() => rig.Hub.Clients.Any(c => c.IsWaitingOrder), 5f));
        var client = rig.Hub.Clients.First(c => c.IsWaitingOrder);
        int place = client.Model.PlaceIndex;
        var order = rig.Hub.Orders[place].Model;
        var seen = new List<string>();
        int step = 0;
        order.PATIENCE_EXPIRED += _ => seen.Add($"expired {step}");
        rig.Hub.ORDER_COMPLETE += (p, reason) => { if (p == place) seen.Add($"{reason} {step}"); };
        order.Duration = 0.05f;

        for (step = 1; step <= 12; step++)
        {
            if (step == giveBackAtStep) order.Duration = 1f;
            rig.Step();
        }

        // The customer's state hears the expiry first and sends the customer off within it.
        var expected = expectedLeaveStep == 0
            ? Array.Empty<string>()
            : new[] { $"{OrderCompleteReason.Fail} {expectedLeaveStep}", $"expired {expectedLeaveStep}" };
        Assert.Equal(expected, seen);
        Assert.Equal(expectedLeaveStep == 0, client.IsWaitingOrder);
    }
}
