namespace Velmora.Level.DailyTasks;

/// <summary>One per served dish that is not marked as food: a drink.</summary>
public sealed class ServeDrinksTracker : LevelTaskTracker
{
    public override void StartTracking() => _gameManager.DISH_COMPLETE += OnDishComplete;

    public override void StopTracking() => _gameManager.DISH_COMPLETE -= OnDishComplete;

    private void OnDishComplete(int orderIndex, int dishIndex)
    {
        if (ServedDish.IsFood(_gameManager, orderIndex, dishIndex) == false) FireProgressChanged(1);
    }
}
