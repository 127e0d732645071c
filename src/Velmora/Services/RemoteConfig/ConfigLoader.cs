using System.Globalization;
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Velmora.Core;
using Velmora.Core.Threading;
using Velmora.Engine.Net;

namespace Velmora.Services.RemoteConfig;

/// <summary>
/// Turns a remote version token into a parsed, validated configuration record: the same token as last
/// time comes from the file cache; a new one is downloaded as a zip (content host, then backup),
/// cached and handed out; no token or any failure falls back to the cache of whatever version, then to
/// the built-in copy. Outcomes come only through <see cref="CONFIG_LOADED"/> and <see cref="LOAD_ERROR"/>;
/// only <c>CONFIG_LOADED(false, null)</c> means no record will come.
/// </summary>
public partial class ConfigLoader<T> where T : class, new()
{
    private readonly ConfigSources _sources;
    private readonly ConfigLoaderNames _names;
    private readonly ConfigLoaderTexts _texts;
    private readonly Func<T, bool>? _validator;
    private readonly Channel _channel;
    private readonly Func<T, object?> _version;
    private readonly Func<T, object?> _detail;
    private readonly ConfigFileCache _cache;

    /// <summary>The generic loader: names and log lines from the record type's snake-case name, on the Config channel.</summary>
    public ConfigLoader(ConfigSources sources, string? remoteFileName = null, Func<T, bool>? validator = null)
        : this(sources, ConfigLoaderNames.ForRecord(kSnakeName, remoteFileName), ConfigLoaderTexts.ForRecord(kSnakeName), Channel.Config, validator)
    {
    }

    public ConfigLoader(ConfigSources sources, ConfigLoaderNames names, ConfigLoaderTexts texts, Channel channel,
        Func<T, bool>? validator = null, Func<T, object?>? version = null, Func<T, object?>? detail = null)
    {
        _sources = sources;
        _names = names;
        _texts = texts;
        _channel = channel;
        _validator = validator;
        _version = version ?? (_ => null);
        _detail = detail ?? (_ => null);
        _cache = new ConfigFileCache(sources.DataFolder, names.CachedConfigFileName, names.CachedVersionFileName);
    }

    /// <summary>The record type's name in snake case, which names the generic loader's files.</summary>
    public static readonly string kSnakeName = ToSnakeCase(typeof(T).Name);

    public event Action<bool, T?>? CONFIG_LOADED;

    public event Action<string>? LOAD_ERROR;

    public ConfigFileCache Cache => _cache;

    public ConfigLoaderNames Names => _names;

    /// <summary>Starts a full load for the token; a token that is not a plain name counts as none.</summary>
    public void LoadFromRemote(string? configName) => _ = LoadFromRemoteAsync(configName);

    /// <summary>Starts a load of the built-in copy only.</summary>
    public void LoadFromStreamingAssets() => _ = LoadFromStreamingAssetsAsync();

    /// <summary>Parses and validates a text; no event, no cache.</summary>
    public Task<T?> LoadFromStringAsync(string jsonContent) => ParseConfigAsync(jsonContent);

    /// <summary>The whole load, awaitable for owners that must sequence work before it (and for tests).</summary>
    public async Task LoadFromRemoteAsync(string? configName)
    {
        // The token becomes a path segment of the address: anything but a plain name is treated as no token.
        if (string.IsNullOrEmpty(configName) || !ContentPaths.IsSafeSegment(configName))
        {
            Log.Warning(_channel, _texts.NoToken);
            await LoadFromCacheOrStreamingAssetsAsync();
            return;
        }
        var (cachedVersion, cachedJson) = await LoadCachedConfigFromFileAsync();
        if (cachedVersion == configName && !string.IsNullOrEmpty(cachedJson))
        {
            if (await ParseConfigAsync(cachedJson) is { } cached)
            {
                Log.Info(_channel, Format(_texts.CacheMatches, configName, _version(cached)));
                CONFIG_LOADED?.Invoke(true, cached);
                return;
            }
            Log.Warning(_channel, _texts.CacheCorrupted);
        }
        Log.Info(_channel, Format(_texts.NewVersion, configName, cachedVersion ?? ""));
        try
        {
            string? text = await DownloadConfigFromRemote(configName);
            if (!string.IsNullOrEmpty(text) && await ParseConfigAsync(text) is { } record)
            {
                await CacheConfigToFileAsync(configName, text);
                Log.Info(_channel, Format(_texts.Downloaded, _version(record), configName));
                CONFIG_LOADED?.Invoke(true, record);
                return;
            }
            Log.Warning(_channel, _texts.DownloadFailed);
        }
        // Whatever escapes the steps' own handling (a throwing validator or subscriber included) ends in the fallback.
        catch (Exception e)
        {
            string message = Format(_texts.DownloadError, e.Message);
            Log.Error(_channel, message);
            LOAD_ERROR?.Invoke(message);
        }
        await LoadFromCacheOrStreamingAssetsAsync();
    }

