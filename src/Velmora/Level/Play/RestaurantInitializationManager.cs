using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;

namespace Velmora.Level.Play;

/// <summary>
/// Joins the restaurant levels to start-up: once registered, it links the level's play module
/// into the core play state every time the game enters it.
/// </summary>
public sealed class RestaurantInitializationManager : Manager
{
    [Inject] private GameStateManager _gameStateManager = null!;

    /// <summary>Adds the manager to the game's start managers once.</summary>
    public static void TryAddToModule(FeatureList features)
    {
        if (features.StartManagers.OfType<RestaurantInitializationManager>().Any()) return;
        features.StartManagers.Add(new RestaurantInitializationManager());
    }

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _gameStateManager.CHANGE_STATE += OnChangeState;
    }

    private void OnChangeState(GameState state)
    {
        if (state is GamePlayState play) play.LinkModule<RestaurantGamePlayState>();
    }

    public override void Dispose() => _gameStateManager.CHANGE_STATE -= OnChangeState;
}
