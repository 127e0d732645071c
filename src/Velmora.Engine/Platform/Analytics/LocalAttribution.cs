/*
 * Writes ad revenue and store purchases as JSON objects to one shared file, where the kind field
 * tells them apart. Both methods build a record stamped with the context's time and hand it to the
 * same sink, with no initialisation needed first.
 */
using System.Text.Json.Nodes;

namespace Velmora.Engine.Platform.Analytics;

/// <summary>Attribution records appended to a JSON-lines file; receipts are not copied, only the transaction id.</summary>
public sealed class LocalAttribution : IAttribution
{
    private readonly PlatformContext _context;

    public LocalAttribution(PlatformContext context)
    {
        _context = context;
        Sink = new JsonLinesSink(Path.Combine(context.ServiceFolder("analytics"), "attribution.jsonl"));
    }

    public JsonLinesSink Sink { get; }

    public void AdRevenue(AdRevenueRecord record) => Sink.Append(new JsonObject
    {
        ["time"] = _context.Timestamp(), ["kind"] = "ad_revenue", ["platform"] = record.Platform, ["currency"] = record.Currency,
        ["revenue"] = record.Revenue, ["network"] = record.NetworkName, ["unit"] = record.AdUnitId,
        ["placement"] = record.Placement,
    });

    /// <summary>
    /// Restored purchases are written like new ones, price included, so whoever sums revenue from
    /// the file must check the restored field.
    /// </summary>
    public void InAppPurchase(Store.StorePurchase purchase, IReadOnlyDictionary<string, string>? attributes, bool isRestored)
    {
        var attrs = new JsonObject();
        // Null attributes become an empty object, so the attributes field is present in every
        // purchase record.
        foreach (var (k, v) in attributes ?? new Dictionary<string, string>()) attrs[k] = v;
        Sink.Append(new JsonObject
        {
            ["time"] = _context.Timestamp(), ["kind"] = "iap", ["product"] = purchase.Product.Id,
            ["price"] = purchase.Product.LocalizedPrice, ["currency"] = purchase.Product.IsoCurrencyCode,
            ["transaction"] = purchase.TransactionId, ["restored"] = isRestored, ["attributes"] = attrs,
        });
    }

}
