/*
 * Keeps the counters that analytics needs, derives user properties from them and takes balance
 * snapshots around item actions. LoadCounters hooks the booster events and reads the saved totals;
 * from then on booster uses and mega combos change the values in memory first and storage second.
 * RunSessionStartUpdates moves the finished session's counts into stored histories and computes
 * the win rate and ad averages from them, so it must run once per start, before new counts arrive.
 * For item actions, FireItemSnapshot stores the balance before the change and GetSnapshot pairs it
 * with the balance afterwards.
 */
using System.Globalization;
using System.Text;
using Velmora.Core;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Services.Analytics.Records;

namespace Velmora.Services.Analytics;

// The values no other part of the game keeps: attempts and boosters per level, mega combos, per-session
// starts, wins and ad counts with their short histories, purchase prices, the game day and the purchaser
// state; and the balance snapshots of item actions.
public sealed partial class AnalyticManager
{
    /// <summary>
    /// The three state values are written to PurchaserPropertyState, so renumbering them would make
    /// existing saves read as a different state.
    /// </summary>
    public const int kPurchaserStateUnset = 0;
    public const int kPurchaserStateNonPurchaser = 1;
    public const int kPurchaserStatePurchaser = 2;
    /// <summary>
    /// Cap on the sessions stored per history; the averages computed here read at most the newest
    /// three entries.
    /// </summary>
    public const int kHistoryLength = 20;
    /// <summary>
    /// RegisterMegaCombo compares the total for equality, so the unlock is asked for on the combo
    /// that moves it from 49 to 50 and not on later ones.
    /// </summary>
    public const int kMegaCombosAchievement = 50;

    /// <summary>
    /// Keyed by GetKey. A later FireItemSnapshot with the same key refills the stored object
    /// instead of adding another.
    /// </summary>
    private readonly Dictionary<string, AnalyticSnapshotData> _snapshotsMap = new();
    private bool _boostersSubscribed;
    /// <summary>
    /// Keyed by level index, the user's Level minus one. LoadCounters swaps in the saved map when
    /// there is one; otherwise the empty map stays.
    /// </summary>
    private Dictionary<int, int> _boostersUsedTotalByLevel = new();
    private int _totalMegaCombosCompleted;
    private int _megaCombosCompletedLastAttempt;
    private readonly Dictionary<RestaurantType, int> _restaurantLevelStarts = new();
    private readonly Dictionary<RestaurantType, int> _restaurantLevelWins = new();
    private readonly Dictionary<RestaurantType, int> _restaurantLevelLosses = new();
    /// <summary>
    /// Raised by RegisterMegaCombo, which saves just the overall total and not this split by
    /// restaurant.
    /// </summary>
    private readonly Dictionary<RestaurantType, int> _restaurantMegaCombos = new();

    /// <summary>Asked when a games-service achievement is reached (fifty mega combos, a restaurant completed).</summary>
    public Action<string>? UnlockAchievement { get; set; }

    // Whoever set the unlock (with its reveal) is asked; otherwise the games service itself is told.
    private void Unlock(string achievementId)
    {
        if (UnlockAchievement != null) UnlockAchievement(achievementId);
        else _googlePlayGamesManager?.UnlockAchievement(achievementId, null);
    }

    public int TotalMegaCombosCompleted => _totalMegaCombosCompleted;

    public int MegaCombosCompletedLastAttempt => _megaCombosCompletedLastAttempt;

    // The booster manager tells what a level spent and used; each use counts for the level played.
    private void SubscribeBoosters()
    {
        // The flag keeps a repeated call from attaching the handlers twice, which would count
        // every booster use double. With no booster manager the flag stays false, so a later call
        // can still subscribe.
        if (_boosterManager == null || _boostersSubscribed) return;
        _boostersSubscribed = true;
        _boosterManager.BOOSTERS_SPENT += OnLevelStartBoostersSpent;
        _boosterManager.BOOSTER_INGAME_USED += OnIngameBoosterUsed;
        _boosterManager.BOOSTER_PREGAME_USED += OnPregameBoosterUsed;
    }

