namespace Velmora.Lobby.Maps.Dots;

/// <summary>A level already won: the plain dot with the stars earned.</summary>
public sealed class CompletedDotState(BaseStateMachine stateMachine, LevelDotView view) : LevelDotState(stateMachine, view)
{
    public override DotStates State => DotStates.Completed;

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
