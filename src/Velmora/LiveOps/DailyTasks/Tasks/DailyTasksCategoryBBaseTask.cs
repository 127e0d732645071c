namespace Velmora.LiveOps.DailyTasks.Tasks;

/// <summary>The combo tasks: measured like category A, told apart by the manager to hand them the combo record.</summary>
public abstract class DailyTasksCategoryBBaseTask : DailyTasksCategoryABaseTask
{
}
