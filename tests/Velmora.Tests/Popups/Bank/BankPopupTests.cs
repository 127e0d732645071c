/*
 * Runs the bank in a booted game with the local platform, so that purchases pass through the
 * store's real dialog overlay. The constructor accepts the consent form and waits for the first
 * screen, and each test then calls Open for the mediator and inspects its view, tiles and models.
 * Buying goes through Buy, which presses the tile and confirms the dialog, and CoinsGranted
 * measures the result against a balance taken beforehand. StartDeal must run before Open when a
 * test needs the deal in the list.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Engine.Platform.Store;
using Velmora.Lobby.Navbar;
using Velmora.Popups.Bank;
using Velmora.Store.Deals.Purchase;
using Velmora.Tests.Harness;
using Velmora.UI.Tabs;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Tests.Popups.Bank;

/// <summary>The bank on the running game: what it shows where it is opened from, and buying its tiles in the local store.</summary>
public sealed class BankPopupTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly LocalPlatform _platform;

    public BankPopupTests()
    {
        _platform = LocalPlatform.Create(_h.Host.Runtime, _h.DataFolder, new PlatformSettings { ConsentFormRequired = true });
        _h.BootReturning(platform: _platform);
        Assert.True(_h.StepUntil(() => Overlays.Find(OverlayKind.Consent) != null, 600) && Overlays.Press(LocalConsentForm.kAccept));
        Assert.True(_h.StepUntilFirstScreen());
    }

    public void Dispose()
    {
        // The game goes first because it still runs on the platform until it is disposed.
        _h.Dispose();
        _platform.Dispose();
    }

    private PlatformOverlays Overlays => _platform.Context.Overlays;

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    private BankPopupMediator Open(BankPopupArgs? args = null)
    {
        var windows = Get<WindowManager>();
        // Opening by type alone takes the default route, which counts as coming from the lobby;
        // arguments are needed only for another origin or tab.
        if (args == null) windows.Open(WindowPopUp.BankPopUp);
        else windows.Open(args);
        // A few steps are enough to build the window but leave an entrance animation unfinished,
        // which the test of the growing tiles relies on.
        _h.Step(5);
        return Assert.IsType<BankPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.BankPopUp));
    }

    private int CoinsGranted(int before)
    {
        var storage = Get<StorageManager>();
        // Coins just bought may still wait in a pending transaction, so the gain is the change in
        // balance plus the pending coins. For a pack of 7000 the sum is 7000 whether they are
        // booked or waiting, and 14000 if they were granted twice.
        return storage.GetCoins(EntityType.CoinsUSA) - before + storage.PendingTransactions.Where(e => e.Id == EntityType.CoinsUSA).Sum(e => e.Count);
    }

    private void Buy(BankPopupMediator bank, Func<Velmora.Store.Bank.BankPackModel, bool> which, string price)
    {
        // Single makes the purchase fail at once if the condition fits no tile or more than one.
        bank.PackViews.Single(v => which(v.Model!)).Button!.OnClick.Invoke();
        _h.Step(2);
        var dialog = Overlays.Find(OverlayKind.Purchase);
        Assert.NotNull(dialog);
        // The price is looked for in the dialog's own text, which proves that the pressed tile led
        // to the right product.
        Assert.Contains(price, dialog!.Text);
        Assert.True(Overlays.Press(dialog, LocalInAppStore.kBuy));
        // The purchase completes over the following steps, so results may be read only after them.
        _h.Step(30);
    }

    private PurchaseDealManager StartDeal()
    {
        var deal = Get<PurchaseDealManager>();
        // The deal has a minimum level, so the player is raised to it before the manager is asked
        // to process; the deal may then take some steps to become available.
        var user = Get<UserManager>();
        while (user.Level < deal.RemoteConfig!.MinLevelActivation) user.NextLevel();
        deal.Process();
        Assert.True(_h.StepUntil(() => deal.IsDealAvailable, 300), "no deal started");
        return deal;
    }

    [Fact]
    public void A_discounted_pack_asks_the_store_price_on_its_button_and_strikes_its_price_before_the_discount()
    {
        var bank = Open();
        var tiles = bank.PackViews.Where(v => !v.Model!.IsPurchaseDealPack).ToList();
        var payments = Get<Velmora.Store.Payments.PaymentManager>();
        // Both kinds must be present, or the loop below could pass without ever checking a
        // discount or its absence.
        Assert.Contains(tiles, v => v.Model!.HasDiscount);
        Assert.Contains(tiles, v => !v.Model!.HasDiscount);
        foreach (var tile in tiles)
        {
            var model = tile.Model!;
            Assert.Equal(payments.GetPriceStringById(model.Pack.StoreId), tile.TextPrices[0].Value);
            Assert.Equal(model.HasDiscount, tile.DiscountPanel!.ActiveSelf);
            Assert.Equal(model.HasDiscount, tile.OldPrice!.ActiveSelf);
            if (!model.HasDiscount) continue;
            // The store price is what remains after the discount, so the struck price is worked
            // back from it: a pack at 5.99 with 40% off gives 5.99 * 100 / 60, about 9.98.
            float before = payments.GetPriceById(model.Pack.StoreId) * 100f / (100f - model.Pack.Discount);
            // The amount goes through the store's own formatting, with a point and two decimals
            // whatever the machine's culture, so the tile must match it to the character.
            Assert.Equal(payments.GetPriceStringById(model.Pack.StoreId, before.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture)), tile.TxtOldPrice!.Value);
            Assert.Equal("-" + model.Pack.Discount + "%", tile.TxtDiscount!.Value);
        }
    }

    [Fact]
    public void From_the_lobby_the_bank_carries_the_navigation_bar_with_its_tab_and_closing_it_returns_to_the_lobby()
    {
        var bank = Open();

        Assert.True(bank.IsFromLobby);
        Assert.True(bank.View!.HudContainer!.ActiveSelf);
        Assert.False(bank.View.BackPanel!.ActiveSelf);
        var bar = bank.View.HudContainer.GetComponentInChildren<MainNavbarHudView>();
        Assert.NotNull(bar);
        Assert.Equal(WindowPopUp.BankPopUp, ((WindowNavbar)Get<Velmora.UI.Navbar.IWindowNavbar>()).Mediator.Owner);

        // Start-up may already have logged the lobby's opening, so the count is taken before
        // closing and must then grow by exactly one.
        int lobbyOpens = _h.Lines.Count(l => l.Contains("Open LobbyWindow"));
        bank.View.CloseButton!.OnClick.Invoke();
        _h.Step(30);
        Assert.False(Get<WindowManager>().IsOpen(WindowPopUp.BankPopUp));
        Assert.Equal(lobbyOpens + 1, _h.Lines.Count(l => l.Contains("Open LobbyWindow")));
        // The navigation bar was lent to the bank, so once the bank is closed its mediator must
        // have let go of the view.
        Assert.Null(((WindowNavbar)Get<Velmora.UI.Navbar.IWindowNavbar>()).Mediator.View);
    }

    [Fact]
    public void From_elsewhere_the_bank_shows_its_back_panel_and_its_back_button_closes_it_alone()
    {
        var bank = Open(new BankPopupArgs(IsFromLobby: false));

        Assert.False(bank.View!.HudContainer!.ActiveSelf);
        Assert.True(bank.View.BackPanel!.ActiveSelf);
        Assert.Equal("Back", bank.View.TxtBack!.Value);
        int lobbyOpens = _h.Lines.Count(l => l.Contains("Open LobbyWindow"));
        bank.View.BackButton!.OnClick.Invoke();
        _h.Step(30);
        Assert.False(Get<WindowManager>().IsOpen(WindowPopUp.BankPopUp));
        // An unchanged count shows that the back button closed the bank without opening the lobby,
        // unlike the close button.
        Assert.Equal(lobbyOpens, _h.Lines.Count(l => l.Contains("Open LobbyWindow")));
    }

    [Fact]
    public void The_bank_titles_its_sections_and_its_tiles_grow_in_after_a_loading_but_not_on_a_second_opening()
    {
        // The start-up's loading screen finishes fading out.
        _h.Advance(3);
        var bank = Open();
        var view = bank.View!;
        var rows = view.MainContent!.Children;

        Assert.Equal("Bank", view.TxtBankTitle!.Value);
        Assert.Same(view.Titles[1], rows[0]);
        Assert.Equal("Bundles", view.TxtBundles!.Value);
        // The bundles header is row 0 and four bundles fill rows 1 to 4, which puts the coins
        // header at row 5. Title 0 belongs to the deal and stays hidden without one.
        Assert.Same(view.Titles[3], rows[5]);
        Assert.Equal("Coins", view.TxtCoins!.Value);
        Assert.False(view.Titles[0].ActiveSelf);
        Assert.Equal(BankTab.Gems, bank.CurrentTab);
        Assert.True(view.GemsPage!.ActiveSelf);
        // The first opening after the start-up's loading plays the staggered entrance.
        Assert.True(rows[^1].Transform.LocalScale.X < 1f);
        // Long enough for the last row of the staggered entrance to reach full size.
        _h.Advance(1.2);
        Assert.All(rows, r => Assert.Equal(1f, r.Transform.LocalScale.X, 3));

        Get<WindowManager>().Close(bank);
        _h.Step(30);
        bank = Open();
        // Too early for a staggered entrance to have reached its last rows.
        _h.Advance(0.1);
        // Two headers and eight packs make ten rows.
        Assert.Equal(10, bank.View!.MainContent!.Children.Count);
        Assert.All(bank.View.MainContent.Children, r => Assert.Equal(1f, r.Transform.LocalScale.X));
    }

    [Fact]
    public void A_tab_argument_opens_the_boosters_tab_and_the_pack_list_steps_aside()
    {
        var bank = Open(new BankPopupArgs(Tab: BankTab.Boosters));

        Assert.Equal(BankTab.Boosters, bank.CurrentTab);
        Assert.False(bank.View!.GemsPage!.ActiveSelf);
        Assert.True(bank.View.Container!.ActiveSelf);
        // Clicking the gems button has to bring back the page that the tab argument had hidden.
        bank.View.GemsBtn!.OnItemClicked();
        Assert.True(bank.View.GemsPage.ActiveSelf);
    }

    [Fact]
    public void A_bundle_shows_its_items_with_coins_grouped_and_buying_it_grants_them_once()
    {
        var bank = Open();
        var helper = bank.PackModels.Single(m => m.PackId == Velmora.Data.Records.PackId.ChefHelperPack);
        Assert.Equal("Chef Helper", helper.NamePack);
        // The labels follow the order of the bundle's items and mix the forms: grouped coins,
        // plain counts and one timed item in hours.
        Assert.Equal(
            ["x7 000", "x140", "x3", "2h", "x2", "x2"],
            bank.RewardModels[helper].Select(r => r.CountText));
        int before = Get<StorageManager>().GetCoins(EntityType.CoinsUSA);

        Buy(bank, m => m == helper, "USD 9.99");

        Assert.Equal(7000, CoinsGranted(before));
        // This line in the log would mean that no handler took the payment, so its absence is
        // checked beside the coins.
        Assert.DoesNotContain(_h.Lines, l => l.Contains("Didn't found any payment handler"));
        Assert.True(Get<WindowManager>().IsOpen(WindowPopUp.BankPopUp));
    }

    [Fact]
    public void A_coin_pack_has_no_name_and_buying_it_grants_its_coins_once()
    {
        var bank = Open();
        var coins = bank.PackModels.Single(m => m.PackId == Velmora.Data.Records.PackId.Coins25000);
        Assert.Equal("", coins.NamePack);
        Assert.Equal(["x25 000"], bank.RewardModels[coins].Select(r => r.CountText));
        int before = Get<StorageManager>().GetCoins(EntityType.CoinsUSA);

        Buy(bank, m => m == coins, "USD 5.99");

        Assert.Equal(25000, CoinsGranted(before));
    }

    [Fact]
    public void The_running_deal_leads_the_list_without_its_lives_and_buying_it_hides_its_tile_and_header()
    {
        // The deal is started before the bank opens, so that the list is built with it.
        var deal = StartDeal();
        var bank = Open();
        var view = bank.View!;
        var tile = bank.PurchaseDealPackView!;
        // The deal's header and tile take rows 0 and 1, which moves the bundles header to row 2.
        Assert.Same(view.Titles[0], view.MainContent!.Children[0]);
        Assert.Same(tile.SceneObject, view.MainContent.Children[1]);
        Assert.Same(view.Titles[1], view.MainContent.Children[2]);
        var items = bank.RewardModels[tile.Model!];
        Assert.Equal(EntityType.CoinsUSA, items[0].Entity.Id);
        // Lives are left out of the tile's items, and coins come first among those shown.
        Assert.DoesNotContain(items, r => r.Entity.Id == EntityType.UnlimitedLives);
        Assert.Equal("-65%", tile.TxtDiscount!.Value);
        int before = Get<StorageManager>().GetCoins(EntityType.CoinsUSA);

        Buy(bank, m => m.IsPurchaseDealPack, "USD 5.99");

        // The bought tile and its header are switched off in place while the other tiles stay
        // active, so the open bank needs no rebuilding.
        Assert.False(tile.SceneObject.ActiveSelf);
        Assert.False(view.Titles[0].ActiveSelf);
        Assert.True(bank.PackViews.Where(v => v != tile).All(v => v.SceneObject.ActiveSelf));
        Assert.Equal(Velmora.Store.Deals.Timed.DealState.EndedBought, deal.Data.State);
        // The coins of the deal must arrive exactly once, after its state has moved to bought.
        Assert.Equal(35000, CoinsGranted(before));
    }
}
