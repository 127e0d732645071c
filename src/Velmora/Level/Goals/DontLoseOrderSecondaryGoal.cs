/*
 * Listens for failed orders and ends the level on the first that comes while
 * DurationObjectiveValue is above zero.
 */
using Velmora.Core.Injection;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Module = Velmora.Core.States.Module;

namespace Velmora.Level.Goals;

/// <summary>Fails the level when a customer leaves unserved while customers or time remain.</summary>
public sealed class DontLoseOrderSecondaryGoal : Module
{
    [Inject] private GameManager _gameManager = null!;

    public override void Initialize() => _gameManager.ORDER_COMPLETE += OnOrderComplete;

    private void OnOrderComplete(int place, OrderCompleteReason reason)
    {
        // With 1 left, a failed order loses the level; at 0 it is ignored here.
        if (reason != OrderCompleteReason.Fail || _gameManager.Model.DurationObjectiveValue <= 0) return;
        // Unsubscribes before firing, so further failed orders cannot end the game twice.
        _gameManager.ORDER_COMPLETE -= OnOrderComplete;
        _gameManager.FireGameEnd(GameEndReason.FailSecondGoal);
    }

    public override void Dispose() => _gameManager.ORDER_COMPLETE -= OnOrderComplete;
}
