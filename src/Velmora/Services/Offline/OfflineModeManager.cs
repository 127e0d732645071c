using System.Globalization;
using Velmora.Core;
using Velmora.Data;
using Velmora.Data.Config;
using ConfigKind = Velmora.Data.Config.RemoteConfig;
using Velmora.Engine.Net;
using Velmora.Engine.Storage;

namespace Velmora.Services.Offline;

/// <summary>
/// The offline flag (this run plays on the built-in general data and packs) and the store of the
/// downloaded configuration copies and of the version names chosen at start. Loads the
/// configuration from those copies, or from the built-in files when they cannot be had.
/// </summary>
public sealed class OfflineModeManager : Manager
{
    public const string kConfigName = "configName";
    public const string kPacksConfigName = "packsConfigName";
    public const string kGeneralDataFile = "generaldata";
    public const string kPacksFile = "packs";
    public const string kNoRemoteConfig = "Can't receive remote config";

    private readonly IPreferences _preferences;
    private readonly GameConfig _gameConfig;
    private readonly Func<ConfigKind, Task<bool>> _loadBuiltIn;
    private readonly Func<bool> _isInternetDisabled;
    private readonly string _version;
    private bool _isOffline;

    /// <param name="loadBuiltIn">Loads one built-in configuration file into the game configuration.</param>
    /// <param name="isInternetDisabled">Asked afresh on every read: the device reports no network.</param>
    public OfflineModeManager(IPreferences preferences, GameConfig gameConfig, Func<ConfigKind, Task<bool>> loadBuiltIn,
        Func<bool> isInternetDisabled, string version)
    {
        _preferences = preferences;
        _gameConfig = gameConfig;
        _loadBuiltIn = loadBuiltIn;
        _isInternetDisabled = isInternetDisabled;
        _version = version;
    }

    /// <summary>The version names whose copies were last loaded, general data then packs; empty when none.</summary>
    public string DownloadedConfigs { get; private set; } = "";

    /// <summary>The text the debug console shows for the offline state: the reason's number, empty when online.</summary>
    public string OfflineLabel { get; private set; } = "";

    /// <summary>The console's mode tag: the offline reason's number while one is recorded, else online.</summary>
    public string GetLabel() => OfflineLabel.Length == 0 ? "[Online mode]" : "[Offline mode:" + OfflineLabel + "]";

    public bool IsInternetDisabled => _isInternetDisabled();

    public bool IsOffline => _isOffline;

    public void Reset() => _isOffline = false;

    public void SwitchToOffline(GameErrorReason reason, bool isInternetDisabled)
    {
        _isOffline = true;
        OfflineLabel = ((int)reason).ToString(CultureInfo.InvariantCulture);
    }

    public void SaveConfigNames(string configName, string packsConfigName)
    {
        _preferences.SetString(kConfigName + _version, configName);
        _preferences.SetString(kPacksConfigName + _version, packsConfigName);
    }

    public (string ConfigName, string PacksConfigName) GetConfigNameValues() =>
        (_preferences.GetString(kConfigName + _version), _preferences.GetString(kPacksConfigName + _version));

    public string GetConfigNames()
    {
        var (config, packs) = GetConfigNameValues();
        return config + packs;
    }

    public void ClearConfigNames()
    {
        DownloadedConfigs = "";
        _preferences.DeleteKey(kConfigName + _version);
        _preferences.DeleteKey(kPacksConfigName + _version);
    }

    /// <summary>Stores a downloaded text; a name that is not a plain name is not used as a key.</summary>
    public void SaveConfig(string cloudConfigName, string kPath, string data)
    {
        if (KeyOf(cloudConfigName, kPath) is { } key) _preferences.SetString(key, data);
    }

    public string LoadConfig(string cloudConfigName, string kPath) =>
        KeyOf(cloudConfigName, kPath) is { } key ? _preferences.GetString(key) : "";

    /// <summary>Before any download: the copies named at the previous start, or the built-in files.</summary>
    public async Task LoadSavedConfigsIfAvailable()
    {
        await LoadOtherBuiltIns();
        var (configName, packsName) = GetConfigNameValues();
        if (configName.Length == 0 || packsName.Length == 0)
        {
            await LoadOfflineConfigs();
            return;
        }
        if (await LoadConfigsFromNames(configName, packsName) is { } problem)
        {
            Log.Warning(Channel.Config, problem);
            await LoadOfflineConfigs();
        }
    }

    /// <summary>After the download (or its time-out): the copies of the recorded names, else built-in files and offline mode.</summary>
    public async Task LoadLatestLoaded()
    {
        await LoadOtherBuiltIns();
        var (configName, packsName) = GetConfigNameValues();
        // No recorded names is the usual offline start, not a fault: one plain line says so and the game plays on its own files.
        string? problem = configName.Length == 0 || packsName.Length == 0
            ? kNoRemoteConfig
            : await LoadConfigsFromNames(configName, packsName);
        if (problem == null)
        {
            _isOffline = false;
            OfflineLabel = "";
            return;
        }
        Log.Warning(Channel.Config, problem);
        // The built-in general data and packs go in together, so a copy loaded before the failure never mixes with them.
        await LoadOfflineConfigs();
        ClearConfigNames();
        SwitchToOffline(GameErrorReason.RemoteConfigNotInitialized, IsInternetDisabled);
    }

    /// <returns>Why a copy could not be used, or null when both went in.</returns>
    public async Task<string?> LoadConfigsFromNames(string configName, string packsConfigName)
    {
        string? problem = await TryToLoadLatestConfig(ConfigKind.GeneralData, configName, kGeneralDataFile);
        problem ??= await TryToLoadLatestConfig(ConfigKind.Packs, packsConfigName, kPacksFile);
        if (problem == null) DownloadedConfigs = configName + packsConfigName;
        return problem;
    }

    public async Task LoadOfflineConfigs()
    {
        await _loadBuiltIn(ConfigKind.GeneralData);
        await _loadBuiltIn(ConfigKind.Packs);
    }

    /// <returns>Why the stored copy could not be used (it is then deleted), or null when it went in.</returns>
    public async Task<string?> TryToLoadLatestConfig(ConfigKind kind, string cloudConfigName, string kPath)
    {
        string json = LoadConfig(cloudConfigName, kPath);
        if (json.Length == 0)
        {
            DeleteConfig(cloudConfigName, kPath);
            return "Can't load latest config " + cloudConfigName + "/" + kPath;
        }
        if (!await _gameConfig.LoadOnline(kind, json))
        {
            DeleteConfig(cloudConfigName, kPath);
            return "Can't parse latest config " + cloudConfigName + "/" + kPath;
        }
        return null;
    }

    public override void Dispose()
    {
    }

    private async Task LoadOtherBuiltIns()
    {
        await _loadBuiltIn(ConfigKind.Internal);
        await _loadBuiltIn(ConfigKind.Ads);
        await _loadBuiltIn(ConfigKind.ShopAndRestaurantAds);
    }

    private void DeleteConfig(string cloudConfigName, string kPath)
    {
        if (KeyOf(cloudConfigName, kPath) is { } key) _preferences.DeleteKey(key);
    }

    // Version names come from remote configuration; only plain names become preference keys.
    private static string? KeyOf(string cloudConfigName, string kPath) =>
        ContentPaths.IsSafeSegment(cloudConfigName) && ContentPaths.IsSafeSegment(kPath) ? cloudConfigName + "/" + kPath : null;
}
