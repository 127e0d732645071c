/*
 * Turns game events into analytics calls: the Event methods build ordered name and text pairs for
 * LogEvent, and the Set methods write user properties through SetUserProperty. Level events also
 * keep counters per level and per restaurant, which later reports read back, so the order of
 * counting and sending decides which numbers a report carries. Two kinds of report are held back
 * when repeated: bundle reports by a set of keys in this object, and steps of the first-time
 * funnel by a preference named after the step.
 */
using System.Globalization;
using Velmora.Data;
using Velmora.Engine.Platform.Analytics;
using Velmora.Services.Analytics.Records;

namespace Velmora.Services.Analytics;

// The vocabulary of the game's analytics: every event with its parameters in their order, and every
// user property. The names are the dashboards' contract and stay letter for letter as they are,
// misspellings included.
public sealed partial class AnalyticManager
{
    public const int kMaxErrorLength = 100;
    /// <summary>
    /// The 97 kept characters and the three dots add up to kMaxErrorLength, so the two constants
    /// must change together.
    /// </summary>
    public const int kCutErrorLength = 97;

    /// <summary>
    /// Holds the keys of bundle reports already sent. Comparison is ordinal, so paths that differ
    /// only in case count as different, and the prefixes "responce:" and "error:" keep the two
    /// kinds of report apart.
    /// </summary>
    private readonly HashSet<string> _loggedBundleEvents = new(StringComparer.Ordinal);

    /// <summary>
    /// Read anew on each use, so an event carries the level at the moment it is sent, not the one
    /// at which the action began.
    /// </summary>
    private string CurrentLevel => Whole(_userManager.Level);

    private string SessionNumber => Whole(_sessionManager.CountSession);

    private string GameDay => Whole(GetGameDay());

    /// <summary>
    /// Asks for the CoinsUSA count whichever restaurant the player is in; the level and restaurant
    /// reports send this number as coins_inventory.
    /// </summary>
    private int Coins => _storageManager.GetEntityCount(EntityType.CoinsUSA);

    // Ads ------------------------------------------------------------------------------------------------

    public void EventRewardAdClicked(string adPlacement) => LogEvent("reward_ad_clicked", Param("ad_placement_name", adPlacement),
        Param("current_level", CurrentLevel), Param("session_number", SessionNumber), Param("game_day", GameDay));

    public void EventNoAdsInventory(string adPlacement) => LogEvent("no_ads_inventory", Param("ad_placement_name", adPlacement));

    public void EventAdSmallDealShow() => LogEvent("ads_deal_small_show");

    public void EventAdBigDealShow() => LogEvent("ads_deal_big_show");

    public void EventMultiplierAdShow() => LogEvent("multiplier_winning_ads_show");

    /// <summary>
    /// The level comes from the caller here, unlike in coins_spent, which reads CurrentLevel
    /// itself.
    /// </summary>
    public void EventCpmValue(double value, int currentLevel) =>
        LogEvent("cpm_value", Param("value", Revenue(value)), Param("current_level", Whole(currentLevel)));

    public void EventHighCpmValue() => LogEvent("user_highcpmfix");

    public void EventAdDuration(string adFormat, string adSource, int value) =>
        LogEvent("ad_duration", Param("ad_format", adFormat), Param("ad_source", adSource), Param("value", Whole(value)));

    /// <summary>Paid revenue of a rewarded or interstitial ad.</summary>
    public void EventAdImpression(string adSource, string adUnitName, string adFormat, double revenue) => LogEvent("ad_impression",
        Param("ad_platform", "AppLovin"), Param("ad_source", adSource), Param("ad_unit_name", adUnitName), Param("ad_format", adFormat),
        Param("value", Revenue(revenue)), Param("currency", "USD"));

    public void EventInterstitialShow() => LogEvent("interstitial_show",
        Param("current_level", CurrentLevel), Param("session_number", SessionNumber), Param("game_day", GameDay));

