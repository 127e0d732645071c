namespace Velmora.Lobby.Maps.Dots;

/// <summary>Holds one state at a time: a change leaves the old state before entering the new one.</summary>
public class BaseStateMachine
{
    public BaseState? State { get; private set; }

    public virtual void ChangeState(BaseState state)
    {
        State?.Exit();
        State = state;
        State.Enter();
    }
}
