namespace Velmora.LiveOps.DailyTasks.Tracking;

/// <summary>The tasks that need only the game's managers: kitchen upgrades, coin spending, boosters.</summary>
public sealed class DailyTasksLobbyTrackModule : DailyTasksBaseTrackModule
{
    protected override void SetUpTrackers() => _dailyTasksTrackManager.SetTrackers(new()
    {
        [DailyTaskType.UpgradeKitchen] = () => new UpgradeKitchenTracker(),
        [DailyTaskType.SpendCoins] = () => new SpendCoinsTracker(),
        [DailyTaskType.UseBoosters] = () => new UseBoostersTracker(),
    });
}
