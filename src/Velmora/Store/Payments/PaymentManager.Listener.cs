using Velmora.Core;
using Velmora.Core.Threading;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Engine.Platform.Store;

namespace Velmora.Store.Payments;

public sealed partial class PaymentManager
{
    /// <summary>How many granted transactions the save remembers; a store replays only its few unconsumed ones.</summary>
    public const int kGrantedKept = 100;

    /// <summary>The latest granted transactions, oldest first; a replay of one grants nothing.</summary>
    public IReadOnlyList<string> GrantedTransactions => LoadGranted();

    /// <summary>The save that makes the latest grant durable, for tests and the debug console.</summary>
    public Task LastGrantSave { get; private set; } = Task.CompletedTask;

    public void OnInitialized(IReadOnlyList<StoreProduct> products)
    {
        _storeReady = true;
        foreach (var product in products)
        {
            _keyIdPriceMap[product.Id] = new PriceData(product.LocalizedPrice, product.IsoCurrencyCode);
            if (!product.AvailableToPurchase) Log.Warning(Channel.Payment, "Product not available for purchase " + product.Id);
        }
        foreach (var id in _allIds)
            if (!_keyIdPriceMap.ContainsKey(id)) Log.Warning(Channel.Payment, " Key not found: " + id);
        _isInitialized = true;
        _isInitializing = false;
        INITIALIZED?.Invoke();
    }

    public void OnInitializeFailed(InitializationFailureReason reason, string message)
    {
        Log.Error(Channel.Payment, "OnInitializeFailed InitializationFailureReason:" + reason);
        _isInitializing = false;
    }

    public PurchaseProcessingResult ProcessPurchase(StorePurchase purchase)
    {
        var granted = LoadGranted();
        string id = purchase.Product.Id;
        if (granted.Contains(purchase.TransactionId))
        {
            // Granted and saved in an earlier run that ended before the store heard of it.
            Log.Info(Channel.Payment, "Already granted - id- " + id);
            return PurchaseProcessingResult.Complete;
        }
        Outcome(true, purchase.Product, id);
        Log.Info(Channel.Payment, "Complete buy - id- " + id);
        granted.Add(purchase.TransactionId);
        if (granted.Count > kGrantedKept) granted.RemoveRange(0, granted.Count - kGrantedKept);
        _dataManager.Save(DataType.GrantedPurchases, granted);
        LastGrantSave = ConsumeWhenSaved(purchase.TransactionId);
        return PurchaseProcessingResult.Pending;
    }

    public void OnPurchaseFailed(StoreProduct? product, PurchaseFailureReason reason, string message)
    {
        Log.Error(Channel.Payment, string.Format(GameConfig.Culture, "PaymentManager.OnPurchaseFailed. Reasong: {0}", reason));
        Log.Warning(Channel.Payment, string.Format(GameConfig.Culture, "Purchase {0} Failed. Reason: {1}", product?.LocalizedTitle, reason));
        PAYMENT_CANCELLED?.Invoke();
    }

    // The store consumes the purchase only once the save holding its grant is on the disk.
    // A save that could not be written leaves the purchase with the store, which hands it over again
    // at the next start; by then the grant is either on the disk (and skipped) or lost (and granted).
    private async Task ConsumeWhenSaved(string transactionId)
    {
        int saves = _dataManager.CompletedSaves;
        await _dataManager.ForceSaveAsync();
        await MainThread.SwitchToMainThreadAsync();
        if (_dataManager.CompletedSaves == saves)
        {
            Log.Warning(Channel.Payment, "Purchase kept with the store until its grant is saved: " + transactionId);
            return;
        }
        _store?.ConfirmPendingPurchase(transactionId);
    }

    private List<string> LoadGranted() => _dataManager.Load<List<string>>(DataType.GrantedPurchases);

    private void Outcome(bool completed, StoreProduct? product, string id)
    {
        if (!completed)
        {
            PAYMENT_CANCELLED?.Invoke();
            return;
        }
        var pack = FindPack(id);
        if (pack == null)
        {
            Log.Warning(Channel.Payment, "Didn't found any pack for " + id);
            PAYMENT_CANCELLED?.Invoke();
            return;
        }
        if (pack.PackId == PackId.PurchaseDeal && DealItems?.Invoke(pack) is { } dealItems) pack.Entities = dealItems;
        var result = new PaymentResult
        {
            Entities = pack.Entities.Select(e => new Entity(e.Id, e.Count)).ToList(),
            PackId = pack.PackId,
            StoreId = pack.StoreId,
            Product = product,
            Value = pack.Price,
            Place = pack.PurchasesPlace,
        };
        if (!IsFirstPurchasedOccurred) _dataManager.SaveInt(DataType.IsFirstPurchaseOccurred, 1);
        PAYMENT_SUCCEEDED?.Invoke(result);
        PURCHASE_PAID?.Invoke(result);
        if (result.IsCommitted) return;
        Log.Error(Channel.Payment, "Didn't found any payment handler for " + id);
        _storageManager.BeginTransaction(result.Entities);
    }
}
