/*
 * Passes each DISH_COMPLETE event on as one progress step while tracking is on, whatever the order
 * or dish index.
 */
namespace Velmora.Level.DailyTasks;

/// <summary>One per served dish.</summary>
public sealed class ServeDishesTracker : LevelTaskTracker
{
    public override void StartTracking() => _gameManager.DISH_COMPLETE += OnDishComplete;

    public override void StopTracking() => _gameManager.DISH_COMPLETE -= OnDishComplete;

    private void OnDishComplete(int orderIndex, int dishIndex) => FireProgressChanged(1);
}
