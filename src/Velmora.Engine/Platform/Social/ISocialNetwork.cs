namespace Velmora.Engine.Platform.Social;

/// <summary>The social network: initialise, log in with read permissions, the access token, profile requests, log out.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    string? AccessToken { get; }

    /// <param name="onHideGame">Called when the network's dialog covers the game (true) and leaves it (false).</param>
    void Initialize(Action onInitialized, Action<bool> onHideGame);

    void ActivateApp();

    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialLoginResult> callback);

    /// <summary>A GET graph query such as "me?fields=picture, first_name, last_name".</summary>
    void GraphRequest(string query, Action<SocialGraphResult> callback);

    void LogOut();
}
