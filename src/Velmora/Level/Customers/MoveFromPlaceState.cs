using Velmora.Core.Timing;
using Velmora.Level.Models;

namespace Velmora.Level.Customers;

/// <summary>Leaving after the order, on through the side the customer was heading to.</summary>
public sealed class MoveFromPlaceState : ClientState
{
    public const int kOrder = 0;
    public const float kPauseForMove = 0.5f;
    public const float kDelayBeforeStart = 0f;

    private readonly OrderCompleteReason _reason;
    private TimerDelayer? _timerDelayer;

    public MoveFromPlaceState(OrderCompleteReason reason)
    {
        _reason = reason;
    }

    public override void Initialize()
    {
        _timerDelayer = new TimerDelayer(() => _gameManager.Clock.Now);
        _gameManager.FireClientMoveFromPlace();
        bool failed = _reason == OrderCompleteReason.Fail;
        Model.PlayAnimation(failed ? ClientAnimation.Walk_sad : ClientAnimation.Walk_happy, kOrder);
        _timerDelayer.DelayAction(failed ? 0f : kPauseForMove, WalkOut);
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
        StartWalk(Flat(side), () => _client.SwitchToState<DestroyClientState>());
    }

    public override void Dispose()
    {
        _timerDelayer?.Dispose();
        Model.PlayAnimation(ClientAnimation.Walk_happy, kOrder);
        base.Dispose();
    }
}
