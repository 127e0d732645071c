/*
 * Builds a user from a random id, a hashed credential or a stored refresh record, then sends it
 * through one private sign-in step. That step only posts a callback, so the current user, its
 * file, the event and the returned task change together when the callback queue is next delivered.
 * Exchanging a token signs in first and then issues a refresh credential, which later sign-ins
 * look up by hash. Signing out and revoking are separate: neither does the other's work.
 */
using System.Security.Cryptography;
using System.Text;

namespace Velmora.Engine.Platform.Cloud;

/// <summary>
/// Authentication on the desktop: the signed-in user is persisted in the data folder, an
/// anonymous user gets a random id, and a credential maps to a stable id per account.
/// Tests script refusals and cancellations.
/// </summary>
public sealed class LocalCloudAuth : ICloudAuth, ICloudTokenExchange
{
    private readonly PlatformContext _context;
    private readonly string _file;
    private readonly string _refreshFile;
    // The backend's side of the refresh credentials: account id by the credential's hash, never the credential itself.
    private readonly Dictionary<string, CloudUser> _refreshHashes;

    public LocalCloudAuth(PlatformContext context)
    {
        _context = context;
        _file = Path.Combine(context.ServiceFolder("cloud"), "auth_user.json");
        _refreshFile = Path.Combine(context.ServiceFolder("cloud"), "refresh_credentials.json");
        CurrentUser = PlatformFiles.LoadJson<CloudUser?>(_file, null);
        _refreshHashes = PlatformFiles.LoadJson(_refreshFile, new Dictionary<string, CloudUser>());
    }

    public CloudUser? CurrentUser { get; private set; }

    public event Action<CloudUser?>? StateChanged;

    /// <summary>Script for tests: how the next sign-in ends.</summary>
    public ScriptedOutcome NextSignIn { get; set; } = ScriptedOutcome.Success;

    public Task<CloudUser> SignInAnonymouslyAsync()
    {
        // An anonymous user who is already signed in is kept: the task still completes through the
        // queue, but no state change is raised and the scripted outcome is not used up.
        if (CurrentUser is { IsAnonymous: true }) return Complete(CurrentUser);
        string id = Convert.ToHexString(RandomNumberGenerator.GetBytes(14)).ToLowerInvariant();
        return SignIn(new CloudUser(id, "", "anonymous", true));
    }

    public Task<CloudUser> SignInWithCredentialAsync(CloudCredential credential)
    {
        if (string.IsNullOrEmpty(credential.IdToken))
            return Task.FromException<CloudUser>(new ArgumentException("The credential carries no token"));
        // The same account always maps to the same user id, as a real backend would.
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(credential.ProviderId + "\n" + credential.IdToken));
        // The first 14 of the hash's 32 bytes give 28 hex digits, the same length as an anonymous
        // id. The display name is not hashed, so changing it keeps the id.
        string id = Convert.ToHexString(hash, 0, 14).ToLowerInvariant();
        return SignIn(new CloudUser(id, credential.DisplayName, credential.ProviderId, false));
    }

    public async Task<CloudSession> ExchangeIdTokenAsync(CloudCredential credential)
    {
        // A refused or cancelled sign-in throws here, before a refresh credential is created or
        // saved.
        var user = await SignInWithCredentialAsync(credential);
        string refresh = Convert.ToHexString(RandomNumberGenerator.GetBytes(32)).ToLowerInvariant();
        // Each exchange adds an entry, so one account can hold several valid credentials. The
        // plain text leaves only in the returned session and cannot be read back from the file.
        _refreshHashes[HashOf(refresh)] = user;
        PlatformFiles.SaveJson(_refreshFile, _refreshHashes);
        return new CloudSession(user, refresh);
    }

    public Task<CloudUser> SignInWithRefreshCredentialAsync(string refreshCredential)
    {
        if (string.IsNullOrEmpty(refreshCredential) || !_refreshHashes.TryGetValue(HashOf(refreshCredential), out var user))
            return Task.FromException<CloudUser>(new InvalidOperationException("Unknown refresh credential"));
        // The user comes from the stored record, so the id, name and provider are those of the
        // exchange.
        return SignIn(user);
    }

    public void Revoke(string refreshCredential)
    {
        // An empty or unknown credential changes nothing, and the file is not rewritten. Revoking
        // does not sign out the current user.
        if (string.IsNullOrEmpty(refreshCredential) || !_refreshHashes.Remove(HashOf(refreshCredential))) return;
        PlatformFiles.SaveJson(_refreshFile, _refreshHashes);
    }

    private static string HashOf(string credential) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(credential)));

    public void SignOut()
    {
        if (CurrentUser == null) return;
        // The user is cleared at once, but listeners hear of it only when the queue delivers.
        // Refresh credentials stay valid and can sign the account in again.
        CurrentUser = null;
        if (File.Exists(_file)) File.Delete(_file);
        _context.Callbacks.Post(() => StateChanged?.Invoke(null));
    }

    private Task<CloudUser> SignIn(CloudUser user)
    {
        // The outcome is taken when the sign-in is requested, not when it is delivered, and reset
        // at once, so a script affects exactly one sign-in.
        var outcome = NextSignIn;
        NextSignIn = ScriptedOutcome.Success;
        var source = new TaskCompletionSource<CloudUser>();
        _context.Callbacks.Post(() =>
        {
            switch (outcome)
            {
                case ScriptedOutcome.Cancel:
                    source.TrySetCanceled();
                    return;
                case ScriptedOutcome.Failure:
                    source.TrySetException(new InvalidOperationException("Sign-in refused"));
                    return;
            }
            // State is set and saved before the event and the task complete, so listeners and
            // awaiting code already see the new user. The cancel and failure cases return earlier
            // and leave the previous user in place.
            CurrentUser = user;
            PlatformFiles.SaveJson(_file, user);
            StateChanged?.Invoke(user);
            source.TrySetResult(user);
        });
        return source.Task;
    }

    private Task<CloudUser> Complete(CloudUser user)
    {
        var source = new TaskCompletionSource<CloudUser>();
        _context.Callbacks.Complete(source, user);
        return source.Task;
    }
}
