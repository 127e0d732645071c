namespace Velmora.Data.Save;

/// <summary>What the save needs of the realtime database: the signed-in identity and string values by path.</summary>
public interface IRealtimeDatabase
{
    /// <summary>The account key of the signed-in identity, or null when nobody is signed in.</summary>
    string? SignedInUid { get; }

    Task<string?> GetValueAsync(string path);

    Task SetValueAsync(string path, string value);

    Task RemoveAsync(string path);

    /// <summary>
    /// Signs the database identity in with a provider's account, so that account's nodes may be read and
    /// written; gives the identity's key, or null when there is no sign-in to make (a store without one).
    /// </summary>
    Task<string?> SignInAsync(string provider, string token, string name) => Task.FromResult<string?>(null);

    /// <summary>Ends the database identity's session.</summary>
    void SignOut() { }
}
