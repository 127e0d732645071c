namespace Velmora.Engine.Platform.Social;

/// <summary>Answer of a social network graph request: cancelled, failed with an error, or the raw reply.</summary>
public sealed record SocialGraphResult(bool Cancelled, string? Error, string RawResult);
