/*
 * Obtains the economy configuration by giving a generic ConfigLoader its file names, log texts and
 * validity check. The load methods pass straight through to that inner loader, and its two events
 * report the parsed configuration or an error. A caller subscribes first, then tries TryLoadLocal
 * and falls back to LoadFromRemoteAsync when that returns false. No migration step comes first, so
 * the local attempt is made at once.
 */
using Velmora.Core;
using Velmora.Services.RemoteConfig;

namespace Velmora.Services.Difficulty;

/// <summary>Loads the economy configuration through the versioned loader ("dea" archives, the "dea_config_cache.json" pair, the built-in "dea_config.json").</summary>
public sealed class DEAConfigLoader
{
    /// <summary>
    /// The cache file names differ from those of the difficulty configuration, which keeps the two
    /// caches from overwriting each other when they share the same sources.
    /// </summary>
    public const string kConfigFileName = "dea_config.json";
    public const string kRemoteConfigFileName = "dea";
    public const string kCachedConfigFileName = "dea_config_cache.json";
    public const string kCachedVersionFileName = "dea_config_version.txt";

    /// <summary>
    /// Message templates whose {0} and {1} are filled in at logging time. CachePath is explicitly
    /// null, so this configuration supplies no text for that message.
    /// </summary>
    private static readonly ConfigLoaderTexts kTexts = new()
    {
        NoToken = "No remote DEA config name provided, loading from cache or StreamingAssets",
        CacheMatches = "DEA config version matches cache ({0}), loading from cache. Version: {1}",
        CacheCorrupted = "Cached DEA config is corrupted, will re-download",
        NewVersion = "New DEA config version detected: {0} (cached: {1}), downloading from remote...",
        Downloaded = "DEA config downloaded and cached successfully. Version: {0}, Config: {1}",
        DownloadFailed = "Remote DEA download failed, trying cached or StreamingAssets",
        FromFileCache = "Loaded DEA config from file cache. Version: {0}, Config: {1}",
        ToBuiltIn = "Loading DEA config from StreamingAssets (fallback)",
        DownloadError = "Error downloading DEA config: {0}",
        Primary = "Downloading DEA from primary URL: {0}",
        PrimaryFailed = "DEA primary URL failed: {0}",
        Backup = "Downloading DEA from backup URL: {0}",
        BackupFailed = "DEA backup URL failed: {0}",
        EmptyAfterUnzip = "Downloaded DEA config is empty after unzip",
        UnzipFailed = "Failed to unzip DEA config: {0}",
        BothFailed = "Failed to download DEA config from both primary and backup URLs",
        ParseError = "DEA JSON parsing error: {0}",
        NullRecord = "DEA deserialized config is null",
        CacheReadFailed = "Failed to load cached DEA config from file: {0}",
        CachePath = null,
        Cached = "DEA config cached to file successfully: {0}",
        CacheWriteFailed = "Failed to cache DEA config to file: {0}",
        BuiltInPath = "Loading DEA config from: {0}",
        NotFound = "DEA config file not found at: {0}. Error: {1}",
        EmptyFile = "DEA config file is empty",
        BuiltInLoaded = "DEA config loaded successfully from StreamingAssets. Version: {0}",
        ParseFailed = "Failed to parse DEA config",
        LoadError = "Error loading DEA config: {0}",
    };

    private readonly ConfigLoader<DEAConfigRoot> _loader;

    public DEAConfigLoader(ConfigSources sources)
    {
        // No counting delegate is passed after the version reader, and the BuiltInLoaded text
        // accordingly has a place for the version alone. The log channel is the one the difficulty
        // configuration also uses.
        _loader = new ConfigLoader<DEAConfigRoot>(sources,
            new ConfigLoaderNames(kConfigFileName, kRemoteConfigFileName, kCachedConfigFileName, kCachedVersionFileName),
            kTexts, Channel.DynamicDifficultyAdjustment, Validate, c => c.Version);
    }

    /// <summary>
    /// Subscriptions go to the inner loader, so attach handlers before loading: TryLoadLocal can
    /// settle the result before it returns.
    /// </summary>
    public event Action<bool, DEAConfigRoot?> CONFIG_LOADED
    {
        add => _loader.CONFIG_LOADED += value;
        remove => _loader.CONFIG_LOADED -= value;
    }

    public event Action<string> LOAD_ERROR
    {
        add => _loader.LOAD_ERROR += value;
        remove => _loader.LOAD_ERROR -= value;
    }

    /// <summary>
    /// Drops the task, leaving the events as the only way to learn the outcome; the asynchronous
    /// variant can be awaited.
    /// </summary>
    public void LoadFromRemote(string? configName) => _ = _loader.LoadFromRemoteAsync(configName);

    public Task LoadFromRemoteAsync(string? configName) => _loader.LoadFromRemoteAsync(configName);

    /// <summary>The load settled on the calling thread when it needs no download (see <see cref="ConfigLoader{T}.TryLoadLocal"/>).</summary>
    public bool TryLoadLocal(string? configName) => _loader.TryLoadLocal(configName);

    public void LoadFromStreamingAssets() => _loader.LoadFromStreamingAssets();

    /// <summary>
    /// Reports the first missing section and rejects the configuration. An empty restaurant table
    /// passes, since only null is refused, and Enabled is not examined: a document with "enabled"
    /// false is still accepted as valid.
    /// </summary>
    private static bool Validate(DEAConfigRoot config)
    {
        string? error = config.Restaurants == null ? "DEA config is missing restaurants"
            : config.Fallback == null ? "DEA config is missing fallback"
            : null;
        if (error != null) Log.Error(Channel.DynamicDifficultyAdjustment, error);
        return error == null;
    }
}
