/*
 * Checks the bank's list rules on hand-made pack rows, without starting the game. Order filters,
 * dedupes and sorts the rows, HeaderSiblings takes that ordered list and gives the positions of
 * the two headers, and CountText turns one item into its label. Pack builds the rows, and its
 * store ids are what the expected lists compare.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Popups.Bank;

namespace Velmora.Tests.Popups.Bank;

/// <summary>Which packs the bank lists, in which order, where its headers go and how its items read.</summary>
public sealed class BankPopupPackOrderTests
{
    /// <summary>
    /// Without an explicit store id the row is named after its pack and price, as in
    /// "StarterPack.1.99"; cases that must tell similar rows apart pass short ids of their own.
    /// </summary>
    private static PacksInfo Pack(PackId id, string viewType, float price, PurchasesPlace place = PurchasesPlace.Bank, string store = "") =>
        new() { PackId = id, PackViewType = viewType, Price = price, PurchasesPlace = place, StoreId = store.Length > 0 ? store : id + "." + price };

    /// <summary>
    /// Each case holds the rule it proves, the rows in configuration order and the store ids
    /// expected back, in order.
    /// </summary>
    public static TheoryData<string, PacksInfo[], string[]> OrderCases => new()
    {
        {
            "bundles dearest first, then coins cheapest first",
            [Pack(PackId.StarterPack, "DefaultPack", 1.99f), Pack(PackId.Coins50000, "SmallPack", 11.99f), Pack(PackId.MasterChefPack, "DefaultPack", 19.99f), Pack(PackId.Coins10000, "SmallPack", 2.99f)],
            ["MasterChefPack.19.99", "StarterPack.1.99", "Coins10000.2.99", "Coins50000.11.99"]
        },
        {
            "the first row of a pack id wins, even when a later one is cheaper",
            [Pack(PackId.Coins10000, "SmallPack", 2.99f, store: "first"), Pack(PackId.Coins10000, "SmallPack", 0.99f, store: "second")],
            ["first"]
        },
        {
            "packs of other places and other view types are left out",
            [Pack(PackId.UnlimitedLivesPack, "lives", 2.99f, PurchasesPlace.Lives), Pack(PackId.ApprenticePack, "DefaultPack", 4.99f, PurchasesPlace.Deal), Pack(PackId.ChefHelperPack, "best", 9.99f), Pack(PackId.Coins25000, "SmallPack", 5.99f)],
            ["Coins25000.5.99"]
        },
        {
            "equal prices keep the configuration's order",
            [Pack(PackId.StarterPack, "DefaultPack", 4.99f, store: "a"), Pack(PackId.ApprenticePack, "DefaultPack", 4.99f, store: "b"), Pack(PackId.Coins25000, "SmallPack", 1f, store: "c"), Pack(PackId.Coins10000, "SmallPack", 1f, store: "d")],
            ["a", "b", "c", "d"]
        },
    };

    [Theory]
    [MemberData(nameof(OrderCases))]
    public void The_bank_orders_and_dedupes_its_packs(string why, PacksInfo[] packs, string[] expected)
    {
        // The sequences must agree in length as well as order, so a pack wrongly kept fails too;
        // the rule's text becomes the failure message.
        Assert.True(expected.SequenceEqual(BankPopupPackOrder.Order(packs).Select(p => p.StoreId)), why);
    }

    [Theory]
    [InlineData(false, 0, 3)]
    [InlineData(true, 2, 5)]
    public void The_bundles_header_leads_the_bundles_and_the_coins_header_follows_them(bool deal, int bundles, int coins)
    {
        var ordered = BankPopupPackOrder.Order([Pack(PackId.StarterPack, "DefaultPack", 1.99f), Pack(PackId.MasterChefPack, "DefaultPack", 19.99f), Pack(PackId.Coins10000, "SmallPack", 2.99f)]);

        // Positions count from 0. Without a deal the bundles header is at 0, its two bundles at 1
        // and 2 and the coins header at 3; a deal puts its own header and tile in front, moving
        // both by two, to 2 and 5.
        Assert.Equal((bundles, coins), BankPopupPackOrder.HeaderSiblings(ordered, deal, hasDailyBonus: false));
    }

    [Fact]
    public void A_kind_without_packs_gets_no_header()
    {
        // A header that is not needed is reported as -1 and takes no place, so the coins header
        // moves up to 0.
        Assert.Equal((-1, 0), BankPopupPackOrder.HeaderSiblings(BankPopupPackOrder.Order([Pack(PackId.Coins10000, "SmallPack", 2.99f)]), false, false));
    }

    [Theory]
    [InlineData(EntityType.CoinsUSA, 25000, "x25 000")]
    [InlineData(EntityType.Gems, 1200, "x1200")]
    [InlineData(EntityType.BurnProofer, 3, "x3")]
    [InlineData(EntityType.LimitedBurnProofer, 120, "2h")]
    [InlineData(EntityType.UnlimitedLives, 150, "2h")]
    public void An_item_reads_as_a_count_or_whole_hours(EntityType type, int count, string expected)
    {
        // Timed items hold minutes and drop the remainder: 150 / 60 is 2.5 and reads "2h", the
        // same as 120. Coins get a space between thousands, while 1200 gems stay ungrouped.
        Assert.Equal(expected, BankPopupPackOrder.CountText(new Entity(type, count), "h"));
    }
}
