/*
 * One theory runs over a table of cases, each a JSON text under one key, a delegate that reads it
 * through the manager, the expected text and a fragment of the warning. The delegates turn what
 * they read into a string, so numbers, enumerations and lists compare alike. Several cases put a
 * good member beside the bad one to show that only the bad one falls back.
 */
using Velmora.Data;
using Velmora.Services.RemoteConfig;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Services.RemoteConfig;

/// <summary>
/// Remote values the game cannot use: the record is still read, the unusable member keeps its
/// default, and one warning names the key and the member.
/// </summary>
public sealed class RemoteFieldValidationTests
{
    /// <summary>
    /// Writes prizes as Id:Count in list order, so one string comparison covers types, counts and
    /// order. A missing list reads "null", which differs from the empty string of an empty list.
    /// </summary>
    private static string Prizes(List<Entity>? prizes) => prizes == null ? "null" : string.Join(",", prizes.Select(p => $"{p.Id}:{p.Count}"));

    /// <summary>
    /// The purchase deal's default prizes in the form Prizes writes them. A change to the record's
    /// defaults, or to their order, must be repeated here.
    /// </summary>
    private const string kDefaultPrizes =
        "CoinsUSA:35000,DoubleCoins:2,BurnProofer:2,IngameTrash:2,IngameFreezeTime:2,InstantCook:2,IngameServeAll:2,UnlimitedLives:30";

    /// <summary>Case, key, remote value, what is read, what it must read, the member the warning names.</summary>
    public static TheoryData<string, string, string, Func<RemoteConfigManager, string>, string, string> Cases() => new()
    {
        { "hours no date can be moved by keep their defaults, the other members are read", "qx_ads_deal_small",
            """{"pause_after_timer_ended_hours": 1e39, "duration_hours": 5, "coins_prize": 3000}""",
            m => $"{m.GetSmallAdsDealRemoteConfig().PauseAfterTimerEndedHours} {m.GetSmallAdsDealRemoteConfig().DurationHours} {m.GetSmallAdsDealRemoteConfig().CoinsPrize}",
            "1 5 3000", "'pause_after_timer_ended_hours' holds 1e39" },
        { "negative hours keep their default", "qx_ads_deal_big", """{"pause_after_watched_hours": -2}""",
            m => m.GetBigAdsDealRemoteConfig().PauseAfterWatchedHours.ToString(), "0.5", "'pause_after_watched_hours' holds -2" },
        { "hours past a century keep their default", "qx_purchase_deal", """{"duration_hours": 10000000}""",
            m => m.GetPurchaseDealConfig().Result.DurationHours.ToString(), "20", "'duration_hours' holds 10000000" },
        { "a double past its range keeps its default", "qx_purchase_deal", """{"value_in_dollars": 1e309}""",
            m => m.GetPurchaseDealConfig().Result.ValueInDollars.ToString(), "5.99", "'value_in_dollars' holds 1e309" },
        { "a negative count keeps its default", "qx_ads_deal_small", """{"number_of_ads_available_to_watch": -1}""",
            m => m.GetSmallAdsDealRemoteConfig().NumberOfAdsAvailableToWatch.ToString(), "1", "'number_of_ads_available_to_watch' holds -1" },
        { "a percentage that would divide by zero keeps its default", "qx_purchase_deal", """{"deal_type_percentage": 100}""",
            m => m.GetPurchaseDealConfig().Result.DealTypePercentage.ToString(), "65", "'deal_type_percentage' holds 100" },
        { "an undefined enumeration number keeps its default", "qx_purchase_deal", """{"deal_type": 7}""",
            m => m.GetPurchaseDealConfig().Result.DealType.ToString(), "Discount", "'deal_type' holds 7" },
        { "names joined into an undefined value keep the default", "qx_purchase_deal", """{"deal_type": "discount, extravalue"}""",
            m => m.GetPurchaseDealConfig().Result.DealType.ToString(), "Discount", "'deal_type' holds \"discount, extravalue\"" },
        { "an undefined number written as text keeps the default", "ads_deal_shop_offer", """{"banner_type": "7"}""",
            m => m.GetAdsDealShopOfferRemoteConfig().BannerType.ToString(), "Both", "'banner_type' holds \"7\"" },
        { "a list with one unusable entry keeps the default list", "qx_interstitial_ad", """{"TimeCaps": [5, 1e39], "DailyLimit": 4}""",
            m => string.Join(",", m.GetInterstitialAdConfig().TimeCaps!) + " " + m.GetInterstitialAdConfig().DailyLimit, "3,3,3,3,3 4",
            "'TimeCaps' keeps its default, as 'TimeCaps[1]' holds 1e39" },
        { "a prize with a negative count keeps the default prizes", "qx_purchase_deal",
            """{"prizes": [{"EntityType": "Gems", "Count": 4}, {"EntityType": "CoinsUSA", "Count": -9}]}""",
            m => Prizes(m.GetPurchaseDealConfig().Result.Entities), kDefaultPrizes, "'prizes' keeps its default, as 'prizes[1].Count' holds -9" },
        { "a prize of an undefined type keeps the default prizes", "qx_purchase_deal", """{"prizes": [{"EntityType": 9999, "Count": 4}]}""",
            m => Prizes(m.GetPurchaseDealConfig().Result.Entities), kDefaultPrizes, "'prizes[0].EntityType' holds 9999" },
        { "a prize without a type keeps the default prizes", "qx_purchase_deal", """{"prizes": [{"Count": 4}]}""",
            m => Prizes(m.GetPurchaseDealConfig().Result.Entities), kDefaultPrizes, "'prizes[0].EntityType' holds no value" },
        { "a nested record keeps the default of its unusable member only", "noads_deal", """{"prize_1": {"EntityType": "Gems", "Count": -5}}""",
            m => $"{m.GetNoAdsDealRemoteConfig().Prize1!.Id}:{m.GetNoAdsDealRemoteConfig().Prize1!.Count}", "Gems:30", "'prize_1.Count' holds -5" },
        { "a list of enumerations with an undefined entry keeps the default list", "qx_daily_tasks",
            """{"category_4_use_boosters": {"booster_types": ["DoubleCoins", 999], "prize_value": 8}}""",
            m => $"[{string.Join(",", m.GetDailyTasksRemoteConfig().Result.Category4UseBoosters!.BoosterTypes!)}] {m.GetDailyTasksRemoteConfig().Result.Category4UseBoosters!.PrizeValue}",
            "[] 8", "'category_4_use_boosters.booster_types' keeps its default, as 'category_4_use_boosters.booster_types[1]' holds 999" },
    };

