using System.Globalization;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Contracts;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Engine.Platform.Store;

namespace Velmora.Store.Payments;

/// <summary>
/// The one gate to the in-app store: registers every configured pack as a consumable, keeps the
/// listed prices, starts purchases and hands each paid one to its sellers as a
/// <see cref="PaymentResult"/>. A purchase nobody claims is queued for the next start. The store
/// hears that a purchase is consumed only after the grant is saved.
/// </summary>
public sealed partial class PaymentManager : Manager, IStoreListener, IStorePurchases
{
    public const string kEnvironment = "production";
    public const string kCurrency = "USD";

    [Inject] private DataManager _dataManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private GameConfig _gameConfig = null!;

    private readonly IInAppStore? _store;
    private readonly Dictionary<string, PriceData> _keyIdPriceMap = new();
    private readonly HashSet<string> _allIds = new();
    private bool _isInitialized;
    private bool _isInitializing;
    private bool _storeReady;

    /// <param name="store">The store; without one every purchase is reported as cancelled.</param>
    public PaymentManager(IInAppStore? store)
    {
        _store = store;
    }

    public event Action? INITIALIZED;
    public event Action<PaymentResult>? PAYMENT_SUCCEEDED;
    public event Action<IPaidPurchase>? PURCHASE_PAID;
    public event Action? PAYMENT_CANCELLED;
    public event Action? PAYMENT_STARTED;

    /// <summary>True once the store is ready; reading it while the store is neither ready nor starting starts it.</summary>
    public override bool IsInitialized
    {
        get
        {
            if (!_isInitialized && !_isInitializing) TryToInit();
            return _isInitialized;
        }
        set { }
    }

    public bool IsInitializing => _isInitializing;

    public bool IsFirstPurchasedOccurred => _dataManager.LoadInt(DataType.IsFirstPurchaseOccurred) == 1;

    /// <summary>Replaces a purchase deal pack's items by those of the deal on show; set by the purchase deal.</summary>
    public Func<PacksInfo, List<Entity>?>? DealItems { get; set; }

    public override void Initialize(GameConfig gameConfig) => _gameConfig = gameConfig;

    public override void Dispose()
    {
    }

    /// <summary>For use without injection (tests).</summary>
    public void Bind(DataManager data, StorageManager storage, GameConfig config)
    {
        _dataManager = data;
        _storageManager = storage;
        _gameConfig = config;
    }

    public float GetPriceById(string id) => _keyIdPriceMap.TryGetValue(id, out var p) ? (float)p.LocalizedPrice : 0f;

    public string GetBanknoteById(string id) => _keyIdPriceMap.TryGetValue(id, out var p) ? p.Banknote : "";

    public string GetPriceStringById(string id) =>
        GetBanknoteById(id) + " " + (_keyIdPriceMap.TryGetValue(id, out var p) ? p.LocalizedPrice : 0m).ToString("0.00", CultureInfo.InvariantCulture);

    public string GetPriceStringById(string id, string value) => GetBanknoteById(id) + " " + value;

    public static float GetDiscountPrice(float price, float discount) => price * 100f / (100f - discount);

    /// <summary>Starts a purchase; its end comes as <see cref="PAYMENT_SUCCEEDED"/> or <see cref="PAYMENT_CANCELLED"/>.</summary>
    public void BuyProductID(string id)
    {
        Log.Info(Channel.Payment, "product id :- " + id);
        PAYMENT_STARTED?.Invoke();
        if (_storeReady && _store != null)
        {
            var product = _store.Find(id);
            Log.Info(Channel.Payment, "Product from StoreController = " + product);
            if (product is { AvailableToPurchase: true })
            {
                _store.InitiatePurchase(id);
                return;
            }
            Log.Error(Channel.Payment, "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
        else Log.Error(Channel.Payment, "BuyProductID FAIL. Not initialized.");
        PAYMENT_CANCELLED?.Invoke();
    }

    /// <summary>The pack sold under a store id: the packs first, then the currency packs, then the no-ads packs.</summary>
    public PacksInfo? FindPack(string id) =>
        (PacksInfo?)_gameConfig.Packs?.FirstOrDefault(p => p.StoreId == id)
        ?? _gameConfig.FameBucksPacks?.FirstOrDefault(p => p.StoreId == id)
        ?? _gameConfig.NoAds?.FirstOrDefault(p => p.StoreId == id);

    private void TryToInit()
    {
        _isInitializing = true;
        if (_store == null) return;
        try
        {
            _ = _store.InitializeServicesAsync(kEnvironment);
        }
        catch (Exception e)
        {
            Log.Error(Channel.Payment, e.Message);
        }
        _allIds.Clear();
        var packs = new List<PacksInfo>();
        packs.AddRange(_gameConfig.Packs ?? []);
        packs.AddRange(_gameConfig.FameBucksPacks ?? []);
        packs.AddRange(_gameConfig.NoAds ?? []);
        foreach (var pack in packs) _allIds.Add(pack.StoreId);
        foreach (var pack in _gameConfig.Packs ?? []) if (pack.PackId == PackId.MorePack) _allIds.Remove(pack.StoreId);
        if (_storeReady) return;
        try
        {
            var products = _allIds.Where(id => id.Length > 0).Select(id => Definition(id, packs)).ToList();
            _store.Initialize(this, products);
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Payment, e);
            // A failed start is tried again at the next read, as after a failure the store reports.
            _isInitializing = false;
        }
    }

    private static ProductDefinition Definition(string id, List<PacksInfo> packs)
    {
        var pack = packs.First(p => p.StoreId == id);
        // Template packs (deal steps, flash offers) share one id, so their own view name tells them apart.
        string name = pack.PackId == PackId.Template && pack.PackViewType.Length > 0 ? pack.PackViewType : pack.PackId.ToString();
        return new ProductDefinition(id, System.Text.RegularExpressions.Regex.Replace(name, "(?<=[a-z])(?=[A-Z0-9])", " "), Math.Round((decimal)pack.Price, 2), kCurrency);
    }
}
