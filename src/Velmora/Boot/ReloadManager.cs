using Velmora.Content;
using Velmora.Content.Bundles;
using Velmora.Core;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.UI.Huds;

namespace Velmora.Boot;

/// <summary>
/// Reloads the active engine scene (after a language change or a new progress source). The
/// scene's entry object goes with it, taking its composition along; the reloaded scene's
/// entry object composes the game again on its first frame. Before the scene goes the ads
/// manager is let go, unreferenced assets and the bundle cache are dropped and the extra HUDs
/// are hidden; once the scene is back the ads manager is brought up again.
/// </summary>
public sealed class ReloadManager : Manager, ISceneReload
{
    [Inject] private GameStartBehaviour _gameStartBehaviour = null!;
    [Inject] private Context _context = null!;
    [Inject] private Injector _injector = null!;
    [Inject] private PrefabManager _prefabManager = null!;
    [Inject] private AsyncResourceFromBundleLoader _asyncResourceFromBundleLoader = null!;
    [Inject] private HudManager _hudManager = null!;
    [Inject] private GameConfig _config = null!;

    private Manager? _adsManager;

    public override void Initialize(GameConfig gameConfig)
    {
        // Deliberately not marked: the initialize state gives it its one-per-frame turn.
    }

    public void ReloadScene()
    {
        var scenes = _gameStartBehaviour.Runtime.Scenes;
        var active = scenes.ActiveScene;
        if (active == null) return;
        scenes.SceneLoaded -= OnSceneLoaded;
        scenes.SceneLoaded += OnSceneLoaded;
        // The ads manager is reached through its interstitial face; only a manager can be brought up again.
        _adsManager = _context.TryGet<IInterstitialAds>() as Manager;
        _adsManager?.Dispose();
        _prefabManager.CollectAndUnloadUnusedAssets();
        _asyncResourceFromBundleLoader.ClearCache();
        _hudManager.HideAllAdditionals();
        scenes.Load(active.Name);
    }

    private void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        _gameStartBehaviour.Runtime.Scenes.SceneLoaded -= OnSceneLoaded;
        var ads = _adsManager;
        _adsManager = null;
        if (ads == null) return;
        _injector.Inject(ads);
        ads.Initialize(_config);
    }

    public override void Dispose() { }
}
