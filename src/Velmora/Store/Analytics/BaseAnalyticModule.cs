/*
 * Turns game events into analytics and attribution calls for the state that owns the module.
 * Initialize subscribes the handlers and Dispose takes the same ones off, so the two must stay
 * paired. A payment raises the session's dollar balance, goes to attribution and then through
 * ProcessItemAction, where PurchaseName picks its label. Ad revenue of either format meets in
 * ReportRevenue, while window openings and gem changes set and clear the gem labels kept in the
 * session manager. The Get...Json methods read the managers afresh on each call and supply the
 * fields of the records.
 */
using System.Globalization;
using System.Text;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Maps;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.Engine.Platform.Ads;
using Velmora.Engine.Platform.Analytics;
using Velmora.Services.Analytics;
using Velmora.Services.Analytics.Records;
using Velmora.Store.Ads;
using Velmora.Store.Payments;
using Velmora.UI.Windows;
using Module = Velmora.Core.States.Module;

namespace Velmora.Store.Analytics;

/// <summary>
/// What every running state reports while it runs: store purchases (the dollar balance, the attribution
/// purchase and the purchase report), ad revenue (the ad impression and the attribution revenue), the
/// session's rewarded-ad counts and where the next gems go. The host states run one at a time, so each
/// payment and each ad revenue is handled by one module.
/// </summary>
public abstract class BaseAnalyticModule : Module
{
    /// <summary>
    /// Sent as the first field of the attribution revenue record whichever network served the ad;
    /// the network travels in its own field.
    /// </summary>
    public const string kProductSKU = "AppLovin";
    /// <summary>
    /// Stamped on each ad revenue sent to attribution. The amount is passed on without conversion.
    /// </summary>
    public const string kCurrency = "USD";
    /// <summary>
    /// This and the names below are the texts PurchaseName returns, so editing one changes the name
    /// the purchase snapshot is built under.
    /// </summary>
    public const string kBoosterDeal = "BOOSTER DEAL";
    public const string kCustomersBank = "CUSTOMERS BANK";
    public const string kNoAds = "NO-ADS";
    public const string kMainPurchaseDeal = "MAIN PURCHASE DEAL";
    /// <summary>
    /// Covers a purchase made at the Bank place that no earlier pack rule has claimed.
    /// </summary>
    public const string kBank = "BANK";
    /// <summary>
    /// Reached only by a gems bank pack bought somewhere other than the Bank place: the place rule
    /// is tested first, so PiggyBank300 bought there is named BANK.
    /// </summary>
    public const string kDiamondsBankDeal = "DIAMONDS BANK DEAL";
    public const string kLivesDeal = "LIVES DEAL";
    public const string kWeekendDeal = "WEEKEND DEAL";
    public const string kFlashDeal = "FLASH DEAL";

    /// <summary>
    /// The injected managers are declared null!, so nothing may read them before injection has run.
    /// The constructor keeps to static data for that reason.
    /// </summary>
    [Inject] protected AnalyticManager _analyticManager = null!;
    [Inject] protected SessionManager _sessionManager = null!;
    [Inject] protected UserManager _userManager = null!;
    [Inject] protected StorageManager _storageManager = null!;
    [Inject] protected MapManager _mapManager = null!;
    [Inject] protected GameConfig _gameConfig = null!;
    [Inject] protected PaymentManager _paymentManager = null!;
    [Inject] protected WindowManager _windowManager = null!;
    [Inject] protected GameStateManager _gameStateManager = null!;
    [Inject] protected AdsManager _adsManager = null!;
    [Inject] protected SingularSDKManager _singularSdkManager = null!;
    [Inject] protected PlayerProfileManager _playerProfileManager = null!;
    [Inject] protected DataManager _dataManager = null!;
    [Inject] protected Velmora.LiveOps.LiveOpsManager _liveOpsManager = null!;
    // The game clock is installed by the start-up; a state run on its own measures from the epoch.
    [Inject(Optional = true)] protected DateTimeManager? _dateTimeManager = null;
    // A state run on its own has no social login to hear of.
    [Inject(Optional = true)] protected Velmora.Services.Login.FacebookManager? _facebookManager = null;

