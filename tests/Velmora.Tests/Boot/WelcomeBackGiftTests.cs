/*
 * Boots the whole app through AppHarness and follows grants into the inventory. One test puts a
 * probe mediator behind the collect popup, triggers the debug gift and watches its two entities
 * wait as pending transactions until the popup closes. The other lets the currency model fall
 * behind the storage and checks that a state switch brings it level. Services are read from the
 * entry's context only after the first screen has been reached.
 */
using Velmora.Boot;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Tests.Harness;
using Velmora.Tests.UI.Windows;
using Velmora.UI.Windows;

namespace Velmora.Tests.Boot;

/// <summary>The debug reward command and the inventory's reward popup, seen from a whole start-up.</summary>
public sealed class WelcomeBackGiftTests
{
    private const string kTemplate = "Popups/CollectReward";

    [Fact]
    public void The_debug_gift_shows_the_collect_popup_and_grants_its_two_entities_when_it_closes()
    {
        using var h = new AppHarness();
        var probe = new ProbeMediator("CollectRewardPopupView");
        h.Host.Runtime.Templates.Register(kTemplate, root => ProbeTemplates.Build(root, kTemplate));
        // The catalog entry is replaced while booting, so opening this popup yields the one
        // captured probe, built on the template registered above.
        h.Boot(e => e.Table.Replace(nameof(WindowMediatorCatalog),
            InstallEntry.Of(_ => new WindowMediatorCatalog().Register(WindowPopUp.RewardsCollectPopup, () => probe))));
        Assert.True(h.StepUntilFirstScreen());
        var context = h.Entry!.Context!;
        var storage = context.Get<StorageManager>();
        var windows = context.Get<WindowManager>();
        // Read before the gift, so the later checks measure a difference and hold for any starting
        // balance.
        int coins = storage.GetCoins(EntityType.CoinsUSA);
        var announced = new List<Velmora.Core.Actions.ActionBase>();
        storage.ADD_IN_SESSION += announced.Add;

        h.Entry.ShowWelcomeBackGift();
        h.Step(30);

        Assert.True(windows.IsOpen(WindowPopUp.RewardsCollectPopup));
        var gift = Assert.IsType<OpenGiftWindowAction>(Assert.Single(announced));
        Assert.False(gift.IsSimultaneously);
        Assert.Equal([(EntityType.LimitedBurnProofer, 12), (EntityType.CoinsUSA, 12)], storage.PendingTransactions.Select(e => (e.Id, e.Count)));
        // While the popup is open the 12 coins exist only as a pending transaction; the balance
        // has not moved.
        Assert.Equal(coins, storage.GetCoins(EntityType.CoinsUSA));

        windows.Close(WindowPopUp.RewardsCollectPopup);
        Assert.True(h.StepUntil(() => !windows.IsOpen(WindowPopUp.RewardsCollectPopup)));

        Assert.Empty(storage.PendingTransactions);
        Assert.Equal(coins + 12, storage.GetCoins(EntityType.CoinsUSA));
        Assert.True(LimitedBoostersHelper.IsActive(storage.GetEntityCount(EntityType.LimitedBurnProofer), context.Get<Velmora.Data.Timing.DateTimeManager>()));
        Assert.DoesNotContain(h.Lines, l => l.Contains("ShowWelcomeBackGift needs", StringComparison.Ordinal));
        h.AssertNoInjectionError();
    }

    [Fact]
    public void Every_state_change_refreshes_the_currency_counters_from_the_inventory()
    {
        using var h = new AppHarness();
        h.Boot();
        Assert.True(h.StepUntilFirstScreen());
        var storage = h.Entry!.Context!.Get<StorageManager>();
        storage.AddFameBucks(5);
        // Spending fame bucks leaves the counters alone; the next screen shows the new balance.
        Assert.True(storage.SpendFameBucks(2));
        // The model followed the addition but not the spending: from 0, the storage holds 3 and
        // the model still 5.
        Assert.Equal(storage.FameBucks + 2, storage.CurrencyModel.FameBucks);

        // Switching to the state already current counts as a state change too, so no other screen
        // is needed.
        h.Entry.StateManager!.SwitchToState(h.Entry.StateManager.Current!);

        Assert.Equal(storage.FameBucks, storage.CurrencyModel.FameBucks);
    }
}
