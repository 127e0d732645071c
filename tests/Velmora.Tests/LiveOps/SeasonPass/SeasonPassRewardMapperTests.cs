/*
 * Checks how one season pass reward item turns into granted entities, a short label and a picture,
 * on hand-built configurations and without starting the app. The theory rows send the same item
 * through the mapper and the text formatter, so a row shows where the two disagree, such as a
 * booster that has a label but grants nothing. The icon tests use one-pixel sprites and compare
 * them by reference, which proves which picture was picked.
 */
using Velmora.Data;
using Velmora.Engine.Resources;
using Velmora.LiveOps.SeasonPass;

namespace Velmora.Tests.LiveOps.SeasonPass;

public sealed class SeasonPassRewardMapperTests
{
    /// <summary>
    /// Each row holds the item, the entities it grants in order, and its label; an empty string
    /// means none. Coins win over lives, and a quantity wins over minutes. Chest 1 gives 50 coins,
    /// then opens chest 2 for 25 coins and 2 burn proofers, and the two coin entries stay separate.
    /// Chest 9 is not in the configuration.
    /// </summary>
    public static TheoryData<SeasonPassRewardItem, string, string> Items => new()
    {
        { new() { Coins = 100, LivesMins = 30 }, "CoinsUSA x100", "100" },
        { new() { LivesMins = 45 }, "UnlimitedLives x45", "45min" },
        { new() { Booster = "freeze", Qty = 2 }, "IngameFreezeTime x2", "x2" },
        { new() { Booster = "Freeze", Mins = 15 }, "", "15min" },
        { new() { Booster = " Instant Cook ", Mins = 30 }, "LimitedInstantCook x30", "30min" },
        { new() { Booster = "Extra Coins", Qty = 1, Mins = 30 }, "DoubleCoins x1", "x1" },
        { new() { Booster = "Serve-All", Qty = 1 }, "", "x1" },
        { new() { Chest = 1 }, "CoinsUSA x50, CoinsUSA x25, BurnProofer x2", "" },
        { new() { Chest = 5 }, "", "" },
        { new() { Chest = 9 }, "", "" },
    };

    [Theory]
    [MemberData(nameof(Items))]
    public void An_item_grants_its_entities_unmerged_and_shows_its_short_text(SeasonPassRewardItem item, string entities, string text)
    {
        var config = new SeasonPassConfigRoot
        {
            Chests = new()
            {
                ["1"] = new() { Rewards = [new() { Coins = 50 }, new() { Chest = 2 }] },
                ["2"] = new() { Rewards = [new() { Coins = 25 }, new() { Booster = "Burn Proofer", Qty = 2 }] },
                // A chest that holds itself ends at the nesting limit and grants nothing.
                ["5"] = new() { Rewards = [new() { Chest = 5 }] },
            },
        };

        Assert.Equal(entities, string.Join(", ", SeasonPassRewardMapper.MapRewardItem(item, config, 0)));
        Assert.Equal(text, SeasonPassRewardPresentation.FormatShortRewardText(item));
    }

    [Theory]
    [InlineData(250, "medium")]
    [InlineData(20000, "medium")]
    [InlineData(50, "small")]
    [InlineData(600, "medium")]
    public void A_coin_amount_picks_the_icon_of_its_range_falling_back_to_a_present_one(int coins, string icon)
    {
        var sprites = new Dictionary<string, Sprite> { ["small"] = Sprite("small"), ["medium"] = Sprite("medium") };
        var map = new SeasonPassRewardIconMap { CoinsSmall = sprites["small"], CoinsMedium = sprites["medium"] };
        // The big range is set but the map has no big sprite, so 600 falls back to medium. 20000
        // lies above every range and ends at medium too.
        var thresholds = new SeasonPassCoinIconThresholds
        {
            Small = new() { Min = 1, Max = 99 }, Medium = new() { Min = 100, Max = 499 }, Big = new() { Min = 500, Max = 10000 },
        };

        Assert.Same(sprites[icon], SeasonPassRewardPresentation.GetCoinsIcon(coins, thresholds, map));
        // Without thresholds the amount no longer matters: even 50 coins get the medium picture.
        Assert.Same(sprites["medium"], SeasonPassRewardPresentation.GetCoinsIcon(coins, null, map));
    }

    [Fact]
    public void A_chest_shows_the_picture_of_its_type_and_an_unknown_chest_the_default_one()
    {
        var small = Sprite("small");
        var fallback = Sprite("default");
        var map = new SeasonPassRewardIconMap { ChestSmall = small, ChestDefault = fallback };
        // " Small " must match despite its spaces and capital. Chest 2 has a type without a
        // picture in the map, and chest 3 is missing from the configuration; both end at the
        // default.
        var config = new SeasonPassConfigRoot { Chests = new() { ["1"] = new() { Type = " Small " }, ["2"] = new() { Type = "big" } } };

        Assert.Same(small, SeasonPassRewardPresentation.GetRewardIcon(new() { Chest = 1 }, config, map));
        Assert.Same(fallback, SeasonPassRewardPresentation.GetRewardIcon(new() { Chest = 2 }, config, map));
        Assert.Same(fallback, SeasonPassRewardPresentation.GetRewardIcon(new() { Chest = 3 }, config, map));
    }

    private static Sprite Sprite(string name) => new(name, new Texture(name, 1, 1, new byte[4]));
}