    private void UnsubscribeBoosters()
    {
        if (_boosterManager == null || !_boostersSubscribed) return;
        _boostersSubscribed = false;
        _boosterManager.BOOSTERS_SPENT -= OnLevelStartBoostersSpent;
        _boosterManager.BOOSTER_INGAME_USED -= OnIngameBoosterUsed;
        _boosterManager.BOOSTER_PREGAME_USED -= OnPregameBoosterUsed;
    }

    /// <summary>
    /// Reports what was spent but does not touch the per-level count; that comes from
    /// OnPregameBoosterUsed, so counting here as well could count a booster twice. The cast through
    /// int relies on EntityType and BoosterType sharing their numbers for boosters.
    /// </summary>
    private void OnLevelStartBoostersSpent(IReadOnlyList<Entity> spent)
    {
        foreach (var e in spent) EventLevelStartBoosterSpent((BoosterType)(int)e.Id);
        FireItemAction(AnalyticItemEventType.Use_Ingame, AnalyticItemEventName.BOOSTERS, spent);
    }

    private void OnIngameBoosterUsed(BoosterType type)
    {
        EventInGameBoosterSpent(type);
        // Level 5 is counted under index 4; GetBoostersUsed has to be asked with the same index.
        RegisterBoosterUsed(_userManager.Level - 1);
        FireItemAction(AnalyticItemEventType.Use_Ingame, AnalyticItemEventName.BOOSTERS, [new Entity((EntityType)(int)type, -1)]);
    }

    private void OnPregameBoosterUsed(BoosterType type) => RegisterBoosterUsed(_userManager.Level - 1);

    // The saved counters are read once the back-ends are up, before any level can start.
    private void LoadCounters()
    {
        SubscribeBoosters();
        if (_dataManager == null) return;
        // Each saved value loads in its own try block, so one unreadable value is logged and the
        // others are still read.
        try { _levelsAttempts?.Load(); }
        catch (Exception e) { Log.Warning(Channel.AnalyticEvents, "[AnalyticManager] Failed to load level attempts: " + e.Message); }
        try
        {
            var boosters = _dataManager.Load<Dictionary<int, int>>(DataType.BoostersUsedByLevel, out bool exists);
            if (exists) _boostersUsedTotalByLevel = boosters;
        }
        catch (Exception e) { Log.Warning(Channel.AnalyticEvents, "[AnalyticManager] Failed to load booster tracking: " + e.Message); }
        try { _totalMegaCombosCompleted = _dataManager.LoadInt(DataType.TotalMegaCombosCompleted); }
        catch (Exception e)
        {
            Log.Warning(Channel.AnalyticEvents, "[AnalyticManager] Failed to load total mega combos: " + e.Message);
            _totalMegaCombosCompleted = 0;
        }
    }

    /// <summary>Starts of a level so far; the tutorial's lose streaks, the win popup and the difficulty compare it.</summary>
    public int GetLevelAttempts(int levelIndex) => _levelsAttempts.GetLevelAttempts(levelIndex);

    /// <summary>Counts one more start of the level (never reset, a won level replayed counts on) and returns the new count.</summary>
    public int GetAndIncrementLevelAttempt(int levelIndex)
    {
        // A failed save is logged and does not reach the caller, who still gets the count that the
        // attempts object holds.
        try { _levelsAttempts.CountLevelStart(levelIndex); }
        catch (Exception e) { Log.Warning(Channel.AnalyticEvents, "[AnalyticManager] Failed to save level attempts: " + e.Message); }
        return _levelsAttempts.GetLevelAttempts(levelIndex);
    }

    public int GetBoostersUsed(int levelIndex) => _boostersUsedTotalByLevel.GetValueOrDefault(levelIndex);

    /// <summary>
    /// The map is raised before it is saved, and the whole map is written each time. After a failed
    /// save the count therefore still holds in memory, and the next successful save stores it too.
    /// </summary>
    public void RegisterBoosterUsed(int levelIndex)
    {
        int total = GetBoostersUsed(levelIndex) + 1;
        _boostersUsedTotalByLevel[levelIndex] = total;
        try { _dataManager.Save(DataType.BoostersUsedByLevel, _boostersUsedTotalByLevel); }
        catch (Exception e) { Log.Warning(Channel.AnalyticEvents, "[AnalyticManager] Failed to save booster tracking: " + e.Message); }
        Log.Info(Channel.AnalyticEvents, string.Format(CultureInfo.InvariantCulture,
            "[Analytics] Booster used for level {0}. Total boosters used for this level: {1}", levelIndex, total));
    }