    public void SetCpmValueProperty(double value) => SetUserProperty("cpm_value", Revenue(value));

    // Economy -----------------------------------------------------------------------------------------------

    /// <summary>Coins the player earned, and where they came from.</summary>
    public void EventCoinsEarned(string placement, int value) =>
        LogEvent("coins_earned", Param("placement", placement), Param("value", Whole(value)), Param("current_level", CurrentLevel));

    /// <summary>Coins gained in the lobby or a level as a bare balance change: gathered, not sent.</summary>
    public void EventCoinsEarned(int currentLevel, string currentRestaurant, int value) { }

    public void EventCoinsSpent(string placement, int value) =>
        LogEvent("coins_spent", Param("placement", placement), Param("value", Whole(value)), Param("current_level", CurrentLevel));

    /// <summary>
    /// The booster's name is the enum member's own name, so renaming an EntityType member changes
    /// what the dashboards receive.
    /// </summary>
    public void EventInGameBoosterEarned(string placement, int value, EntityType type) => LogEvent("booster_ingame_earned",
        Param("placement", placement), Param("value", Whole(value)), Param("booster_name", type.ToString()));

    public void EventLevelStartBoosterEarned(string placement, int value, EntityType type) => LogEvent("booster_levelstart_earned",
        Param("placement", placement), Param("value", Whole(value)), Param("booster_name", type.ToString()));

    /// <summary>The level-start and in-level boosters among granted entities, one event each; everything else is skipped.</summary>
    public void EventBoosterEarned(string placement, IEnumerable<Entity> rewards)
    {
        // Entries are reported as they come and are not summed: two entries of the same booster
        // give two events. For 2 InstantCook, 0 IngameTrash and 5 Gems, a single
        // booster_levelstart_earned with value 2 goes out.
        foreach (var reward in rewards)
        {
            // A granted nothing is no booster earned.
            if (reward.Count == 0) continue;
            // Both groups are listed by hand, so a new booster type is skipped without notice
            // until it is added to one of them.
            if (reward.Id is EntityType.BurnProofer or EntityType.DoubleCoins or EntityType.InstantCook)
                EventLevelStartBoosterEarned(placement, reward.Count, reward.Id);
            else if (reward.Id is EntityType.IngameFreezeTime or EntityType.IngameServeAll or EntityType.IngameTrash)
                EventInGameBoosterEarned(placement, reward.Count, reward.Id);
        }
    }

    /// <summary>
    /// One call stands for one spent booster, hence the fixed value 1. The name comes from
    /// BoosterType, while the earned events use EntityType, so member names of both enums end up in
    /// the reports.
    /// </summary>
    public void EventInGameBoosterSpent(BoosterType type) => LogEvent("booster_ingame_spent",
        Param("current_level", CurrentLevel), Param("value", "1"), Param("booster_name", type.ToString()));

    public void EventLevelStartBoosterSpent(BoosterType type) => LogEvent("booster_levelstart_spent",
        Param("current_level", CurrentLevel), Param("value", "1"), Param("booster_name", type.ToString()));

    public void EventDailyBonusClaimed(int value) => LogEvent("dailybonus_claimed", Param("prize_in_coins", Whole(value)));

    public void EventNoAdsBought(int level) => LogEvent("buy_noads", Param("current_level", Whole(level)));

    public void EventVantorPassBought() => LogEvent("buy_vantorpass");

    public void SetCoinsInventoryProperty(int value) => SetUserProperty("coins_inventory", Whole(value));

