namespace Velmora.Lobby.Maps.Dots;

/// <summary>A level with its own marker (a hard or a reward level).</summary>
public sealed class SpecialDotState(BaseStateMachine stateMachine, LevelDotView view) : LevelDotState(stateMachine, view)
{
    public override DotStates State => DotStates.Special;

    public override void Enter()
    {
        base.Enter();
        Show(_view.SpecialDot, true);
    }

    public override void Exit() => Show(_view.SpecialDot, false);
}
