namespace Velmora.Lobby.Maps.Dots;

/// <summary>A level that can be played: the plain dot with its stars.</summary>
public sealed class ActiveDotState(BaseStateMachine stateMachine, LevelDotView view) : LevelDotState(stateMachine, view)
{
    public override DotStates State => DotStates.Active;

    public override void Enter()
    {
        base.Enter();
        Show(_view.ActiveDot, true);
        Show(_view.StarsHolder, true);
    }

    public override void Exit()
    {
        Show(_view.ActiveDot, false);
        Show(_view.StarsHolder, false);
    }
}
