/*
 * Runs the settings window while it is open. Show takes a snapshot of the settings, sign-in state
 * and coins into Model, hands it to the view and subscribes to the services; Hide undoes the
 * subscriptions and sets Model to null. Clicks arrive in OnInput, which either turns a setting or
 * opens another window. Events raised elsewhere change the affected part of Model and call
 * Refresh, and those handlers return early when Model is null. The discard row has its own model,
 * which RefreshDiscard fills apart from Model.
 */
using Velmora.Content.Localization;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Popups.Community;
using Velmora.Popups.Language;
using Velmora.Popups.Login;
using Velmora.Popups.Pages;
using Velmora.Popups.RateUs;
using Velmora.Services.Login;
using Velmora.Services.Settings;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Popups.Settings;

/// <summary>
/// The full-screen settings window. Switches act at once; the other buttons are debounced so a double tap
/// opens one popup. It follows sign-ins and sign-outs made anywhere while it is open: a sign-out unlinks
/// the account once its record is loaded, and the like-us entry hides as soon as the page was liked.
/// </summary>
public sealed class SettingsWindowMediator : BaseWindowMediator<SettingsWindowView>
{
    /// <summary>
    /// Seconds that must pass between two accepted clicks on the debounced buttons; the four
    /// switches are exempt.
    /// </summary>
    public const double kInputDelay = 0.5;

    [Inject] private LocalizationManager _localization = null!;
    [Inject] private SettingManager _settings = null!;
    [Inject] private GameConfig _config = null!;
    [Inject] private DataManager _dataManager = null!;
    [Inject] private StorageManager _storage = null!;
    [Inject] private PlayerProfileManager _profile = null!;
    [Inject] private LoginManager _login = null!;
    [Inject] private FacebookLikeUsManager _facebookLikeUs = null!;
    [Inject] private PageOpener _pages = null!;
    [Inject] private IGameHost _host = null!;
    [Inject] private Velmora.Services.Social.GooglePlayGamesManager _games = null!;
    [Inject] private Velmora.Services.Notifications.NotificationManager _notifications = null!;

    private readonly DiscardModel _discard = new();
    /// <summary>
    /// The account load started by a sign-out, or null when none is running. OnLogout starts no
    /// second load while it is set. Hide leaves it alone, so the unlinking can still finish after
    /// the window has closed.
    /// </summary>
    private DataProxy? _loadAccountProxy;
    /// <summary>
    /// Time of the last accepted click; -1 means there was none, so the first click passes even
    /// when the clock itself still reads less than kInputDelay.
    /// </summary>
    private double _lastInputTime = -1;

    /// <summary>
    /// Set from Show until Hide; null tells the handlers that the window is closed.
    /// </summary>
    public SettingsWindowModel? Model { get; private set; }

    /// <summary>
    /// The model is built before the service events are hooked, so a handler that fires finds a
    /// model to change. Each subscription made here needs its counterpart in Hide, or the services
    /// would keep calling a closed window.
    /// </summary>
    protected override void Show()
    {
        if (_view != null) _view.INPUT_RECEIVED += OnInput;
        Model = CreateModel();
        Refresh();
        _storage.ENTITY_CHANGED += OnEntityChanged;
        _login.LOGEDOUT += OnLogout;
        _login.LOGEDIN_SUCCESSFULLY += OnLogin;
        _facebookLikeUs.LIKE_CLICK += OnLike;
        _settings.UPDATE_DISCARD_MODE += RefreshDiscard;
        _notifications.NOTIFICATION_PERMISSION_GRANTED += OnNotificationPermissionGranted;
        if (_view?.Discard is { } discard)
        {
            discard.OPEN_DISCAR_POPUP += OnOpenDiscard;
            // The row is bound first; RefreshDiscard then fills the same model instance and ends
            // with SetChanged.
            discard.Bind(_discard);
        }
        RefreshDiscard();
        HideButtonsOfMissingWindows();
    }

    // A button must not look pressable when the popup it opens is not in this game.
    private static readonly (SettingsWindowInputs Input, WindowPopUp Window)[] kConfirmations =
    {
        (SettingsWindowInputs.LogoutClicked, WindowPopUp.LogoutConfirmationPopup),
        (SettingsWindowInputs.DeleteStoredDataClicked, WindowPopUp.DeleteDataPopup),
    };

    /// <summary>
    /// Sets the visibility of just the buttons listed in kConfirmations, found through the view's
    /// bindings. Running it once per Show is enough: Refresh switches the container around the
    /// logout button, not the button itself, so a button hidden here stays hidden.
    /// </summary>
    private void HideButtonsOfMissingWindows()
    {
        if (_view == null) return;
        foreach (var (button, input) in _view.Bindings)
            foreach (var (confirmed, window) in kConfirmations)
                if (input == confirmed) button.SceneObject.SetActive(_windowManager.IsRegistered(window));
    }

