using System.Text.Json.Serialization;

namespace Velmora.LiveOps.SeasonPass;

/// <summary>An inclusive range of coin amounts.</summary>
public sealed class SeasonPassMinMax
{
    [JsonPropertyName("min")] public int Min { get; set; }
    [JsonPropertyName("max")] public int Max { get; set; }
}