    /// <summary>
    /// Filled from the config by Initialize and read by PurchaseName. Until then it is empty, and a
    /// fame bucks pack falls through to the later rules.
    /// </summary>
    private readonly HashSet<PackId> _fameBucksIds = new();

    /// <summary>
    /// Short names for the booster balance. Each BoosterType is cast by number to EntityType, so
    /// both enums must give a booster the same value.
    /// </summary>
    private static readonly (BoosterType Type, string Name)[] kBoosterShortNames =
    [
        (BoosterType.BurnProofer, "bp"), (BoosterType.DoubleCoins, "dc"), (BoosterType.EasyCombo, "ec"), (BoosterType.InstantCook, "ic"),
        (BoosterType.HelpingHand, "hh"), (BoosterType.IngameFreezeTime, "cc"), (BoosterType.IngameServeAll, "tm"),
        (BoosterType.ThirtySeconds, "30s"), (BoosterType.ThreeCustomer, "3c"), (BoosterType.SecondChance, "sc"),
        (BoosterType.TenSeconds, "ts"), (BoosterType.OneCustomer, "oc"),
    ];

    protected BaseAnalyticModule()
    {
        // The map is static and shared by the modules. Writing through the indexer lets each new
        // module store the same pairs again, where Add would throw on the second one.
        foreach (var (type, name) in kBoosterShortNames) AnalyticSnapshotData.kEntityNameToAnalyticEntityName[(EntityType)(int)type] = name;
    }

    /// <summary>
    /// A subclass that overrides this must call the base to hear payments and ads, and one that
    /// does not must skip the base Dispose logic as well or let it remove handlers that were not
    /// added, which does nothing.
    /// </summary>
    public override void Initialize()
    {
        if (_facebookManager != null) _facebookManager.LOGEDIN_SUCCESSFULLY += OnLoggedIn;
        _paymentManager.PAYMENT_SUCCEEDED += OnPaymentSucceeded;
        _storageManager.ENTITY_CHANGED_WITH_DELTA += OnEntityChangedWithDelta;
        _liveOpsManager.FOOD_RUSH_COLLECTED += OnFoodRushCollected;
        _windowManager.WINDOW_POPUP_OPEN += OnWindowOpen;
        _adsManager.REWARDED_ADS_WATCHED += OnRewardedAdsWatched;
        _adsManager.REWARDED_ADS_CLICK += OnRewardedAdsClick;
        _adsManager.REWARDED_ADS_REVENUE_PAID += OnRewardedAdRevenuePaidEvent;
        _adsManager.INTERSTITIAL_ADS_REVENUE_PAID += OnInterstitialAdRevenuePaidEvent;
        _analyticManager.ITEM_ACTION += AnalyticManagerOnITEM_ACTION;
        _analyticManager.SPEND_AND_RECEIVE_BOOSTER_ACTION += OnSPEND_AND_RECEIVE_BOOSTER_ACTION;
        // A config without fame bucks packs counts as an empty list. The ids go into a set, so
        // running this twice adds no duplicates.
        foreach (var pack in _gameConfig.FameBucksPacks ?? []) _fameBucksIds.Add(pack.PackId);
    }

    /// <summary>
    /// Every subscription made in Initialize is undone here. One left behind would keep this module
    /// listening after its state ended, and the next state's module would handle the same payment
    /// or ad again.
    /// </summary>
    public override void Dispose()
    {
        if (_facebookManager != null) _facebookManager.LOGEDIN_SUCCESSFULLY -= OnLoggedIn;
        _paymentManager.PAYMENT_SUCCEEDED -= OnPaymentSucceeded;
        _storageManager.ENTITY_CHANGED_WITH_DELTA -= OnEntityChangedWithDelta;
        _liveOpsManager.FOOD_RUSH_COLLECTED -= OnFoodRushCollected;
        _windowManager.WINDOW_POPUP_OPEN -= OnWindowOpen;
        _adsManager.REWARDED_ADS_WATCHED -= OnRewardedAdsWatched;
        _adsManager.REWARDED_ADS_CLICK -= OnRewardedAdsClick;
        _adsManager.REWARDED_ADS_REVENUE_PAID -= OnRewardedAdRevenuePaidEvent;
        _adsManager.INTERSTITIAL_ADS_REVENUE_PAID -= OnInterstitialAdRevenuePaidEvent;
        _analyticManager.ITEM_ACTION -= AnalyticManagerOnITEM_ACTION;
        _analyticManager.SPEND_AND_RECEIVE_BOOSTER_ACTION -= OnSPEND_AND_RECEIVE_BOOSTER_ACTION;
    }

