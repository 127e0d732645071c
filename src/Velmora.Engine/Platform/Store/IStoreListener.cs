namespace Velmora.Engine.Platform.Store;

/// <summary>The one listener of the store; every call arrives on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IReadOnlyList<StoreProduct> products);

    void OnInitializeFailed(InitializationFailureReason reason, string message);

    /// <summary>A paid purchase, also one replayed from an earlier run that was never consumed.</summary>
    PurchaseProcessingResult ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(StoreProduct? product, PurchaseFailureReason reason, string message);
}
