/*
 * Queues a new PurchaseViewAction each time the payment manager raises PAYMENT_STARTED, from
 * Initialize until Dispose.
 */
using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Data;

namespace Velmora.Store.Payments;

/// <summary>Shows the purchase-in-progress overlay for every purchase the payment manager starts.</summary>
public sealed class PurchaseViewManager : Manager
{
    [Inject] private PaymentManager _paymentManager = null!;
    [Inject] private ActionManager _actionManager = null!;

    public override void Initialize(GameConfig gameConfig)
    {
        // PAYMENT_STARTED is raised before the store is asked, so the action is handed over ahead
        // of that purchase's success or cancellation.
        _paymentManager.PAYMENT_STARTED += StartPurchaseView;
        base.Initialize(gameConfig);
    }

    public override void Dispose()
    {
        if (_paymentManager != null) _paymentManager.PAYMENT_STARTED -= StartPurchaseView;
    }

    public void StartPurchaseView() => _actionManager.AddAction(new PurchaseViewAction());
}
