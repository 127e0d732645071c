using Velmora.Core.Injection;
using Velmora.Data.Economy;
using Velmora.Services.RemoteConfig.Records;

namespace Velmora.LiveOps.DailyTasks.Tasks;

/// <summary>Spend coins: the player's coin balance times the factor of the balance's tier.</summary>
public sealed class SpendCoinsTask : DailyTasksBaseTask
{
    public const string kTitleLocalizationKey = "daily_task_spend_coins_title";
    public const string kDescriptionLocalizationKey = "daily_task_spend_coins_description";

    [Inject] private StorageManager _storageManager = null!;

    public override string TitleLocalizationKey => kTitleLocalizationKey;
    public override string DescriptionLocalizationKey => kDescriptionLocalizationKey;
    public override DailyTaskType dailyTaskType => DailyTaskType.SpendCoins;

    public void CalculateGoalAndPrize(List<CoinsSpentTier> coinsSpentTargetTiers, int prizeValue)
    {
        _model.Goal = GoalFor(_storageManager.CurrencyModel.Coins, coinsSpentTargetTiers);
        SetPrize(prizeValue);
        SetUpLocalization(_model.Goal);
    }

    public static int GoalFor(int coins, IReadOnlyList<CoinsSpentTier> tiers) => (int)(coins * GetPercentage(coins, tiers));

    /// <summary>The factor of the first tier holding the balance (both bounds inclusive), else the last tier's; 0 without tiers.</summary>
    public static float GetPercentage(int coinsCount, IReadOnlyList<CoinsSpentTier> coinsSpentTiers)
    {
        if (coinsSpentTiers.Count == 0) return 0f;
        foreach (var tier in coinsSpentTiers)
            if (tier.RangeMin <= coinsCount && coinsCount <= tier.RangeMax) return tier.Percentage;
        return coinsSpentTiers[^1].Percentage;
    }
}
