/*
 * Checks the booster rules that need no screen: what is spent at level start, limited boosters
 * that run out, unlock levels, free in-level boosters and the mapping between booster families.
 * Each test builds an economy through Rig, acts on the BoosterManager from its graph and reads the
 * result back from storage, from events or from the selection. Time moves through rig.Play, so
 * expiry needs no real waiting.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Data.Economy;

public class BoosterManagerTests
{
    private sealed class Selection : ISelectedBoosterModel
    {
        public BoosterType UsedBoosters { get; set; }
    }

    /// <summary>
    /// Builds an economy that starts with the held entities, plus a bank row opening EasyCombo at
    /// level 5 and ten levels for the user's index to point into. The manager is initialized from
    /// the rig's config before it is returned. The caller has to dispose the rig, hence the owner
    /// variable in each test.
    /// </summary>
    private static (EconomyFixture rig, BoosterManager boosters) Rig(params Entity[] held)
    {
        var rig = ModelHarness.Economy(t =>
        {
            t.StartCurrency.AddRange(held);
            t.BankBoosters.Add(new BankBoosterRow { Type = EntityType.EasyCombo, OpenLevel = 5 });
            for (int i = 0; i < 10; i++) t.Levels.Add(new LevelRow { Index = i });
        });
        var boosters = rig.Graph.Get<BoosterManager>();
        boosters.Initialize(rig.Config);
        return (rig, boosters);
    }

    [Fact]
    public void Level_start_spends_only_boosters_actually_held_and_reports_only_those()
    {
        var (rig, boosters) = Rig(new Entity(EntityType.DoubleCoins, 1), new Entity(EntityType.HelpingHand, 2));
        using var owner = rig;
        var selection = new Selection { UsedBoosters = BoosterType.HelpingHand | BoosterType.BurnProofer | BoosterType.DoubleCoins };
        IReadOnlyList<Entity>? reported = null;
        boosters.BOOSTERS_SPENT += list => reported = list;

        List<Entity> spent = boosters.SpendBoosters(selection);

        // HelpingHand is named first in the selection but DoubleCoins comes first here: combined
        // flags carry no order, so the manager's own order decides.
        Assert.Equal(new[] { EntityType.DoubleCoins, EntityType.HelpingHand }, spent.Select(e => e.Id));
        // Spent entities carry negative counts, the change made to the inventory: HelpingHand goes
        // from 2 to 1.
        Assert.All(spent, e => Assert.Equal(-1, e.Count));
        Assert.Same(spent, reported);
        Assert.Equal(BoosterType.HelpingHand | BoosterType.DoubleCoins, selection.UsedBoosters); // the unheld one takes no effect
        Assert.Equal(0, rig.Storage.GetEntityCount(EntityType.DoubleCoins));
        Assert.Equal(1, rig.Storage.GetEntityCount(EntityType.HelpingHand));
        Assert.Equal(0, rig.Storage.GetEntityCount(EntityType.BurnProofer));
    }

    [Fact]
    public void Active_limited_booster_costs_nothing_at_level_start()
    {
        var (rig, boosters) = Rig(new Entity(EntityType.EasyCombo, 1));
        using var owner = rig;
        // For a limited booster the count acts as time: 10 is active now and over once 11 minutes
        // have been played.
        rig.Storage.AddEntity(new Entity(EntityType.LimitedEasyCombo, 10));
        Assert.True(LimitedBoostersHelper.TryGetLimitedFromSimple(EntityType.EasyCombo, rig.Storage, rig.Clock, out EntityType limited));
        Assert.Equal(EntityType.LimitedEasyCombo, limited);

        var selection = new Selection { UsedBoosters = BoosterType.LimitedEasyCombo };
        Assert.Empty(boosters.SpendBoosters(selection));
        // The ordinary booster of the same kind is left untouched while the limited one is
        // selected.
        Assert.Equal(1, rig.Storage.GetEntityCount(EntityType.EasyCombo));

        rig.Play(TimeSpan.FromMinutes(11));
        Assert.False(LimitedBoostersHelper.TryGetLimitedFromSimple(EntityType.EasyCombo, rig.Storage, rig.Clock, out _));
    }

    /// <summary>
    /// Level indexes start at 0, so index 4 is level 5 and meets the row's OpenLevel of 5. The chef
    /// check turns true one level later, at index 5.
    /// </summary>
    [Theory]
    [InlineData(3, false, false)]
    [InlineData(4, true, false)]
    [InlineData(5, true, true)]
    public void Unlock_follows_the_bank_row_open_level(int levelIndex, bool unlocked, bool chefUnlocked)
    {
        var (rig, boosters) = Rig();
        using var owner = rig;
        rig.User.SetLevelIndex(levelIndex);
        Assert.Equal(unlocked, boosters.IsBoosterUnlock(BoosterType.EasyCombo));
        Assert.Equal(chefUnlocked, boosters.IsBoosterUnlockChef(BoosterType.EasyCombo));
        Assert.True(boosters.IsBoosterUnlock(BoosterType.BurnProofer)); // no bank row: open from level 1
    }

    [Fact]
    public void Free_in_level_boosters_are_saved_and_not_taken_from_the_inventory()
    {
        var (rig, boosters) = Rig(new Entity(EntityType.IngameFreezeTime, 1));
        using var owner = rig;
        boosters.SetInfinityBoosterForLevel(true, BoosterType.BurnProofer, 0);
        boosters.SetInfinityBoosterForLevel(true, BoosterType.IngameFreezeTime, 0);
        var used = new List<BoosterType>();
        boosters.BOOSTER_INGAME_USED += used.Add;

        boosters.HandleBoosterUseIngame(BoosterType.IngameFreezeTime, isSpent: true);

        // The count stays at 1 although isSpent is true, because the booster is free for this
        // level. The use is still announced through the event.
        Assert.Equal(1, rig.Storage.GetEntityCount(EntityType.IngameFreezeTime));
        Assert.Equal(new[] { BoosterType.IngameFreezeTime }, used);
        // A newly composed graph supplies the manager here, so a free booster it reports must come
        // from saved data.
        var reloaded = rig.Compose().Get<BoosterManager>();
        reloaded.Initialize(rig.Config);
        Assert.True(reloaded.IsInfinityBooster(BoosterType.IngameFreezeTime));
        Assert.False(reloaded.IsInfinityBooster(BoosterType.BurnProofer));
    }

    [Fact]
    public void Temporary_helpers_map_between_families()
    {
        Assert.False(TemporaryBoosterHelper.IsTemporaryType(BoosterType.None));
        Assert.True(TemporaryBoosterHelper.IsTemporaryType(BoosterType.TemporaryHelpingHand));
        Assert.Equal(BoosterType.TemporaryEasyCombo, TemporaryBoosterHelper.ConstantToTemporary(BoosterType.EasyCombo));
        Assert.Equal(BoosterType.LimitedInstantCook, LimitedBoostersHelper.TemporaryToLimited(BoosterType.TemporaryInstantCook));
        var (rig, boosters) = Rig();
        using var owner = rig;
        var model = new Selection { UsedBoosters = BoosterType.LimitedBurnProofer };
        // A temporary booster is left out when its limited form is already selected; with an empty
        // selection the same call returns it.
        Assert.Empty(TemporaryBoosterHelper.GetActiveTemporaryBoosters(BoosterType.TemporaryBurnProofer, boosters, model));
        Assert.Equal(new[] { BoosterType.TemporaryBurnProofer }, TemporaryBoosterHelper.GetActiveTemporaryBoosters(BoosterType.TemporaryBurnProofer, boosters, new Selection()));
    }
}
