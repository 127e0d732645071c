namespace Velmora.Engine.Platform.Cloud;

/// <summary>The cloud backend's authentication: anonymous and credential sign-in, sign-out, the current user.</summary>
public interface ICloudAuth
{
    CloudUser? CurrentUser { get; }

    /// <summary>Raised on the main thread whenever <see cref="CurrentUser"/> changes.</summary>
    event Action<CloudUser?>? StateChanged;

    Task<CloudUser> SignInAnonymouslyAsync();

    /// <summary>Faults on a refused credential; is cancelled when the sign-in was cancelled.</summary>
    Task<CloudUser> SignInWithCredentialAsync(CloudCredential credential);

    void SignOut();
}
