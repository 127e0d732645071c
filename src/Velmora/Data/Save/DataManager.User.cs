namespace Velmora.Data.Save;

public sealed partial class DataManager
{
    /// <summary>The whole of a player's progress: identity plus one JSON text per <see cref="DataType"/> slot.</summary>
    public sealed class User
    {
        public const int kCountFields = 255;

        public string? AuthKey;
        public string? Id;
        public string?[]? Datas;
        public int Version;
        public DateTime LastUpdatedTime;

        // Kept in memory only: the record text written by ProfileSerializer leaves these out.
        public CloudSaveSource CloudSaveSource;
        public DateTime LastCloudSyncTime;
        public int CloudSaveVersion;

        public bool IsLocal => string.IsNullOrEmpty(AuthKey);

        public void ConvertToRemote(string authKey) => AuthKey = authKey;
    }
}
