using System.Text.Json.Serialization;

namespace Velmora.Services.Difficulty;

/// <summary>The thresholds the coin and booster rules compare against.</summary>
public sealed class DDAThresholds
{
    [JsonPropertyName("coins")] public DDACoinsThreshold? Coins { get; set; }
    [JsonPropertyName("boosters")] public DDABoostersThreshold? Boosters { get; set; }
    [JsonPropertyName("coins_minus")] public DDACoinsThreshold? CoinsMinus { get; set; }
}
