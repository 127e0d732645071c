/*
 * Runs the settings popup: Show subscribes to the view and builds a SettingsModel, OnInput turns
 * each button into a setting change, a popup, a page or a login step, and Refresh paints the model
 * again. Signing in and out are chains of login events: SignIn or SignOut stops listening to the
 * tab, and the handlers carry on from OnLogout through the account load to ContinueAfterLogout, or
 * end in OnLoggedIn or OnLoginError. The chains share the pending account proxy, the flag for a
 * sign-in that follows a logout and the listening state, and Hide clears all of them.
 */
using System.Globalization;
using Velmora.Content.Localization;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Popups.Avatar;
using Velmora.Popups.Language;
using Velmora.Popups.Login;
using Velmora.Popups.Pages;
using Velmora.Popups.RateUs;
using Velmora.Popups.System;
using Velmora.Services.Login;
using Velmora.Services.Settings;
using Velmora.UI.Windows;

namespace Velmora.Popups.Settings;

/// <summary>
/// The lobby's settings popup: always opens on the settings tab; the switches act at once, the other
/// buttons open their popup or their page, and the other tabs link to the game's community and news pages.
/// While a sign-in or sign-out runs the tab ignores its buttons; it listens again whenever that flow ends,
/// whether it succeeded, failed, found no account key or could not load the account.
/// </summary>
public sealed class SettingsPopupMediator : BaseWindowMediator<SettingsPopupView>
{
    [Inject] private LocalizationManager _localization = null!;
    [Inject] private SettingManager _settings = null!;
    [Inject] private GameConfig _config = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private DataManager _dataManager = null!;
    [Inject] private PageOpener _pages = null!;
    [Inject] private LoginManager _login = null!;
    [Inject] private PlayerProfileManager _profile = null!;
    [Inject] private ISceneReload _reload = null!;

    /// <summary>
    /// Set only while an account load is pending, so that StopWaiting can detach from it when the
    /// popup is hidden first.
    /// </summary>
    private DataProxy? _loadAccountProxy;
    /// <summary>
    /// True from the moment SignIn logs Google out until the Facebook sign-in ends or the popup
    /// hides; it tells ContinueAfterLogout which of the two flows the logout belongs to.
    /// </summary>
    private bool _loginFBAfterGoogleLogout;
    /// <summary>
    /// Mirrors whether OnInput is subscribed; Listen is the one place that changes either, which
    /// keeps them in step.
    /// </summary>
    private bool _listening;

    public SettingsModel? Model { get; private set; }

    protected override void Show()
    {
        if (_view == null) return;
        Listen(true);
        _localization.LANGUAGE_CHANGED += Refresh;
        // The tab is reset on each Show, so a tab picked during an earlier showing is not kept.
        _view.Select(SettingsTab.SettingsTab);
        Model = CreateModel();
        Refresh();
    }

    /// <summary>
    /// Undoes what Show and any unfinished login chain subscribed to, so a late login or account
    /// event no longer reaches this popup. Clearing Model also turns Refresh, OnInput and
    /// RefreshLoginState into no-ops.
    /// </summary>
    protected override void Hide()
    {
        Listen(false);
        _localization.LANGUAGE_CHANGED -= Refresh;
        StopWaiting();
        _loginFBAfterGoogleLogout = false;
        Model = null;
    }

    /// <summary>Whether the tab's buttons are heard; false while a sign-in or sign-out is under way.</summary>
    public bool IsListening => _listening;

    /// <summary>
    /// Takes a snapshot of the current state; later changes reach the tab only where a handler
    /// updates the model. The avatar may be edited from the configured level on: if that is 5,
    /// level 4 gives false and level 5 gives true. A missing user id leaves just the label on the
    /// id line.
    /// </summary>
    public SettingsModel CreateModel()
    {
        int profileLevel = (int)_config.GetValue(GameParam.ProfileOpen);
        var id = _dataManager.CurrentUserId ?? "";
        return new SettingsModel
        {
            IsMusic = _settings.GetMusicEnable(),
            IsSound = _settings.GetSoundEnable(),
            IsHaptic = _settings.GetHapticEnable(),
            IsEditProfile = _userManager.Level >= profileLevel,
            IsLogedInFacebook = _login.IsLoggedIn(LoginAppType.Facebook),
            WithLocalizationPlayerId = string.Format(CultureInfo.InvariantCulture, "{0} {1}", _localization.Get(SettingsModel.kPlayerId), id),
        };
    }

