/*
 * Sets the goal to the number of customers summed over the inherited level window, while Apply
 * fills in the prize and the texts.
 */
using Velmora.Data;

namespace Velmora.LiveOps.DailyTasks.Tasks;

/// <summary>Serve every customer of the coming levels.</summary>
public sealed class ServeCustommersTask : DailyTasksCategoryABaseTask
{
    public const string kTitleLocalizationKey = "daily_task_serve_customers_title";
    public const string kDescriptionLocalizationKey = "daily_task_serve_customers_description";

    public override string TitleLocalizationKey => kTitleLocalizationKey;
    public override string DescriptionLocalizationKey => kDescriptionLocalizationKey;
    public override DailyTaskType dailyTaskType => DailyTaskType.ServeCustomers;

    /// <summary>
    /// A level whose Customers is null adds 0 instead of throwing, so the other levels still count.
    /// </summary>
    public override void CalculateGoalAndPrize(int xValue, int prizeValue, GameConfig gameConfig) =>
        Apply(LevelWindow(xValue, gameConfig).Sum(l => l.Customers?.Length ?? 0), prizeValue);
}
