using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Contracts;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Level.Play;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Start;

/// <summary>
/// Turns the start-game request raised in the lobby into the play state: spends a life and the
/// chosen boosters, closes every window and switches to the player's current level.
/// </summary>
public sealed class LevelStartManager : Manager, ILevelStarter
{
    public const string kNoBoosterModelError = "Start level without selected booster model";

    [Inject] private BoosterManager _boosterManager = null!;
    // A composition may run with another window service (tests of the world map); nothing is then closed here.
    [Inject(Optional = true)] private WindowManager? _windowManager = null;
    [Inject] private GameStateManager _gameStateManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private StartGameProvider _startGameProvider = null!;
    [Inject] private LivesManager _livesManager = null!;
    [Inject(Optional = true)] private Velmora.LiveOps.LiveOpsManager? _liveOpsManager = null;

    private GameConfig? _gameConfig;
    private ISelectedBoosterModel? _model;

    public ISelectedBoosterModel? Model => _model;

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _gameConfig = gameConfig;
        _startGameProvider.GAME_START += StartFromLobby;
    }

    public override void Dispose()
    {
        if (_startGameProvider != null) _startGameProvider.GAME_START -= StartFromLobby;
    }

    public void SetBoostersModel(ISelectedBoosterModel model) => _model = model;

    public void DisposeBoostersModel() => _model = null;

    public void StartLevel() => StartFromLobby();

    /// <summary>The level start popup's request: the same start-game request the lobby's play button raises, with its boosters.</summary>
    public void StartCurrentLevel(ISelectedBoosterModel boosters)
    {
        SetBoostersModel(boosters);
        _startGameProvider.FireGameStart();
    }

    public void StartFromLobby()
    {
        // Inside a level the failed and restart popups raise the same request; the play state handles it.
        if (_gameStateManager.Current is GamePlayState) return;
        if (_model == null)
        {
            Log.Error(Channel.LevelStart, kNoBoosterModelError);
            return;
        }
        int index = _userManager.GetLevelIndex();
        _livesManager.Spend();
        _boosterManager.SpendBoosters(_model);
        _windowManager?.CloseAll();
        var level = _gameConfig != null && _gameConfig.LevelsCount > 0 ? _gameConfig.GetLevel(index) : default;
        var model = _model;
        Log.Info(Channel.LevelStart, "Start level " + (index + 1) + " in " + level.Type);
        _model = null;
        _gameStateManager.SwitchToState(new GamePlayState(index, model, level.Type.ToString(), Velmora.LiveOps.LiveOpsLevelSlots.For(_liveOpsManager),
            level.Difficulty == DifficultyType.Darkchef));
    }
}