    /// <summary>
    /// Clears the mega combos of the last attempt; the saved total and the boosters used per level
    /// carry on.
    /// </summary>
    public void ResetAttemptCounters() => _megaCombosCompletedLastAttempt = 0;

    /// <summary>
    /// One combo raises three counts: the current attempt, the current restaurant and the saved
    /// total. The achievement check follows the save but does not depend on it, because the total
    /// in memory has already been raised.
    /// </summary>
    public void RegisterMegaCombo()
    {
        _megaCombosCompletedLastAttempt++;
        Increment(_restaurantMegaCombos, CurrentRestaurant);
        _totalMegaCombosCompleted++;
        try { _dataManager.SaveInt(DataType.TotalMegaCombosCompleted, _totalMegaCombosCompleted); }
        catch (Exception e) { Log.Warning(Channel.AnalyticEvents, "[AnalyticManager] Failed to save total mega combos: " + e.Message); }
        if (_totalMegaCombosCompleted == kMegaCombosAchievement) Unlock(AnalyticAchievements.kFiftyMegaCombos);
    }

    private RestaurantType CurrentRestaurant => _userManager.LevelInfo.Type;

    /// <summary>
    /// A restaurant without an entry counts as 0, so its first increment stores 1.
    /// </summary>
    private static void Increment(Dictionary<RestaurantType, int> map, RestaurantType type) => map[type] = map.GetValueOrDefault(type) + 1;

    /// <summary>
    /// Reads the stored number, adds one and writes it back, with no copy in memory. A failure
    /// loses that one count without disturbing the caller; running out of memory is let through.
    /// </summary>
    private void AddToSlot(DataType slot)
    {
        try { _dataManager.SaveInt(slot, _dataManager.LoadInt(slot) + 1); }
        catch (Exception e) when (e is not OutOfMemoryException) { }
    }

    // Session start -----------------------------------------------------------------------------------

    /// <summary>The six session-start updates, in their order; the authorization step runs them once a start.</summary>
    public void RunSessionStartUpdates()
    {
        SetGameDayProperty();
        SetPurchaserPropertyOnSessionStart();
        UpdateAverageLevelsWonPerGameDay();
        UpdateWinRateLast3Sessions();
        TryUpdateAverageAdsDealRewardedOnSessionStart();
        TryUpdateAverageMultiplierAdsOnSessionStart();
    }

    // The device's local date: the game day is the player's calendar day, not the game clock's.
    private DateTime LocalToday() => _sessionManager.DeviceLocalNow.Date;

    /// <summary>
    /// The first date played is day 0: three distinct dates give day 2, and a count of 0 also gives
    /// 0.
    /// </summary>
    public int GetGameDay() => Math.Max(0, _sessionManager.UniqDatesPlayerEnterGameCount - 1);

    public int GetActiveDay() => _sessionManager.DaysInGame;

    /// <summary>
    /// Sends the property and the event at most once per local date, by comparing today with the
    /// date saved at the last sending.
    /// </summary>
    public void SetGameDayProperty()
    {
        try
        {
            var today = LocalToday().Date;
            int last = _dataManager.LoadInt(DataType.GameDayPropertyLastDate);
            // The date is stored as whole days since the Unix epoch. Zero or less means nothing
            // was sent yet and maps to a date that cannot equal today, so the sending goes ahead.
            var reference = last <= 0 ? DateTime.MinValue : DateTime.UnixEpoch.AddDays(last);
            if (reference.Date == today) return;
            int day = GetGameDay();
            SetUserProperty("game_day", Whole(day));
            EventGameDay(day);
            // Saved last, so if sending throws, the date stays unmarked and a later call tries
            // again.
            _dataManager.SaveInt(DataType.GameDayPropertyLastDate, (int)(today - DateTime.UnixEpoch.Date).TotalDays);
        }
        catch (Exception e) when (e is not OutOfMemoryException) { }
    }

