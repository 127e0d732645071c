/*
 * Boots the whole app on the local platform for each test and plays the user's side of a login or
 * a community page visit. The popup module is added to the harness's features before the boot, and
 * services are resolved from the context only after it. A login request shows an overlay, a press
 * answers it, and frames must then be stepped until the manager's success or error event arrives.
 * Results are checked in three places: the live managers, the save record, and the files below the
 * data folder.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Social;
using Velmora.Popups.Community;
using Velmora.Services.Login;
using Velmora.Services.Notifications;
using Velmora.Popups;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.Tests.Popups;
using Velmora.UI.Windows;

namespace Velmora.Tests.Services.Login;

/// <summary>
/// The social-network login and the community page's reward on the running app with the local platform:
/// what the save record keeps, the hints of a refused login, and the one-time coins with their report.
/// </summary>
[Collection(RealWindowShots.kName)]
public sealed class SocialLoginTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the two tests never share a
    /// harness or its saved data.
    /// </summary>
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Valid only after a boot: the entry and its context are taken as non-null here.
    /// </summary>
    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    /// <summary>
    /// Must be called before the login it observes, because the returned lists fill only as later
    /// events fire. The error key is read at the moment of the event, so a later error cannot
    /// overwrite an earlier entry; a null key is kept as an empty string.
    /// </summary>
    private (List<LoginFacebookUserData> Ok, List<string> Errors) Listen(FacebookManager facebook)
    {
        var ok = new List<LoginFacebookUserData>();
        var errors = new List<string>();
        facebook.LOGEDIN_SUCCESSFULLY += ok.Add;
        facebook.ERROR_OCCURE += () => errors.Add(facebook.LastErrorKey ?? "");
        return (ok, errors);
    }

    [Fact]
    public void A_login_keeps_the_user_id_and_no_token_in_the_record_a_refusal_hints_and_a_logout_keeps_the_id()
    {
        // Has to come before the boot, as the login popup opened below is served by this module.
        PopupsInitializationManager.TryAddToModule(_h.Features);
        var platform = _h.BootToLobbyOnPlatform();
        var facebook = Get<FacebookManager>();
        var data = Get<DataManager>();
        var (ok, errors) = Listen(facebook);

        // Refused permission, from the login popup: the hint's text in the popup, an error, and no model id.
        platform.Social.GrantablePermissions.Clear();
        Get<WindowManager>().Open(WindowPopUp.LoginPopup);
        // The tap below finds the button by its object path, so the popup gets 0.6 seconds of game
        // time to open first.
        _h.Advance(0.6);
        _h.Host.TapObject(PopupsApp.kWindows + "Login(Clone)/Window/Content/FacebookLoginButton");
        Assert.True(_h.StepUntil(() => platform.Context.Overlays.Find(OverlayKind.Login) != null, 60));
        Assert.True(platform.Context.Overlays.Press(LocalSocialNetwork.kContinue));
        // The press only answers the overlay; the refusal reaches the manager in a later frame, so
        // the test steps until the error is recorded.
        Assert.True(_h.StepUntil(() => errors.Count > 0, 60));
        _h.Advance(0.3);
        RealWindowShots.Save(_h, "login-permission-hint");
        Get<WindowManager>().Close(WindowPopUp.LoginPopup);
        _h.Advance(0.6);
        Assert.Equal([FacebookManager.kLocalizationKeyPermissionRequired], errors);
        Assert.Equal("We need your public profile to sign you in.", Get<NotificationHintManager>().Last?.Message);
        Assert.Empty(ok);

        // Granted: the profile's id and name; the record's model has the id and an empty token; the first login is marked.
        platform.Social.GrantablePermissions.Add("public_profile");
        // Ends the refused attempt's session on the network itself, since the wait below needs the
        // login overlay to show a second time.
        platform.Social.LogOut();
        facebook.Login();
        Assert.True(_h.StepUntil(() => platform.Context.Overlays.Find(OverlayKind.Login) != null, 60));
        Assert.True(platform.Context.Overlays.Press(LocalSocialNetwork.kContinue));
        Assert.True(_h.StepUntil(() => ok.Count > 0, 60));
        // Single also fails if one login raised the success event twice.
        Assert.Equal(new LoginFacebookUserData("local-player", "Local Chef"), ok.Single());
        string token = platform.Social.AccessToken!;
        Assert.Equal(token, facebook.Model!.AccessToken);
        var saved = data.Load<FacebookManagerModel>(DataType.FacebookManagerModel);
        // The live model holds the real token while the copy loaded from the record has an empty
        // one, so the token must be stripped on the way into the save.
        Assert.Equal(("local-player", ""), (saved.Id, saved.AccessToken));
        Assert.Equal(1, data.LoadInt(DataType.DoesFBLoginWasExecuted));
        // The record is forced to disk first; without it the scan below could pass merely because
        // nothing had been written yet.
        Assert.True(_h.StepUntilCompleted(data.ForceSaveAsync()));
        // The credentials folder is left out because the token may be kept there; no other file
        // under the data folder may contain its text.
        foreach (var file in Directory.EnumerateFiles(_h.DataFolder, "*", SearchOption.AllDirectories)
                     .Where(f => !f.StartsWith(platform.Context.ServiceFolder("credentials"), StringComparison.Ordinal)))
            Assert.DoesNotContain(token, File.ReadAllText(file));

        // Logout: the id stays, the record says guest.
        data.SaveInt(DataType.AuthorizationType, (int)LoginAppType.Facebook);
        // The authorization type was just stored by hand as Facebook, so the logout has a value
        // that it must turn back into Guest.
        Assert.True(facebook.IsLoggedIn);
        facebook.InitAndLogout();
        Assert.False(facebook.IsLoggedIn);
        Assert.Equal(LoginAppType.Guest, (LoginAppType)data.LoadInt(DataType.AuthorizationType));
        Assert.Equal("local-player", facebook.Model!.Id);
        // The mark of a first login survives the logout, so a later login is not taken for the
        // first one.
        Assert.Equal(1, data.LoadInt(DataType.DoesFBLoginWasExecuted));
    }

    [Fact]
    public void The_community_page_pays_a_thousand_coins_once_and_reports_them_as_coins_earned()
    {
        PopupsInitializationManager.TryAddToModule(_h.Features);
        var platform = _h.BootToLobbyOnPlatform();
        var likes = Get<FacebookLikeUsManager>();
        Get<WindowManager>().Open(WindowPopUp.FacebookLikeUsPopup);
        _h.Advance(0.6);
        RealWindowShots.Save(_h, "like-us-1000-coins");
        Get<WindowManager>().Close(WindowPopUp.FacebookLikeUsPopup);
        _h.Advance(0.6);
        // Read before the page is reported as opened: one reward entry, 1000 of the coin currency.
        var reward = Assert.Single(likes.GetRewards());
        Assert.Equal((EntityType.CoinsUSA, 1000), (reward.Id, reward.Count));

        // Reported twice on purpose: the second call must add neither coins nor a report, which
        // the single analytics line below confirms.
        likes.HandleCommunityPageWasOpened();
        likes.HandleCommunityPageWasOpened();
        Assert.True(likes.IsRewardCollected);

        string events = Path.Combine(platform.Context.ServiceFolder("analytics"), "app_events.jsonl");
        // The report reaches the file some frames after the call, hence the stepping. On a timeout
        // the message shows the file's content, or the files that do exist if it was never
        // created.
        Assert.True(_h.StepUntil(() => File.Exists(events) && File.ReadAllText(events).Contains("like_facebook"), 600),
            File.Exists(events) ? File.ReadAllText(events) : string.Join("\n", Directory.EnumerateFiles(_h.DataFolder, "*", SearchOption.AllDirectories)));
        var lines = File.ReadAllLines(events).Where(l => l.Contains("like_facebook")).ToList();
        Assert.Single(lines);
        Assert.Contains("\"coins_earned\"", lines[0]);
        Assert.Contains("1000", lines[0]);
    }
}
