using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Velmora.Engine.Platform.Social;

/// <summary>
/// The social network on the desktop: logs in as a local profile after an overlay asks the player
/// ("Continue" or "Cancel"). The access token lives in the credential store, never in the save.
/// </summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{
    public const string kContinue = "Continue";
    public const string kCancel = "Cancel";
    private const string kTokenKey = "social_access_token";

    private readonly PlatformContext _context;
    private readonly ICredentialStore _credentials;
    private readonly SocialProfile _profile;

    public LocalSocialNetwork(PlatformContext context, ICredentialStore credentials, SocialProfile profile)
    {
        _context = context;
        _credentials = credentials;
        _profile = profile;
    }

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => IsInitialized && AccessToken != null;

    public string? AccessToken => _credentials.Get(kTokenKey);

    /// <summary>Permissions the player grants at login; tests remove some to see the refusal path.</summary>
    public HashSet<string> GrantablePermissions { get; } = new(StringComparer.Ordinal) { "public_profile" };

    /// <summary>Scripted: the next graph request fails.</summary>
    public bool FailNextGraphRequest { get; set; }

    public int ActivationCount { get; private set; }

    public void Initialize(Action onInitialized, Action<bool> onHideGame)
    {
        _context.Callbacks.Post(() =>
        {
            IsInitialized = true;
            onInitialized();
        });
    }

    public void ActivateApp() => ActivationCount++;

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialLoginResult> callback)
    {
        if (!IsInitialized)
        {
            _context.Callbacks.Post(() => callback(new SocialLoginResult(false, "Not initialized", Array.Empty<string>(), null)));
            return;
        }
        string name = (_profile.FirstName + " " + _profile.LastName).Trim();
        _context.Overlays.Publish(OverlayKind.Login, "Log in", "Continue as " + name + "?", new[] { kContinue, kCancel },
            null, answer =>
            {
                if (!answer.Is(kContinue))
                {
                    callback(new SocialLoginResult(true, null, Array.Empty<string>(), null));
                    return;
                }
                string token = Convert.ToHexString(RandomNumberGenerator.GetBytes(24)).ToLowerInvariant();
                _credentials.Set(kTokenKey, token);
                var granted = permissions.Where(GrantablePermissions.Contains).ToList();
                callback(new SocialLoginResult(false, null, granted, token));
            });
    }

    public void GraphRequest(string query, Action<SocialGraphResult> callback)
    {
        bool fail = FailNextGraphRequest || !IsLoggedIn || !query.StartsWith("me", StringComparison.Ordinal);
        FailNextGraphRequest = false;
        var result = fail
            ? new SocialGraphResult(false, "Request failed", "")
            : new SocialGraphResult(false, null, new JsonObject
            {
                ["id"] = _profile.Id, ["first_name"] = _profile.FirstName, ["last_name"] = _profile.LastName,
                ["picture"] = new JsonObject { ["data"] = new JsonObject { ["url"] = _profile.PictureAddress } },
            }.ToJsonString());
        _context.Callbacks.Post(() => callback(result));
    }

    public void LogOut() => _credentials.Remove(kTokenKey);
}
