namespace Velmora.Core.States;

/// <summary>Base of all game states.</summary>
public abstract class GameState : State
{
    public override string ToString() => GetType().FullName ?? GetType().Name;
}
