namespace Velmora.Engine.Platform.Social;

/// <summary>Protected storage for credentials (access tokens), kept apart from the save record.</summary>
public interface ICredentialStore
{
    string? Get(string key);

    void Set(string key, string value);

    void Remove(string key);
}
