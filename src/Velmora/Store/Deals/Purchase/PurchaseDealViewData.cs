/*
 * Holds one purchase deal in the form its sellers display it. Create copies the remote config and
 * derives the coin and lives amounts from the bundle, then SetPrice fills both price texts from
 * the payment manager. The popup and the offer card call SetPrice again when they open, which
 * renews the price texts and leaves the other values as created.
 */
using System.Globalization;
using Velmora.Data;
using Velmora.Services.RemoteConfig.Records;
using Velmora.Store.Payments;

namespace Velmora.Store.Deals.Purchase;

/// <summary>What every seller of the purchase deal shows: prices, title, kind of deal and the bundle.</summary>
public sealed class PurchaseDealViewData
{
    public string MainPrice { get; set; } = "";
    public string CutPrice { get; set; } = "";
    public string LocalizedTitle { get; set; } = "";
    public PurchaseDealType DealType { get; set; }
    public float DealTypePercentage { get; set; }
    public int LivesTimeMinutesToPurchase { get; set; }
    public int CoinsAmount { get; set; }
    public bool IsNoAdsIconShown { get; set; }
    public List<Entity> Entities { get; set; } = new();
    public string PriceId { get; set; } = "";
    public float DurationHours { get; set; }
    public string PurchaseIdName { get; set; } = "";

    public static PurchaseDealViewData Create(PurchaseDealRemoteConfig config, string localizedTitle, PaymentManager payments)
    {
        // The entries are copied, so changing this deal's list or counts leaves the config alone;
        // a missing list becomes an empty one.
        var entities = (config.Entities ?? new List<Entity>()).Select(e => new Entity(e.Id, e.Count)).ToList();
        var model = new PurchaseDealViewData
        {
            LocalizedTitle = localizedTitle,
            DealType = config.DealType,
            DealTypePercentage = config.DealTypePercentage,
            PurchaseIdName = config.PurchaseIdName ?? "",
            PriceId = config.PriceId ?? "",
            DurationHours = config.DurationHours,
            IsNoAdsIconShown = !payments.IsFirstPurchasedOccurred,
            Entities = entities,
            CoinsAmount = entities.FirstOrDefault(e => e.Id == EntityType.CoinsUSA && e.Count != 0)?.Count ?? 0,
            LivesTimeMinutesToPurchase = LivesMinutes(entities),
        };
        // PurchaseIdName and DealTypePercentage must be set by now, since the prices are worked
        // out from them.
        model.SetPrice(payments);
        return model;
    }

    /// <summary>The crossed-out price is the store price before the discount, rounded down and ending in .98.</summary>
    public void SetPrice(PaymentManager payments)
    {
        MainPrice = payments.GetPriceStringById(PurchaseIdName);
        float price = payments.GetPriceById(PurchaseIdName);
        // At 4.99 with 60 percent, 4.99 / 0.4 = 12.475 is cut to 12 and gives 12.98. From 100
        // percent up the divisor would be zero or negative, so the plain price is used.
        float old = DealTypePercentage >= 100 ? price : (int)(price / (1f - DealTypePercentage / 100f)) + 0.98f;
        CutPrice = payments.GetPriceStringById(PurchaseIdName, old.ToString(CultureInfo.InvariantCulture));
    }

    // Unlimited lives count wherever they stand in the bundle, not only as its last item.
    private static int LivesMinutes(List<Entity> entities) =>
        entities.LastOrDefault(e => e.Id == EntityType.UnlimitedLives && e.Count != 0)?.Count ?? 0;
}
