/*
 * Boots the running game to the lobby, opens the level start popup and checks how its booster
 * slots follow the stored boosters. Each test adds its feature modules before booting, lowers the
 * open levels, sets up the storage and then opens the popup, because the slots are expected to
 * show that state from the start. One test lets a limited booster run out by moving the game's
 * clock; the other goes from a slot's buy badge through the purchase popup and back. Picks are
 * read both from the slot view and from the UsedBoosters flags of the popup's model.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Timing;
using Velmora.Level.Play;
using Velmora.Level.Popups;
using Velmora.Lobby;
using Velmora.Popups.Boosters;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups.Boosters;

/// <summary>The level start popup's slots in the running game: a time-limited booster counts down, cannot be unpicked and gives its slot back when its time is up; a booster bought from a slot is picked there.</summary>
public sealed class SelectBoosterSlotsTests
{
    [Fact]
    public void A_time_limited_booster_fills_its_slot_picked_and_turns_back_into_the_plain_booster_when_it_expires()
    {
        using var harness = new AppHarness();
        // Modules are added before the boot, so that their services and windows exist once the
        // context is built.
        RestaurantInitializationManager.TryAddToModule(harness.Features);
        harness.BootReturning();
        Assert.True(harness.StepUntilState<GameLobbyState>());
        var context = harness.Entry!.Context!;
        // Opens every booster at level 1, so that a level lock can't hide what the slot shows.
        foreach (var bank in context.Get<IEconomyTables>().BankBoosters) bank.OpenLevel = 1;
        // A limited booster's count is its expiry: two minutes from now.
        context.Get<StorageManager>().ImmediateAddEntities(new[] { new Entity(EntityType.LimitedBurnProofer, 2) });
        var windows = context.Get<WindowManager>();
        windows.Open(WindowPopUp.LevelStartPopup);
        harness.Advance(1.0);
        var popup = windows.Stack.OfType<LevelStartPopupMediator>().Single();
        var slot = popup.View!.Boosters[0];

        Assert.Equal(BoosterType.LimitedBurnProofer, slot.Model!.BoosterType);
        Assert.True(slot.ShowsSelected);
        Assert.True(slot.ShowsTimer);
        // Two minutes were granted and a little time has passed since, so both 02:00 and 01:59 are
        // accepted instead of one exact text.
        Assert.Matches(@"^0[12]:\d\d$", slot.TimerText);
        // The mask keeps the one flag under test, so other picked boosters would not disturb the
        // comparison.
        Assert.Equal(BoosterType.LimitedBurnProofer, popup.Model.UsedBoosters & BoosterType.LimitedBurnProofer);

        // Invokes the click handler directly, without going through pointer input; the slot has to
        // refuse the unpick itself.
        slot.ChooseButton!.OnClick.Invoke();
        Assert.True(slot.ShowsSelected, "a time-limited booster cannot be unpicked");

        // Three minutes is past the two-minute expiry; the steps after it give the popup frames in
        // which to notice.
        context.Get<DateTimeManager>().AddMinutes(3);
        harness.Step(2);
        Assert.Equal(BoosterType.BurnProofer, slot.Model!.BoosterType);
        // The slot must show the very model instance the popup keeps for it, not an equal copy, or
        // later changes to that model would not reach the slot.
        Assert.Same(popup.Slots!.BoosterModels[0], slot.Model);
        Assert.False(slot.ShowsSelected);
        Assert.False(slot.ShowsTimer);
        // Both the limited and the plain flag must be clear: the expired pick must not turn into a
        // pick of the plain booster.
        Assert.Equal(BoosterType.None, popup.Model.UsedBoosters & (BoosterType.LimitedBurnProofer | BoosterType.BurnProofer));

        // The tutorial finds the slot and its choose button by their links while the popup shows.
        var links = context.Get<Velmora.UI.Links.UILinkManager>();
        Assert.Same(slot.ChooseButton, links.Get<Velmora.Engine.UI.Button>(Velmora.UI.Links.UILinkKey.BurnProoferButton));
        Assert.Same(slot, links.Get<SelectBoosterView>(Velmora.UI.Links.UILinkKey.BurnProofer));
        windows.Close(WindowPopUp.LevelStartPopup);
        harness.Advance(0.6);
        // The link must go with the popup, or a lookup would still find a button whose window is
        // closed.
        Assert.False(links.Exists(Velmora.UI.Links.UILinkKey.BurnProoferButton));
    }

    [Fact]
    public void A_booster_bought_from_a_slot_s_buy_badge_is_picked_in_that_slot()
    {
        using var harness = new AppHarness();
        RestaurantInitializationManager.TryAddToModule(harness.Features);
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(harness.Features);
        harness.BootReturning();
        Assert.True(harness.StepUntilState<GameLobbyState>());
        var context = harness.Entry!.Context!;
        foreach (var bank in context.Get<IEconomyTables>().BankBoosters) bank.OpenLevel = 1;
        var storage = context.Get<StorageManager>();
        // Spends the whole stock of DoubleCoins, so the slot has nothing to count and shows its
        // buy badge.
        storage.SpendEntity(EntityType.DoubleCoins, storage.GetEntityCount(EntityType.DoubleCoins));
        storage.AddCoins(EntityType.CoinsUSA, 500, false);
        var windows = context.Get<WindowManager>();
        windows.Open(WindowPopUp.LevelStartPopup);
        harness.Advance(1.0);
        var popup = windows.Stack.OfType<LevelStartPopupMediator>().Single();
        var slot = popup.View!.Boosters.Single(b => b.Type == BoosterType.DoubleCoins);
        Assert.True(slot.ShowsBuy);

        slot.BuyButton!.OnClick.Invoke();
        harness.Advance(0.6);
        var sale = windows.Stack.OfType<Velmora.Popups.Boosters.BuyBoosterPopupMediator>().Single();
        // Looks the button up by its object name below the sale view and clicks it; the coins
        // added earlier pay for the purchase.
        sale.View!.SceneObject.GetComponentsInChildren<Velmora.Engine.UI.Button>().First(b => b.SceneObject.Name == "BuyButton").OnClick.Invoke();
        harness.Advance(0.6);

        Assert.False(windows.IsOpen(WindowPopUp.BuyBooster));
        // The same slot object is read again: the purchase has to reach the open popup without it
        // being reopened.
        Assert.True(slot.ShowsCount);
        Assert.True(slot.ShowsSelected);
        Assert.Equal(BoosterType.DoubleCoins, popup.Model.UsedBoosters & BoosterType.DoubleCoins);
    }
}
