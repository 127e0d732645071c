using System.Text.Json.Serialization;
using Velmora.Data.Records;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>A daily-task category whose goal sums a measure over a number of levels.</summary>
public sealed class CategoryProgress
{
    [JsonPropertyName("extra_levels"), RemoteRange(0)] public int ExtraLevels { get; set; }
    [JsonPropertyName("prize_value"), RemoteRange(0)] public int PrizeValue { get; set; }
}
