using Velmora.Engine.Platform.Cloud;

namespace Velmora.Debug.Console;

/// <summary>
/// Sends a saved log to the cloud file storage under "Logs/", as the signed-in player: with nobody
/// signed in nothing is sent. A send that takes longer than <see cref="kTimeout"/> counts as failed.
/// </summary>
public sealed class LogUploader
{
    public static readonly TimeSpan kTimeout = TimeSpan.FromSeconds(30);

    private readonly ICloudFileStorage? _storage;
    private readonly ICloudAuth? _auth;

    public LogUploader(ICloudFileStorage? storage, ICloudAuth? auth)
    {
        _storage = storage;
        _auth = auth;
    }

    /// <summary>The label the console shows for the outcome: "Uploaded {name}" or why not.</summary>
    public async Task<string> UploadAsync(string name, byte[] bytes)
    {
        if (_storage == null) return "Upload failed: no file storage";
        if (_auth?.CurrentUser is not { } user) return "Upload failed: nobody is signed in";
        using var timeout = new CancellationTokenSource(kTimeout);
        try
        {
            bool stored = await _storage.PutBytesAsync("Logs/" + name, bytes, timeout.Token);
            return stored ? "Uploaded " + name : "Upload failed: refused for " + user.UserId;
        }
        catch (OperationCanceledException)
        {
            return "Upload failed: timed out";
        }
    }
}
