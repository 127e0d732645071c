using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data.Economy;
using Velmora.Level.Hub;
using Velmora.Level.Models;

namespace Velmora.Level.Play;

/// <summary>
/// Restarts the level when its failed or restart popup asks to play again. While the level runs
/// it holds the play button, so a play pressed in the level is a restart; the restart takes the
/// boosters the player chose and leaves through the level's restart decision, which starts the
/// same level again as a restart request (the life and the boosters are spent by the start).
/// </summary>
public sealed class GameRestartManager : IDisposable
{
    [Inject] private GameManager _gameManager = null!;
    [Inject] private StartGameProvider _startGameProvider = null!;

    private ISelectedBoosterModel? _model;
    private IDisposable? _playButton;

    public void Initialize() => _playButton = _startGameProvider.Hold(RestartLevel);

    public void SetBoostersModel(ISelectedBoosterModel model) => _model = model;

    public void DisposeBoostersModel() => _model = null;

    public void RestartLevel()
    {
        if (_model == null)
        {
            Log.Error(Channel.LevelStart, "Restart level without selected booster model");
            return;
        }
        _gameManager.Model.UsedBoosters = _model.UsedBoosters;
        _gameManager.FireGameEndDecision(GameEndDecision.Restart);
    }

    public void Dispose()
    {
        _playButton?.Dispose();
        _playButton = null;
    }
}
