using Velmora.Core.Injection;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Services.Login;
using Velmora.UI.Windows;

namespace Velmora.Popups.Accounts;

/// <summary>
/// Asks whether to sign out. Yes signs out of every service the player is signed in to; the device keeps
/// its progress (the settings window turns the record back into a guest record when it hears the
/// sign-out), and the database session ends after the services'.
/// </summary>
public sealed class LogoutConfirmationPopupMediator : ConfirmationPopupMediator
{
    public const string kLocalizationTitle = "logout";
    public const string kLocalizationMessage = "are_you_sure_logout";
    public const string kLocalizationYes = ConfirmationPopupModel.kLocalizationYes;
    public const string kLocalizationNo = ConfirmationPopupModel.kLocalizationNo;

    [Inject] private LoginManager _loginManager = null!;
    [Inject] private DataManager _dataManager = null!;
    [Inject] private PlayerProfileManager _playerProfileManager = null!;

    protected override string TitleKey => kLocalizationTitle;

    protected override string MessageKey => kLocalizationMessage;

    protected override void OnYes()
    {
        bool signedIn = false;
        foreach (var service in new[] { LoginAppType.Google, LoginAppType.Facebook })
        {
            // A restart forgets a service's session but not the record's link: a linked record counts as signed in with its service.
            bool linkedWith = _dataManager.CurrentUserAuthKey != null && _playerProfileManager.GetUserAuthorizationMethod() == service;
            if (!_loginManager.IsLoggedIn(service) && !linkedWith) continue;
            signedIn = true;
            _loginManager.Logout(service);
        }
        // The settings window has started reading the account by now; later writes of this record stay on the device.
        if (signedIn) _dataManager.SignOutDatabase();
        _hapticManager.PerformButtonUiVibration();
        _windowManager.Close(this);
    }
}
