namespace Velmora.Lobby.Maps.Dots;

/// <summary>The looks that show the plain dot with its stars (a playable level and a completed one).</summary>
public abstract class StarsDotState(BaseStateMachine stateMachine, LevelDotView view) : LevelDotState(stateMachine, view)
{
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
