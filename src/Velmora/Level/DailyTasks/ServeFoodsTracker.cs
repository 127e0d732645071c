namespace Velmora.Level.DailyTasks;

/// <summary>One per served dish that the order's dish list marks as food.</summary>
public sealed class ServeFoodsTracker : LevelTaskTracker
{
    public override void StartTracking() => _gameManager.DISH_COMPLETE += OnDishComplete;

    public override void StopTracking() => _gameManager.DISH_COMPLETE -= OnDishComplete;

    private void OnDishComplete(int orderIndex, int dishIndex)
    {
        if (ServedDish.IsFood(_gameManager, orderIndex, dishIndex) == true) FireProgressChanged(1);
    }
}
