using System.Globalization;
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using Velmora.Core;
using Velmora.Core.Threading;
using Velmora.Engine.Net;
using Velmora.Engine.Storage;
using Velmora.Services.RemoteConfig;

namespace Velmora.LiveOps.SeasonPass;

/// <summary>
/// Fetches the season pass document for a remote version token: the cache when it holds that token,
/// else the archive from the content host or its backup (cached once it validates), else the cache of
/// any version, else the built-in copy. Files and parsing run on worker tasks; both events are raised
/// on the main thread.
/// </summary>
public sealed class SeasonPassConfigLoader
{
    public const string kConfigFileName = "season_pass_config.json";
    public const string kRemoteConfigFileName = "season_pass_config";
    public const string kCachedConfigFileName = "season_pass_config_cache.json";
    public const string kCachedVersionFileName = "season_pass_config_version.txt";

    private readonly ConfigSources _sources;
    private readonly ConfigFileCache _cache;

    public SeasonPassConfigLoader(ConfigSources sources)
    {
        _sources = sources;
        _cache = new ConfigFileCache(sources.DataFolder, kCachedConfigFileName, kCachedVersionFileName);
    }

    public Action<bool, SeasonPassConfigRoot?>? CONFIG_LOADED;

    public Action<string>? LOAD_ERROR;

    /// <summary>The primary download address format: the content host with the archive path ({0} token, {1} file name).</summary>
    public string CloudConfigUrl => ServiceAddresses.Join(_sources.Addresses.ContentHost, ContentPaths.kConfigArchiveFormat)?.ToString() ?? "";

    /// <summary>The backup download address format on the public storage host (its base names the bucket).</summary>
    public string BackupUrl => ServiceAddresses.Join(_sources.Addresses.BackupHost, ContentPaths.kConfigArchiveFormat)?.ToString() ?? "";

    public (string ConfigPath, string VersionPath) GetCacheFilePaths() => (_cache.ConfigPath, _cache.VersionPath);

    /// <summary>Starts one load and returns at once; it ends with one <see cref="CONFIG_LOADED"/>.</summary>
    public void LoadFromRemote(string? configName) => _ = LoadFromRemoteAsync(configName);

    /// <summary>The whole load, awaitable for tests.</summary>
    public async Task LoadFromRemoteAsync(string? configName)
    {
        var (configPath, versionPath) = GetCacheFilePaths();
        Log.Info(Channel.Config, "[SeasonPass] LoadFromRemote start. token='" + (configName ?? "<null>") + "', persistentPath='"
            + _sources.DataFolder + "', cacheConfig='" + configPath + "', cacheVersion='" + versionPath + "'");
        if (string.IsNullOrEmpty(configName))
        {
            Log.Warning(Channel.Config, "[SeasonPass] Remote token is empty. Skipping remote download and using cache/StreamingAssets fallback.");
            await LoadFromCacheOrStreamingAssetsAsync();
            return;
        }
        // The token comes from remote configuration and becomes a path segment of the download address:
        // anything but a plain name could point the request elsewhere on the host, so it is not used.
        if (!ContentPaths.IsSafeSegment(configName))
        {
            Log.Warning(Channel.Config, "[SeasonPass] Remote token is not a plain name. Skipping remote download and using cache/StreamingAssets fallback.");
            await LoadFromCacheOrStreamingAssetsAsync();
            return;
        }
        var (cachedToken, cachedJson) = await LoadCachedConfigFromFileAsync();
        if (string.Equals(cachedToken, configName, StringComparison.Ordinal) && !string.IsNullOrEmpty(cachedJson))
        {
            Log.Info(Channel.Config, "[SeasonPass] Cache hit for token '" + configName + "'. Trying cached JSON parse.");
            if (await ParseConfigAsync(cachedJson) is { } cached)
            {
                Log.Info(Channel.Config, "[SeasonPass] Loaded config from cache (version match).");
                CONFIG_LOADED?.Invoke(true, cached);
                return;
            }
            Log.Warning(Channel.Config, "[SeasonPass] Cached JSON parse/validation failed despite version match. Will try remote download.");
        }
        try
        {
            string? json = await DownloadConfigFromRemote(configName);
            if (string.IsNullOrEmpty(json)) Log.Warning(Channel.Config, "[SeasonPass] Remote download returned empty payload.");
            else if (await ParseConfigAsync(json) is not { } record) Log.Warning(Channel.Config, "[SeasonPass] Remote JSON downloaded but parse/validation failed.");
            else
            {
                await CacheConfigToFileAsync(configName, json);
                Log.Info(Channel.Config, "[SeasonPass] Loaded config from remote and cached successfully.");
                CONFIG_LOADED?.Invoke(true, record);
                return;
            }
            Log.Warning(Channel.Config, "[SeasonPass] Falling back to cache/StreamingAssets after remote attempt.");
        }
        // Whatever escapes the steps' own handling (a listener's failure included) ends in the fallback, never in a lost load.
        catch (Exception e)
        {
            await MainThread.SwitchToMainThreadAsync();
            LOAD_ERROR?.Invoke("SeasonPass download error: " + e.Message);
        }
        await LoadFromCacheOrStreamingAssetsAsync();
    }

