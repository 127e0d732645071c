/*
 * Covers one purchase from its start to its result. Do subscribes to the timer and to both payment
 * events, then shows the logo. A success goes straight to Finish; a cancellation waits for the
 * delayer, opens the popup and then calls Finish, which unsubscribes, releases the logo and
 * reports completion.
 */
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Effects;
using Velmora.Effects.Popups;
using Velmora.UI.Windows;

namespace Velmora.Store.Payments;

/// <summary>
/// The purchase-in-progress overlay: the turning chef logo until the store answers; a cancelled or
/// failed purchase opens the purchase-failed popup a moment later.
/// </summary>
public sealed class PurchaseViewAction : EffectAction
{
    public const float kFailedPopupDelay = 0.25f;

    [Inject] private PaymentManager _paymentManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private IWindowService _windowManager = null!;

    private TimerDelayer? _delayer;
    private ChefLogoEffect? _view;

    protected override bool Do()
    {
        // The delayer moves on only when OnTick calls it, so TICK has to stay subscribed until the
        // delay has run out.
        _delayer = new TimerDelayer(() => _timer.UnscaladeTime);
        _timer.TICK += OnTick;
        _paymentManager.PAYMENT_SUCCEEDED += OnSucceeded;
        _paymentManager.PAYMENT_CANCELLED += OnCancelled;
        _view = CreateRectTransformEffect<ChefLogoEffect>();
        _view.Init();
        return false;
    }

    private void OnTick() => _delayer?.Tick();

    private void OnSucceeded(PaymentResult result) => Finish();

    private void OnCancelled()
    {
        // Dropped before the wait begins, so that a second cancellation can't queue another popup
        // and a late success can't finish the action before the popup opens.
        _paymentManager.PAYMENT_SUCCEEDED -= OnSucceeded;
        _paymentManager.PAYMENT_CANCELLED -= OnCancelled;
        _delayer?.DelayAction(kFailedPopupDelay, () =>
        {
            _windowManager.Open(nameof(WindowPopUp.PurchaseFailedPopup));
            Finish();
        });
    }

    private void Finish()
    {
        if (IsComplete) return;
        _timer.TICK -= OnTick;
        _paymentManager.PAYMENT_SUCCEEDED -= OnSucceeded;
        _paymentManager.PAYMENT_CANCELLED -= OnCancelled;
        Release(_view);
        _view = null;
        OnAnimationCompleted();
    }
}