    /// <summary>
    /// A list is kept or replaced as a whole. For TimeCaps [5, 1e39] the good 5 is dropped with the
    /// bad entry and the default 3,3,3,3,3 returns, while DailyLimit 4 beside it is still read. The
    /// warning then names both the list and the entry, counted from zero: 'TimeCaps[1]'. In a
    /// nested record only the bad member falls back, so prize_1 keeps its remote Gems and takes the
    /// default count of 30.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public async Task An_unusable_remote_value_keeps_its_default_and_is_told_once_however_often_it_is_read(
        string name, string key, string json, Func<RemoteConfigManager, string> read, string expected, string field)
    {
        var service = new FakeRemoteConfig();
        service.Values[key] = json;
        var manager = new RemoteConfigManager(service);
        await manager.Initialize();
        // Opened after the start-up fetch, so the lines counted below come from the reads.
        using var log = new LogCapture();

        // One call may fetch the record several times; the first case calls its getter three times
        // to build one string. The warning must stay single across those calls as well.
        string value = read(manager);
        // Taken between the two reads, to tell warnings of the first from any the second might
        // add.
        int firstRead = log.Lines.Count(l => l.Contains("Remote config '", StringComparison.Ordinal));
        string again = read(manager);

        // Both reads must give the default: the second shows that the fallback lasts once the
        // warning has been given. The message carries the case name.
        Assert.True(expected == value && expected == again, $"{name}: read '{value}' then '{again}', expected '{expected}'");
        // A bad member does not make the record a failed one; the set is for records that could
        // not be read at all.
        Assert.Empty(manager.FailedConfigs);
        var warnings = log.Lines.Where(l => l.Contains("Remote config '", StringComparison.Ordinal)).ToList();
        // Needed because the Assert.All checks below pass on an empty list.
        Assert.NotEmpty(warnings);
        // Equal counts mean that the second read added no warning.
        Assert.Equal(firstRead, warnings.Count);
        // Catches a line repeated within the first read, which the count comparison above would
        // miss.
        Assert.Equal(warnings.Distinct().Count(), warnings.Count);
        Assert.All(warnings, w => Assert.Contains($"Remote config '{key}': field ", w));
        // Holds for each warning, so a complaint about one of the good members in the same JSON
        // fails the case.
        Assert.All(warnings, w => Assert.Contains(field, w));
    }
}
