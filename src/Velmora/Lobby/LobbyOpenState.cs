namespace Velmora.Lobby;

/// <summary>Why the lobby opens.</summary>
public enum LobbyOpenState
{
    None = 0,
    Win = 1,
    Lose = 2,
    FirstOpen = 3,
}
