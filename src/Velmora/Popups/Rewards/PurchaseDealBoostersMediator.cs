/*
 * Runs the booster deal window for the one booster given in its arguments. Initialize stores that
 * booster, and Show looks up the deal's settings, subscribes to the view, the timer and the
 * payments, and builds the model. From then on OnSecond refreshes the time left or closes the
 * window, OnInput starts a purchase and OnPaymentSucceeded grants the pack. The settings in _info
 * are shared by these steps and stay in place after closing.
 */
using System.Globalization;
using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Timing;
using Velmora.Effects.Rewards;
using Velmora.Store.Deals;
using Velmora.Store.Payments;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Popups.Rewards;

/// <summary>
/// Sells a pack of one booster for real money while that booster's timed deal runs. The window
/// closes itself in the second the deal ends or rests; a paid pack is granted at once and flies in.
/// </summary>
public sealed class PurchaseDealBoostersMediator : BaseWindowMediator<PurchaseDealBoostersView>, IOpensWith<PurchaseDealBoostersArgs>
{
    public const string kBackgroundPath = "PurchaseDealBoostersBackgrounds/PurchaseDealBoosterBG_{0}";
    public const string kIconPath = "PurchaseDealBoostersIcons/PurchaseDealBoosterIcon_{0}";
    public const int kDiscount = 80;
    public const string kTitle = "purchase_deal_special_offer";

    [Inject] private PurchaseDealBoostersManager _dealManager = null!;
    [Inject] private PaymentManager _paymentManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private LocalizationManager _localization = null!;

    private PurchaseDealBoostersInfo _info;

    public BoosterType Booster { get; private set; }

    public PurchaseDealBoostersModel? Model { get; private set; }

    /// <summary>
    /// Has to come before Show, which reads Booster to find the deal and its pictures.
    /// </summary>
    public void Initialize(PurchaseDealBoostersArgs args) => Booster = args.Booster;

    protected override void Show()
    {
        if (_view == null) return;
        _info = _dealManager.GetConfigInfo(Booster);
        _view.INPUT_RECEIVED += OnInput;
        _timer.ONE_SECOND_TICK += OnSecond;
        _paymentManager.PAYMENT_SUCCEEDED += OnPaymentSucceeded;
        float price = _paymentManager.GetPriceById(_info.StoreId);
        // TimeLeft gets a starting value here, which the first OnSecond call to pass its guard
        // replaces with the real remainder.
        Model = new PurchaseDealBoostersModel
        {
            BackgroundSprite = Existing(string.Format(CultureInfo.InvariantCulture, kBackgroundPath, Booster), KitSprites.kCard),
            BonusIcon = Existing(string.Format(CultureInfo.InvariantCulture, kIconPath, Booster), RewardIcons.PathOf(Booster.ToEntity())),
            AmountOfBonus = _info.Count,
            TimeLeft = TimeSpan.FromDays(0.99),
            Price = _paymentManager.GetPriceStringById(_info.StoreId),
            PreviousPrice = PreviousPrice(_paymentManager.GetBanknoteById(_info.StoreId), price),
            DiscountPercent = kDiscount,
            Title = _localization.Get(kTitle),
        };
        _view.Model = Model;
        // Called directly so the real time, or the closing of an ended deal, need not wait for the
        // first tick.
        OnSecond();
    }

    /// <summary>The undiscounted price with its currency code, as the store shows prices.</summary>
    public static string PreviousPrice(string banknote, float price) =>
        banknote + " " + PaymentManager.GetDiscountPrice(price, kDiscount).ToString("0.00", CultureInfo.InvariantCulture);

    protected override void Hide()
    {
        if (_view != null)
        {
            _view.INPUT_RECEIVED -= OnInput;
            _view.Model = null;
        }
        // Outside the view check, so the timer and payment handlers are removed even when the view
        // is gone.
        _timer.ONE_SECOND_TICK -= OnSecond;
        _paymentManager.PAYMENT_SUCCEEDED -= OnPaymentSucceeded;
    }

    /// <summary>
    /// The path is kept if its sprite loads; a missing sprite, view or Assets gives the fallback.
    /// </summary>
    private string Existing(string path, string fallback) => _view?.Assets?.Sprite(path) != null ? path : fallback;

    private void OnSecond()
    {
        if (Model == null || !IsShowed) return;
        var deal = _dealManager.TryToCreateActualPurchaseDealBooster(Booster, int.MaxValue);
        // No deal means it has ended or cannot be created now, so there is no time to show.
        if (deal == null)
        {
            _windowManager.Close(this);
            return;
        }
        Model.TimeLeft = deal.EndTime - _dateTimeManager.Now();
        Model.SetChanged();
        // The model is refreshed first, then the window closes if no time is left or the deal is
        // not active. A deal ending at 12:00:00 closes on the tick at 12:00:00, when the
        // difference is zero.
        if (Model.TimeLeft <= TimeSpan.Zero || deal.State != PurchaseDealBoostersDataState.Active) _windowManager.Close(this);
    }

    private void OnInput(PurchaseDealInput input, object? arg)
    {
        // Without a store id there is no product to buy, so the click is ignored.
        if (input == PurchaseDealInput.BuyClicked && !string.IsNullOrEmpty(_info.StoreId)) _paymentManager.BuyProductID(_info.StoreId);
    }

    private void OnPaymentSucceeded(PaymentResult result)
    {
        // Payment events may concern another product, so just an open result for this deal's id
        // goes on.
        if (string.IsNullOrEmpty(_info.StoreId) || !result.IsOpenFor(_info.StoreId)) return;
        _windowManager.Close(this);
        _storageManager.FlyEntities([new Entity(Booster.ToEntity(), _info.Count)]);
        _dealManager.HandleBoosterBuy(Booster);
        // Committed last, so an exception while granting the pack or recording the purchase leaves
        // the payment uncommitted.
        result.Commit();
    }
}
