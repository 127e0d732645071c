using System.Text.Json.Serialization;

namespace Velmora.Services.Difficulty;

/// <summary>Level numbers (from 1) that share their tuning, and that tuning per rule name.</summary>
public sealed class DDALevelGroup
{
    [JsonPropertyName("levels")] public List<int>? Levels { get; set; }
    [JsonPropertyName("by_rule_and_attempts")] public Dictionary<string, DDARule>? ByRuleAndAttempts { get; set; }
}
