using System.Text.Json.Serialization;
using Velmora.Data.Records;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>The use-any-booster task given to players who own few boosters.</summary>
public sealed class DefaultBoostersTask
{
    [JsonPropertyName("use_any_boosters"), RemoteRange(0)] public int UseAnyBoosters { get; set; }
    [JsonPropertyName("prize_value"), RemoteRange(0)] public int PrizeValue { get; set; }
}
