using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data.Economy;
using Velmora.Level.Hub;
using Velmora.Level.Models;

namespace Velmora.Level.Play;

/// <summary>
/// Restarts the level when the level-failed popup asks to play again: spends a life, takes the
/// boosters the player chose and tells the play state to build the level anew.
/// </summary>
public sealed class GameRestartManager : IDisposable
{
    [Inject] private GameManager _gameManager = null!;
    [Inject] private StartGameProvider _startGameProvider = null!;
    // A restart spends a life where the game keeps lives.
    [Inject(Optional = true)] private LivesManager? _lives = null;
    // The picked boosters are spent from the player's inventory, where the composition keeps one.
    [Inject(Optional = true)] private BoosterManager? _boosters = null;
    [Inject(Optional = true)] private StorageManager? _storage = null;

    private ISelectedBoosterModel? _model;

    public void Initialize() => _startGameProvider.GAME_START += RestartLevel;

    public void SetBoostersModel(ISelectedBoosterModel model) => _model = model;

    public void DisposeBoostersModel() => _model = null;

    public void RestartLevel()
    {
        if (_model == null)
        {
            Log.Error(Channel.LevelStart, "Restart level without selected booster model");
            return;
        }
        _lives?.Spend();
        // The boosters picked for the new try are spent like those picked before any level.
        if (_storage != null) _boosters?.SpendBoosters(_model);
        _gameManager.Model.UsedBoosters = _model.UsedBoosters;
        _gameManager.FireGameEndDecision(GameEndDecision.Restart);
    }

    public void Dispose() => _startGameProvider.GAME_START -= RestartLevel;
}
