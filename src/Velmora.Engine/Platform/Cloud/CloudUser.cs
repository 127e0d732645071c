namespace Velmora.Engine.Platform.Cloud;

/// <summary>The identity the cloud backend knows the player by.</summary>
public sealed record CloudUser(string UserId, string DisplayName, string ProviderId, bool IsAnonymous);
