/*
 * Checks the daily bonus manager against a real save whose clock the tests move by hand. Start
 * raises the player to a level, injects a manager with a fixed random seed and initializes it; the
 * tests then claim, draw prizes or play time forward and read the manager back. The fixture in _f
 * is the shared state. Crash swaps it for a new one on the same folders, so a manager or storage
 * taken before a crash belongs to the old game and has to be fetched again.
 */
using Velmora.Data;
using Velmora.Data.Save;
using Velmora.LiveOps.Gifts.DailyBonus;
using Velmora.Services.RemoteConfig.Records;
using Velmora.Tests.Store;

namespace Velmora.Tests.LiveOps.Gifts;

/// <summary>The daily bonus on a real save with the game's clock moving: its cooldown, its prizes and its claim.</summary>
public sealed class DailyBonusManagerTests : IDisposable
{
    private StoreFixture _f = new();

    /// <summary>
    /// Fixtures left behind by Crash wait here, because they are disposed at the end of the test
    /// and not at the moment of the crash.
    /// </summary>
    private readonly List<StoreFixture> _crashed = new();

    public void Dispose()
    {
        _f.Dispose();
        for (int i = _crashed.Count - 1; i >= 0; i--) _crashed[i].Dispose();
    }

    // The game killed without its quit save and started again on the same folders.
    private void Crash()
    {
        _crashed.Add(_f);
        _f = _f.Crash();
    }

    /// <summary>
    /// The seed of 7 makes the draws repeat from run to run. The level is set before Initialize;
    /// the default of 20 is high enough for the bonus to be unlocked, while 5 is not.
    /// </summary>
    private DailyBonusManager Start(int level = 20)
    {
        _f.ReachLevel(level);
        var bonus = _f.Inject(new DailyBonusManager(_f.Economy.Save.Device) { Random = new Random(7) });
        bonus.Initialize(_f.Config);
        return bonus;
    }

    [Fact]
    public void The_bonus_is_claimed_once_per_24_hours_of_play_and_the_claim_outlives_a_restart()
    {
        var bonus = Start();
        Assert.True(bonus.IsBonusAvailable);
        int resets = 0;
        bonus.OnTimerReset += () => resets++;

        Assert.True(bonus.TryToClaim());
        Assert.Equal(1, resets);
        Assert.False(bonus.IsBonusAvailable);
        _f.Economy.Play(TimeSpan.FromSeconds(1));
        Assert.Equal(86_399f, bonus.RemainingTime);

        // Half a day later the game is closed and started again: the claim is still there.
        _f.Economy.Play(TimeSpan.FromHours(12));
        // A crash skips the quit save, so the claim reaches the next start because this save is
        // awaited first.
        _f.Economy.Save.Context.Wait(_f.Economy.Data.ForceSaveAsync());
        Crash();
        bonus = Start();
        Assert.False(bonus.IsBonusAvailable);
        // 86400 seconds less the 1 and the 43200 already played leaves 43199: the wait runs from
        // the claim, not from the restart.
        Assert.Equal(86_400f - 1 - 12 * 3600, bonus.RemainingTime);

        _f.Economy.Play(TimeSpan.FromSeconds(86_400 - 1 - 12 * 3600));
        Assert.Equal(0f, bonus.RemainingTime);
        Assert.True(bonus.IsBonusAvailable);
    }

    /// <summary>
    /// The second call comes an hour after the first and its result is not checked. A single
    /// reminder must be left, 24 hours after the second call and so 25 hours after the first.
    /// </summary>
    [Fact]
    public void A_claim_moves_the_reminder_to_the_same_time_the_next_day()
    {
        var bonus = Start();
        var notifications = _f.Graph.Get<Velmora.Services.Notifications.NotificationManager>();
        bonus.TryToClaim();
        _f.Economy.Play(TimeSpan.FromHours(1));
        bonus.TryToClaim();
        var reminder = Assert.Single(notifications.Scheduled, n => n.Id == (int)Velmora.Services.Notifications.NotificationChannel.DailyBonus);
        Assert.Equal(_f.Economy.Clock.Now().AddHours(24), reminder.FireTime);
    }

    [Fact]
    public void The_bonus_waits_for_its_level()
    {
        var bonus = Start(level: 5);
        Assert.False(bonus.IsUnlocked);
        Assert.False(bonus.IsBonusAvailable);
        Assert.Equal(0f, bonus.RemainingTime);
    }

