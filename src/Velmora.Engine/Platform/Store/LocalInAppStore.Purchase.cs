using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Velmora.Engine.Platform.Store;

public sealed partial class LocalInAppStore
{
    public void InitiatePurchase(string productId)
    {
        var product = Find(productId);
        if (_listener == null || !IsInitialized)
        {
            Fail(product, PurchaseFailureReason.PurchasingUnavailable, "Store not initialised");
            return;
        }
        if (product is not { AvailableToPurchase: true })
        {
            Fail(product, PurchaseFailureReason.ProductUnavailable, "Unknown or unavailable product " + productId);
            return;
        }
        if (_purchaseOpen)
        {
            Fail(product, PurchaseFailureReason.ExistingPurchasePending, "Another purchase is open");
            return;
        }

        _purchaseOpen = true;
        _context.Overlays.Publish(OverlayKind.Purchase, "Confirm purchase",
            product.LocalizedTitle + " for " + product.LocalizedPriceString, new[] { kBuy, kCancel, kFail },
            ConfirmTimeoutSeconds, answer => OnAnswer(product, answer));
    }

    public void ConfirmPendingPurchase(string transactionId)
    {
        var pending = LoadPending();
        if (pending.Remove(transactionId)) SavePending(pending);
    }

    private void OnAnswer(StoreProduct product, OverlayAnswer answer)
    {
        _purchaseOpen = false;
        if (answer.Is(kBuy))
        {
            Deliver(Record(product));
            return;
        }
        if (answer.Is(kFail)) _listener?.OnPurchaseFailed(product, PurchaseFailureReason.PaymentDeclined, "Payment declined");
        else _listener?.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled, "Cancelled by the player");
    }

    /// <summary>Writes the paid purchase down before anyone is told, so it cannot be lost.</summary>
    private StorePurchase Record(StoreProduct product)
    {
        string tx = "local." + Convert.ToHexString(RandomNumberGenerator.GetBytes(8)).ToLowerInvariant();
        string receipt = new JsonObject
        {
            ["Store"] = "LocalStore", ["TransactionID"] = tx, ["ProductId"] = product.Id,
            ["PurchaseTime"] = _context.Timestamp(),
        }.ToJsonString();
        var pending = LoadPending();
        pending[tx] = new JsonObject { ["product"] = product.Id, ["receipt"] = receipt };
        SavePending(pending);
        return new StorePurchase(product, tx, receipt);
    }

    private void Deliver(StorePurchase purchase)
    {
        if (_listener?.ProcessPurchase(purchase) == PurchaseProcessingResult.Complete)
            ConfirmPendingPurchase(purchase.TransactionId);
    }

    private void ReplayUnconsumed()
    {
        foreach (var (tx, node) in LoadPending().ToList())
        {
            var product = Find(node?["product"]?.GetValue<string>() ?? "");
            if (product == null) continue; // kept until the product is listed again
            Deliver(new StorePurchase(product, tx, node!["receipt"]?.GetValue<string>() ?? ""));
        }
    }

    private void Fail(StoreProduct? product, PurchaseFailureReason reason, string message)
    {
        var listener = _listener;
        _context.Callbacks.Post(() => listener?.OnPurchaseFailed(product, reason, message));
    }

    private JsonObject LoadPending() =>
        Storage.BoundedFile.ReadTextOrNull(_pendingFile, Storage.FileCaps.kSettings) is { } text && JsonNode.Parse(text) is JsonObject o ? o : new JsonObject();

    private void SavePending(JsonObject pending) => PlatformFiles.WriteAtomic(_pendingFile, pending.ToJsonString());

    /// <summary>Transactions paid but not yet consumed, for tests and the debug console.</summary>
    public IReadOnlyList<string> UnconsumedTransactions => LoadPending().Select(p => p.Key).ToList();
}
