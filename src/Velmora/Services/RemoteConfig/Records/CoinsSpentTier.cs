using System.Text.Json.Serialization;
using Velmora.Data.Records;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>A coin-balance band and the multiplier that makes the spend-coins goal from the balance.</summary>
public sealed class CoinsSpentTier
{
    public CoinsSpentTier()
    {
    }

    public CoinsSpentTier(int rangeMin, int rangeMax, float percentage)
    {
        RangeMin = rangeMin;
        RangeMax = rangeMax;
        Percentage = percentage;
    }

    [JsonPropertyName("range_min")] public int RangeMin { get; set; }
    [JsonPropertyName("range_max")] public int RangeMax { get; set; }
    [JsonPropertyName("percentage"), RemoteRange(0)] public float Percentage { get; set; }
}