    /// <summary>
    /// A store purchase: counted, the player marked as purchaser, the report sent with its eight parameters,
    /// then the coins property (with the coins the purchase grants) and the price properties updated.
    /// </summary>
    public void EventInAppPurchase(float price, string purchaseType, string storeId, IEnumerable<Entity>? entities)
    {
        // The stored count is raised before the report is built, so purchase_number includes this
        // purchase: a stored 2 is sent as 3.
        int number = _dataManager.LoadInt(Velmora.Data.Save.DataType.PurchasesCount) + 1;
        _dataManager.SaveInt(Velmora.Data.Save.DataType.PurchasesCount, number);
        MarkPurchaserOnPurchase();
        LogEvent("custom_in_app_purchase",
            Param("purchase_value_usd", Fraction(price)),
            Param("current_level", CurrentLevel),
            Param("purchase_number", Whole(number)),
            Param("purchase_type", purchaseType),
            Param("purchase_id_name", storeId),
            Param("session_number", SessionNumber),
            Param("game_day", GameDay),
            Param("active_day", Whole(GetActiveDay())));
        // The bought coins are added to the present balance, so this must run before they are
        // granted, or they would count twice. With 500 held and 1000 bought the property becomes
        // 1500; a null list adds nothing.
        SetCoinsInventoryProperty(Coins + (entities ?? []).Where(e => e.Id == EntityType.CoinsUSA).Sum(e => e.Count));
        UpdatePurchasePrices(price);
    }

    public void SetComfortPriceProperty(float value) => SetUserProperty("comfort_price", Fraction(value));

    public void SetHighestPurchaseEverProperty(float value) => SetUserProperty("hghst_prch_value_ever", Fraction(value));

    public void SetAveragePurchaseValueProperty(float value) => SetUserProperty("avg_prch_value_dllrs", Fraction(value));

    // Live events and social features ------------------------------------------------------------------------

    public void EventTournamentCompleted(int place) => LogEvent("tournament_completed", Param("ranking", Whole(place)));

    /// <summary>
    /// The category travels as its number, although the parameter is called category_name.
    /// </summary>
    public void EventDailyTaskCompleted(int category) => LogEvent("dailtytask_completed", Param("category_name", Whole(category)));

    public void EventFeedbackClickYes() => LogEvent("feedback_yes");

    /// <summary>The player signed in with the social network.</summary>
    public void EventLogin() => LogEvent("login");

    /// <summary>The loading screen found the connection slow: heard, not sent.</summary>
    public void EventSlowInternetConnection() { }

    // Tutorial and first-time funnel ---------------------------------------------------------------------------

    /// <summary>A tutorial step ended by its stuck timer.</summary>
    public void EventTutorialStepSkipByTime(string stepName) =>
        LogEvent("tutorial_skip_by_time_step_name", Param("step_name", stepName), Param("current_level", CurrentLevel));

    /// <summary>Funnel step names of the tutorial and the first level: accepted, not sent.</summary>
    public void FirstLevelStatistics(string step) { }

    public void FirstLevelSeconds(int elapsedTome) => LogEvent("level_1_seconds", Param("seconds_progress", Whole(elapsedTome)));

    /// <summary>
    /// Logs a step of the first-time funnel once per installation: the step's name is kept as a
    /// preference, so a later call with the same name sends nothing.
    /// </summary>
    public void TryToLogTutorialJourneyStep(string stepName)
    {
        // The bare step name is the preference key, so a step must not share its name with another
        // preference, or it would count as already sent.
        if (_preferences.HasKey(stepName)) return;
        // The mark is set before the event goes out, so a step whose sending throws is not tried
        // again.
        _preferences.SetInt(stepName, 1);
        LogEvent("ftue_journey", Param("step", stepName));
    }

    /// <summary>A lobby tutorial step, sent every time.</summary>
    public void LogLobbyTutorialStep(string stepName) => LogEvent("ftue_journey", Param("step", stepName));

    /// <summary>
    /// Indexed by level minus one, with the level as the first number of each name; the order and
    /// the ten entries have to match the range tested in EventLevelWinInTutorialJourney.
    /// </summary>
    private static readonly string[] kWinSteps = ["1_5_win", "2_7_win", "3_4_win", "4_4_win", "5_3_win", "6_4_win", "7_6_win", "8_5_win", "9_5_win", "10_3_win"];

