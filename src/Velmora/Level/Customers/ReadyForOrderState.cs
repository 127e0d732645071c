using Velmora.Core.Audio;
using Velmora.Level.Models;
using Velmora.Level.Orders;

namespace Velmora.Level.Customers;

/// <summary>
/// Waiting for the order: watches patience and plays the impatience cues; once served it waits
/// a short moment more, then tells the level whether the order was met.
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
    private Action? _watch;

    public override void Initialize(object[] args) => Begin(args.Length > 0 && args[0] is bool b ? b : true);

    public override void Initialize() => Begin(true);

    private void Begin(bool withPopupSound)
    {
        _previousAnimation = ClientAnimation.Animation2;
        _gameManager.FireReadyForOrder(Model.PlaceIndex, true);
        _orderModel = _gameManager.Orders.TryGetValue(Model.PlaceIndex, out var order) ? order.Model : null;
        _gameManager.ORDER_COMPLETE += OnOrderComplete;
        Model.PlayAnimation(ClientAnimation.Waiting, kOrder);
        SetWatch(PatienceWatch);
        if (withPopupSound) _audioManager.PlaySound(SoundType.CustomerPopupOpen);
    }

    private void SetWatch(Action? watch)
    {
        if (_watch != null) _timer.FIXED_TICK -= _watch;
        _watch = watch;
        if (_watch != null) _timer.FIXED_TICK += _watch;
    }

    private void PatienceWatch()
    {
        if (_orderModel == null) return;
        RunCues(_orderModel.Duration);
        if (_orderModel.Duration > 0f) return;
        SetWatch(null);
        RaiseEnd();
    }

    private void ServedWatch()
    {
        if (!_gameManager.IsPaused)
            _endWaitingOrderTime -= _gameManager.Clock.FixedDeltaTime * _gameManager.Clock.TimeScale;
        if (_orderModel != null) RunCues(_orderModel.Duration);
        if (_endWaitingOrderTime > 0f) return;
        SetWatch(null);
        RaiseEnd();
    }

    private void RaiseEnd()
    {
        bool served = _orderModel?.IsCompleted ?? false;
        _gameManager.FireOrderComplete(Model.PlaceIndex, served ? OrderCompleteReason.Success : OrderCompleteReason.Fail);
    }

    private void OnOrderComplete(int place, OrderCompleteReason reason)
    {
        if (reason != OrderCompleteReason.FinishAllDishes || place != Model.PlaceIndex || _watch == null) return;
        _endWaitingOrderTime = kDelayBeforeComplete;
        SetWatch(ServedWatch);
    }

    public override void Dispose()
    {
        _gameManager.ORDER_COMPLETE -= OnOrderComplete;
        _gameManager.FireReadyForOrder(Model.PlaceIndex, false);
        SetWatch(null);
        base.Dispose();
    }
}
