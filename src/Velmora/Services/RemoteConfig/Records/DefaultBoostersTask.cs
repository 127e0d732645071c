using System.Text.Json.Serialization;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>The use-any-booster task given to players who own few boosters.</summary>
public sealed class DefaultBoostersTask
{
    [JsonPropertyName("use_any_boosters")] public int UseAnyBoosters { get; set; }
    [JsonPropertyName("prize_value")] public int PrizeValue { get; set; }
}
