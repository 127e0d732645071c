namespace Velmora.Engine.Platform.Cloud;

/// <summary>Outcome of the last remote-configuration fetch.</summary>
public enum LastFetchStatus
{
    Success = 0,
    Failure = 1,
    Pending = 2,
}

/// <summary>Where a remote-configuration value came from.</summary>
public enum RemoteConfigValueSource
{
    /// <summary>Neither fetched nor defaulted: the empty value.</summary>
    StaticValue = 0,
    RemoteValue = 1,
    DefaultValue = 2,
}

/// <summary>One value read by key.</summary>
public readonly record struct RemoteConfigValue(string StringValue, RemoteConfigValueSource Source);

/// <summary>Fetch settings: the minimum interval between real fetches and the fetch time-out.</summary>
public sealed record RemoteConfigSettings(ulong MinimumFetchIntervalInMilliseconds = 12UL * 60 * 60 * 1000,
    ulong FetchTimeoutInMilliseconds = 0);
