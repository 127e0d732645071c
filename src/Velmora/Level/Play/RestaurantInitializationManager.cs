using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Play;

/// <summary>
/// Joins the restaurant levels to start-up: once registered, it fills the map from tool views to
/// tool modules when the game starts up, and links the level's play module into the core play
/// state every time the game enters it.
/// </summary>
public sealed class RestaurantInitializationManager : Manager
{
    [Inject] private GameStateManager _gameStateManager = null!;

    private GameConfig? _gameConfig;

    /// <summary>Adds the manager to the game's start managers once.</summary>
    public static void TryAddToModule(FeatureList features)
    {
        if (features.StartManagers.OfType<RestaurantInitializationManager>().Any()) return;
        features.StartManagers.Add(new RestaurantInitializationManager());
    }

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _gameConfig = gameConfig;
        _gameStateManager.CHANGE_STATE += OnChangeState;
    }

    /// <summary>Fills the configuration's map from each kitchen tool view type to the module that serves it.</summary>
    public void LinkTools()
    {
        if (_gameConfig != null) ToolModuleMap.Fill(_gameConfig.ToolViewToModuleMap);
    }

    private void OnChangeState(GameState state)
    {
        if (state is IInitializeState) LinkTools();
        else if (state is GamePlayState play) play.LinkModule<RestaurantGamePlayState>();
    }

    public override void Dispose() => _gameStateManager.CHANGE_STATE -= OnChangeState;
}
