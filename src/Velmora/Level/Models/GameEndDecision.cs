namespace Velmora.Level.Models;

/// <summary>What follows the end of a level.</summary>
public enum GameEndDecision
{
    Win = 0,
    Continue = 1,
    Restart = 2,
    Fail = 3,
    GoToLobby = 4,
    GoToLobbyFailed = 5,
    ShowRestart = 6,
}
