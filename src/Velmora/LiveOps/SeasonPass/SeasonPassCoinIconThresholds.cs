using System.Text.Json.Serialization;

namespace Velmora.LiveOps.SeasonPass;

/// <summary>The coin amounts shown with the small, medium and big coin icon.</summary>
public sealed class SeasonPassCoinIconThresholds
{
    [JsonPropertyName("small")] public SeasonPassMinMax? Small { get; set; }
    [JsonPropertyName("medium")] public SeasonPassMinMax? Medium { get; set; }
    [JsonPropertyName("big")] public SeasonPassMinMax? Big { get; set; }
}
