/*
 * Counts ORDER_COMPLETE events in the task's model between Initialize and Dispose, leaving out
 * orders that ended before all dishes were served.
 */
using Velmora.Core.Injection;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.LiveOps.DailyAchievements;

namespace Velmora.Level.DailyAchievements;

/// <summary>One per customer whose whole order was served.</summary>
public sealed class ServeCustomersDailyTask : DailyAchievementsBaseTask
{
    [Inject] private GameManager _gameManager = null!;

    public override void Initialize() => _gameManager.ORDER_COMPLETE += OnOrderComplete;

    public override void Dispose() => _gameManager.ORDER_COMPLETE -= OnOrderComplete;

    private void OnOrderComplete(int placeIndex, OrderCompleteReason reason)
    {
        // The place index is not looked at, so a later customer at the same place counts again.
        if (reason == OrderCompleteReason.FinishAllDishes) Model.Progress++;
    }
}
