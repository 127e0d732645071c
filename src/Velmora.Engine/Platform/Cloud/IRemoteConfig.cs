namespace Velmora.Engine.Platform.Cloud;

/// <summary>
/// Remote configuration: defaults, fetch (throttled by the minimum interval unless a cache age is given),
/// activate, the last fetch status and values by key. Tasks complete on the main thread.
/// </summary>
public interface IRemoteConfig
{
    RemoteConfigSettings Settings { get; }

    LastFetchStatus LastFetchStatus { get; }

    Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults);

    /// <summary>The next fetch uses these settings.</summary>
    Task SetConfigSettingsAsync(RemoteConfigSettings settings);

    /// <summary>Fetches unless the last good fetch is younger than the minimum interval.</summary>
    Task FetchAsync();

    /// <summary>Fetches unless the last good fetch is younger than <paramref name="cacheAge"/> (zero always fetches).</summary>
    Task FetchAsync(TimeSpan cacheAge);

    /// <summary>Makes the fetched values current; false when there was nothing new.</summary>
    Task<bool> ActivateAsync();

    Task<bool> FetchAndActivateAsync();

    RemoteConfigValue GetValue(string key);

    IReadOnlyCollection<string> Keys { get; }
}
