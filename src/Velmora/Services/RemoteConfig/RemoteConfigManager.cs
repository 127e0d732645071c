using System.Text.Json;
using Velmora.Core;
using Velmora.Engine.Platform.Cloud;

namespace Velmora.Services.RemoteConfig;

/// <summary>
/// The game's one door to the remote configuration: the start-up fetch, forced refreshes, raw
/// values by key and typed records read over their defaults. A key that is missing, empty or
/// unreadable never fails the caller: it gets the default record, and the record's type name is
/// remembered in <see cref="FailedConfigs"/> and announced once.
/// </summary>
public sealed partial class RemoteConfigManager : IDisposable
{
    private readonly IRemoteConfig? _service;
    private readonly Func<Task<bool>> _dependenciesAvailable;
    private readonly Func<bool> _isOffline;
    private readonly Func<bool> _isInternetDisabled;
    private readonly HashSet<string> _failedConfigs = new(StringComparer.Ordinal);
    // A refused remote value is read again by every manager that asks for its record; it is told once.
    private readonly HashSet<string> _refusedFieldWarnings = new(StringComparer.Ordinal);
    private IRemoteConfig? _remoteConfig;
    private Task? _initialization;

    /// <param name="service">The platform's remote configuration; null when the game runs without one.</param>
    /// <param name="dependenciesAvailable">The cloud backend's start-up check; the service is used only once it answers true.</param>
    /// <param name="isOffline">The game's offline flag.</param>
    /// <param name="isInternetDisabled">True while the device has no network.</param>
    public RemoteConfigManager(IRemoteConfig? service, Func<Task<bool>>? dependenciesAvailable = null,
        Func<bool>? isOffline = null, Func<bool>? isInternetDisabled = null)
    {
        _service = service;
        _dependenciesAvailable = dependenciesAvailable ?? (() => Task.FromResult(service != null));
        _isOffline = isOffline ?? (() => false);
        _isInternetDisabled = isInternetDisabled ?? (() => false);
    }

    /// <summary>Raised just before a fetch starts.</summary>
    public event Action? OnTryFetch;

    /// <summary>Raised with the fetch status when the start-up fetch has ended (or was skipped, as a failure).</summary>
    public event Action<LastFetchStatus>? OnFetchComplete;

    /// <summary>Raised when a record type name enters the failure set.</summary>
    public event Action<string>? OnConfigFetchFailed;

    /// <summary>False until the start-up fetch has ended; never false again.</summary>
    public bool IsFetched { get; private set; }

    public LastFetchStatus LastFetchStatus => _remoteConfig?.LastFetchStatus ?? LastFetchStatus.Failure;

    /// <summary>A copy of the record type names whose last read fell back to the defaults.</summary>
    public IReadOnlyCollection<string> FailedConfigs => _failedConfigs.ToList();

    /// <summary>The start-up fetch; a second call waits for the first.</summary>
    public Task Initialize() => _initialization ??= InitializeCore();

    public async Task ForceRefreshRemoteConfig()
    {
        if (_isOffline() || _isInternetDisabled())
        {
            Log.Info(Channel.Config, "Skipping Remote Config refresh - offline mode");
            return;
        }
        if (!await EnsureRemoteConfigAvailable() || _remoteConfig is not { } service) return;
        try
        {
            Log.Info(Channel.Config, "Forcing Remote Config refresh");
            OnTryFetch?.Invoke();
            await service.FetchAsync(TimeSpan.Zero);
            if (service.LastFetchStatus != LastFetchStatus.Success)
            {
                Log.Warning(Channel.Config, $"Fetch did not succeed (status: {service.LastFetchStatus}). Keep current config.");
                return;
            }
            await service.ActivateAsync();
            Log.Info(Channel.Config, "Remote Config activation completed");
            var coins = service.GetValue("qx_multiplier_coins_values");
            Log.Info(Channel.Config, "After refresh - Raw config JSON: " + coins.StringValue);
            Log.Info(Channel.Config, $"Config source: {coins.Source}");
        }
        // A refresh is a best effort: whatever the service throws leaves the activated values in force.
        catch (Exception e)
        {
            Log.Warning(Channel.Config, "Remote Config refresh failed: " + e.Message);
        }
    }

