using Velmora.ContentBuilder.Output;
using J = Velmora.ContentBuilder.Output.ConfigFileWriter;

namespace Velmora.ContentBuilder.Sources;

/// <summary>Store packs, deals, ad placements and the in-restaurant ad offers.</summary>
public static class StoreOffers
{
    /// <summary>Pack id, store id (both stores), view, discount %, place, price, then type/count pairs.</summary>
    public static Sheet Packs()
    {
        var sheet = new Sheet("Packs!A2:AA500")
        .Row("StarterPack", "velmora.pack.starter", "velmora.pack.starter", "DefaultPack", 60, "Bank", 1.99f, "CoinsUSA", 1500, "Gems", 30, "BurnProofer", 2, "UnlimitedLives", 60)
        .Row("ApprenticePack", "velmora.pack.apprentice", "velmora.pack.apprentice", "DefaultPack", 0, "Bank", 4.99f, "CoinsUSA", 3000, "Gems", 60, "InstantCook", 2, "LimitedDoubleCoins", 60)
        .Row("ChefHelperPack", "velmora.pack.helper", "velmora.pack.helper", "DefaultPack", 10, "Bank", 9.99f, "CoinsUSA", 7000, "Gems", 140, "HelpingHand", 3, "UnlimitedLives", 120, "BurnProofer", 2, "EasyCombo", 2)
        .Row("MasterChefPack", "velmora.pack.masterchef", "velmora.pack.masterchef", "DefaultPack", 25, "Bank", 19.99f, "CoinsUSA", 25000, "Gems", 320, "DoubleCoins", 5, "UnlimitedLives", 240, "InstantCook", 4, "HelpingHand", 4, "LimitedBurnProofer", 120)
        .Row("UnlimitedLivesPack", "velmora.pack.lives", "velmora.pack.lives", "lives", 0, "Lives", 2.99f, "UnlimitedLives", 180)
        .Row("Coins10000", "velmora.coins.10000", "velmora.coins.10000", "SmallPack", 0, "Bank", 2.99f, "CoinsUSA", 10000)
        .Row("Coins25000", "velmora.coins.25000", "velmora.coins.25000", "SmallPack", 0, "Bank", 5.99f, "CoinsUSA", 25000)
        .Row("Coins50000", "velmora.coins.50000", "velmora.coins.50000", "SmallPack", 20, "Bank", 11.99f, "CoinsUSA", 50000)
        .Row("Coins125000", "velmora.coins.125000", "velmora.coins.125000", "SmallPack", 30, "Bank", 24.99f, "CoinsUSA", 125000)
        .Row("PiggyBank300", "velmora.piggy.300", "velmora.piggy.300", "piggy", 0, "PiggyBank", 2.99f, "Gems", 300)
        .Row("NoAds", "noads", "noads", "noads", 0, "NoAds", 3.99f, "NoAds", 1)
        .Row("PurchaseDeal", "deal_chefstreasure", "deal_chefstreasure", "deal", 65, "Deal", 5.99f, "CoinsUSA", 35000, "UnlimitedLives", 30)
        .Row("VantorPass", "vantorpass", "vantorpass", "seasonpass", 0, "VantorPass", 4.99f)
        .Row("ChefsGold10000A", "chefsgold_10000_a", "chefsgold_10000_a", "chefsgold", 0, "ChefsGold", 4.99f, "CoinsUSA", 10000)
        .Row("Template", "velmora.bigprize.step1", "velmora.bigprize.step1", "BigPrizeStep1", 50, "Deal", 1.99f, "CoinsUSA", 8000, "IngameFreezeTime", 2, "UnlimitedLives", 60)
        .Row("Template", "velmora.bigprize.step2", "velmora.bigprize.step2", "BigPrizeStep2", 60, "Deal", 4.99f, "CoinsUSA", 25000, "BurnProofer", 3, "InstantCook", 3, "UnlimitedLives", 120)
        .Row("Template", "velmora.bigprize.step3", "velmora.bigprize.step3", "BigPrizeStep3", 70, "Deal", 9.99f, "CoinsUSA", 60000, "DoubleCoins", 3, "IngameServeAll", 3, "UnlimitedLives", 240);
        foreach (var row in FlashDealPacks().Concat(BoosterDealPacks())) sheet.Row(row);
        return sheet;
    }

