using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;

namespace Velmora.Boot;

/// <summary>
/// Reloads the active engine scene (after a language change or a new progress source). The
/// scene's entry object goes with it, taking its composition along; the reloaded scene's
/// entry object composes the game again on its first frame.
/// </summary>
public sealed class ReloadManager : Manager
{
    [Inject] private GameStartBehaviour _gameStartBehaviour = null!;
    [Inject] private Context _context = null!;

    /// <summary>Run before the scene goes (release ads, unload unused assets, hide HUDs).</summary>
    public List<Action<Context>> BeforeReload { get; } = new();

    public override void Initialize(GameConfig gameConfig)
    {
        // Deliberately not marked: the initialize state gives it its one-per-frame turn.
    }

    public void ReloadScene()
    {
        var scenes = _gameStartBehaviour.Runtime.Scenes;
        var active = scenes.ActiveScene;
        if (active == null) return;
        foreach (var step in BeforeReload) step(_context);
        scenes.Load(active.Name);
    }

    public override void Dispose() { }
}
