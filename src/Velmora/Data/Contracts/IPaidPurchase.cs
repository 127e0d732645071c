namespace Velmora.Data.Contracts;

/// <summary>One paid purchase: its store product and whether a listener has granted it yet.</summary>
public interface IPaidPurchase
{
    string StoreId { get; }

    bool IsCommitted { get; }

    void Commit();
}
