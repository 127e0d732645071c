/*
 * Picks the restaurant track type and hands the track manager one factory per task type, so a
 * tracker is made only when its factory is called.
 */
using Velmora.LiveOps.DailyTasks;
using Velmora.LiveOps.DailyTasks.Tracking;

namespace Velmora.Level.DailyTasks;

/// <summary>The tasks counted inside a level: dishes, customers, foods, drinks, wins and combos, heard on the level's hub.</summary>
public sealed class DailyTasksRestaurantTrackModule : DailyTasksBaseTrackModule
{
    public override void Initialize()
    {
        // Set before base.Initialize, so the base start-up already finds the restaurant type in
        // this field.
        _trackType = TaskTrackType.Restaurant;
        base.Initialize();
    }

    /// <summary>
    /// Each call of an entry makes a new tracker.
    /// </summary>
    protected override void SetUpTrackers() => _dailyTasksTrackManager.SetTrackers(new()
    {
        [DailyTaskType.ServeDishes] = () => new ServeDishesTracker(),
        [DailyTaskType.ServeCustomers] = () => new ServeCustomersTracker(),
        [DailyTaskType.ServeFoods] = () => new ServeFoodsTracker(),
        [DailyTaskType.ServeDrinks] = () => new ServeDrinksTracker(),
        [DailyTaskType.WinLevels] = () => new WinLevelsTracker(),
        [DailyTaskType.CompleteMegaCombos] = () => new CompleteMegaCombosTracker(),
        [DailyTaskType.CompleteCombos] = () => new CompleteCombosTracker(),
    });
}
