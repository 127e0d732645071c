using System.Text.Json.Serialization;

namespace Velmora.Services.Difficulty;

/// <summary>Four coin thresholds, for the rules ending in t1 to t4.</summary>
public sealed class DDACoinsThreshold
{
    [JsonPropertyName("threshold_1")] public int Threshold1 { get; set; }
    [JsonPropertyName("threshold_2")] public int Threshold2 { get; set; }
    [JsonPropertyName("threshold_3")] public int Threshold3 { get; set; }
    [JsonPropertyName("threshold_4")] public int Threshold4 { get; set; }
}
