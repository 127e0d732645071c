/*
 * Puts at most one JSON text under one key of a fake service, initialises a RemoteConfigManager
 * over it, and compares what the typed getters return, flattened to a string, with the expected
 * text. The rows in Cases carry their own read delegate, so a single theory covers many record
 * types. Two outcomes are told apart: JSON that can be read is merged with defaults, while an
 * absent or unreadable value yields the default record and leaves an entry in FailedConfigs. The
 * remaining tests build records directly, without a manager, and check popup name lookup, goal
 * tiers and reward set selection.
 */
using Velmora.Data;
using Velmora.Services.RemoteConfig;
using Velmora.Services.RemoteConfig.Records;
using Velmora.UI.Windows;

namespace Velmora.Tests.Services.RemoteConfig;

/// <summary>Remote JSON read over the records' defaults, one key value per case.</summary>
public sealed class RemoteRecordMergeTests
{
    /// <summary>
    /// Keeps a missing list and an empty one apart: null prints "null" and an empty list prints "".
    /// The row for an empty prize list expects "", so a getter that turned [] into null would fail
    /// it. An entry prints as id:count, for example "Gems:4".
    /// </summary>
    private static string Prizes(List<Entity>? prizes) => prizes == null ? "null" : string.Join(",", prizes.Select(p => $"{p.Id}:{p.Count}"));

    /// <summary>
    /// Same distinction as Prizes, and only popup names are printed. The nested section row wraps
    /// the result in brackets, so an emptied list shows as "[]" and a null one would show as
    /// "[null]".
    /// </summary>
    private static string Popups(PopupConfig[]? list) => list == null ? "null" : string.Join(",", list.Select(p => p.Popup));

