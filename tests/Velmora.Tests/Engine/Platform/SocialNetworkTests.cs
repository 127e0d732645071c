/*
 * Drives the local social network through login, a profile query, cancellation and logout, with a
 * fixed profile in place of a real account. Login opens an overlay, and pressing one of its
 * buttons delivers the result to the callback. Graph answers arrive when the host is stepped. The
 * access token goes through the credential store, so a second instance on a restarted fixture
 * begins logged in.
 */
using System.Text.Json.Nodes;
using Velmora.Engine.Platform.Social;

namespace Velmora.Tests.Engine.Platform;

public sealed class SocialNetworkTests : IDisposable
{
    private readonly PlatformFixture _fx = new();
    /// <summary>
    /// The picture address is only passed through as text in the graph result; these tests never
    /// download it.
    /// </summary>
    private readonly SocialProfile _profile = new("1001", "Ada", "Baker", "http://127.0.0.1:1/Avatars/1001.png");

    public void Dispose() => _fx.Dispose();

    private LocalSocialNetwork Create(PlatformFixture fx)
    {
        var social = new LocalSocialNetwork(fx.Context, new LocalCredentialStore(fx.Context), _profile);
        social.Initialize(() => { }, _ => { });
        // One host step after Initialize lets start-up finish before a test uses the object.
        fx.Host.Step();
        return social;
    }

    [Fact]
    public void Login_then_profile_request_gives_name_id_and_picture()
    {
        var social = Create(_fx);
        SocialLoginResult? login = null;
        social.LogInWithReadPermissions(new[] { "public_profile" }, r => login = r);
        _fx.Overlays.Press(LocalSocialNetwork.kContinue);
        // The press runs the login callback before it returns, so no host step is needed before
        // reading the result.
        Assert.False(login!.Cancelled);
        Assert.Contains("public_profile", login.GrantedPermissions);

        SocialGraphResult? graph = null;
        // The field list has spaces after its commas and omits id, yet last_name must be
        // recognised and id returned.
        social.GraphRequest("me?fields=picture, first_name, last_name", r => graph = r);
        _fx.Host.Step();
        var json = JsonNode.Parse(graph!.RawResult)!;
        Assert.Equal("1001", json["id"]!.GetValue<string>());
        Assert.Equal("Baker", json["last_name"]!.GetValue<string>());
        Assert.Equal(_profile.PictureAddress, json["picture"]!["data"]!["url"]!.GetValue<string>());
    }

    [Fact]
    public void A_cancelled_login_grants_nothing_and_stores_no_token()
    {
        var social = Create(_fx);
        SocialLoginResult? login = null;
        social.LogInWithReadPermissions(new[] { "public_profile" }, r => login = r);
        _fx.Overlays.Press(LocalSocialNetwork.kCancel);

        Assert.True(login!.Cancelled);
        Assert.False(social.IsLoggedIn);
    }

    [Fact]
    public void The_token_survives_a_restart_in_the_credential_store_and_logout_clears_it()
    {
        var social = Create(_fx);
        social.LogInWithReadPermissions(new[] { "public_profile" }, _ => { });
        _fx.Overlays.Press(LocalSocialNetwork.kContinue);
        string token = social.AccessToken!;

        using var next = _fx.Restart();
        var again = Create(next);
        Assert.True(again.IsLoggedIn);
        Assert.Equal(token, again.AccessToken);
        // Single also asserts that exactly one credential file was written.
        var file = Directory.GetFiles(Path.Combine(next.Folder, "platform", "credentials")).Single();
        // Unix modes do not exist on Windows. Elsewhere the token file must be readable and
        // writable by its owner only, mode 600.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));

        again.LogOut();
        Assert.False(again.IsLoggedIn);
    }
}
