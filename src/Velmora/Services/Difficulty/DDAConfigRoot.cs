using System.Text.Json.Serialization;

namespace Velmora.Services.Difficulty;

/// <summary>The difficulty configuration: level groups with per-rule attempt tuning, the rule priority and the thresholds.</summary>
public sealed class DDAConfigRoot
{
    [JsonPropertyName("version")] public int Version { get; set; }
    [JsonPropertyName("targets")] public DDATargets? Targets { get; set; }
    [JsonPropertyName("strategy")] public DDAStrategy? Strategy { get; set; }
    [JsonPropertyName("thresholds")] public DDAThresholds? Thresholds { get; set; }
}