    private void Refresh()
    {
        // Also runs on LANGUAGE_CHANGED, and rewrites labels through the localization lookup. The
        // player id line is the exception: its words were composed in CreateModel, so it keeps
        // them until the model is rebuilt.
        if (_view != null && Model != null) _view.Apply(Model, _localization.Get);
    }

    private void OnInput(SettingsTabInput input, object? arg)
    {
        if (Model == null) return;
        switch (input)
        {
            // The tab to show travels in the binding's argument; an input without a SettingsTab
            // there matches no case and does nothing.
            case SettingsTabInput.TabInput when arg is SettingsTab tab: _view?.Select(tab); break;
            case SettingsTabInput.AvatarPopUpInput: _windowManager.Open<AvatarPopupMediator>(); break;
            case SettingsTabInput.LanguageInput: _windowManager.Open<LanguagePopupMediator>(); break;
            case SettingsTabInput.ExitInput: _windowManager.Open<ExitPopupMediator>(); break;
            case SettingsTabInput.FacebookLogin: SignIn(); break;
            case SettingsTabInput.FacebookLogout: SignOut(); break;
            case SettingsTabInput.HelpAndSupportInput:
            case SettingsTabInput.Report: _pages.Open(_config, GameParam.SettingHelpAndSupportURL); break;
            // "Contact us" writes to us in the game's own feedback form, which a page on this desktop could not show.
            case SettingsTabInput.SupportInput: _windowManager.Open(new RateUsFeedbackArgs(FromSettings: true)); break;
            case SettingsTabInput.PrivacyPolicyInput: _pages.Open(_config, GameParam.PrivacyPolicyURL); break;
            case SettingsTabInput.TermsAndConditionsInput: _pages.Open(_config, GameParam.TermsOfUseURL); break;
            case SettingsTabInput.FacebookInput: _pages.Open(_config, GameParam.FacebookCommunityAppURL); break;
            case SettingsTabInput.InstagramInput: _pages.Open(_config, GameParam.InstagramCommunityAppURL); break;
            case SettingsTabInput.YoutubeInput: _pages.Open(_config, GameParam.YoutubeCommunityAppURL); break;
            case SettingsTabInput.Visit1Input: _pages.Open(_config, GameParam.Visit1WebURL); break;
            case SettingsTabInput.Visit2Input: _pages.Open(_config, GameParam.Visit2WebURL); break;
            // The three switches store the opposite of the current setting, and the model takes
            // the value the setter returns, not the one that was asked for.
            case SettingsTabInput.SoundInput: Model.IsSound = _settings.SetSound(!_settings.GetSoundEnable()); Refresh(); break;
            case SettingsTabInput.MusicInput: Model.IsMusic = _settings.SetMusic(!_settings.GetMusicEnable()); Refresh(); break;
            case SettingsTabInput.HapticInput: Model.IsHaptic = _settings.SetHaptic(!_settings.GetHapticEnable()); Refresh(); break;
        }
    }

    /// <summary>
    /// Does nothing when the state already matches. Without that check a second Listen(true) would
    /// subscribe OnInput twice, and one click on a switch would flip it and flip it back.
    /// </summary>
    private void Listen(bool on)
    {
        if (_view == null || on == _listening) return;
        if (on) _view.INPUT_RECEIVED += OnInput;
        else _view.INPUT_RECEIVED -= OnInput;
        _listening = on;
    }

    /// <summary>
    /// Input is cut off before the first login call, so a second click cannot start another chain
    /// and subscribe the handlers again.
    /// </summary>
    private void SignIn()
    {
        Listen(false);
        if (_login.IsLoggedIn(LoginAppType.Google))
        {
            // One account at a time: the games service signs out first, and the social sign-in follows its logout.
            _loginFBAfterGoogleLogout = true;
            _login.LOGEDOUT += OnLogout;
            _login.Logout(LoginAppType.Google);
            return;
        }
        StartSocialLogin();
    }

    private void StartSocialLogin()
    {
        // Both handlers are attached before Login is called, so a result raised during the call
        // itself is still heard. StopWaiting removes them.
        _login.LOGEDIN_SUCCESSFULLY += OnLoggedIn;
        _login.ERROR_OCCURE += OnLoginError;
        _login.Login(LoginAppType.Facebook);
    }

