/*
 * Opens the booster pack popup over a running app in the lobby and checks two paths out of it: the
 * hint on a locked card and the sale of an open one. PackWithThirdLocked boots the app, moves the
 * save to the wanted level and only then opens the popup, handing back the harness, the windows
 * and the popup's mediator and view. Each test takes that tuple, owns the harness through a using
 * block, clicks cards on the view and reads the outcome from the mediators.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Level.Popups;
using Velmora.Popups.Boosters;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Level.Popups;

/// <summary>The booster pack's locked card hint and its purchase, as a player in the lobby meets them.</summary>
public sealed class BoosterPackPopupTests
{
    /// <summary>
    /// The caller must dispose the returned harness; the other three values belong to that running
    /// app and are of use only while it lives.
    /// </summary>
    private static (AppHarness Harness, WindowManager Windows, BoosterPackPopupMediator Pack, BoosterPackPopupView View) PackWithThirdLocked()
    {
        var harness = new AppHarness();
        Velmora.Level.Play.RestaurantInitializationManager.TryAddToModule(harness.Features);
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(harness.Features);
        harness.BootReturning();
        Assert.True(harness.StepUntilState<Velmora.Lobby.GameLobbyState>());
        var context = harness.Entry!.Context!;
        var storage = context.Get<StorageManager>();
        // The level is derived from the booster table rather than written as a number, so the
        // setup follows the table when unlock levels move. An unlock level of 5 gives index 4. It
        // is set before the popup opens, so the cards are built from it.
        int second = storage.GetUnlockedLevel(BoosterPackPopupMediator.kBoosters[1].ToEntity());
        context.Get<UserManager>().SetLevelIndex(second - 1);
        var windows = context.Get<WindowManager>();
        windows.Open(WindowPopUp.BoosterPackPopup);
        harness.Advance(0.8);
        var pack = (BoosterPackPopupMediator)windows.GetMediatorByWindowType(WindowPopUp.BoosterPackPopup)!;
        return (harness, windows, pack, pack.View!);
    }

    [Fact]
    public void A_locked_cards_hint_closes_at_the_next_touch_anywhere_or_by_itself_after_three_seconds()
    {
        var (harness, windows, pack, view) = PackWithThirdLocked();
        using (harness)
        {
            Assert.Equal(("Boosters", "Back"), (pack.Model!.LocalizationTitle, pack.Model.LocalizationBack));
            // The click is raised on the button itself, with no touch sent through the host. Two
            // quiet frames then show that the hint outlives the click that raised it.
            view.Cards[2].MainButton!.OnClick.Invoke();
            Assert.Equal(2, pack.HintSlot);
            harness.Step(2);
            Assert.Equal(2, pack.HintSlot);
            // A touch far from the card, on the pack's title.
            harness.Host.TapObject("GameView/WindowsLayer/BoosterPack(Clone)/Frame/Ribbon/Title");
            Assert.Null(pack.HintSlot);
            Assert.True(windows.IsOpen(WindowPopUp.BoosterPackPopup));
            harness.Step(3);

            view.Cards[2].MainButton!.OnClick.Invoke();
            // The two waits bracket the duration: 0.3 short of it the hint still stands, and 0.5
            // later, 0.2 past it, the hint is gone. With three seconds that is 2.7 and 3.2.
            harness.Advance(BoosterPackPopupMediator.kHintDuration - 0.3);
            Assert.Equal(2, pack.HintSlot);
            harness.Advance(0.5);
            Assert.Null(pack.HintSlot);
        }
    }

    [Fact]
    public void An_open_booster_is_sold_into_the_bag_whatever_opened_the_pack()
    {
        var (harness, windows, _, view) = PackWithThirdLocked();
        using (harness)
        {
            view.Cards[0].MainButton!.OnClick.Invoke();
            harness.Advance(0.6);
            var sale = (BuyBoosterPopupMediator)windows.GetMediatorByWindowType(WindowPopUp.BuyBooster)!;
            Assert.True(windows.IsOpen(WindowPopUp.BuyBooster));
            // Sold into the bag at the bank's pack and price, not the in-level single booster.
            var row = harness.Entry!.Context!.Get<GameConfig>().BankBoosters!.First(r => r.Type == EntityType.BurnProofer);
            var inLevel = sale.CreateModel(EntityType.BurnProofer, BuyType.InGame)!;
            // This comparison gives the next one its meaning: if both sources held the same count
            // and price, a match would not tell which of them the sale used.
            Assert.NotEqual((row.Count, row.Price), (inLevel.Count, inLevel.Price));
            Assert.Equal((row.Count, row.Price), (sale.Model!.Count, sale.Model.Price));
        }
    }
}
