namespace Velmora.Data.Save;

/// <summary>What the save needs of the realtime database: the signed-in identity and string values by path.</summary>
public interface IRealtimeDatabase
{
    /// <summary>The account key of the signed-in identity, or null when nobody is signed in.</summary>
    string? SignedInUid { get; }

    Task<string?> GetValueAsync(string path);

    Task SetValueAsync(string path, string value);

    Task RemoveAsync(string path);
}
