/*
 * Drives the fame bucks bank through BankBaseFixture, which supplies the windows, the harness
 * clock and the platform with its purchase dialog. Each test opens the bank, lets time pass, acts
 * on pack views or payments, and then reads the view, the storage or the log. Purchases go through
 * the overlay dialog: a request needs a few steps before the dialog can be found, and pressing its
 * buy button needs more steps before the result reaches storage.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Store;
using Velmora.Tests.Level.Popups;
using Velmora.Tests.Store.Bank;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups.Bank;

/// <summary>The fame bucks bank as the player sees it: its pages, its coming-soon panel and a purchase.</summary>
[Collection(RealWindowShots.kName)]
public sealed class FameBucksBankTests : IDisposable
{
    private readonly BankBaseFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Looks the view up on each read, so the second opening is never judged by the first one's
    /// panel. It throws while the bank is closed, since View is then null.
    /// </summary>
    private float ComingSoonAlpha => _f.Bank.View!.CanvasComingSoon!.Alpha;

    [Fact]
    public void The_coming_soon_panel_fades_in_after_the_three_tiles_and_starts_transparent_at_every_opening()
    {
        for (int opening = 0; opening < 2; opening++)
        {
            _f.Windows.Open(WindowPopUp.FameBucksBankPopup);
            // The panel's fade starts at 0.6 seconds. The checks fall at 0.55 (not begun), 0.70
            // (under way) and 0.85 (finished).
            Assert.Equal(0.6f, _f.Bank.GetLastFadeTime(), 3);
            _f.H.Advance(0.55);
            Assert.Equal(0f, ComingSoonAlpha);
            _f.H.Advance(0.15);
            Assert.InRange(ComingSoonAlpha, 0.05f, 0.95f);
            _f.H.Advance(0.15);
            Assert.Equal(1f, ComingSoonAlpha);

            _f.Windows.Close(WindowPopUp.FameBucksBankPopup);
            // Waits for the view to be gone as well as the window closed, so that the next pass
            // starts from a new opening and can show that the alpha went back to zero.
            Assert.True(_f.H.StepUntil(() => !_f.Windows.IsOpen(WindowPopUp.FameBucksBankPopup) && _f.Bank.View == null, 120), "the bank did not close");
        }
    }

    [Fact]
    public void The_bank_shows_its_texts_and_a_tap_beside_it_leaves_it_open()
    {
        var bank = _f.Open();
        Assert.Equal("Recommended", bank.View!.TitleText);
        Assert.Equal("Coming soon", bank.View.ComingSoonText);
        Assert.False(bank.IsAccessClose);
        // Pack views are found by the index of their model, so PackModels and PackViews must keep
        // the same order. A pack made of boosters yields an empty text here and would fail the
        // comparison.
        Assert.Equal(new[] { "x100", "x350" }, bank.PackModels.Take(2).Select(m => m.BoosterPackViews.Count == 0 ? bank.PackViews[bank.PackModels.ToList().IndexOf(m)].MainRewardEntityView!.Model!.CountText : ""));
        Assert.Equal(new[] { "USD 0.99", "USD 2.99", "" }, bank.PackModels.Select(m => m.Pack.StoreId.Length == 0 ? "" : m.Price));
    }

    [Fact]
    public void Buying_a_fame_bucks_pack_grants_its_fame_bucks_once()
    {
        var storage = _f.Get<StorageManager>();
        // Adds pending transactions to the stored balance, so a grant is counted wherever it sits,
        // and one delivered twice would show up as 700 instead of 350.
        int FameBucks() => storage.FameBucks + storage.PendingTransactions.Where(e => e.Id == EntityType.FameBucks).Sum(e => e.Count);
        int before = FameBucks();
        var bank = _f.Open();
        _f.H.Advance(1);

        bank.PackViews[1].FireClickButton();
        _f.H.Step(2);
        var overlays = _f.Platform.Context.Overlays;
        var dialog = overlays.Find(OverlayKind.Purchase);
        Assert.NotNull(dialog);
        Assert.Contains("USD 2.99", dialog!.Text);
        Assert.True(overlays.Press(dialog, LocalInAppStore.kBuy));
        _f.H.Step(30);
        _f.Windows.Close(WindowPopUp.FameBucksBankPopup);
        _f.H.Advance(3);

        Assert.Equal(before + 350, FameBucks());
        // The text has to match the logged message letter for letter, spelling included, because
        // this assert also passes when the wording merely differs.
        Assert.DoesNotContain(_f.H.Lines, l => l.Contains("Didn't found any payment handler"));
    }

    [Fact]
    public void A_purchase_of_another_seller_completing_while_the_bank_is_open_is_left_to_that_seller()
    {
        var storage = _f.Get<StorageManager>();
        int Coins() => storage.GetCoins(EntityType.CoinsUSA) + storage.PendingTransactions.Where(e => e.Id == EntityType.CoinsUSA).Sum(e => e.Count);
        int before = Coins();
        var bank = _f.Open();
        _f.H.Advance(1);
        bool takenByBank = false;
        var payments = _f.Get<Velmora.Store.Payments.PaymentManager>();
        void Watch(Velmora.Store.Payments.PaymentResult r) => takenByBank = r.IsCommitted;

        payments.BuyProductID("velmora.coins.10000");
        _f.H.Step(2);
        var overlays = _f.Platform.Context.Overlays;
        // Attached after the bank has opened and before the buy button is pressed, so handlers
        // subscribed earlier run first and IsCommitted shows whether one of them claimed the
        // payment. The flag would also stay false if no event came, so the coin count below is
        // what proves that the purchase went through.
        payments.PAYMENT_SUCCEEDED += Watch;
        Assert.True(overlays.Press(overlays.Find(OverlayKind.Purchase)!, LocalInAppStore.kBuy));
        _f.H.Step(30);
        payments.PAYMENT_SUCCEEDED -= Watch;
        _f.Windows.Close(WindowPopUp.FameBucksBankPopup);
        _f.H.Advance(3);

        Assert.False(takenByBank);
        Assert.Equal(before + 10000, Coins());
    }

    [Fact]
    public void The_more_offers_tile_turns_to_the_bundle_page()
    {
        var bank = _f.Open();
        _f.H.Advance(1.2);
        RealWindowShots.Save(_f.H, "bankbase-famebucks-page1");

        bank.PackViews.Single(v => v.Model!.PackId == PackId.MorePack).FireClickButton();
        _f.H.Advance(1.2);
        RealWindowShots.Save(_f.H, "bankbase-famebucks-page2");

        Assert.Equal("velmora.famebucks.topchef velmora.famebucks.900 velmora.famebucks.2200", BankBaseFixture.Shown(bank));
        // Either condition is enough: that content object is switched off, or none of the current
        // pack views is its direct child.
        Assert.False(bank.View!.GetContentTransform(false).ActiveSelf && bank.PackViews.Any(v => v.SceneObject.Parent == bank.View.GetContentTransform(false)));
    }
}
