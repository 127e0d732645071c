using Velmora.Core;
using Velmora.Core.Consent;
using Velmora.Data;
using Velmora.Data.Save;
using Velmora.Engine.Platform.Cloud;
using Velmora.Engine.Platform.Social;

namespace Velmora.Services.Login;

/// <summary>
/// Signs the player in to the cloud backend with the platform's games account. The account's id token is
/// handed to the backend once, in exchange for the backend's account id and a refresh credential: the id is
/// what the progress is linked by, the credential goes to the platform's protected credential store, and the
/// token itself is forgotten at once. None of the three is written to the save record, and no log line
/// carries the token or the credential.
/// </summary>
public sealed class GoogleLoginManager : Manager
{
    public const string kGoogleCloudPlatformWebAppClientId = "velmora-local-web-client";
    public const string kProviderId = "google.com";
    /// <summary>The credential store's key of the refresh credential.</summary>
    public const string kRefreshCredentialKey = "cloud_refresh_credential";

    // A store key, not a text key: read through a property so the key is never taken for a localization lookup.
    private static string CredentialKey => kRefreshCredentialKey;

    private readonly IPlatformSignIn? _signIn;
    private readonly ICloudAuth? _cloudAuth;
    private readonly ICloudTokenExchange? _exchange;
    private readonly ICredentialStore? _credentials;
    private readonly DataManager? _dataManager;
    private ICloudAuth? _auth;
    private bool _isFirebaseReady;
    private bool _isStartSignInTried;

    public GoogleLoginManager(IPlatformSignIn? signIn, ICloudAuth? cloudAuth, ICloudTokenExchange? exchange, ICredentialStore? credentials,
        DataManager? dataManager, FirebaseDependencyManager? dependencies)
    {
        _signIn = signIn;
        _cloudAuth = cloudAuth;
        _exchange = exchange;
        _credentials = credentials;
        _dataManager = dataManager;
        if (signIn == null || cloudAuth == null || exchange == null || credentials == null || dependencies == null) return;
        dependencies.EnsureDependenciesAsync(OnDependenciesReady, OnDependenciesFailed);
    }

    /// <summary>The backend's account: its id (the account key of the progress) and its display name.</summary>
    public sealed record UserData(string Id, string UserName);

    public event Action<UserData>? SUCCESSFULLY_LOGGED_IN;
    public event Action? LOGEDOUT;
    public event Action? ERROR_OCCURE;

    /// <summary>The start's sign-in with the kept credential succeeded: the backend knows the account again.</summary>
    public event Action<UserData>? SIGNED_IN_AGAIN;

    /// <summary>The kept credential was refused (withdrawn or run out); a fresh sign-in follows at once.</summary>
    public event Action? SIGN_IN_EXPIRED;

    public bool IsReady => _isFirebaseReady && _auth != null;

    /// <summary>Whether the save record says the player signed in this way.</summary>
    public bool IsUserAuthenticated
    {
        get
        {
            try
            {
                return _dataManager != null && (LoginAppType)_dataManager.LoadInt(DataType.AuthorizationType) == LoginAppType.Google;
            }
            catch (Exception e)
            {
                Log.Exception(Channel.GooglePlayLogin, e);
                ERROR_OCCURE?.Invoke();
                return false;
            }
        }
    }

    public override void Dispose() { }

    // The save record says who signed in, so the kept credential is tried once it is read and the backend is ready.
    public override void Initialize(Velmora.Data.GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        TrySignInAgain();
    }

    private void TrySignInAgain()
    {
        if (_isStartSignInTried || !IsInitialized || !IsReady || !IsUserAuthenticated) return;
        _isStartSignInTried = true;
        _ = SignInAgainAsync(_credentials!.Get(CredentialKey));
    }

    /// <summary>
    /// Signs the backend in again with the credential the last exchange gave, so no new id token is needed. A
    /// refused one is dropped, the backend's old session with it, and the player is told and asked to sign in anew.
    /// </summary>
    private async Task SignInAgainAsync(string? refresh)
    {
        CloudUser user;
        try
        {
            if (string.IsNullOrEmpty(refresh)) throw new InvalidOperationException("No credential kept");
            user = await _exchange!.SignInWithRefreshCredentialAsync(refresh);
        }
        catch (Exception e)
        {
            // The exception's text may quote what was sent, so only its kind is logged.
            Log.Warning(Channel.GooglePlayLogin, "The kept sign-in was refused (" + e.GetType().Name + "); signing in anew.");
            _credentials!.Remove(CredentialKey);
            _auth?.SignOut();
            SIGN_IN_EXPIRED?.Invoke();
            Login();
            return;
        }
        Log.Info(Channel.GooglePlayLogin, "Signed in again with the kept credential: " + DataManager.MaskKey(user.UserId));
        SIGNED_IN_AGAIN?.Invoke(new UserData(user.UserId, user.DisplayName));
    }

