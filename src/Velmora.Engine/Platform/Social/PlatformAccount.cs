namespace Velmora.Engine.Platform.Social;

/// <summary>The account the platform sign-in returns: an id token for the cloud backend and a display name.</summary>
public sealed record PlatformAccount(string IdToken, string DisplayName);
