/*
 * Binds each remote key to its record type and to the defaults used when the key cannot be read.
 * The getters go through GetConfig, which also keeps the failure set up to date. The purchase deal
 * and the daily tasks refresh from the service first and must be awaited; the others read the
 * values already activated and return at once.
 */
using Velmora.Core;
using Velmora.Services.RemoteConfig.Records;

namespace Velmora.Services.RemoteConfig;

public sealed partial class RemoteConfigManager
{
    public const string kDifficultyKey = "DDA";
    public const string kEconomyKey = "DEA";
    public const string kTournamentKey = "qx_tournament_prizes";
    public const string kOrderExtraCoinsKey = "order_extra_coins";
    public const string kVersionsKey = "versions";

    /// <summary>The tournament's prizes, opponents and gifts; a missing or broken value gives the record's defaults.</summary>
    public Velmora.Data.Records.TournamentInfo GetTournamentConfig() => GetConfig(kTournamentKey, new Velmora.Data.Records.TournamentInfo());

    /// <summary>Refreshes first, so a deal starts from the newest values.</summary>
    public async Task<PurchaseDealRemoteConfig> GetPurchaseDealConfig()
    {
        // A failed or skipped fetch does not stop the read: the values already in force are used.
        await ForceRefreshRemoteConfig();
        // Raised even when the refresh was skipped or failed, so listeners must check the status.
        // As in FinishFetch, it comes before IsFetched is set.
        OnFetchComplete?.Invoke(LastFetchStatus);
        IsFetched = true;
        return GetConfig("qx_purchase_deal", new PurchaseDealRemoteConfig(clearEntities: false));
    }

    /// <summary>Refreshes first; a missing or broken value gives the default tasks, "{}" gives empty ones.</summary>
    public async Task<DailyTasksRemoteConfig> GetDailyTasksRemoteConfig()
    {
        // Unlike the purchase deal, this refresh does not raise OnFetchComplete or touch
        // IsFetched.
        await ForceRefreshRemoteConfig();
        // The flagged record is only the fallback; a value such as {"unlock_level":5} is read over
        // the plain one and leaves the categories empty.
        return GetConfig("qx_daily_tasks", new DailyTasksRemoteConfig(withDefaults: true));
    }

    /// <summary>
    /// The explicit type argument makes GetConfig read over a plain AdsDealRemoteConfig. The small
    /// deal's own defaults, such as its 2500 coins, apply only when the whole value is missing or
    /// broken, not for single fields left out. A failure is recorded under the name
    /// AdsDealRemoteConfig.
    /// </summary>
    public AdsDealRemoteConfig GetSmallAdsDealRemoteConfig() => GetConfig<AdsDealRemoteConfig>("qx_ads_deal_small", new SmallAdsDealRemoteConfig());

    public AdsDealRemoteConfig GetBigAdsDealRemoteConfig() => GetConfig<AdsDealRemoteConfig>("qx_ads_deal_big", new BigAdsDealRemoteConfig());

    public AdsDealRemoteConfig GetAdsDealRemoteConfig(string key) => GetConfig(key, new AdsDealRemoteConfig());

    public InterstitialRemoteConfig GetInterstitialAdConfig() => GetConfig("qx_interstitial_ad", new InterstitialRemoteConfig());

    public DailyBonusRemoteConfig GetDailyBonusRemoteConfig() => GetConfig("daily_bonus", new DailyBonusRemoteConfig());

    public AutoOpenRemoteConfig GetAutoOpenRemoteConfig() => GetConfig("qx_auto_open", new AutoOpenRemoteConfig());

    public ABTestConditionsRemoteConfig GetABTestConditionsRemoteConfig() => GetConfig("ab_test_conditions", new ABTestConditionsRemoteConfig());

    public LevelWinRemoteConfig GetLevelWinWindowRemoteConfig() => GetConfig("level_win_window_config", new LevelWinRemoteConfig());

    public NoAdsDealRemoteConfig GetNoAdsDealRemoteConfig() => GetConfig("noads_deal", new NoAdsDealRemoteConfig());

    public CustomersForAdsRemoteConfig GetCustomersForAdsRemoteConfig() => GetConfig("customers_for_ads", new CustomersForAdsRemoteConfig());

    public AdsDealShopOfferRemoteConfig GetAdsDealShopOfferRemoteConfig() => GetConfig("ads_deal_shop_offer", new AdsDealShopOfferRemoteConfig());

    public RateUsRemoteConfig GetRateUsRemoteConfig() => GetConfig("qx_feedback", new RateUsRemoteConfig());

    /// <summary>The published version and the force flag; a version that is no dotted number gives the defaults, with one warning.</summary>
    public VersionsRemoteConfig GetVersionsRemoteConfig()
    {
        // JSON that parses counts as a good read, so a version refused below does not enter
        // FailedConfigs.
        var record = GetConfig(kVersionsKey, new VersionsRemoteConfig());
        if (VersionsRemoteConfig.IsVersion(record.LatestVersion)) return record;
        string warning = $"Remote config '{kVersionsKey}': field 'latest_version' holds \"{record.LatestVersion}\": not a version; the defaults are kept";
        // Add answers false for a text already told, so repeated calls stay quiet while a
        // different bad value warns again.
        if (_refusedFieldWarnings.Add(warning)) Log.Warning(Channel.Config, warning);
        // The whole record is replaced, so ForceUpdate falls back to false too: an unreadable
        // version cannot force an update.
        return new VersionsRemoteConfig();
    }

    /// <summary>
    /// With the defaults an order carries 3 stages worth 4 each, 12 coins in all.
    /// </summary>
    public OrderExtraCoinsRemoteConfig GetOrderExtraCoinsRemoteConfig() => GetConfig(kOrderExtraCoinsKey, new OrderExtraCoinsRemoteConfig());

    public CustomersAndProfileRemoteConfig GetCustomersAndProfileRemoteConfig() =>
        GetConfig("qx_customers_and_profile_config", new CustomersAndProfileRemoteConfig());

    /// <summary>
    /// The tutorial stays on when the key is missing, broken or "{}", since the record defaults to
    /// true.
    /// </summary>
    public TutorialRemoteConfig GetTutorialRemoteConfig() => GetConfig("tutorial", new TutorialRemoteConfig());

    public ComboRemoteConfig GetComboConfig() => GetConfig("combo", new ComboRemoteConfig());

    /// <summary>The win spinner's gate and ranges; the built-in ones when the key is missing or broken.</summary>
    public Velmora.Data.Records.WinSpinnerInfo GetWinSpinnerConfig() => GetConfig("qx_multiplier_coins_values", new Velmora.Data.Records.WinSpinnerInfo());
}
