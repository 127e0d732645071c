using Velmora.Core.Contracts;
using Velmora.Engine.Platform;
using Velmora.Services.Login;

namespace Velmora.Boot;

/// <summary>
/// Tells the player why the account picker shows at start: the games-account sign-in kept from the last visit
/// was refused (withdrawn or run out), so the game asks for a fresh one. A toast of the overlay layer; headless
/// runs have no platform and only the manager's log line.
/// </summary>
public static class SignInExpiredNotice
{
    public const string kTitleKey = "sign_in_expired_title";
    public const string kTextKey = "sign_in_expired_text";
    public const double kSeconds = 6;

    public static GoogleLoginManager Attach(GoogleLoginManager login, LocalPlatform? platform, ILocalizationSource localization)
    {
        if (platform != null)
            login.SIGN_IN_EXPIRED += () => platform.Context.Overlays.Publish(OverlayKind.Toast, localization.Get(kTitleKey), localization.Get(kTextKey), [], kSeconds, null);
        return login;
    }
}
