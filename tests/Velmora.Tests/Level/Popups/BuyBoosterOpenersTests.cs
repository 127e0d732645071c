/*
 * Checks that the buy-booster popup comes up with the right booster by two routes: a click on an
 * empty slot of the level start popup, and a direct open with arguments naming the booster. Both
 * tests start from Lobby, which registers the features, boots and waits for the lobby state, and
 * both read the result through Shown. The first also compares the price with the bank row of the
 * game config.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Level.Play;
using Velmora.Level.Popups;
using Velmora.Lobby;
using Velmora.Popups.Boosters;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Level.Popups;

/// <summary>The buy-booster popup reached from the level popups offers the booster that was tapped.</summary>
public sealed class BuyBoosterOpenersTests
{
    private static AppHarness Lobby()
    {
        var harness = new AppHarness();
        RestaurantInitializationManager.TryAddToModule(harness.Features);
        Velmora.Lobby.LobbyInitializationManager.TryAddToModule(harness.Features);
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(harness.Features);
        harness.BootReturning();
        Assert.True(harness.StepUntilState<GameLobbyState>());
        return harness;
    }

    /// <summary>
    /// Gives null both when the window is closed and when its mediator is of another type, so one
    /// null check in a test covers both.
    /// </summary>
    private static BuyBoosterPopupMediator? Shown(WindowManager windows) =>
        windows.IsOpen(WindowPopUp.BuyBooster) ? windows.GetMediatorByWindowType(WindowPopUp.BuyBooster) as BuyBoosterPopupMediator : null;

    [Fact]
    public void A_start_booster_the_player_lacks_opens_its_sale_at_the_lobby_price()
    {
        using var harness = Lobby();
        var context = harness.Entry!.Context!;
        var windows = context.Get<WindowManager>();
        var storage = context.Get<StorageManager>();
        var booster = LevelStartPopupView.kBoosters[0];
        // Open from the first level, so the slot offers the sale rather than its unlock level.
        foreach (var bank in context.Get<IEconomyTables>().BankBoosters) bank.OpenLevel = 1;
        // Spends exactly the count held, so 3 held become 0 whatever the returning save starts
        // with. With none left, a click on the slot leads to the sale instead of picking the
        // booster.
        storage.SpendEntity(booster.ToEntity(), storage.GetEntityCount(booster.ToEntity()));
        windows.Open(WindowPopUp.LevelStartPopup);
        harness.Advance(0.6);
        // Single also fails the test when no start popup, or more than one, is on the stack.
        var start = windows.Stack.OfType<BaseWindowMediator<LevelStartPopupView>>().Single();
        start.View!.Boosters[0].ChooseButton!.OnClick.Invoke();
        harness.Advance(0.6);
        var sale = Shown(windows);
        Assert.NotNull(sale);
        Assert.NotNull(sale.Model);
        Assert.Equal(booster.ToEntity(), sale.Model.Type);
        var row = context.Get<GameConfig>().BankBoosters!.First(r => r.Type == booster.ToEntity());
        Assert.Equal(row.Price, sale.Model.Price);
    }

    [Fact]
    public void The_sale_opens_with_its_record_for_the_booster_it_names()
    {
        using var harness = Lobby();
        var context = harness.Entry!.Context!;
        var windows = context.Get<WindowManager>();
        var booster = BoosterType.IngameFreezeTime;
        // Here the booster travels in the arguments, with no slot clicked beforehand.
        windows.Open(new BuyBoosterArgs(booster.ToEntity()));
        harness.Advance(0.6);
        // A closed window or a missing model turns the left side into null, which does not equal
        // the booster's type, so the test fails without a separate null check.
        Assert.Equal(booster.ToEntity(), Shown(windows)?.Model?.Type);
    }
}
