using System.Text.Json.Serialization;

namespace Velmora.Store.BigPrize;

/// <summary>The deal itself: its switch, who takes part, its weekly windows and its chain of offers.</summary>
public sealed class BigPrizeEventConfig
{
    [JsonPropertyName("enabled")]
    public bool Enabled { get; set; } = true;

    [JsonPropertyName("activation")]
    public BigPrizeActivationConfig? Activation { get; set; } = new();

    [JsonPropertyName("schedule")]
    public BigPrizeScheduleConfig? Schedule { get; set; } = new();

    [JsonPropertyName("sequential_deal")]
    public BigPrizeSequentialDealConfig? SequentialDeal { get; set; } = new();
}
