namespace Velmora.LiveOps.DailyTasks;

/// <summary>
/// The fixed task catalogue. The order inside each category is the schedule: each new day takes the
/// next task of every category, wrapping at the end of its list.
/// </summary>
public sealed class DailyTaskssInfo
{
    public DailyTaskssInfo()
    {
        TasksInfo[DailyTaskCategory.A] = TasksCategoryA;
        TasksInfo[DailyTaskCategory.B] = TasksCategoryB;
        TasksInfo[DailyTaskCategory.C] = TasksCategoryC;
        TasksInfo[DailyTaskCategory.D] = TasksCategoryD;
    }

    public List<DailyTaskType> TasksCategoryA { get; } = new()
    {
        DailyTaskType.ServeDishes, DailyTaskType.ServeCustomers, DailyTaskType.ServeFoods, DailyTaskType.ServeDrinks, DailyTaskType.WinLevels,
    };

    public List<DailyTaskType> TasksCategoryB { get; } = new() { DailyTaskType.CompleteMegaCombos, DailyTaskType.CompleteCombos };

    public List<DailyTaskType> TasksCategoryC { get; } = new() { DailyTaskType.UpgradeKitchen, DailyTaskType.SpendCoins };

    public List<DailyTaskType> TasksCategoryD { get; } = new() { DailyTaskType.UseBoosters };

    public Dictionary<DailyTaskCategory, List<DailyTaskType>> TasksInfo { get; } = new();

    /// <summary>The category whose list holds the type; a type in no list counts as A.</summary>
    public DailyTaskCategory CategoryOf(DailyTaskType type)
    {
        foreach (var (category, list) in TasksInfo)
            if (list.Contains(type)) return category;
        return DailyTaskCategory.A;
    }
}
