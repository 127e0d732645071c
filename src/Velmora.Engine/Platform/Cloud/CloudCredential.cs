namespace Velmora.Engine.Platform.Cloud;

/// <summary>A sign-in credential from another account (games account, social network).</summary>
public sealed record CloudCredential(string ProviderId, string IdToken, string DisplayName);
