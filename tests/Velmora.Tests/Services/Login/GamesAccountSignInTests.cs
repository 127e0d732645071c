/*
 * Follows one sign-in through the login popup, the choice of progress and the restart of the
 * application, then searches the data folder and the log for the two secrets. The id token may
 * appear nowhere, and the refresh credential only in the credentials folder. The token is computed
 * up front from the account name, so the search does not depend on the application handing it
 * over. Signing out at the end must end the credential both locally and at the backend.
 */
using System.Security.Cryptography;
using System.Text;
using Velmora.Data.Save;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Social;
using Velmora.Engine.UI;
using Velmora.Popups;
using Velmora.Popups.Accounts;
using Velmora.Tests.Popups;
using Velmora.Services.Login;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Services.Login;

/// <summary>
/// Signing in with the games account on the whole app and the local platform: the account's id token is
/// exchanged with the backend and then gone; the refresh credential lives only in the credential store.
/// </summary>
public sealed class GamesAccountSignInTests : IDisposable
{
    private const string kConfirmation = PopupsApp.kWindows + "Confirmation(Clone)/Window/Content/";
    private const string kChoose = PopupsApp.kWindows + "ChooseProgressSource(Clone)/Window/Content/Choose/";

    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Looks the context up through the active scene on each call, because confirming the choice
    /// replaces it with a new one; a service fetched earlier belongs to the old context.
    /// </summary>
    private T Get<T>() where T : class => _h.Host.Runtime.Scenes.ActiveScene!.Find(Velmora.Boot.BootScene.kControllerName)!
        .GetComponent<Velmora.Boot.GameStartBehaviour>()!.Context!.Get<T>();

    // What the local account picker hands over as the id token for the default account.
    private static string IdTokenOf(string accountName) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes("account:" + accountName)));

    /// <summary>
    /// Reads every file as UTF-8 whatever its format. Bytes that are not valid text are replaced,
    /// but plain letters and digits inside a binary file can still be found.
    /// </summary>
    private static IEnumerable<(string Path, string Text)> DataFiles(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => (path, Encoding.UTF8.GetString(File.ReadAllBytes(path))));

    [Fact]
    public void The_id_token_reaches_neither_the_data_folder_nor_a_log_line_and_the_refresh_credential_only_the_credential_store()
    {
        PopupsInitializationManager.TryAddToModule(_h.Features);
        var platform = _h.BootToLobbyOnPlatform();
        string token = IdTokenOf(platform.Settings.PlatformAccountName);
        var windows = Get<WindowManager>();
        windows.Open(WindowPopUp.LoginPopup);
        _h.Advance(0.6);
        _h.Host.TapObject(PopupsApp.kWindows + "Login(Clone)/Window/Content/GoogleLoginButton");
        Assert.True(_h.StepUntil(() => platform.Context.Overlays.Find(OverlayKind.Login) != null, 300));
        Assert.True(platform.Context.Overlays.Press(LocalPlatformSignIn.kContinue));
        ChooseProgressPopupMediator? choose = null;
        // The popup opens while its data is still loading, so the wait goes on until the model is
        // ready. The lambda also stores the mediator for the checks below.
        Assert.True(_h.StepUntil(() => (choose = windows.GetMediatorByWindowType(WindowPopUp.ChooseProgressSourcePopup) as ChooseProgressPopupMediator)?.Model is { IsLoading: false }, 600));
        _h.Advance(0.6);

        // The account is known by the backend's id, which is what the choice links the progress to.
        string accountId = platform.Cloud.Auth.CurrentUser!.UserId;
        Assert.Equal(accountId, choose!.AccountKey);
        _h.Host.TapObject(kChoose + "DevicePanel/Button");
        _h.Advance(0.6);
        // Kept so that the wait below can tell the new context from the one being replaced.
        var composition = _h.Entry!.Context;
        _h.Host.TapObject(kConfirmation + "YesButton");
        // The scene, the component or the window manager may be missing during the restart, so
        // each lookup tolerates null and the wait simply continues until the new lobby is open.
        Assert.True(_h.StepUntil(() => _h.Host.Runtime.Scenes.ActiveScene?.Find(Velmora.Boot.BootScene.kControllerName)
            ?.GetComponent<Velmora.Boot.GameStartBehaviour>()?.Context is { } c && c != composition && c.TryGet<WindowManager>()?.IsOpen(WindowPopUp.LobbyWindow) == true, 3000));
        Assert.Equal(accountId, Get<DataManager>().CurrentUserAuthKey);
        Assert.Equal(LoginAppType.Google, (LoginAppType)Get<DataManager>().LoadInt(DataType.AuthorizationType));
        // Everything pending must be on disk before the files are searched, or a secret could be
        // missed.
        Assert.True(_h.StepUntilCompleted(Get<DataManager>().ForceSaveAsync()));

        string? refresh = platform.Credentials.Get(GoogleLoginManager.kRefreshCredentialKey);
        // Without a stored credential the searches below would prove nothing.
        Assert.False(string.IsNullOrEmpty(refresh));
        string credentialsFolder = platform.Context.ServiceFolder("credentials");
        foreach (var (path, text) in DataFiles(_h.DataFolder))
        {
            // The token is hexadecimal, so it is searched for without regard to case, and in the
            // credentials folder too; only the refresh credential is exempt there.
            Assert.False(text.Contains(token, StringComparison.OrdinalIgnoreCase), "the id token is stored in " + path);
            if (!path.StartsWith(credentialsFolder, StringComparison.Ordinal))
                Assert.False(text.Contains(refresh!, StringComparison.Ordinal), "the refresh credential is stored in " + path);
        }
        Assert.DoesNotContain(_h.Lines, l => l.Contains(token, StringComparison.OrdinalIgnoreCase) || l.Contains(refresh!, StringComparison.Ordinal));

        // Signing out withdraws the credential at the backend and drops it from the store.
        Get<LoginManager>().Logout(LoginAppType.Google);
        Assert.Null(platform.Credentials.Get(GoogleLoginManager.kRefreshCredentialKey));
        // The local entry is gone at once, but the backend is given up to 10 steps. Each step
        // tries the old credential again until the sign-in fails.
        Assert.True(_h.StepUntil(() => platform.Cloud.Auth.SignInWithRefreshCredentialAsync(refresh!).IsFaulted, 10));
        Assert.False(Get<LoginManager>().IsLoggedIn(LoginAppType.Google));
    }
}