    public void EventLevelWinInTutorialJourney()
    {
        int level = _userManager.Level;
        // The range test keeps the index within 0 to 9: level 3 takes entry 2, "3_4_win", and
        // level 11 sends nothing.
        if (level is >= 1 and <= 10) TryToLogTutorialJourneyStep(kWinSteps[level - 1]);
    }

    public void EventLobbyOpeningInTutorialJourney()
    {
        // Only levels 5 and 9 have a lobby step. The lobby may open many times at one level;
        // TryToLogTutorialJourneyStep lets the first one through.
        if (_userManager.Level == 5) TryToLogTutorialJourneyStep("5_1_lobby");
        else if (_userManager.Level == 9) TryToLogTutorialJourneyStep("9_1_lobby");
    }

    /// <summary>The funnel's level start popup steps, at level 9 and 10.</summary>
    public void EventLevelStartPopupFirstOpenInTutorialJourney()
    {
        if (_userManager.Level == 9) TryToLogTutorialJourneyStep("9_3_levelstart");
        else if (_userManager.Level == 10) TryToLogTutorialJourneyStep("10_2_levelstart");
    }

    public void EventJourneyFirstOpenInTutorialJourney()
    {
        if (_userManager.Level == 10) TryToLogTutorialJourneyStep("10_1_journey");
    }

    /// <summary>
    /// There is no level test here: the first call sends the step, whatever the player's level.
    /// </summary>
    public void EventRateUsOpenInTutorialJourney() => TryToLogTutorialJourneyStep("9_2_feedback");

    public void EventGameDay(int gameDay) => LogEvent("game_day", Param("value", Whole(gameDay)));

    // Levels --------------------------------------------------------------------------------------------------

    private (string, string)[] LevelParameters(int attempts)
    {
        // Both tiers are read once, so the total sent always equals the two values beside it: 4
        // and 3 give 7. Start, win, fail and quit reports all carry this list, so a parameter
        // added here appears in the four of them.
        int tier1 = GetKitchenShopUpgradesTier1(), tier2 = GetKitchenShopUpgradesTier2();
        return
        [
            Param("coins_inventory", Whole(Coins)),
            Param("attempt_number", Whole(attempts)),
            Param("booster_inventory_levelstartboosters", GetLevelStartBoostersInventory()),
            Param("booster_inventory_ingameboosters", GetIngameBoostersInventory()),
            Param("kitchenshop_upgrades_value_tier1", Whole(tier1)),
            Param("kitchenshop_upgrades_value_tier2", Whole(tier2)),
            Param("kitchenshop_upgrades_totalvalue", Whole(tier1 + tier2)),
            Param("current_level", CurrentLevel),
        ];
    }

    /// <summary>
    /// Win and fail share this list: the common level values first, then the three that only a
    /// played level can have.
    /// </summary>
    private (string, string)[] LevelEndParameters(int achievedGoal, int targetGoal)
    {
        // The per-level counters are indexed from zero while the player's level counts from one,
        // so level 7 uses index 6.
        int index = _userManager.Level - 1;
        // A target below 1 gives 0 instead of a division by zero, and the cast prevents integer
        // division: 45 of 60 gives 0.75. The result is not capped, so 90 of 60 gives 1.5.
        float reach = targetGoal < 1 ? 0 : achievedGoal / (float)targetGoal;
        return
        [
            .. LevelParameters(GetLevelAttempts(index)),
            Param("boosters_used_in_total_for_this_level", Whole(GetBoostersUsed(index))),
            Param("mega_combos_completed", Whole(_megaCombosCompletedLastAttempt)),
            Param("goal_reach", TwoDecimals(reach)),
        ];
    }

