using Velmora.Content;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Level.Boosters;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.UI.GameViews;
using Velmora.UI.Huds;
using Velmora.UI.Loading;

namespace Velmora.Level.Play;

/// <summary>
/// The player's side of a level's start: the win popup built ahead, the level's HUDs once its
/// modules exist, the end of the loading screen and the level counted as attempted once play has
/// begun, and, when the loading screen has gone, the timed boosters the level starts with announced.
/// </summary>
public sealed class LevelOpening
{
    public const string kLevelWinPrefabPath = "Popups/LevelWin";

    [Inject] private GameManager _hub = null!;
    [Inject] private HudManager _huds = null!;
    [Inject] private LoadingManager _loading = null!;
    [Inject] private PrefabManager _prefabs = null!;

    private readonly LevelPopups _popups;
    private bool _waitsForLoading;

    public LevelOpening(LevelPopups popups)
    {
        _popups = popups;
    }

    /// <summary>Waits for the loading screen to go, to announce the timed boosters then.</summary>
    public void Initialize()
    {
        _loading.LOADING_COMPLETED += OnLoadingCompleted;
        _waitsForLoading = true;
    }

    /// <summary>The win popup is built once now, so the end of the level does not wait on its first build.</summary>
    public void PreloadWinPopup(GameView? gameView)
    {
        if (gameView == null) return;
        var result = _prefabs.Get(kLevelWinPrefabPath, sync: true);
        if (result.IsError)
        {
            Log.Warning(Channel.Restaurant, "Preload of " + kLevelWinPrefabPath + " failed: " + result.Error);
            return;
        }
        result.Instantiate(gameView.WindowsLayer)?.Destroy();
    }

    /// <summary>The modules are created and the tools initialized: the HUDs show, before the boosters taken are selected.</summary>
    public void ShowHuds(IReadOnlyList<Module> modules, Velmora.Store.RestaurantAds.RestaurantAdsManager? restaurantAds)
    {
        _huds.ShowSingle(() => new Velmora.Level.Hud.LevelHudMediator(_hub, modules));
        _huds.ShowAdditional(() => new Velmora.Level.Hud.PauseHudMediator(_hub));
        _huds.ShowAdditional(() => new Velmora.Level.Hud.BoosterIconHudMediator(_hub));
        if (restaurantAds != null) _huds.ShowAdditional(() => new Velmora.Store.RestaurantAds.RestaurantAdsHudMediator(restaurantAds, _hub));
    }

    /// <summary>Play has begun: the loading screen may close. The play state's level-start report counts the
    /// attempt after this, after the build, so the difficulty adjustment of a level's first play sees none.</summary>
    public void Begin() => _loading.TotalProgress = 100;

    /// <summary>The timed boosters this level starts with: chosen before it and with seconds granted.</summary>
    public List<BoosterType> ActiveTemporaryBoosters()
    {
        var model = _hub.Model;
        return TemporaryBoosters.kTypes.Where(t => BoosterBits.IsUsed(t, model) && !model.IsTemporaryBoosterFinished(t)).ToList();
    }

    public void Dispose()
    {
        StopWaiting();
        _huds.HideAllAdditionals();
        _huds.HideSingle();
    }

    private void OnLoadingCompleted()
    {
        StopWaiting();
        var timed = ActiveTemporaryBoosters();
        if (timed.Count > 0) _popups.TemporaryBoosters(timed, _hub.Model.TemporaryBoosterDurations);
    }

    private void StopWaiting()
    {
        if (!_waitsForLoading) return;
        _loading.LOADING_COMPLETED -= OnLoadingCompleted;
        _waitsForLoading = false;
    }
}
