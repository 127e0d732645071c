using System.Text.Json.Serialization;

namespace Velmora.LiveOps.SeasonPass;

/// <summary>One step of the track: its number, the keys it needs and its free and golden rewards.</summary>
public sealed class SeasonPassStep
{
    [JsonPropertyName("step")] public int Step { get; set; }
    [JsonPropertyName("keys")] public int Keys { get; set; }
    [JsonPropertyName("free")] public SeasonPassRewardItem? Free { get; set; }
    [JsonPropertyName("golden")] public SeasonPassRewardItem? Golden { get; set; }
}