    /// <summary>Case, key, remote value (null: key absent), what is read, what it must read, whether the type ends up failed.</summary>
    public static TheoryData<string, string, string?, Func<RemoteConfigManager, string>, string, bool> Cases() => new()
    {
        { "missing key keeps the small deal's own defaults", "qx_ads_deal_small", null,
            m => $"{m.GetSmallAdsDealRemoteConfig().CoinsPrize} {m.GetSmallAdsDealRemoteConfig().MinLevelActivation}", "2500 13", true },
        { "a partial value reads over the base record, not the small deal", "qx_ads_deal_small", """{"coins_prize": 3000}""",
            m => $"{m.GetSmallAdsDealRemoteConfig().CoinsPrize} {m.GetSmallAdsDealRemoteConfig().MinLevelActivation} {m.GetSmallAdsDealRemoteConfig().Title}",
            "3000 10 treasure_heist", false },
        { "broken JSON gives the defaults", "qx_ads_deal_big", """{"coins_prize": 30""",
            m => m.GetBigAdsDealRemoteConfig().CoinsPrize.ToString(), "4500", true },
        { "a value of the wrong type gives the defaults", "qx_interstitial_ad", """{"DailyLimit": "many"}""",
            m => m.GetInterstitialAdConfig().DailyLimit.ToString(), "20", true },
        { "an empty object keeps every default", "ab_test_conditions", "{}",
            m => $"{m.GetABTestConditionsRemoteConfig().TableSpriteVersion} {m.GetABTestConditionsRemoteConfig().BackgroundVersion}", "3 2", false },
        { "undeclared members are ignored", "ab_test_conditions", """{"no_such_member": [1, 2], "top_ui_version": 2}""",
            m => m.GetABTestConditionsRemoteConfig().TopUIVersion.ToString(), "2", false },
        { "a name in other letter case still matches", "customers_for_ads", """{"MAX_ADS_PER_DAY": 7}""",
            m => m.GetCustomersForAdsRemoteConfig().MaxAdsPerDay.ToString(), "7", false },
        { "a list replaces the default list whole", "qx_interstitial_ad", """{"TimeCaps": [5, 8]}""",
            m => string.Join(",", m.GetInterstitialAdConfig().TimeCaps!) + " " + m.GetInterstitialAdConfig().DefaultTimeCap, "5,8 3", false },
        { "an empty prize list leaves the deal without rewards", "qx_purchase_deal", """{"prizes": []}""",
            m => Prizes(m.GetPurchaseDealConfig().Result.Entities), "", false },
        { "prizes read their type by name and by number", "qx_purchase_deal", """{"prizes": [{"EntityType": "Gems", "Count": 4}, {"EntityType": 101, "Count": 9}]}""",
            m => Prizes(m.GetPurchaseDealConfig().Result.Entities), "Gems:4,CoinsUSA:9", false },
        { "a nested record keeps its absent members", "noads_deal", """{"prize_1": {"Count": 60}}""",
            m => $"{m.GetNoAdsDealRemoteConfig().Prize1!.Id}:{m.GetNoAdsDealRemoteConfig().Prize1!.Count} {m.GetNoAdsDealRemoteConfig().Prize2!.Count}",
            "UnlimitedLives:60 2500", false },
        { "a nested section replaces only the lists it names", "qx_auto_open", """{"auto_popups": {"Win": {"BackToLobby": []}}}""",
            m => $"[{Popups(m.GetAutoOpenRemoteConfig().AutoPopups!.Win!.BackToLobby)}] [{Popups(m.GetAutoOpenRemoteConfig().AutoPopups!.Play!.KitchenUpgradeRecommended)}]",
            "[] [ShopWindow]", false },
        { "a nested record keeps the segments when only the level changes", "daily_bonus", """{"activation_level": 25}""",
            m => $"{m.GetDailyBonusRemoteConfig().ActivationLevel} {string.Join(",", m.GetDailyBonusRemoteConfig().Segments!.Select(s => s.Segment))}", "25 A,B,C", false },
        { "an explicit null clears a text", "qx_ads_deal_small", """{"title": null}""",
            m => m.GetSmallAdsDealRemoteConfig().Title ?? "null", "null", false },
        { "an explicit null clears a nested record", "noads_deal", """{"prize_2": null}""",
            m => m.GetNoAdsDealRemoteConfig().Prize2?.ToString() ?? "null", "null", false },
        { "null for a number gives the defaults", "qx_ads_deal_small", """{"coins_prize": null, "title": "x"}""",
            m => $"{m.GetSmallAdsDealRemoteConfig().CoinsPrize} {m.GetSmallAdsDealRemoteConfig().Title}", "2500 treasure_heist", true },
        { "null for an optional cap leaves it absent", "qx_auto_open", """{"auto_popups": {"Play": {"KitchenUpgradeRecommended": [{"popup": "ShopWindow", "time_cap_minutes": null}]}}}""",
            m => (m.GetAutoOpenRemoteConfig().AutoPopups!.Play!.KitchenUpgradeRecommended![0].TimeCapMinutes?.ToString() ?? "absent"), "absent", false },
        { "a popup's cap and failure interval are read", "qx_auto_open",
            """{"auto_popups": {"LevelFailed": {"AutoOpen": [{"popup": "ShopWindow", "fail_interval": 4}], "BackToLobby": [{"popup": "ShopWindow", "time_cap_minutes": 7.5}]}}}""",
            m => $"{m.GetAutoOpenRemoteConfig().AutoPopups!.LevelFailed!.AutoOpen![0].FailInterval} {m.GetAutoOpenRemoteConfig().AutoPopups!.LevelFailed!.BackToLobby![0].TimeCapMinutes}",
            "4 7.5", false },
        { "an enumeration by its lower-case name", "ads_deal_shop_offer", """{"banner_type": "adbig"}""",
            m => m.GetAdsDealShopOfferRemoteConfig().BannerType.ToString(), "AdBig", false },
        { "an enumeration by its number", "ads_deal_shop_offer", """{"banner_type": 1}""",
            m => m.GetAdsDealShopOfferRemoteConfig().BannerType.ToString(), "AdSmall", false },
        { "an unknown enumeration name gives the defaults", "qx_purchase_deal", """{"deal_type": "halfprice"}""",
            m => m.GetPurchaseDealConfig().Result.DealType.ToString(), "Discount", true },
        { "an empty daily-tasks value is the empty record", "qx_daily_tasks", """{"unlock_level": 5}""",
            m => $"{m.GetDailyTasksRemoteConfig().Result.UnlockLevel} {m.GetDailyTasksRemoteConfig().Result.Category1Progress!.ExtraLevels} {m.GetDailyTasksRemoteConfig().Result.GiftBars!.BottomBarPrizes!.Count}",
            "5 0 0", false },
        { "a missing daily-tasks value is the default record", "qx_daily_tasks", null,
            m => $"{m.GetDailyTasksRemoteConfig().Result.UnlockLevel} {m.GetDailyTasksRemoteConfig().Result.Category1Progress!.ExtraLevels} {m.GetDailyTasksRemoteConfig().Result.GiftBars!.BottomBarPrizes!.Count}",
            "12 15 3", true },
    };

