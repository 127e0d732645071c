/*
 * Boots the whole app with the purchase deal open from level 1, then opens its popup, buys the
 * bundle and reads what was reported from the captured log lines. The showing has to be counted
 * once per run of the deal, so the popup is opened and closed twice before the reports are
 * counted. The purchase goes through the local store's overlay like a real one, and its reports
 * are checked afterwards.
 */
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Store;
using Velmora.Store.Deals.Purchase;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Store.PurchaseDeal;

/// <summary>What the purchase deal reports through the analytics facade while a player meets it in the lobby and buys it.</summary>
public sealed class PurchaseDealAnalyticsTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Resolves from the running app's context, so it works only after a boot; before that there is
    /// no context to ask.
    /// </summary>
    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    // The facade logs every report it sends as the event's name followed by its parameters.
    private string[] Reports(string name) => _h.Lines.Where(l => l.Contains("[AnalyticEvents]</b>: " + name + "\n", StringComparison.Ordinal)).ToArray();

    [Fact]
    public void The_deal_counts_one_showing_per_run_however_often_its_popup_opens_and_reports_the_purchase_with_its_boosters()
    {
        var platform = _h.BootToLobbyOnPlatform("""{"qx_purchase_deal": {"min_activation_level": 1}}""");
        var windows = Get<WindowManager>();
        var deal = Get<PurchaseDealManager>();
        Assert.True(_h.StepUntil(() => deal.IsDealAvailable, 300), "no deal runs");
        for (int i = 0; i < 2; i++)
        {
            // The lobby may have opened the popup by itself already, so it is opened only when it
            // is not there.
            if (!windows.IsOpen(WindowPopUp.PurchaseDealPopup)) windows.Open(WindowPopUp.PurchaseDealPopup);
            // Lets the opening finish before the popup is checked and closed; the same wait
            // follows the closing.
            _h.Advance(0.6);
            Assert.True(windows.IsOpen(WindowPopUp.PurchaseDealPopup));
            windows.Close(WindowPopUp.PurchaseDealPopup);
            _h.Advance(0.6);
        }

        // Two openings, one report: a second showing in the same run must add neither a line nor a
        // higher value.
        var shown = Assert.Single(Reports(PurchaseDealAnalytics.kShownEvent));
        Assert.Contains("Param: value Value: 1", shown);
        Assert.Contains(_h.Lines, l => l.Contains("'" + PurchaseDealAnalytics.kShownProperty + "' with value '1'"));

        windows.Open(WindowPopUp.PurchaseDealPopup);
        _h.Advance(0.6);
        var popup = Assert.IsType<PurchaseDealPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.PurchaseDealPopup));
        // Runs the button's click handler directly, without a tap on the screen.
        popup.View!.BuyButton!.Button!.OnClick.Invoke();
        Assert.True(_h.StepUntil(() => platform.Context.Overlays.Find(OverlayKind.Purchase) != null, 120));
        Assert.True(platform.Context.Overlays.Press(LocalInAppStore.kBuy));
        _h.Step(30);

        var bought = Assert.Single(Reports(PurchaseDealAnalytics.kBoughtEvent));
        Assert.Contains("Param: current_level Value: ", bought);
        Assert.Contains("Param: session_number Value: ", bought);
        Assert.Contains("Param: game_day Value: 0", bought);
        // The built-in bundle holds two of each of three level-start and three in-level boosters.
        Assert.Equal(3, Reports(PurchaseDealAnalytics.kLevelStartBoosterEarned).Count(l => l.Contains("Value: purchase_deal") && l.Contains("Param: value Value: 2")));
        Assert.Equal(3, Reports(PurchaseDealAnalytics.kInGameBoosterEarned).Count(l => l.Contains("Value: purchase_deal")));
        // The bundle's coins are reported under the general coin event, with the deal named as
        // their source.
        Assert.Contains(Reports("coins_earned"), l => l.Contains("Value: purchase_deal") && l.Contains("Param: value Value: 35000"));
    }
}