    /// <summary>A level starts: its attempt is counted and the start reported with the level's values.</summary>
    public void EventLevelStart()
    {
        int level = _userManager.Level;
        // The attempt is counted before the report is built, and the returned number goes into it.
        // Win, fail and quit only read the count, so they add no attempt of their own.
        int attempts = GetAndIncrementLevelAttempt(level - 1);
        AddToSlot(Velmora.Data.Save.DataType.LevelStartsCurrentSession);
        // This tally is the divisor of win_rate when the restaurant is completed, so a start
        // missed here would raise that rate.
        Increment(_restaurantLevelStarts, CurrentRestaurant);
        LogEvent("level_start", LevelParameters(attempts));
        LogLevelProgressionEvent(ProgressionStatus.Start, level);
        SetCoinsInventoryProperty(Coins);
        // Level 7 reaches its funnel step when the level really starts, whereas levels 9 and 10
        // reach theirs when the start popup opens.
        if (level == 7) TryToLogTutorialJourneyStep("7_5_levelstart");
    }

    public void EventLevelWin(int achievedGoal, int targetGoal)
    {
        // Tallied under the current restaurant for the later win_rate; the caller should therefore
        // report the win before it moves the player to another restaurant or level, as the report
        // below reads the level too.
        Increment(_restaurantLevelWins, CurrentRestaurant);
        LogEvent("level_win", LevelEndParameters(achievedGoal, targetGoal));
        LogLevelProgressionEvent(ProgressionStatus.Complete, _userManager.Level);
        EventLevelWinInTutorialJourney();
        AddToSlot(Velmora.Data.Save.DataType.LevelWinsCurrentSession);
        AddToSlot(Velmora.Data.Save.DataType.TotalLevelsWonAllTime);
        // The total is read back after this win was added to it, so the average is refreshed at
        // totals such as 5, 10 and 15 and not on the wins between.
        if (_dataManager.LoadInt(Velmora.Data.Save.DataType.TotalLevelsWonAllTime) % 5 == 0) UpdateAverageLevelsWonPerGameDay();
    }

    public void EventLevelFail(int achievedGoal, int targetGoal)
    {
        Increment(_restaurantLevelLosses, CurrentRestaurant);
        LogEvent("level_fail", LevelEndParameters(achievedGoal, targetGoal));
        LogLevelProgressionEvent(ProgressionStatus.Fail, _userManager.Level);
        // Passes on the attempt count of the level just failed as it is; no averaging happens
        // here.
        SetAverageAttemptsPerLevelLastLevelPreviousSessionProperty(GetLevelAttempts(_userManager.Level - 1));
    }

    /// <summary>The player confirmed leaving a running level; nothing is counted.</summary>
    public void EventLevelQuit() => LogEvent("level_quit", LevelParameters(GetLevelAttempts(_userManager.Level - 1)));

    /// <summary>
    /// Sends Level plus one, while the level reports send Level itself: a player whose Level is 7
    /// is reported as 8.
    /// </summary>
    public void EventLevelLobby() => LogEvent("level_lobby", Param("current_level", Whole(_userManager.Level + 1)));

    /// <summary>
    /// Shifted by one in the same way as level_lobby, so it reads one higher than the current_level
    /// parameter sent at the same moment.
    /// </summary>
    public void SetCurrentLevelProperty() => SetUserProperty("current_level", Whole(_userManager.Level + 1));

    public void SetAverageAttemptsPerLevelLastLevelPreviousSessionProperty(float value) =>
        SetUserProperty("avg_at_per_l_lt_l_pr_sn", Fraction(value));

    public void SetAverageAdsDealRewardedPerSessionLast3SessionsProperty(float value) => SetUserProperty("avg_addlrd_pr_sn_lt_3_sn", Fraction(value));

    public void SetAverageMultiplierAdsPerSessionLast3SessionsProperty(float value) => SetUserProperty("avg_mrads_pr_sn_lt_3_sn", Fraction(value));

    public void SetAverageLevelsWonPerGameDayProperty(float value) => SetUserProperty("avg_lvl_won_pr_gm_day", Fraction(value));

