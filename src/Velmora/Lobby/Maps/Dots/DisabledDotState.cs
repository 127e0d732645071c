/*
 * Shows the DisabledDot object during the pop-in started by the base Enter, and hides it when the
 * state machine leaves.
 */
namespace Velmora.Lobby.Maps.Dots;

/// <summary>A level not reached yet.</summary>
public sealed class DisabledDotState(BaseStateMachine stateMachine, LevelDotView view) : LevelDotState(stateMachine, view)
{
    public override DotStates State => DotStates.Disabled;

    public override void Enter()
    {
        base.Enter();
        Show(_view.DisabledDot, true);
    }

    public override void Exit() => Show(_view.DisabledDot, false);
}
