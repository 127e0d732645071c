/*
 * Checks when the purchase deal's lobby button shows and what it says. A test boots with the
 * built-in deal record or with remote fields laid over it, then calls ReachDealLevel, which starts
 * the deal and gives the button time to react. A started deal is not necessarily available:
 * without prizes or a product to buy it runs, but has no button. The remaining tests end the deal
 * by purchase or by time and expect the button to go.
 */
using Velmora.Data.Economy;
using Velmora.Engine.Scenes;
using Velmora.Lobby.Huds.Deals;
using Velmora.Store.Deals.Purchase;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Huds.Deals;

/// <summary>The purchase deal's lobby button: up only while a deal runs that the player can actually buy, with what it gives.</summary>
[Collection(RealWindowShots.kName)]
public sealed class PurchaseDealHudTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    private PurchaseDealHudView View => Get<HudManager>().GetHud<PurchaseDealHudMediator>()!.HudView!;

    private bool ButtonShown => View.SceneObject.ActiveInHierarchy;

    private static string PathOf(SceneObject obj) => obj.Parent == null ? obj.Name : PathOf(obj.Parent) + "/" + obj.Name;

    // The remote deal record, when given, is read over the built-in one.
    private void BootToLobby(string? dealRecord) =>
        _h.BootToLobbyOnPlatform(dealRecord == null ? null : "{\"qx_purchase_deal\": " + dealRecord + "}");

    // The player reaches the deal's level in the open lobby; the deal manager starts what it can.
    private PurchaseDealManager ReachDealLevel()
    {
        // Needs a booted lobby. The level is raised to the minimum in the deal's own record, and
        // Process then lets the manager start the deal.
        var deal = Get<PurchaseDealManager>();
        var user = Get<UserManager>();
        while (user.Level < deal.RemoteConfig!.MinLevelActivation) user.NextLevel();
        deal.Process();
        // Waits for the started state and not for IsDealAvailable, because the tests of unsellable
        // deals also come through here and theirs never becomes available.
        Assert.True(_h.StepUntil(() => deal.Data.State == Velmora.Store.Deals.Timed.DealState.StartedNotBought, 300), "the deal did not start");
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
        Assert.Equal(deal.TimeToEndDealString, View.TimeText!.Value);
        // A deal picture that could not be read leaves the built-in icon; a read one takes its place.
        var builtIn = View.Icon!.Sprite;
        Assert.NotNull(builtIn);
        View.UpdateIcon(null);
        Assert.Same(builtIn, View.Icon.Sprite);
        // If the sprite cannot be loaded, picture is null and the button keeps its built-in icon.
        // The Same check below then fails, so a missing resource does not pass unnoticed.
        var picture = _h.Host.Runtime.Resources.TryLoadSprite("Sprites/Icons/Gems", out var gems) ? gems : null;
        View.UpdateIcon(picture);
        Assert.Same(picture, View.Icon.Sprite);
        _h.Host.TapObject(PathOf(View.Button!.SceneObject));
        _h.Step(3);
        Assert.True(windows.IsOpen(WindowPopUp.PurchaseDealPopup));
        var popup = Assert.IsType<PurchaseDealPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.PurchaseDealPopup));
        Assert.NotEqual("", popup.Model!.PurchaseDealModel.LocalizedTitle);
        windows.Close(WindowPopUp.PurchaseDealPopup);
        _h.Advance(0.5);

        // Buys through the manager directly, with no store dialog, since what matters here is the
        // button: one step later it must be gone.
        deal.BuyPurchaseDeal();
        _h.Step(1);
        Assert.False(ButtonShown, "the deal button stayed after the deal was bought");
        _h.AssertNoInjectionError();
    }

    [Fact]
    public void A_deal_that_runs_out_in_the_open_lobby_takes_its_button_within_a_second()
    {
        BootToLobby(dealRecord: null);
        var deal = ReachDealLevel();
        Assert.True(ButtonShown);

        // The deal ends half a second from now and the test advances 1.5 seconds, which leaves the
        // button one full second to notice.
        deal.Data.EndTime = Get<Velmora.Data.Timing.DateTimeManager>().Now().AddSeconds(0.5);
        _h.Advance(1.5);

        Assert.False(deal.IsDealAvailable);
        Assert.False(ButtonShown, "the deal button outlived its deal");
    }

    /// <summary>
    /// Each record replaces one field of the built-in deal: no prizes, an empty product name, or a
    /// name the store does not have. The deal still starts, so the missing button comes from the
    /// availability check and not from a deal that never ran.
    /// </summary>
    [Theory]
    [InlineData("""{"prizes": []}""")]
    [InlineData("""{"purchase_id_name": ""}""")]
    [InlineData("""{"purchase_id_name": "deal_not_in_the_store"}""")]
    public void A_running_deal_with_nothing_to_sell_shows_no_button_and_is_not_offered(string dealRecord)
    {
        BootToLobby(dealRecord);
        var deal = ReachDealLevel();

        Assert.False(deal.IsDealAvailable);
        Assert.False(ButtonShown, "the deal button shows a deal without a product, a price or a bundle");
        // The lobby's own offers must skip the deal as well, or its popup could open without the
        // button.
        Assert.Empty(Get<LobbyOffers>().Generate(WindowPopUp.PurchaseDealPopup, false));
    }

    /// <summary>
    /// A null in the table means that the badge must be hidden. Type 1 with 30 reads "-30%" and
    /// type 2 with 45 reads "+45%", while type 0 ignores its percentage and shows the deal's name.
    /// </summary>
    [Theory]
    [InlineData("""{"deal_type": 1, "deal_type_percentage": 30}""", "-30%", null, "deal-button-discount")]
    [InlineData("""{"deal_type": 2, "deal_type_percentage": 45}""", null, "+45%", "deal-button-extra-value")]
    [InlineData("""{"deal_type": 0, "deal_type_percentage": 30}""", null, null, null)]
    public void The_deal_button_shows_how_much_the_running_deal_gives_and_its_name_for_a_deal_of_no_kind(
        string dealRecord, string? discount, string? extraValue, string? shot)
    {
        BootToLobby(dealRecord);
        ReachDealLevel();
        Assert.True(ButtonShown);

        var view = View;
        Assert.Equal(discount != null, view.Discount!.ActiveInHierarchy);
        Assert.Equal(extraValue != null, view.ExtraValue!.ActiveInHierarchy);
        if (discount != null) Assert.Equal(discount, view.DiscountText!.Value);
        if (extraValue != null) Assert.Equal(extraValue, view.ExtraValueText!.Value);
        // The figure takes the name's line; without one the button still says what it is.
        Assert.Equal(discount == null && extraValue == null, view.NameText!.SceneObject.ActiveInHierarchy);
        if (shot != null) RealWindowShots.Save(_h, shot);
    }
}
