namespace Velmora.Data.Save;

/// <summary>Where the record was last copied to besides the device file.</summary>
public enum CloudSaveSource
{
    None = 0,
    Firebase = 1,
    GooglePlayGames = 2,
}
