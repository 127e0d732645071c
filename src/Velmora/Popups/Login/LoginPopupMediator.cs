/*
 * Connects the login popup's view with LoginManager. Show fills the model and subscribes to the
 * view and the manager; a button press starts a login for the chosen service, and the outcome
 * comes back through one of the manager's two events. Success replaces this popup with the
 * progress-source question, while an error is written into the model and applied again. Hide
 * removes the subscriptions and clears the model.
 */
using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Data.Save;
using Velmora.Services.Login;
using Velmora.UI.Windows;

namespace Velmora.Popups.Login;

/// <summary>
/// Offers to save progress by signing in. A success closes the popup and hands the account to the choice
/// of which progress to keep; a failure (offline included) stays here and says why, so the player can try
/// again or go back.
/// </summary>
public sealed class LoginPopupMediator : BaseWindowMediator<LoginPopupView>
{
    [Inject] private LocalizationManager _localization = null!;
    [Inject] private LoginManager _login = null!;

    /// <summary>
    /// Set from Show until Hide; null means there is no display to update, which OnError checks.
    /// </summary>
    public LoginPopupModel? Model { get; private set; }

    protected override void Show()
    {
        if (_view != null) _view.INPUT_RECEIVED += OnInput;
        Model = new LoginPopupModel
        {
            Title = _localization.Get("save_progress"),
            Message = _localization.Get("login_to_save_progress"),
            BackLocalization = _localization.Get("back"),
            FacebookLocalization = _localization.Get("login_social"),
            GoogleLocalization = _localization.Get("login_games"),
        };
        _view?.Apply(Model);
        // Subscribed after the model is built and applied, so an error that arrives from here on
        // has a model to go into.
        _login.LOGEDIN_SUCCESSFULLY += OnLoggedIn;
        _login.ERROR_OCCURE += OnError;
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
        _login.LOGEDIN_SUCCESSFULLY -= OnLoggedIn;
        _login.ERROR_OCCURE -= OnError;
        Model = null;
    }

    private void OnInput(LoginPopupInput input, object? arg)
    {
        switch (input)
        {
            case LoginPopupInput.FacebookLogin:
                _login.Login(LoginAppType.Facebook);
                _hapticManager.PerformButtonUiVibration();
                break;
            case LoginPopupInput.GoogleLogin:
                _login.Login(LoginAppType.Google);
                _hapticManager.PerformButtonUiVibration();
                break;
            case LoginPopupInput.Back:
                _hapticManager.PerformButtonUiVibration();
                _windowManager.Close(this);
                break;
        }
    }

    private void OnLoggedIn(LoginAppType type, string key, string name)
    {
        // The key, service and name arrive as event parameters, so closing the popup, which clears
        // the model in Hide, does not lose them.
        _windowManager.Close(this);
        _windowManager.Open(new ChooseProgressSourceArgs(key, type, name));
    }

    private void OnError(LoginAppType type, string messageKey)
    {
        if (Model == null) return;
        // The manager reports a localization key, not a finished text. The translated message
        // stays in the model until another error overwrites it or Show builds a new model.
        Model.Error = _localization.Get(messageKey);
        _view?.Apply(Model);
    }
}