    // A social sign-in changes no balance: nothing is reported for it.
    private void OnLoggedIn(Velmora.Services.Login.LoginFacebookUserData user) { }

    /// <summary>
    /// The balance and the attribution call come before naming, so a purchase that PurchaseName
    /// answers with null still counts in both.
    /// </summary>
    private void OnPaymentSucceeded(PaymentResult result)
    {
        _sessionManager.AddDollarBalance(result.Value);
        _singularSdkManager.SendEventIAPBougth(result);
        ProcessItemAction(NewRecord(), result);
    }

    /// <summary>Names the purchase, and reports it when the named pack grants anything.</summary>
    protected void ProcessItemAction(AnalyticDataModel record, PaymentResult result)
    {
        // A failure while reporting is logged and goes no further, so it cannot break the payment
        // event for whoever raised it. Running out of memory is let through.
        try
        {
            // The gems bank pays out what it collected with its pack; the grant after this event takes the list as it is.
            if (result.PackId is PackId.PiggyBank300 or PackId.PiggyBank500)
                result.Entities.Add(new Entity(EntityType.Gems, _storageManager.GetEntityCount(EntityType.GemsBankGems)));
            // The collected gems are already in the list at this point, so the snapshot below
            // includes them. A null name ends the report here.
            string? name = PurchaseName(result);
            if (name == null) return;
            var snapshot = _analyticManager.GetSnapshot(AnalyticItemEventType.Purchase_Ingame, name, result.Entities);
            // Both texts empty means the purchase neither gives nor takes anything the snapshot
            // knows, and no purchase event is raised.
            if (snapshot.GenerateInflowJson().Length == 0 && snapshot.GenerateOutflowJson().Length == 0) return;
            record.CurrentLevelJson = GetLevelInfoJson(_userManager.Level - 1);
            _analyticManager.EventInAppPurchase(result);
        }
        catch (Exception e) when (e is not OutOfMemoryException) { Log.Exception(Channel.AnalyticEvents, e); }
    }

    /// <summary>The report's name of a purchase, by the first rule that matches; null for a purchase not reported here.</summary>
    public string? PurchaseName(PaymentResult result) => result switch
    {
        { PackId: PackId.PurchaseDealBoosters } => kBoosterDeal,
        _ when _fameBucksIds.Contains(result.PackId) => kCustomersBank,
        { PackId: PackId.NoAds or PackId.NoAdsPack } => kNoAds,
        { PackId: PackId.PurchaseDeal } => kMainPurchaseDeal,
        { Place: PurchasesPlace.Bank } => kBank,
        { PackId: PackId.PiggyBank300 or PackId.PiggyBank500 } => kDiamondsBankDeal,
        { PackId: PackId.UnlimitedLivesPack } => kLivesDeal,
        { Place: PurchasesPlace.WeekendDeal } => kWeekendDeal,
        { Place: PurchasesPlace.FlashDeal } => kFlashDeal,
        _ => null,
    };

    /// <summary>
    /// The separate unit id is not used; ReportRevenue takes the one inside the info, as it does
    /// for interstitials.
    /// </summary>
    private void OnRewardedAdRevenuePaidEvent(string adUnitId, AdInfo info) => ReportRevenue(info);

    private void OnInterstitialAdRevenuePaidEvent(string adUnitId, AdInfo info) => ReportRevenue(info);

    /// <summary>
    /// One payment goes to two receivers: analytics gets the ad format, attribution gets the
    /// placement instead.
    /// </summary>
    private void ReportRevenue(AdInfo info)
    {
        _analyticManager.EventAdImpression(info.NetworkName, info.AdUnitId, info.Format.ToString(), info.Revenue);
        SendSingularAdRevenue(info);
    }

