using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data.Timing;
using Velmora.LiveOps.SeasonPass;
using Velmora.LiveOps.SeasonPass.Window;
using Velmora.Store.Payments;
using Velmora.UI.Windows;

namespace Velmora.Popups.SeasonPass;

/// <summary>
/// Sells the premium season pass: shows the store's price and the time left, and starts the purchase.
/// The season pass itself records a finished purchase (also one that finishes after this popup closed);
/// this popup, while shown, only closes on it and opens the celebration.
/// </summary>
public sealed class SeasonPassPurchasePopupMediator : BaseWindowMediator<SeasonPassPurchasePopupView>
{
    public const string kSeasonPassProductId = "vantorpass";
    public const string kVantorPassTitle = "season_pass_title";
    public const string kVantorPassDescription1 = "season_pass_popup_description_1";
    public const string kVantorPassDescription2 = "season_pass_popup_description_2";
    public const string kVantorPassDescription3 = "season_pass_popup_description_3";
    public const string kVantorPassDescription4 = "season_pass_popup_description_4";

    [Inject] private PaymentManager _paymentManager = null!;
    [Inject] private SeasonPassManager _seasonPassManager = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private LocalizationManager _localizationManager = null!;

    private SeasonPassPurchasePopupModel? _model;

    public SeasonPassPurchasePopupModel? Model => _model;

    protected override void Show()
    {
        _model = new SeasonPassPurchasePopupModel
        {
            PriceText = _paymentManager.GetPriceStringById(kSeasonPassProductId),
            TimerText = SeasonPassTimeLeft.Text(_seasonPassManager.Config, _dateTimeManager.Now()),
            TitleText = _localizationManager.Get(kVantorPassTitle),
            DescriptionText1 = _localizationManager.Get(kVantorPassDescription1),
            DescriptionText2 = _localizationManager.Get(kVantorPassDescription2),
            DescriptionText3 = _localizationManager.Get(kVantorPassDescription3),
            DescriptionText4 = _localizationManager.Get(kVantorPassDescription4),
        };
        if (_view != null)
        {
            _view.Model = _model;
            _view.INPUT_RECEIVED += OnInput;
        }
        _paymentManager.PAYMENT_SUCCEEDED += OnPaymentSucceeded;
        _timer.ONE_SECOND_TICK += OnOneSecond;
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
        _paymentManager.PAYMENT_SUCCEEDED -= OnPaymentSucceeded;
        _timer.ONE_SECOND_TICK -= OnOneSecond;
    }

    private void OnOneSecond()
    {
        if (_model == null) return;
        _model.TimerText = SeasonPassTimeLeft.Text(_seasonPassManager.Config, _dateTimeManager.Now());
        _model.SetChanged();
    }

    private void OnInput(SeasonPassPurchasePopupInputs input, object? arg)
    {
        if (input == SeasonPassPurchasePopupInputs.Purchase) _paymentManager.BuyProductID(kSeasonPassProductId);
    }

    // The pass is recorded and the purchase committed by the season pass's own listener, whichever of the two hears it first.
    private void OnPaymentSucceeded(PaymentResult result)
    {
        if (result.StoreId != kSeasonPassProductId) return;
        _windowManager.Close(this);
        _windowManager.Open(WindowPopUp.SeasonPassUnlockedRewardPopup);
    }
}