    /// <summary>
    /// Settles at once, on the calling thread, a load that needs no download: no token (the cache of any version,
    /// else the built-in copy) or the cached copy of this very token. Its outcome has come through
    /// <see cref="CONFIG_LOADED"/> when this returns true; false (a token the cache does not hold) leaves the
    /// whole load to <see cref="LoadFromRemoteAsync"/>. An owner reads its document this way as it starts, so what
    /// the first screen asks of the document does not depend on when a worker hands it back.
    /// </summary>
    public bool TryLoadLocal(string? configName)
    {
        bool noToken = string.IsNullOrEmpty(configName) || !ContentPaths.IsSafeSegment(configName);
        var (cachedVersion, cachedJson) = ReadCacheNow();
        if (!noToken)
        {
            if (cachedVersion != configName || string.IsNullOrEmpty(cachedJson) || ParseNow(cachedJson) is not { } hit) return false;
            Log.Info(_channel, Format(_texts.CacheMatches, configName, _version(hit)));
            CONFIG_LOADED?.Invoke(true, hit);
            return true;
        }
        Log.Warning(_channel, _texts.NoToken);
        if (!string.IsNullOrEmpty(cachedJson) && ParseNow(cachedJson) is { } record)
        {
            Log.Info(_channel, Format(_texts.FromFileCache, _version(record), cachedVersion));
            CONFIG_LOADED?.Invoke(true, record);
            return true;
        }
        Log.Info(_channel, _texts.ToBuiltIn);
        LoadBuiltInNow();
        return true;
    }

    private (string? Version, string? Json) ReadCacheNow()
    {
        try
        {
            return _cache.Read();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning(_channel, Format(_texts.CacheReadFailed, e.Message));
            return (null, null);
        }
    }

    private T? ParseNow(string jsonContent)
    {
        try
        {
            return Checked(JsonSerializer.Deserialize<T>(jsonContent));
        }
        catch (JsonException e)
        {
            Log.Error(_channel, Format(_texts.ParseError, e.Message));
            return null;
        }
    }

    // The built-in step of the asynchronous chain, read and parsed on this thread.
    private void LoadBuiltInNow()
    {
        string? failure;
        try
        {
            string path = BuiltInPath();
            var (text, error) = ReadBuiltInNow(path);
            failure = BuiltInReadFailure(path, text, error) ?? AnnounceBuiltIn(ParseNow(text!));
        }
        catch (Exception e)
        {
            failure = Format(_texts.LoadError, e.Message + "\n" + e.StackTrace);
        }
        EndBuiltIn(failure);
    }

    private static (string? Text, string? Error) ReadBuiltInNow(string path)
    {
        try
        {
            return (Velmora.Engine.Storage.BoundedFile.ReadAllText(path, Velmora.Engine.Storage.FileCaps.kConfig), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, e.Message);
        }
    }

    private string BuiltInPath()
    {
        string path = Path.Combine(_sources.StreamingAssetsFolder, _names.StreamingAssetsFileName);
        Log.Info(_channel, Format(_texts.BuiltInPath, path));
        return path;
    }

    // What kept the built-in file from being parsed, or null when its text is there.
    private string? BuiltInReadFailure(string path, string? text, string? error) =>
        error != null ? Format(_texts.NotFound, path, error) : string.IsNullOrEmpty(text) ? _texts.EmptyFile : null;

    // Hands a parsed built-in record on; a record that did not parse is the failure returned.
    private string? AnnounceBuiltIn(T? record)
    {
        if (record == null) return _texts.ParseFailed;
        Log.Info(_channel, Format(_texts.BuiltInLoaded, _version(record), _detail(record)));
        CONFIG_LOADED?.Invoke(true, record);
        return null;
    }

    // The built-in load is the end of the chain: every failure, a subscriber's included, becomes the failed outcome.
    private void EndBuiltIn(string? failure)
    {
        if (failure == null) return;
        Log.Error(_channel, failure);
        LOAD_ERROR?.Invoke(failure);
        CONFIG_LOADED?.Invoke(false, null);
    }

    /// <summary>"([A-Z]+)([A-Z][a-z])" then "([a-z0-9])([A-Z])" get an underscore; then lower case.</summary>
    public static string ToSnakeCase(string s)
    {
        if (string.IsNullOrEmpty(s)) return s;
        s = CapitalRun().Replace(s, "$1_$2");
        s = LowerThenCapital().Replace(s, "$1_$2");
        return s.ToLowerInvariant();
    }

    private async Task LoadFromCacheOrStreamingAssetsAsync()
    {
        var (cachedVersion, cachedJson) = await LoadCachedConfigFromFileAsync();
        if (!string.IsNullOrEmpty(cachedJson) && await ParseConfigAsync(cachedJson) is { } record)
        {
            Log.Info(_channel, Format(_texts.FromFileCache, _version(record), cachedVersion));
            CONFIG_LOADED?.Invoke(true, record);
            return;
        }
        Log.Info(_channel, _texts.ToBuiltIn);
        await LoadFromStreamingAssetsAsync();
    }

