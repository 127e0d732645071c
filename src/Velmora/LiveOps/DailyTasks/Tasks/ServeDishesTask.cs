/*
 * Sums the dishes of the level window into the goal and leaves prize, texts and progress counting
 * to the base classes.
 */
using Velmora.Data;

namespace Velmora.LiveOps.DailyTasks.Tasks;

/// <summary>Serve every dish of the coming levels.</summary>
public sealed class ServeDishesTask : DailyTasksCategoryABaseTask
{
    public const string kTitleLocalizationKey = "daily_task_serve_dishes_title";
    public const string kDescriptionLocalizationKey = "daily_task_serve_dishes_description";

    public override string TitleLocalizationKey => kTitleLocalizationKey;
    public override string DescriptionLocalizationKey => kDescriptionLocalizationKey;
    public override DailyTaskType dailyTaskType => DailyTaskType.ServeDishes;

    /// <summary>
    /// The window starts at index Level - 1: at level 5 with an xValue of 3 it asks for three
    /// levels from index 4.
    /// </summary>
    public override void CalculateGoalAndPrize(int xValue, int prizeValue, GameConfig gameConfig) =>
        Apply(LevelWindow(xValue, gameConfig).Sum(l => l.GetDishesCount()), prizeValue);
}
