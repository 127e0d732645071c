/*
 * Holds the typed tables of the configuration and two lookups over them. The loading code fills
 * them through Apply, which stores a file's tables only when the whole file was read, so a failed
 * load leaves the earlier ones standing. A reference kept across a load can therefore be stale,
 * unlike the level list, which is refilled in place. The customer tables must be replaced as a new
 * dictionary and not edited: the loader compares that reference to decide whether levels parsed
 * earlier still count.
 */
using Velmora.Data.Records;

namespace Velmora.Data;

/// <summary>The typed tables. Each load replaces whole tables; callers must not change what they get.</summary>
public sealed partial class GameConfig
{
    /// <summary>
    /// Null until a load has stored it, as with the other nullable tables here, so readers must
    /// handle a configuration that is not loaded yet.
    /// </summary>
    public ShopUpgradeInfo[]? ShopUpgrades { get; internal set; }
    public LocalizationLanguageInfo[]? Localizations { get; internal set; }
    public StartCurrencyInfo[]? StartCurrency { get; internal set; }
    public BankBoostersInfo[]? BankBoosters { get; internal set; }
    public CustomerInfo[]? Customers { get; internal set; }
    public DailyBonusInfo[]? DailyBonus_OLD { get; internal set; }
    public DailyBonusPrizeInfo[]? DailyBonusPrize_OLD { get; internal set; }
    public TutorialInfo[]? TutorialSteps { get; internal set; }
    public TutorialHintInfo[]? TutorialHintSteps { get; internal set; }
    public DailyAchievementsInfo? DailyAchievements { get; internal set; }
    public WelcomeBackGiftsInfo_OLD[]? WelcomeBackGifts_OLD { get; internal set; }
    public WelcomeBackGiftsInfo[]? WelcomeBackGifts { get; internal set; }
    public NewRestaurantsRewardsInfo? NewRestaurantsRewardsInfo { get; internal set; }
    public PurchaseDealPackInfo[]? PurchaseDeal { get; internal set; }
    public LiveOpsInfo[]? OnlineLiveOps { get; internal set; }
    public LiveOpsInfo[]? OfflineLiveOps { get; internal set; }
    public NoAdsPackInfo[]? NoAds { get; internal set; }
    public NewNoAdsPackInfo? NewNoAds { get; internal set; }
    public RestaurantShopADS? RestaurantShopADS { get; internal set; }
    public ADSInfo? WantMoreCoinsInfo { get; internal set; }
    public ADSInfo? WantMoreDiamondsInfo { get; internal set; }
    public ADSInfo? GoalFailedSecondsInfo { get; internal set; }
    public ADSInfo? GoalFailedCustomersInfo { get; internal set; }
    public ADSInfo? InterstitialInfo { get; internal set; }
    public ADSInfo? LevelStartAdsInfo { get; internal set; }
    public ADSInfo? KitchenShopRewardedAdsInfo { get; internal set; }
    public ADSInfo? LevelSecondChanceAdsInfo { get; internal set; }
    public DoubleCoinsAdsInfo? LevelWinDoubleCoinsInfo { get; internal set; }
    public FullAdsInfo? InterstitialInfoFull { get; internal set; }
    public WinSpinnerInfo? WinSpinnerInfo { get; internal set; }

    public ADSInfo? ExtraCustomersAdsInfo { get; internal set; }

    public ADSInfo? WinSpinnerAdsInfo { get; internal set; }
    public PacksInfo[]? FameBucksPacks { get; internal set; }
    public PacksInfo[]? Packs { get; internal set; }
    public KitchenShopADSInfo[]? RestaurantShopAdsInfo { get; internal set; }
    public RestaurantADSInfo[]? RestaurantADSInfos { get; internal set; }
    public RestaurantADSRewardInfo[]? RestaurantADSRewardInfos { get; internal set; }
    public BundleInfo[]? Bundles { get; internal set; }
    public VersionsInfo? Version { get; internal set; }
    public ShopGiftInfo[]? ShopGifts { get; internal set; }
    public AvatarInfo[]? Avatars { get; internal set; }

    /// <summary>Never filled by the loaders; the tournament falls back to its own defaults.</summary>
    public TournamentInfo? TournamentInfoData { get; set; }

    public List<TournamentBotNamesInfo>? TournamentBotNames { get; internal set; }
    public Entity[]? JourneyRewards { get; internal set; }
    public FlashDealSettings? FlashDealSetting { get; internal set; }
    public PurchaseDealBoostersSettingsInfo? PurchaseDealBoostersSettingsInfo { get; internal set; }

    /// <summary>
    /// Unlike the public tables above, this one and the next are hidden from other assemblies,
    /// which get at them through GetDishes and HasDrinksInRestaurant.
    /// </summary>
    internal DishInfo[]? Dishes { get; set; }
    internal RestaurantAdditionalInfo[]? RestaurantsAdditionalInfo { get; set; }

    /// <summary>Each restaurant's customer table, replaced as a whole when an internal file loads.</summary>
    internal IReadOnlyDictionary<RestaurantType, CustomerRestaurantInfo[]> CustomersRestaurantInfo { get; set; } =
        new Dictionary<RestaurantType, CustomerRestaurantInfo[]>();

    /// <summary>Kitchen tool view type → the tool module type that drives it; filled by the level engine.</summary>
    public Dictionary<Type, Type> ToolViewToModuleMap { get; } = new();

    /// <summary>
    /// Tells only whether the text looked at last was non-empty, not whether its tables were
    /// stored. A file with text that fails to parse leaves this true while the load itself returns
    /// false, so judge a load by its result. An offline load sets it again for each resource it
    /// passes.
    /// </summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>
    /// A missing table reads as an empty list, so callers can loop without a null check. Otherwise
    /// the stored array itself is handed out, not a copy.
    /// </summary>
    public IReadOnlyList<DishInfo> GetDishes() => Dishes ?? [];

    public bool HasDrinksInRestaurant(RestaurantType type)
    {
        // The first row of the restaurant decides, and later rows of the same type are not looked
        // at. A table not loaded yet counts as having no rows.
        foreach (var info in RestaurantsAdditionalInfo ?? [])
        {
            if (info.RestaurantType == type) return info.HasDrinks;
        }
        // A restaurant without a row gets the same answer as one whose row says it has no drinks.
        return false;
    }
}
