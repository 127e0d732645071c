namespace Velmora.Data.Economy;

/// <summary>Where a booster purchase was started from.</summary>
public enum BuyType
{
    InGame = 0,
    InLobby = 1,
}
