namespace Velmora.Lobby.Window;

/// <summary>The lobby window's own buttons; the others are HUDs of their own.</summary>
public enum LobbyInput
{
    DailyTasks = 7,
    Journey = 8,
}
