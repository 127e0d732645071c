using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Services.Analytics;
using Velmora.Store.Ads;
using Velmora.Store.Payments;
using Velmora.UI.Windows;
using Module = Velmora.Core.States.Module;

namespace Velmora.Lobby.Modules;

/// <summary>
/// The lobby's analytics while the lobby is open: store purchases add to the session's dollar balance and
/// the named packs are reported, watched rewarded adverts are counted for the session, and the windows that
/// sell for gems mark where the next gems go. The level keeps its own counts; the lobby's other moments
/// (rate-us answers, chests, coins earned here) gather nothing that is sent.
/// </summary>
public sealed class LobbyAnalyticModule : Module
{
    public const string kBoosterDeal = "BOOSTER DEAL";
    public const string kCustomersBank = "CUSTOMERS BANK";
    public const string kNoAds = "NO-ADS";
    public const string kMainPurchaseDeal = "MAIN PURCHASE DEAL";
    public const string kBank = "BANK";
    public const string kDiamondsBankDeal = "DIAMONDS BANK DEAL";
    public const string kLivesDeal = "LIVES DEAL";
    public const string kWeekendDeal = "WEEKEND DEAL";
    public const string kFlashDeal = "FLASH DEAL";

    [Inject] private AnalyticManager _analyticManager = null!;
    [Inject] private SessionManager _sessionManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private DataManager _dataManager = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private PaymentManager _paymentManager = null!;
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private AdsManager _adsManager = null!;

    private readonly HashSet<PackId> _fameBucksIds = new();

    public override void Initialize()
    {
        _paymentManager.PAYMENT_SUCCEEDED += OnPaymentSucceeded;
        _storageManager.ENTITY_CHANGED_WITH_DELTA += OnEntityChangedWithDelta;
        _windowManager.WINDOW_POPUP_OPEN += OnWindowOpen;
        _adsManager.REWARDED_ADS_WATCHED += OnRewardedAdsWatched;
        foreach (var pack in _gameConfig.FameBucksPacks ?? []) _fameBucksIds.Add(pack.PackId);
    }

    public override void Dispose()
    {
        _paymentManager.PAYMENT_SUCCEEDED -= OnPaymentSucceeded;
        _storageManager.ENTITY_CHANGED_WITH_DELTA -= OnEntityChangedWithDelta;
        _windowManager.WINDOW_POPUP_OPEN -= OnWindowOpen;
        _adsManager.REWARDED_ADS_WATCHED -= OnRewardedAdsWatched;
    }

    private void OnPaymentSucceeded(PaymentResult result)
    {
        _sessionManager.AddDollarBalance(result.Value);
        // The gems bank pays out what it collected with its pack; the grant after this event takes the list as it is.
        if (result.PackId is PackId.PiggyBank300 or PackId.PiggyBank500)
            result.Entities.Add(new Entity(EntityType.Gems, _storageManager.GetEntityCount(EntityType.GemsBankGems)));
        if (PurchaseName(result) == null) return;
        // Only a pack that grants something counts as a purchase worth reporting.
        if (!result.Entities.Any(e => e.Count > 0)) return;
        _analyticManager.EventInAppPurchase(result, _userManager, _sessionManager, _dataManager);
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

    // Spending gems ends the spending source; anything else about gems ends the earning source.
    private void OnEntityChangedWithDelta(EntityType type, int delta)
    {
        if (type != EntityType.Gems) return;
        if (delta < 0) _sessionManager.GemsSpent = GemsSpent.None;
        else _sessionManager.GemsEarned = GemsEarned.None;
    }

    private void OnWindowOpen(WindowPopUp window)
    {
        switch (window)
        {
            case WindowPopUp.ShopWindow: _sessionManager.GemsSpent = GemsSpent.KitchenUpgradeConversion; break;
            case WindowPopUp.MoreLives: _sessionManager.GemsSpent = GemsSpent.Lives; break;
            case WindowPopUp.BankPopUp: _sessionManager.GemsSpent = GemsSpent.BoostersLobbyBank; break;
        }
    }

    private void OnRewardedAdsWatched(string placement)
    {
        _sessionManager.AddCountRewardAdsWatched();
        if (placement is "ad_deal_big" or "ad_deal_small") Increment(DataType.AdsDealRewardedCountCurrentSession);
        else if (placement == "coins_win_spinner") Increment(DataType.MultiplierAdsCountCurrentSession);
    }

    private void Increment(DataType slot) => _dataManager.SaveInt(slot, _dataManager.LoadInt(slot) + 1);
}
