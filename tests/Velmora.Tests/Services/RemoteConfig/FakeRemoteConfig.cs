/*
 * Answers from a dictionary in memory and notes the calls made to it. Tests fill Values and choose
 * FetchThrows or FetchStatus beforehand, then read Fetches and Intervals. GetValue looks straight
 * into Values, so an edit shows at the next read without a fetch or an activation.
 */
using Velmora.Engine.Platform.Cloud;

namespace Velmora.Tests.Services.RemoteConfig;

/// <summary>A remote configuration of fixed values whose fetch can be told to fail or to throw.</summary>
public sealed class FakeRemoteConfig : IRemoteConfig
{
    public Dictionary<string, string> Values { get; } = new();

    public Exception? FetchThrows { get; set; }

    /// <summary>
    /// Copied to LastFetchStatus by the next fetch that does not throw; setting it alone changes
    /// nothing the caller sees.
    /// </summary>
    public LastFetchStatus FetchStatus { get; set; } = LastFetchStatus.Success;

    public List<ulong> Intervals { get; } = new();

    public int Fetches { get; private set; }

    public RemoteConfigSettings Settings { get; private set; } = new(5000);

    public LastFetchStatus LastFetchStatus { get; private set; } = LastFetchStatus.Success;

    public IReadOnlyCollection<string> Keys => Values.Keys;

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults) => Task.CompletedTask;

    public Task SetConfigSettingsAsync(RemoteConfigSettings settings)
    {
        Settings = settings;
        Intervals.Add(settings.MinimumFetchIntervalInMilliseconds);
        return Task.CompletedTask;
    }

    public Task FetchAsync() => FetchAsync(TimeSpan.Zero);

    public Task FetchAsync(TimeSpan cacheAge)
    {
        // Counted before the throw, so failed fetches count too. The method is not async, so the
        // exception leaves the call itself and no faulted task is returned.
        Fetches++;
        if (FetchThrows != null) throw FetchThrows;
        LastFetchStatus = FetchStatus;
        return Task.CompletedTask;
    }

    public Task<bool> ActivateAsync() => Task.FromResult(true);

    public async Task<bool> FetchAndActivateAsync()
    {
        await FetchAsync();
        return await ActivateAsync();
    }

    public RemoteConfigValue GetValue(string key) =>
        Values.TryGetValue(key, out var value) ? new(value, RemoteConfigValueSource.RemoteValue) : new("", RemoteConfigValueSource.StaticValue);
}
