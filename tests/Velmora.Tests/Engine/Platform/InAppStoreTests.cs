/*
 * Checks the local in-app store from its JSON catalogue to the callbacks on its listener. Start
 * writes nothing itself: it initialises a store with the catalogue made in the constructor and
 * steps one frame, after which the listener has its products or a failure. A purchase then opens a
 * confirm overlay, and the pressed button decides what the listener is told. The listener's answer
 * decides whether the transaction is finished or kept for the next start.
 */
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Store;

namespace Velmora.Tests.Engine.Platform;

public sealed class InAppStoreTests : IDisposable
{
    private readonly PlatformFixture _fx = new();
    private readonly string _catalogue;

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case gets its own catalogue and may
    /// delete it. The file lies in the fixture's folder and goes away with it.
    /// </summary>
    public InAppStoreTests()
    {
        _catalogue = Path.Combine(_fx.Folder, "store_catalogue.json");
        File.WriteAllText(_catalogue, """
            [ { "id": "coins_small", "title": "Pile of coins", "price": 1.99, "currency": "EUR" },
              { "id": "noads", "title": "No ads", "price": 4.5, "currency": "EUR" },
              { "id": "retired", "title": "Old pack", "price": 1, "currency": "EUR", "available": false } ]
            """);
    }

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// Records the callbacks as short text lines, so a test can compare both their order and their
    /// details with one list.
    /// </summary>
    private sealed class Listener : IStoreListener
    {
        public readonly List<string> Log = new();
        public PurchaseProcessingResult Answer = PurchaseProcessingResult.Complete;
        public IReadOnlyList<StoreProduct> Products = Array.Empty<StoreProduct>();

        public void OnInitialized(IReadOnlyList<StoreProduct> products)
        {
            Products = products;
            Log.Add("initialized");
        }

        public void OnInitializeFailed(InitializationFailureReason reason, string message) => Log.Add("init failed " + reason);

        /// <summary>
        /// The returned answer matters to the store: Complete finishes the transaction, while
        /// Pending leaves it in UnconsumedTransactions to be replayed on a later start.
        /// </summary>
        public PurchaseProcessingResult ProcessPurchase(StorePurchase purchase)
        {
            Log.Add("paid " + purchase.Product.Id);
            return Answer;
        }

        /// <summary>
        /// The product is null when the store has none to name, such as for an unknown id; the log
        /// then shows "-".
        /// </summary>
        public void OnPurchaseFailed(StoreProduct? product, PurchaseFailureReason reason, string message) =>
            Log.Add("failed " + (product?.Id ?? "-") + " " + reason);
    }

    /// <summary>
    /// Starts a store and steps the one frame that delivers initialisation, and with it any
    /// purchase replayed from an earlier run. One of the four registered ids is missing from the
    /// catalogue on purpose.
    /// </summary>
    private (LocalInAppStore store, Listener listener) Start(PlatformFixture fx, PurchaseProcessingResult answer = PurchaseProcessingResult.Complete)
    {
        var store = new LocalInAppStore(fx.Context, _catalogue);
        var listener = new Listener { Answer = answer };
        store.Initialize(listener, new[] { "coins_small", "noads", "retired", "not_in_catalogue" });
        fx.Host.Step();
        return (store, listener);
    }

    [Fact]
    public void Lists_registered_products_with_prices()
    {
        var (_, listener) = Start(_fx);

        Assert.Equal("initialized", Assert.Single(listener.Log));
        // The id that is not in the catalogue is left out without failing the start. The retired
        // product stays listed but cannot be bought.
        Assert.Equal(new[] { "coins_small", "noads", "retired" }, listener.Products.Select(p => p.Id));
        // The catalogue says 4.5; the price text is padded to two decimals.
        Assert.Equal("EUR 4.50", listener.Products[1].LocalizedPriceString);
        Assert.False(listener.Products[2].AvailableToPurchase);
    }

