/*
 * Checks how the shop ad's prize is worked out: as a share of the upgrade price, taken from a
 * range picked by the player's coins and varied by the saved previous start date. Each check saves
 * that date before building its manager, and hands the price and the config row straight to the
 * calculation.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Store.ShopAds;

namespace Velmora.Tests.Store;

public sealed class ShopAdsTests
{
    /// <summary>
    /// Takes the low-coins range first, while the record wants the high-coins range first, so the
    /// two pairs swap places here.
    /// </summary>
    private static KitchenShopADSInfo Row(int lessMin, int lessMax, int moreMin, int moreMax) =>
        new(RestaurantType.SteakHouse, 1, moreMin, moreMax, lessMin, lessMax, false, [2f, 3f, 5f], [1f, 0.5f, 0.25f]);

    private static ShopAdsManager Manager(StoreFixture f)
    {
        var manager = f.Inject(new ShopAdsManager());
        manager.Initialize(f.Config);
        return manager;
    }

    [Theory]
    [InlineData(0, 20, 30)]
    [InlineData(999, 20, 30)]
    [InlineData(5000, 40, 50)]
    public void The_prize_is_a_share_of_the_upgrade_price_chosen_by_the_player_s_coins(int coins, int min, int max)
    {
        using var f = new StoreFixture();
        f.Economy.Storage.AddCoins(EntityType.CoinsUSA, coins - f.Economy.Storage.GetCoins(EntityType.CoinsUSA), false);
        var shares = new HashSet<int>();
        // Only the milliseconds of the start vary; at price 1000 a 20 to 30 percent share must
        // land between 200 and 300.
        for (int ms = 0; ms < 1000; ms += 37)
        {
            f.Economy.Data.Save(DataType.ShopAds, new ShopAdsData { StartDate = new DateTime(2026, 1, 1, 10, 0, 0, ms) });
            using var manager = Manager(f);
            int prize = manager.CalculatePrize(1000, Row(20, 30, 40, 50));
            Assert.InRange(prize, min * 10, max * 10);
            shares.Add(prize);
        }
        Assert.True(shares.Count > 3, "the share hardly moves with the previous start");
    }

    [Fact]
    public void The_same_previous_start_always_gives_the_same_share()
    {
        using var f = new StoreFixture();
        var start = new DateTime(2026, 3, 4, 5, 6, 7, 123);
        f.Economy.Data.Save(DataType.ShopAds, new ShopAdsData { StartDate = start });
        using var first = Manager(f);
        f.Economy.Data.Save(DataType.ShopAds, new ShopAdsData { StartDate = start.AddDays(3) });
        using var second = Manager(f);

        // Both ranges are equal, so the coin balance cannot influence the comparison.
        Assert.Equal(first.CalculatePrize(1000, Row(20, 30, 20, 30)), second.CalculatePrize(1000, Row(20, 30, 20, 30)));
    }
}
