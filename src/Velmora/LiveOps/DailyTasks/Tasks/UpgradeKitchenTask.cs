/*
 * Computes an upgrade goal from the shop's remaining upgrade count and writes it, the prize and
 * the texts to the model; progress arrives from the attached tracker.
 */
using Velmora.Core.Injection;
using Velmora.Data.Economy;

namespace Velmora.LiveOps.DailyTasks.Tasks;

/// <summary>Buy kitchen upgrades: a share of the upgrade steps still open in the current restaurant, never fewer than three.</summary>
public sealed class UpgradeKitchenTask : DailyTasksBaseTask
{
    public const string kTitleLocalizationKey = "daily_task_upgrade_kitchen_title";
    public const string kDescriptionLocalizationKey = "daily_task_upgrade_kitchen_description";
    public const int kMinGoal = 3;

    [Inject] private ShopManager _shopManager = null!;

    public override string TitleLocalizationKey => kTitleLocalizationKey;
    public override string DescriptionLocalizationKey => kDescriptionLocalizationKey;
    public override DailyTaskType dailyTaskType => DailyTaskType.UpgradeKitchen;

    public void CalculateGoalAndPrize(float kitchenUpgradeValue, int prizeValue)
    {
        _model.Goal = GoalFor(_shopManager.GetRemainUpgradesCount(), kitchenUpgradeValue);
        SetPrize(prizeValue);
        SetUpLocalization(_model.Goal);
    }

    /// <summary>
    /// Rounds up and then applies the minimum: 30 remaining at 0.25 is 7.5, so 8; 4 remaining gives
    /// 1, raised to 3.
    /// </summary>
    public static int GoalFor(int remaining, float kitchenUpgradeValue)
    {
        float product = remaining * kitchenUpgradeValue;
        // Casting NaN or infinity to int has no dependable result, so such a product takes the
        // minimum.
        if (!float.IsFinite(product)) return kMinGoal;
        return Math.Max(kMinGoal, (int)MathF.Ceiling(product));
    }
}
