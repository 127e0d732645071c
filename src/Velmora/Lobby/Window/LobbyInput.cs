namespace Velmora.Lobby.Window;

/// <summary>The lobby window's buttons.</summary>
public enum LobbyInput
{
    Lives = 1,
    Coins = 2,
    Gems = 3,
    PurchaseDeal = 5,
    DailyTasks = 7,
    Journey = 8,
}
