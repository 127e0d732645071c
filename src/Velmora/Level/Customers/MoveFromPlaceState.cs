using Velmora.Core.Timing;
using Velmora.Level.Models;

namespace Velmora.Level.Customers;

/// <summary>Leaving after the order, on through the side the customer was heading to.</summary>
public sealed class MoveFromPlaceState : ClientState
{
    public const int kOrder = 0;
    public const float kPauseForMove = 0.5f;
    public const float kDelayBeforeStart = 0f;

    private TimerDelayer? _timerDelayer;

    // Made once: a controller's one leaving state serves each of its visits.
    private readonly Action _walkOut;
    private readonly Action _leaveScene;

    public MoveFromPlaceState(OrderCompleteReason reason)
    {
        Reason = reason;
        _walkOut = WalkOut;
        _leaveScene = () => _client.SwitchToState<DestroyClientState>();
    }

    /// <summary>Why the customer leaves; set before each switch to this state.</summary>
    public OrderCompleteReason Reason { get; set; }

    public override void Initialize()
    {
        // Its delayed call was dropped when the last visit's leaving ended, so the kept delayer starts empty.
        _timerDelayer ??= new TimerDelayer(() => _gameManager.Clock.Now);
        _gameManager.FireClientMoveFromPlace();
        bool failed = Reason == OrderCompleteReason.Fail;
        Model.PlayAnimation(failed ? ClientAnimation.Walk_sad : ClientAnimation.Walk_happy, kOrder);
        _timerDelayer.DelayAction(failed ? 0f : kPauseForMove, _walkOut);
    }

    // The walk steps before the delayed start, so a walk out takes its first stride on the step after it begins.
    public override void Step(float deltaTime)
    {
        base.Step(deltaTime);
        _timerDelayer?.Tick();
    }

    private void WalkOut()
    {
        var side = Model.IsMoveFromLeft ? _level.RightSide : _level.LeftSide;
        StartWalk(Flat(side), _leaveScene);
    }

    public override void Dispose()
    {
        _timerDelayer?.Dispose();
        Model.PlayAnimation(ClientAnimation.Walk_happy, kOrder);
        base.Dispose();
    }
}