    /// <summary>
    /// Settles at once, on the calling thread, a load that needs no download: no usable token (the cache of any
    /// version, else the built-in copy) or the cached copy of this very token. Its one <see cref="CONFIG_LOADED"/>
    /// has come when this returns true; false (a token the cache does not hold) leaves the load to
    /// <see cref="LoadFromRemoteAsync"/>.
    /// </summary>
    public bool TryLoadLocal(string? configName)
    {
        bool noToken = string.IsNullOrEmpty(configName) || !ContentPaths.IsSafeSegment(configName);
        var (cachedToken, cachedJson) = ReadCacheNow();
        if (!noToken)
        {
            if (!string.Equals(cachedToken, configName, StringComparison.Ordinal) || string.IsNullOrEmpty(cachedJson)
                || ParseNow(cachedJson) is not { } cached) return false;
            Log.Info(Channel.Config, "[SeasonPass] Loaded config from cache (version match).");
            CONFIG_LOADED?.Invoke(true, cached);
            return true;
        }
        Log.Warning(Channel.Config, "[SeasonPass] Remote token is empty or not a plain name. Using cache/StreamingAssets fallback.");
        if (!string.IsNullOrEmpty(cachedJson) && ParseNow(cachedJson) is { } fallback)
        {
            Log.Info(Channel.Config, "[SeasonPass] Loaded config from cache fallback.");
            CONFIG_LOADED?.Invoke(true, fallback);
            return true;
        }
        Log.Warning(Channel.Config, "[SeasonPass] Loading fallback from StreamingAssets.");
        string path = Path.Combine(_sources.StreamingAssetsFolder, kConfigFileName);
        string text;
        try
        {
            text = BoundedFile.ReadAllText(path, FileCaps.kConfig);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LOAD_ERROR?.Invoke("SeasonPass fallback file not found: " + e.Message);
            CONFIG_LOADED?.Invoke(false, null);
            return true;
        }
        var record = ParseNow(text);
        if (record != null) Log.Info(Channel.Config, "[SeasonPass] Loaded config from StreamingAssets fallback.");
        CONFIG_LOADED?.Invoke(record != null, record);
        return true;
    }

    private (string? Token, string? Json) ReadCacheNow()
    {
        try
        {
            return _cache.Read();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning(Channel.Config, "[SeasonPass] Cache read failed: " + e.Message);
            return (null, null);
        }
    }

    private static SeasonPassConfigRoot? ParseNow(string jsonContent)
    {
        SeasonPassConfigRoot? record;
        try
        {
            record = JsonSerializer.Deserialize<SeasonPassConfigRoot>(jsonContent);
        }
        catch (JsonException e)
        {
            Log.Warning(Channel.Config, "[SeasonPass] JSON parse failed: " + e.Message);
            return null;
        }
        return Checked(record);
    }

    // A parsed document counts only when it is valid; an invalid one is named in the log.
    private static SeasonPassConfigRoot? Checked(SeasonPassConfigRoot? record)
    {
        if (IsValid(record)) return record;
        Log.Warning(Channel.Config, "[SeasonPass] JSON parsed but validation failed.");
        return null;
    }

