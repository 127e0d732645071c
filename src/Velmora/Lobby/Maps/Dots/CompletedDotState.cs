namespace Velmora.Lobby.Maps.Dots;

/// <summary>A level already won: the plain dot with the stars earned.</summary>
public sealed class CompletedDotState(BaseStateMachine stateMachine, LevelDotView view) : StarsDotState(stateMachine, view)
{
    public override DotStates State => DotStates.Completed;
}
