using Velmora.Core;
using Velmora.Data.Save;

namespace Velmora.Services.Login;

/// <summary>
/// The one door the account windows use to sign in and out, with the social network
/// (<see cref="FacebookManager"/>) or the games account (<see cref="GoogleLoginManager"/>). It answers
/// both with the same three events. Without a platform or a connection every attempt ends at once in
/// <see cref="ERROR_OCCURE"/> with the offline message key, so a caller waiting for an answer always gets one.
/// </summary>
public sealed class LoginManager
{
    public const string kOffline = "login_offline";
    public const string kFailed = "login_failed";

    private readonly FacebookManager _facebook;
    private readonly GoogleLoginManager _google;
    private readonly Func<bool> _isOffline;

    public LoginManager(FacebookManager facebook, GoogleLoginManager google, Func<bool> isOffline)
    {
        _facebook = facebook;
        _google = google;
        _isOffline = isOffline;
        facebook.LOGEDIN_SUCCESSFULLY += data => Succeeded(LoginAppType.Facebook, data.AuthKey, data.Name);
        facebook.ERROR_OCCURE += () => Fail(LoginAppType.Facebook, facebook.LastErrorKey ?? kFailed);
        facebook.LOGEDOUT += () => LOGEDOUT?.Invoke(LoginAppType.Facebook);
        google.SUCCESSFULLY_LOGGED_IN += user => Succeeded(LoginAppType.Google, user.Id, user.UserName);
        google.ERROR_OCCURE += () => Fail(LoginAppType.Google, kFailed);
        google.LOGEDOUT += () => LOGEDOUT?.Invoke(LoginAppType.Google);
    }

    /// <summary>A sign-in succeeded: the service, the account key (never a token) and the display name.</summary>
    public event Action<LoginAppType, string, string>? LOGEDIN_SUCCESSFULLY;

    public event Action<LoginAppType>? LOGEDOUT;

    /// <summary>A sign-in failed or was cancelled: the service and the localization key of the message to show.</summary>
    public event Action<LoginAppType, string>? ERROR_OCCURE;

    public bool IsLoggedIn(LoginAppType type) => type switch
    {
        LoginAppType.Facebook => _facebook.IsSDKInitializedAndLoggedIn || _facebook.IsLoggedIn,
        LoginAppType.Google => _google.IsUserAuthenticated,
        _ => false,
    };

    public void Login(LoginAppType type)
    {
        bool available = type switch
        {
            LoginAppType.Facebook => _facebook.HasNetwork,
            LoginAppType.Google => _google.IsReady,
            _ => false,
        };
        if (_isOffline() || !available)
        {
            Fail(type, kOffline);
            return;
        }
        if (type == LoginAppType.Facebook) _facebook.Login();
        else _google.Login();
    }

    public void Logout(LoginAppType type)
    {
        if (type == LoginAppType.Facebook && _facebook.HasNetwork) _facebook.InitAndLogout();
        else if (type == LoginAppType.Google && _google.IsReady) _google.Logout();
        // Without the service there is nothing to sign out of; the caller still hears that it is done.
        else LOGEDOUT?.Invoke(type);
    }

    private void Succeeded(LoginAppType type, string key, string name)
    {
        if (type == LoginAppType.Facebook) _facebook.FireLogin();
        LOGEDIN_SUCCESSFULLY?.Invoke(type, key, name);
    }

    private void Fail(LoginAppType type, string messageKey)
    {
        Log.Warning(Channel.Core, "Login with " + type + " did not succeed: " + messageKey);
        ERROR_OCCURE?.Invoke(type, messageKey);
    }
}
