using Velmora.Boot;
using Velmora.Data.Save;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Social;
using Velmora.Services.Login;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;

namespace Velmora.Tests.Services.Login;

/// <summary>
/// A player who signed in with the games account comes back: the start signs the backend in again with the
/// kept refresh credential, without a new id token; a credential the backend refuses (withdrawn, or one it no
/// longer knows, as an expired one) is dropped, the player is told, and a fresh sign-in follows.
/// </summary>
[Collection(RealWindowShots.kName)]
public sealed class SignInAgainTests
{
    public enum Kept { Valid, Revoked, Forgotten }

    [Theory]
    [InlineData(Kept.Valid)]
    [InlineData(Kept.Revoked)]
    [InlineData(Kept.Forgotten)]
    public void The_start_signs_in_again_with_the_kept_credential_or_asks_for_a_fresh_sign_in(Kept kept)
    {
        string folder = Path.Combine(Path.GetTempPath(), "velmora-signin-" + Guid.NewGuid().ToString("N"));
        try
        {
            string accountId, refresh;
            using (var first = new AppHarness(folder))
            {
                var platform = first.BootToLobbyOnPlatform();
                var context = first.Entry!.Context!;
                context.Get<GoogleLoginManager>().Login();
                Assert.True(first.StepUntil(() => platform.Context.Overlays.Find(OverlayKind.Login) != null, 300));
                Assert.True(platform.Context.Overlays.Press(LocalPlatformSignIn.kContinue));
                Assert.True(first.StepUntil(() => context.Get<GoogleLoginManager>().IsUserAuthenticated, 300));
                accountId = platform.Cloud.Auth.CurrentUser!.UserId;
                refresh = platform.Credentials.Get(GoogleLoginManager.kRefreshCredentialKey)!;
                Assert.False(string.IsNullOrEmpty(refresh));
                Assert.True(first.StepUntilCompleted(context.Get<DataManager>().ForceSaveAsync()));
                if (kept == Kept.Revoked) platform.Cloud.Auth.Revoke(refresh);
            }
            // The backend's table of credentials lost: it knows the kept one no more, as when it ran out.
            if (kept == Kept.Forgotten) File.Delete(Path.Combine(folder, "platform", "cloud", "refresh_credentials.json"));

            using var second = new AppHarness(folder);
            using var platform2 = LocalPlatform.Create(second.Host.Runtime, folder, new PlatformSettings { ConsentFormRequired = true });
            var toasts = new List<string>();
            platform2.Context.Overlays.Published += r => { if (r.Kind == OverlayKind.Toast) toasts.Add(r.Title); };
            Velmora.Level.Play.RestaurantInitializationManager.TryAddToModule(second.Features);
            Velmora.Lobby.LobbyInitializationManager.TryAddToModule(second.Features);
            second.BootReturning(platform: platform2);
            if (kept != Kept.Valid)
            {
                // Told why while the account picker shows.
                Assert.True(second.StepUntil(() => platform2.Context.Overlays.Find(OverlayKind.Login) != null, 600), "no fresh sign-in was asked for");
                Assert.Equal(["Please sign in again"], toasts);
                second.Advance(0.5);
                RealWindowShots.Save(second, "sign-in-expired-" + kept.ToString().ToLowerInvariant());
            }
            if (second.StepUntil(() => platform2.Context.Overlays.Find(OverlayKind.Consent) != null, 120))
                platform2.Context.Overlays.Press(Velmora.Engine.Platform.Consent.LocalConsentForm.kAccept);
            Assert.True(second.StepUntilState<Velmora.Lobby.GameLobbyState>(), "the lobby was not reached");
            var login = second.Entry!.Context!.Get<GoogleLoginManager>();
            if (kept == Kept.Valid)
            {
                Assert.Empty(toasts);
                Assert.True(second.StepUntil(() => second.Lines.Any(l => l.Contains("Signed in again with the kept credential")), 300));
                Assert.Null(platform2.Context.Overlays.Find(OverlayKind.Login));
                Assert.Equal(accountId, platform2.Cloud.Auth.CurrentUser?.UserId);
                Assert.Equal(refresh, platform2.Credentials.Get(GoogleLoginManager.kRefreshCredentialKey));
            }
            else
            {
                // The old credential and the backend's old session are gone until the player picks the account.
                Assert.Contains(second.Lines, l => l.Contains("The kept sign-in was refused"));
                Assert.Null(platform2.Credentials.Get(GoogleLoginManager.kRefreshCredentialKey));
                Assert.Null(platform2.Cloud.Auth.CurrentUser);
                Assert.True(platform2.Context.Overlays.Press(LocalPlatformSignIn.kContinue));
                Assert.True(second.StepUntil(() => platform2.Credentials.Get(GoogleLoginManager.kRefreshCredentialKey) is { Length: > 0 }, 300));
                Assert.NotEqual(refresh, platform2.Credentials.Get(GoogleLoginManager.kRefreshCredentialKey));
                Assert.Equal(accountId, platform2.Cloud.Auth.CurrentUser?.UserId);
                Assert.True(login.IsUserAuthenticated);
            }
            Assert.DoesNotContain(second.Lines, l => l.Contains(refresh, StringComparison.Ordinal));
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }
}
