/*
 * Exercises the lives manager on a game clock the tests move by hand: regeneration, unlimited
 * periods, paid refills and lives for ads. Play moves the running game's time, while Restart moves
 * only the device clock and reopens the save. Lives are started separately from the rest of the
 * economy, so each restart is followed by StartLives before lives are read.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Data.Economy;

public class LivesManagerTests
{
    /// <summary>
    /// Must equal the LifeRespawnTime of 1800 seconds that the fixture configures.
    /// </summary>
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1800);

    private static EconomyFixture Rig()
    {
        // With a refill price of 900, 1000 coins pay for one refill and not for a second.
        var rig = ModelHarness.Economy(t => t.StartCurrency.Add(new Entity(EntityType.CoinsUSA, 1000)));
        rig.StartLives();
        return rig;
    }

    [Fact]
    public void New_player_starts_with_full_lives()
    {
        using var rig = Rig();
        Assert.Equal(5, rig.Lives.Count);
        Assert.True(rig.Lives.LivesFull);
    }

    /// <summary>
    /// From 2 lives, three periods fill up to 5, one gives 3 and none leaves 2. Only the cases that
    /// end below the maximum expect a meaningful timer position.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 5, false)]
    [InlineData(1, 10, 3, true)]
    [InlineData(0, 0, 2, true)]
    public void Lives_regenerate_across_a_restart_on_the_game_clock(int periods, int extraSeconds, int expectedLives, bool timerMoved)
    {
        using var rig = Rig();
        rig.Lives.Spend(); // at full: the regeneration timer starts now
        rig.Lives.Spend();
        rig.Lives.Spend();
        Assert.Equal(2, rig.Lives.Count);
        // No time passes between the three spends, so this is also the moment of the first one,
        // from which regeneration counts.
        DateTime spentAt = rig.Clock.Now();

        rig.Restart(Period * periods + TimeSpan.FromSeconds(extraSeconds));
        rig.StartLives();

        Assert.Equal(expectedLives, rig.Lives.Count);
        var saved = rig.Data.Load<LivesModel>(DataType.Lives);
        if (timerMoved)
        {
            // The saved moment moves by whole periods rather than to the present, so the 10 spare
            // seconds count towards the next life and 1790 remain.
            Assert.Equal(spentAt + Period * periods, saved.TimeSinceLastLifeValueChanged, TimeSpan.FromMilliseconds(5));
            Assert.InRange((rig.Lives.TimeToRespawn - (Period - TimeSpan.FromSeconds(extraSeconds))).Duration(), TimeSpan.Zero, TimeSpan.FromSeconds(1));
        }
        else
        {
            Assert.Equal(spentAt, saved.TimeSinceLastLifeValueChanged, TimeSpan.FromMilliseconds(5));
        }
    }

    [Fact]
    public void More_periods_away_than_a_count_can_hold_still_fill_the_lives()
    {
        using var rig = Rig();
        rig.Lives.Spend();
        // Three days are 259,200 seconds, and divided by 0.0001 that is 2,592,000,000 periods,
        // more than an int holds. The value is set before the restart because StartLives hands the
        // configuration to the manager.
        rig.Config.SetValue(GameParam.LifeRespawnTime, "0.0001");

        rig.Restart(TimeSpan.FromDays(3)); // about 2.6 billion periods
        rig.StartLives();

        Assert.Equal(5, rig.Lives.Count);
        Assert.True(rig.Lives.LivesFull);
    }

    [Fact]
    public void Running_game_regenerates_one_life_per_update_when_a_period_has_passed()
    {
        using var rig = Rig();
        rig.Lives.Spend();
        rig.Lives.Spend();
        // One second short of a period gives nothing, even though an update runs.
        rig.Play(Period - TimeSpan.FromSeconds(1));
        rig.Lives.UpdateData();
        Assert.Equal(3, rig.Lives.Count);

        // The total is now 1801 seconds. The first update grants a life, and the second finds only
        // a second of the next period gone.
        rig.Play(TimeSpan.FromSeconds(2));
        rig.Lives.UpdateData();
        rig.Lives.UpdateData();
        Assert.Equal(4, rig.Lives.Count);
    }

    [Fact]
    public void Clock_moved_back_before_start_grants_nothing_for_negative_time()
    {
        using var rig = Rig();
        rig.Lives.Spend();
        rig.Restart(TimeSpan.FromHours(-10));
        rig.StartLives();
        Assert.Equal(4, rig.Lives.Count);
        // The timer restarts from the earlier clock. Kept at the old moment, it would make the
        // player wait ten extra hours for the next life.
        Assert.Equal(rig.Clock.Now(), rig.Data.Load<LivesModel>(DataType.Lives).TimeSinceLastLifeValueChanged, TimeSpan.FromMilliseconds(5));
    }

    [Fact]
    public void Clock_moved_back_does_not_stretch_an_unlimited_period()
    {
        using var rig = Rig();
        // The count of this entity is a length in minutes.
        rig.Storage.AddEntity(new Entity(EntityType.UnlimitedLives, 30));
        rig.Play(TimeSpan.FromMinutes(10));

        rig.Restart(TimeSpan.FromHours(-10));
        rig.StartLives();

        Assert.True(rig.Lives.IsUnlimitedActive);
        // Twenty minutes were left before the clock went back. The remainder may not exceed the 30
        // granted, whereas an untouched end time would leave over ten hours.
        Assert.True(rig.Lives.UnlimitedLivesDurationLeft <= TimeSpan.FromMinutes(30), rig.Lives.UnlimitedLivesDurationLeft.ToString());
        rig.Play(TimeSpan.FromMinutes(31));
        rig.Lives.UpdateData();
        Assert.False(rig.Lives.IsUnlimitedActive);
        Assert.True(rig.Lives.Spend());
        Assert.Equal(4, rig.Lives.Count);
    }

    [Fact]
    public void Clock_moved_back_does_not_lengthen_the_ad_life_period()
    {
        using var rig = Rig();
        // Three is the configured limit per period, so the last of these calls uses it up.
        for (int i = 0; i < 3; i++) rig.Lives.ReceiveLifeForAd();
        Assert.True(rig.Lives.IsLivesForAdDailyLimitReached);

        rig.Restart(TimeSpan.FromHours(-10));
        rig.StartLives();
        // Four hours is the configured ad period. If the old start were kept, the moved clock
        // would require about fourteen.
        rig.Play(TimeSpan.FromHours(4));
        rig.Lives.UpdateData();

        Assert.False(rig.Lives.IsLivesForAdDailyLimitReached);
    }

    [Fact]
    public void Unlimited_lives_make_spending_free_and_grants_extend_the_period()
    {
        using var rig = Rig();
        rig.Storage.AddEntity(new Entity(EntityType.UnlimitedLives, 30));
        rig.Storage.AddEntity(new Entity(EntityType.UnlimitedLives, 30));

        Assert.True(rig.Lives.Spend());
        // The spend reports success, yet the count stays at 5 while the period runs.
        Assert.Equal(5, rig.Lives.Count);
        Assert.Equal(TimeSpan.FromMinutes(60), rig.Lives.UnlimitedLivesDurationLeft);

        rig.Play(TimeSpan.FromMinutes(61));
        rig.Lives.UpdateData();
        Assert.False(rig.Lives.IsUnlimitedActive);
        Assert.True(rig.Lives.Spend());
        Assert.Equal(4, rig.Lives.Count);
    }

    [Fact]
    public void Refill_needs_the_coins_and_takes_them_all_or_nothing()
    {
        using var rig = Rig();
        rig.Lives.Spend();
        Assert.True(rig.Lives.RefillLives());
        // The refill costs 900 of the 1000 coins. The next one fails with 100 left and must touch
        // neither lives nor coins.
        Assert.Equal(100, rig.Storage.GetCoins(EntityType.CoinsUSA));
        rig.Lives.Spend();
        Assert.False(rig.Lives.RefillLives());
        Assert.Equal(4, rig.Lives.Count);
        Assert.Equal(100, rig.Storage.GetCoins(EntityType.CoinsUSA));
    }

    [Fact]
    public void Ad_lives_are_capped_per_period_and_the_cap_frees_up_later()
    {
        using var rig = Rig();
        rig.Lives.Spend();
        for (int i = 0; i < 4; i++) rig.Lives.ReceiveLifeForAd();
        Assert.Equal(7, rig.Lives.Count); // the fourth is refused; the count passes the maximum
        Assert.True(rig.Lives.LivesFull);
        // With 7 of 5 lives the manager reports full while the HUD model's own flag is false, so
        // the two are not interchangeable.
        Assert.False(rig.Lives.LivesHudModel!.LivesFull);

        rig.Play(TimeSpan.FromHours(4));
        rig.Lives.UpdateData();
        rig.Lives.ReceiveLifeForAd();
        Assert.Equal(8, rig.Lives.Count);

        rig.Restart(TimeSpan.FromMinutes(1));
        rig.StartLives();
        // Starting again cuts a count above the maximum back to 5, so the surplus from ads lasts
        // only for the run.
        Assert.Equal(5, rig.Lives.Count);
    }
}
