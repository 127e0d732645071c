/*
 * Runs the booster purchase popup inside a PopupsApp and checks how its view follows the model and
 * the stored coins. Open shows the popup for BurnProofer bought in the lobby, lets its opening run
 * and hands back the mediator, through which a test reaches the model and the view. Storage is the
 * shared state: tests change coins there and read the outcome from the popup, the window manager
 * or the storage itself.
 */
using Velmora.Core.Util;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Popups.Boosters;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups.Boosters;

/// <summary>The booster purchase popup drawing its model and sending the player short of coins to the bank.</summary>
public sealed class BuyBoosterPopupTests : IDisposable
{
    private readonly PopupsApp _app = new();

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test gets its own app and
    /// disposes it here.
    /// </summary>
    public void Dispose() => _app.Dispose();

    private StorageManager Storage => _app.Get<StorageManager>();

    private BuyBoosterPopupMediator Open()
    {
        _app.Windows.Open(new BuyBoosterArgs(EntityType.BurnProofer, BuyType.InLobby));
        _app.H.Advance(0.6);
        return _app.Mediator<BuyBoosterPopupMediator>(WindowPopUp.BuyBooster);
    }

    [Fact]
    public void A_coin_change_redraws_the_balance_but_leaves_an_unchanged_count_label_alone()
    {
        var popup = Open();
        var view = popup.View!;
        var label = view.BoosterCountText!;
        var drawn = label.Value;
        Assert.Equal("X" + popup.Model!.Count, drawn);

        Storage.AddCoins(EntityType.CoinsUSA, 37, false);
        Assert.Equal(Storage.GetCoins(EntityType.CoinsUSA), popup.Model.CountCoins);
        Assert.Equal(Storage.GetCoins(EntityType.CoinsUSA).ToCoinsFormat(), view.CurrencyView!.Amount!.Value);
        // Same compares references, not text: a redraw that built a second, equal string would
        // fail here, which proves the label was not assigned again.
        Assert.Same(drawn, label.Value);

        popup.Model.Count = 5;
        popup.Model.SetChanged();
        Assert.Equal("X5", label.Value);
    }

    [Fact]
    public void Too_few_coins_open_the_bank_over_the_popup_and_buy_nothing()
    {
        // Spends the whole balance, so the purchase can't be paid and the final check can expect
        // exactly zero.
        Storage.SpendCoins(EntityType.CoinsUSA, Storage.GetCoins(EntityType.CoinsUSA));
        Open();
        int owned = Storage.GetEntityCount(EntityType.BurnProofer);

        _app.Tap("BuyBooster", "Window/Content/BuyButton");

        Assert.True(_app.Windows.IsOpen(WindowPopUp.BankPopUp));
        Assert.True(_app.Windows.IsOpen(WindowPopUp.BuyBooster));
        Assert.Equal(owned, Storage.GetEntityCount(EntityType.BurnProofer));
        Assert.Equal(0, Storage.GetCoins(EntityType.CoinsUSA));
    }
}
