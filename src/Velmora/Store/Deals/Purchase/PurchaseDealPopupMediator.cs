/*
 * Runs the purchase deal popup from opening to sale. Show takes the manager's current deal,
 * refreshes its prices, fills the view and subscribes to input, the one-second tick and payments;
 * Hide takes those subscriptions off again. A buy tap only starts the payment: the items are
 * granted later, in the payment handler, when a result open for the deal's product arrives. Model
 * carries the deal between these steps, so the product bought and the items granted come from the
 * same object.
 */
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Store.Payments;
using Velmora.UI.Windows;

namespace Velmora.Store.Deals.Purchase;

/// <summary>
/// Sells the running purchase deal: its bundle at the store's price with the countdown, granted once
/// the store reports the deal's product while the popup is shown.
/// </summary>
public sealed class PurchaseDealPopupMediator : BaseWindowMediator<PurchaseDealPopupView>
{
    [Inject] private PurchaseDealManager _purchaseDealManager = null!;
    [Inject] private PaymentManager _paymentManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private Velmora.Services.Analytics.AnalyticManager _analyticManager = null!;
    [Inject] private Velmora.UI.Currency.CurrencyViewManager _currencyViews = null!;

    private Velmora.UI.Currency.CurrencyViewModule? _currency;

    /// <summary>The coin counter's module while the popup shows.</summary>
    public Velmora.UI.Currency.CurrencyViewModule? Currency => _currency;

    public const string kPlacement = "purchase_deal";

    public PurchaseDealPopupModel? Model { get; private set; }

    protected override void Show()
    {
        _purchaseDealManager.CancelBackLoading();
        _purchaseDealManager.TryLogDealShownOnPopupOpen();
        // With no running deal an empty one stands in, so the steps below need no case for a null
        // deal.
        var deal = _purchaseDealManager.GetPurchaseDealModel ?? new PurchaseDealViewData();
        deal.SetPrice(_paymentManager);
        Model = new PurchaseDealPopupModel { PurchaseDealModel = deal, Timer = _purchaseDealManager.TimeToEndDealString };
        _view?.Show(Model);
        // The load is not awaited, so the popup opens without the picture. The target is looked up
        // through a function, which yields null when the popup is not shown.
        _ = Velmora.Store.Deals.Timed.DealPictures.ShowWhenLoadedAsync(
            _purchaseDealManager.LoadSpriteFromFileAsync(Velmora.Store.Deals.Timed.DealPictures.kBackground), () => IsShowed ? _view?.Background : null, () => _view?.OnDealPictureShown());
        if (_view != null) _view.INPUT_RECEIVED += OnInput;
        _timer.ONE_SECOND_TICK += OnSecond;
        _paymentManager.PAYMENT_SUCCEEDED += OnPaymentSucceeded;
        if (_view?.CurrencyView != null)
        {
            _currency = new Velmora.UI.Currency.CurrencyViewModule(_view.CurrencyView, _currencyViews, _storageManager, _windowManager);
            _currency.Initialize();
        }
    }

    /// <summary>
    /// Model is kept after hiding, so a payment handler left subscribed could still grant the deal
    /// with the popup closed, and the next Show would add a second one.
    /// </summary>
    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
        _timer.ONE_SECOND_TICK -= OnSecond;
        _paymentManager.PAYMENT_SUCCEEDED -= OnPaymentSucceeded;
        _currency?.Dispose();
        _currency = null;
    }

    private void OnSecond()
    {
        if (Model == null) return;
        Model.Timer = _purchaseDealManager.TimeToEndDealString;
        _view?.SetTimer(Model.Timer);
    }

    private void OnInput(PurchaseDealPopupInputs input, object? arg)
    {
        if (input == PurchaseDealPopupInputs.BuyInput && Model != null) _paymentManager.BuyProductID(Model.PurchaseDealModel.PurchaseIdName);
        else _windowManager.Close(this);
    }

    private void OnPaymentSucceeded(PaymentResult result)
    {
        if (Model == null || !result.IsOpenFor(Model.PurchaseDealModel.PurchaseIdName)) return;
        var items = Model.PurchaseDealModel.Entities.Where(e => e.Count != 0).ToList();
        if (items.Count > 0) _storageManager.ShowEntities(items, null, true);
        foreach (var coins in items.Where(e => e.Id == EntityType.CoinsUSA)) _analyticManager.EventCoinsEarned(kPlacement, coins.Count);
        _analyticManager.EventBoosterEarned(kPlacement, items);
        _purchaseDealManager.BuyPurchaseDeal();
        // Commit follows the grant, so an exception while handing out the items leaves the result
        // uncommitted.
        result.Commit();
        _windowManager.Close(this);
    }
}