    /// <summary>
    /// Merging works per member, but failure works per value. With {"coins_prize": 3000} the other
    /// small deal members come from the base record, so the level reads 10, whereas an absent key
    /// gives the small deal's own 13. With {"coins_prize": null, "title": "x"} the number cannot
    /// take null, so the whole value is dropped and the title also falls back to "treasure_heist".
    /// An explicit null on a text or nested record is legal and clears it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_remote_value_is_read_over_the_defaults(string name, string key, string? json, Func<RemoteConfigManager, string> read, string expected, bool failed)
    {
        // Service and manager are new for every row, so a failure recorded by one row cannot show
        // up in the count of another.
        var service = new FakeRemoteConfig();
        // A null here means the key is left out of Values altogether, not stored with a null text;
        // this is how the rows for a missing key reach the absent path.
        if (json != null) service.Values[key] = json;
        var manager = new RemoteConfigManager(service);
        // Blocks until initialisation has finished, because the getters are read straight
        // afterwards. A faulted task would throw here and end the row before any comparison.
        manager.Initialize().Wait();

        // Assert.True is used so that the message can name the row. The message is built even when
        // the check passes, so the delegate runs twice per row and must give the same text on both
        // calls.
        Assert.True(expected == read(manager), $"{name}: read '{read(manager)}', expected '{expected}'");
        // Checked after the read, so that a failure recorded while a getter runs is counted too.
        // It asks only whether anything failed, not which type did.
        Assert.Equal(failed, manager.FailedConfigs.Count > 0);
    }

    /// <summary>
    /// Lookup reports success through its return value and hands the window back through the out
    /// parameter. " shopwindow " resolves despite the blanks and lower case, while an unknown name
    /// and a blank one both return false.
    /// </summary>
    [Theory]
    [InlineData(" shopwindow ", true, WindowPopUp.ShopWindow)]
    [InlineData("NoSuchWindow", false, (WindowPopUp)0)]
    [InlineData("   ", false, (WindowPopUp)0)]
    public void A_popup_name_resolves_ignoring_case_and_blanks(string popup, bool valid, WindowPopUp expected)
    {
        var entry = new PopupConfig(popup);
        Assert.Equal(valid, entry.TryGetPopupEnum(out var resolved));
        // On failure the out value must be the enumeration's zero value, so callers have to go by
        // the returned flag before using it.
        Assert.Equal(expected, resolved);
        // HasValidPopup has to agree with TryGetPopupEnum, since code may filter entries by the
        // property and resolve them later.
        Assert.Equal(valid, entry.HasValidPopup);
    }

    /// <summary>
    /// The rows depend on the tiers built in by withDefaults: true, so changing those defaults
    /// changes these numbers. For 250 and 500 coins the expected goals equal 10000 less half the
    /// coins (10000 - 125 = 9875 and 10000 - 250 = 9750), while 20050 coins expect a tenth, 2005.
    /// </summary>
    [Theory]
    [InlineData(250, 9875)]
    [InlineData(20050, 2005)]
    [InlineData(500, 9750)]
    public void The_spend_coins_goal_takes_the_first_fitting_tier_else_the_last(int coins, int goal) =>
        Assert.Equal(goal, new DailyTasksRemoteConfig(withDefaults: true).Category3SpendCoins!.SpendCoinsGoal(coins));

    /// <summary>
    /// Set indexes count from zero, so the fourth restart asks for index 3. The default record
    /// holds three bottom bar sets, as the daily tasks rows in Cases show, so index 3 comes back
    /// round to set 0.
    /// </summary>
    [Fact]
    public void The_fourth_restart_of_the_long_bar_uses_the_first_reward_set_again()
    {
        var bars = new DailyTasksRemoteConfig(withDefaults: true).GiftBars!;
        // Compares references, so BottomBarSet must hand out the same stored object for both
        // indexes; an equal copy would fail.
        Assert.Same(bars.BottomBarSet(0), bars.BottomBarSet(3));
        // Rules out an implementation that returns the first set for every index, which the check
        // above alone would accept.
        Assert.NotSame(bars.BottomBarSet(0), bars.BottomBarSet(1));
    }
}
