/*
 * Boots the whole app to the lobby on a platform whose remote config lets the deal start at level
 * 1, then opens the deal's popup through the real window manager. The shared coin counter checks
 * do the main work: one while the popup is open, one after all windows have closed. The shared
 * collection keeps this class from running in parallel with the others in it.
 */
using Velmora.Tests.Level.Popups;
using Velmora.Store.Deals.Purchase;
using Velmora.Tests.Harness;
using Velmora.Tests.UI.Currency;
using Velmora.UI.Windows;

namespace Velmora.Tests.Store.PurchaseDeal;

/// <summary>The purchase deal's popup as a player meets it in the lobby: its coin counter beside the offer.</summary>
[Collection(RealWindowShots.kName)]
public sealed class PurchaseDealPopupTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void The_coin_counter_follows_the_coins_opens_the_bank_over_the_deal_and_goes_with_the_popup()
    {
        _h.BootToLobbyOnPlatform("""{"qx_purchase_deal": {"min_activation_level": 1}}""");
        var windows = _h.Entry!.Context!.Get<WindowManager>();
        var deal = _h.Entry.Context.Get<PurchaseDealManager>();
        Assert.True(_h.StepUntil(() => deal.IsDealAvailable, 300), "no deal runs");
        // The lobby may have opened the popup by itself already, so it is opened here only if it
        // is not up.
        if (!windows.IsOpen(WindowPopUp.PurchaseDealPopup)) windows.Open(WindowPopUp.PurchaseDealPopup);
        _h.Advance(0.6);
        var popup = Assert.IsType<PurchaseDealPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.PurchaseDealPopup));
        RealWindowShots.Save(_h, "counter-purchase-deal");
        // Kept in a local because the mediator's Currency is null once the popup has closed, and
        // the release check still needs the object.
        var currency = popup.Currency!;

        CoinCounterChecks.FollowsCoinsAndOpensTheBank(_h, popup.View!.CurrencyView, currency, WindowPopUp.PurchaseDealPopup);

        windows.CloseAll();
        _h.Step(2);
        CoinCounterChecks.IsReleased(_h, currency);
        Assert.Null(popup.Currency);
    }
}
