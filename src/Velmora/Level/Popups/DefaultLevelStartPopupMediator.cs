using System.Globalization;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Level.Play;
using Velmora.Services.Performance;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>
/// The level start popup: shows the level and its goal, lets the player pick boosters they hold
/// (one of each is spent when the level starts) and starts the level, a life spent.
/// </summary>
public sealed class DefaultLevelStartPopupMediator : LevelPopupMediator<LevelStartPopupView, LevelStartPopupView.Input>
{
    [Inject] private GameConfig _config = null!;
    [Inject] private GameStateManager _states = null!;
    [Inject(Optional = true)] private UserManager? _user = null;
    [Inject(Optional = true)] private BoosterManager? _boosters = null;
    [Inject(Optional = true)] private LivesManager? _lives = null;
    // The lobby's start request spends the life and the boosters; without it the popup starts the level itself.
    [Inject(Optional = true)] private Velmora.Lobby.Start.LevelStartManager? _levelStart = null;
    [Inject(Optional = true)] private StartGameProvider? _startGame = null;
    [Inject(Optional = true)] private PerformanceManager? _performance = null;
    [Inject(Optional = true)] private Velmora.LiveOps.LiveOpsManager? _liveOps = null;

    private LevelStartModel _model = new(0);

    public LevelStartModel Model => _model;

    /// <param name="args">The level index to start; the player's current level without one.</param>
    public override void Initialize(object[] args)
    {
        int index = args.Length > 0 && args[0] is int i ? i : _user?.LevelInfo.Index ?? 0;
        _model = new LevelStartModel(index);
    }

    protected override void OnShow()
    {
        _performance?.ProcessLevelStart(_view!.SceneObject);
        Caption(_view!.PlayButton, "button_play", "Play");
        if (_view.BoostersTitle != null) _view.BoostersTitle.Value = Text("level_start_boosters_title", "Take boosters along");
        Refresh();
    }

    protected override void OnInput(LevelStartPopupView.Input input, object? arg)
    {
        if (input == LevelStartPopupView.Input.Booster && arg is BoosterType booster) SelectBooster(booster);
        else if (input == LevelStartPopupView.Input.Play) Play();
    }

    private void SelectBooster(BoosterType booster)
    {
        // A booster the player holds none of is bought elsewhere; here it cannot be chosen.
        if (!_model.IsSelected(booster) && (_boosters?.GetCount(booster.ToEntity()) ?? 0) <= 0)
        {
            _windowManager.Open(WindowPopUp.BuyBooster, booster);
            return;
        }
        _model.Toggle(booster);
        Refresh();
    }

    private void Play()
    {
        if (_lives != null && !_lives.CanSpend())
        {
            _windowManager.Open(WindowPopUp.MoreLives);
            return;
        }
        if (_levelStart != null && _startGame != null && _model.LevelIndex == (_user?.GetLevelIndex() ?? _model.LevelIndex))
        {
            _levelStart.SetBoostersModel(_model);
            _startGame.FireGameStart();
            return;
        }
        _lives?.Spend();
        _boosters?.SpendBoosters(_model);
        var level = _config.GetLevel(_model.LevelIndex);
        _windowManager.Close(this);
        _states.SwitchToState(new GamePlayState(level.Index, _model, level.Type.ToString(), Velmora.LiveOps.LiveOpsLevelSlots.For(_liveOps), level.Difficulty == DifficultyType.Darkchef));
    }

    private void Refresh()
    {
        var view = _view;
        if (view == null) return;
        var level = _config.LevelsCount > 0 ? _config.GetLevel(_model.LevelIndex) : default;
        view.TitleText!.Value = string.Format(CultureInfo.InvariantCulture, Text("current_level", "Level {0}"), level.Index + 1);
        view.GoalText!.Value = GoalLine(level);
        for (int i = 0; i < LevelStartPopupView.kBoosters.Length && i < view.BoosterCounts.Length; i++)
        {
            var booster = LevelStartPopupView.kBoosters[i];
            view.SetBooster(i, _boosters?.GetCount(booster.ToEntity()) ?? 0, _model.IsSelected(booster));
        }
    }

    private string GoalLine(LevelInfo level)
    {
        string what = level.MainGoal switch
        {
            MainGoalType.Dishes => Text("goal_dishes", "Serve {0} dishes"),
            MainGoalType.Likes => Text("goal_likes", "Collect {0} likes"),
            _ => Text("goal_coins", "Earn {0} coins"),
        };
        return string.Format(CultureInfo.InvariantCulture, what, level.MainGoalValue);
    }
}
