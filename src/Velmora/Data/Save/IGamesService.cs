namespace Velmora.Data.Save;

/// <summary>What the backup needs of the games service: sign-in state and named saved games.</summary>
public interface IGamesService
{
    bool IsSignedIn { get; }

    event Action<bool>? ON_AUTHENTICATION_COMPLETE;

    /// <summary>ok is false when the service could not answer; ok with no bytes means no saved game.</summary>
    Task<(bool ok, byte[]? data)> LoadSavedGameAsync(string name);

    Task<bool> SaveSavedGameAsync(string name, byte[] data);

    Task<bool> DeleteSavedGameAsync(string name);
}
