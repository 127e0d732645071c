/*
 * Selling details of the pass: the manager buys by the product id and, when it binds a record with
 * a different id, resets the saved progress.
 */
using System.Text.Json.Serialization;
using Velmora.Data.Records;

namespace Velmora.Store.ChefsGold;

/// <summary>The pass's store product and its discount badge.</summary>
public sealed class ChefsGoldEconomyConfig
{
    [JsonPropertyName("iap_product_id")]
    public string IapProductId { get; set; } = "chefsgold_10000_a";

    [JsonPropertyName("price_usd")]
    [RemoteRange(0)] public double PriceUsd { get; set; } = 1.99;

    [JsonPropertyName("discount_percent")]
    [RemoteRange(0, 100)] public int DiscountPercent { get; set; } = 80;
}
