namespace Velmora.Core.States;

/// <summary>A state that does nothing (the play bots park the machine here).</summary>
public sealed class GameEmptyState : GameState
{
    public override void Initialize() { }

    public override void Dispose() { }
}
