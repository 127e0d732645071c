using System.Text.Json.Serialization;
using Velmora.Data.Records;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>The spend-coins and upgrade-kitchen daily tasks.</summary>
public sealed class CategorySpendCoins
{
    [JsonPropertyName("kitchen_upgrade_requirements_percentage"), RemoteRange(0)] public float KitchenUpgradeRequirementsPercentage { get; set; }
    [JsonPropertyName("prize_value"), RemoteRange(0)] public int PrizeValue { get; set; }
    [JsonPropertyName("coins_spent_target_tiers")] public List<CoinsSpentTier>? CoinsSpentTargetTiers { get; set; } = new();

    /// <summary>The goal of the spend-coins task: the balance times the first fitting tier's multiplier, else the last tier's.</summary>
    public int SpendCoinsGoal(int coins)
    {
        if (CoinsSpentTargetTiers is not { Count: > 0 } tiers) return 0;
        var tier = tiers.FirstOrDefault(t => t.RangeMin <= coins && coins <= t.RangeMax) ?? tiers[^1];
        return (int)(coins * tier.Percentage);
    }
}
