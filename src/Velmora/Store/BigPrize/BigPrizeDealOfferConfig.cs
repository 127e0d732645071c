using System.Text.Json.Serialization;
using Velmora.Data;

namespace Velmora.Store.BigPrize;

/// <summary>One offer of the chain: its store product, its place from 1, the discount shown and what it grants.</summary>
public sealed class BigPrizeDealOfferConfig
{
    [JsonPropertyName("product_id")]
    public string ProductId { get; set; } = "";

    [JsonPropertyName("step")]
    public int Step { get; set; }

    [JsonPropertyName("discount")]
    public int Discount { get; set; }

    [JsonPropertyName("prizes")]
    public List<Entity?>? Prizes { get; set; } = new();
}
