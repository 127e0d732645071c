namespace Velmora.Engine.Platform.Cloud;

/// <summary>
/// The backend's token exchange: an id token from another account's sign-in is handed over once and
/// answered with the backend's own account id and a refresh credential. The caller keeps the credential
/// in protected storage and forgets the id token; neither belongs in a save record or a log line.
/// </summary>
public interface ICloudTokenExchange
{
    /// <summary>Faults on a refused token; is cancelled when the exchange was cancelled.</summary>
    Task<CloudSession> ExchangeIdTokenAsync(CloudCredential credential);

    /// <summary>Signs the account in again from a credential an earlier exchange gave; faults when it is unknown or withdrawn.</summary>
    Task<CloudUser> SignInWithRefreshCredentialAsync(string refreshCredential);

    /// <summary>Withdraws a refresh credential, so it signs nobody in again.</summary>
    void Revoke(string refreshCredential);
}

/// <summary>What an exchange gives: the signed-in backend user and the credential that renews the sign-in.</summary>
public sealed record CloudSession(CloudUser User, string RefreshCredential)
{
    // A session printed by accident shows the account, never the credential.
    public override string ToString() => "CloudSession { User = " + User + " }";
}
