/*
 * Follows the lobby's deal button through a purchase deal's life by looking up its scene object
 * and tapping it. BootToLobby can lay a remote deal record over the built-in one, and
 * ReachDealLevel then raises the player to the deal's level and waits until the deal has started.
 * The tests cover a deal that is opened and bought, deals that start with nothing to sell, and the
 * percentage on the button.
 */
using Velmora.Data.Economy;
using Velmora.Store.Deals.Purchase;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Window;

/// <summary>The lobby's deal button: up only while a deal runs that the player can actually buy.</summary>
public sealed class LobbyDealButtonTests : IDisposable
{
    private const string kButton = "GameView/WindowsLayer/Lobby(Clone)/PurchaseDealButton";
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    /// <summary>
    /// A button missing from the scene and one that is switched off, or sits under a parent that
    /// is, all read as not shown.
    /// </summary>
    private bool ButtonShown => _h.Host.Runtime.Scenes.Find(kButton)?.ActiveInHierarchy == true;

    // The remote deal record, when given, is read over the built-in one.
    private void BootToLobby(string? dealRecord) =>
        _h.BootToLobbyOnPlatform(dealRecord == null ? null : "{\"qx_purchase_deal\": " + dealRecord + "}");

    // The player reaches the deal's level in the open lobby; the deal manager starts what it can.
    private PurchaseDealManager ReachDealLevel()
    {
        var deal = Get<PurchaseDealManager>();
        var user = Get<UserManager>();
        while (user.Level < deal.RemoteConfig!.MinLevelActivation) user.NextLevel();
        // Process is called after the level has risen, as the deal's activation depends on the
        // player's level. Started does not mean purchasable: the records with nothing to sell get
        // through this wait too, and only IsDealAvailable tells them apart.
        deal.Process();
        Assert.True(_h.StepUntil(() => deal.Data.State == Velmora.Store.Deals.Timed.DealState.StartedNotBought, 300), "the deal did not start");
        // Gives the open lobby time to show or hide the button before a test looks at it.
        _h.Advance(1.5);
        return deal;
    }

    [Fact]
    public void A_new_player_has_no_deal_button_it_comes_with_a_running_deal_opens_it_and_goes_when_bought()
    {
        BootToLobby(dealRecord: null);
        var windows = Get<WindowManager>();

        Assert.False(ButtonShown, "the deal button shows before any deal runs");

        var deal = ReachDealLevel();
        Assert.True(deal.IsDealAvailable);
        Assert.True(ButtonShown, "the deal button did not come up with the running deal");
        _h.Host.TapObject(kButton);
        _h.Step(3);
        Assert.True(windows.IsOpen(WindowPopUp.PurchaseDealPopup));
        var popup = Assert.IsType<PurchaseDealPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.PurchaseDealPopup));
        Assert.NotEqual("", popup.Model!.PurchaseDealModel.LocalizedTitle);
        windows.Close(WindowPopUp.PurchaseDealPopup);
        _h.Advance(0.5);

        deal.BuyPurchaseDeal();
        // One step is all the button gets to disappear after the purchase.
        _h.Step(1);
        Assert.False(ButtonShown, "the deal button stayed after the deal was bought");
        _h.AssertNoInjectionError();
    }

    [Theory]
    [InlineData("""{"prizes": []}""")]
    [InlineData("""{"purchase_id_name": ""}""")]
    [InlineData("""{"purchase_id_name": "deal_not_in_the_store"}""")]
    public void A_running_deal_with_nothing_to_sell_shows_no_button_and_is_not_offered(string dealRecord)
    {
        BootToLobby(dealRecord);
        var deal = ReachDealLevel();

        // The deal is running by now, so the empty prize list, the blank product name or the
        // product unknown to the store is what makes it unavailable.
        Assert.False(deal.IsDealAvailable);
        Assert.False(ButtonShown, "the deal button shows a deal without a product, a price or a bundle");
        Assert.Empty(Get<LobbyOffers>().Generate(WindowPopUp.PurchaseDealPopup, false));
    }

    [Theory]
    [InlineData("""{"deal_type": 1, "deal_type_percentage": 30}""", "-30%")]
    [InlineData("""{"deal_type": 2, "deal_type_percentage": 45}""", "+45%")]
    [InlineData("""{"deal_type": 0, "deal_type_percentage": 30}""", null)]
    public void The_deal_button_shows_how_much_the_running_deal_gives_and_no_figure_for_a_deal_of_no_kind(string dealRecord, string? figure)
    {
        BootToLobby(dealRecord);
        ReachDealLevel();
        Assert.True(ButtonShown);

        // The label must exist even when no figure is due; it is then only inactive. Type 1 puts a
        // minus before the percentage and type 2 a plus, while type 0 hides the label although its
        // record also says 30.
        var percent = _h.Host.Runtime.Scenes.Find(kButton + "/Percent")!;
        Assert.Equal(figure != null, percent.ActiveInHierarchy);
        if (figure != null) Assert.Equal(figure, percent.GetComponent<Velmora.Engine.UI.Text>()!.Value);
    }
}
