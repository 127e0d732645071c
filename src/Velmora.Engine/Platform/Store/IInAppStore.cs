namespace Velmora.Engine.Platform.Store;

/// <summary>The in-app store: consumable catalogue, prices, purchases and their completion.</summary>
public interface IInAppStore
{
    /// <summary>Starts the store's service layer for an environment such as "production".</summary>
    Task InitializeServicesAsync(string environment);

    /// <summary>Registers consumable products and reports to <paramref name="listener"/>.</summary>
    void Initialize(IStoreListener listener, IReadOnlyCollection<string> consumableIds);

    /// <summary>Registers consumables with the titles and prices the game asks for, and reports to <paramref name="listener"/>.</summary>
    void Initialize(IStoreListener listener, IReadOnlyCollection<ProductDefinition> products);

    bool IsInitialized { get; }

    IReadOnlyList<StoreProduct> Products { get; }

    StoreProduct? Find(string id);

    void InitiatePurchase(string productId);

    /// <summary>Consumes a purchase the listener answered with Pending.</summary>
    void ConfirmPendingPurchase(string transactionId);
}