    private void SendSingularAdRevenue(AdInfo info) =>
        _singularSdkManager.SendAdImpression(new AdRevenueRecord(kProductSKU, kCurrency, info.Revenue, info.NetworkName, info.AdUnitId, info.Placement));

    /// <summary>
    /// Each watched ad adds one to the session count, and at most one placement count goes up as
    /// well. For example, "ad_deal_small" raises the deal count, while an unlisted placement raises
    /// neither.
    /// </summary>
    private void OnRewardedAdsWatched(string placement)
    {
        _sessionManager.AddCountRewardAdsWatched();
        if (placement is "ad_deal_big" or "ad_deal_small") Increment(DataType.AdsDealRewardedCountCurrentSession);
        else if (placement == "coins_win_spinner") Increment(DataType.MultiplierAdsCountCurrentSession);
    }

    private void OnFoodRushCollected(int count) { }

    private void OnRewardedAdsClick() { }

    /// <summary>
    /// Reads the stored number and writes it back one higher, so the count lives in the data
    /// manager and outlasts this module.
    /// </summary>
    private void Increment(DataType slot) => _dataManager.SaveInt(slot, _dataManager.LoadInt(slot) + 1);

    // Spending gems ends the spending source; anything else about gems ends the earning source.
    private void OnEntityChangedWithDelta(EntityType type, int delta)
    {
        if (type != EntityType.Gems) return;
        // A delta of -5 clears the spending label that OnWindowOpen set; +5 clears the earning
        // label, and so does 0.
        if (delta < 0) _sessionManager.GemsSpent = GemsSpent.None;
        else _sessionManager.GemsEarned = GemsEarned.None;
    }

    /// <summary>
    /// Remembers which window may lead to the next gem spending. Windows not listed leave the label
    /// alone, so it holds until gems are spent or another listed window opens.
    /// </summary>
    private void OnWindowOpen(WindowPopUp window)
    {
        switch (window)
        {
            case WindowPopUp.ShopWindow: _sessionManager.GemsSpent = GemsSpent.KitchenUpgradeConversion; break;
            case WindowPopUp.MoreLives: _sessionManager.GemsSpent = GemsSpent.Lives; break;
            case WindowPopUp.BankPopUp:
                // The same bank popup gets two labels. The subclass tells them apart by overriding
                // IsInsideRestaurant; without an override it is the lobby bank.
                _sessionManager.GemsSpent = IsInsideRestaurant ? GemsSpent.BoostersInsideRestaurantBank : GemsSpent.BoostersLobbyBank;
                break;
        }
    }

    /// <summary>True when the bank opens over a level rather than over the lobby.</summary>
    protected virtual bool IsInsideRestaurant => false;

    private void AnalyticManagerOnITEM_ACTION(AnalyticItemEventType type, AnalyticItemEventName name, IEnumerable<Entity>? entities)
    {
        // As with purchases, an error in here is logged rather than thrown back at the code that
        // raised the item action.
        try
        {
            var snapshot = _analyticManager.GetSnapshot(type, name.ToString(), entities);
            // An action that moves nothing in or out stops here, before a record is made.
            if (snapshot.GenerateInflowJson().Length == 0 && snapshot.GenerateOutflowJson().Length == 0) return;
            var record = NewRecord();
            // At level 1 the index is 0 and the level field is left unset; from level 2 on it is
            // filled. ProcessItemAction has no such guard.
            if (_userManager.Level - 1 > 0) record.CurrentLevelJson = GetLevelInfoJson(_userManager.Level - 1);
        }
        catch (Exception e) when (e is not OutOfMemoryException) { Log.Exception(Channel.AnalyticEvents, e); }
    }

    private void OnSPEND_AND_RECEIVE_BOOSTER_ACTION(AnalyticItemEventType type, AnalyticItemEventName name, EntityType entityType)
    {
        try { _ = NewRecord(); }
        catch (Exception e) when (e is not OutOfMemoryException) { Log.Exception(Channel.AnalyticEvents, e); }
    }

    /// <summary>A record with who, which session and when.</summary>
    protected AnalyticDataModel NewRecord() => new() { UserId = GetUserId(), SessionId = GetSessionId(), TimeStamp = GetNowTimeStamp() };

