using Velmora.Level.Models;

namespace Velmora.Level.DailyTasks;

/// <summary>One per customer whose last dish was served; a customer who leaves unserved counts nothing.</summary>
public sealed class ServeCustomersTracker : LevelTaskTracker
{
    public override void StartTracking() => _gameManager.ORDER_COMPLETE += OnOrderComplete;

    public override void StopTracking() => _gameManager.ORDER_COMPLETE -= OnOrderComplete;

    private void OnOrderComplete(int placeIndex, OrderCompleteReason reason)
    {
        if (reason == OrderCompleteReason.FinishAllDishes) FireProgressChanged(1);
    }
}
