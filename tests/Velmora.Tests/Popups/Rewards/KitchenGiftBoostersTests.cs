/*
 * Buys kitchen upgrades through the lobby's shop until the second gift threshold is reached, then
 * follows the popups that hand over that gift's boosters. The expected boosters come from the game
 * config, and the upgrades are real taps on shop cards paid for with added coins. After the last
 * booster has been tapped away, the popup must stay closed.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Lobby.KitchenShop;
using Velmora.Popups.Rewards;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups.Rewards;

/// <summary>The kitchen gift that holds boosters, reached in the shop of the running app: each booster gets its own screen.</summary>
public sealed class KitchenGiftBoostersTests
{
    [Fact]
    public void The_tenth_upgrade_presents_each_booster_of_its_gift_in_turn()
    {
        using var app = new PopupsApp();
        app.TapLobby("Navbar/Shop");
        app.H.Advance(0.5);
        var shop = (ShopWindowMediator)app.Windows.GetWindowMediatorByWindowType(WindowPopUp.ShopWindow)!;
        // Only booster entities are kept, in config order, because the loop below expects one
        // screen for each in that order.
        var gift = app.Get<GameConfig>().ShopGifts![1].Entities.Where(e => e.Id.IsEntityEqualBooster()).Select(e => e.Id).ToList();
        Assert.NotEmpty(gift);
        app.Get<StorageManager>().AddCoins(EntityType.CoinsUSA, 1000000, false);
        int guard = 0;
        // The guard stops after 60 taps, so an upgrade that no longer counts fails the equality
        // check below instead of hanging the run.
        while (app.Get<ShopManager>().TotalUpgradesCount() < ShopGiftPanelMediator.kGiftStep2 && guard++ < 60)
        {
            // The card is picked afresh each round because a card can reach its top level on the
            // way; First throws if none can be upgraded.
            var card = shop.View!.Tools!.Items.First(i => i.Model is { IsUnlock: true, IsMaxLevel: false });
            app.H.Host.TapObject(card.UpgradeButton!.SceneObject.Path);
            app.H.Advance(1.0);
        }
        Assert.Equal(ShopGiftPanelMediator.kGiftStep2, app.Get<ShopManager>().TotalUpgradesCount());

        // One mediator is read for all the boosters, so its Booster has to change between screens.
        var mediator = app.Mediator<GrantBoostersPopupMediator>(WindowPopUp.GrantBoostersPopup);
        foreach (var booster in gift)
        {
            Assert.True(app.H.StepUntil(() => app.Windows.IsOpen(WindowPopUp.GrantBoostersPopup), 600), "no screen for " + booster);
            Assert.Equal(booster, mediator.Booster!.Id);
            app.H.Advance(2.0);
            app.Tap("GrantBooster", "TapArea", settle: 3.0);
        }
        Assert.False(app.Windows.IsOpen(WindowPopUp.GrantBoostersPopup));
        app.H.AssertNoInjectionError();
    }
}