    /// <summary>A record of the whole balance: who, when, gems, coins, boosters and the current level.</summary>
    protected AnalyticDataModel NewBalanceRecord()
    {
        var record = NewRecord();
        record.TotalGems = GetTotalGems();
        // Null means no pending rewards: only the coins already in storage are counted.
        record.TotalCoinsJson = GetTotalCoinsJson(null);
        record.BoostersBalanceJson = GetBoostersBalanceJson();
        record.CurrentLevelJson = GetLevelInfoJson(_userManager.Level - 1);
        return record;
    }

    public string GetUserId() => _playerProfileManager.GetPlayerId();

    /// <summary>
    /// The session number is padded to seven digits, so player "abc" in session 42 gives
    /// "abc0000042". A longer number is written in full, not cut.
    /// </summary>
    public string GetSessionId() => GetUserId() + _sessionManager.CountSession.ToString("0000000", CultureInfo.InvariantCulture);

    /// <summary>
    /// Whole milliseconds since the Unix epoch, as text: a clock one and a half seconds past it
    /// gives "1500".
    /// </summary>
    public string GetNowTimeStamp()
    {
        // With no clock injected the time is the epoch itself, and the stamp comes out as "0".
        var now = _dateTimeManager?.Now() ?? DateTime.UnixEpoch;
        return ((long)(now - DateTime.UnixEpoch).TotalMilliseconds).ToString(CultureInfo.InvariantCulture);
    }

    public int GetTotalGems() => _storageManager.GetEntityCount(EntityType.Gems);

    /// <summary>
    /// Counts the coin type of the last opened map. With 200 stored, rewards of 50 such coins and 3
    /// gems give 250, so pass only rewards that storage does not hold yet, or they count twice.
    /// </summary>
    public string GetTotalCoinsJson(IEnumerable<Entity>? rewards)
    {
        var coins = MapManager.GetCoinsType(_mapManager.LastOpenedMap);
        int count = _storageManager.GetEntityCount(coins) + (rewards ?? []).Where(e => e.Id == coins).Sum(e => e.Count);
        return AnalyticManager.ShortJson(CoinsAnalyticData.GetCoinsDataJson(coins, count));
    }

    /// <summary>
    /// Lists owned boosters in the numeric order of BoosterType; with none owned, an empty object
    /// goes to ShortJson.
    /// </summary>
    public string GetBoostersBalanceJson()
    {
        var text = new StringBuilder("{");
        foreach (var booster in Enum.GetValues<BoosterType>())
        {
            int count = _storageManager.GetEntityCount((EntityType)(int)booster);
            // Boosters with no stock, or with no short name in the shared map, are left out. A new
            // booster therefore needs an entry in kBoosterShortNames to appear.
            if (count <= 0 || !AnalyticSnapshotData.kEntityNameToAnalyticEntityName.TryGetValue((EntityType)(int)booster, out var name)) continue;
            // The opening brace is one character, so a longer text already holds an entry and
            // needs a comma before the next.
            if (text.Length > 1) text.Append(',');
            text.Append(AnalyticJson.Quote(name)).Append(':').Append(AnalyticJson.Number(count));
        }
        return AnalyticManager.ShortJson(text.Append('}').ToString());
    }

    /// <summary>
    /// Takes a zero-based index, which is why callers pass Level - 1: level 5 asks for index 4.
    /// </summary>
    public string GetLevelInfoJson(int levelIndex)
    {
        // Checked before GetLevel, so a config without levels yields an empty text instead of a
        // lookup.
        if (_gameConfig.LevelsCount == 0) return "";
        var info = _gameConfig.GetLevel(levelIndex);
        return AnalyticManager.ShortJson(LevelAnalyticData.GetLevelDataJson(info.Index, info.Index + 1, _mapManager.LastOpenedMap, info, _userManager));
    }

    public static string ShortJson(string json) => AnalyticManager.ShortJson(json);

    public static string ConvertToShortBoosterName(BoosterType booster) => AnalyticSnapshotData.GetEntityName((EntityType)(int)booster);
}
