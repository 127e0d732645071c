namespace Velmora.Engine.Platform.Social;

public sealed record SocialLoginResult(bool Cancelled, string? Error, IReadOnlyCollection<string> GrantedPermissions,
    string? AccessToken);
