/*
 * Plays a timed level with two customers, serves one dish of one order and lets the time run out.
 * A single coins drop must then have been added, starting at the served order's bubble, and the
 * coins must have grown.
 */
using Velmora.Data.Records;
using Velmora.Effects;
using Velmora.Level.Orders;
using Velmora.Tests.Harness;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.Objectives;

/// <summary>The end of a timed coins level: open orders are paid and coins rain on the bubbles that were served.</summary>
public sealed class TimerEndCoinsDropTests
{
    [Fact]
    public void Coins_drop_only_on_the_bubbles_with_a_served_dish_when_the_time_runs_out()
    {
        // The patience of 100 outlasts the timer value of 30, so both orders are still open at the
        // end.
        using var rig = LevelHarness.ForPlay(MakeLevel(DurationObjectiveType.Timer, objectiveValue: 30, patience: 100, startTimer: 0f, delay: 1f,
            customers: new[] { Customer(SteakDish, Juice), Customer(SteakDish, Juice) }), walkingSpeed: 0f);
        var drops = new List<CoinsDropOrderAction>();
        rig.Start();
        rig.Scope.Get<EffectManager>().EFFECT_ADDED += a => { if (a is CoinsDropOrderAction drop) drops.Add(drop); };
        Assert.True(rig.AdvanceUntil(() => rig.Hub.Orders.Count == 2, 20f));
        var served = rig.Hub.Orders.First();
        rig.Hub.FinishOrder(served.Key, 0);
        // Read after the serve, so that only coins gained from here on count towards the final
        // comparison.
        int coins = rig.Hub.Model.Coins;

        Assert.True(rig.AdvanceUntil(() => rig.Hub.Model.DurationObjectiveValue == 0, 40f));
        var drop = Assert.Single(drops);
        Assert.Equal(((OrderView)served.Value.View!).Transform.Position, drop.Positions[0]);
        Assert.True(rig.Hub.Model.Coins > coins);
    }
}
