using System.Text.Json.Serialization;

namespace Velmora.LiveOps.SeasonPass;

/// <summary>A chest of rewards; its type picks the chest picture ("small", "medium", "big", "default").</summary>
public sealed class SeasonPassChest
{
    [JsonPropertyName("type")] public string Type { get; set; } = "";
    [JsonPropertyName("rewards")] public List<SeasonPassRewardItem?>? Rewards { get; set; }
}
