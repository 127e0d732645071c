using Velmora.Core.Audio;
using Velmora.Level.Models;
using Velmora.Level.Orders;

namespace Velmora.Level.Customers;

/// <summary>
/// Waiting for the order: follows the order's patience, which decides when the customer gives
/// up, and plays the impatience cues; once served it waits a short moment more, then tells the
/// level whether the order was met.
/// </summary>
public sealed partial class ReadyForOrderState : ClientState
{
    public const string kPattern = "{0}EndWaiting";
    public const float kDelayBeforeComplete = 1.7f;
    public const int kOrder = 2;
    public const float kWarningSoundSeconds = 5f;
    public const float kGestureSeconds = 10f;

    private OrderModel? _orderModel;
    private float _endWaitingOrderTime;
    private bool _animationEndStarted;
    private bool _isSoundPlay;
    private ClientAnimation _previousAnimation = ClientAnimation.Animation2;
    private bool _isWaiting;
    private bool _isServed;

    private readonly bool _withPopupSound;

    public ReadyForOrderState()
        : this(withPopupSound: true)
    {
    }

    /// <param name="withPopupSound">False for a customer placed at once at level start, who arrives without the pop-up sound.</param>
    public ReadyForOrderState(bool withPopupSound)
    {
        _withPopupSound = withPopupSound;
    }

    public override void Initialize() => Begin(_withPopupSound);

    private void Begin(bool withPopupSound)
    {
        // Everything a visit keeps starts afresh: a controller's one waiting state serves each of its visits.
        _previousAnimation = ClientAnimation.Animation2;
        _endWaitingOrderTime = 0f;
        _animationEndStarted = false;
        _isSoundPlay = false;
        _gameManager.FireReadyForOrder(Model.PlaceIndex, true);
        _orderModel = _gameManager.Orders.TryGetValue(Model.PlaceIndex, out var order) ? order.Model : null;
        if (_orderModel != null) _orderModel.PATIENCE_EXPIRED += OnPatienceExpired;
        _gameManager.ORDER_COMPLETE += OnOrderComplete;
        Model.PlayAnimation(ClientAnimation.Waiting, kOrder);
        _isWaiting = true;
        _isServed = false;
        if (withPopupSound) _audioManager.PlaySound(SoundType.CustomerPopupOpen);
    }

    public override void Step(float deltaTime)
    {
        base.Step(deltaTime);
        if (!_isWaiting) return;
        if (_isServed) _endWaitingOrderTime -= deltaTime;
        if (_orderModel != null) RunCues(_orderModel.Duration, deltaTime);
        if (_isServed && _endWaitingOrderTime <= 0f) RaiseEnd();
    }

    // A served customer stays for the short moment after serving, whatever patience does meanwhile.
    private void OnPatienceExpired(OrderModel order)
    {
        if (_isWaiting && !_isServed) RaiseEnd();
    }

    private void RaiseEnd()
    {
        _isWaiting = false;
        bool served = _orderModel?.IsCompleted ?? false;
        _gameManager.FireOrderComplete(Model.PlaceIndex, served ? OrderCompleteReason.Success : OrderCompleteReason.Fail);
    }

    private void OnOrderComplete(int place, OrderCompleteReason reason)
    {
        if (reason != OrderCompleteReason.FinishAllDishes || place != Model.PlaceIndex || !_isWaiting) return;
        _endWaitingOrderTime = kDelayBeforeComplete;
        _isServed = true;
    }

    public override void Dispose()
    {
        if (_orderModel != null) _orderModel.PATIENCE_EXPIRED -= OnPatienceExpired;
        _gameManager.ORDER_COMPLETE -= OnOrderComplete;
        _gameManager.FireReadyForOrder(Model.PlaceIndex, false);
        _isWaiting = false;
        base.Dispose();
    }
}
