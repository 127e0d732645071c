namespace Velmora.Engine.Platform.Cloud;

/// <summary>Fetch settings: the minimum interval between real fetches and the fetch time-out.</summary>
public sealed record RemoteConfigSettings(ulong MinimumFetchIntervalInMilliseconds = 12UL * 60 * 60 * 1000,
    ulong FetchTimeoutInMilliseconds = 0);
