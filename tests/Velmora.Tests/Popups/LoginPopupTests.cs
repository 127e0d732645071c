using Velmora.Data.Save;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Engine.Platform.Social;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Popups;
using Velmora.Popups.Login;
using Velmora.Popups.Settings;
using Velmora.Services.Login;
using Velmora.Services.Settings;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups;

/// <summary>Signing in from the login popup and the settings tab, offline and on the local social network.</summary>
public sealed class LoginPopupTests
{
    private const string kSettingsPanel = "Window/Content/SettingsTab/";

    [Theory]
    [InlineData("FacebookLoginButton")]
    [InlineData("GoogleLoginButton")]
    public void Offline_a_sign_in_says_so_and_the_popup_stays_until_back(string button)
    {
        using var app = new PopupsApp();
        app.Windows.Open(WindowPopUp.LoginPopup);
        app.H.Advance(0.6);
        var view = app.Mediator<LoginPopupMediator>(WindowPopUp.LoginPopup).View!;
        Assert.False(view.ErrorText!.SceneObject.ActiveSelf);

        app.Tap("Login", "Window/Content/" + button);
        Assert.True(app.Windows.IsOpen(WindowPopUp.LoginPopup));
        Assert.True(view.ErrorText.SceneObject.ActiveSelf);
        Assert.StartsWith("Signing in needs a connection", view.ErrorText.Value);

        app.Tap("Login", "Window/Content/BackButton");
        Assert.False(app.Windows.IsOpen(WindowPopUp.LoginPopup));
    }

    [Fact]
    public void A_failed_sign_in_from_the_settings_tab_leaves_its_buttons_working()
    {
        using var app = new PopupsApp();
        app.Open(WindowPopUp.SettingsPopUp);
        var settings = app.Mediator<SettingsPopupMediator>(WindowPopUp.SettingsPopUp);
        bool sound = app.Get<SettingManager>().GetSoundEnable();

        app.Tap("Settings", kSettingsPanel + "SignInButton");
        Assert.True(settings.IsListening);
        app.Tap("Settings", kSettingsPanel + "SoundRow/SoundButton");
        Assert.NotEqual(sound, app.Get<SettingManager>().GetSoundEnable());
    }

    [Fact]
    public void On_the_local_network_the_tab_signs_in_hands_over_the_account_then_signs_out_a_guest_and_listens_again()
    {
        var h = new AppHarness();
        using var platform = LocalPlatform.Create(h.Host.Runtime, h.DataFolder, new PlatformSettings { ConsentFormRequired = true });
        try
        {
            RestaurantInitializationManager.TryAddToModule(h.Features);
            LobbyInitializationManager.TryAddToModule(h.Features);
            PopupsInitializationManager.TryAddToModule(h.Features);
            h.BootReturning(platform: platform);
            Assert.True(h.StepUntil(() => platform.Context.Overlays.Find(OverlayKind.Consent) != null, 600)
                && platform.Context.Overlays.Press(LocalConsentForm.kAccept));
            Assert.True(h.StepUntilState<GameLobbyState>());
            var windows = h.Entry!.Context!.Get<WindowManager>();
            var login = h.Entry.Context.Get<LoginManager>();
            var handedOver = new List<(string Key, LoginAppType Type)>();
            login.LOGEDIN_SUCCESSFULLY += (type, key, _) => handedOver.Add((key, type));
            windows.Open(WindowPopUp.SettingsPopUp);
            h.Advance(0.6);
            var settings = (SettingsPopupMediator)windows.GetMediatorByWindowType(WindowPopUp.SettingsPopUp)!;
            const string panel = PopupsApp.kWindows + "Settings(Clone)/" + kSettingsPanel;

            h.Host.TapObject(panel + "SignInButton");
            h.Advance(0.3);
            Assert.False(settings.IsListening);
            Assert.True(h.StepUntil(() => platform.Context.Overlays.Find(OverlayKind.Login) != null, 300));
            Assert.True(platform.Context.Overlays.Press(LocalSocialNetwork.kContinue));
            Assert.True(h.StepUntil(() => handedOver.Count > 0, 300));
            Assert.Equal(LoginAppType.Facebook, handedOver[0].Type);
            Assert.NotEqual(platform.Social.AccessToken, handedOver[0].Key);
            Assert.True(settings.IsListening);
            Assert.True(settings.Model!.IsLogedInFacebook);

            // The account is handed to the progress choice; a tap beside it closes it without signing out.
            Assert.True(h.StepUntil(() => windows.IsOpen(WindowPopUp.ChooseProgressSourcePopup), 300));
            windows.Close(WindowPopUp.ChooseProgressSourcePopup);

            // A guest has no account key: signing out only switches the buttons back.
            h.Advance(0.6);
            h.Host.TapObject(panel + "SignOutButton");
            h.Advance(0.6);
            Assert.True(settings.IsListening);
            Assert.False(settings.Model!.IsLogedInFacebook);
            Assert.True(windows.IsOpen(WindowPopUp.SettingsPopUp));
        }
        finally
        {
            h.Dispose();
        }
    }
}