    /// <summary>Flash offers by level kind, goal and step: each step cheaper per item, with boosters that fit the goal.</summary>
    private static IEnumerable<object[]> FlashDealPacks()
    {
        var boosters = new Dictionary<string, string> { ["Coins"] = "DoubleCoins", ["Dishes"] = "InstantCook", ["Likes"] = "EasyCombo" };
        foreach (var objective in new[] { "Customers", "Timer" })
            foreach (var goal in new[] { "Coins", "Dishes", "Likes" })
                for (var step = 1; step <= 3; step++)
                {
                    string id = "velmora.flash." + objective.ToLowerInvariant() + "." + goal.ToLowerInvariant() + "." + step;
                    string extra = objective == "Timer" ? "ThirtySeconds" : "ThreeCustomers";
                    yield return ["Template", id, id, "FlashDeal" + objective + goal + step, 40 + 10 * step, "FlashDeal", 0.99f + step - 1,
                        boosters[goal], 1 + step, extra, step, "CoinsUSA", 1000 * step];
                }
    }

    /// <summary>One small pack per booster that can have a deal.</summary>
    private static IEnumerable<object[]> BoosterDealPacks()
    {
        foreach (var booster in new[] { "BurnProofer", "DoubleCoins", "EasyCombo", "InstantCook", "HelpingHand", "ThirtySeconds", "ThreeCustomers", "SecondChance" })
        {
            string id = "velmora.boosterdeal." + booster.ToLowerInvariant();
            yield return ["PurchaseDealBoosters", id, id, "boosterdeal", 50, "Deal", 0.99f, booster, 3];
        }
    }

    /// <summary>
    /// The fame bucks bank, page by page: a pair of small packs and the more-offers tile, whose more-offers
    /// item ends the first page; then the bundle and the bigger small packs. The more-offers tile sells
    /// nothing, so it has no store id. Their pack ids are none of the main bank's: purchases are reported
    /// by pack id, and these count as the customers' bank.
    /// </summary>
    public static Sheet FameBucksPacks() => new Sheet("FameBucksPacks!A2:AA500")
        .Row("TopChefPack", "velmora.famebucks.100", "velmora.famebucks.100", "SmallPack", 0, "Bank", 0.99f, "FameBucks", 100)
        .Row("TopChefPack", "velmora.famebucks.350", "velmora.famebucks.350", "SmallPack", 0, "Bank", 2.99f, "FameBucks", 350)
        .Row("MorePack", "", "", "MorePack", 0, "Bank", 0f, "MoreOffer", 1)
        .Row("TopChefPack", "velmora.famebucks.topchef", "velmora.famebucks.topchef", "DefaultPack", 25, "Bank", 9.99f, "FameBucks", 1500, "Gems", 60, "BurnProofer", 2)
        .Row("TopChefPack", "velmora.famebucks.900", "velmora.famebucks.900", "SmallPack", 0, "Bank", 6.99f, "FameBucks", 900)
        .Row("TopChefPack", "velmora.famebucks.2200", "velmora.famebucks.2200", "SmallPack", 10, "Bank", 14.99f, "FameBucks", 2200);

