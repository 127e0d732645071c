using System.Text.Json.Serialization;

namespace Velmora.Services.Difficulty;

/// <summary>Two booster-count thresholds, for the booster rules ending in t1 and t2.</summary>
public sealed class DDABoostersThreshold
{
    [JsonPropertyName("more_than_threshold_1")] public int MoreThanThreshold1 { get; set; }
    [JsonPropertyName("more_than_threshold_2")] public int MoreThanThreshold2 { get; set; }
}
