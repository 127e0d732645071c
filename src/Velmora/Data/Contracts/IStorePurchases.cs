namespace Velmora.Data.Contracts;

/// <summary>
/// The in-app store as the features after the store see it: start a purchase, read a price, and hear
/// each paid purchase. A listener that grants a purchase commits it, so one purchase is granted once.
/// </summary>
public interface IStorePurchases
{
    /// <summary>Raised for every paid purchase, after the store's own sellers had their turn.</summary>
    event Action<IPaidPurchase>? PURCHASE_PAID;

    event Action? PAYMENT_CANCELLED;

    void BuyProductID(string id);

    string GetPriceStringById(string id);
}
