using Velmora.Core.Util;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Tests.Harness;
using Velmora.UI.Currency;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Tests.UI.Currency;

/// <summary>
/// What a popup's coin counter must do in the running game: show the player's coins and follow them,
/// be the counter coins fly to while the popup is up, and open the bank over the popup when tapped.
/// </summary>
public static class CoinCounterChecks
{
    public static void FollowsCoinsAndOpensTheBank(AppHarness harness, KitCurrencyPill? pill, CurrencyViewModule? module, WindowPopUp popup)
    {
        var context = harness.Entry!.Context!;
        var storage = context.Get<StorageManager>();
        var windows = context.Get<WindowManager>();
        Assert.NotNull(pill);
        Assert.NotNull(module);
        Assert.True(pill.SceneObject.ActiveInHierarchy, "the coin counter is not on screen");
        Assert.Equal(((long)storage.GetCoins(EntityType.CoinsUSA)).ToCoinsFormat(), pill.Amount!.Value);
        Assert.Same(module, context.Get<CurrencyViewManager>().Top);

        storage.AddCoins(EntityType.CoinsUSA, 1234, false);
        Assert.Equal(((long)storage.GetCoins(EntityType.CoinsUSA)).ToCoinsFormat(), pill.Amount.Value);

        pill.Plus!.OnClick.Invoke();
        Assert.True(harness.StepUntil(() => windows.IsOpen(WindowPopUp.BankPopUp), 120), "the counter did not open the bank");
        Assert.True(windows.IsOpen(popup), "the bank replaced the popup instead of opening over it");
    }

    /// <summary>Once the popup has closed its counter is no longer a place coins fly to.</summary>
    public static void IsReleased(AppHarness harness, CurrencyViewModule module)
    {
        Assert.Equal(-1, module.Id);
        Assert.NotSame(module, harness.Entry!.Context!.Get<CurrencyViewManager>().Top);
    }
}
