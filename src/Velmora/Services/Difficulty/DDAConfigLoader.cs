/*
 * Obtains the difficulty configuration by wrapping a generic ConfigLoader with this
 * configuration's file names, log texts and validity check. Results and errors reach callers
 * through two events that are passed straight on to the inner loader. Before a remote load, a
 * cache still held in the preferences is moved to the cache files, so that the inner loader can
 * find it there. TryLoadLocal refuses while such a move is pending, which sends the caller to
 * LoadFromRemoteAsync, where the move happens.
 */
using Velmora.Core;
using Velmora.Engine.Storage;
using Velmora.Services.RemoteConfig;

namespace Velmora.Services.Difficulty;

/// <summary>
/// Loads the difficulty configuration through the versioned loader ("dda_config" archives, the
/// "dda_config_cache.json" pair, the built-in "dda_config.json"), after moving a cache that older
/// builds kept in the preferences into the cache files once.
/// </summary>
public sealed class DDAConfigLoader
{
    public const string kConfigFileName = "dda_config.json";
    public const string kRemoteConfigFileName = "dda_config";
    public const string kCachedConfigFileName = "dda_config_cache.json";
    public const string kCachedVersionFileName = "dda_config_version.txt";
    /// <summary>
    /// The two old preference keys are read only by the migration; changing them would leave
    /// existing old caches unfound.
    /// </summary>
    public const string kOldCachedConfigKey = "cached_dda_config";
    public const string kOldCachedConfigVersionKey = "cached_dda_version";

    /// <summary>
    /// Message templates for the shared loader. {0} and {1} are positions for values supplied at
    /// logging time, so a reworded text must keep to the placeholders used here.
    /// </summary>
    private static readonly ConfigLoaderTexts kTexts = new()
    {
        NoToken = "No remote config name provided, loading from cache or StreamingAssets",
        CacheMatches = "DDA config version matches cache ({0}), loading from cache. Version: {1}",
        CacheCorrupted = "Cached config is corrupted, will re-download",
        NewVersion = "New DDA config version detected: {0} (cached: {1}), downloading from remote...",
        Downloaded = "DDA config downloaded and cached successfully. Version: {0}, Config: {1}",
        DownloadFailed = "Remote download failed, trying cached or StreamingAssets",
        FromFileCache = "Loaded DDA config from file cache. Version: {0}, Config: {1}",
        ToBuiltIn = "Loading DDA config from StreamingAssets (fallback)",
        DownloadError = "Error downloading DDA config: {0}",
        Primary = "Downloading from primary URL: {0}",
        PrimaryFailed = "Primary URL failed: {0}",
        Backup = "Downloading from backup URL: {0}",
        BackupFailed = "Backup URL failed: {0}",
        EmptyAfterUnzip = "Downloaded DDA config is empty after unzip",
        UnzipFailed = "Failed to unzip DDA config: {0}",
        BothFailed = "Failed to download DDA config from both primary and backup URLs",
        ParseError = "JSON parsing error: {0}",
        NullRecord = "Deserialized config is null",
        CacheReadFailed = "Failed to load cached config from file: {0}",
        CachePath = "DDA config path: {0}",
        Cached = "DDA config cached to file successfully: {0}",
        CacheWriteFailed = "Failed to cache DDA config to file: {0}",
        BuiltInPath = "Loading DDA config from: {0}",
        NotFound = "DDA config file not found at: {0}. Error: {1}",
        EmptyFile = "DDA config file is empty",
        BuiltInLoaded = "DDA config loaded successfully from StreamingAssets. Version: {0}, Level groups: {1}",
        ParseFailed = "Failed to parse DDA config",
        LoadError = "Error loading DDA config: {0}",
    };

    private readonly ConfigLoader<DDAConfigRoot> _loader;
    private readonly IPreferences? _preferences;

    public DDAConfigLoader(ConfigSources sources, IPreferences? preferences = null)
    {
        _preferences = preferences;
        // Validate decides whether a parsed configuration is acceptable. The two delegates after
        // it read the version and count the level groups, giving 0 when the targets or their list
        // are missing.
        _loader = new ConfigLoader<DDAConfigRoot>(sources,
            new ConfigLoaderNames(kConfigFileName, kRemoteConfigFileName, kCachedConfigFileName, kCachedVersionFileName),
            kTexts, Channel.DynamicDifficultyAdjustment, Validate, c => c.Version, c => c.Targets?.ByLevelGroups?.Count ?? 0);
    }