    [Theory]
    [InlineData(LocalInAppStore.kBuy, "paid coins_small")]
    [InlineData(LocalInAppStore.kCancel, "failed coins_small UserCancelled")]
    [InlineData(LocalInAppStore.kFail, "failed coins_small PaymentDeclined")]
    public void The_confirm_dialog_decides_the_outcome(string button, string expected)
    {
        var (store, listener) = Start(_fx);
        store.InitiatePurchase("coins_small");
        Assert.Equal(OverlayKind.Purchase, _fx.Overlays.Top!.Kind);

        // The outcome reaches the listener inside Press, with no frame stepped.
        _fx.Overlays.Press(button);

        Assert.Equal(expected, listener.Log[^1]);
        // This holds for all three buttons: a paid purchase is finished by the Complete answer,
        // and a cancelled or declined one leaves no transaction behind.
        Assert.Empty(store.UnconsumedTransactions);
    }

    /// <summary>
    /// A retired product is known, so its id is logged; an unknown id gives a null product and "-".
    /// </summary>
    [Theory]
    [InlineData("retired", "failed retired ProductUnavailable")]
    [InlineData("nope", "failed - ProductUnavailable")]
    public void Unavailable_products_fail_on_the_next_frame_without_a_dialog(string id, string expected)
    {
        var (store, listener) = Start(_fx);
        store.InitiatePurchase(id);
        Assert.Empty(_fx.Overlays.Active);
        _fx.Host.Step();
        Assert.Equal(expected, listener.Log[^1]);
    }

    [Fact]
    public void A_purchase_before_initialisation_fails_as_unavailable()
    {
        var store = new LocalInAppStore(_fx.Context, _catalogue);
        var listener = new Listener();
        store.Initialize(listener, new[] { "coins_small" });
        // No frame has run since Initialize, so the store is not ready yet. The purchase fails
        // without a product, and its failure arrives after "initialized" in the same frame.
        store.InitiatePurchase("coins_small");
        _fx.Host.Step();
        Assert.Equal(new[] { "initialized", "failed - PurchasingUnavailable" }, listener.Log);
    }

    [Fact]
    public void A_purchase_left_pending_is_replayed_after_a_restart_until_consumed()
    {
        var (store, _) = Start(_fx, PurchaseProcessingResult.Pending);
        store.InitiatePurchase("noads");
        _fx.Overlays.Press(LocalInAppStore.kBuy);
        // The Pending answer leaves exactly one open transaction, whose id is needed for the
        // confirmation after the restart.
        string tx = Assert.Single(store.UnconsumedTransactions);

        using var second = _fx.Restart();
        var (again, listener) = Start(second);
        // The replay arrives in the frame that initialises the store, after "initialized" and
        // without a new dialog.
        Assert.Equal(new[] { "initialized", "paid noads" }, listener.Log);
        again.ConfirmPendingPurchase(tx);

        using var third = _fx.Restart();
        var (_, last) = Start(third);
        // By now the transaction has been answered with Complete and confirmed by its id, so the
        // third start replays nothing.
        Assert.Equal(new[] { "initialized" }, last.Log);
    }

    [Fact]
    public void Missing_catalogue_or_scripted_outage_fails_initialisation()
    {
        File.Delete(_catalogue);
        var (store, listener) = Start(_fx);
        Assert.Equal("init failed NoProductsAvailable", Assert.Single(listener.Log));
        Assert.False(store.IsInitialized);

        // The catalogue is still missing here, yet the reason is PurchasingUnavailable: the
        // scripted outage takes precedence over the missing products.
        var outage = new LocalInAppStore(_fx.Context, _catalogue) { FailInitialization = true };
        var second = new Listener();
        outage.Initialize(second, new[] { "x" });
        _fx.Host.Step();
        Assert.Equal("init failed PurchasingUnavailable", Assert.Single(second.Log));
    }
}
