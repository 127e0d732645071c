/*
 * Brings in the two texts a release needs, general data and packs, and answers once for both. Do
 * turns remote values into two version names, records them, and starts one LoadData for each
 * without waiting. Each load takes the stored text or downloads, unzips and stores it, then fills
 * its own property and calls OnCompleted. The two properties are the shared state: success is
 * reported when neither is empty. Failures pass through Fail, and Finish lets just the first
 * answer out.
 */
using System.IO.Compression;
using System.Text;
using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Core.Threading;
using Velmora.Data.Config;
using ConfigKind = Velmora.Data.Config.RemoteConfig;
using Velmora.Engine.Net;
using Velmora.Services.Offline;

namespace Velmora.Services.RemoteConfig;

/// <summary>
/// Fetches the general data and the packs of the versions the remote configuration names, each as a
/// zip from the content host (the backup host second) unless that version is already stored, and
/// stores the texts through the offline mode manager. Succeeds when both texts are at hand.
/// </summary>
public sealed class DownloadReleaseConfigAction : ActionBase
{
    public const string kGeneralData = OfflineModeManager.kGeneralDataFile;
    /// <summary>
    /// Also serves as the packs version name when the remote configuration gives none.
    /// </summary>
    public const string kPacksData = OfflineModeManager.kPacksFile;
    public const string kPacksConfigName = "all_versions_payments_settings";

    private readonly RemoteConfigManager _remoteConfigManager;
    private readonly OfflineModeManager _offlineModeManager;
    private readonly ConfigSources _sources;
    private readonly string _appVersion;
    /// <summary>
    /// Used for the success log line alone.
    /// </summary>
    private string _downloadedConfigNames = "";
    /// <summary>
    /// Set by the first answer, so that a later one is dropped.
    /// </summary>
    private bool _finished;

    public DownloadReleaseConfigAction(RemoteConfigManager remoteConfigManager, OfflineModeManager offlineModeManager,
        ConfigSources sources, string appVersion)
    {
        _remoteConfigManager = remoteConfigManager;
        _offlineModeManager = offlineModeManager;
        _sources = sources;
        _appVersion = appVersion;
    }

    /// <summary>
    /// Stays empty until its load succeeds; OnCompleted reads empty as "not at hand yet".
    /// </summary>
    public string JsonGeneralData { get; private set; } = "";

    public string JsonPacks { get; private set; } = "";

    /// <summary>The remote key naming this app version's general data: "v_" and the version with '_' for '.'.</summary>
    public static string GeneralDataKey(string appVersion) => "v_" + appVersion.Replace('.', '_');

    /// <summary>
    /// Returns false on both paths, because the result travels through Complete. For version
    /// "1.4.2" the general data name is looked up under "v_1_4_2".
    /// </summary>
    protected override bool Do()
    {
        string generalName = _remoteConfigManager.GetValue(GeneralDataKey(_appVersion));
        string packsName = _remoteConfigManager.GetValue(kPacksConfigName);
        if (packsName.Length == 0) packsName = kPacksData;
        // The names become address segments and preference keys, so anything but a plain name counts as none.
        if (!ContentPaths.IsSafeSegment(generalName) || !ContentPaths.IsSafeSegment(packsName))
        {
            // A missing general data name is refused without this warning, since there is no name
            // to complain about.
            if (generalName.Length > 0) Log.Warning(Channel.Config, "Refused a configuration version name that is not a plain name");
            Finish(false);
            return false;
        }
        // Must be set before the loads start: with both texts already stored, they finish inside
        // these calls and OnCompleted logs this value.
        _downloadedConfigNames = generalName + packsName;
        _offlineModeManager.SaveConfigNames(generalName, packsName);
        // The tasks are not awaited, so LoadData has to turn its own failures into Fail; an
        // exception it lets through would leave the action without an answer.
        _ = LoadData(ConfigKind.GeneralData, generalName, kGeneralData);
        _ = LoadData(ConfigKind.Packs, packsName, kPacksData);
        return false;
    }