    /// <summary>
    /// Handlers are stored in the inner loader, not here, so removal needs the same delegate that
    /// was added. Subscribe before starting a load, or a result raised during the call is missed.
    /// </summary>
    public event Action<bool, DDAConfigRoot?> CONFIG_LOADED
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
    /// Starts the load without handing back its task, so the outcome can be followed only through
    /// the events. Use LoadFromRemoteAsync where the end of the load must be awaited.
    /// </summary>
    public void LoadFromRemote(string? configName) => _ = LoadFromRemoteAsync(configName);

    public async Task LoadFromRemoteAsync(string? configName)
    {
        // The move must finish before the inner loader runs, because that loader is given only the
        // cache files and knows nothing of the preferences.
        await MigrateKeyshelfCacheToFileAsync();
        await _loader.LoadFromRemoteAsync(configName);
    }

    /// <summary>
    /// The load settled on the calling thread when it needs no download (see <see cref="ConfigLoader{T}.TryLoadLocal"/>);
    /// false, with nothing done, while an old cache still waits to be moved to its file.
    /// </summary>
    public bool TryLoadLocal(string? configName) => !NeedsMigration() && _loader.TryLoadLocal(configName);

    /// <summary>
    /// True only when no cache file exists, preferences were supplied and both old keys are
    /// present. With just one of the keys there is no complete pair of document and version to
    /// move, so the local load may go ahead.
    /// </summary>
    private bool NeedsMigration() => !File.Exists(_loader.Cache.ConfigPath) && _preferences is { } prefs
        && prefs.HasKey(kOldCachedConfigKey) && prefs.HasKey(kOldCachedConfigVersionKey);

    public void LoadFromStreamingAssets() => _loader.LoadFromStreamingAssets();

    public Task<DDAConfigRoot?> LoadFromStringAsync(string jsonContent) => _loader.LoadFromStringAsync(jsonContent);

    /// <summary>
    /// Stops at the first missing section, logs it and rejects the configuration. Only null is
    /// refused: an empty level group list passes and simply matches no level, while an absent
    /// "by_level_groups" fails.
    /// </summary>
    private static bool Validate(DDAConfigRoot config)
    {
        string? error = config.Targets?.ByLevelGroups == null ? "Config is missing targets or level groups"
            : config.Strategy?.PriorityOrder == null ? "Config is missing strategy or priority order"
            : config.Thresholds == null ? "Config is missing thresholds"
            : null;
        if (error != null) Log.Error(Channel.DynamicDifficultyAdjustment, error);
        return error == null;
    }

    private async Task MigrateKeyshelfCacheToFileAsync()
    {
        try
        {
            // An existing cache file wins over the old preferences, which also keeps a finished
            // move from being repeated.
            if (File.Exists(_loader.Cache.ConfigPath) || _preferences is not { } prefs) return;
            if (!prefs.HasKey(kOldCachedConfigKey) || !prefs.HasKey(kOldCachedConfigVersionKey)) return;
            string json = prefs.GetString(kOldCachedConfigKey), version = prefs.GetString(kOldCachedConfigVersionKey);
            if (string.IsNullOrEmpty(json) || string.IsNullOrEmpty(version)) return;
            Log.Info(Channel.DynamicDifficultyAdjustment, "Migrating DDA cache from Keyshelf to file...");
            // The file is written before the keys are deleted. If this call throws, the deletions
            // are skipped and the old pair is still there for the next load.
            await _loader.CacheConfigToFileAsync(version, json);
            prefs.DeleteKey(kOldCachedConfigKey);
            prefs.DeleteKey(kOldCachedConfigVersionKey);
            prefs.Save();
            Log.Info(Channel.DynamicDifficultyAdjustment, "DDA cache migrated successfully");
        }
        // The old cache is a convenience: any failure only means the configuration is downloaded again.
        catch (Exception e)
        {
            Log.Warning(Channel.DynamicDifficultyAdjustment, "Failed to migrate DDA cache from Keyshelf: " + e.Message + ". Will re-download if needed.");
        }
    }
}
