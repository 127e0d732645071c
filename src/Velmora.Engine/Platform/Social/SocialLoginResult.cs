namespace Velmora.Engine.Platform.Social;

/// <summary>Answer of a social network login: cancelled, failed, or the granted permissions and token.</summary>
public sealed record SocialLoginResult(bool Cancelled, string? Error, IReadOnlyCollection<string> GrantedPermissions,
    string? AccessToken);
