using System.Text.Json.Serialization;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>A daily-task category whose goal sums a measure over a number of levels.</summary>
public sealed class CategoryProgress
{
    [JsonPropertyName("extra_levels")] public int ExtraLevels { get; set; }
    [JsonPropertyName("prize_value")] public int PrizeValue { get; set; }
}
