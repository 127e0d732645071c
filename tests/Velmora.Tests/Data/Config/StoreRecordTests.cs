/*
 * Checks the records behind the store and the ads: packs, no-ads offers, purchase deals, coin
 * multipliers, interstitials and restaurant or kitchen prizes. Most tests feed one row or key map
 * straight to a Parse method, while the interstitial tests go through a whole built file. Together
 * they mark where a reader falls back to a default and where it throws.
 */
using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Data.Records;

namespace Velmora.Tests.Data.Config;

public class StoreRecordTests
{
    /// <summary>
    /// Unknown names fall back to a default: "Nope" becomes Template, "Nowhere" becomes Template1
    /// and "Spoons" becomes FameBucks. A row that ends after two cells still parses. Contents start
    /// at the eighth cell as pairs of type and count.
    /// </summary>
    [Theory]
    [InlineData(new[] { "StarterPack", "id", "id", "v", "10", "Bank", "1.99" }, PackId.StarterPack, PurchasesPlace.Bank, new EntityType[0])]
    [InlineData(new[] { "Nope", "id", "id", "v", "0", "Nowhere", "1", "Spoons", "3" }, PackId.Template, PurchasesPlace.Template1, new[] { EntityType.FameBucks })]
    [InlineData(new[] { "MorePack", "id" }, PackId.MorePack, PurchasesPlace.Template1, new EntityType[0])]
    public void Pack_rows_fall_back_leniently(string[] row, PackId id, PurchasesPlace place, EntityType[] contents)
    {
        var pack = PacksInfo.Parse(row);
        Assert.Equal((id, place), (pack.PackId, pack.PurchasesPlace));
        Assert.Equal(contents, pack.Entities.Select(e => e.Id));
    }

    /// <summary>
    /// The leniency ends at numbers: "Gems" has no cell after it, and the missing count is an
    /// error, not zero.
    /// </summary>
    [Fact]
    public void A_pack_content_type_without_its_count_fails() =>
        Assert.Throws<FormatException>(() => PacksInfo.Parse(["StarterPack", "id", "id", "v", "0", "Bank", "1", "Gems"]));

    /// <summary>
    /// Builds a key map in which every amount but gems is "0". The tests expect no entity for those
    /// zero amounts, so the contents they list stay short.
    /// </summary>
    private static Dictionary<string, string> PackObject(string id, string gems) => new[]
    {
        "discount_percentage", "value_to_send_to_event", "unlimited_lives_m", "second_chance", "3_customers", "30_seconds", "cupcake_booster",
        "tiramisu_booster", "burn_proofer", "double_coins", "instant_cook", "easy_combo", "helping_hand",
    }.ToDictionary(k => k, _ => "0").Concat(new Dictionary<string, string> { ["id_google_play"] = id, ["gems"] = gems }).ToDictionary();

    /// <summary>
    /// The id decides the kind of pack: "no_ads" also gains a NoAds entity after its gems, while
    /// the bundle id gives NoAdsPack with gems alone.
    /// </summary>
    [Theory]
    [InlineData("no_ads", PackId.NoAds, new[] { EntityType.Gems, EntityType.NoAds })]
    [InlineData("velmora.noads.bundle", PackId.NoAdsPack, new[] { EntityType.Gems })]
    public void No_ads_packs(string id, PackId expected, EntityType[] contents)
    {
        var pack = NoAdsPackInfo.Parse(PackObject(id, "50"));
        Assert.Equal(expected, pack.PackId);
        Assert.Equal(contents, pack.Entities.Select(e => e.Id));
        // A missing key throws, even for a booster whose amount would have been "0".
        var incomplete = PackObject(id, "50");
        incomplete.Remove("easy_combo");
        Assert.Throws<KeyNotFoundException>(() => NoAdsPackInfo.Parse(incomplete));
    }

    /// <summary>
    /// A null value leaves the key out of the map. Both that and the unreadable "perhaps" give
    /// true, so it takes a readable "false" to turn the flag off.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("false", false)]
    [InlineData("perhaps", true)]
    public void Purchase_deals_show_before_the_bank_unless_told_otherwise(string? value, bool expected)
    {
        var map = PackObject("deal", "5");
        foreach (var key in new[] { "title_key", "level_start", "duration_h", "popup_design", "pause_if_bought_in_h", "pause_if_not_bought_in_h", "purchased", "not_purchased" })
            map[key] = key == "title_key" || key.EndsWith("purchased") ? "t" : "1";
        if (value != null) map["isshowbeforebank"] = value;
        var deal = PurchaseDealPackInfo.Parse(map);
        Assert.Equal(expected, deal.IsShowBeforeBank);
        Assert.Equal((PackId.PurchaseDeal, PurchasesPlace.PurchaseDeals), (deal.PackId, deal.PurchasesPlace));
    }

