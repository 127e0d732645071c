namespace Velmora.Core.States;

/// <summary>The game's own state machine.</summary>
public sealed class GameStateManager : StateManager<GameState>
{
}
