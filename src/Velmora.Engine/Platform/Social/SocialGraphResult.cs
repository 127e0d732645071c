namespace Velmora.Engine.Platform.Social;

public sealed record SocialGraphResult(bool Cancelled, string? Error, string RawResult);
