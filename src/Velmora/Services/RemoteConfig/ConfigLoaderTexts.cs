/*
 * Keeps the wording of a configuration loader's log as data, apart from the steps that write it.
 * The texts are set once, while the record is built, and can only be read afterwards. ForRecord
 * fills them all with generic wording under one prefix, while an instance built by hand sets just
 * the texts it wants. The argument order of each line is a contract with whoever formats it: a
 * text may leave an argument out, but must not renumber it.
 */
namespace Velmora.Services.RemoteConfig;

/// <summary>
/// The log lines of one versioned configuration loader. Each text is a format: {0} and {1} are
/// given per line (token, version, address, message); texts that need fewer ignore the rest.
/// A null <see cref="CachePath"/> writes no line before the cache write.
/// </summary>
public sealed record ConfigLoaderTexts
{
    /// <summary>
    /// The empty default keeps an unset text a valid format, so formatting it gives an empty line
    /// instead of failing on null.
    /// </summary>
    public string NoToken { get; init; } = "";
    /// <summary>{0} token, {1} record version.</summary>
    public string CacheMatches { get; init; } = "";
    public string CacheCorrupted { get; init; } = "";
    /// <summary>{0} token, {1} cached token.</summary>
    public string NewVersion { get; init; } = "";
    /// <summary>{0} record version, {1} token.</summary>
    public string Downloaded { get; init; } = "";
    /// <summary>
    /// The generic wording has no placeholder here; the cause goes into DownloadError, which takes
    /// it as {0}.
    /// </summary>
    public string DownloadFailed { get; init; } = "";
    /// <summary>{0} record version, {1} cached token.</summary>
    public string FromFileCache { get; init; } = "";
    public string ToBuiltIn { get; init; } = "";
    public string DownloadError { get; init; } = "";
    /// <summary>
    /// In the generic wording {0} is the address about to be tried here and in Backup, but the
    /// error in PrimaryFailed and BackupFailed.
    /// </summary>
    public string Primary { get; init; } = "";
    public string PrimaryFailed { get; init; } = "";
    public string Backup { get; init; } = "";
    public string BackupFailed { get; init; } = "";
    public string EmptyAfterUnzip { get; init; } = "";
    public string UnzipFailed { get; init; } = "";
    /// <summary>
    /// Stands for the failure of the two addresses together, so the generic wording names neither.
    /// </summary>
    public string BothFailed { get; init; } = "";
    public string ParseError { get; init; } = "";
    public string NullRecord { get; init; } = "";
    public string CacheReadFailed { get; init; } = "";
    /// <summary>
    /// Null, not empty, is what turns this line off, so it is the one text without an empty
    /// default.
    /// </summary>
    public string? CachePath { get; init; }
    public string Cached { get; init; } = "";
    public string CacheWriteFailed { get; init; } = "";
    public string BuiltInPath { get; init; } = "";
    /// <summary>{0} path, {1} error.</summary>
    public string NotFound { get; init; } = "";
    public string EmptyFile { get; init; } = "";
    /// <summary>{0} record version, {1} record detail.</summary>
    public string BuiltInLoaded { get; init; } = "";
    public string ParseFailed { get; init; } = "";
    public string LoadError { get; init; } = "";

    /// <summary>The generic loader's lines, each opened by the record's snake-case name in brackets.</summary>
    public static ConfigLoaderTexts ForRecord(string snakeName)
    {
        // For "daily_tasks" the prefix is "[daily_tasks] ". It becomes part of each format, so a
        // brace in the name would be read as a placeholder.
        string p = "[" + snakeName + "] ";
        // Arguments are picked by number: with token "b" and cached token "a", NewVersion reads
        // "New config version detected: b (cached: a)". Downloaded and FromFileCache use {1}
        // alone, so the version passed as {0} is not printed.
        return new ConfigLoaderTexts
        {
            NoToken = p + "No remote config name provided, loading from cache or StreamingAssets",
            CacheMatches = p + "Config version matches cache ({0}), loading from cache.",
            CacheCorrupted = p + "Cached config is corrupted, will re-download",
            NewVersion = p + "New config version detected: {0} (cached: {1}), downloading from remote...",
            Downloaded = p + "Config downloaded and cached successfully. Config: {1}",
            DownloadFailed = p + "Remote download failed, trying cached or StreamingAssets",
            FromFileCache = p + "Loaded config from file cache. Config: {1}",
            ToBuiltIn = p + "Loading config from StreamingAssets (fallback)",
            DownloadError = p + "Error downloading config: {0}",
            Primary = p + "Downloading from primary URL: {0}",
            PrimaryFailed = p + "Primary URL failed: {0}",
            Backup = p + "Downloading from backup URL: {0}",
            BackupFailed = p + "Backup URL failed: {0}",
            EmptyAfterUnzip = p + "Downloaded config is empty after unzip",
            UnzipFailed = p + "Failed to unzip config: {0}",
            BothFailed = p + "Failed to download config from both primary and backup URLs",
            ParseError = p + "JSON parsing error: {0}",
            NullRecord = p + "Deserialized config is null",
            CacheReadFailed = p + "Failed to load cached config from file: {0}",
            CachePath = p + "Cache path: {0}",
            Cached = p + "Config cached to file successfully: {0}",
            CacheWriteFailed = p + "Failed to cache config to file: {0}",
            BuiltInPath = p + "Loading config from: {0}",
            NotFound = p + "Config file not found at: {0}. Error: {1}",
            EmptyFile = p + "Config file is empty",
            BuiltInLoaded = p + "Config loaded successfully from StreamingAssets.",
            ParseFailed = p + "Failed to parse config",
            LoadError = p + "Error loading config: {0}",
        };
    }
}
