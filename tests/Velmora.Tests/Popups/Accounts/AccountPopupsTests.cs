using Velmora.Boot;
using Velmora.Content.Localization;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Engine.Platform.Social;
using Velmora.Engine.UI;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Popups;
using Velmora.Popups.Accounts;
using Velmora.Popups.RateUs;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.UI.Input;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups.Accounts;

/// <summary>
/// The account popups on the whole app with the local platform and its records on disk: choosing a
/// progress after a sign-in, signing out, and deleting the player's data.
/// </summary>
[Collection(RealWindowShots.kName)]
public sealed class AccountPopupsTests : IDisposable
{
    private const string kConfirmation = PopupsApp.kWindows + "Confirmation(Clone)/Window/Content/";
    private const string kChoose = PopupsApp.kWindows + "ChooseProgressSource(Clone)/Window/Content/Choose/";

    private readonly AppHarness _h = new();
    private readonly LocalPlatform _platform;

    public AccountPopupsTests()
    {
        _platform = LocalPlatform.Create(_h.Host.Runtime, _h.DataFolder, new PlatformSettings { ConsentFormRequired = true });
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        PopupsInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning(platform: _platform);
        Assert.True(_h.StepUntil(() => _platform.Context.Overlays.Find(OverlayKind.Consent) != null, 600)
            && _platform.Context.Overlays.Press(LocalConsentForm.kAccept));
        WaitForLobby();
    }

    public void Dispose()
    {
        _h.Dispose();
        _platform.Dispose();
    }

    // A reload makes a new composition; the entry object that runs it is found again in the loaded scene.
    private T Get<T>() => Entry.Context!.Get<T>();

    private GameStartBehaviour Entry =>
        _h.Host.Runtime.Scenes.ActiveScene!.Find(BootScene.kControllerName)!.GetComponent<GameStartBehaviour>()!;

    private WindowManager Windows => Get<WindowManager>();

    private void WaitForLobby()
    {
        Assert.True(_h.StepUntil(() => Entry.StateManager?.Current is GameLobbyState && Entry.Context?.TryGet<WindowManager>() is { } w && w.IsOpen(WindowPopUp.LobbyWindow), 3000));
        _h.Advance(1.0);
    }

    private void Tap(string path, double settle = 0.6)
    {
        _h.Host.TapObject(path);
        _h.Advance(settle);
    }

    private int Coins => Get<StorageManager>().GetEntityCount(EntityType.CoinsUSA);

    private ChooseProgressSourcePopupModel SignInAndWaitForChoice()
    {
        Windows.Open(WindowPopUp.LoginPopup);
        _h.Advance(0.6);
        Tap(PopupsApp.kWindows + "Login(Clone)/Window/Content/GoogleLoginButton");
        Assert.True(_h.StepUntil(() => _platform.Context.Overlays.Find(OverlayKind.Login) != null, 300));
        Assert.True(_platform.Context.Overlays.Press(LocalPlatformSignIn.kContinue));
        ChooseProgressPopupMediator? choose = null;
        Assert.True(_h.StepUntil(() => (choose = Windows.GetMediatorByWindowType(WindowPopUp.ChooseProgressSourcePopup) as ChooseProgressPopupMediator)?.Model is { IsLoading: false }, 600));
        _h.Advance(0.6);
        return choose!.Model!;
    }

    private void Confirm(string side)
    {
        Tap(kChoose + side + "/Button");
        Assert.True(Windows.IsOpen(WindowPopUp.ConfirmProgressSourcePopup));
        // The question names the side that was tapped, so a yes keeps that one.
        var question = (ConfirmProgressSourcePopupMediator)Windows.GetMediatorByWindowType(WindowPopUp.ConfirmProgressSourcePopup)!;
        string asked = side == "ServerPanel" ? ConfirmProgressSourcePopupMediator.kLocalizationServer : ConfirmProgressSourcePopupMediator.kLocalizationLocal;
        Assert.Equal(Get<LocalizationManager>().Get(asked), question.Model!.Message);
        var composition = Entry.Context;
        Tap(kConfirmation + "YesButton");
        Assert.True(_h.StepUntil(() => Entry.Context != composition, 600), "the game restarts on the chosen progress");
        WaitForLobby();
    }

    private string CloudText => Directory.EnumerateFiles(_h.DataFolder, "realtime_database.json", SearchOption.AllDirectories)
        .Select(File.ReadAllText).FirstOrDefault() ?? "";

