/*
 * Turns the dish count of the coming levels into a combo goal and stores it with the prize and
 * texts through the inherited Apply; counting progress is left to the base task.
 */
using Velmora.Data;

namespace Velmora.LiveOps.DailyTasks.Tasks;

/// <summary>Combos: nine for every ten dishes of the coming levels.</summary>
public sealed class CompleteCombosTask : DailyTasksCategoryBBaseTask
{
    public const string kTitleLocalizationKey = "daily_task_complete_combo_title";
    public const string kDescriptionLocalizationKey = "daily_task_complete_combo_description";

    public const float kComboMultiplier = 0.9f;

    public override string TitleLocalizationKey => kTitleLocalizationKey;
    public override string DescriptionLocalizationKey => kDescriptionLocalizationKey;
    public override DailyTaskType dailyTaskType => DailyTaskType.CompleteCombos;

    /// <summary>
    /// The cast drops the fraction: 25 dishes times 0.9 is 22.5, which gives a goal of 22.
    /// </summary>
    public override void CalculateGoalAndPrize(int xValue, int prizeValue, GameConfig gameConfig) =>
        Apply((int)(LevelWindow(xValue, gameConfig).Sum(l => l.GetDishesCount()) * kComboMultiplier), prizeValue);
}