    private void SignOut()
    {
        Listen(false);
        _login.LOGEDOUT += OnLogout;
        _login.Logout(LoginAppType.Facebook);
    }

    /// <summary>
    /// Ignores logins of other types and keeps waiting. For Facebook the handlers are dropped and
    /// the tab is brought up to date first, then the popup for choosing between progress sources
    /// opens with the account key and name.
    /// </summary>
    private void OnLoggedIn(LoginAppType type, string key, string name)
    {
        if (type != LoginAppType.Facebook) return;
        StopWaiting();
        Listen(true);
        _loginFBAfterGoogleLogout = false;
        RefreshLoginState();
        _windowManager.Open(new ChooseProgressSourceArgs(key, LoginAppType.Facebook, name));
    }

    /// <summary>
    /// Ends a failed Facebook sign-in: the waiting flag is cleared so that a later sign-out is not
    /// mistaken for the first half of a sign-in, and the buttons work again.
    /// </summary>
    private void OnLoginError(LoginAppType type, string messageKey)
    {
        if (type != LoginAppType.Facebook) return;
        StopWaiting();
        _loginFBAfterGoogleLogout = false;
        Listen(true);
        RefreshLoginState();
    }

    /// <summary>
    /// Shared by both chains. It detaches itself first, so one logout is handled once. Without an
    /// auth key there is no account to unlink and the chain goes straight on; otherwise it waits
    /// for the account to load.
    /// </summary>
    private void OnLogout(LoginAppType type)
    {
        _login.LOGEDOUT -= OnLogout;
        var key = _dataManager.CurrentUserAuthKey;
        if (string.IsNullOrEmpty(key))
        {
            ContinueAfterLogout(unlinked: false);
            return;
        }
        _loadAccountProxy = _dataManager.LoadAccount(key);
        _loadAccountProxy.SUCCESS += OnAccountLoaded;
    }

    /// <summary>
    /// The field is emptied before anything else happens, so the next chain starts without an old
    /// proxy.
    /// </summary>
    private void OnAccountLoaded(bool loaded)
    {
        var proxy = _loadAccountProxy;
        if (proxy != null) proxy.SUCCESS -= OnAccountLoaded;
        _loadAccountProxy = null;
        bool unlinked = false;
        // Unlinks only when the load succeeded, the proxy returned an account and it reports that
        // the account exists. In every other case unlinked stays false, and a plain sign-out then
        // ends without a scene reload.
        if (loaded && proxy?.TryToGetData<DataManager.Account>(out bool exists) is { } account && exists)
        {
            _dataManager.UnlinkAccount(account);
            _profile.Logout();
            unlinked = true;
        }
        ContinueAfterLogout(unlinked);
    }

    // A sign-in waiting for the logout goes on; a sign-out that unlinked the account restarts the game so
    // every screen reads the guest record; otherwise the tab only shows the new state and listens again.
    private void ContinueAfterLogout(bool unlinked)
    {
        if (_loginFBAfterGoogleLogout)
        {
            // This is checked before unlinked, because a reload here would cut off the sign-in the
            // player asked for.
            StartSocialLogin();
            return;
        }
        if (unlinked)
        {
            _reload.ReloadScene();
            return;
        }
        Listen(true);
        RefreshLoginState();
    }

    /// <summary>
    /// Asks the login manager again instead of assuming the outcome, so the sign-in and sign-out
    /// buttons follow its actual state.
    /// </summary>
    private void RefreshLoginState()
    {
        if (Model == null) return;
        Model.IsLogedInFacebook = _login.IsLoggedIn(LoginAppType.Facebook);
        Refresh();
    }

    /// <summary>
    /// Can be called at any point of a chain: removing a handler that is not attached has no effect
    /// in C#, so callers need not know which step was reached.
    /// </summary>
    private void StopWaiting()
    {
        _login.LOGEDIN_SUCCESSFULLY -= OnLoggedIn;
        _login.ERROR_OCCURE -= OnLoginError;
        _login.LOGEDOUT -= OnLogout;
        if (_loadAccountProxy != null) _loadAccountProxy.SUCCESS -= OnAccountLoaded;
        _loadAccountProxy = null;
    }
}
