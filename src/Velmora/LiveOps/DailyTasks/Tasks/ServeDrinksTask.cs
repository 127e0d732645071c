/*
 * Supplies the drinks goal for the day, summed over the level window, and relies on the base
 * classes for storing and counting it.
 */
using Velmora.Data;

namespace Velmora.LiveOps.DailyTasks.Tasks;

/// <summary>Serve the drinks of the coming levels.</summary>
public sealed class ServeDrinksTask : DailyTasksCategoryABaseTask
{
    public const string kTitleLocalizationKey = "daily_task_serve_drinks_title";
    public const string kDescriptionLocalizationKey = "daily_task_serve_drinks_description";

    public override string TitleLocalizationKey => kTitleLocalizationKey;
    public override string DescriptionLocalizationKey => kDescriptionLocalizationKey;
    public override DailyTaskType dailyTaskType => DailyTaskType.ServeDrinks;

    /// <summary>
    /// Apply stores the goal before it builds the texts, because the description may carry the goal
    /// in its {0} placeholder.
    /// </summary>
    public override void CalculateGoalAndPrize(int xValue, int prizeValue, GameConfig gameConfig) =>
        Apply(LevelWindow(xValue, gameConfig).Sum(l => l.GetDrinksCount()), prizeValue);
}
