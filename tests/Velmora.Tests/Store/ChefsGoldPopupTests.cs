/*
 * Runs the popup inside a booted app and checks its step bars, claims, list position, purchase
 * reports and coin counter. Boot puts a ChefsGoldManager with the test's own steps into the
 * install table, answers the consent form and waits for the first screen, so each test calls it
 * first. After that Win and OnPurchaseConfirmed change the manager directly, while Open and Close
 * drive the window. What the popup shows at opening depends on what was last marked as seen, which
 * is why the order of winning, opening and closing matters.
 */
using Velmora.Boot;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Engine.Platform.Store;
using Velmora.Store.ChefsGold;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.Tests.UI.Currency;
using Velmora.UI.Windows;

namespace Velmora.Tests.Store;

/// <summary>The chef's gold popup through the app's own start-up: what it remembers, fills and pops, on the headless clock.</summary>
[Collection(RealWindowShots.kName)]
public sealed class ChefsGoldPopupTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly LocalPlatform _platform;
    /// <summary>
    /// Null until Boot has run; it is the same instance the app uses, so a test can change the pass
    /// behind an open popup.
    /// </summary>
    private ChefsGoldManager _pass = null!;

    public ChefsGoldPopupTests()
    {
        // The platform shares the harness's runtime and data folder. Requiring the consent form is
        // what makes the overlay appear that Boot waits for.
        _platform = LocalPlatform.Create(_h.Host.Runtime, _h.DataFolder, new PlatformSettings { ConsentFormRequired = true });
    }

    public void Dispose()
    {
        _h.Dispose();
        _platform.Dispose();
    }

    private PlatformOverlays Overlays => _platform.Context.Overlays;

    /// <summary>
    /// Takes the steps in list order and numbers them from 1. Levels is the total number of wins a
    /// step needs, not the number since the step before: with (1, 500) and (2, 700), two wins
    /// finish both. Start and end on day 1 make a week-long window, so the pass is active on any
    /// day of the clock.
    /// </summary>
    private void Boot(params (int Levels, int Coins)[] steps)
    {
        _pass = new ChefsGoldManager
        {
            RemoteConfig = () => new ChefsGoldConfigRoot
            {
                ChefsGoldEvent = new ChefsGoldEventConfig
                {
                    Enabled = true,
                    Activation = new ChefsGoldActivationConfig { MinPlayerLevel = 0 },
                    Schedule = new ChefsGoldScheduleConfig { StartDayOfWeek = 1, EndDayOfWeek = 1 },
                    Steps = steps.Select((s, i) => new ChefsGoldStepConfig { StepId = i + 1, LevelsRequired = s.Levels, RewardCoins = s.Coins }).ToList(),
                },
            },
        };
        _h.BootReturning(configure: e => e.Table.Replace("ChefsGoldManager", new InstallEntry("ChefsGoldManager", _ => _pass)), platform: _platform);
        Assert.True(_h.StepUntil(() => Overlays.Find(OverlayKind.Consent) != null, 600) && Overlays.Press(LocalConsentForm.kAccept));
        Assert.True(_h.StepUntilFirstScreen());
    }

    private WindowManager Windows => _h.Entry!.Context!.Get<WindowManager>();

    /// <summary>
    /// One step is enough to create the mediator but leaves the opening unfinished, which lets a
    /// test see the popup before its bars move.
    /// </summary>
    private ChefsGoldPopupMediator Open()
    {
        Windows.Open(WindowPopUp.ChefsGoldPopup);
        _h.Step(1);
        return Assert.IsType<ChefsGoldPopupMediator>(Windows.GetMediatorByWindowType(WindowPopUp.ChefsGoldPopup));
    }

    private void Close(ChefsGoldPopupMediator popup)
    {
        Windows.Close(popup);
        Assert.True(_h.StepUntil(() => !Windows.IsOpen(WindowPopUp.ChefsGoldPopup), 300));
    }

    private void Win(int levels)
    {
        for (int i = 0; i < levels; i++) _pass.OnLevelCompleted();
    }

    [Theory]
    [InlineData(false, ChefsGoldStepState.CompletedNotPurchased)]
    [InlineData(true, ChefsGoldStepState.ReadyToClaim)]
    public void Progress_won_since_the_last_look_fills_after_the_popup_has_opened(bool bought, ChefsGoldStepState after)
    {
        Boot((3, 500));
        Win(1);
        var first = Open();
        Assert.True(_h.StepUntil(() => first.IsPopupOpenCompleted, 300));
        Close(first);
        if (bought) _pass.OnPurchaseConfirmed();
        Win(2);

        var popup = Open();
        var item = Assert.Single(popup.StepViews);
        Assert.False(popup.IsPopupOpenCompleted);
        // The bar starts from the 1 of 3 levels seen last time, although all 3 are won by now; the
        // changes count as unseen until the opening has completed.
        Assert.Equal(1f / 3f, item.ProgressBars[0].Value, 3);
        Assert.Equal(ChefsGoldStepState.Locked, item.VisibleState);
        Assert.True(_pass.HasUnseenPopupStepChanges);

        Assert.True(_h.StepUntil(() => popup.IsPopupOpenCompleted, 300));
        Assert.False(_pass.HasUnseenPopupStepChanges);
        Assert.True(item.IsAnimating);
        _h.Advance(ChefsGoldStepItemView.kAnimationDuration * 0.5);
        Assert.InRange(item.ProgressBars[0].Value, 0.34f, 0.99f);
        Assert.Equal(ChefsGoldStepState.Locked, item.VisibleState);
        // The second half plus 0.05 seconds carries the clock past the end of the fill; the state,
        // still Locked at half time, has changed by then.
        _h.Advance(ChefsGoldStepItemView.kAnimationDuration * 0.5 + 0.05);
        Assert.Equal(1f, item.ProgressBars[0].Value, 3);
        Assert.Equal(after, item.VisibleState);

        // Nothing new since: the next opening shows the current look at once.
        Close(popup);
        var again = Open();
        var shown = Assert.Single(again.StepViews);
        Assert.Equal(1f, shown.ProgressBars[0].Value, 3);
        Assert.Equal(after, shown.VisibleState);
    }

    [Fact]
    public void Buying_while_open_pops_every_finished_step_into_its_claim_and_a_claim_pays_its_step()
    {
        Boot((1, 500), (2, 700), (9, 900));
        Win(2);
        var popup = Open();
        // Waiting for the animations as well keeps the fill after opening from mixing with the
        // changes the purchase makes.
        Assert.True(_h.StepUntil(() => popup.IsPopupOpenCompleted && popup.StepViews.All(v => !v.IsAnimating), 600));
        Assert.Equal([ChefsGoldStepState.CompletedNotPurchased, ChefsGoldStepState.CompletedNotPurchased, ChefsGoldStepState.Locked],
            popup.StepViews.Select(v => v.VisibleState));

        _pass.OnPurchaseConfirmed();
        Assert.Equal([ChefsGoldStepState.ReadyToClaim, ChefsGoldStepState.ReadyToClaim, ChefsGoldStepState.Locked],
            popup.StepViews.Select(v => v.VisibleState));
        Assert.Equal("", popup.Model!.DescriptionText);

        int before = _pass.GetStepViewModels().Count(m => m.State == ChefsGoldStepState.Claimed);
        // Views are indexed from 0 and steps numbered from 1, so this claims step 2 and leaves
        // step 1 unclaimed.
        popup.StepViews[1].ClaimButton!.Button!.OnClick.Invoke();
        Assert.Equal(before + 1, _pass.GetStepViewModels().Count(m => m.State == ChefsGoldStepState.Claimed));
        Assert.Equal(ChefsGoldStepState.Claimed, popup.StepViews[1].VisibleState);
        Assert.True(popup.StepViews[1].IsAnimating);
        // A refused claim (the locked step) changes nothing.
        popup.OnClaimClicked(3);
        Assert.Equal(ChefsGoldStepState.Locked, popup.StepViews[2].VisibleState);
        Assert.False(popup.StepViews[2].IsAnimating);
    }

    [Theory]
    [InlineData(0, 0.99f, 1f)]
    [InlineData(6, 0.05f, 0.95f)]
    [InlineData(12, 0f, 0.01f)]
    public void The_list_opens_on_the_first_step_still_to_earn_or_on_the_last_once_none_is_left(int won, float low, float high)
    {
        // Step i needs i wins, so 6 wins leave step 7 as the first to earn, and 12 leave none.
        // Position 1 is the top of the list and 0 its end.
        Boot(Enumerable.Range(1, 12).Select(i => (i, 100 * i)).ToArray());
        Win(won);
        // Already seen: the list reads the steps as they are now, not as they were at start-up.
        _pass.MarkPopupStepChangesSeen();
        var popup = Open();
        _h.Step(3);
        Assert.InRange(popup.View!.Steps!.Scroll!.NormalizedPosition.Y, low, high);
    }

    // The facade logs every report it sends as the event's name followed by its parameters.
    private string[] Reports(string name) => _h.Lines.Where(l => l.Contains("[AnalyticEvents]</b>: " + name + "\n", StringComparison.Ordinal)).ToArray();

    [Fact]
    public void Buying_the_pass_from_the_popup_reports_the_store_purchase_and_the_pass_once_each()
    {
        Boot((1, 500), (2, 700));
        var popup = Open();
        popup.View!.ActionButton!.Button!.OnClick.Invoke();
        Assert.True(_h.StepUntil(() => Overlays.Find(OverlayKind.Purchase) != null, 120), "no store sheet");
        Assert.True(Overlays.Press(LocalInAppStore.kBuy));
        _h.Step(5);
        Assert.True(_pass.IsPurchased);

        var purchase = Assert.Single(Reports(Velmora.Store.Payments.InAppPurchaseAnalytics.kInAppPurchaseEvent));
        string[] order = ["purchase_value_usd", "current_level", "purchase_number", "purchase_type", "purchase_id_name", "session_number", "game_day", "active_day"];
        var at = order.Select(p => purchase.IndexOf("Param: " + p + " Value: ", StringComparison.Ordinal)).ToArray();
        // A missing parameter gives -1, which could still pass the order check below if it came
        // first, so presence is checked before order.
        Assert.All(at, i => Assert.True(i >= 0, purchase));
        Assert.Equal(at.Order(), at);
        Assert.Contains("Param: purchase_value_usd Value: 4.99", purchase);
        // The line break closes the value, so 10 or 12 would not match.
        Assert.Contains("Param: purchase_number Value: 1\n", purchase);
        Assert.Contains("Param: purchase_type Value: ChefsGold", purchase);
        Assert.Contains("Param: purchase_id_name Value: " + _pass.IapProductId, purchase);

        var bought = Assert.Single(Reports(ChefsGoldAnalytics.kBoughtEvent));
        Assert.Contains("Param: current_level Value: ", bought);
        Assert.Contains("Param: value Value: 4.99", bought);
        Assert.Contains("Param: pack_id Value: ChefsGold10000A", bought);
    }

    [Fact]
    public void The_coin_counter_follows_the_coins_opens_the_bank_over_the_pass_and_goes_with_the_popup()
    {
        Boot((1, 500), (2, 700), (4, 900));
        var popup = Open();
        Assert.True(_h.StepUntil(() => popup.IsPopupOpenCompleted, 300));
        RealWindowShots.Save(_h, "counter-chefs-gold");
        // Kept aside because the popup drops its Currency on closing, and the release is checked
        // on the object itself.
        var currency = popup.Currency!;
        CoinCounterChecks.FollowsCoinsAndOpensTheBank(_h, popup.View!.CurrencyView, currency, WindowPopUp.ChefsGoldPopup);

        Windows.CloseAll();
        _h.Step(2);
        CoinCounterChecks.IsReleased(_h, currency);
        Assert.Null(popup.Currency);
    }
}
