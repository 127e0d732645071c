/*
 * Draws the day's tasks, fills both medal bars and books the medals of finished tasks. A day reset
 * moves each category one step along its schedule, makes a saved model and a live task for it,
 * works out goal and prize from the remote record or the defaults, and then replaces the top bar.
 * Live tasks report back through events: progress saves the record, completion pays medals into
 * both bars. BuildTasksMap has to run before any task is made, and a remote record has to be
 * fetched before a reset to have an effect on it.
 */
using Velmora.Core;
using Velmora.Data;
using Velmora.Data.Save;
using Velmora.LiveOps.DailyTasks.PrizeBars;
using Velmora.LiveOps.DailyTasks.Tasks;
using Velmora.Services.RemoteConfig.Records;

namespace Velmora.LiveOps.DailyTasks;

public sealed partial class DailyTasksManager
{
    private void BuildTasksMap()
    {
        _tasksMap.Clear();
        _tasksMap[DailyTaskType.ServeDishes] = () => new ServeDishesTask();
        _tasksMap[DailyTaskType.ServeCustomers] = () => new ServeCustommersTask();
        _tasksMap[DailyTaskType.ServeFoods] = () => new ServeFoodsTask();
        _tasksMap[DailyTaskType.ServeDrinks] = () => new ServeDrinksTask();
        _tasksMap[DailyTaskType.WinLevels] = () => new WinLevelsTask();
        _tasksMap[DailyTaskType.CompleteMegaCombos] = () => new CompleteMegaCombosTask();
        _tasksMap[DailyTaskType.CompleteCombos] = () => new CompleteCombosTask();
        _tasksMap[DailyTaskType.UpgradeKitchen] = () => new UpgradeKitchenTask();
        _tasksMap[DailyTaskType.SpendCoins] = () => new SpendCoinsTask();
        _tasksMap[DailyTaskType.UseBoosters] = () => new UseBoostersTask();
    }

    // A new day: the schedule's next task of each category, a fresh top bar; the long bar runs on.
    private void ResetDailyTasks()
    {
        _dailyTasksModel.EarnedMedals = 0;
        // CalculateTask adds each new task's medals to this sum, so it has to be zero before
        // SetNextTasks runs.
        _dailyTasksModel.MedalsGoal = 0;
        // Counted from today's midnight, not from the moment of the reset: a day drawn at 15:00
        // ends nine hours later.
        _dailyTasksModel.TasksEndTime = Now().Date.AddHours(kTasksCooldownInHours);
        SetNextTasks();
        ResetTopBarRewards();
        Save();
    }

    // Every day its own top bar: an unclaimed prize of the day before is gone.
    private void ResetTopBarRewards()
    {
        var bars = Bars();
        _dailyTasksModel.TopBarModel = new PrizeBarModel { Rewards = Copy(bars.TopBarPrizes ?? kDefaults.GiftBars!.TopBarPrizes!), Goal = bars.TopBarGoal };
    }

    private void SetNextTasks()
    {
        foreach (var category in Enum.GetValues<DailyTaskCategory>()) SetNextTaskCategory(category);
        // A restaurant without drinks cannot serve any: that day asks for wins instead.
        var listA = _dailyTasksInfo.TasksInfo[DailyTaskCategory.A];
        // A missing game configuration counts as having no drinks. The extra step takes whatever
        // entry follows in the list, without a second check.
        if (listA[_dailyTasksModel.TaskSchedule[DailyTaskCategory.A]] == DailyTaskType.ServeDrinks
            && _gameConfig?.HasDrinksInRestaurant(_userManager.LevelInfo.Type) != true)
            SetNextTaskCategory(DailyTaskCategory.A);
        _dailyTasksModel.CurrentTasksModels = new List<DailyTaskModel>();
        // The old tasks are detached and disposed before new ones are made, so they no longer
        // report to this manager.
        ClearTasks();
        foreach (var category in Enum.GetValues<DailyTaskCategory>())
        {
            var model = new DailyTaskModel { Type = _dailyTasksInfo.TasksInfo[category][_dailyTasksModel.TaskSchedule[category]] };
            // The model is stored before its task is made, so a type without a factory keeps its
            // place in the saved list while _currentTasks gets no entry for it.
            _dailyTasksModel.CurrentTasksModels.Add(model);
            if (CreateTaskWithExistModel(model) is not { } task) continue;
            CalculateTask(task);
            _currentTasks.Add(task);
        }
    }

    private void SetNextTaskCategory(DailyTaskCategory category)
    {
        // A category missing from the schedule counts as -1 and so starts at index 0. Past the end
        // it wraps: with three entries, 2 becomes 3 and then 0.
        int next = _dailyTasksModel.TaskSchedule.GetValueOrDefault(category, -1) + 1;
        if (next >= _dailyTasksInfo.TasksInfo[category].Count || next < 0) next = 0;
        _dailyTasksModel.TaskSchedule[category] = next;
    }

    /// <summary>
    /// Serves both newly drawn models and those read back from the save. Injection comes before
    /// Initialize so that it can use the injected fields, and the handlers are attached last, so
    /// nothing raised during setup reaches the manager.
    /// </summary>
    private DailyTasksBaseTask? CreateTaskWithExistModel(DailyTaskModel model)
    {
        if (!_tasksMap.TryGetValue(model.Type, out var make))
        {
            Log.Error(Channel.Core, "[DailyTasks] No task for " + model.Type);
            return null;
        }
        var task = make();
        _injector.Inject(task);
        task.Initialize();
        task.SetModel(model);
        task.TASK_COMPLETED += OnTaskCompleted;
        task.TASK_PROGRESS_CHANGED += Save;
        return task;
    }

