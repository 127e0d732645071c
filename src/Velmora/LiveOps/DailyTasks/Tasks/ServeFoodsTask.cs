/*
 * Supplies the goal for food dishes by summing GetFoodsCount over the level window; the inherited
 * Apply writes the result to the model.
 */
using Velmora.Data;

namespace Velmora.LiveOps.DailyTasks.Tasks;

/// <summary>Serve the food dishes of the coming levels.</summary>
public sealed class ServeFoodsTask : DailyTasksCategoryABaseTask
{
    public const string kTitleLocalizationKey = "daily_task_serve_foods_title";
    public const string kDescriptionLocalizationKey = "daily_task_serve_foods_description";

    public override string TitleLocalizationKey => kTitleLocalizationKey;
    public override string DescriptionLocalizationKey => kDescriptionLocalizationKey;
    public override DailyTaskType dailyTaskType => DailyTaskType.ServeFoods;

    /// <summary>
    /// Near the end of the level list the window is shorter than xValue, so the sum covers just the
    /// levels left.
    /// </summary>
    public override void CalculateGoalAndPrize(int xValue, int prizeValue, GameConfig gameConfig) =>
        Apply(LevelWindow(xValue, gameConfig).Sum(l => l.GetFoodsCount()), prizeValue);
}
