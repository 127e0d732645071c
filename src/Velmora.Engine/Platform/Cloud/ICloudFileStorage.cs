namespace Velmora.Engine.Platform.Cloud;

/// <summary>The cloud file storage: files by relative path ("Logs/27-12-26_10-00-00.txt", "deal_bg.zip").</summary>
public interface ICloudFileStorage
{
    /// <summary>The file's bytes, or null when it does not exist or cannot be had.</summary>
    Task<byte[]?> GetBytesAsync(string path, CancellationToken cancellationToken = default);

    /// <summary>Stores a file; false when refused or failed.</summary>
    Task<bool> PutBytesAsync(string path, byte[] bytes, CancellationToken cancellationToken = default);
}