    /// <summary>The JSON text of the downloaded archive's first entry, or null.</summary>
    public async Task<string?> DownloadConfigFromRemote(string configName)
    {
        string path = ContentPaths.ConfigArchive(Uri.EscapeDataString(configName), kRemoteConfigFileName);
        byte[]? body = await TryGet(_sources.Addresses.ContentHost, path, "[SeasonPass] Download primary URL: ", "[SeasonPass] Primary URL failed. error='{0}', result='{1}'");
        if (body is not { Length: > 0 })
            body = await TryGet(_sources.Addresses.BackupHost, path, "[SeasonPass] Download backup URL: ", "[SeasonPass] Backup URL failed. error='{0}', result='{1}'");
        if (body is not { Length: > 0 })
        {
            Log.Warning(Channel.Config, "[SeasonPass] Downloaded data is empty from both URLs.");
            return null;
        }
        Log.Info(Channel.Config, string.Format(CultureInfo.InvariantCulture, "[SeasonPass] Downloaded zip bytes: {0}", body.Length));
        try
        {
            return new UTF8Encoding(false, true).GetString(UnZip(body));
        }
        catch (Exception e) when (e is InvalidDataException or IOException or DecoderFallbackException)
        {
            Log.Warning(Channel.Config, "[SeasonPass] Failed to unzip downloaded bytes.");
            return null;
        }
    }

