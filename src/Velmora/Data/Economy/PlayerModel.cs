namespace Velmora.Data.Economy;

/// <summary>The public profile: record id, avatar name and display name.</summary>
public sealed class PlayerModel
{
    public string? UserId;
    public string? PlayerAvatar;
    public string? PlayerName;

    /// <summary>The first 8 bytes of the id's GUID (in its binary layout) as a little-endian number.</summary>
    public ulong GetPlayerId()
    {
        if (!Guid.TryParse(UserId, out Guid guid)) return 0;
        return BitConverter.ToUInt64(guid.ToByteArray(), 0);
    }
}
