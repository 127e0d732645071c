namespace Velmora.Popups.Accounts;

/// <summary>One side of the progress choice: what the player would keep. Lives is carried but never filled.</summary>
public sealed record StoredPlayerData
{
    public int Level { get; init; }
    public int Lives { get; init; }
    public int Coins { get; init; }
    public int Gems { get; init; }

    /// <summary>The avatar's sprite name, or null when the record names none.</summary>
    public string? Avatar { get; init; }

    /// <summary>When the record was last saved, shown so the player can tell the newer one.</summary>
    public DateTime LastUpdate { get; init; }
}
