/*
 * Takes the level count it is given as the goal itself, without consulting the level window.
 */
using Velmora.Data;

namespace Velmora.LiveOps.DailyTasks.Tasks;

/// <summary>Win as many levels as the record says.</summary>
public sealed class WinLevelsTask : DailyTasksCategoryABaseTask
{
    public const string kTitleLocalizationKey = "daily_task_win_levels_title";
    public const string kDescriptionLocalizationKey = "daily_task_win_levels_description";

    public override string TitleLocalizationKey => kTitleLocalizationKey;
    public override string DescriptionLocalizationKey => kDescriptionLocalizationKey;
    public override DailyTaskType dailyTaskType => DailyTaskType.WinLevels;

    /// <summary>
    /// Since gameConfig goes unused, the goal stays at xValue even when fewer levels remain in the
    /// list.
    /// </summary>
    public override void CalculateGoalAndPrize(int xValue, int prizeValue, GameConfig gameConfig) =>
        Apply(xValue, prizeValue);
}