    [Theory]
    // Balance, first lives minutes of the set the balance falls in: A/B give 30, C gives 15, the default 45.
    [InlineData(0, 30)]
    [InlineData(5000, 30)]
    [InlineData(5001, 60)]
    [InlineData(10000, 60)]
    [InlineData(10001, 15)]
    [InlineData(20001, 45)]
    public void The_prize_set_is_the_first_segment_holding_the_balance_bounds_included_else_the_default(int balance, int lives)
    {
        var bonus = Start();
        var storage = _f.Economy.Storage;
        storage.SpendEntity(EntityType.CoinsUSA, storage.GetCoins(EntityType.CoinsUSA));
        storage.AddCoins(EntityType.CoinsUSA, balance, false);
        var config = new DailyBonusRemoteConfig();
        // 60 minutes tell the second set from the first, which gives 30, and the end at 20000
        // leaves 20001 outside the segments. That row then gets 45, the first of the default's two
        // values.
        config.Segments![1].LivesMinutes = [60];
        config.Segments[2].Max = 20000;
        config.DefaultPrizes!.LivesMinutes = [45, 15];
        bonus.CalculatePrizes(config);
        Assert.Equal(new Entity(EntityType.UnlimitedLives, lives).ToString(), bonus.Rewards[0].Entity.ToString());
    }

    [Fact]
    public void Nine_prizes_in_order_with_a_list_of_three_kept_in_order_and_an_empty_list_on_the_built_in_values()
    {
        var bonus = Start();
        var config = new DailyBonusRemoteConfig();
        // Changes to the first segment show in the result only because the fixture's starting
        // balance falls in it.
        var set = config.Segments![0];
        set.DailyBonusCoins = new DailyBonusCoins { Small = [], Mid = [1400, 1550, 1750], Big = null };
        set.DailyBonusBoosters = new DailyBonusBoosters { Trash = [], ServeAll = [], Freeze = [] };
        bonus.CalculatePrizes(config);
        var prizes = bonus.Rewards;

        Assert.Equal(DailyBonusManager.kPrizesCount, prizes.Count);
        Assert.Equal([DailyBonusRewardViewType.UnlimitedLives, DailyBonusRewardViewType.CoinsSmall, DailyBonusRewardViewType.CoinsSmall,
            DailyBonusRewardViewType.CoinsSmall, DailyBonusRewardViewType.CoinsMid, DailyBonusRewardViewType.CoinsMid,
            DailyBonusRewardViewType.CoinsBig, DailyBonusRewardViewType.CoinsBig], prizes.Take(8).Select(p => p.Type));
        Assert.Equal([850, 950, 100], prizes.Skip(1).Take(3).Select(p => p.Entity.Count));
        // Mid has three values for two places, so which two come is left to the draw; the test
        // asks only that they differ.
        Assert.Equal(2, prizes.Skip(4).Take(2).Select(p => p.Entity.Count).Distinct().Count());
        Assert.All(prizes.Skip(6).Take(2), p => Assert.Contains(p.Entity.Count, new[] { 2550, 2600, 2850 }));
        Assert.Contains(prizes[8].Type, new[] { DailyBonusRewardViewType.IngameTrash, DailyBonusRewardViewType.IngameServeAll, DailyBonusRewardViewType.IngameFreezeTime });
        Assert.Equal(1, prizes[8].Entity.Count);

        set.DailyBonusCoins = new DailyBonusCoins { Small = [650, 750, 850], Mid = [1], Big = [2] };
        bonus.CalculatePrizes(config);
        Assert.Equal([650, 750, 850], bonus.Rewards.Skip(1).Take(3).Select(p => p.Entity.Count));
        Assert.Equal([1, 1, 2, 2], bonus.Rewards.Skip(4).Take(4).Select(p => p.Entity.Count));
    }

    /// <summary>
    /// With 100 and 200 drawn three times, the list comes first in its own order and one more value
    /// follows. With six values drawn twice, two different ones come. An empty list gives zeros.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 200 }, 3, 3)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6 }, 2, 2)]
    [InlineData(new int[0], 2, 2)]
    public void A_draw_repeats_the_whole_list_then_takes_distinct_values_for_the_rest(int[] values, int count, int expected)
    {
        var drawn = Start().GetRandomValues(values, count);
        Assert.Equal(expected, drawn.Count);
        if (values.Length == 0) Assert.All(drawn, v => Assert.Equal(0, v));
        else if (count >= values.Length) Assert.Equal(values, drawn.Take(values.Length));
        else Assert.Equal(count, drawn.Distinct().Count());
    }

    [Fact]
    public void A_claim_and_its_prize_are_one_save_so_a_game_closed_before_the_prize_shows_still_pays_it()
    {
        var bonus = Start();
        var prize = bonus.Rewards.First(r => r.Type == DailyBonusRewardViewType.CoinsBig).Entity;
        int before = _f.Economy.Storage.GetCoins(EntityType.CoinsUSA);

        bonus.Claim(prize);
        _f.Economy.Save.Context.Wait(_f.Economy.Data.ForceSaveAsync());
        Crash();
        // The claim left the prize in the save as a transaction; processing it in the new game is
        // what pays the coins.
        _f.Economy.Storage.ProcessTransactions();

        Assert.Equal(before + prize.Count, _f.Economy.Storage.GetCoins(EntityType.CoinsUSA));
        Assert.False(Start().IsBonusAvailable);
        Assert.True(_f.Economy.Data.HasData(DataType.DailyBonus));
    }
}
