using System.Text.Json.Serialization;

namespace Velmora.Store.ChefsGold;

/// <summary>One week's pass: whether it runs, for whom, when, its store product and its steps.</summary>
public sealed class ChefsGoldEventConfig
{
    [JsonPropertyName("enabled")]
    public bool Enabled { get; set; }

    [JsonPropertyName("activation")]
    public ChefsGoldActivationConfig? Activation { get; set; } = new();

    [JsonPropertyName("schedule")]
    public ChefsGoldScheduleConfig Schedule { get; set; } = new();

    [JsonPropertyName("economy")]
    public ChefsGoldEconomyConfig Economy { get; set; } = new();

    [JsonPropertyName("steps")]
    public List<ChefsGoldStepConfig> Steps { get; set; } = new();
}