    private static (string, object?)[] PackContents(string id, int discount, float price, int gems, int lives, int burn, int doubleCoins) =>
    [
        ("id_google_play", id), ("discount_percentage", Sheet.Format(discount)), ("value_to_send_to_event", price.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture)),
        ("gems", Sheet.Format(gems)), ("unlimited_lives_m", Sheet.Format(lives)), ("second_chance", "0"), ("3_customers", "1"), ("30_seconds", "1"),
        ("cupcake_booster", "0"), ("tiramisu_booster", "0"), ("burn_proofer", Sheet.Format(burn)), ("double_coins", Sheet.Format(doubleCoins)),
        ("instant_cook", "1"), ("easy_combo", "0"), ("helping_hand", "0"),
    ];

    public static Sheet PurchaseDeal() => new Sheet("PurchaseDeal!A1:Z1").Row(
        "[" + J.Object([.. PackContents("velmora.deal.first", 50, 2.99f, 50, 60, 2, 1),
            ("title_key", "purchase_deal_special_offer"), ("level_start", "14"), ("duration_h", "24"), ("popup_design", "1"),
            ("pause_if_bought_in_h", "72"), ("pause_if_not_bought_in_h", "48"), ("purchased", "velmora.deal.second"), ("not_purchased", "velmora.deal.first"),
            ("isshowbeforebank", "true")]) + "]");

    public static Sheet NoAds() => new Sheet("RemoteConfig!B2:B2").Row(
        "[" + J.Object(PackContents("no_ads", 0, 3.99f, 0, 0, 0, 0)) + "," + J.Object(PackContents("no_ads_pack", 30, 5.99f, 50, 60, 2, 2)) + "]");

    // Placement names are the keys the ads manager and its features ask for.
    private static Sheet Placement(string range, string name, int reward, int dailyLimit, int level, int timeCap) =>
        new Sheet(range).Row(J.Object(("Name", name), ("Reward", reward), ("DailyLimit", dailyLimit), ("ActivationLevel", level),
            ("LimitPerLevel", 1), ("DayActivation", 0), ("TimeCap", timeCap)));

    public static Sheet WantMoreCoins() => Placement("RemoteConfig!C2:C2", "more_coins", 100, 5, 6, 5);
    public static Sheet WantMoreDiamonds() => Placement("RemoteConfig!D2:D2", "bank_exit_lobby_but", 3, 3, 10, 30);
    public static Sheet GoalFailedSeconds() => Placement("RemoteConfig!E2:E2", "10_seconds_ad", 15, 5, 5, 0);
    public static Sheet GoalFailedCustomers() => Placement("RemoteConfig!F2:F2", "1_customer_ad", 3, 5, 5, 0);
    public static Sheet LevelStart() => Placement("RemoteConfig!I2:I2", "level_start_booster", 1, 5, 8, 10);
    public static Sheet KitchenShopRewarded() => Placement("RemoteConfig!L2:L2", "kitchen_shop_coins", 150, 3, 6, 15);
    public static Sheet LevelSecondChance() => Placement("RemoteConfig!M2:M2", "level_second_chance", 1, 3, 8, 0);
    public static Sheet ExtraCustomers() => Placement("RemoteConfig!O2:O2", "extra_customers_ads", 2, 2, 0, 5);

    // The win popup gates the spinner itself; this row only bounds its ads a day.
    public static Sheet WinSpinnerAds() => new Sheet("RemoteConfig!P2:P2").Row(J.Object(("Name", "coins_win_spinner"), ("Reward", 0),
        ("DailyLimit", 20), ("ActivationLevel", 0), ("LimitPerLevel", 0), ("DayActivation", 0), ("TimeCap", 0)));

    /// <summary>Multipliers written as percentages; the reader turns 150 into 1.5.</summary>
    public static Sheet DoubleCoins() => new Sheet("RemoteConfig!G2:G2").Row(J.Object(
        ("Name", "double_coins"), ("Reward", 0), ("DailyLimit", 10), ("ActivationLevel", 7), ("LimitPerLevel", 1), ("DayActivation", 0), ("TimeCap", 3),
        ("Goals", new RawJson("{\"Coins\":[150,200,300],\"Dishes\":[150,200,250],\"Likes\":[125,150,200]}"))));

    public static Sheet Interstitial() => new Sheet("RemoteConfig!H2:H2").Row(J.Object(
        ("Name", "interstitial"), ("Reward", 0),
        ("DefaultSettings", new RawJson(J.Object(("DailyLimit", 6), ("ActivationLevel", 15), ("LimitPerLevel", 1), ("DayActivation", 1), ("TimeCap", 4)))),
        ("CustomSettings", new RawJson("{\"BySession\":[{\"DayOrSession\":1,\"DailyLimit\":0,\"TimeCap\":0},{\"DayOrSession\":3,\"DailyLimit\":4,\"TimeCap\":6}],\"ByDay\":[{\"DayOrSession\":7,\"DailyLimit\":8,\"TimeCap\":3}]}"))));

    public static Sheet NewNoAds() => new Sheet("RemoteConfig!J2:J2").Row(J.Object(
        ("id_google_play", "no_ads"), ("active", "true"), ("activation_level", "12"), ("activation_day", "2"), ("activation_session", "3"),
        ("time_cap_between", "48"), ("top_right_close_button_active", "true"), ("gems", "0"), ("coins", "500")));

    public static Sheet RestaurantShop() => new Sheet("RemoteConfig!K2:K2").Row(J.Object(
        ("Active", true), ("DefaultTimeCapNoAdsWatchedMins", 30), ("DefaultTimeCapAdsWatchedMins", 60), ("DefaultTimeout", 20),
        ("LevelOfActivation", 8), ("SessionOfActivation", 2), ("ActiveDayOfActivation", 1), ("PlacementId", "kitchen_shop_coins")));

    public static Sheet WinSpinner() => new Sheet("RemoteConfig!N2:N2").Row(J.Object(
        ("Name", "win_spinner"), ("Reward", 0), ("DailyLimit", 20), ("ActivationLevel", 10), ("ActivationSession", 2)));

    /// <summary>Restaurant number, group, coin thresholds in %, recommended-only flag, then reward/gems multiplier pairs.</summary>
    public static Sheet KitchenShopAds()
    {
        var sheet = new Sheet("KitchenShopAds!A2:M100");
        for (var n = 1; n <= Restaurants.All.Length; n++)
        {
            var type = (int)Restaurants.All[n - 1].Type;
            sheet.Row(type, 1, "10%", "60%", "0%", "40%", false, 1.5f, 1f, 2f, 1.5f, 3f, 2f);
        }
        return sheet;
    }

    /// <summary>
    /// The in-level ad offer per restaurant (level group 0, which every level row has): after two losses in a
    /// row, a first offer 20 s into the level, up for 15 s; the second comes 45 s after a watched one, or 30 s
    /// after one let go. Prize values: 45 seconds of a timed burn-proofer (the level's own timed booster, which a
    /// retry of the level keeps), then a serve-all.
    /// </summary>
    public static Sheet RestaurantAds()
    {
        var sheet = new Sheet("RestaurantAdsValues!A2:M100");
        foreach (var r in Restaurants.All)
        {
            sheet.Row((int)r.Type, 0, true, 20, 45, 30, 60, 45,
                "{\"boosters\":[{\"Name\":\"BurnProofer\",\"Seconds\":45,\"Customers\":0,\"Number\":0}]}",
                "{\"boosters\":[{\"Name\":\"IngameServeAll\",\"Seconds\":0,\"Customers\":0,\"Number\":1}]}",
                "{\"customers\":\"3\",\"seconds\":\"30\"}", 2, 15);
        }
        return sheet;
    }

    /// <summary>
    /// The offer's prize ladder for every kind of level: a timed burn-proofer, a serve-all, then three customers; the counts are
    /// the three larger amounts the popup sells for gems, at the discounts after them.
    /// </summary>
    public static Sheet RestaurantAdPrizes()
    {
        var sheet = new Sheet("RestaurantAdsPrizes!A2:L100");
        foreach (var duration in new[] { "Customers", "Timer" })
            foreach (var main in new[] { "Coins", "Dishes", "Likes" })
                foreach (var secondary in new[] { "None", "DontBurn", "DontThrowAway", "DontLoseOrder" })
                    sheet.Row(duration, main, secondary, "BurnProofer", "IngameServeAll", "ThreeCustomers", 2, 0.9f, 3, 0.8f, 5, 0.7f);
        return sheet;
    }
}