    /// <summary>
    /// Runs for newly drawn tasks only; a task rebuilt from the save keeps its stored goal and
    /// prize, and its medals are not added to MedalsGoal again. Each missing section of the remote
    /// record falls back to the defaults on its own.
    /// </summary>
    private void CalculateTask(DailyTasksBaseTask task)
    {
        var config = _dailyTasksRemoteConfig ?? kDefaults;
        var gameConfig = _gameConfig!;
        switch (task)
        {
            case DailyTasksCategoryBBaseTask combos:
                var b = config.Category2Combos ?? kDefaults.Category2Combos!;
                combos.CalculateGoalAndPrize(b.ExtraLevels, b.PrizeValue, gameConfig);
                break;
            case DailyTasksCategoryABaseTask progress:
                var a = config.Category1Progress ?? kDefaults.Category1Progress!;
                progress.CalculateGoalAndPrize(a.ExtraLevels, a.PrizeValue, gameConfig);
                break;
            case UpgradeKitchenTask upgrade:
                var c = config.Category3SpendCoins ?? kDefaults.Category3SpendCoins!;
                upgrade.CalculateGoalAndPrize(c.KitchenUpgradeRequirementsPercentage, c.PrizeValue);
                break;
            case SpendCoinsTask spend:
                var s = config.Category3SpendCoins ?? kDefaults.Category3SpendCoins!;
                // A remote record without tiers is read as one that left them out: the game's own tiers.
                var tiers = s.CoinsSpentTargetTiers is { Count: > 0 } remote ? remote : kDefaults.Category3SpendCoins!.CoinsSpentTargetTiers!;
                spend.CalculateGoalAndPrize(tiers, s.PrizeValue);
                break;
            case UseBoostersTask boosters:
                var d = config.Category4UseBoosters ?? kDefaults.Category4UseBoosters!;
                boosters.CalculateGoalAndPrize(d.MinTotalBoostersForDefaultTask, d.BoostersToUseTargetPercentage, d.PrizeValue,
                    d.DefaultTask ?? kDefaults.Category4UseBoosters!.DefaultTask!, d.BoosterTypes ?? new List<EntityType>(), gameConfig);
                break;
        }
        _dailyTasksModel.MedalsGoal += task.Model.CoinsReward;
    }

    // A new long bar: the next prize set in turn.
    private void ResetBottomBarRewards()
    {
        // Ten days from today's midnight: a bar begun at any hour on the 1st ends as the 11th
        // begins.
        _dailyTasksModel.BottomBarEndTime = Now().Date.AddHours(kBottomBarCooldownInHours);
        var bars = Bars();
        // A remote record without prize sets is read as one that left them out: the game's own sets.
        var sets = bars.BottomBarPrizes is { Count: > 0 } remote ? remote : kDefaults.GiftBars!.BottomBarPrizes!;
        int index = _dailyTasksModel.BottomRewardsIndex;
        // The saved index may not fit the current list, for example 4 when only three sets are
        // configured; the turn then restarts at the first.
        if (index < 0 || index >= sets.Count) index = 0;
        _dailyTasksModel.BottomBarModel = new PrizeBarWithStepsModel { Rewards = Copy(sets[index] ?? new List<Entity>()), Goal = bars.BottomBarGoal };
        // Stores the set for the next bar, not the one just used: with three sets, 0 leads to 1
        // and 2 leads back to 0.
        _dailyTasksModel.BottomRewardsIndex = index + 1 >= sets.Count ? 0 : index + 1;
        Save();
    }

    private GiftBars Bars() => (_dailyTasksRemoteConfig ?? kDefaults).GiftBars ?? kDefaults.GiftBars!;

    /// <summary>
    /// New entities keep the saved bars from sharing counts with the remote record or the static
    /// defaults.
    /// </summary>
    private static List<Entity> Copy(IEnumerable<Entity> rewards) => rewards.Select(r => new Entity(r.Id, r.Count)).ToList();

    private void ClearTasks()
    {
        foreach (var task in _currentTasks)
        {
            // Removing a handler that OnTaskCompleted has already detached does nothing, so
            // finished tasks can go through here too.
            task.TASK_COMPLETED -= OnTaskCompleted;
            task.TASK_PROGRESS_CHANGED -= Save;
            task.Dispose();
        }
        _currentTasks.Clear();
    }

    private void OnTaskCompleted(DailyTasksBaseTask task)
    {
        // Detached first, so a task that raises completion again is not paid twice.
        task.TASK_COMPLETED -= OnTaskCompleted;
        int medals = task.Model.CoinsReward;
        _dailyTasksModel.EarnedMedals += medals;
        _dailyTasksModel.TopBarModel.AddProgress(medals);
        _dailyTasksModel.BottomBarModel.AddProgress(medals);
        int category = (int)GetTaskCategory(task.dailyTaskType);
        _analyticManager.EventDailyTaskCompleted(category);
        Log.Info(Channel.Core, "[DailyTasks] Completed " + task.dailyTaskType + " for " + medals + " medals");
        // Looks at the saved models, so a task has to set its own status before raising the event,
        // or the last one would not count. The stored flag keeps later days from unlocking the
        // achievement again.
        if (_dailyTasksModel.CurrentTasksModels.All(m => m.Status is TaskStatus.CompletedNotClaimed or TaskStatus.Claimed)
            && !_dataManager.Load<bool>(DataType.HasCompletedAllDailyTasks))
        {
            UnlockAchievement?.Invoke(kAllTasksAchievement);
            _dataManager.Save(DataType.HasCompletedAllDailyTasks, true);
        }
        Save();
    }
}
