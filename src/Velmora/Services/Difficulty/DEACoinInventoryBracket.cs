using System.Text.Json.Serialization;

namespace Velmora.Services.Difficulty;

/// <summary>An inclusive band of coin inventory and the coins it adds to upgrade prices (may be negative).</summary>
public sealed class DEACoinInventoryBracket
{
    [JsonPropertyName("min_inclusive")] public int MinInclusive { get; set; }
    [JsonPropertyName("max_inclusive")] public int MaxInclusive { get; set; }
    [JsonPropertyName("add_price")] public int AddPrice { get; set; }
}
