/*
 * Keeps default values in memory and, in a saved state, fetched values that wait beside the active
 * ones. A fetch that delivers values only fills the waiting set; activation moves that set into
 * the active one and saves the state. Lookups try active values, then defaults, then give an empty
 * string. Activation is posted to the callback queue, so readers see new values only after that
 * step has run.
 */
using Velmora.Engine.Net;

namespace Velmora.Engine.Platform.Cloud;

/// <summary>
/// Remote configuration on the desktop. Values come from a source (content host or file);
/// activated values persist in the data folder so a start without network keeps the last ones.
/// Offline (per <see cref="IReachability"/>) a fetch fails and the defaults or activated values stay.
/// </summary>
public sealed partial class LocalRemoteConfig : IRemoteConfig
{
    private readonly PlatformContext _context;
    private readonly IRemoteConfigSource? _source;
    private readonly IReachability? _reachability;
    private readonly string _file;
    private readonly Dictionary<string, string> _defaults = new(StringComparer.Ordinal);
    private State _state;

    public LocalRemoteConfig(PlatformContext context, IRemoteConfigSource? source, IReachability? reachability = null)
    {
        _context = context;
        _source = source;
        _reachability = reachability;
        _file = Path.Combine(context.ServiceFolder("cloud"), "remote_config.json");
        // A fetched set that was saved but not yet activated is loaded too, so a later run can
        // still activate it.
        _state = PlatformFiles.LoadJson(_file, new State());
    }

    public RemoteConfigSettings Settings { get; private set; } = new();

    public LastFetchStatus LastFetchStatus { get; private set; } = LastFetchStatus.Success;

    /// <summary>Real fetches made (not counting throttled ones), for tests.</summary>
    public int FetchCount { get; private set; }

    public IReadOnlyCollection<string> Keys => _defaults.Keys.Union(_state.Active.Keys).ToList();

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults)
    {
        // Merges into earlier defaults: a repeated key takes the new value, other keys stay.
        // Defaults are not saved, so each run must set them again.
        foreach (var (k, v) in defaults) _defaults[k] = v;
        return Done();
    }

    public Task SetConfigSettingsAsync(RemoteConfigSettings settings)
    {
        Settings = settings;
        return Done();
    }

    /// <summary>
    /// The default interval is 12 hours, so a call one hour after a successful fetch reuses that
    /// result; zero turns the throttle off.
    /// </summary>
    public Task FetchAsync() => FetchAsync(TimeSpan.FromMilliseconds(Settings.MinimumFetchIntervalInMilliseconds));

    public Task FetchAsync(TimeSpan cacheAge) => FetchCoreAsync(cacheAge);

    public Task<bool> ActivateAsync()
    {
        var source = new TaskCompletionSource<bool>();
        _context.Callbacks.Post(() => source.TrySetResult(ActivateNow()));
        return source.Task;
    }

    /// <summary>
    /// The fetch outcome is not checked: after a failed fetch, values still waiting from an earlier
    /// one are activated.
    /// </summary>
    public async Task<bool> FetchAndActivateAsync()
    {
        await FetchAsync().ConfigureAwait(true);
        return await ActivateAsync().ConfigureAwait(true);
    }

    public RemoteConfigValue GetValue(string key)
    {
        if (_state.Active.TryGetValue(key, out var remote)) return new(remote, RemoteConfigValueSource.RemoteValue);
        if (_defaults.TryGetValue(key, out var fallback)) return new(fallback, RemoteConfigValueSource.DefaultValue);
        return new("", RemoteConfigValueSource.StaticValue);
    }

    private bool ActivateNow()
    {
        if (_state.Fetched == null) return false;
        // Sorting by key makes the comparison independent of insertion order: active a=1 against
        // fetched a=1, b=2 gives true, equal sets give false.
        bool changed = !_state.Fetched.OrderBy(p => p.Key).SequenceEqual(_state.Active.OrderBy(p => p.Key));
        _state.Active = new Dictionary<string, string>(_state.Fetched, StringComparer.Ordinal);
        // With the waiting set cleared, a repeated activation returns false until a fetch delivers
        // values again.
        _state.Fetched = null;
        Save();
        return changed;
    }

    private Task Done()
    {
        var source = new TaskCompletionSource<bool>();
        _context.Callbacks.Complete(source, true);
        return source.Task;
    }

    private void Save() => PlatformFiles.SaveJson(_file, _state);

    /// <summary>What persists between runs.</summary>
    public sealed class State
    {
        public Dictionary<string, string> Active { get; set; } = new(StringComparer.Ordinal);
        public Dictionary<string, string>? Fetched { get; set; }
        public DateTimeOffset? LastSuccessfulFetch { get; set; }
    }
}