    /// <summary>The discard row's model: the mode in use, as the discard popup last stored it.</summary>
    public DiscardModel Discard => _discard;

    /// <summary>
    /// Runs on Show and again on each UPDATE_DISCARD_MODE. It rereads the stored mode, so the row
    /// follows a choice made in the discard popup while this window stays open.
    /// </summary>
    private void RefreshDiscard()
    {
        _discard.LocalizationTitle = _localization.Get("discard_title");
        _discard.DiscardMode = _settings.GetDiscardMode();
        _discard.LocalizationMode = DiscardPopupMediator.ModeText(_localization, _discard.DiscardMode);
        _discard.SetChanged();
    }

    private void OnOpenDiscard() => _windowManager.Open(WindowPopUp.DiscardPopup);

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
        _storage.ENTITY_CHANGED -= OnEntityChanged;
        _login.LOGEDOUT -= OnLogout;
        _login.LOGEDIN_SUCCESSFULLY -= OnLogin;
        _facebookLikeUs.LIKE_CLICK -= OnLike;
        _notifications.NOTIFICATION_PERMISSION_GRANTED -= OnNotificationPermissionGranted;
        // Show does not add this handler; ShowAchievements does, and its answer may still be
        // outstanding when the window closes. Removing a handler that was not added does nothing.
        _games.ON_AUTHENTICATION_COMPLETE -= OnGamesSignIn;
        _settings.UPDATE_DISCARD_MODE -= RefreshDiscard;
        if (_view?.Discard is { } discard)
        {
            discard.OPEN_DISCAR_POPUP -= OnOpenDiscard;
            discard.Bind(null);
        }
        Model = null;
    }

    /// <summary>
    /// Reads the services afresh, so each Show starts from their current state.
    /// IsLocalizationChanged starts true to make the first Refresh write the labels, and a missing
    /// user id becomes an empty text.
    /// </summary>
    private SettingsWindowModel CreateModel() => new()
    {
        IsMusic = _settings.GetMusicEnable(),
        IsSound = _settings.GetSoundEnable(),
        IsHaptic = _settings.GetHapticEnable(),
        IsNotificationEnabled = _settings.GetNotificationEnable(),
        // A linked record is signed in even after a restart, when the services' own sessions are not restored.
        IsLoggedIn = _login.IsLoggedIn(LoginAppType.Google) || _login.IsLoggedIn(LoginAppType.Facebook) || !string.IsNullOrEmpty(_dataManager.CurrentUserAuthKey),
        IsFbRewardCollected = _facebookLikeUs.IsRewardCollected,
        UserId = _dataManager.CurrentUserId ?? "",
        IsLocalizationChanged = true,
        Coins = _storage.GetCoins(_storage.CurrencyModel.CoinsType),
    };

    /// <summary>
    /// Passes the lookup method itself, so the view fetches only the texts it is about to write.
    /// </summary>
    private void Refresh()
    {
        if (_view != null && Model != null) _view.Refresh(Model, _localization.Get);
    }

    /// <summary>
    /// Works in two stages. Switches are handled first and return, so they neither wait for the
    /// delay nor restart it. The rest must pass the time check: after a click accepted at 10.0, one
    /// at 10.3 is dropped and leaves _lastInputTime at 10.0, and one at 10.5 passes because 0.5 is
    /// not less than kInputDelay.
    /// </summary>
    private void OnInput(SettingsWindowInputs input, object? arg)
    {
        if (Model == null) return;
        switch (input)
        {
            // The model takes the setter's return value rather than the requested one, so the
            // switch shows what the settings manager reports. The other three switches work the
            // same way.
            case SettingsWindowInputs.SoundClicked: Model.IsSound = _settings.SetSound(!_settings.GetSoundEnable()); Refresh(); return;
            case SettingsWindowInputs.MusicClicked: Model.IsMusic = _settings.SetMusic(!_settings.GetMusicEnable()); Refresh(); return;
            case SettingsWindowInputs.HapticClicked: Model.IsHaptic = _settings.SetHaptic(!_settings.GetHapticEnable()); Refresh(); return;
            case SettingsWindowInputs.NotificationToggleClicked:
                Model.IsNotificationEnabled = _settings.SetNotications(!_settings.GetNotificationEnable());
                Refresh();
                return;
        }
        // Unscaled time keeps the delay the same when the game's time scale is changed or set to
        // zero.
        double now = _host.Runtime.Time.UnscaledTime;
        if (_lastInputTime >= 0 && now - _lastInputTime < kInputDelay) return;
        _lastInputTime = now;
        switch (input)
        {
            case SettingsWindowInputs.FbLikeClicked: _windowManager.Open<FacebookLikeUsPopupMediator>(); break;
            // A page opened on this desktop shows nothing in the game, so the player writes to us in the feedback form.
            case SettingsWindowInputs.SupportClicked: _windowManager.Open(new RateUsFeedbackArgs(FromSettings: true)); break;
            case SettingsWindowInputs.LanguageClicked: _windowManager.Open<LanguagePopupMediator>(); break;
            case SettingsWindowInputs.PrivacyPolicyClicked: _pages.Open(_config, GameParam.PrivacyPolicyURL); break;
            case SettingsWindowInputs.SaveProgressClicked: _windowManager.Open<LoginPopupMediator>(); break;
            case SettingsWindowInputs.LogoutClicked: _windowManager.Open(WindowPopUp.LogoutConfirmationPopup); break;
            case SettingsWindowInputs.DeleteStoredDataClicked: _windowManager.Open(WindowPopUp.DeleteDataPopup); break;
            // The coins bar opens the bank, as it does everywhere else.
            case SettingsWindowInputs.CoinsClicked: _windowManager.Open(new BankPopupArgs(IsFromLobby: false)); break;
            case SettingsWindowInputs.AchievementsClicked: ShowAchievements(); break;
        }
    }

    // The games service's screen; a player not signed in to the service is asked to sign in first.
    private void ShowAchievements()
    {
        if (_games.IsAuthenticated)
        {
            _games.ShowAchievementsUI();
            return;
        }
        // Subscribed before the request, so an answer raised during the call itself is not missed.
        _games.ON_AUTHENTICATION_COMPLETE += OnGamesSignIn;
        _games.ManuallyAuthenticate();
    }

    /// <summary>
    /// Handles one answer and unhooks itself first, so a later sign-in elsewhere does not open the
    /// achievements. They open only if the sign-in succeeded and the window is still open.
    /// </summary>
    private void OnGamesSignIn(bool signedIn)
    {
        _games.ON_AUTHENTICATION_COMPLETE -= OnGamesSignIn;
        if (signedIn && Model != null) _games.ShowAchievementsUI();
    }

    // The permission's answer comes after the switch was turned, so the switch follows it.
    private void OnNotificationPermissionGranted()
    {
        if (Model == null) return;
        Model.IsNotificationEnabled = _settings.GetNotificationEnable();
        Refresh();
    }

    /// <summary>
    /// Either service signing in is enough to show the account area, so the arguments are not
    /// needed.
    /// </summary>
    private void OnLogin(LoginAppType type, string key, string name)
    {
        if (Model == null) return;
        Model.IsLoggedIn = true;
        Refresh();
    }

    /// <summary>
    /// Shows the signed-out state at once, while the linked account's record may still be loading.
    /// Without a linked key there is nothing to unlink and only the display changes. If a second
    /// service signs out during the load, the field is already set and no second load starts.
    /// </summary>
    private void OnLogout(LoginAppType type)
    {
        if (Model == null) return;
        var key = _dataManager.CurrentUserAuthKey;
        if (!string.IsNullOrEmpty(key) && _loadAccountProxy == null)
        {
            _loadAccountProxy = _dataManager.LoadAccount(key);
            _loadAccountProxy.SUCCESS += OnAccountLoaded;
        }
        Model.IsLoggedIn = false;
        Refresh();
    }

    /// <summary>
    /// Unhooks and clears the field before looking at the result, so that after a failed load a
    /// later sign-out can try again. It does not check Model, because the unlinking has to finish
    /// even if the window was closed meanwhile.
    /// </summary>
    private void OnAccountLoaded(bool loaded)
    {
        var proxy = _loadAccountProxy;
        if (proxy != null) proxy.SUCCESS -= OnAccountLoaded;
        _loadAccountProxy = null;
        // Goes on only when the load succeeded, data came back and the account exists. With a null
        // proxy the pattern test already returns, so exists is read only after TryToGetData has
        // set it.
        if (!loaded || proxy?.TryToGetData<DataManager.Account>(out bool exists) is not { } account || !exists) return;
        _dataManager.UnlinkAccount(account);
        _profile.Logout();
    }

    /// <summary>
    /// Only ever sets the flag; it is read from the like-us manager again at the next Show.
    /// </summary>
    private void OnLike()
    {
        if (Model == null) return;
        Model.IsFbRewardCollected = true;
        Refresh();
    }

    /// <summary>
    /// The entity type is not examined: any change rereads the coin balance, which keeps the coins
    /// bar current after purchases or rewards saved while the window is open.
    /// </summary>
    private void OnEntityChanged(EntityType type)
    {
        if (Model == null) return;
        Model.Coins = _storage.GetCoins(_storage.CurrencyModel.CoinsType);
        Refresh();
    }
}
