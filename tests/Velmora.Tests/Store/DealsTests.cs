/*
 * Checks two kinds of offers: flash deals that follow losses in a row, and booster deals that run
 * and rest by the clock. Settings supplies the packs and the limits, and each test binds a manager
 * to the fixture's economy before initializing it. Losses are fed in by hand and time moves
 * through Economy.Play, so the expected counts and states can be worked out from the numbers in
 * Settings.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Store.Deals;

namespace Velmora.Tests.Store;

public sealed class DealsTests
{
    private static void Settings(GameConfig config)
    {
        config.FlashDealSetting = new FlashDealSettings(HoursPauseAfterAllSkip: 24, HoursPauseAfterBuy: 48, 2, 1, 1, MinLevel: 3);
        config.PurchaseDealBoostersSettingsInfo = new PurchaseDealBoostersSettingsInfo(MinLevel: 2, DurationInMinutes: 30, PauseDurationInHours: 24);
        var flash = Enumerable.Range(1, 3).Select(order =>
        {
            // The order sets the id's ending, the price and the amount together: order 2 gives
            // "velmora.flash.timer.coins.2" at 1.98 with two InstantCook.
            var pack = StoreFixture.Pack("velmora.flash.timer.coins." + order, PackId.Template, PurchasesPlace.FlashDeal, 0.99f * order,
                new Entity(EntityType.InstantCook, order));
            pack.PackViewType = "FlashDealTimerCoins" + order;
            return pack;
        });
        config.Packs = [.. flash,
            StoreFixture.Pack("velmora.boosterdeal.burn", PackId.PurchaseDealBoosters, PurchasesPlace.Deal, 0.99f, new Entity(EntityType.BurnProofer, 3))];
    }

    private static FlashDealManager Flash(StoreFixture f)
    {
        var flash = new FlashDealManager();
        // Bind comes before Initialize. The fixture's windows are passed in because the test
        // counts the recorded open calls on them.
        flash.Bind(f.Economy.Data, f.Economy.Clock, f.Economy.User, f.Windows);
        flash.Initialize(f.Config);
        return flash;
    }

    [Fact]
    public void Flash_offers_come_at_the_configured_losses_in_a_row_and_pause_after_the_last()
    {
        using var f = new StoreFixture(Settings);
        var flash = Flash(f);
        var offered = new List<bool>();
        for (int loss = 1; loss <= 5; loss++)
        {
            // Each loss is committed before the offer is tried, so the entry at index 0 belongs to
            // the first loss. Losses 2, 3 and 4 bring an offer, one for each configured flash
            // pack, and the fifth finds the pause.
            flash.CommitLoose(7, 8);
            offered.Add(flash.TryToShowWindow(DurationObjectiveType.Timer, MainGoalType.Coins));
        }

        Assert.Equal(new[] { false, true, true, true, false }, offered);
        Assert.False(flash.Data.IsActive);
        // Three successful tries match three opened windows, so the two refused tries opened none.
        Assert.Equal(3, f.Windows.Calls.Count(c => c.StartsWith("open FlashDealWindow")));
        // Paused: losses are counted but stay below the first offer.
        flash.CommitLoose(7, 8);
        flash.CommitLoose(7, 8);
        // Seven losses have been committed by now, yet the count stands at 1, one short of the
        // first offer at 2.
        Assert.Equal(1, flash.Data.LoosesAmount);
        // 25 hours outlast the 24-hour pause after all offers were skipped. The held count of 1
        // carries over, so a single loss makes it 2 and activates the deal.
        f.Economy.Play(TimeSpan.FromHours(25));
        flash.CommitLoose(7, 8);
        Assert.True(flash.Data.IsActive);
        Assert.Equal(2, flash.Data.LoosesAmount);
    }

    [Theory]
    [InlineData(1, 1, false)] // a win resets, another level restarts at one: too few for an offer
    [InlineData(2, 2, true)]
    public void A_win_or_another_level_restarts_the_streak(int lossesAfter, int expected, bool offers)
    {
        using var f = new StoreFixture(Settings);
        var flash = Flash(f);
        flash.CommitLoose(7, 8);
        flash.WinLevel();
        flash.CommitLoose(9, 10);
        // Starts at 1 because the first loss on the new level is already committed above: with
        // lossesAfter 2 the loop runs once and the count ends at 2.
        for (int i = 1; i < lossesAfter; i++) flash.CommitLoose(9, 10);

        Assert.Equal(expected, flash.Data.LoosesAmount);
        Assert.Equal(offers, flash.TryToShowWindow(DurationObjectiveType.Timer, MainGoalType.Coins));
    }

    [Theory]
    [InlineData(0, false, 2, true)]
    [InlineData(100, false, 2, true)] // gems do not count against a coin price
    [InlineData(0, true, 2, false)] // a player who can pay the coins gets no deal
    [InlineData(0, false, 1, false)] // below the deal's level
    public void A_booster_deal_starts_for_a_player_who_cannot_pay_the_booster_in_coins(int gems, bool coins, int level, bool active)
    {
        using var f = new StoreFixture(Settings);
        f.Economy.Storage.AddGems(gems);
        // The 500 coins are more than the 90 passed to CanShowHud below, so this player is able to
        // pay.
        if (coins) f.Economy.Storage.AddCoins(EntityType.CoinsUSA, 500, false);
        f.ReachLevel(level);
        var deals = new PurchaseDealBoostersManager();
        deals.Bind(f.Economy.Data, f.Economy.Clock, f.Economy.Storage, f.Payments, f.Economy.User);
        deals.Initialize(f.Config);

        Assert.Equal(active, deals.CanShowHud(90, BoosterType.BurnProofer));
        // Holds in every row, including those without an active deal: the id and the amount of 3
        // come from the configured pack.
        Assert.Equal(new PurchaseDealBoostersInfo("velmora.boosterdeal.burn", 3), deals.GetConfigInfo(BoosterType.BurnProofer));
    }

    [Theory]
    [InlineData(29.9, PurchaseDealBoostersDataState.Active)]
    [InlineData(30.1, PurchaseDealBoostersDataState.Pause)]
    [InlineData(30 + 24 * 60 - 1, PurchaseDealBoostersDataState.Pause)]
    [InlineData(30 + 24 * 60 + 61, PurchaseDealBoostersDataState.Active)]
    public void A_booster_deal_runs_its_minutes_then_rests_its_hours(double minutes, PurchaseDealBoostersDataState state)
    {
        using var f = new StoreFixture(Settings);
        f.ReachLevel(2);
        var deals = new PurchaseDealBoostersManager();
        deals.Bind(f.Economy.Data, f.Economy.Clock, f.Economy.Storage, f.Payments, f.Economy.User);
        deals.Initialize(f.Config);
        // This first call starts the deal, and the minutes played below count from here.
        deals.TryToCreateActualPurchaseDealBooster(BoosterType.BurnProofer, 90);

        f.Economy.Play(TimeSpan.FromMinutes(minutes));

        // The same call that started the deal also moves it on. It runs 30 minutes and rests 24
        // hours, so the rest ends at minute 1470: 1469 is still Pause, and 1531 comes back as a
        // new Active run.
        Assert.Equal(state, deals.TryToCreateActualPurchaseDealBooster(BoosterType.BurnProofer, 90)!.State);
    }
}
