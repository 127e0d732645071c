/*
 * Ends a level whose length is a number of customers. Finished or failed orders lower the counter
 * on the shared GameModel, added customers raise it, and CheckEnd reads it at the start, after a
 * counted order and when the game continues. Once it is below 1, the end goes to an active duel,
 * or to GameManager as a win or a failed main goal.
 */
using Velmora.Core.Injection;
using Velmora.Data.Records;
using Velmora.Level.Duel;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Module = Velmora.Core.States.Module;

namespace Velmora.Level.Objectives;

/// <summary>Counts the level's customers down; each customer counts once, served or lost.</summary>
public sealed class CustomersDurationObjectiveModule : Module
{
    [Inject] private GameManager _gameManager = null!;
    [Inject] private Velmora.Core.Injection.Context _context = null!;

    private GameModel _level = null!;

    public override void Initialize()
    {
        _level = _gameManager.Model;
        _gameManager.ORDER_COMPLETE += OnOrderComplete;
        _level.DurationObjectiveValue = _level.Info.DurationObjectiveValue;
        _level.MaxClients = _level.Info.DurationObjectiveValue;
        _gameManager.DURATION_OBJECTIVE_VALUE_ADD += OnValueAdd;
        _gameManager.GAME_CONTINUE += CheckEnd;
        CheckEnd();
    }

    private void OnOrderComplete(int place, OrderCompleteReason reason)
    {
        // A served order also reports Success when its customer leaves; FinishAllDishes has
        // already counted it, so counting here would take two.
        if (reason == OrderCompleteReason.Success) return;
        _level.DurationObjectiveValue -= 1;
        _level.SetChanged();
        CheckEnd();
    }

    /// <summary>
    /// Does not check the end itself, so on a continue the customers must be added before
    /// GAME_CONTINUE, or CheckEnd ends the level again.
    /// </summary>
    private void OnValueAdd(int value)
    {
        _level.MaxClients += value;
        _level.DurationObjectiveValue += value;
        _level.SetChanged();
    }

    private void CheckEnd()
    {
        if (_level.DurationObjectiveValue >= 1) return;
        if (_level.Info.Difficulty == DifficultyType.Darkchef && _context.TryGet<DarkchefDuelModule>() is { } duel && duel.IsActive())
        {
            duel.HandleLevelEnd();
            return;
        }
        // On a coins goal this includes combo coins still on their way: 90 counted plus 10 pending
        // reaches 100.
        int reached = _level.ReachedMainGoal;
        _gameManager.FireGameEnd(reached < _level.TargetMainGoalValue ? GameEndReason.FailMainGoal : GameEndReason.Win);
    }

    public override void Dispose()
    {
        _gameManager.ORDER_COMPLETE -= OnOrderComplete;
        _gameManager.DURATION_OBJECTIVE_VALUE_ADD -= OnValueAdd;
        _gameManager.GAME_CONTINUE -= CheckEnd;
    }
}
