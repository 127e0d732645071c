/*
 * Carries the remote settings of the use-boosters tasks; it holds values only and computes no goal
 * itself.
 */
using System.Text.Json.Serialization;
using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>The use-boosters daily tasks: which boosters count and how the goal is made.</summary>
public sealed class CategoryUseBoosters
{
    [JsonPropertyName("min_total_boosters_for_default_task"), RemoteRange(0)] public int MinTotalBoostersForDefaultTask { get; set; } = 10;
    /// <summary>
    /// Has a lower limit of zero but no upper one, and is zero when the key is absent.
    /// </summary>
    [JsonPropertyName("boosters_to_use_percentage"), RemoteRange(0)] public float BoostersToUseTargetPercentage { get; set; }
    [JsonPropertyName("prize_value"), RemoteRange(0)] public int PrizeValue { get; set; }
    [JsonPropertyName("default_task")] public DefaultBoostersTask? DefaultTask { get; set; } = new();
    /// <summary>
    /// Empty by default, yet an explicit JSON null can make it null, so readers must handle both.
    /// </summary>
    [JsonPropertyName("booster_types")] public List<EntityType>? BoosterTypes { get; set; } = new();
}
