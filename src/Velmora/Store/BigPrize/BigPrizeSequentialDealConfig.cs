using System.Text.Json.Serialization;

namespace Velmora.Store.BigPrize;

/// <summary>The chain of offers, bought in the order of their steps.</summary>
public sealed class BigPrizeSequentialDealConfig
{
    [JsonPropertyName("offers")]
    public List<BigPrizeDealOfferConfig?>? Offers { get; set; } = new();
}
