/*
 * Runs a level whose length is in seconds. Step lowers a fractional clock and copies it, rounded
 * up, to the shared GameModel; when that whole number changes, CheckEnd looks for zero. At zero it
 * pays open orders on a coins goal and queues GameEnd on the delayer, which GameStep drives and
 * which reports the result. _isEnded stops the countdown while _isTicking stays on, because the
 * queued end needs GameStep to keep ticking.
 */
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Effects;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Orders;
using Module = Velmora.Core.States.Module;

namespace Velmora.Level.Objectives;

/// <summary>
/// Counts the level's seconds down on the level step. At zero a coins level pays the orders
/// still open, and the result follows half a second later.
/// </summary>
public sealed class TimerDurationObjectiveModule : Module, ILevelStep, IGameClockStep
{
    public const float kGameEndDelay = 0.5f;
    public const int kGameEndSeconds = 0;

    [Inject] private GameManager _gameManager = null!;
    [Inject] private EffectManager _effects = null!;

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
        // Stretches the configured seconds over any additional time: 60 with 20 more gives 0.75,
        // so the clock lasts 80 seconds. The model's additional time is 0, which makes the factor
        // 1.
        _gameTimeCoef = _gameEndTime / (total == 0f ? 1f : total);
        // A level of zero duration would give 0 and freeze the clock, so seconds added later would
        // not run down.
        if (_gameTimeCoef <= 0f) _gameTimeCoef = 1f;
        StartTicking();
        _gameManager.DURATION_OBJECTIVE_VALUE_ADD += OnValueAdd;
        _gameManager.GAME_CONTINUE += CheckEnd;
        _gameManager.GAME_END_DECISION += OnDecision;
        CheckEnd();
    }

    private void StartTicking() => _isTicking = true;

    private void StopTicking() => _isTicking = false;

    /// <summary>The end's half second runs on the game clock, so a popup does not hold it.</summary>
    public void GameStep(float deltaTime)
    {
        if (_isTicking) _timerDelayer.Tick();
    }

    public void Step(float deltaTime)
    {
        if (!_isTicking || _isEnded) return;
        _gameEndTime = Math.Max(_gameEndTime - deltaTime * _gameTimeCoef, 0f);
        // Rounded up, so 0.2 seconds left still shows 1 and the level ends only at exactly 0.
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
                // Adds silently, so it comes before AddCoins, whose notice then covers both
                // values.
                model.AddMainGoalValue(price);
                model.AddCoins(price);
                // Coins rain only on the bubbles the player had already served something on.
                var order = _gameManager.Orders[place];
                if (order.Model.CompletedDishes.Any(done => done) && order.View is OrderView bubble)
                    _effects.FireCoinsDropOnOrder(new[] { bubble.Transform.Position });
            }
        }
        _timerDelayer.DelayAction(kGameEndDelay, GameEnd);
        _isEnded = true;
    }

    private void GameEnd()
    {
        // Comes before the result goes out: a listener that continues at once would otherwise have
        // its restarted ticking switched off.
        StopTicking();
        var model = _gameManager.Model;
        _gameManager.FireGameEnd(model.MainGoalValue < model.TargetMainGoalValue ? GameEndReason.FailMainGoal : GameEndReason.Win);
    }

    private void OnValueAdd(int value)
    {
        _isEnded = false;
        StartTicking();
        // Added to the fractional clock, not to the rounded value: 12.3 plus 10 becomes 22.3 and
        // shows 23.
        _gameEndTime += value;
        _gameManager.Model.DurationObjectiveValue = (int)MathF.Ceiling(_gameEndTime);
        _gameManager.Model.SetChanged();
    }

    private void OnDecision(GameEndDecision decision)
    {
        if (decision != GameEndDecision.Continue) return;
        StartTicking();
        _isEnded = false;
    }

    public override void Dispose()
    {
        // With ticking off, neither step method touches the disposed delayer or the model.
        StopTicking();
        _gameManager.DURATION_OBJECTIVE_VALUE_ADD -= OnValueAdd;
        _gameManager.GAME_CONTINUE -= CheckEnd;
        _gameManager.GAME_END_DECISION -= OnDecision;
        _timerDelayer.Dispose();
    }
}