    private async Task<string?> DownloadConfigFromRemote(string configName)
    {
        string path = ContentPaths.ConfigArchive(configName, _names.RemoteFileName);
        byte[]? bytes = await TryGet(ServiceAddresses.Join(_sources.Addresses.ContentHost, path), _texts.Primary, _texts.PrimaryFailed);
        if (bytes is not { Length: > 0 })
            bytes = await TryGet(ServiceAddresses.Join(_sources.Addresses.BackupHost, path), _texts.Backup, _texts.BackupFailed);
        if (bytes is not { Length: > 0 })
        {
            Log.Error(_channel, _texts.BothFailed);
            return null;
        }
        try
        {
            string text = Encoding.UTF8.GetString(UnZip(bytes));
            if (text.Length > 0) return text;
            Log.Error(_channel, _texts.EmptyAfterUnzip);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or DecoderFallbackException)
        {
            Log.Error(_channel, Format(_texts.UnzipFailed, e.Message));
        }
        return null;
    }

    private async Task<byte[]?> TryGet(Uri? address, string attempt, string failure)
    {
        if (address == null)
        {
            Log.Warning(_channel, Format(failure, "no host is set"));
            return null;
        }
        Log.Info(_channel, Format(attempt, address));
        if (_sources.Http is not { } http)
        {
            Log.Warning(_channel, Format(failure, "no HTTP client"));
            return null;
        }
        var response = await http.SendOnMainThread(new HttpGetRequest(address));
        if (response.IsSuccess) return response.Body;
        Log.Warning(_channel, Format(failure, response.Error ?? "HTTP " + response.StatusCode));
        return null;
    }

    private static byte[] UnZip(byte[] data)
    {
        using var archive = new ZipArchive(new MemoryStream(data), ZipArchiveMode.Read);
        if (archive.Entries.Count == 0) return Array.Empty<byte>();
        using var entry = archive.Entries[0].Open();
        using var buffer = new MemoryStream();
        entry.CopyTo(buffer);
        return buffer.ToArray();
    }

    private async Task<T?> ParseConfigAsync(string jsonContent)
    {
        T? record;
        try
        {
            record = await Task.Run(() => JsonSerializer.Deserialize<T>(jsonContent)).ConfigureAwait(false);
        }
        catch (JsonException e)
        {
            await MainThread.SwitchToMainThreadAsync();
            Log.Error(_channel, Format(_texts.ParseError, e.Message));
            return null;
        }
        await MainThread.SwitchToMainThreadAsync();
        return Checked(record);
    }

    private T? Checked(T? record)
    {
        if (record == null)
        {
            Log.Error(_channel, _texts.NullRecord);
            return null;
        }
        if (_validator != null && !_validator(record))
            return null;
        return record;
    }

    private async Task<(string? Version, string? Json)> LoadCachedConfigFromFileAsync()
    {
        try
        {
            var pair = await Task.Run(_cache.ReadAsync).ConfigureAwait(false);
            await MainThread.SwitchToMainThreadAsync();
            return pair;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            await MainThread.SwitchToMainThreadAsync();
            Log.Warning(_channel, Format(_texts.CacheReadFailed, e.Message));
            return (null, null);
        }
    }

    /// <summary>Writes the cache pair; a failed write is reported and the load goes on as if it had worked.</summary>
    internal async Task CacheConfigToFileAsync(string configName, string jsonContent)
    {
        if (_texts.CachePath != null) Log.Info(_channel, Format(_texts.CachePath, _cache.ConfigPath));
        try
        {
            await Task.Run(() => _cache.WriteAsync(configName, jsonContent)).ConfigureAwait(false);
            await MainThread.SwitchToMainThreadAsync();
            Log.Info(_channel, Format(_texts.Cached, configName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            await MainThread.SwitchToMainThreadAsync();
            Log.Warning(_channel, Format(_texts.CacheWriteFailed, e.Message));
        }
    }

    private async Task LoadFromStreamingAssetsAsync()
    {
        string? failure;
        try
        {
            string path = BuiltInPath();
            var (text, error) = await ReadBuiltIn(path);
            failure = BuiltInReadFailure(path, text, error) ?? AnnounceBuiltIn(await ParseConfigAsync(text!));
        }
        catch (Exception e)
        {
            failure = Format(_texts.LoadError, e.Message + "\n" + e.StackTrace);
        }
        EndBuiltIn(failure);
    }

    private static async Task<(string? Text, string? Error)> ReadBuiltIn(string path)
    {
        try
        {
            string text = await Velmora.Engine.Storage.BoundedFile.ReadAllTextAsync(path, Velmora.Engine.Storage.FileCaps.kConfig).ConfigureAwait(false);
            await MainThread.SwitchToMainThreadAsync();
            return (text, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            await MainThread.SwitchToMainThreadAsync();
            return (null, e.Message);
        }
    }

    private static string Format(string format, object? a, object? b = null) =>
        string.Format(CultureInfo.InvariantCulture, format, a ?? "", b ?? "");

    [GeneratedRegex("([A-Z]+)([A-Z][a-z])")]
    private static partial Regex CapitalRun();

    [GeneratedRegex("([a-z0-9])([A-Z])")]
    private static partial Regex LowerThenCapital();
}
