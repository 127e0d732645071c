/*
 * Follows a purchase from the buy request to the point where the store may forget it. Buy opens
 * the local store's confirmation overlay, a test presses one of its buttons, and PAYMENT_SUCCEEDED
 * offers the result to the sellers, one of which grants and commits it. The transaction stays
 * unconsumed until the grant has been saved, and the crash tests restart the fixture on either
 * side of that save. A purchase must end up granted exactly once, whether by a seller or through
 * the storage's pending transactions.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Store;
using Velmora.Store.Payments;

namespace Velmora.Tests.Store;

public sealed class PaymentManagerTests
{
    private const string kCoins = "velmora.coins.10000";

    /// <summary>
    /// The second pack costs nothing and serves as the placeholder tile, which must stay out of the
    /// store's product list.
    /// </summary>
    private static void Packs(GameConfig config) => config.Packs = new[]
    {
        StoreFixture.Pack(kCoins, PackId.Coins10000, PurchasesPlace.Bank, 2.99f, new Entity(EntityType.CoinsUSA, 10000)),
        StoreFixture.Pack("velmora.more", PackId.MorePack, PurchasesPlace.Bank, 0f),
    };

    /// <summary>A seller on screen: grants the results of its pack nobody has granted yet.</summary>
    private static List<PaymentResult> Seller(StoreFixture f, string storeId)
    {
        var granted = new List<PaymentResult>();
        f.Payments.PAYMENT_SUCCEEDED += result =>
        {
            // Skips results for other packs and those an earlier seller has already committed,
            // which keeps two sellers of one pack from granting twice.
            if (!result.IsOpenFor(storeId)) return;
            // The entities go into storage before Commit, so a result that counts as claimed has
            // already been paid out.
            f.Economy.Storage.ImmediateAddEntities(result.Entities);
            result.Commit();
            granted.Add(result);
        };
        return granted;
    }

    private static OverlayRequest Buy(StoreFixture f, string id)
    {
        // Opens the dialog without answering it: one step brings up the overlay, and Assert.Single
        // both demands exactly one purchase request and returns it for the caller to press.
        f.Payments.BuyProductID(id);
        f.Step();
        return Assert.Single(f.Overlays.Active, r => r.Kind == OverlayKind.Purchase);
    }

    [Fact]
    public void The_store_lists_the_configured_packs_at_their_prices_without_the_placeholder_tile()
    {
        using var f = new StoreFixture(Packs);

        Assert.True(f.Payments.IsInitialized);
        Assert.Equal("USD 2.99", f.Payments.GetPriceStringById(kCoins));
        // The free pack still has a price text, with nothing before the space where the currency
        // would stand, although the store does not list it.
        Assert.Equal(" 0.00", f.Payments.GetPriceStringById("velmora.more"));
        Assert.Equal(new[] { kCoins }, f.Store.Products.Select(p => p.Id));
        // The result is the price before the discount: 3 is what remains of 6 after 50 percent is
        // taken off.
        Assert.Equal(6f, PaymentManager.GetDiscountPrice(3, 50));
    }

    [Fact]
    public void A_confirmed_purchase_is_granted_by_its_seller_and_consumed_once_the_grant_is_saved()
    {
        using var f = new StoreFixture(Packs);
        var granted = Seller(f, kCoins);
        var events = new List<string>();
        f.Payments.PAYMENT_STARTED += () => events.Add("started");
        // The flag is read inside the handler, so the expected text shows that it was already true
        // when the event was raised.
        f.Payments.PAYMENT_SUCCEEDED += r => events.Add("succeeded, purchaser " + f.Payments.IsFirstPurchasedOccurred);

        var dialog = Buy(f, kCoins);
        Assert.Contains("USD 2.99", dialog.Text);
        f.Overlays.Press(dialog, LocalInAppStore.kBuy);
        // Consumption waits for the grant's save, so the two empty lists below can be checked only
        // after this task has finished.
        f.PumpUntil(() => f.Payments.LastGrantSave.IsCompleted);

        Assert.Equal(new[] { "started", "succeeded, purchaser True" }, events);
        Assert.Equal(10000, Assert.Single(granted).Entities.Single().Count);
        Assert.Equal(10000, f.Economy.Storage.GetCoins(EntityType.CoinsUSA));
        Assert.Empty(f.Store.UnconsumedTransactions);
        Assert.Empty(f.Economy.Storage.PendingTransactions);
    }

    [Theory]
    [InlineData(LocalInAppStore.kCancel)]
    [InlineData(LocalInAppStore.kFail)]
    public void A_cancelled_or_declined_purchase_grants_nothing(string answer)
    {
        using var f = new StoreFixture(Packs);
        var granted = Seller(f, kCoins);
        int cancelled = 0;
        f.Payments.PAYMENT_CANCELLED += () => cancelled++;

        f.Overlays.Press(Buy(f, kCoins), answer);
        f.Step();

        // Cancelling and declining both end in one PAYMENT_CANCELLED, and neither marks the player
        // as a purchaser.
        Assert.Equal(1, cancelled);
        Assert.Empty(granted);
        Assert.False(f.Payments.IsFirstPurchasedOccurred);
        Assert.Equal(0, f.Economy.Storage.GetCoins(EntityType.CoinsUSA));
    }

    [Fact]
    public void Two_sellers_of_one_pack_grant_it_once_and_an_unclaimed_purchase_waits_for_the_next_start()
    {
        using var f = new StoreFixture(Packs);
        var first = Seller(f, kCoins);
        var second = Seller(f, kCoins);

        f.Overlays.Press(Buy(f, kCoins), LocalInAppStore.kBuy);
        // Handlers run in the order they subscribed, so the first seller commits the result and
        // the second finds it closed.
        Assert.Single(first);
        Assert.Empty(second);

        using var g = new StoreFixture(Packs);
        f.Overlays.Press(Buy(g, kCoins), LocalInAppStore.kBuy);
        // No seller listens in this fixture, so the bought coins are kept as a pending transaction
        // instead of being lost.
        Assert.Equal(10000, g.Economy.Storage.PendingTransactions.Single().Count);
    }

    [Fact]
    public void A_purchase_before_the_store_is_ready_is_cancelled_at_once()
    {
        using var f = new StoreFixture(Packs);
        // Without a store the manager cannot become ready. Both events must come within the call
        // itself, as no step follows, so a listener that reacted to the start also gets its end.
        var local = new PaymentManager(null);
        local.Bind(f.Economy.Data, f.Economy.Storage, f.Config);
        var events = new List<string>();
        local.PAYMENT_STARTED += () => events.Add("started");
        local.PAYMENT_CANCELLED += () => events.Add("cancelled");

        local.BuyProductID(kCoins);

        Assert.Equal(new[] { "started", "cancelled" }, events);
    }

    [Fact]
    public void A_store_that_failed_to_start_is_started_again_at_the_next_read()
    {
        using var f = new StoreFixture(Packs);
        f.Store.FailInitialization = true;
        var payments = new PaymentManager(f.Store);
        payments.Bind(f.Economy.Data, f.Economy.Storage, f.Config);

        Assert.False(payments.IsInitialized);
        f.Step();
        // Checked before IsInitialized is read again, because that read begins a new start.
        Assert.False(payments.IsInitializing);
        // Still false, but reading it starts the store again, and the next step completes that
        // start.
        Assert.False(payments.IsInitialized);
        f.Step();
        Assert.True(payments.IsInitialized);
    }

    [Fact]
    public void A_purchase_whose_grant_never_reached_the_disk_is_granted_once_after_a_crash()
    {
        using var f = new StoreFixture(Packs);
        Seller(f, kCoins);
        // Every save fails from here on. The save task still completes, but the transaction stays
        // unconsumed because the grant is not on disk.
        f.Economy.Save.File.FailuresLeft = int.MaxValue;
        f.Overlays.Press(Buy(f, kCoins), LocalInAppStore.kBuy);
        f.PumpUntil(() => f.Payments.LastGrantSave.IsCompleted);
        Assert.Single(f.Store.UnconsumedTransactions);

        // Lifted before the restart so that the new run is able to save its grant.
        f.Economy.Save.File.FailuresLeft = 0;
        using var again = f.Crash();
        again.Step(2);
        // The first run's grant was never saved, so the balance starts at 0. No seller is
        // subscribed here, and the redelivered purchase waits as a pending transaction until
        // ProcessTransactions pays it out.
        Assert.Equal(0, again.Economy.Storage.GetCoins(EntityType.CoinsUSA));
        again.Economy.Storage.ProcessTransactions();
        again.PumpUntil(() => again.Payments.LastGrantSave.IsCompleted);

        Assert.Equal(10000, again.Economy.Storage.GetCoins(EntityType.CoinsUSA));
        Assert.Empty(again.Store.UnconsumedTransactions);
        using var third = again.Crash();
        third.Step(2);
        third.Economy.Storage.ProcessTransactions();
        // One more restart and another ProcessTransactions leave the balance at 10000, so the
        // consumed purchase is not delivered again.
        Assert.Equal(10000, third.Economy.Storage.GetCoins(EntityType.CoinsUSA));
    }

    [Fact]
    public void A_purchase_granted_and_saved_but_not_consumed_before_a_crash_is_not_granted_again()
    {
        using var f = new StoreFixture(Packs);
        Seller(f, kCoins);
        // Made by hand so that the very same transaction id can be given to both runs.
        var purchase = new StorePurchase(f.Store.Find(kCoins)!, "local.0001", "{}");

        // Pending tells the store to keep the transaction. The forced save then puts the grant on
        // disk while the store has not been told that it is finished.
        Assert.Equal(PurchaseProcessingResult.Pending, f.Payments.ProcessPurchase(purchase));
        f.Economy.Save.Context.Wait(f.Economy.Data.ForceSaveAsync());
        using var again = f.Crash();
        again.Step(2);

        // The restarted manager knows the id from the saved data and answers Complete without a
        // new grant, so the balance stays at 10000 and does not become 20000.
        Assert.Equal(PurchaseProcessingResult.Complete, again.Payments.ProcessPurchase(purchase));
        again.Economy.Storage.ProcessTransactions();
        Assert.Equal(10000, again.Economy.Storage.GetCoins(EntityType.CoinsUSA));
    }
}
