/*
 * Turns hand-written rows of cells into catalogue records and compares the results: shop upgrades,
 * localisation tables, shop gifts and the version record. These tests call a static reader
 * directly with a few literal rows, mostly wrapped by ConfigFixture.Rows, so no configuration is
 * loaded for them. The drinks test is the exception: it asks a GameConfig filled from the built
 * files. The tests share only the row helper Shop and depend on no order.
 */
using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.Tests.Data.Config;

public class CatalogueRecordTests
{
    /// <summary>
    /// Ten cells in the order the upgrade reader expects. Only the item (cell 1), the time (cell 3)
    /// and the unlock level (cell 8) vary; the rest are filler that must still parse.
    /// </summary>
    private static string[] Shop(string item, string time, string unlock = "1") =>
        ["SteakHouse", item, "x", time, "2", "10", "100", "3", unlock, "None"];

    [Fact]
    public void Adjacent_rows_of_one_item_form_one_record_and_a_repeat_starts_another()
    {
        var table = ShopUpgradeInfo.ReadTable(ConfigFixture.Rows(
            Shop("SteakHouseGrill", "7", "1"), Shop("SteakHouseGrill", "6", "99"), Shop("SteakHouseGrill", "5"),
            Shop("RawSteakHouse", "0", "2"),
            Shop("SteakHouseGrill", "4", "7")));
        // Rows 0 to 2 form the first record, row 3 the second and row 4 the third. The ids
        // therefore equal the index of each record's first row, not its place in the table.
        Assert.Equal([0, 3, 4], table.Select(t => t.Id));
        Assert.Equal([3, 1, 1], table.Select(t => t.LevelsUpgrade));
        Assert.Equal([7f, 6f, 5f], table[0].Levels.Select(l => l.Time));
        // The unlock level comes from a record's first row: the 99 in the second grill row has no
        // effect.
        Assert.Equal([1, 2, 7], table.Select(t => t.UnlockLevel));
    }

    [Fact]
    public void Items_of_the_shared_value_block_continue_one_record()
    {
        // The two rows name different items, which elsewhere would start a second record; here
        // they must count as two levels of one.
        string[] Row(string item) => ["SandwichPancakeFoodTruck", item, "", "1", "1", "1", "1", "1", "1", "None"];
        var table = ShopUpgradeInfo.ReadTable(ConfigFixture.Rows(Row("JuiceMachine"), Row("JuiceCup")));
        Assert.Equal(2, Assert.Single(table).LevelsUpgrade);
    }

    [Theory]
    [InlineData("None")]
    [InlineData("NoSuchTool")]
    public void A_bad_first_item_fails_the_table(string item) =>
        Assert.ThrowsAny<Exception>(() => ShopUpgradeInfo.ReadTable(ConfigFixture.Rows(Shop(item, "1"))));

    [Fact]
    public void Missing_words_fall_back_to_the_last_cell_of_the_row()
    {
        // Cell 0 is the key and language i reads cell i + 1. German needs cell 3, which the "two"
        // row lacks, so it gets "Dos"; a row with a key alone yields the key itself.
        var tables = LocalizationLanguageInfo.ReadTables(["English", "Spanish", "German"],
            ConfigFixture.Rows(["only_key"], ["two", "Two", "Dos"], ["all", "A", "B", "C"]));
        Assert.Equal(["only_key", "Dos", "C"], tables[2].DictionaryInfo.Select(d => d.Words));
        Assert.Equal(["only_key", "Two", "A"], tables[0].DictionaryInfo.Select(d => d.Words));
        // A row without cells has no last cell to fall back on, so the read throws.
        Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationLanguageInfo.ReadTables(["English"], ConfigFixture.Rows(["key", "word"], Array.Empty<string>())));
    }

    /// <summary>
    /// An unknown type name becomes value 0 and an unreadable count becomes 0, yet the pair is
    /// kept. An empty row gives an empty gift.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Gems", "5", "CoinsUSA", "100" }, new[] { EntityType.Gems, EntityType.CoinsUSA }, new[] { 5, 100 })]
    [InlineData(new[] { "Diamonds", "5" }, new[] { (EntityType)0 }, new[] { 5 })]
    [InlineData(new[] { "Gems", "many" }, new[] { EntityType.Gems }, new[] { 0 })]
    [InlineData(new string[0], new EntityType[0], new int[0])]
    public void Shop_gifts_read_pairs_leniently(string[] row, EntityType[] types, int[] counts)
    {
        var gift = ShopGiftInfo.Parse(row);
        Assert.Equal(types, gift.Entities.Select(e => e.Id));
        Assert.Equal(counts, gift.Entities.Select(e => e.Count));
    }

    /// <summary>
    /// Leniency ends at the pairing: "Key" has no count after it.
    /// </summary>
    [Fact]
    public void An_odd_shop_gift_row_fails() => Assert.Throws<FormatException>(() => ShopGiftInfo.Parse(["Gems", "5", "Key"]));

    [Fact]
    public async Task Drinks_are_known_only_for_restaurants_with_a_row()
    {
        // With no kinds named, every file in the load order is loaded, so the answers below depend
        // on the built content.
        var config = await ConfigFixture.LoadedAsync();
        Assert.True(config.HasDrinksInRestaurant(RestaurantType.SteakHouse));
        Assert.True(config.HasDrinksInRestaurant(RestaurantType.Sushi));
        Assert.True(config.HasDrinksInRestaurant(RestaurantType.BunnyChow));
        Assert.False(config.HasDrinksInRestaurant(RestaurantType.Breakfast));
    }

    [Fact]
    public void The_version_record_needs_all_three_members()
    {
        var map = new Dictionary<string, string> { ["ForceVersion"] = "1", ["NotForceVersion"] = "2" };
        Assert.Throws<KeyNotFoundException>(() => VersionsInfo.FromJson(map));
        map["UpdateAppLink"] = "u";
        Assert.Equal(new VersionsInfo("1", "2", "u"), VersionsInfo.FromJson(map));
    }
}
