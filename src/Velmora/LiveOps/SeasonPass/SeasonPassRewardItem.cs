using System.Text.Json.Serialization;

namespace Velmora.LiveOps.SeasonPass;

/// <summary>One reward in document terms: coins, minutes of unlimited lives, a chest, or a booster by name with a count or minutes.</summary>
public sealed class SeasonPassRewardItem
{
    [JsonPropertyName("booster")] public string? Booster { get; set; }
    [JsonPropertyName("qty")] public int Qty { get; set; }
    [JsonPropertyName("mins")] public int Mins { get; set; }
    [JsonPropertyName("coins")] public int Coins { get; set; }
    [JsonPropertyName("lives_mins")] public int LivesMins { get; set; }
    [JsonPropertyName("chest")] public int Chest { get; set; }
}
