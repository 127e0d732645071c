namespace Velmora.Engine.Platform.Cloud;

/// <summary>One value read by key.</summary>
public readonly record struct RemoteConfigValue(string StringValue, RemoteConfigValueSource Source);