    private async Task LoadData(ConfigKind kind, string cloudConfigName, string kPath)
    {
        try
        {
            // The version name is part of the lookup, so a new name misses the old text and leads
            // to a download. An empty result means nothing is stored.
            string text = _offlineModeManager.LoadConfig(cloudConfigName, kPath);
            if (text.Length == 0)
            {
                string path = ContentPaths.ConfigArchive(cloudConfigName, kPath);
                byte[]? bytes = await Get(ServiceAddresses.Join(_sources.Addresses.ContentHost, path));
                // The backup is asked when the first host gives null or an empty body.
                if (bytes is not { Length: > 0 }) bytes = await Get(ServiceAddresses.Join(_sources.Addresses.BackupHost, path));
                if (bytes is not { Length: > 0 })
                {
                    Fail(kind, "Failed to download " + kPath + " from both primary and backup URLs");
                    return;
                }
                // Caught separately from the download, so a damaged archive is logged as an unzip
                // failure.
                try
                {
                    text = Encoding.UTF8.GetString(UnZip(bytes));
                }
                catch (Exception e) when (e is InvalidDataException or IOException or DecoderFallbackException)
                {
                    Fail(kind, "Failed to unzip " + kPath + ": " + e.Message);
                    return;
                }
                // Checked before saving, because a stored empty text would look the same as none.
                if (text.Length == 0)
                {
                    Fail(kind, "Downloaded " + kPath + " but data is empty after unzip");
                    return;
                }
                _offlineModeManager.SaveConfig(cloudConfigName, kPath, text);
            }
            // The property has to be filled before OnCompleted, which decides by looking at both.
            if (kind == ConfigKind.GeneralData) JsonGeneralData = text;
            else JsonPacks = text;
            OnCompleted();
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or ArgumentException or InvalidOperationException)
        {
            Fail(kind, e.ToString());
        }
    }

    /// <summary>
    /// Gives null for a missing address, a missing client or an unsuccessful response, so the
    /// caller handles them alike.
    /// </summary>
    private async Task<byte[]?> Get(Uri? address)
    {
        if (address == null || _sources.Http is not { } http) return null;
        var response = await http.SendOnMainThread(new HttpGetRequest(address));
        return response.IsSuccess ? response.Body : null;
    }

    /// <summary>
    /// Runs after each successful load. The first one returns here because the other text is still
    /// empty; if the other load failed, it stays empty and success is never reported.
    /// </summary>
    private void OnCompleted()
    {
        if (JsonGeneralData.Length == 0 || JsonPacks.Length == 0) return;
        Log.Info(Channel.Config, "Configs was downloaded " + _downloadedConfigNames);
        Finish(true);
    }

    /// <summary>
    /// Registers and logs each failure, even when the other load has already settled the answer.
    /// </summary>
    private void Fail(ConfigKind kind, string message)
    {
        _remoteConfigManager.RegisterExternalConfigFailure(kind.ToString());
        Log.Warning(Channel.Config, message);
        Finish(false);
    }

    // The two downloads answer separately; the first failure, or both successes, is the action's one answer.
    private void Finish(bool result)
    {
        if (_finished) return;
        // Raised before Complete, so a call that comes back here from a completion handler is
        // ignored.
        _finished = true;
        Complete(result);
    }

    /// <summary>
    /// Reads the first entry whatever its name and ignores the rest. An archive without entries
    /// gives an empty array, which the caller reports as empty data.
    /// </summary>
    private static byte[] UnZip(byte[] data)
    {
        using var archive = new ZipArchive(new MemoryStream(data), ZipArchiveMode.Read);
        if (archive.Entries.Count == 0) return Array.Empty<byte>();
        using var entry = archive.Entries[0].Open();
        using var buffer = new MemoryStream();
        entry.CopyTo(buffer);
        return buffer.ToArray();
    }
}