    [Fact]
    public void The_choice_shows_both_records_keeps_both_until_confirmed_then_restarts_on_the_chosen_one()
    {
        // First sign-in: the account has no record, so only the device side shows, in green; keeping it links it.
        Get<StorageManager>().AddCoins(EntityType.CoinsUSA, 500, false);
        int deviceCoins = Coins;
        var first = SignInAndWaitForChoice();
        Assert.False(first.HasServerData);
        Assert.True(first.IsDeviceSuggested);
        Assert.Equal(deviceCoins, first.DeviceData.Coins);
        // Alone, the device's card sits in the middle of the window, not in the right half beside an empty left one.
        var lone = (Velmora.Engine.UI.RectTransform)_h.Host.Runtime.Scenes.Find(kChoose + "DevicePanel")!.Transform;
        Assert.Equal(0.5f, (lone.AnchorMin.X + lone.AnchorMax.X) / 2, 3);
        RealWindowShots.Save(_h, "accounts-choose-progress-device-only");
        Confirm("DevicePanel");
        Assert.Equal(deviceCoins, Coins);
        string linkedId = Get<DataManager>().CurrentUserId!;
        Assert.NotNull(Get<DataManager>().CurrentUserAuthKey);
        Assert.True(_h.StepUntil(() => CloudText.Contains(linkedId), 600), "the linked record reaches the database");

        // Progress made while linked is the account's; then the player signs out and the device goes its own way.
        Get<UserManager>().SetLevelIndex(6);
        Get<StorageManager>().AddCoins(EntityType.CoinsUSA, 250, false);
        int accountCoins = Coins;
        Assert.True(_h.StepUntilCompleted(Get<DataManager>().ForceSaveAsync()));
        _h.Advance(1.0);
        Windows.Open(WindowPopUp.SettingsWindow);
        _h.Advance(0.6);
        Windows.Open(WindowPopUp.LogoutConfirmationPopup);
        _h.Advance(0.6);
        Tap(kConfirmation + "YesButton", 2.0);
        Assert.Null(Get<DataManager>().CurrentUserAuthKey);
        Assert.Equal(accountCoins, Coins);
        Assert.Equal(7, Get<UserManager>().Level);
        Windows.Close(WindowPopUp.SettingsWindow);
        _h.Advance(0.6);
        Get<UserManager>().SetLevelIndex(2);
        Get<StorageManager>().AddCoins(EntityType.CoinsUSA, 40, false);
        int deviceLater = Coins;

        // Signing in again shows both: the account's is further on, so its button is the green one.
        var second = SignInAndWaitForChoice();
        Assert.True(second.HasServerData);
        Assert.Equal(7, second.ServerData.Level);
        Assert.Equal(accountCoins, second.ServerData.Coins);
        Assert.Equal(deviceLater, second.DeviceData.Coins);
        Assert.Equal(3, second.DeviceData.Level);
        Assert.NotEqual(default, second.ServerData.LastUpdate);
        Assert.False(second.IsDeviceSuggested);
        if (RealWindowShots.Folder != null)
        {
            // Closing the real window ends the game's session (the record stops saving), so a run that takes
            // the picture cannot go on to the confirmation; the run without pictures checks the rest.
            RealWindowShots.Save(_h, "accounts-choose-progress-two-records");
            return;
        }

        // Answering no keeps the choice open and changes nothing.
        Tap(kChoose + "ServerPanel/Button");
        Assert.True(Windows.IsOpen(WindowPopUp.ConfirmProgressSourcePopup));
        Tap(kConfirmation + "NoButton");
        Assert.False(Windows.IsOpen(WindowPopUp.ConfirmProgressSourcePopup));
        Assert.True(Windows.IsOpen(WindowPopUp.ChooseProgressSourcePopup));
        Assert.Equal(deviceLater, Coins);
        Assert.Equal(3, Get<UserManager>().Level);
        Assert.Null(Get<DataManager>().CurrentUserAuthKey);

        Confirm("ServerPanel");
        Assert.Equal(accountCoins, Coins);
        Assert.Equal(7, Get<UserManager>().Level);
        Assert.NotNull(Get<DataManager>().CurrentUserAuthKey);
    }

    [Fact]
    public void The_logout_and_delete_questions_show_in_the_settings_window()
    {
        Windows.Open(WindowPopUp.SettingsWindow);
        _h.Advance(0.6);
        Windows.Open(WindowPopUp.LogoutConfirmationPopup);
        _h.Advance(0.6);
        var logout = (LogoutConfirmationPopupMediator)Windows.GetMediatorByWindowType(WindowPopUp.LogoutConfirmationPopup)!;
        Assert.Equal("are_you_sure_logout", LogoutConfirmationPopupMediator.kLocalizationMessage);
        Assert.False(string.IsNullOrEmpty(logout.Model!.Message));
        RealWindowShots.Save(_h, "accounts-logout-confirmation");
        // Signed in to nothing, yes only closes the question.
        Tap(kConfirmation + "YesButton");
        Assert.False(Windows.IsOpen(WindowPopUp.LogoutConfirmationPopup));

        Windows.Open(WindowPopUp.DeleteDataPopup);
        _h.Advance(0.6);
        RealWindowShots.Save(_h, "accounts-delete-data-confirmation");
        Tap(kConfirmation + "NoButton");
        Assert.False(Windows.IsOpen(WindowPopUp.DeleteDataPopup));
    }