    public void SetWinRateLast3SessionsProperty(float value) => SetUserProperty("win_rate_last_3_sessions", Fraction(value));

    /// <summary>A restaurant's last level was won: its run's counts, then its achievement.</summary>
    public void EventRestaurantCompleted(RestaurantType completedRestaurant)
    {
        // The upgrade counts are asked for by restaurant, so the report describes the completed
        // one even if the player's current restaurant has already changed.
        int tier1 = GetKitchenShopUpgradesTier1ForRestaurant(completedRestaurant), tier2 = GetKitchenShopUpgradesTier2ForRestaurant(completedRestaurant);
        int starts = _restaurantLevelStarts.GetValueOrDefault(completedRestaurant);
        // A restaurant with no counted start gives 0 instead of a division by zero, and one
        // missing from the tallies reads as 0. For 20 wins in 25 starts the rate is 0.8.
        float winRate = starts < 1 ? 0 : _restaurantLevelWins.GetValueOrDefault(completedRestaurant) / (float)starts;
        // Without a configuration the number is 0: the report still goes out with that value, but
        // the range test at the end then unlocks no achievement.
        int number = _gameConfig?.GetRestaurantNumber(completedRestaurant) ?? 0;
        LogEvent("restaurant_completed",
            Param("coins_inventory", Whole(Coins)),
            Param("failed_levels", Whole(_restaurantLevelLosses.GetValueOrDefault(completedRestaurant))),
            Param("booster_inventory_levelstartboosters", GetLevelStartBoostersInventory()),
            Param("booster_inventory_ingameboosters", GetIngameBoostersInventory()),
            Param("kitchenshop_upgrades_value_tier1", Whole(tier1)),
            Param("kitchenshop_upgrades_value_tier2", Whole(tier2)),
            Param("kitchenshop_upgrades_totalvalue", Whole(tier1 + tier2)),
            Param("win_rate", TwoDecimals(winRate)),
            Param("mega_combos_completed", Whole(_restaurantMegaCombos.GetValueOrDefault(completedRestaurant))),
            Param("session_number", SessionNumber),
            Param("game_day", GameDay),
            Param("restaurant_number", Whole(number)));
        if (number is >= 1 and <= 20) Unlock(AnalyticAchievements.RestaurantCompleted(number));
    }

    // Bundles -------------------------------------------------------------------------------------------------

    public void EventBundleLoadResponce(string path, long response, string? error)
    {
        // Add returns false for a key already present, which ends the call. The key is path and
        // response code, so the same path is reported again under a new code, but not when only
        // the error text differs.
        if (!_loggedBundleEvents.Add(string.Format(CultureInfo.InvariantCulture, "responce:{0}:{1}", path, response))) return;
        LogEvent("bundle_load_responce", Param("path", path), Param("response", response.ToString(CultureInfo.CurrentCulture)),
            Param("error_message", TruncateForAnalytics(error)));
    }

    public void EventBundleLoadError(string path, string? error)
    {
        // Here the error text belongs to the key, and in full length, so two errors that look
        // alike after cutting are still both reported.
        if (!_loggedBundleEvents.Add("error:" + path + ":" + error)) return;
        LogEvent("bundle_load_error", Param("path", path), Param("error_message", TruncateForAnalytics(error)));
    }

    /// <summary>Error texts are cut to what analytics keep: over 100 characters become 97 and "...".</summary>
    public static string TruncateForAnalytics(string? error)
    {
        if (string.IsNullOrEmpty(error)) return "";
        // The limit itself passes unchanged: 100 characters stay as they are, while 101 become 97
        // and the dots, again 100 long.
        return error.Length > kMaxErrorLength ? error[..kCutErrorLength] + "..." : error;
    }

    /// <summary>
    /// The invariant culture keeps the decimal separator a dot on devices of any language, and
    /// nothing is rounded to a fixed number of places.
    /// </summary>
    private static string Revenue(double value) => value.ToString(CultureInfo.InvariantCulture);
}
