/*
 * Follows the no-ads button through one whole offer: hidden before it, shown while it is active,
 * and gone after the purchase. ReachOfferLevelAndReopenTheLobby raises the level until the offer
 * starts and then reopens the lobby, because the button checks the offer when it is shown. The
 * purchase runs from the lobby button through the popup to the local platform's purchase dialog.
 */
using Velmora.Data.Economy;
using Velmora.Engine.Platform;
using Velmora.Engine.Scenes;
using Velmora.Lobby.Huds.Deals;
using Velmora.Store.NoAds;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Huds.Deals;

/// <summary>The no-ads deal's lobby button: up while the offer is active, opens its popup, and goes once ads are bought away.</summary>
[Collection(RealWindowShots.kName)]
public sealed class NoAdsDealHudTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    private NoAdsDealHudView View => Get<HudManager>().GetHud<NoAdsDealHudMediator>()!.HudView!;

    private static string PathOf(SceneObject obj) => obj.Parent == null ? obj.Name : PathOf(obj.Parent) + "/" + obj.Name;

    // The offer waits for the level that switches interstitials on; the button checks it as it is shown.
    private void ReachOfferLevelAndReopenTheLobby(NoAdsDealManager offer)
    {
        var user = Get<UserManager>();
        // Stops as soon as the offer is active, so the test does not depend on a fixed level.
        // After 200 levels without an offer the loop ends and the assertion below reports it.
        for (int i = 0; i < 200 && !offer.IsActive; i++) user.NextLevel();
        Assert.True(offer.IsActive, "the no-ads offer never became active");
        var windows = Get<WindowManager>();
        // The steps after closing and after opening let each change take effect before the next
        // one or before the view is read.
        windows.Close(WindowPopUp.LobbyWindow);
        _h.Step(5);
        windows.Open(WindowPopUp.LobbyWindow);
        _h.Step(5);
    }

    [Fact]
    public void The_button_waits_for_the_offer_opens_the_no_ads_popup_and_goes_when_ads_are_bought()
    {
        var platform = _h.BootToLobbyOnPlatform();
        var offer = Get<NoAdsDealManager>();
        var windows = Get<WindowManager>();
        Assert.False(offer.IsActive);
        Assert.False(View.SceneObject.ActiveInHierarchy, "the no-ads button shows before its offer");

        ReachOfferLevelAndReopenTheLobby(offer);
        Assert.True(View.SceneObject.ActiveInHierarchy, "no no-ads button with the offer active");
        Assert.Equal("No ads", View.DisableText!.Value);
        RealWindowShots.Save(_h, "no-ads-button");

        _h.Host.TapObject(PathOf(View.Button!.SceneObject));
        _h.Step(3);
        Assert.True(windows.IsOpen(WindowPopUp.NoAdsDealPopup), "the button opened no popup");
        var popup = Assert.IsType<NoAdsDealPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.NoAdsDealPopup));
        popup.View!.BuyButton!.Button!.OnClick.Invoke();
        _h.Step(2);
        // The popup's buy button does not complete the purchase; it brings up the platform's
        // dialog, which has to be confirmed. The steps that follow give the result time to reach
        // the offer and the button.
        var dialog = platform.Context.Overlays.Find(OverlayKind.Purchase);
        Assert.NotNull(dialog);
        Assert.True(platform.Context.Overlays.Press(dialog!, Velmora.Engine.Platform.Store.LocalInAppStore.kBuy));
        _h.Step(30);

        Assert.False(offer.IsActive);
        // ActiveSelf looks at the button's own switch. ActiveInHierarchy would also be false if a
        // parent were hidden, and so would not prove that the button had reacted.
        Assert.False(View.SceneObject.ActiveSelf, "the no-ads button stayed after ads were bought away");
        _h.AssertNoInjectionError();
    }
}
