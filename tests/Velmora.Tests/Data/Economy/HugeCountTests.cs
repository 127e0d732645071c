/*
 * Holds gems and coins close to int.MaxValue and checks that additions, saved balances and
 * previews of pending rewards stop there. Each test seeds the starting currency through the
 * economy rig, then goes through the storage manager alone.
 */
using Velmora.Data;
using Velmora.Data.Save;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Data.Economy;

/// <summary>Counts near the top of the 32-bit range must never wrap into a negative balance.</summary>
public class HugeCountTests
{
    /// <summary>
    /// Plain 32-bit addition would go negative in each case: 2,147,483,637 + 11 is one more than an
    /// int can hold.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 10, 11)]
    [InlineData(int.MaxValue, 1)]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(2_000_000_000, 500_000_000)]
    public void Adding_past_the_largest_count_stops_at_the_largest_count(int held, int added)
    {
        using var rig = ModelHarness.Economy(t => t.StartCurrency.Add(new Entity(EntityType.Gems, held)));
        var deltas = new List<int>();
        rig.Storage.ENTITY_CHANGED_WITH_DELTA += (_, d) => deltas.Add(d);

        rig.Storage.AddGems(added);

        Assert.Equal(int.MaxValue, rig.Storage.Gems);
        Assert.Equal(int.MaxValue, rig.Storage.CurrencyModel.Gems);
        // The event reports what was really added, not what was asked for: 147,483,647 in the last
        // case, and 0 when the balance was already full.
        Assert.Equal(new[] { int.MaxValue - held }, deltas);
        Assert.True(rig.Storage.SpendGems(1));
    }

    [Fact]
    public void A_saturated_count_survives_a_restart()
    {
        using var rig = ModelHarness.Economy(t => t.StartCurrency.Add(new Entity(EntityType.CoinsUSA, int.MaxValue - 1)));
        rig.Storage.AddCoins(EntityType.CoinsUSA, 5, hasAnimation: false);
        rig.Restart(TimeSpan.FromMinutes(1));
        Assert.Equal(int.MaxValue, rig.Storage.GetCoins(EntityType.CoinsUSA));
        Assert.True(rig.Data.HasData(DataType.Storage));
    }

    [Fact]
    public void A_balance_snapshot_with_huge_pending_rewards_stops_at_the_largest_count()
    {
        using var rig = ModelHarness.Economy(t => t.StartCurrency.Add(new Entity(EntityType.Gems, int.MaxValue - 5)));
        // The reward is only pending here, so the preview has to add 100 to int.MaxValue - 5
        // without wrapping.
        rig.Storage.BeginTransaction(new[] { new Entity(EntityType.Gems, 100) });
        var snapshot = new Dictionary<EntityType, int>();

        rig.Storage.FillSnapshot(snapshot);

        Assert.Equal(int.MaxValue, snapshot[EntityType.Gems]);
    }
}