    /// <summary>The uncompressed bytes of the first entry (capped like any configuration file); empty for an archive without entries.</summary>
    public static byte[] UnZip(byte[] buffer)
    {
        using var archive = new ZipArchive(new MemoryStream(buffer), ZipArchiveMode.Read);
        if (archive.Entries.Count == 0) return [];
        using Stream entry = archive.Entries[0].Open();
        using var copy = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = entry.Read(chunk, 0, chunk.Length)) > 0)
        {
            if (copy.Length + read > FileCaps.kConfig) throw new InvalidDataException("archive entry larger than a configuration may be");
            copy.Write(chunk, 0, read);
        }
        return copy.ToArray();
    }

    /// <summary>The fallback chain: the cache of any version, then the built-in copy.</summary>
    public async Task LoadFromCacheOrStreamingAssetsAsync()
    {
        var (_, json) = await LoadCachedConfigFromFileAsync();
        if (!string.IsNullOrEmpty(json))
        {
            Log.Info(Channel.Config, "[SeasonPass] Trying cache fallback parse.");
            if (await ParseConfigAsync(json) is { } cached)
            {
                Log.Info(Channel.Config, "[SeasonPass] Loaded config from cache fallback.");
                CONFIG_LOADED?.Invoke(true, cached);
                return;
            }
            Log.Warning(Channel.Config, "[SeasonPass] Cache fallback parse/validation failed.");
        }
        Log.Warning(Channel.Config, "[SeasonPass] Loading fallback from StreamingAssets.");
        // Awaited, so a whole load (and the manager's task of it) ends with its one outcome.
        await LoadFromStreamingAssetsAsync();
    }

    /// <summary>Starts reading the built-in copy; returns at once.</summary>
    public void LoadFromStreamingAssets() => _ = LoadFromStreamingAssetsAsync();

    public async Task LoadFromStreamingAssetsAsync()
    {
        string path = Path.Combine(_sources.StreamingAssetsFolder, kConfigFileName);
        Log.Info(Channel.Config, "[SeasonPass] StreamingAssets URL: " + path);
        string text;
        try
        {
            text = await BoundedFile.ReadAllTextAsync(path, FileCaps.kConfig).ConfigureAwait(false);
            await MainThread.SwitchToMainThreadAsync();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            await MainThread.SwitchToMainThreadAsync();
            LOAD_ERROR?.Invoke("SeasonPass fallback file not found: " + e.Message);
            CONFIG_LOADED?.Invoke(false, null);
            return;
        }
        SeasonPassConfigRoot? record;
        try
        {
            record = await ParseConfigAsync(text);
            if (record != null) Log.Info(Channel.Config, "[SeasonPass] Loaded config from StreamingAssets fallback.");
        }
        catch (Exception e)
        {
            LOAD_ERROR?.Invoke("SeasonPass fallback load error: " + e.Message);
            CONFIG_LOADED?.Invoke(false, null);
            return;
        }
        CONFIG_LOADED?.Invoke(record != null, record);
    }

    /// <summary>Writes the cache pair; a failed write is only a warning and the load goes on.</summary>
    public async Task CacheConfigToFileAsync(string configName, string jsonContent)
    {
        try
        {
            await Task.Run(() => _cache.WriteAsync(configName, jsonContent)).ConfigureAwait(false);
            await MainThread.SwitchToMainThreadAsync();
            Log.Info(Channel.Config, string.Format(CultureInfo.InvariantCulture,
                "[SeasonPass] Cache write completed. version='{0}', configPath='{1}', versionPath='{2}', jsonLength={3}",
                configName, _cache.ConfigPath, _cache.VersionPath, jsonContent.Length));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            await MainThread.SwitchToMainThreadAsync();
            Log.Warning(Channel.Config, "[SeasonPass] Cache write failed (non-fatal): " + e.Message);
        }
    }

    /// <summary>The cached (token, JSON); both null when either file is missing or empty.</summary>
    public async Task<(string? Token, string? Json)> LoadCachedConfigFromFileAsync()
    {
        try
        {
            var pair = await Task.Run(_cache.ReadAsync).ConfigureAwait(false);
            await MainThread.SwitchToMainThreadAsync();
            Log.Info(Channel.Config, string.Format(CultureInfo.InvariantCulture, "[SeasonPass] Cache read. hasConfig={0}, hasVersion={1}",
                File.Exists(_cache.ConfigPath) ? "True" : "False", File.Exists(_cache.VersionPath) ? "True" : "False"));
            return pair;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            await MainThread.SwitchToMainThreadAsync();
            Log.Warning(Channel.Config, "[SeasonPass] Cache read failed: " + e.Message);
            return (null, null);
        }
    }

    /// <summary>The parsed and valid document, or null; the text is read on a worker task.</summary>
    public async Task<SeasonPassConfigRoot?> ParseConfigAsync(string jsonContent)
    {
        SeasonPassConfigRoot? record;
        try
        {
            record = await Task.Run(() => JsonSerializer.Deserialize<SeasonPassConfigRoot>(jsonContent)).ConfigureAwait(false);
        }
        catch (JsonException e)
        {
            await MainThread.SwitchToMainThreadAsync();
            Log.Warning(Channel.Config, "[SeasonPass] JSON parse failed: " + e.Message);
            return null;
        }
        await MainThread.SwitchToMainThreadAsync();
        return Checked(record);
    }

    public static bool IsValid(SeasonPassConfigRoot? config)
    {
        if (SeasonPassConfigValidation.TryValidate(config, out string error)) return true;
        Log.Warning(Channel.Config, "[SeasonPass] Validation error: " + error);
        return false;
    }

    private async Task<byte[]?> TryGet(string host, string path, string attempt, string failure)
    {
        Uri? address = ServiceAddresses.Join(host, path);
        if (address == null)
        {
            Log.Warning(Channel.Config, string.Format(CultureInfo.InvariantCulture, failure, "no host is set", "NotSent"));
            return null;
        }
        Log.Info(Channel.Config, attempt + address);
        if (_sources.Http is not { } http)
        {
            Log.Warning(Channel.Config, string.Format(CultureInfo.InvariantCulture, failure, "no HTTP client", "NotSent"));
            return null;
        }
        HttpGetResponse response = await http.GetAsync(new HttpGetRequest(address));
        await MainThread.SwitchToMainThreadAsync();
        if (response.IsSuccess) return response.Body;
        Log.Warning(Channel.Config, string.Format(CultureInfo.InvariantCulture, failure,
            response.Error ?? "HTTP " + response.StatusCode.ToString(CultureInfo.InvariantCulture),
            response.TimedOut ? "Timeout" : response.Error != null ? "ConnectionError" : "ProtocolError"));
        return null;
    }
}
