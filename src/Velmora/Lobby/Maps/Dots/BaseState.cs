namespace Velmora.Lobby.Maps.Dots;

/// <summary>One state of a <see cref="BaseStateMachine"/>; every hook does nothing unless a state needs it.</summary>
public abstract class BaseState
{
    protected readonly BaseStateMachine _stateMachine;

    protected BaseState(BaseStateMachine stateMachine) => _stateMachine = stateMachine;

    public virtual void Enter() { }

    public virtual void CheckCondition() { }

    public virtual void Exit() { }
}
