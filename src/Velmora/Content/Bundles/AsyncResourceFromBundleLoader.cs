using System.Text.Json;
using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Engine.Net;

namespace Velmora.Content.Bundles;

/// <summary>
/// The bundle loader: reads the manifest, maps each template path to its bundle, opens or downloads
/// a bundle the first time one of its templates is asked for, and unloads bundles nothing links to.
/// </summary>
public sealed partial class AsyncResourceFromBundleLoader : ContentService, IAsyncLoader
{
    public const string kManifestPath = "Bundles/main_manifest";
    public const string kBackupFormat = "/oskirra/velmora/AddressableAssets/Android/{0}/{1}";
    public const string kAlwaysLoadedMark = "_loaded";
    public const int kMaxCapacity = 100;

    [Inject] private ActionManager _actionManager = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private BundleLoadAnalytics _bundleAnalytics = null!;

    private readonly List<Action<AssetBundleResult>> _completeListener = new();
    private readonly Dictionary<string, AssetBundleResult> _assetBundleRefs = new(StringComparer.Ordinal);
    private readonly Dictionary<string, BundleActionBase> _assetBundleActions = new(StringComparer.Ordinal);
    private readonly Dictionary<string, BundleData> _prefabToBundlesMap = new(StringComparer.Ordinal);
    private readonly HashSet<string> _remoteAddresses = new(StringComparer.Ordinal);
    private BundleData[] _bundleInfos = [];
    private IFrameDriver? _frames;

    public AsyncResourceFromBundleLoader() { }

    /// <summary>A loader wired by hand (tests, tools).</summary>
    public AsyncResourceFromBundleLoader(ContentSources sources, ActionManager actions, IFrameDriver frames, BundleLoadAnalytics analytics,
        GameConfig? config = null)
    {
        Sources = sources;
        _actionManager = actions;
        _frames = frames;
        _gameConfig = config ?? new GameConfig();
        _bundleAnalytics = analytics;
    }

    public event Action<AssetBundleResult> COMPLETE
    {
        add => _completeListener.Add(value);
        remove => _completeListener.Remove(value);
    }

    /// <summary>Told of every finished remote request, besides analytics: address, response code, error text.</summary>
    public Action<string, long, string>? OnBundleResponse { get; set; }

    /// <summary>Told of every remote request that threw, besides analytics: address, message.</summary>
    public Action<string, string>? OnBundleError { get; set; }

    public IFrameDriver Frames { get => _frames ??= InstalledFrames; set => _frames = value; }

    public IReadOnlyDictionary<string, BundleData> PrefabToBundlesMap => _prefabToBundlesMap;
    public IReadOnlyList<BundleData> BundleInfos => _bundleInfos;
    public IReadOnlyList<AssetBundleResult> Loading => _assetBundleRefs.Values.Where(r => !r.IsCompleted).ToList();
    public IReadOnlyList<AssetBundleResult> Used => _assetBundleRefs.Values.Where(r => r.IsCompleted && r.PrefabsCountMap.Count > 0).ToList();
    public IReadOnlyList<AssetBundleResult> NotUsed => _assetBundleRefs.Values.Where(r => r.IsCompleted && r.PrefabsCountMap.Count == 0).ToList();
    public int LoadingCount => Loading.Count;
    public int UsedCount => Used.Count;
    public int NotUsedCount => NotUsed.Count;

    /// <summary>
    /// Reads "Bundles/main_manifest" and builds the maps; no manifest means no bundles. The manifest is a few
    /// kilobytes, parsed where it loads: handed to a worker and back it held the start 35–45 ms, nearly all of it
    /// waiting for a busy task pool (its JSON code is compiled ahead, on a worker, while the window opens).
    /// </summary>
    public Task Initialize()
    {
        _prefabToBundlesMap.Clear();
        _remoteAddresses.Clear();
        if (!Sources.Resources.TryLoadText(kManifestPath, out var text))
        {
            _bundleInfos = [];
            return Task.CompletedTask;
        }
        BundleData[] parsed;
        try
        {
            parsed = JsonSerializer.Deserialize<BundleData[]>(text) ?? [];
        }
        catch (JsonException e)
        {
            Log.Error(Channel.Bundle, "Bundle manifest is not valid: " + e.Message);
            parsed = [];
        }
        var kept = new List<BundleData>();
        foreach (var entry in parsed)
        {
            if (!TrySetAddress(entry)) continue;
            kept.Add(entry);
            foreach (var prefab in entry.Prefabs) _prefabToBundlesMap[KeyOf(prefab)] = entry;
        }
        // The list is set first: opening a bundle looks up its backup address there.
        _bundleInfos = kept.ToArray();
        foreach (var entry in _bundleInfos)
            if (entry.Name.Contains(kAlwaysLoadedMark, StringComparison.Ordinal)) Get(entry.Path, entry.Version);
        return Task.CompletedTask;
    }

