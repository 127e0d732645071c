/*
 * Initialize stores how the popup was opened, Show builds the model and subscribes to the view and
 * the payments, and Hide unsubscribes. A purchase runs from OnInput through the payment manager
 * back to OnPaymentSucceeded, which grants the gifts and closes the window. An interstitial
 * waiting on NoAdsDealPerformed is released by Hide when nothing was bought and by
 * OnPaymentSucceeded when something was.
 */
using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Store.Payments;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Store.NoAds;

/// <summary>
/// Sells the no-ads deal: the price of "noads" from the store, the gifts granted once it is paid.
/// Opened with true when it stands before an interstitial, which then waits for <see cref="NoAdsDealPerformed"/>.
/// </summary>
public sealed class NoAdsDealPopupMediator : BaseWindowMediator<NoAdsDealPopupView>, IOpensWithDefaults<NoAdsDealArgs>
{
    public const string kTitleLocalizationKey = "remove_ads";
    public const string kDescriptionTopLocalizationKey = "noads_deal_description";
    public const string kDescriptionBottomLocalizationKey = "forever";

    [Inject] private NoAdsDealManager _noAdsDealManager = null!;
    [Inject] private PaymentManager _paymentManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private Velmora.Services.Analytics.AnalyticManager _analyticManager = null!;
    [Inject] private Velmora.Data.Economy.UserManager _userManager = null!;
    [Inject] private LocalizationManager _localizationManager = null!;

    private bool _isBeforeInterstitial;
    private bool _isBought;

    public event Action? NoAdsDealPerformed;

    public NoAdsDealPopupModel? Model { get; private set; }

    public NoAdsDealArgs Defaults => new();

    /// <summary>
    /// Has to run before Show, which reads the flag. Clearing _isBought matters when the same
    /// mediator is opened again: a leftover true would keep Hide from reporting a plain close.
    /// </summary>
    public void Initialize(NoAdsDealArgs args)
    {
        _isBeforeInterstitial = args.BeforeInterstitial;
        _isBought = false;
    }

    protected override void Show()
    {
        Model = new NoAdsDealPopupModel
        {
            TitleText = _localizationManager.Get(kTitleLocalizationKey),
            DescriptionTopText = _localizationManager.Get(kDescriptionTopLocalizationKey),
            DescriptionBottomText = _localizationManager.Get(kDescriptionBottomLocalizationKey),
            PriceText = _paymentManager.GetPriceStringById(NoAdsDealManager.kNoAdsProductId),
        };
        foreach (var gift in _noAdsDealManager.Entities)
            Model.Rewards.Add((GiftSprite(gift.Id), gift.Id.GetFormatCount(gift.Count, isMinutesFormat: true)));
        // The cool-down starts only for a popup opened before an interstitial; opening it
        // elsewhere leaves the saved time untouched.
        if (_isBeforeInterstitial) _noAdsDealManager.OnPopupShownBeforeInterstitialAd();
        _view?.Show(Model);
        if (_view != null) _view.INPUT_RECEIVED += OnInput;
        _paymentManager.PAYMENT_SUCCEEDED += OnPaymentSucceeded;
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
        _paymentManager.PAYMENT_SUCCEEDED -= OnPaymentSucceeded;
        // After a purchase this stays silent, because OnPaymentSucceeded raises the event itself
        // once the window has been told to close.
        if (!_isBought) NoAdsDealPerformed?.Invoke();
    }

    /// <summary>
    /// Apart from coins, the enum member's name is the file name, so UnlimitedLives gives
    /// "Sprites/Icons/UnlimitedLives"; renaming a member changes the path.
    /// </summary>
    private static string GiftSprite(EntityType type) =>
        "Sprites/Icons/" + (type == EntityType.CoinsUSA ? "CoinsStack" : type.ToString());

    /// <summary>
    /// Buying only starts the payment and leaves the window open until OnPaymentSucceeded closes
    /// it. Any other input closes it right away.
    /// </summary>
    private void OnInput(NoAdsDealPopupInputs input, object? arg)
    {
        if (input == NoAdsDealPopupInputs.Buy) _paymentManager.BuyProductID(NoAdsDealManager.kNoAdsProductId);
        else _windowManager.Close(this);
    }

    private void OnPaymentSucceeded(PaymentResult result)
    {
        // The event is raised for payments in general, so results that are not open for this
        // product are passed over.
        if (!result.IsOpenFor(NoAdsDealManager.kNoAdsProductId)) return;
        // Set before the window is closed, because Hide reads it to decide whether to raise
        // NoAdsDealPerformed.
        _isBought = true;
        // Gifts with count 0 are dropped here, so neither the storage nor the analytics sees them.
        var gifts = _noAdsDealManager.Entities.Where(e => e.Count != 0).ToList();
        if (gifts.Count > 0) _storageManager.ShowEntities(gifts, null, true);
        _analyticManager.EventNoAdsBought(_userManager.Level);
        foreach (var coins in gifts.Where(e => e.Id == Velmora.Data.EntityType.CoinsUSA)) _analyticManager.EventCoinsEarned("noads_deal", coins.Count);
        _analyticManager.EventBoosterEarned("noads_deal", gifts);
        // The payment is committed only after the gifts have gone to the storage; committing first
        // would close the purchase before its goods were handed over.
        result.Commit();
        _windowManager.Close(this);
        if (_isBeforeInterstitial) NoAdsDealPerformed?.Invoke();
    }
}
