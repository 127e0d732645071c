/*
 * Tests the storage manager, which holds balances, pending rewards, timed boosters and chest keys
 * in one saved list of entities. Changes go through add and spend calls that report a delta, and
 * rewards wait as pending transactions until they are processed. Timed boosters keep a packed
 * expiry time in the count field, so the helpers at the end translate between times and counts.
 * Several tests write storage data directly and call Initialize again to make the manager read it.
 */
using Velmora.Core.Util;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Data.Economy;

public class StorageManagerTests
{
    /// <summary>
    /// The order of the two entries matters, because a new save has to list them the same way.
    /// </summary>
    private static EconomyFixture Rig() => new(t =>
    {
        t.StartCurrency.Add(new Entity(EntityType.CoinsUSA, 500));
        t.StartCurrency.Add(new Entity(EntityType.Gems, 10));
    });

    [Fact]
    public void Fresh_install_starts_with_the_configured_balances_in_order_and_saves_them()
    {
        using var rig = Rig();
        Assert.Equal(new[] { EntityType.CoinsUSA, EntityType.Gems }, rig.Storage.Items.Select(e => e.Id));
        Assert.True(rig.Data.HasData(DataType.Storage));
        Assert.Equal(500, rig.Storage.CurrencyModel.Coins);
    }

    /// <summary>
    /// Spending the exact balance is allowed, one coin more is refused whole, and spending nothing
    /// succeeds.
    /// </summary>
    [Theory]
    [InlineData(500, 500, true, 0)]
    [InlineData(500, 501, false, 500)]
    [InlineData(500, 0, true, 500)]
    public void Spending_is_all_or_nothing(int held, int spend, bool expected, int left)
    {
        using var rig = Rig();
        var deltas = new List<int>();
        // Starts at -1 because 0 is a real value here: a spend of zero also raises the event.
        int spentCoins = -1;
        rig.Storage.ENTITY_CHANGED_WITH_DELTA += (_, d) => deltas.Add(d);
        rig.Storage.SPENT_COINS += c => spentCoins = c;
        Assert.Equal(held, rig.Storage.GetCoins(EntityType.CoinsUSA));

        Assert.Equal(expected, rig.Storage.SpendCoins(EntityType.CoinsUSA, spend));

        Assert.Equal(left, rig.Storage.GetCoins(EntityType.CoinsUSA));
        Assert.Equal(left, rig.Storage.CurrencyModel.Coins);
        Assert.Equal(expected ? spend : -1, spentCoins);
        // A refused spend raises no event, while a spend of zero raises one with delta 0.
        Assert.Equal(expected ? new[] { -spend } : Array.Empty<int>(), deltas);
    }

    [Fact]
    public void Negative_amounts_are_refused_and_change_nothing()
    {
        using var rig = Rig();
        Assert.Equal("Use SpendEntity instead", Assert.Throws<NotSupportedException>(() => rig.Storage.AddEntity(new Entity(EntityType.Gems, -1))).Message);
        // A negative spend would add and a negative add would spend, so each call refuses with a
        // message naming the other route.
        Assert.Equal("Use AddEntityInternal instead", Assert.Throws<NotSupportedException>(() => rig.Storage.SpendGems(-1)).Message);
        Assert.Equal(10, rig.Storage.Gems);
    }

    [Fact]
    public void Duplicate_entries_count_the_first_and_merge_on_the_next_change()
    {
        using var rig = Rig();
        // Saved behind the manager's back, then read by the second Initialize, because the
        // ordinary calls would merge the two gem entries.
        rig.Data.Save(DataType.Storage, new StorageData { StorageItems = new() { new(EntityType.Gems, 3), new(EntityType.CoinsUSA, 1), new(EntityType.Gems, 4) } });
        rig.Storage.Initialize(rig.Config);
        Assert.Equal(3, rig.Storage.Gems);
        int delta = 0;
        rig.Storage.ENTITY_CHANGED_WITH_DELTA += (_, d) => delta = d;

        rig.Storage.AddGems(1);

        // The sum starts from the first entry, 3 + 1, and the second entry's 4 gems are dropped
        // rather than added.
        Assert.Equal(4, rig.Storage.Gems);
        Assert.Equal(-3, delta); // measured against both old entries: 4 - (3 + 4)
        Assert.Single(rig.Storage.Items, e => e.Id == EntityType.Gems);
        // The merged entry is placed at the end, behind the coins, so a change can alter the order
        // of the list.
        Assert.Equal(EntityType.Gems, rig.Storage.Items[^1].Id);
    }

    [Fact]
    public void Rewards_left_pending_are_granted_once_after_a_restart()
    {
        using var rig = Rig();
        var reward = new List<Entity> { new(EntityType.Gems, 25), new(EntityType.CoinsUSA, 100) };
        rig.Storage.BeginTransaction(reward); // the reward popup opened ...
        rig.Play(TimeSpan.FromSeconds(4)); // ... its save was written, then the game was killed

        rig.Restart(TimeSpan.FromMinutes(5));
        Assert.Equal(2, rig.Storage.PendingTransactions.Count);
        var snapshot = new Dictionary<EntityType, int>();
        rig.Storage.FillSnapshot(snapshot);
        // The preview counts 10 held and 25 pending gems, although nothing has been granted yet.
        Assert.Equal(35, snapshot[EntityType.Gems]);

        rig.Storage.ProcessTransactions();
        Assert.Equal(35, rig.Storage.Gems);
        Assert.Equal(600, rig.Storage.GetCoins(EntityType.CoinsUSA));
        Assert.Empty(rig.Storage.PendingTransactions);

        rig.Restart(TimeSpan.FromMinutes(1));
        rig.Storage.ProcessTransactions();
        // Still 35 and not 60, so the emptied pending list was saved together with the new
        // balance.
        Assert.Equal(35, rig.Storage.Gems);
    }

