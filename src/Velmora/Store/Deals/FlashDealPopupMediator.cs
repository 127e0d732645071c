/*
 * Runs one showing of the flash offer from the pack it was opened with to a skip or a purchase.
 * Initialize stores the pack, then Show builds the model from it and subscribes to the view, the
 * timer, the deal manager and the payments; Hide drops the same subscriptions. A skip travels
 * through the manager, whose ON_DEAL_SKIP comes back here to close the window. A purchase only
 * starts here and is finished when PAYMENT_SUCCEEDED arrives.
 */
using System.Globalization;
using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Store.Payments;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Store.Deals;

/// <summary>
/// Sells the flash offer the flash deal manager opened with its pack: one minute on the clock; closing
/// or running out skips the offer, a completed purchase of its pack grants the items and pauses the deals.
/// </summary>
public sealed class FlashDealPopupMediator : BaseWindowMediator<FlashDealPopupView>, IOpensWith<FlashDealArgs>
{
    public const int kMinutesDuration = 1;
    public const string kTitleKey = "flash_deal_title";

    [Inject] private FlashDealManager _flashDealManager = null!;
    [Inject] private PaymentManager _paymentManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private Timer _timer = null!;

    private PacksInfo? _pack;
    private bool _ended;

    public FlashDealModel? Model { get; private set; }

    public override bool IsAccessClose => false;

    public void Initialize(FlashDealArgs args)
    {
        // Clearing _ended along with the new pack lets the countdown run again if this mediator is
        // reused.
        _pack = args.Pack;
        _ended = false;
    }

    protected override void Show()
    {
        // The empty record only feeds the display; buying and payment handling test _pack itself
        // and do nothing without it.
        var pack = _pack ?? new PacksInfo();
        float price = _paymentManager.GetPriceById(pack.StoreId);
        // OnPaymentSucceeded grants this same Items list, so a change to the filter or to the
        // limit of four changes what the buyer receives as well as what is shown.
        Model = new FlashDealModel
        {
            Items = pack.Entities.Where(e => e.Count > 0).Take(4).Select(e => new Entity(e.Id, e.Count)).ToList(),
            Time = TimeSpan.FromMinutes(kMinutesDuration),
            Discount = (int)pack.Discount,
            Title = _localizationManager.Get(kTitleKey),
            CurrentPrice = _paymentManager.GetPriceStringById(pack.StoreId),
            PreviousPrice = _paymentManager.GetPriceStringById(pack.StoreId,
                PaymentManager.GetDiscountPrice(price, (int)pack.Discount).ToString("0.00", CultureInfo.InvariantCulture)),
        };
        _view?.Show(Model);
        if (_view != null)
        {
            _view.INPUT_RECEIVED += OnInput;
            _view.ICON_CLICK += OnIconClick;
        }
        _timer.ONE_SECOND_TICK += OnSecond;
        _flashDealManager.ON_DEAL_SKIP += OnDealSkip;
        _paymentManager.PAYMENT_SUCCEEDED += OnPaymentSucceeded;
    }

    protected override void Hide()
    {
        if (_view != null)
        {
            _view.INPUT_RECEIVED -= OnInput;
            _view.ICON_CLICK -= OnIconClick;
        }
        _timer.ONE_SECOND_TICK -= OnSecond;
        _flashDealManager.ON_DEAL_SKIP -= OnDealSkip;
        _paymentManager.PAYMENT_SUCCEEDED -= OnPaymentSucceeded;
    }

    // The item's details open over the offer; its countdown runs on underneath.
    private void OnIconClick(int index)
    {
        if (Model == null || index < 0 || index >= Model.Items.Count) return;
        _windowManager.Open(new FlashDealItemArgs(Model.Items[index].Id));
    }

    private void OnSecond()
    {
        if (_ended || Model == null) return;
        Model.Time -= TimeSpan.FromSeconds(1);
        _view?.SetTime(Model.Time);
        // Zero still counts as running: from 60 seconds, the 60th tick shows 00:00 and the 61st
        // ends the offer. _ended is set before the skip, so later ticks cannot skip twice.
        if (Model.Time >= TimeSpan.Zero) return;
        _ended = true;
        _flashDealManager.DealSkip();
    }

    protected override void OnCLOSE_CLICKED() => OnInput(FlashDealInput.CloseMain, null);

    private void OnInput(FlashDealInput input, object? arg)
    {
        // Buying leaves the window open, since the outcome arrives later through
        // OnPaymentSucceeded.
        if (input == FlashDealInput.Buy && _pack != null) _paymentManager.BuyProductID(_pack.StoreId);
        else if (input == FlashDealInput.CloseMain)
        {
            // Closing asks first where the level registered the question; its quit skips the deal.
            if (_windowManager.GetMediatorByWindowType(WindowPopUp.FlashDealAreYouSureWindow) != null && Model != null)
            {
                _windowManager.Open(new FlashDealSureArgs(SureModel(Model)));
                return;
            }
            // The skip event may already have closed the window through OnDealSkip, hence the
            // IsShowed test before closing.
            _flashDealManager.DealSkip();
            if (IsShowed) _windowManager.Close(this);
        }
    }

    private FlashDealSureModel SureModel(FlashDealModel model) => new FlashDealSureModel
    {
        Items = model.Items,
        AreYouSureLabel = _localizationManager.Get("flash_deal_exit_title"),
        AreYouSureContent = _localizationManager.Get("flash_deal_exit_content"),
        QuitBtnText = _localizationManager.Get("flash_deal_exit_quit_btn"),
        ResumeBtnText = _localizationManager.Get("flash_deal_exit_resume_btn"),
    };

    private void OnDealSkip()
    {
        if (IsShowed) _windowManager.Close(this);
    }

    private void OnPaymentSucceeded(PaymentResult result)
    {
        // Payments for other products reach this handler too and are passed over.
        if (_pack == null || Model == null || !result.IsOpenFor(_pack.StoreId)) return;
        // DealBuy raises no skip event, so the window is closed here directly. Hide leaves Model
        // in place, which keeps its items readable for the grant after the close. Commit stays
        // last: if the grant throws, the result is not committed.
        _flashDealManager.DealBuy();
        _windowManager.Close(this);
        _storageManager.ShowEntities(Model.Items, null, true);
        result.Commit();
    }
}