    public string GetValue(string name) => _remoteConfig?.GetValue(name).StringValue ?? "";

    public bool HasData(string key) => _remoteConfig != null && !string.IsNullOrEmpty(GetValue(key));

    public bool IsInitialized() => _remoteConfig != null;

    /// <summary>The key's JSON read over a fresh default <typeparamref name="T"/>, or <paramref name="defaultValue"/> when it cannot be had.</summary>
    public T GetConfig<T>(string key, T defaultValue) where T : class, new()
    {
        string configClassName = typeof(T).Name;
        if (_remoteConfig == null)
        {
            Log.Warning(Channel.Config, $"Remote Config is not initialized, using default for {configClassName}");
            RegisterConfigFailure(configClassName);
            return defaultValue;
        }
        string json = GetValue(key);
        if (string.IsNullOrEmpty(json))
        {
            Log.Warning(Channel.Config, $"No config found for key '{key}', using default for {configClassName}");
            RegisterConfigFailure(configClassName);
            return defaultValue;
        }
        try
        {
            var record = RemoteRecordReader.ReadOver(json, new T(), key, _refusedFieldWarnings);
            Log.Info(Channel.Config, $"Loaded config for key '{key}' ({configClassName}): {json}");
            _failedConfigs.Remove(configClassName);
            return record;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or ArgumentException or NotSupportedException)
        {
            Log.Error(Channel.Config, "Failed to get config for key '" + key + "' (" + configClassName + "): " + e.Message);
            RegisterConfigFailure(configClassName);
            return defaultValue;
        }
    }

    /// <summary>Lets another loader report a failed configuration the same way a record failure is reported.</summary>
    public void RegisterExternalConfigFailure(string configName) => RegisterConfigFailure(configName);

    public void Dispose()
    {
    }

    private async Task InitializeCore()
    {
        bool offline = _isOffline(), noInternet = _isInternetDisabled();
        if (offline || noInternet)
        {
            Log.Info(Channel.Config, $"Remote Config initialization skipped (Offline: {offline}, No Internet: {noInternet}). Notifying listeners to use fallback data.");
            FinishFetch(LastFetchStatus.Failure);
            return;
        }
        if (!await EnsureRemoteConfigAvailable() || _remoteConfig is not { } service)
        {
            Log.Warning(Channel.Config, "Cloud dependencies are unavailable, listeners will use fallback data");
            FinishFetch(LastFetchStatus.Failure);
            return;
        }
        ulong kept = service.Settings.MinimumFetchIntervalInMilliseconds;
        SetFetchThreshold(0);
        try
        {
            OnTryFetch?.Invoke();
            Log.Info(Channel.Config, "Initializing Remote Config");
            await service.FetchAndActivateAsync();
            Log.Info(Channel.Config, "Remote Config Initialized");
            FinishFetch(service.LastFetchStatus);
        }
        // A service failure is a failed fetch: the listeners still hear of it and the start-up goes on.
        catch (Exception e)
        {
            Log.Exception(Channel.Config, e);
            FinishFetch(LastFetchStatus.Failure);
        }
        finally
        {
            SetFetchThreshold(kept);
        }
    }

    private void FinishFetch(LastFetchStatus status)
    {
        OnFetchComplete?.Invoke(status);
        IsFetched = true;
    }

    private void SetFetchThreshold(ulong milliseconds) =>
        _ = _remoteConfig?.SetConfigSettingsAsync(new RemoteConfigSettings(milliseconds, 0));

    private async Task<bool> EnsureRemoteConfigAvailable()
    {
        if (_remoteConfig != null) return true;
        if (_service == null || !await _dependenciesAvailable())
        {
            Log.Warning(Channel.Config, "Cloud dependencies are unavailable for remote configuration");
            return false;
        }
        _remoteConfig = _service;
        return true;
    }

    private void RegisterConfigFailure(string configClassName)
    {
        if (!_failedConfigs.Add(configClassName)) return;
        OnConfigFetchFailed?.Invoke(configClassName);
        Log.Warning(Channel.Config, "Registered config fetch failure: " + configClassName);
    }
}
