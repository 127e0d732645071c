using System.Text.Json.Serialization;

namespace Velmora.Services.Difficulty;

/// <summary>One restaurant's coin brackets, searched in order.</summary>
public sealed class DEARestaurantConfig
{
    [JsonPropertyName("coin_inventory_brackets")] public List<DEACoinInventoryBracket>? CoinInventoryBrackets { get; set; }
}
