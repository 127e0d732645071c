namespace Velmora.Core.States;

/// <summary>Base of every state of a state machine.</summary>
public abstract class State : IDisposable
{
    public abstract void Initialize();

    public abstract void Dispose();
}
