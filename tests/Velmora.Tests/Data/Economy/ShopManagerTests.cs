/*
 * Tests the tool upgrade shop over two restaurants of five levels and two tools of the first one,
 * a pan with three upgrade levels and a plate with two. Rig builds the tables, places the player
 * on a level and then starts the shop, and each test changes upgrades or the surcharge from there.
 * Tools are looked up either by item type and restaurant or by row id, and the two ways can answer
 * differently.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Data.Economy;

public class ShopManagerTests
{
    /// <summary>
    /// Both types differ from None, which the test tables skip when they number restaurants from 1.
    /// </summary>
    private const RestaurantType A = RestaurantType.None + 1;
    private const RestaurantType B = RestaurantType.None + 2;
    private const int Pan = 10;
    private const int Plate = 11;

    /// <summary>
    /// Gives back whatever surcharge the test has set, ignoring restaurant and coins, so expected
    /// prices depend on the shop's own rules.
    /// </summary>
    private sealed class Dea : IDynamicEconomy
    {
        public bool IsEnabled { get; set; }
        public int Surcharge { get; set; }
        public int GetAdditionalPrice(int restaurantNumber, int coins) => Surcharge;
    }

    /// <summary>
    /// The upgrade price is what it costs to reach this row from the one below, which is why the
    /// first row of each ladder has 0.
    /// </summary>
    private static ShopUpgradeLevelRow L(float time, int amount, int price, int upgrade, int recommended = 0) =>
        new() { Time = time, Amount = amount, Price = price, UpgradePrice = upgrade, RecommendedFromLevel = recommended };

    private static (EconomyFixture rig, ShopManager shop, Dea dea) Rig(int levelIndex)
    {
        var rig = ModelHarness.Economy(t =>
        {
            // Indexes 0 to 4 are numbers 1 to 5 in A, and 5 to 9 the same in B. Index 3 is
            // therefore number 4, where the plate unlocks.
            for (int i = 0; i < 10; i++) t.Levels.Add(new LevelRow { Index = i, Type = i < 5 ? A : B, NumberInRestaurant = i % 5 + 1 });
            // Amount changes, food price does not: a tier-1 amount upgrade.
            t.ShopUpgrades.Add(new ShopUpgradeRow { Id = 1, RestaurantType = A, ItemType = Pan, Levels = new[] { L(5, 1, 10, 0), L(5, 2, 10, 100, 1), L(4, 2, 12, 300, 3) } });
            t.ShopUpgrades.Add(new ShopUpgradeRow { Id = 2, RestaurantType = A, ItemType = Plate, UnlockLevel = 4, Levels = new[] { L(0, 1, 5, 0), L(0, 1, 7, 50) } });
        });
        var dea = new Dea();
        var shop = new ShopManager(rig.User, rig.Data, rig.Storage, rig.Tables, dea);
        // The player's level is set before the shop starts, so Initialize already sees the level
        // under test.
        rig.User.SetLevelIndex(levelIndex);
        shop.Initialize(rig.Config);
        return (rig, shop, dea);
    }

    /// <summary>
    /// The pan's top index is 2, so 3 is just past the end and 7 far past it.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void A_stored_level_past_a_shortened_ladder_reads_as_the_top_level(int storedLevel)
    {
        // A configuration update may cut a ladder the player had already climbed.
        var (rig, _, _) = Rig(0);
        using var owner = rig;
        rig.Data.Save(DataType.Shop, new List<ShopUpgradeItem> { new() { Id = 1, Level = storedLevel } });
        // A second shop is needed because the one from Rig was started before this level was
        // saved.
        var shop = new ShopManager(rig.User, rig.Data, rig.Storage, rig.Tables, new Dea());
        shop.Initialize(rig.Config);

        // These are the values of the pan's last row. Both upgrade prices are 0 because no row
        // follows it.
        Assert.Equal(4f, shop.GetTime(Pan, A));
        Assert.Equal(2, shop.GetAmount(Pan, A));
        Assert.Equal(12, shop.GetPrice(Pan, A));
        Assert.Equal(0, shop.GetUpgradePrice(Pan, A));
        Assert.Equal(0, shop.GetEffectiveUpgradePrice(Pan, A));
        Assert.True(shop.IsUpgraded(Pan, rig.User.LevelInfo));
    }

    [Fact]
    public void Upgrades_move_through_the_levels_and_are_kept_across_a_restart()
    {
        var (rig, shop, _) = Rig(0);
        using var owner = rig;
        var model = new ShopItemModel { Id = 1, MaxLevels = 3 };
        // The price comes from the next row: at level 0 that is the 100 of the second row.
        Assert.Equal(100, shop.GetUpgradePrice(Pan, A));

        shop.UpgradeItem(model);
        shop.UpgradeItem(model);

        Assert.Equal(0, shop.GetUpgradePrice(Pan, A));
        Assert.True(shop.IsUpgraded(Pan, rig.User.LevelInfo));
        // A next level of 0 marks a model that has reached its top, since no upgrade leads to
        // level 0.
        Assert.Equal(0, model.NextLevel);
        Assert.Equal(4f, shop.GetTime(Pan, A));
        rig.Restart(TimeSpan.Zero);
        var again = new ShopManager(rig.User, rig.Data, rig.Storage, rig.Tables, new Dea());
        again.Initialize(rig.Config);
        Assert.Equal(2, again.GetLevel(Pan, A));
        Assert.Equal(1, again.GetRemainUpgradesCount()); // only the plate has a level left
    }

    [Theory]
    [InlineData(2, -1, 0, true, false)] // number 3 in the restaurant: the plate (from 4) is locked
    [InlineData(3, 0, 0, false, true)]  // number 4: unlocked in this very level
    [InlineData(7, 0, 0, false, false)] // another restaurant: never locked by this test
    public void Tools_not_yet_reached_in_the_current_restaurant_are_locked(int levelIndex, int pairLevel, int idLevel, bool notExisting, bool particles)
    {
        var (rig, shop, _) = Rig(levelIndex);
        using var owner = rig;
        // The row gives only the restaurant. How far the player has come is taken from the user
        // manager, so the same row yields different answers in the three cases.
        var level = new LevelRow { Type = A };
        // For a locked tool the lookup by item type gives -1, while the lookup by id gives 0, so
        // only the first reveals the lock.
        Assert.Equal(pairLevel, shop.GetLevel(Plate, A));
        Assert.Equal(idLevel, shop.GetLevel(2));
        // The result is true for the locked plate and false once it is reached, so callers must
        // read it as not yet available.
        Assert.Equal(notExisting, shop.IsExistItem(Plate, level));
        Assert.Equal(particles, shop.IsShowUnlockParticles(Plate, level));
        if (particles)
        {
            shop.MarkUnlockAnimationAsShown(Plate);
            Assert.False(shop.IsShowUnlockParticles(Plate, level));
        }
    }

    /// <summary>
    /// The pan's next upgrade costs 100: 40 more makes 140, and 100 - 500 is raised to 0. A
    /// disabled economy leaves 100 whatever the surcharge.
    /// </summary>
    [Theory]
    [InlineData(false, 40, 100)]
    [InlineData(true, 40, 140)]
    [InlineData(true, -500, 0)]
    public void Surcharge_applies_to_tier_one_amount_upgrades_and_never_goes_below_zero(bool enabled, int surcharge, int expected)
    {
        var (rig, shop, dea) = Rig(3);
        using var owner = rig;
        dea.IsEnabled = enabled;
        dea.Surcharge = surcharge;
        Assert.Equal(expected, shop.GetEffectiveUpgradePrice(Pan, A));
        Assert.Equal(50, shop.GetEffectiveUpgradePrice(Plate, A)); // price changes with the level: no surcharge
    }

    [Fact]
    public void Fifth_upgrade_unlocks_the_achievement_once()
    {
        var (rig, shop, _) = Rig(3);
        using var owner = rig;
        var unlocked = new List<string>();
        shop.UnlockAchievement = unlocked.Add;
        // The ids have no row in the tables, so the achievement depends on the number of upgrades
        // alone. The sixth must not report it again.
        for (int i = 0; i < 6; i++) shop.UpgradeItem(new ShopItemModel { Id = 100 + i, Level = 0, MaxLevels = 2 });
        Assert.Equal(new[] { ShopManager.kFiveUpgradesAchievement }, unlocked);
    }

    [Fact]
    public void Fully_upgraded_item_keeps_the_flag_but_not_the_count()
    {
        // Index 4 is number 5 in the restaurant, past the plate's unlock and both recommended
        // levels of the pan.
        var (rig, shop, _) = Rig(4);
        using var owner = rig;
        var pan = new ShopItemModel { Id = 1, MaxLevels = 3 };
        shop.UpgradeItem(pan);
        shop.UpgradeItem(pan);
        shop.UpgradeItem(new ShopItemModel { Id = 2, MaxLevels = 2 });
        // The flag answers whether recommendations were reached and stays set, while the count
        // drops to 0 once neither tool has an upgrade left.
        Assert.True(shop.IsRecommendedShowed(A));
        Assert.Equal(0, shop.RecommendedUpgradesCount(A));
    }
}