    private void OnDependenciesReady(CloudDependencyStatus status)
    {
        if (status != CloudDependencyStatus.Available)
        {
            Log.Warning(Channel.GooglePlayLogin, $"Firebase dependencies resolved with status {status}, Google auth unavailable.");
            return;
        }
        try
        {
            _auth = _cloudAuth;
            Log.Info(Channel.Debug, "GoogleSignIn.Configuration created");
            _isFirebaseReady = true;
            Log.Info(Channel.GooglePlayLogin, "Firebase auth is ready.");
            TrySignInAgain();
        }
        catch (Exception e)
        {
            Log.Exception(Channel.GooglePlayLogin, e);
            ERROR_OCCURE?.Invoke();
        }
    }

    private void OnDependenciesFailed(CloudDependencyStatus status)
    {
        Log.Warning(Channel.GooglePlayLogin, $"Firebase dependency check failed for Google auth: {status}");
        ERROR_OCCURE?.Invoke();
    }

    public void Login()
    {
        if (!IsReady)
        {
            Log.Warning(Channel.GooglePlayLogin, "Login requested but Firebase auth not ready.");
            ERROR_OCCURE?.Invoke();
            return;
        }
        _ = LoginAsync();
    }

    private async Task LoginAsync()
    {
        string userId;
        string userName;
        try
        {
            CloudSession session;
            {
                PlatformAccount account;
                try
                {
                    account = await _signIn!.SignInAsync();
                }
                catch (Exception e) when (e is not OperationCanceledException)
                {
                    Log.Warning(Channel.GooglePlayLogin, "The account sign-in failed: " + e.GetType().Name);
                    ERROR_OCCURE?.Invoke();
                    return;
                }
                // The token lives only in this block: exchanged, then out of reach.
                try
                {
                    session = await _exchange!.ExchangeIdTokenAsync(new CloudCredential(kProviderId, account.IdToken, account.DisplayName));
                }
                catch (OperationCanceledException)
                {
                    Log.Info(Channel.GooglePlayLogin, "authTask.IsCanceled: True");
                    ERROR_OCCURE?.Invoke();
                    return;
                }
                catch (Exception e)
                {
                    // The exception's text may quote what was sent, so only its kind is logged.
                    Log.Warning(Channel.GooglePlayLogin, "authTask.IsFaulted: True (" + e.GetType().Name + ")");
                    ERROR_OCCURE?.Invoke();
                    return;
                }
            }
            _credentials!.Set(CredentialKey, session.RefreshCredential);
            userId = session.User.UserId;
            userName = session.User.DisplayName;
            Log.Info(Channel.Debug, "user.UserId: " + DataManager.MaskKey(userId) + "  user.DisplayName: " + userName);
            Log.Info(Channel.Debug, "user.ProviderId: " + session.User.ProviderId);
        }
        catch (OperationCanceledException)
        {
            ERROR_OCCURE?.Invoke();
            return;
        }
        catch (Exception e)
        {
            Log.Warning(Channel.GooglePlayLogin, "The sign-in failed: " + e.GetType().Name);
            ERROR_OCCURE?.Invoke();
            return;
        }
        _dataManager?.SaveInt(DataType.AuthorizationType, (int)LoginAppType.Google);
        SUCCESSFULLY_LOGGED_IN?.Invoke(new UserData(userId, userName));
    }

    public void Logout()
    {
        if (!IsReady)
        {
            Log.Warning(Channel.GooglePlayLogin, "Logout requested but Firebase auth not ready.");
            return;
        }
        try
        {
            _signIn!.SignOut();
            if (_credentials!.Get(CredentialKey) is { Length: > 0 } refresh) _exchange!.Revoke(refresh);
            _credentials.Remove(CredentialKey);
            _dataManager?.SaveInt(DataType.AuthorizationType, (int)LoginAppType.Guest);
            // The windows that hear of it still read the account's record as its owner, so the backend goes last.
            LOGEDOUT?.Invoke();
            _auth!.SignOut();
        }
        catch (Exception e)
        {
            Log.Exception(Channel.GooglePlayLogin, e);
            ERROR_OCCURE?.Invoke();
        }
    }
}