    /// <summary>
    /// A saved purchaser state is final and ends the method. An unset state is always reported, as
    /// "1" or "0"; a non-purchaser is reported again only once the first-purchase flag is 1.
    /// </summary>
    public void SetPurchaserPropertyOnSessionStart()
    {
        try
        {
            int state = _dataManager.LoadInt(DataType.PurchaserPropertyState);
            if (state == kPurchaserStatePurchaser) return;
            bool purchased = _dataManager.LoadInt(DataType.IsFirstPurchaseOccurred) == 1;
            if (purchased || state == kPurchaserStateUnset) SetPurchaserProperty(purchased);
        }
        catch (Exception e) when (e is not OutOfMemoryException) { }
    }

    public void SetPurchaserProperty(bool isPurchaser)
    {
        SetUserProperty("purchaser", isPurchaser ? "1" : "0");
        _dataManager.SaveInt(DataType.PurchaserPropertyState, isPurchaser ? kPurchaserStatePurchaser : kPurchaserStateNonPurchaser);
    }

    /// <summary>
    /// The check keeps repeat purchases from sending the property again.
    /// </summary>
    public void MarkPurchaserOnPurchase()
    {
        if (_dataManager.LoadInt(DataType.PurchaserPropertyState) != kPurchaserStatePurchaser) SetPurchaserProperty(true);
    }

    public void UpdateAverageLevelsWonPerGameDay()
    {
        try
        {
            // GetGameDay starts at 0, so one is added to get the number of days played: 12 wins on
            // day 2 give 12 / 3 = 4.
            float value = Math.Max(0, _dataManager.LoadInt(DataType.TotalLevelsWonAllTime)) / (float)Math.Max(1, GetGameDay() + 1);
            SetUserProperty("avg_lvl_won_pr_gm_day", Fraction(value));
        }
        catch (Exception e) when (e is not OutOfMemoryException) { }
    }

    public void UpdateWinRateLast3Sessions()
    {
        try
        {
            var starts = PushHistory(DataType.LevelStartsHistory, DataType.LevelStartsCurrentSession);
            var wins = PushHistory(DataType.LevelWinsHistory, DataType.LevelWinsCurrentSession);
            // The two histories can differ in length, for instance when one could not be loaded
            // and began anew, so both are cut to the same number of newest sessions.
            int n = Math.Min(3, Math.Min(starts.Count, wins.Count));
            float rate = 0;
            if (n >= 1)
            {
                // Sums are divided, not per-session rates averaged, so busy sessions weigh more:
                // starts 4, 0, 6 and wins 2, 0, 3 give 5 / 10 = 0.5. Without any starts the rate
                // is 0, which avoids dividing by zero.
                int s = starts.TakeLast(n).Sum(), w = wins.TakeLast(n).Sum();
                rate = s < 1 ? 0 : w / (float)s;
            }
            SetUserProperty("win_rate_last_3_sessions", Fraction(rate));
        }
        catch (Exception e) when (e is not OutOfMemoryException) { }
    }

    public void TryUpdateAverageAdsDealRewardedOnSessionStart() =>
        UpdateAdsAverage(DataType.AdsDealRewardedCountsHistory, DataType.AdsDealRewardedCountCurrentSession, "avg_addlrd_pr_sn_lt_3_sn");

    public void TryUpdateAverageMultiplierAdsOnSessionStart() =>
        UpdateAdsAverage(DataType.MultiplierAdsCountsHistory, DataType.MultiplierAdsCountCurrentSession, "avg_mrads_pr_sn_lt_3_sn");

    /// <summary>
    /// Averages the newest sessions, the one just pushed included: counts 2, 0 and 4 give 2. With
    /// fewer than three sessions it divides by the number there is.
    /// </summary>
    private void UpdateAdsAverage(DataType history, DataType current, string property)
    {
        try
        {
            var list = PushHistory(history, current);
            int n = Math.Min(3, list.Count);
            SetUserProperty(property, Fraction(n < 1 ? 0 : list.TakeLast(n).Sum() / (float)n));
        }
        catch (Exception e) when (e is not OutOfMemoryException) { }
    }