    [Fact]
    public void Closed_popup_removes_exactly_its_own_entities()
    {
        using var rig = Rig();
        // Both rewards have the same type and count, so only object identity can tell which popup
        // an entity belongs to.
        var first = new List<Entity> { new(EntityType.Gems, 1) };
        var second = new List<Entity> { new(EntityType.Gems, 1) };
        rig.Storage.BeginTransaction(first);
        rig.Storage.BeginTransaction(second);
        rig.Storage.RevertTransaction(first);
        Assert.Same(second[0], Assert.Single(rig.Storage.PendingTransactions));
    }

    [Fact]
    public void Limited_booster_grants_stack_but_never_pass_thirty_minutes_ahead()
    {
        using var rig = Rig();
        DateTime start = rig.Clock.Now();

        rig.Storage.AddEntity(new Entity(EntityType.LimitedEasyCombo, 15));
        rig.Play(TimeSpan.FromMinutes(1));
        rig.Storage.AddEntity(new Entity(EntityType.LimitedEasyCombo, 15));
        DateTime expiry = Decode(rig, EntityType.LimitedEasyCombo);
        // The second grant extends the old expiry, 15 + 15 minutes from the start. That is 29
        // minutes ahead of the present, so the limit does not cut it.
        Assert.Equal(start.AddMinutes(30), expiry, TimeSpan.FromSeconds(1));

        rig.Storage.AddEntity(new Entity(EntityType.LimitedBurnProofer, 60));
        // A single grant of 60 minutes is cut to 30 ahead of now.
        Assert.Equal(rig.Clock.Now().AddMinutes(30), Decode(rig, EntityType.LimitedBurnProofer), TimeSpan.FromSeconds(1));
        // The stored count is a packed time rather than a number of minutes, and such a value lies
        // above kLegacyMax.
        Assert.True(rig.Storage.GetEntityCount(EntityType.LimitedBurnProofer) > TimeEncodingHelper.kLegacyMax);
    }

    [Fact]
    public void Start_up_clamps_an_expiry_far_ahead_and_leaves_an_expired_one()
    {
        using var rig = Rig();
        DateTime now = rig.Clock.Now();
        DateTime far = now.AddHours(2);
        DateTime past = now.AddHours(-2);
        rig.Data.Save(DataType.Storage, new StorageData
        {
            StorageItems = new() { new(EntityType.LimitedHelpingHand, Pack(far)), new(EntityType.LimitedDoubleCoins, Pack(past)) },
        });

        rig.Storage.Initialize(rig.Config);

        // Two hours ahead is cut to thirty minutes from now at start, and the shorter time
        // replaces the saved one.
        Assert.Equal(now.AddMinutes(30), Decode(rig, EntityType.LimitedHelpingHand), TimeSpan.FromSeconds(1));
        // Compares the packed numbers directly, since an expired entry has to keep its exact
        // count.
        Assert.Equal(Pack(past), rig.Storage.GetEntityCount(EntityType.LimitedDoubleCoins));
    }

    [Fact]
    public void Chests_group_the_levels_carrying_their_keys()
    {
        using var rig = ModelHarness.Economy(t =>
        {
            // The count of a key is the number of the chest it belongs to, not an amount. Levels 0
            // and 1 feed chest 1, level 2 feeds chest 2 and level 3 feeds none.
            for (int i = 0; i < 4; i++)
                t.Levels.Add(new LevelRow { Index = i, Rewards = i == 3 ? new() { new(EntityType.Gems, 1) } : new() { new(EntityType.Key, i < 2 ? 1 : 2) } });
        });
        rig.User.AddCompletedSubLevel(0);
        rig.User.AddCompletedSubLevel(1);

        Assert.Equal(2, rig.Storage.GetChestCapacity(1));
        // Keys are derived from completed levels, so completing indexes 0 and 1 fills chest 1
        // without any entity being added.
        Assert.Equal(2, rig.Storage.GetKeysCountForChest(1));
        Assert.True(rig.Storage.IsChestFull(1));
        Assert.False(rig.Storage.IsChestFull(2));
        Assert.True(rig.Storage.IsLevelsInOneChestGroup(0, 1));
        Assert.False(rig.Storage.IsLevelsInOneChestGroup(1, 2));
        // An unknown chest counts as full, having 0 of 0 keys, so a caller that needs a real chest
        // has to check the capacity too.
        Assert.Equal((0, 0, true), (rig.Storage.GetChestCapacity(9), rig.Storage.GetKeysCountForChest(9), rig.Storage.IsChestFull(9)));
        Assert.Empty(rig.Storage.GetLevelIndexesForChest(9));
    }

    /// <summary>
    /// Packs year, month and the seconds since the first of that month: 01:00 on the 2nd gives
    /// 86,400 + 3,600 = 90,000.
    /// </summary>
    private static int Pack(DateTime t) =>
        TimeEncodingHelper.EncodeTimeWithYear(t.Year, t.Month, (int)(t - new DateTime(t.Year, t.Month, 1, 0, 0, 0, t.Kind)).TotalSeconds);

    /// <summary>
    /// Turns a booster's stored count back into its expiry, using the start of the clock's current
    /// year as reference. It is meant only for types whose count is a packed time.
    /// </summary>
    private static DateTime Decode(EconomyFixture rig, EntityType type)
    {
        DateTime now = rig.Clock.Now();
        return TimeEncodingHelper.DecodeTime(rig.Storage.GetEntityCount(type), new DateTime(now.Year, 1, 1, 0, 0, 0, now.Kind));
    }
}
