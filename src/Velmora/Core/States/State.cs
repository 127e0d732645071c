namespace Velmora.Core.States;

/// <summary>Base of every state of a state machine.</summary>
public abstract class State : IDisposable
{
    /// <summary>Called instead of <see cref="Initialize()"/> when the switch carried parameters.</summary>
    public virtual void Initialize(object[] args) { }

    public abstract void Initialize();

    public abstract void Dispose();
}