    // The session that ended joins its history (the last twenty kept) and the session count starts again.
    private List<int> PushHistory(DataType history, DataType current)
    {
        List<int> list;
        try { list = _dataManager.Load<List<int>>(history); }
        catch (Exception e) when (e is not OutOfMemoryException) { list = new(); }
        // New counts go to the end, so trimming from the front drops the oldest session and
        // TakeLast reads the newest.
        list.Add(_dataManager.LoadInt(current));
        if (list.Count > kHistoryLength) list.RemoveRange(0, list.Count - kHistoryLength);
        // The history is saved before the counter is cleared; if that save throws, the count
        // survives for the next push.
        _dataManager.Save(history, list);
        _dataManager.SaveInt(current, 0);
        return list;
    }

    // Purchases ----------------------------------------------------------------------------------------

    // The price history gives the comfort price (median) and the average; the highest price is kept in cents.
    private void UpdatePurchasePrices(float price)
    {
        try
        {
            var prices = _dataManager.Load<List<float>>(DataType.PurchasePricesHistory);
            prices.Add(price);
            // Sorting is needed for the median, and the list is stored sorted, so the order of
            // purchases is not kept.
            prices.Sort();
            _dataManager.Save(DataType.PurchasePricesHistory, prices);
            int mid = prices.Count / 2;
            // Prices 1, 2, 5 and 10 give mid = 2 and a median of (2 + 5) / 2 = 3.5; with an odd
            // count the middle price is taken as it is.
            float median = prices.Count % 2 == 1 ? prices[mid] : (prices[mid - 1] + prices[mid]) / 2f;
            SetComfortPriceProperty(median);
            SetAveragePurchaseValueProperty(prices.Sum() / prices.Count);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Warning(Channel.AnalyticEvents, "[FirebaseAnalytics] Can't calculate median");
        }
        // Separate from the median block, so an unreadable price history does not prevent the
        // highest price from being updated.
        try
        {
            // Going through decimal drops the float's binary noise, so 4.99 becomes exactly 499
            // cents. A price equal to the stored highest changes nothing.
            int cents = (int)Math.Round((decimal)price * 100m, MidpointRounding.ToEven);
            if (cents > _dataManager.LoadInt(DataType.HighestPurchaseEverValue))
            {
                _dataManager.SaveInt(DataType.HighestPurchaseEverValue, cents);
                SetHighestPurchaseEverProperty(cents / 100f);
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException) { }
    }

    // Level values -------------------------------------------------------------------------------------

    private static readonly BoosterType[] kLevelStartBoosters = [BoosterType.BurnProofer, BoosterType.InstantCook, BoosterType.DoubleCoins];
    private static readonly BoosterType[] kIngameBoosters = [BoosterType.IngameFreezeTime, BoosterType.IngameServeAll, BoosterType.IngameTrash];

    public string GetLevelStartBoostersInventory() => Inventory(kLevelStartBoosters);

    public string GetIngameBoostersInventory() => Inventory(kIngameBoosters);

    /// <summary>
    /// Lists the boosters in array order and leaves out those the player has none of, so an empty
    /// stock gives an empty object.
    /// </summary>
    private string Inventory(BoosterType[] boosters)
    {
        var text = new StringBuilder("{");
        foreach (var booster in boosters)
        {
            int count = _storageManager.GetEntityCount((EntityType)(int)booster);
            if (count <= 0) continue;
            // The opening brace is the first character, so a length above 1 means an entry was
            // already written and a comma is due.
            if (text.Length > 1) text.Append(',');
            text.Append(AnalyticJson.Quote(booster.ToString())).Append(':').Append(Whole(count));
        }
        return ShortJson(text.Append('}').ToString());
    }

    public static string ShortJson(string json) => AnalyticJson.ShortJson(json);

    public bool IsTier1Upgrade(ItemUpgradeType itemType) => FirstUpgrade(itemType, CurrentRestaurant) is { } u && IsTier1(u.Levels);

    public bool IsTier2Upgrade(ItemUpgradeType itemType) => FirstUpgrade(itemType, CurrentRestaurant) is { } u && IsTier2(u.Levels);

    /// <summary>
    /// Takes the first matching entry in configuration order. Without a shop manager or upgrade
    /// list the result is null, which makes both tier checks false.
    /// </summary>
    private ShopUpgradeInfo? FirstUpgrade(ItemUpgradeType itemType, RestaurantType restaurant)
    {
        if (_shopManager == null || _gameConfig?.ShopUpgrades == null) return null;
        foreach (var u in _gameConfig.ShopUpgrades)
            if (u.RestaurantType == restaurant && u.ItemType == itemType) return u;
        return null;
    }

    /// <summary>
    /// Tier 1 means the second level changes the time by more than 0.01 or changes the amount:
    /// times 5 and 4.5 qualify, 5 and 5.005 with equal amounts do not. Null or fewer than two
    /// levels never qualify.
    /// </summary>
    private static bool IsTier1(ShopUpgradeLevelInfo[]? levels) => levels is { Length: >= 2 }
        && (Math.Abs(levels[1].Time - levels[0].Time) > 0.01f || levels[1].Amount != levels[0].Amount);

    /// <summary>
    /// Tier 2 looks at the price alone, so an upgrade can pass both checks.
    /// </summary>
    private static bool IsTier2(ShopUpgradeLevelInfo[]? levels) => levels is { Length: >= 2 } && levels[1].Price != levels[0].Price;

    public int GetKitchenShopUpgradesTier1() => GetKitchenShopUpgradesTier1ForRestaurant(CurrentRestaurant);

    public int GetKitchenShopUpgradesTier2() => GetKitchenShopUpgradesTier2ForRestaurant(CurrentRestaurant);

    /// <summary>
    /// Upgrades that pass both checks are left to the tier 2 sum, so no entry adds to both sums.
    /// </summary>
    public int GetKitchenShopUpgradesTier1ForRestaurant(RestaurantType restaurant) =>
        UpgradeSum(restaurant, levels => IsTier1(levels) && !IsTier2(levels));

    public int GetKitchenShopUpgradesTier2ForRestaurant(RestaurantType restaurant) => UpgradeSum(restaurant, IsTier2);

    /// <summary>
    /// Adds up the levels bought, not the number of upgrades: two matching upgrades at levels 3 and
    /// 1 give 4.
    /// </summary>
    private int UpgradeSum(RestaurantType restaurant, Func<ShopUpgradeLevelInfo[]?, bool> counts)
    {
        if (_shopManager == null || _gameConfig?.ShopUpgrades == null) return 0;
        int sum = 0;
        foreach (var u in _gameConfig.ShopUpgrades)
        {
            if (u.RestaurantType != restaurant || !counts(u.Levels)) continue;
            int bought = _shopManager.GetLevel((int)u.ItemType, restaurant);
            if (bought >= 1) sum += bought;
        }
        return sum;
    }

    // Balance snapshots ---------------------------------------------------------------------------------

    public static string GetKey(AnalyticItemEventType type, string nameText) => type.ToString() + nameText;

    /// <summary>Remembers the balance just before a spending or buying step, under the action's key.</summary>
    public void FireItemSnapshot(AnalyticItemEventType type, AnalyticItemEventName name)
    {
        try
        {
            string key = GetKey(type, name.ToString());
            if (!_snapshotsMap.TryGetValue(key, out var snapshot)) _snapshotsMap[key] = snapshot = new AnalyticSnapshotData();
            _storageManager.FillSnapshot(snapshot.Previous);
        }
        catch (Exception e) when (e is not OutOfMemoryException) { Log.Exception(Channel.AnalyticEvents, e); }
    }

    /// <summary>The action's snapshot with the balance now plus the given entities; a fresh one when none was remembered.</summary>
    public AnalyticSnapshotData GetSnapshot(AnalyticItemEventType type, string nameText, IEnumerable<Entity>? entities)
    {
        // A remembered snapshot stays in the map and is returned itself, not as a copy, so a
        // caller shares it with later actions under that key. A fresh one is not stored; its
        // Previous is the balance at this moment.
        if (!_snapshotsMap.TryGetValue(GetKey(type, nameText), out var snapshot))
        {
            snapshot = new AnalyticSnapshotData();
            _storageManager.FillSnapshot(snapshot.Previous);
        }
        // Current must be refilled before AddBalance, so that the entities are applied to the
        // present balance.
        _storageManager.FillSnapshot(snapshot.Current);
        snapshot.AddBalance(entities);
        return snapshot;
    }

    private static string Whole(int value) => value.ToString(CultureInfo.CurrentCulture);

    private static string Fraction(float value) => value.ToString(CultureInfo.CurrentCulture);

    private static string TwoDecimals(float value) => value.ToString("F2", CultureInfo.CurrentCulture);
}
