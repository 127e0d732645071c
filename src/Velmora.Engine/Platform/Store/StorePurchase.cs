namespace Velmora.Engine.Platform.Store;

/// <summary>A purchase the store reports as paid, waiting to be granted and consumed.</summary>
public sealed record StorePurchase(StoreProduct Product, string TransactionId, string Receipt);
