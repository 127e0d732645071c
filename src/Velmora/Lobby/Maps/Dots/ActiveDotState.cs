namespace Velmora.Lobby.Maps.Dots;

/// <summary>A level that can be played: the plain dot with its stars.</summary>
public sealed class ActiveDotState(BaseStateMachine stateMachine, LevelDotView view) : StarsDotState(stateMachine, view)
{
    public override DotStates State => DotStates.Active;
}
