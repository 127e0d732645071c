using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Engine.Scenes;

namespace Velmora.Core.Startup;

/// <summary>
/// Reloads the active engine scene (after a language change or a new progress source) and
/// re-initializes the services that must see the new scene. Which services those are is a
/// hook, filled by the composition as the services land.
/// </summary>
public sealed class ReloadManager : Manager
{
    [Inject] private Context _context = null!;
    [Inject] private Injector _injector = null!;
    [Inject] private GameStateManager _gameStateManager = null!;
    [Inject] private GameStartBehaviour _gameStartBehaviour = null!;

    /// <summary>Run before the scene goes (release ads, unload unused assets, hide HUDs).</summary>
    public List<Action<Context>> BeforeReload { get; } = new();

    /// <summary>Run with the container's injector and configuration once the scene is back.</summary>
    public List<Action<Context, Injector, GameConfig>> AfterReload { get; } = new();

    public GameStateManager StateManager => _gameStateManager;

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
        var context = _context;
        var injector = _injector;
        void OnLoaded(Scene scene, SceneLoadMode mode)
        {
            scenes.SceneLoaded -= OnLoaded;
            var config = context.TryGet<GameConfig>() ?? new GameConfig();
            foreach (var step in AfterReload) step(context, injector, config);
        }
        scenes.SceneLoaded += OnLoaded;
        scenes.Load(active.Name);
    }

    public override void Dispose() { }
}
