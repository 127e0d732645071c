/*
 * Derives a mega combo goal from the dishes in the inherited level window and hands it to Apply,
 * which also sets the prize and the texts.
 */
using Velmora.Data;

namespace Velmora.LiveOps.DailyTasks.Tasks;

/// <summary>Mega combos: one for every ten dishes of the coming levels, at least one.</summary>
public sealed class CompleteMegaCombosTask : DailyTasksCategoryBBaseTask
{
    public const string kTitleLocalizationKey = "daily_task_complete_mega_combo_title";
    public const string kDescriptionLocalizationKey = "daily_task_complete_mega_combo_description";

    public const int kMegaComboDivisor = 10;

    public override string TitleLocalizationKey => kTitleLocalizationKey;
    public override string DescriptionLocalizationKey => kDescriptionLocalizationKey;
    public override DailyTaskType dailyTaskType => DailyTaskType.CompleteMegaCombos;

    /// <summary>
    /// Integer division rounds down, so 25 dishes give 2; 7 dishes would give 0, which Math.Max
    /// lifts to 1.
    /// </summary>
    public override void CalculateGoalAndPrize(int xValue, int prizeValue, GameConfig gameConfig) =>
        Apply(Math.Max(1, LevelWindow(xValue, gameConfig).Sum(l => l.GetDishesCount()) / kMegaComboDivisor), prizeValue);
}
