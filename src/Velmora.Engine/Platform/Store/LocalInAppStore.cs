namespace Velmora.Engine.Platform.Store;

/// <summary>
/// The store on the desktop. Products come from a catalogue file when one is set, otherwise
/// from the definitions the game registers; a purchase asks the player in
/// an overlay ("Buy", "Cancel", "Fail" to simulate a declined payment). A paid purchase is
/// written to the data folder before the listener hears of it and removed only once consumed,
/// so a crash or a Pending answer replays it at the next start.
/// </summary>
public sealed partial class LocalInAppStore : IInAppStore
{
    public const string kBuy = "Buy";
    public const string kCancel = "Cancel";
    public const string kFail = "Fail";

    private readonly PlatformContext _context;
    private readonly string _cataloguePath;
    private readonly string _pendingFile;
    private IStoreListener? _listener;
    private List<StoreProduct> _products = new();
    private bool _purchaseOpen;

    public LocalInAppStore(PlatformContext context, string cataloguePath)
    {
        _context = context;
        _cataloguePath = cataloguePath;
        _pendingFile = Path.Combine(context.ServiceFolder("store"), "unconsumed_purchases.json");
    }

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<StoreProduct> Products => _products;

    /// <summary>Scripted: the next initialisation fails as if the store were unreachable.</summary>
    public bool FailInitialization { get; set; }

    public double ConfirmTimeoutSeconds { get; set; } = 120;

    public string? Environment { get; private set; }

    public Task InitializeServicesAsync(string environment)
    {
        Environment = environment;
        var source = new TaskCompletionSource<bool>();
        _context.Callbacks.Complete(source, true);
        return source.Task;
    }

    public void Initialize(IStoreListener listener, IReadOnlyCollection<string> consumableIds) =>
        Start(listener, consumableIds, null);

    public void Initialize(IStoreListener listener, IReadOnlyCollection<ProductDefinition> products) =>
        Start(listener, products.Select(p => p.Id).ToList(), products);

    private void Start(IStoreListener listener, IReadOnlyCollection<string> consumableIds, IReadOnlyCollection<ProductDefinition>? defined)
    {
        _listener = listener;
        var wanted = new HashSet<string>(consumableIds, StringComparer.Ordinal);
        _context.Callbacks.Post(() =>
        {
            if (FailInitialization)
            {
                FailInitialization = false;
                listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable, "Store unreachable");
                return;
            }
            var catalogue = _cataloguePath.Length > 0 || defined == null
                ? StoreCatalogue.Load(_cataloguePath)
                : defined.GroupBy(p => p.Id, StringComparer.Ordinal)
                    .Select(g => g.First())
                    .Select(p => new StoreProduct(p.Id, p.Title, p.Price, p.Currency, true)).ToList();
            var listed = catalogue?.Where(p => wanted.Contains(p.Id)).ToList();
            if (listed == null || listed.Count == 0)
            {
                listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable, "No products in " + _cataloguePath);
                return;
            }
            _products = listed;
            IsInitialized = true;
            listener.OnInitialized(_products);
            ReplayUnconsumed();
        });
    }

    public StoreProduct? Find(string id) => _products.FirstOrDefault(p => p.Id == id);
}
