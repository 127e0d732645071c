/*
 * Checks that a coin button ignores a tap while its window is still opening and takes the payment
 * once the window has settled. OpenAt brings up the window from the lobby and returns the button's
 * scene path as soon as the button is active; the test taps that path twice, with the settle time
 * in between, and compares the coin balance after each tap.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Lobby.KitchenShop;
using Velmora.Popups.Lives;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups;

/// <summary>Buttons that pay with coins in windows that can open under a finger still busy with the lobby.</summary>
public sealed class CoinButtonsWhileOpeningTests
{
    public enum PaidButton { LivesRefill, ShopUpgrade }

    /// <summary>Opens the button's window and gives the path of the button once it is on screen.</summary>
    private static string OpenAt(PopupsApp app, PaidButton button)
    {
        switch (button)
        {
            case PaidButton.LivesRefill:
                // The refill is offered here with no lives left, so the lives are spent before the
                // lobby's plus button is tapped.
                var lives = app.Get<LivesManager>();
                while (lives.Count > 0) lives.Spend();
                app.H.Host.TapObject(PopupsApp.kLobby + "/TopBar/Lives/LobbyButtonLives(Clone)/Lives/Plus");
                Assert.True(app.H.StepUntil(() => app.Mediator<MoreLivesPopupMediator>(WindowPopUp.MoreLives).View?.RefillButton?.SceneObject.ActiveSelf == true, 10));
                return app.Mediator<MoreLivesPopupMediator>(WindowPopUp.MoreLives).View!.RefillButton!.SceneObject.Path;
            default:
                app.H.Host.TapObject(PopupsApp.kLobby + "/Navbar/Shop");
                // Looked up afresh on each poll, since the view, its tools or a fitting card may
                // not be there yet. It picks the first unlocked card below its maximum level, one
                // that can still be upgraded.
                ShopItemView? Card() => app.Mediator<ShopWindowMediator>(WindowPopUp.ShopWindow).View?.Tools?.Items
                    .FirstOrDefault(i => i.Model is { IsUnlock: true, IsMaxLevel: false });
                Assert.True(app.H.StepUntil(() => Card()?.UpgradeButton?.SceneObject.ActiveSelf == true, 10));
                return Card()!.UpgradeButton!.SceneObject.Path;
        }
    }

    [Theory]
    [InlineData(PaidButton.LivesRefill)]
    [InlineData(PaidButton.ShopUpgrade)]
    public void A_tap_while_the_window_opens_spends_nothing_and_a_tap_once_it_has_settled_pays(PaidButton button)
    {
        using var app = new PopupsApp();
        var storage = app.Get<StorageManager>();
        // A balance large enough to pay either price, so an unchanged balance after the first tap
        // means the tap was ignored, not that money was short.
        storage.AddCoins(EntityType.CoinsUSA, 100000, false);
        int coins = storage.GetCoins(EntityType.CoinsUSA);

        string path = OpenAt(app, button);
        app.H.Host.TapObject(path);
        app.H.Step();
        Assert.Equal(coins, storage.GetCoins(EntityType.CoinsUSA));

        // Waits slightly past the animator's own settle time, so the test follows that constant if
        // it changes.
        app.H.Advance(WindowPopupAnimator.kSettleTime + 0.1);
        app.H.Host.TapObject(path);
        app.H.Step();
        Assert.True(storage.GetCoins(EntityType.CoinsUSA) < coins);
    }
}
