using System.Text.Json.Nodes;
using Velmora.Core;
using Velmora.Data.Save;
using Velmora.Engine.Platform.Social;

namespace Velmora.Services.Login;

/// <summary>
/// Signing in to save progress, with the social network or the games service, over the platform's local
/// stand-ins. Without a platform or a connection every attempt ends at once in <see cref="ERROR_OCCURE"/>
/// with the offline message key, so a caller waiting for an answer always gets one.
/// </summary>
public sealed class LoginManager
{
    public const string kOffline = "login_offline";
    public const string kFailed = "login_failed";
    private const string kPermission = "public_profile";

    private readonly ISocialNetwork? _social;
    private readonly IPlatformSignIn? _signIn;
    private readonly Func<bool> _isOffline;
    private bool _gamesSignedIn;

    public LoginManager(ISocialNetwork? social, IPlatformSignIn? signIn, Func<bool> isOffline)
    {
        _social = social;
        _signIn = signIn;
        _isOffline = isOffline;
    }

    /// <summary>A sign-in succeeded: the service, the user's key and display name.</summary>
    public event Action<LoginAppType, string, string>? LOGEDIN_SUCCESSFULLY;

    public event Action<LoginAppType>? LOGEDOUT;

    /// <summary>A sign-in failed or was cancelled: the service and the localization key of the message to show.</summary>
    public event Action<LoginAppType, string>? ERROR_OCCURE;

    public bool IsLoggedIn(LoginAppType type) => type switch
    {
        LoginAppType.Facebook => _social?.IsLoggedIn ?? false,
        LoginAppType.Google => _gamesSignedIn,
        _ => false,
    };

    public void Login(LoginAppType type)
    {
        if (_isOffline() || (type == LoginAppType.Facebook ? _social == null : _signIn == null))
        {
            Fail(type, kOffline);
            return;
        }
        if (type == LoginAppType.Facebook) LoginSocial(_social!);
        else if (type == LoginAppType.Google) _ = LoginGamesAsync(_signIn!);
        else Fail(type, kFailed);
    }

    public void Logout(LoginAppType type)
    {
        if (type == LoginAppType.Facebook) _social?.LogOut();
        else if (type == LoginAppType.Google)
        {
            _signIn?.SignOut();
            _gamesSignedIn = false;
        }
        LOGEDOUT?.Invoke(type);
    }

    private void LoginSocial(ISocialNetwork social)
    {
        if (!social.IsInitialized)
        {
            social.Initialize(() => LoginSocial(social), _ => { });
            return;
        }
        social.LogInWithReadPermissions([kPermission], result =>
        {
            if (result.Cancelled || result.Error != null || result.AccessToken == null)
            {
                Fail(LoginAppType.Facebook, kFailed);
                return;
            }
            social.GraphRequest("me?fields=id, first_name", OnProfile);
        });
    }

    // The account key is the network's user id, never its access token, which stays in the credential store.
    private void OnProfile(SocialGraphResult profile)
    {
        if (profile.Cancelled || profile.Error != null || JsonNode.Parse(profile.RawResult) is not JsonObject json
            || json["id"]?.GetValue<string>() is not { Length: > 0 } id)
        {
            Fail(LoginAppType.Facebook, kFailed);
            return;
        }
        LOGEDIN_SUCCESSFULLY?.Invoke(LoginAppType.Facebook, id, json["first_name"]?.GetValue<string>() ?? "");
    }

    private async Task LoginGamesAsync(IPlatformSignIn signIn)
    {
        PlatformAccount account;
        try
        {
            account = await signIn.SignInAsync();
        }
        catch (OperationCanceledException)
        {
            Fail(LoginAppType.Google, kFailed);
            return;
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Core, e);
            Fail(LoginAppType.Google, kFailed);
            return;
        }
        _gamesSignedIn = true;
        LOGEDIN_SUCCESSFULLY?.Invoke(LoginAppType.Google, account.IdToken, account.DisplayName);
    }

    private void Fail(LoginAppType type, string messageKey)
    {
        Log.Warning(Channel.Core, "Login with " + type + " did not succeed: " + messageKey);
        ERROR_OCCURE?.Invoke(type, messageKey);
    }
}