    /// <summary>The template key: the path's directory and its file name without extension.</summary>
    public static string KeyOf(string path)
    {
        var normal = path.Replace('\\', '/');
        int slash = normal.LastIndexOf('/');
        var dir = slash < 0 ? "" : normal[..slash];
        var stem = Path.GetFileNameWithoutExtension(normal[(slash + 1)..]);
        return dir.Length == 0 ? stem : dir + "/" + stem;
    }

    private bool TrySetAddress(BundleData entry)
    {
        entry.PlatformPath = BundleData.GetFullPath(entry.Path);
        if (entry.Internal)
        {
            entry.Path = entry.PlatformPath;
            return true;
        }
        var settings = Sources.Settings;
        // Without a content host, what the app carries itself (the restaurants' scenes) is played from
        // its own copy rather than asked for as a download that could never arrive.
        if (string.IsNullOrWhiteSpace(settings.ContentHost) && entry.Prefabs.Length > 0 && entry.Prefabs.All(HasBuiltInCopy)) return false;
        string path;
        try
        {
            // Names and versions come from data; only plain segments may become part of an address.
            path = ContentPaths.Bundle(entry.Version.ToString(System.Globalization.CultureInfo.InvariantCulture), entry.PlatformPath);
        }
        catch (ArgumentException e)
        {
            Log.Warning(Channel.Bundle, "Bundle entry skipped: " + e.Message);
            return false;
        }
        entry.Path = ServiceAddresses.Join(settings.ContentHost, path)?.ToString() ?? path;
        var backup = string.Format(System.Globalization.CultureInfo.InvariantCulture, kBackupFormat, entry.Version, entry.PlatformPath);
        entry.BackupPath = ServiceAddresses.Join(settings.BackupHost, backup)?.ToString() ?? "";
        _remoteAddresses.Add(entry.Path);
        return true;
    }

    private bool HasBuiltInCopy(string prefab) => Sources.SceneExists(prefab) || Sources.Resources.Exists(prefab);

    /// <summary>A scene the app carries and no kept bundle holds: it is played from the app's own copy, never asked for as a load.</summary>
    public bool IsBuiltInScene(string name) => !_prefabToBundlesMap.ContainsKey(KeyOf(name)) && Sources.SceneExists(name);

    public AssetBundleResult Get(string bundlePath, uint version)
    {
        if (_assetBundleRefs.TryGetValue(bundlePath, out var known)) return known;
        bool remote = _remoteAddresses.Contains(bundlePath) || bundlePath.StartsWith("https://", StringComparison.Ordinal)
                      || bundlePath.StartsWith("http://", StringComparison.Ordinal);
        var entry = _bundleInfos.FirstOrDefault(b => b.Path == bundlePath);
        var result = new AssetBundleResult(bundlePath, entry?.BackupPath ?? "");
        BundleActionBase action = remote
            ? new LoadBundleAction(result, version, Sources, Frames, OnLoadComplete, OnLoadError)
            {
                OnResponse = ReportResponse,
                OnRequestError = ReportRequestError,
            }
            : new LoadStreamingAssetBundle(result, version, Sources, Frames, OnLoadComplete, OnLoadError);
        _assetBundleRefs[bundlePath] = result;
        if (_assetBundleActions.Remove(bundlePath, out var older)) older.Dispose();
        _assetBundleActions[bundlePath] = action;
        _actionManager.AddAction(action);
        return result;
    }

    private void ReportResponse(string url, long code, string error)
    {
        _bundleAnalytics.EventBundleLoadResponce(url, code, error);
        OnBundleResponse?.Invoke(url, code, error);
    }

    private void ReportRequestError(string url, string message)
    {
        _bundleAnalytics.EventBundleLoadError(url, message);
        OnBundleError?.Invoke(url, message);
    }

    private void OnLoadComplete(AssetBundleResult result)
    {
        _assetBundleActions.Remove(result.Path);
        foreach (var listener in _completeListener.ToArray()) listener(result);
    }

    private void OnLoadError(AssetBundleResult result)
    {
        _assetBundleActions.Remove(result.Path);
        UnloadBundle(result);
    }

    public void UnloadBundle(AssetBundleResult result)
    {
        if (_assetBundleRefs.TryGetValue(result.Path, out var known) && ReferenceEquals(known, result))
            _assetBundleRefs.Remove(result.Path);
        result.Dispose();
    }

    public void Dispose()
    {
        foreach (var action in _assetBundleActions.Values.ToArray()) action.Dispose();
        _assetBundleActions.Clear();
        foreach (var result in _assetBundleRefs.Values.ToArray()) UnloadBundle(result);
        UnloadSceneBundles();
    }
}
