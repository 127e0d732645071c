using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Module = Velmora.Core.States.Module;

namespace Velmora.Level.Objectives;

/// <summary>
/// Counts the level's seconds down on the fixed step. At zero a coins level pays the orders
/// still open, and the result follows half a second later.
/// </summary>
public sealed class TimerDurationObjectiveModule : Module
{
    public const float kGameEndDelay = 0.5f;
    public const int kGameEndSeconds = 0;

    [Inject] private Timer _timer = null!;
    [Inject] private GameManager _gameManager = null!;

    private TimerDelayer _timerDelayer = null!;
    private bool _isEnded;
    private bool _isTicking;
    private float _gameEndTime;
    private float _gameTimeCoef;

    public override void Initialize()
    {
        var model = _gameManager.Model;
        // The game clock keeps running while paused, so the last half second is not held by a popup.
        _timerDelayer = new TimerDelayer(() => _gameManager.Clock.GameNow);
        _gameEndTime = model.Info.DurationObjectiveValue;
        float total = model.AdditionalObjectiveTime + model.Info.DurationObjectiveValue;
        _gameTimeCoef = _gameEndTime / (total == 0f ? 1f : total);
        if (_gameTimeCoef <= 0f) _gameTimeCoef = 1f;
        Subscribe();
        _gameManager.DURATION_OBJECTIVE_VALUE_ADD += OnValueAdd;
        _gameManager.GAME_CONTINUE += CheckEnd;
        _gameManager.GAME_END_DECISION += OnDecision;
        CheckEnd();
    }

    private void Subscribe()
    {
        if (_isTicking) return;
        _timer.FIXED_TICK += OnFixedTick;
        _isTicking = true;
    }

    private void Unsubscribe()
    {
        if (!_isTicking) return;
        _timer.FIXED_TICK -= OnFixedTick;
        _isTicking = false;
    }

    private void OnFixedTick()
    {
        _timerDelayer.Tick();
        if (_isEnded || _gameManager.IsPaused) return;
        _gameEndTime = Math.Max(_gameEndTime - _gameManager.Clock.FixedDeltaTime * _gameTimeCoef, 0f);
        int s = (int)MathF.Ceiling(_gameEndTime);
        var model = _gameManager.Model;
        if (s == model.DurationObjectiveValue) return;
        model.DurationObjectiveValue = s;
        model.SetChanged();
        CheckEnd();
    }

    private void CheckEnd()
    {
        var model = _gameManager.Model;
        if (model.DurationObjectiveValue > kGameEndSeconds) return;
        if (model.Info.MainGoal == MainGoalType.Coins)
        {
            foreach (var place in _gameManager.Orders.Keys.ToArray())
            {
                int price = _gameManager.CalculatePriceWithoutDDAWithFactor(place, model.CoinsFactor);
                model.AddMainGoalValue(price);
                model.AddCoins(price);
            }
        }
        _timerDelayer.DelayAction(kGameEndDelay, GameEnd);
        _isEnded = true;
    }

    private void GameEnd()
    {
        Unsubscribe();
        var model = _gameManager.Model;
        _gameManager.FireGameEnd(model.MainGoalValue < model.TargetMainGoalValue ? GameEndReason.FailMainGoal : GameEndReason.Win);
    }

    private void OnValueAdd(int value)
    {
        _isEnded = false;
        Subscribe();
        _gameEndTime += value;
        _gameManager.Model.DurationObjectiveValue = (int)MathF.Ceiling(_gameEndTime);
        _gameManager.Model.SetChanged();
    }

    private void OnDecision(GameEndDecision decision)
    {
        if (decision != GameEndDecision.Continue) return;
        Subscribe();
        _isEnded = false;
    }

    public override void Dispose()
    {
        Unsubscribe();
        _gameManager.DURATION_OBJECTIVE_VALUE_ADD -= OnValueAdd;
        _gameManager.GAME_CONTINUE -= CheckEnd;
        _gameManager.GAME_END_DECISION -= OnDecision;
        _timerDelayer.Dispose();
    }
}
