using Velmora.Data;
using Velmora.Data.Contracts;
using Velmora.Data.Records;
using Velmora.Engine.Platform.Store;

namespace Velmora.Store.Payments;

/// <summary>
/// One paid purchase handed to the sellers. The seller that grants it commits it; a granting
/// seller leaves alone a result another one has committed, so one purchase is granted once.
/// </summary>
public sealed class PaymentResult : IPaidPurchase
{
    public List<Entity> Entities { get; init; } = new();

    public float Value { get; init; }

    public PackId PackId { get; init; }

    public string StoreId { get; init; } = "";

    public StoreProduct? Product { get; init; }

    public PurchasesPlace Place { get; init; }

    public bool IsCommitted { get; private set; }

    public void Commit() => IsCommitted = true;

    /// <summary>True for a result of <paramref name="storeId"/> that no seller has granted yet.</summary>
    public bool IsOpenFor(string storeId) => !IsCommitted && StoreId == storeId;
}
