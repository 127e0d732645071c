namespace Velmora.Debug.Bots;

/// <summary>What a glass or bowl shows: still filling, ready to serve, or an idle machine a tap starts.</summary>
public enum ServingState
{
    Filling,
    Ready,
    Idle,
}
