/*
 * Takes the season pass manager through a whole season on a real save and a game clock set by each
 * test: keys, claims, the premium purchase, the end of the window and the next month. The small
 * season runs from day 1 to 28, and its steps 2 to 4 cost 3, 5 and 2 keys, so ten wins complete
 * the track. StartAt has to come first because it makes the manager. Crash disposes that manager
 * and returns a new one, so the tests assign pass again after each restart. Scenario steps rely on
 * the state left by earlier steps.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Store;
using Velmora.LiveOps.SeasonPass;
using Velmora.Tests.Harness;

namespace Velmora.Tests.LiveOps.SeasonPass;

/// <summary>The season's progress, claims, premium pass and season end on the game clock and a real save.</summary>
public sealed class SeasonPassManagerTests
{
    [Fact]
    public void Keys_from_won_levels_fill_the_steps_in_order_carrying_into_the_next_and_stop_after_the_last()
    {
        using var f = new SeasonPassFixture();
        var pass = f.StartAt("2027-03-10 12:00");
        var scenario = new Scenario();
        scenario.Step("the introduction step is complete and claimable without a key; the track stands on step 2", () =>
        {
            Assert.True(pass.IsSeasonPassFeatureActive);
            // ActiveStepIndex counts from 0 while the claim methods take step numbers from 1, so
            // index 1 is the step that CanClaimFree(2) asks about.
            Assert.Equal((1, 0), (pass.ActiveStepIndex, pass.KeysInCurrentStep));
            Assert.True(pass.CanClaimFree(1));
            Assert.False(pass.CanClaimFree(2));
        });
        scenario.Step("two wins fill two thirds of step 2; the third completes it and the track moves on", () =>
        {
            f.WinLevels(2);
            Assert.Equal(2f / 3f, pass.ComputeCurrentProgressFill(), 3);
            Assert.True(pass.HasPendingKeyFlyAnimation);
            f.WinLevels(1);
            Assert.Equal((2, 0), (pass.ActiveStepIndex, pass.KeysInCurrentStep));
            // The "before" values keep the state just ahead of the latest key, two of three keys
            // at index 1, although the track has already moved to index 2 with no keys.
            Assert.Equal(2f / 3f, pass.LastProgressFillBeforeKeyAdd, 3);
            Assert.Equal(1, pass.LastActiveStepIndexBeforeKeyAdd);
            Assert.True(pass.CanClaimFree(2));
            // The free sides of steps 1 and 2. Golden rewards do not count without the premium
            // pass.
            Assert.Equal(2, pass.GetClaimableRewardsCount());
        });
        scenario.Step("seven more wins complete the track; further wins change nothing and the fill stays full", () =>
        {
            // Five keys for step 3 and two for step 4. The index then stands at 4, one past the
            // last position in the list.
            f.WinLevels(7);
            Assert.Equal((4, 0), (pass.ActiveStepIndex, pass.KeysInCurrentStep));
            int changes = 0;
            // Subscribed only after the track is complete. The expected count of 3 shows that each
            // further win still raises the event, although index and fill stay the same.
            pass.EVENT_STATE_CHANGED += () => changes++;
            f.WinLevels(3);
            Assert.Equal((4, 1f, 3), (pass.ActiveStepIndex, pass.ComputeCurrentProgressFill(), changes));
        });
        scenario.Step("the progress is in the save after a restart", () =>
        {
            pass = f.Crash("2027-03-11 09:00");
            Assert.Equal(4, pass.ActiveStepIndex);
            Assert.True(pass.IsStepCompleted(4));
        });
    }

    /// <summary>
    /// The last day belongs to the window, so a win on the 28th counts and one on the 29th does
    /// not. In the last row the date is inside the window, but an activation level of 5 keeps the
    /// feature off.
    /// </summary>
    [Theory]
    [InlineData("2027-03-10 12:00", 1, 1)]
    [InlineData("2027-03-29 12:00", 1, 0)]
    [InlineData("2027-02-28 12:00", 1, 1)]
    [InlineData("2027-03-10 12:00", 5, 0)]
    public void A_win_adds_a_key_only_inside_the_window_and_from_the_activation_level(string moment, int minLevel, int keys)
    {
        var document = SeasonPassDocuments.Small();
        document.MinLevelOfActivation = minLevel;
        using var f = new SeasonPassFixture(document);
        var pass = f.StartAt(moment);
        f.WinLevels(1);
        Assert.Equal(keys, pass.KeysInCurrentStep);
        Assert.Equal(keys == 1, pass.IsSeasonPassFeatureActive);
    }

    [Fact]
    public void A_claim_grants_once_and_a_chest_claim_survives_a_kill_right_after_it()
    {
        using var f = new SeasonPassFixture();
        var pass = f.StartAt("2027-03-10 12:00");
        // Eight keys are 3 for step 2 and 5 for step 3. That opens step 3's golden chest, once the
        // premium pass is there too.
        f.WinLevels(8);
        // The purchase takes the player's path: the request, a step that brings up the store's
        // overlay, the press on buy, then a wait until the manager has the premium access.
        f.Store.Payments.BuyProductID(SeasonPassManager.kPremiumProductId);
        f.Store.Step();
        f.Store.Overlays.Press(Assert.Single(f.Store.Overlays.Active, r => r.Kind == OverlayKind.Purchase), LocalInAppStore.kBuy);
        f.Store.PumpUntil(() => pass.HasPremiumAccess);
        // Read after the purchase, so the sums below contain only what the claims add.
        int coins = f.Coins;

        Assert.True(pass.TryClaimFree(2, out var free));
        Assert.Equal("CoinsUSA x100", Assert.Single(free!).ToString());
        Assert.False(pass.TryClaimFree(2, out var again));
        Assert.Null(again);
        // The small season has no step 9; an unknown number is refused with false instead of an
        // exception.
        Assert.False(pass.TryClaimFree(9, out _));
        Assert.Equal(coins + 100, f.Coins);

        // The chest's popup is a second away when the game dies; its rewards are already owed.
        Assert.True(pass.TryClaimGolden(3, out var chest));
        Assert.Equal("CoinsUSA x40, IngameTrash x1", string.Join(", ", chest!));
        // Without the flush, Crash waits only for the write started by the last claim. The chest's
        // rewards survive only if that write already holds them.
        pass = f.Crash("2027-03-10 12:01", flush: false);

        Assert.False(pass.CanClaimGolden(3));
        Assert.False(pass.CanClaimFree(2));
        // 100 coins from step 2 and 40 from the chest. Both claims stay marked as used after the
        // restart, so neither can be taken again.
        Assert.Equal(coins + 140, f.Coins);
        Assert.Equal(1, f.Store.Economy.Storage.GetEntityCount(EntityType.IngameTrash));
    }

    [Fact]
    public void A_premium_purchase_finishing_with_no_popup_open_is_granted_once_with_its_perks()
    {
        using var f = new SeasonPassFixture();
        var pass = f.StartAt("2027-03-10 12:00");
        var customers = f.Store.Inject(new CustomerManager());
        // The values before the purchase are checked so that the higher life limit and the
        // customer found later can be put down to it.
        Assert.Equal(5, f.Store.Economy.Lives.GetCurrentMaxLives());
        Assert.False(customers.GetBoughtCustomer(CustomerType.Firefighter));
        int grants = 0;
        // Counts only events whose purchase is already committed, so the total of 1 below also
        // shows that the grant was complete when it was announced.
        f.Store.Payments.PURCHASE_PAID += p => grants += p.IsCommitted ? 1 : 0;

        f.Store.Payments.BuyProductID(SeasonPassManager.kPremiumProductId);
        f.Store.Step();
        f.Store.Overlays.Press(Assert.Single(f.Store.Overlays.Active, r => r.Kind == OverlayKind.Purchase), LocalInAppStore.kBuy);
        // Premium access alone is not enough to wait for: the grant's save must also have finished
        // before the pending list is checked and the game is killed.
        f.Store.PumpUntil(() => f.Store.Payments.LastGrantSave.IsCompleted && pass.HasPremiumAccess);

        Assert.Equal(1, grants);
        Assert.Empty(f.Store.Economy.Storage.PendingTransactions);
        Assert.Equal(LivesManager.kSeasonPassPremiumMaxLives, f.Store.Economy.Lives.GetCurrentMaxLives());
        Assert.True(customers.GetBoughtCustomer(CustomerType.Firefighter));
        Assert.True(pass.CanClaimGolden(1));

        // The store hands the same purchase over again at the next start: it is not granted twice.
        pass = f.Crash("2027-03-10 12:05");
        Assert.True(pass.HasPremiumAccess);
        Assert.Single(f.Store.Payments.GrantedTransactions);
    }

    [Fact]
    public void A_premium_purchase_while_the_window_is_closed_unlocks_only_the_customers()
    {
        using var f = new SeasonPassFixture();
        var pass = f.StartAt("2027-03-30 12:00");
        // Called directly, without the store, because only the date matters here: the 30th is past
        // the window's last day. The customers are kept for good, while premium access belongs to
        // a window and is not given when none is open.
        pass.SetPremiumPurchasedThisWindow(SeasonPassManager.kPremiumProductId);
        Assert.True(pass.HasPermanentCustomersUnlock);
        Assert.False(pass.HasPremiumAccess);
        Assert.False(pass.Save!.HasPremiumThisWindow);
    }

    [Fact]
    public void After_the_last_day_the_unclaimed_rewards_are_handed_out_once_across_restarts()
    {
        using var f = new SeasonPassFixture();
        var pass = f.StartAt("2027-03-10 12:00");
        // Completes steps 2 and 3 without premium and claims nothing, which leaves their free 100
        // and 50 coins for the season's end.
        f.WinLevels(8);
        var scenario = new Scenario();
        scenario.Step("inside the window nothing is handed out", () =>
        {
            Assert.False(pass.TryBeginSeasonEndAutoClaim(out var none));
            Assert.Empty(none);
        });
        scenario.Step("on day 29 the lobby's hand-out holds steps 2 and 3 merged, the introduction step left out", () =>
        {
            pass = f.Crash("2027-03-29 10:00");
            Assert.True(pass.IsCalendarWindowEndedNow);
            // After the last day a reward can no longer be claimed by hand, even from a completed
            // step; the hand-out is the way left to get it.
            Assert.False(pass.CanClaimFree(2));
            Assert.True(pass.HasUnclaimedSeasonEndAutoClaimRewards());
            Assert.True(pass.TryBeginSeasonEndAutoClaim(out var rewards));
            Assert.Equal("CoinsUSA x150", Assert.Single(rewards).ToString());
        });
        scenario.Step("a popup closed before its last flight leaves them pending for the next start", () =>
        {
            // Beginning the hand-out credits nothing. It keeps the rewards as pending in the save,
            // so the new manager offers the same 150 coins again.
            pass = f.Crash("2027-03-29 11:00");
            Assert.True(pass.HasPendingSeasonEndRewardCollect());
            Assert.True(pass.TryBeginSeasonEndAutoClaim(out var rewards));
            Assert.Equal("CoinsUSA x150", Assert.Single(rewards).ToString());
        });
        scenario.Step("the last flight commits them: credited once, nothing offered after another restart", () =>
        {
            int coins = f.Coins;
            // Beginning again while rewards are pending returns the same ones and does not add to
            // them.
            Assert.True(pass.TryBeginSeasonEndAutoClaim(out var rewards));
            pass.CommitPendingSeasonEndRewardCollect(rewards);
            // The second commit finds nothing pending, so the balance rises by 150 and not by 300.
            pass.CommitPendingSeasonEndRewardCollect(rewards);
            Assert.Equal(coins + 150, f.Coins);
            pass = f.Crash("2027-03-30 11:00");
            Assert.False(pass.HasPendingSeasonEndRewardCollect());
            Assert.False(pass.TryBeginSeasonEndAutoClaim(out _));
            Assert.Equal(coins + 150, f.Coins);
        });
    }

    [Fact]
    public void A_new_month_sets_the_old_windows_unclaimed_rewards_aside_and_starts_the_track_again()
    {
        using var f = new SeasonPassFixture();
        var pass = f.StartAt("2027-03-10 12:00");
        // Set while the window is open, so the golden rewards of this month are owed as well.
        pass.SetPremiumPurchasedThisWindow(SeasonPassManager.kPremiumProductId);
        // Completes the track, which also earns the final coins. Claiming step 2's free 100
        // afterwards takes them out of what is still owed.
        f.WinLevels(10);
        Assert.True(pass.TryClaimFree(2, out _));

        // The clock goes straight from one open window into the next, with no start of the game on
        // the closed days, so the old rewards have to be collected at this start.
        pass = f.Crash("2027-04-02 09:00");

        Assert.True(pass.HasPendingSeasonEndRewardCollect());
        Assert.True(pass.TryBeginSeasonEndAutoClaim(out var rewards));
        // In order of first appearance: step 2's golden lives; coins of step 3, its golden chest, step 4's golden and the final 500.
        Assert.Equal("UnlimitedLives x30, CoinsUSA x660, IngameTrash x1, IngameFreezeTime x2", string.Join(", ", rewards));
        // Progress, claims, the strip's animation mark and the premium flag belong to one window
        // and go back to their starting values, while the customers unlock checked next carries
        // over.
        Assert.Equal((1, 0, -1, false), (pass.ActiveStepIndex, pass.Save!.ClaimedFreeStepNumbers!.Count,
            pass.Save.StripFillAnimShownThroughLastCompletedIndex, pass.Save.HasPremiumThisWindow));
        Assert.True(pass.HasPermanentCustomersUnlock);

        // The next month with nothing new drops rewards that were never committed.
        pass = f.Crash("2027-05-03 09:00");
        Assert.False(pass.HasPendingSeasonEndRewardCollect());
    }
}
