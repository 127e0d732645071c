using System.Globalization;

namespace Velmora.Engine.Platform.Store;

/// <summary>A catalogue entry as the store lists it.</summary>
public sealed record StoreProduct(string Id, string LocalizedTitle, decimal LocalizedPrice, string IsoCurrencyCode,
    bool AvailableToPurchase)
{
    public string LocalizedPriceString => IsoCurrencyCode + " " + LocalizedPrice.ToString("0.00", CultureInfo.InvariantCulture);

    public override string ToString() => Id + " (" + LocalizedPriceString + ")";
}
