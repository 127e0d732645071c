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
/// are hidden. The reloaded composition builds its own ads manager, so the old one stays let go.
/// </summary>
public sealed class ReloadManager : Manager, ISceneReload
{
    [Inject] private GameStartBehaviour _gameStartBehaviour = null!;
    [Inject] private Context _context = null!;
    [Inject] private PrefabManager _prefabManager = null!;
    [Inject] private AsyncResourceFromBundleLoader _asyncResourceFromBundleLoader = null!;
    [Inject] private HudManager _hudManager = null!;

    public override void Initialize(GameConfig gameConfig)
    {
        // Deliberately not marked: the initialize state gives it its one-per-frame turn.
    }

    public void ReloadScene()
    {
        var scenes = _gameStartBehaviour.Runtime.Scenes;
        var active = scenes.ActiveScene;
        if (active == null) return;
        // The ads manager is reached through its interstitial face; it lets go of the ad network here.
        (_context.TryGet<IInterstitialAds>() as Manager)?.Dispose();
        _prefabManager.CollectAndUnloadUnusedAssets();
        _asyncResourceFromBundleLoader.ClearCache();
        _hudManager.HideAllAdditionals();
        scenes.Load(active.Name);
    }

    public override void Dispose() { }
}