    [Fact]
    public void Deleting_data_leaves_no_trace_of_the_player_and_starts_afresh_with_touches_working()
    {
        // A linked player, so the database stand-in holds the player's records too.
        Get<StorageManager>().AddCoins(EntityType.CoinsUSA, 700, false);
        SignInAndWaitForChoice();
        Confirm("DevicePanel");
        string id = Get<DataManager>().CurrentUserId!;
        Assert.True(_h.StepUntil(() => CloudText.Contains(id), 600));
        int richCoins = Coins;

        Windows.Open(WindowPopUp.DeleteDataPopup);
        _h.Advance(0.6);
        var composition = Entry.Context;
        var delete = (DeleteDataConfirmationPopupMediator)Windows.GetMediatorByWindowType(WindowPopUp.DeleteDataPopup)!;
        var input = Get<InputManager>();
        Tap(kConfirmation + "YesButton", 0.05);
        Assert.True(input.IsLocked(delete) || delete.Deletion.IsCompleted);
        Assert.True(_h.StepUntil(() => Entry.Context != composition, 600), "the game starts again");
        Assert.False(input.IsLocked(delete));
        // A fresh record is a first session: the game goes to its first screen, the first level included.
        Assert.True(_h.StepUntil(() => Entry.StateManager?.Current is GameLobbyState or GamePlayState, 3000));
        _h.Advance(1.0);
        Assert.False(Get<InputManager>().IsLocked(delete));

        Assert.NotEqual(id, Get<DataManager>().CurrentUserId);
        Assert.True(Get<DataManager>().IsRecordCreatedThisRun);
        Assert.NotEqual(richCoins, Coins);
        var holding = Directory.EnumerateFiles(_h.DataFolder, "*", SearchOption.AllDirectories)
            .Where(f => ReadSettled(f).Contains(id)).Select(f => Path.GetRelativePath(_h.DataFolder, f)).ToList();
        Assert.Empty(holding);
    }

    // The fresh game saves its own new record while the folder is read: a file held by that write is read
    // once the write lets go, and one renamed away meanwhile holds nothing.
    private string ReadSettled(string path)
    {
        for (int attempt = 0; ; attempt++)
        {
            try { return File.Exists(path) ? File.ReadAllText(path) : ""; }
            catch (FileNotFoundException) { return ""; }
            catch (IOException) when (attempt < 50) { _h.Step(1); Thread.Sleep(20); }
        }
    }

    [Fact]
    public void Support_in_the_settings_window_opens_the_feedback_form_alone_and_sends_the_message_to_the_database()
    {
        const string kForm = PopupsApp.kWindows + "RateUsFeedback(Clone)/Window/";
        const string kSupport = PopupsApp.kWindows + "Settings(Clone)/Window/Content/SupportButton";
        RateUsFeedbackPopupMediator Write(string message)
        {
            Windows.Open(WindowPopUp.SettingsWindow);
            _h.Advance(0.6);
            Tap(kSupport);
            Assert.True(Windows.IsOpen(WindowPopUp.RateUsFeedbackPopup));
            var form = (RateUsFeedbackPopupMediator)Windows.GetMediatorByWindowType(WindowPopUp.RateUsFeedbackPopup)!;
            _h.Host.Runtime.Scenes.ActiveScene!.Find(kForm + "Content/Field")!.GetComponent<InputField>()!.Value = message;
            return form;
        }
        // Sending or closing takes down the form only: the settings stay, and nothing of the rating flow follows.
        void AssertOnlyTheFormClosed()
        {
            Assert.False(Windows.IsOpen(WindowPopUp.RateUsFeedbackPopup));
            Assert.True(Windows.IsOpen(WindowPopUp.SettingsWindow));
            Assert.False(Windows.IsOpen(WindowPopUp.RateUsPopup));
            Assert.False(Windows.IsOpen(WindowPopUp.LevelStartPopup));
        }

        // A guest has no database identity, which the database needs for any write: the send fails and says so.
        var guest = Write("Sent as a guest");
        Tap(kForm + "Content/SendButton");
        AssertOnlyTheFormClosed();
        Assert.True(_h.StepUntilCompleted(guest.Sending!));
        Assert.False(guest.Sending!.Result);
        Assert.Contains(_h.Lines, l => l.Contains("Failed to send feedback to database"));
        Tap(kSupport);
        Tap(kForm + "Close");
        AssertOnlyTheFormClosed();
        Windows.Close(WindowPopUp.SettingsWindow);
        _h.Advance(0.6);

        // Signed in, the message is stored in the database.
        SignInAndWaitForChoice();
        Confirm("DevicePanel");
        var signedIn = Write("The oven timer is hard to read");
        RealWindowShots.Save(_h, "accounts-support-feedback-form");
        Tap(kForm + "Content/SendButton");
        AssertOnlyTheFormClosed();
        Assert.True(_h.StepUntilCompleted(signedIn.Sending!));
        Assert.True(signedIn.Sending!.Result);
        Assert.Contains("The oven timer is hard to read", CloudText);
    }
}
