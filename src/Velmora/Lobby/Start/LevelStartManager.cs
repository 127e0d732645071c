using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Levels;
using Velmora.Level.Play;

namespace Velmora.Lobby.Start;

/// <summary>
/// The lobby's play button: holds the boosters chosen for the next level start and, when the
/// player presses play in the lobby (the level start popup, the kitchen shop opened from it, or
/// the level button where there is no popup), asks the starter for the player's current level.
/// </summary>
public sealed class LevelStartManager : Manager, ILevelStartSelection
{
    public const string kNoBoosterModelError = "Start level without selected booster model";

    [Inject] private UserManager _userManager = null!;
    [Inject] private StartGameProvider _startGameProvider = null!;
    [Inject] private ILevelStarter _starter = null!;
    [Inject] private Velmora.UI.GameViews.GameView _gameView = null!;

    private GameConfig? _gameConfig;
    private ISelectedBoosterModel? _model;
    private IDisposable? _playButton;

    public ISelectedBoosterModel? Model => _model;

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _gameConfig = gameConfig;
        // The lobby answers play for the whole session; a running level holds it over the lobby's claim.
        _playButton = _startGameProvider.Hold(StartFromLobby);
    }

    public override void Dispose()
    {
        _playButton?.Dispose();
        _playButton = null;
    }

    public void SetBoostersModel(ISelectedBoosterModel model) => _model = model;

    public void DisposeBoostersModel() => _model = null;

    public void StartLevel() => StartFromLobby();

    // The player's current level with the boosters chosen; null without a choice or without levels.
    private LevelRequest? Request()
    {
        if (_model == null || _gameConfig is not { LevelsCount: > 0 } config) return null;
        return LevelRequest.For(config.GetLevel(_userManager.GetLevelIndex()), _model.UsedBoosters, LevelSource.Lobby);
    }

    public void StartFromLobby()
    {
        if (_model == null)
        {
            Log.Error(Channel.LevelStart, kNoBoosterModelError);
            return;
        }
        var request = Request();
        _model = null;
        if (request == null)
        {
            Log.Error(Channel.LevelStart, "Start level without configured levels");
            return;
        }
        _gameView.CanvasOrder.ChangeCanvasOrder(Velmora.UI.Behaviours.CanvasOrderHelper.kLevelOrder);
        _starter.Start(request);
    }
}
