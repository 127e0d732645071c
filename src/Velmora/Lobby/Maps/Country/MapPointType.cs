namespace Velmora.Lobby.Maps.Country;

/// <summary>How a level point looks on the country map.</summary>
public enum MapPointType
{
    /// <summary>The level to play next.</summary>
    Current = 0,
    /// <summary>A level at or before the player's level.</summary>
    Active = 1,
    /// <summary>A later level without a chest.</summary>
    Inactive = 2,
    /// <summary>A later level that holds a chest.</summary>
    Chest = 3,
}