    [Fact]
    public async Task Built_ads_file_normalizes_multipliers_and_reads_the_interstitial()
    {
        var config = await ConfigFixture.LoadedAsync();
        Assert.Equal([1.5f, 2f, 3f], config.LevelWinDoubleCoinsInfo!.GetCoeficients(MainGoalType.Coins));
        Assert.Equal(6, config.InterstitialInfo!.DailyLimit);
        Assert.Equal(2, config.InterstitialInfoFull!.CustomSettings.BySession.Length);
        Assert.Equal([EntityType.Gems, EntityType.CoinsUSA], config.NewNoAds!.Value.Entities.Select(e => e.Id));
        // Gems stays in this list with a count of 0, unlike the zero amounts in the pack maps
        // above.
        Assert.Equal(0, config.NewNoAds!.Value.Entities[0].Count);
        Assert.Equal(17, config.WinSpinnerInfo!.Multipliers.Length);
        Assert.Equal(20, config.WinSpinnerInfo.DailyLimit);
        Assert.Equal(10, config.WinSpinnerInfo.ActivationLevel);
    }

    [Fact]
    public void Double_coins_keep_1_and_divide_larger_values()
    {
        var info = CellRecords.DoubleCoins("{\"Goals\":{\"Coins\":[1,150,125,0.5]}}");
        // Reading the cell leaves the numbers as written; this separate step turns 150 into 1.5
        // and 125 into 1.25, and leaves 1 and 0.5 alone.
        info.NormalizeGoals();
        Assert.Equal([1f, 1.5f, 1.25f, 0.5f], info.GetCoeficients(MainGoalType.Coins));
        // A record with no goals read into it still answers with built-in coefficients.
        Assert.Equal([0.2f, 0.3f, 0.5f], new DoubleCoinsAdsInfo().GetCoeficients(MainGoalType.Likes));
    }

    [Fact]
    public void An_interstitial_without_a_default_limit_is_read_as_a_flat_placement()
    {
        var file = ConfigFixture.Built(RemoteConfig.Ads);
        // The zero limit inside DefaultSettings makes the reader use the outer fields, so the
        // daily limit becomes 9.
        file.ValueRanges[8].Values = ConfigFixture.Rows(["{\"Name\":\"flat\",\"Reward\":0,\"DailyLimit\":9,\"DefaultSettings\":{\"DailyLimit\":0}}"]);
        var parsed = ConfigParser.Parse(RemoteConfig.Ads, ConfigFixture.Text(file), new Dictionary<RestaurantType, CustomerRestaurantInfo[]>());
        var config = new GameConfig();
        Assert.True(config.Apply(parsed));
        Assert.Equal(("flat", 9), (config.InterstitialInfo!.Name, config.InterstitialInfo.DailyLimit));
    }

    /// <summary>
    /// The last cell gives the third prize. Customers come before seconds when both are present, a
    /// missing key adds nothing, and "{}" gives an empty prize. A value of "20" seconds still maps
    /// to ThirtySeconds.
    /// </summary>
    [Theory]
    [InlineData("{\"customers\":\"3\",\"seconds\":\"30\"}", new[] { BoosterType.ThreeCustomer, BoosterType.ThirtySeconds })]
    [InlineData("{\"seconds\":\"20\"}", new[] { BoosterType.ThirtySeconds })]
    [InlineData("{}", new BoosterType[0])]
    public void The_third_restaurant_ad_prize_comes_from_customers_then_seconds(string cell, BoosterType[] expected)
    {
        string[] row = ["1", "1", "true", "45", "60", "30", "120", "60", "{\"boosters\":[{\"Name\":\"IngameFreezeTime\",\"Seconds\":10}]}", "{\"boosters\":[]}", cell, "2", "20"];
        var info = RestaurantADSInfo.Parse(row);
        Assert.Equal(expected, info.PrizeValues[2].Select(b => b.Name));
        Assert.Equal(BoosterType.IngameFreezeTime, Assert.Single(info.PrizeValues[0]).Name);
        // The pauses alternate in the row, watched then not watched for each prize: 60, 30, 120,
        // 60 splits into 60, 120 and 30, 60.
        Assert.Equal([60, 120], info.PrizePauseIfWatched);
        Assert.Equal([30, 60], info.PrizePauseIfNotWatched);
    }

    [Fact]
    public void Restaurant_ad_prizes_assign_counts_in_order()
    {
        // Six type cells come first, then three pairs of count and discount: 5 with 0.1, 10 with
        // 0.2 and 15 with 0.3.
        var info = RestaurantADSRewardInfo.Parse(["Timer", "Likes", "DontBurn", "CoinsUSA", "Gems", "Key", "5", "0.1", "10", "0.2", "15", "0.3"]);
        Assert.Equal([5, 10, 15], info.Entities.Select(e => e.Count));
        Assert.Equal([0.1f, 0.2f, 0.3f], info.WantMoreDiscount);
    }

    [Fact]
    public void Kitchen_shop_ad_thresholds_drop_percent_signs() =>
        Assert.Equal(60, KitchenShopADSInfo.Parse(["1", "1", "10%", "60%", "0%", "40%", "false", "1", "1", "1", "1", "1", "1"]).UserHasMoreCoinsMax);
}
