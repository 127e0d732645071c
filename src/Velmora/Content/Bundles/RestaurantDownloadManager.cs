using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;

namespace Velmora.Content.Bundles;

/// <summary>
/// Whether the current level's restaurant can be shown without a download, its bundle's download and
/// size, and the preload of its scene template. It stores nothing: the bundle cache is the answer.
/// </summary>
public sealed class RestaurantDownloadManager : Manager
{
    [Inject] private PrefabManager _prefabManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private AsyncResourceFromBundleLoader _asyncResourceFromBundleLoader = null!;

    private GameConfig _gameConfig = new();

    public RestaurantDownloadManager() { }

    public RestaurantDownloadManager(PrefabManager prefabManager, AsyncResourceFromBundleLoader bundles, Func<RestaurantType> currentRestaurant)
    {
        _prefabManager = prefabManager;
        _asyncResourceFromBundleLoader = bundles;
        CurrentRestaurant = currentRestaurant;
    }

    public event Action? DOWNLOAD_COMPLETED;

    /// <summary>The restaurant of the player's current level.</summary>
    public Func<RestaurantType>? CurrentRestaurant { get; set; }

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _gameConfig = gameConfig;
    }

    private RestaurantType Restaurant => CurrentRestaurant?.Invoke() ?? _userManager.LevelInfo.Type;

    private string? GetCurrentBundleName() => _asyncResourceFromBundleLoader.GetBundleNameByPrefab(Restaurant.ToString());

    public bool IsRestaurantDownloaded()
    {
        var name = GetCurrentBundleName();
        return !_asyncResourceFromBundleLoader.IsInBundles(name) || _asyncResourceFromBundleLoader.IsCached(name);
    }

    /// <summary>The current restaurant comes from a downloaded bundle; a built-in one is at hand without loading.</summary>
    public bool IsRestaurantFromBundle() => _asyncResourceFromBundleLoader.IsInBundles(GetCurrentBundleName());

    /// <summary>Kept for its callers; the answer always comes from the bundle cache.</summary>
    public void SetRestaurantDownloaded(bool isDownloaded) { }

    public AssetBundleResult? DownloadRestaurant()
    {
        var name = GetCurrentBundleName();
        _asyncResourceFromBundleLoader.StopLoadingExcept(name);
        return _asyncResourceFromBundleLoader.Download(name);
    }

    public void GetRestaurant()
    {
        var name = Restaurant.ToString();
        // The app's own scene is at hand: asked of the template loader it would only fail as a missing asset.
        if (_asyncResourceFromBundleLoader.IsBuiltInScene(name))
        {
            Log.Info(Channel.Bundle, "Built-in restaurant " + name + ": nothing to download");
            DOWNLOAD_COMPLETED?.Invoke();
            return;
        }
        Log.Info(Channel.Bundle, "Download start " + name);
        var result = _prefabManager.Get(name, false, PrefabPriority.Normal);
        result.COMPLETE += PrefabResultComplete;
        if (result.IsCompleted) PrefabResultComplete(result);
    }

    public float GetBundleSize()
    {
        var name = GetCurrentBundleName();
        if (name == null) return 0f;
        foreach (var row in _gameConfig.Bundles ?? [])
            if (string.Equals(row.Name, name, StringComparison.Ordinal)) return row.Size;
        return 0f;
    }

    private void PrefabResultComplete(PrefabResult result)
    {
        result.COMPLETE -= PrefabResultComplete;
        DOWNLOAD_COMPLETED?.Invoke();
        Log.Info(Channel.Bundle, "Download PrefabResultComplete " + result.Error);
    }

    public override void Dispose() { }
}
