namespace Velmora.Services.RemoteConfig;

/// <summary>The file names of one versioned configuration: built-in copy, archive on the servers and the cache pair.</summary>
public sealed record ConfigLoaderNames(string StreamingAssetsFileName, string RemoteFileName, string CachedConfigFileName, string CachedVersionFileName)
{
    /// <summary>The generic naming: every name made from the record's snake-case name.</summary>
    public static ConfigLoaderNames ForRecord(string snakeName, string? remoteFileName = null) => new(
        snakeName + ".json",
        string.IsNullOrEmpty(remoteFileName) ? snakeName : remoteFileName,
        snakeName + "_cache.json",
        snakeName + "_version.txt");
}
